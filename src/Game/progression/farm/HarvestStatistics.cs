namespace Morrowcairn.Game.Progression;

/// <summary>What a harvest or a partner draw has won, in the order it was won.</summary>
public sealed class HarvestStatistics
{
    public List<int> List_Friend { get; } = [];
    public OrderedDictionary<ResourcesType, int> Dic_resourcesNumber { get; } = [];

    /// <summary>Debris by beast ID.</summary>
    public OrderedDictionary<int, int> Dic_SpiritBeast { get; } = [];

    public void IncreaseResources(ResourcesType type, int count) =>
        Dic_resourcesNumber[type] = UtilityClass.AddCapped(Dic_resourcesNumber.GetValueOrDefault(type), count);

    public void IncreaseSpiritBeast(int id, int count) => Dic_SpiritBeast[id] = UtilityClass.AddCapped(Dic_SpiritBeast.GetValueOrDefault(id), count);

    public void Clear()
    {
        List_Friend.Clear();
        Dic_resourcesNumber.Clear();
        Dic_SpiritBeast.Clear();
    }
}
