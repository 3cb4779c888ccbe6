namespace Morrowcairn.Game.Config;

/// <summary>A big and a small affix of one kind pay alike: they differ in their numbers and their line on the seed's card.</summary>
public enum AffixType { BigCrystal, SmallCrystal, BigSpiritLeaf, SmallSpiritLeaf, BigSpiritBeast, SmallSpiritBeast, BigJade, SmallJade }

/// <summary>One thing that a harvest may bring.</summary>
public sealed class Affix
{
    public AffixType affixType;

    /// <summary>From 0 to 1.</summary>
    public float Chance;

    /// <summary>The amount before the farm income, both ends included.</summary>
    public int MinValue, MaxValue;
}

public sealed class PlantSeedConfig
{
    public int ID;
    public string Name = "";

    /// <summary>In minutes.</summary>
    public float GrowthTime;

    /// <summary>In elixir, for one field.</summary>
    public int BuyCost;

    public List<Affix> List_Affix = [];
}

public sealed class PlantShopConfig : IDesignerData
{
    public const int DefaultSeedID = 2001;

    public List<PlantSeedConfig> List_PlantSeed = [];

    public static PlantShopConfig Load() => Assets.Data("Resources/PlantShopConfig/PlantShopConfig", ConfigJson.Default.PlantShopConfig);

    public void Prepare()
    {
        Check.That(List_PlantSeed.Exists(seed => seed.ID == DefaultSeedID), nameof(List_PlantSeed), $"must hold seed {DefaultSeedID}");
        foreach (var seed in List_PlantSeed)
        {
            Check.That(UISpriteNames.Dic_PlantSeedIconByName.ContainsKey(seed.ID), $"ID of seed {seed.ID}", "must be one that has an icon and a plant");
            Check.That(seed.GrowthTime >= 0f && seed.BuyCost >= 0, $"GrowthTime and BuyCost of seed {seed.ID}", "must not be negative");
            Check.That(seed.List_Affix.TrueForAll(affix => affix.Chance is >= 0f and <= 1f && affix.MinValue >= 0 && affix.MinValue <= affix.MaxValue),
                $"List_Affix of seed {seed.ID}", "must have each Chance within 0 to 1, and each MinValue within 0 to MaxValue");
        }
    }
}
