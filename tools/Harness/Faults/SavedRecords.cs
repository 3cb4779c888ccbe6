using System.Text.RegularExpressions;

namespace Morrowcairn.Harness;

/// <summary>The text of each record of a save, by its key, for telling what a load has changed.</summary>
public static partial class SavedRecords
{
    /// <summary>Leaves out the blessings' and the beasts' bonuses on the player, and the values that they enter: a load works them out anew.</summary>
    public static Dictionary<string, string> Of(string document) =>
        SaveDocument.Read(document)!.ToDictionary(record => record.Key, record => Derived().Replace(record.Value.GetRawText(), ""));

    public static Dictionary<string, string> SaveNow(this GameHost game)
    {
        var saves = game.Get<ISaveSystem>();
        saves.BeginSaving();
        saves.SaveGame();
        return Of(game.SavedText);
    }

    /// <summary>What a start makes of a folder, before any time has passed. The folder is left as it is.</summary>
    public static Dictionary<string, string> LoadedFrom(MemoryFolder folder, ManualClock? clock = null)
    {
        using var game = new GameHost(folder.Copy(), clock);
        return game.SaveNow();
    }

    public static MemoryFolder Copy(this MemoryFolder folder)
    {
        var copy = new MemoryFolder();
        foreach (var (name, bytes) in folder.Files)
            copy.Files[name] = bytes;
        return copy;
    }

    /// <summary>Fails with the place where two texts of a record part.</summary>
    public static void RequireSame(string key, string before, string after)
    {
        if (before == after)
            return;
        var from = Math.Max(0, before.AsSpan().CommonPrefixLength(after) - 60);
        throw new UnsoundException($"{key} changed from …{string.Concat(before.Skip(from).Take(120))} to …{string.Concat(after.Skip(from).Take(120))}");
    }

    [GeneratedRegex("""FinalValue":{[^}]*}|{[^{]*"SourceID":(900[12]|50[0-2]\d)},?|(?<="SourceID":\d+}),""")]
    private static partial Regex Derived();
}
