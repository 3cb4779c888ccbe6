using System.Text.Json.Serialization;

namespace Morrowcairn.Game.Config;

/// <summary>The numbers of one level of a formation. Each formation reads only some of them.</summary>
public sealed class FormationLevelConfig
{
    public int Level;
    public int BonusValue;

    /// <summary>Fractions: 0.1 is 10 %.</summary>
    public float PrecentValue, HitRate;

    /// <summary>In seconds of game time.</summary>
    public float Duration;
}

public sealed class FormationConfig
{
    public int ID;
    public string Name = "";
    public List<ElementTag> List_Tags = [];

    /// <summary>With the placeholders of <see cref="UtilityClass.FormationDescriptionToString"/>.</summary>
    public string Description = "";

    /// <summary>The numbers at level 1, and what each further level adds to them.</summary>
    public FormationLevelConfig FirstLevel = new(), EachLevel = new();

    [JsonIgnore]
    public IReadOnlyList<FormationLevelConfig> List_LevelConfig { get; private set; } = [];

    /// <summary>The numbers of a level, or of the nearest one that exists.</summary>
    public FormationLevelConfig AtLevel(int level) => List_LevelConfig[Math.Clamp(level, 1, List_LevelConfig.Count) - 1];

    public string Describe(int level) => UtilityClass.FormationDescriptionToString(Description, AtLevel(level));

    internal void Expand() => List_LevelConfig = [.. Enumerable.Range(0, UIFriendModel.MaxLevel).Select(steps => new FormationLevelConfig
    {
        Level = steps + 1,
        BonusValue = FirstLevel.BonusValue + steps * EachLevel.BonusValue,
        PrecentValue = Sum(FirstLevel.PrecentValue, steps, EachLevel.PrecentValue),
        HitRate = Sum(FirstLevel.HitRate, steps, EachLevel.HitRate),
        Duration = Sum(FirstLevel.Duration, steps, EachLevel.Duration),
    })];

    // In decimal, so that no rounding noise reaches the descriptions.
    private static float Sum(float first, int steps, float step) => (float)((decimal)first + steps * (decimal)step);
}

/// <summary>The formations. Of two with the same tags, the earlier is the one that forms.</summary>
public sealed class AllFormationSO : IDesignerData
{
    public List<FormationConfig> List_FormationConfig = [];

    public static AllFormationSO Load() => Assets.Data("Resources/FormationSO/AllFormation", ConfigJson.Default.AllFormationSO);

    public void Prepare()
    {
        foreach (var formation in List_FormationConfig)
        {
            Check.That(UISpriteNames.Dic_Formation.ContainsKey(formation.ID), $"ID {formation.ID}", "is not a formation that the game knows");
            Check.That(formation.List_Tags.TrueForAll(Enum.IsDefined), $"List_Tags of formation {formation.ID}", "must list single elements");
            formation.Expand();
        }
    }
}
