namespace Morrowcairn.Engine;

/// <summary>Everything that the engine needs from the machine it runs on.</summary>
public sealed record Platform(IPainter Painter, ISpeaker Speaker, IDataFolder Data, TimeProvider Clock, IShell Shell)
{
    /// <summary>The folder that holds "Resources".</summary>
    public string AssetRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Seeds the random generator; a different run every time when null.</summary>
    public int? Seed { get; init; }

    /// <summary>Hears of an exception that escaped a callback. The frame goes on if it returns.</summary>
    public Action<Exception> OnFault { get; init; } = Console.Error.WriteLine;
}

public interface IShell
{
    void OpenWebPage(Uri address);

    string ReadClipboard();
}
