namespace Morrowcairn.Game.Foundation;

public interface IStorage
{
    /// <summary>Whether the store's file could not be read at the start.</summary>
    bool WasDamaged { get; }

    void SaveFloat(string key, float value);

    float GetFloat(string key, float fallback);

    bool IsHasKey(string key);

    void SaveInt(string key, int value);

    int GetInt(string key, int fallback);

    /// <summary>Stores it and flushes; false if it did not reach the disk.</summary>
    bool SaveString(string key, string value);

    string GetString(string key, string fallback);

    /// <summary>Stores it as both the file and the previous one; false if either did not reach the disk.</summary>
    bool SaveStringOverBoth(string key, string value);

    /// <summary>Why the last write failed; null once one has worked.</summary>
    IOException? LastFault { get; }

    /// <summary>What the key held before the last flush, if that is known.</summary>
    string? GetPreviousString(string key);

    bool DeleteKey(string key);

    bool Flush();
}

public sealed class Storage : IStorage
{
    public bool WasDamaged => App.Prefs.WasDamaged;

    public void SaveFloat(string key, float value) => App.Prefs.SetFloat(key, value);

    public float GetFloat(string key, float fallback) => App.Prefs.GetFloat(key, fallback);

    public bool IsHasKey(string key) => App.Prefs.Has(key);

    public void SaveInt(string key, int value) => App.Prefs.SetInt(key, value);

    public int GetInt(string key, int fallback) => App.Prefs.GetInt(key, fallback);

    public bool SaveString(string key, string value)
    {
        App.Prefs.SetString(key, value);
        return Flush();
    }

    public bool SaveStringOverBoth(string key, string value)
    {
        App.Prefs.SetString(key, value);
        return App.Prefs.FlushAsBoth();
    }

    public IOException? LastFault => App.Prefs.LastFault;

    public string GetString(string key, string fallback) => App.Prefs.GetString(key, fallback);

    public string? GetPreviousString(string key) => App.Prefs.GetPreviousString(key);

    public bool DeleteKey(string key)
    {
        App.Prefs.Delete(key);
        return Flush();
    }

    public bool Flush() => App.Prefs.Flush();
}
