using System.Text.Json.Serialization;

namespace Morrowcairn.Game.Config;

/// <summary>The numbers of one level of a beast, and the price of leaving it. A contact deals <paramref name="DefaultDamageValue"/> times the owner's attack.</summary>
public sealed record SpiritBeastLevelConfig(
    int Level, float HitRate, float SkillValue, int BonusValue, float PercentValue, ResourcesType CostType, int UpgradeCostValue, float DefaultDamageValue);

/// <summary>A number that grows from one value to another, in whole multiples of <see cref="Step"/>.</summary>
public sealed class Ramp
{
    public double From, To;
    public double Step = 1;

    /// <summary>1 is a straight line; more keeps the growth for later.</summary>
    public double Bend = 1;

    public float At(double progress) => (float)(Math.Round(double.Lerp(From, To, Math.Pow(progress, Bend)) / Step) * Step);
}

public sealed class SpiritBeastConfig
{
    public int ID;
    public string Name = "";

    /// <summary>With the placeholders &lt;Rate&gt; and &lt;Skill&gt;.</summary>
    public string SkillDescription = "";

    public string SkillName = "";
    public RarityType Rarity;

    /// <summary>In world units a second.</summary>
    public float FlySpeed;

    /// <summary>The stat that the beast raises while it is equipped.</summary>
    public CharacterPropertyType PropertyType;

    /// <summary>These grow with every level.</summary>
    public Ramp Damage = new(), Bonus = new(), BonusPercent = new(), LeafCost = new();

    /// <summary>These grow with every advance, which is an upgrade paid in debris.</summary>
    public Ramp HitRate = new(), SkillValue = new(), DebrisCost = new();

    [JsonIgnore]
    public IReadOnlyList<SpiritBeastLevelConfig> List_LevelConfig { get; internal set; } = [];

    /// <summary>The numbers of a level, or of the nearest one that exists.</summary>
    public SpiritBeastLevelConfig AtLevel(int level) => List_LevelConfig[Math.Clamp(level, 1, List_LevelConfig.Count) - 1];

    public string Describe(SpiritBeastLevelConfig level) =>
        SkillDescription.Replace("<Rate>", $"{level.HitRate * 100f:F0}%").Replace("<Skill>", UtilityClass.General(level.SkillValue));

    internal IEnumerable<Ramp> Ramps => [Damage, Bonus, BonusPercent, LeafCost, HitRate, SkillValue, DebrisCost];
}

/// <summary>The beasts, whose level tables are written as ramps and expanded on load.</summary>
public sealed class AllSpiritBeastConfig : IDesignerData
{
    /// <summary>There are star pictures for four tiers of five stars, and a beast is born with its first star.</summary>
    public const int StarTiers = 4, StarsPerTier = 5, MostAdvances = StarTiers * StarsPerTier - 1;

    public int MaxLevel;

    /// <summary>Leaving a level that is a multiple of this is an advance, until there have been <see cref="Advances"/> of them.</summary>
    public int AdvanceEvery;

    public int Advances;
    public List<SpiritBeastConfig> List_SpiritBeastConfig = [];

    public static AllSpiritBeastConfig Load() => Assets.Data("Resources/SpiritBeastConfig/SpiritBeastConfigs", ConfigJson.Default.AllSpiritBeastConfig);

    public void Prepare()
    {
        Check.That(Advances is > 1 and <= MostAdvances, nameof(Advances), $"must lie between 2 and {MostAdvances}");
        Check.That(AdvanceEvery > 0 && AdvanceEvery * Advances < MaxLevel, nameof(AdvanceEvery), "must put every advance below MaxLevel");
        foreach (var beast in List_SpiritBeastConfig)
        {
            Check.That(beast.FlySpeed > 0f, $"FlySpeed of beast {beast.ID}", "must be above 0");
            Check.That(beast.Ramps.All(ramp => ramp is { From: >= 0, To: >= 0, Step: > 0, Bend: > 0 }), $"Every ramp of beast {beast.ID}", "needs a Step and a Bend above 0, and no negative value");
            beast.List_LevelConfig = [.. Enumerable.Range(1, MaxLevel).Select(level => Expand(beast, level))];
        }
    }

    private SpiritBeastLevelConfig Expand(SpiritBeastConfig beast, int level)
    {
        var advancesMade = Math.Min((level - 1) / AdvanceEvery, Advances);
        var (growth, rank) = ((level - 1.0) / (MaxLevel - 1), advancesMade / (double)Advances);
        var (currency, price) = level % AdvanceEvery == 0 && advancesMade < Advances
            ? (ResourcesType.Debris, beast.DebrisCost.At(advancesMade / (Advances - 1.0)))
            : (ResourcesType.SpiritLeaf, beast.LeafCost.At(growth));
        return new SpiritBeastLevelConfig(level, beast.HitRate.At(rank), beast.SkillValue.At(rank),
            (int)beast.Bonus.At(growth), beast.BonusPercent.At(growth), currency, (int)price, beast.Damage.At(growth));
    }
}
