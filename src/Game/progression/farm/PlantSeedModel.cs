namespace Morrowcairn.Game.Progression;

public sealed record RuntimeAffix(AffixType affixType, float Chance, int MinValue, int MaxValue);

/// <summary>A seed of the shop. <paramref name="BuyCost"/> is the elixir for one field.</summary>
public sealed record PlantSeedModel(int ID, string Name, TimeSpan GrowthTime, int BuyCost, List<RuntimeAffix> List_AffixGroup)
{
    public static PlantSeedModel From(PlantSeedConfig seed) => new(seed.ID, seed.Name, TimeSpan.FromMilliseconds(Math.Round(seed.GrowthTime * 60_000.0)), seed.BuyCost,
        seed.List_Affix.ConvertAll(affix => new RuntimeAffix(affix.affixType, affix.Chance, affix.MinValue, affix.MaxValue)));
}
