/*
 * In-memory versions of the clock, folder, speaker, shell and painter that a platform needs, so a
 * game can run with no window. HeadlessHost hands them to the runtime and advances the clock
 * before each frame. All but the painter keep their state in public properties, so a caller can
 * arrange a condition beforehand and read the effect afterwards.
 */
namespace Morrowcairn.Engine;

/// <summary>A clock that moves only when told to. It starts at noon, eight hours east of UTC.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 3, 4, 12, 0, 0, TimeSpan.FromHours(8));

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), null, null);

    public override TimeZoneInfo LocalTimeZone => Zone;

    /// <summary>
    /// The starting noon at +8 reads as 04:00 UTC; changing the zone shifts the local hour, not
    /// this instant.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public void Advance(TimeSpan time) => Now += time;
}

public sealed class MemoryFolder : IDataFolder
{
    /// <summary>
    /// Keyed by whole path; folders exist only as the part before the last slash.
    /// </summary>
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Makes writes break off half-way, as on a full disk.</summary>
    public bool IsFull { get; set; }

    /// <summary>Refuses every change, as a folder the game may not write to.</summary>
    public bool IsReadOnly { get; set; }

    public bool Exists(string path) => Files.ContainsKey(path);

    public byte[] Read(string path) => Files.GetValueOrDefault(path) ?? throw new FileNotFoundException(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        RefuseIfReadOnly();
        // When full, the first half replaces the old content before the throw: 5 bytes leave 2.
        Files[path] = bytes[..(IsFull ? bytes.Length / 2 : bytes.Length)].ToArray();
        if (IsFull)
            throw new DiskFullException("The disk is full.");
    }

    public void Move(string from, string to)
    {
        RefuseIfReadOnly();
        // Replaces any file at the target; a missing source throws before anything changes.
        Files[to] = Read(from);
        Files.Remove(from);
    }

    public void Delete(string path)
    {
        RefuseIfReadOnly();
        Files.Remove(path);
    }

    /// <summary>
    /// Lists direct contents only: "saves/a" is in "saves", "saves/old/a" is not. Without a slash
    /// the index -1 becomes 0, giving an empty folder name.
    /// </summary>
    public IReadOnlyList<string> List(string folder) => [.. Files.Keys.Where(path => path[..Math.Max(0, path.LastIndexOf('/'))] == folder).Order()];

    private void RefuseIfReadOnly()
    {
        if (IsReadOnly)
            throw new WriteDeniedException("The folder is read-only.");
    }
}

/// <summary>Notes what was played, and checks that each name has a score.</summary>
public sealed class RecordingSpeaker : ISpeaker
{
    public string? Music { get; private set; }

    public HashSet<string> Heard { get; } = [];

    /// <summary>A real speaker to pass everything on to.</summary>
    public ISpeaker? Relay { get; set; }

    public void PlayMusic(string name, float volume)
    {
        Note(Music = name);
        Relay?.PlayMusic(name, volume);
    }

    public void StopMusic()
    {
        Music = null;
        Relay?.StopMusic();
    }

    public void PlaySound(string name)
    {
        Note(name);
        Relay?.PlaySound(name);
    }

    private void Note(string name)
    {
        // Add is true only the first time, so the assets are searched once per name.
        if (Heard.Add(name) && !Assets.Names("Audio").Contains(name))
            throw new ContentException($"Resources/Audio/{name}.json", "there is no such score");
    }
}

public sealed class RecordingShell : IShell
{
    public List<Uri> OpenedPages { get; } = [];

    public string Clipboard { get; set; } = "";

    public void OpenWebPage(Uri address) => OpenedPages.Add(address);

    public string ReadClipboard() => Clipboard;
}

/// <summary>Measures as a Chinese face would, and rasterises nothing.</summary>
internal sealed class BlindPainter : IPainter
{
    private static readonly Rect Whole = new(0f, 0f, 1f, 1f);

    public float PixelScale => 1f;

    public Region Picture(Art art, float zoom, Sheet sheet) => new((int)sheet, Whole, new Rect(0f, 0f, art.Size.X, art.Size.Y));

    public Region Glyph(char character, int size, bool outline, Sheet sheet) => new((int)sheet, Whole, new Rect(0f, -size, Advance(character) * size, size));

    public Region Solid(Sheet sheet) => new((int)sheet, Whole, Whole);

    /// <summary>
    /// Widths are fractions of the glyph size: at size 20, a character below 0x2000 takes 12 and
    /// others 20.
    /// </summary>
    public float Advance(char character) => character < 0x2000 ? 0.6f : 1f;

    /// <summary>
    /// False ends the runtime's draw loop after a single pass.
    /// </summary>
    public bool CatchUp() => false;
}
