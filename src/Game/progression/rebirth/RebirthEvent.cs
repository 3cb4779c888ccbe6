namespace Morrowcairn.Game.Progression;

/// <summary>Each model that takes part resets itself, unless the rule keeps its name.</summary>
public readonly record struct RebirthEvent(ISaveRule rule);

public interface ISaveRule
{
    bool ShouldSave(string name);

    void AddSaveObjectName(string name);
}

/// <summary>The names of what survives a rebirth.</summary>
public sealed class SaveRule : ISaveRule
{
    private readonly HashSet<string> HashSet_SaveObjectName = [];

    public bool ShouldSave(string name) => HashSet_SaveObjectName.Contains(name);

    public void AddSaveObjectName(string name) => HashSet_SaveObjectName.Add(name);
}
