namespace Morrowcairn.Game.Progression;

public sealed record UIHarvestPanelData(HarvestStatistics StatisticMessage);

/// <summary>A partner that was drawn is now unlocked.</summary>
public readonly record struct UnLockFriendModel(int FriendID);

/// <summary>The result of a harvest or a partner draw. It grants the tally as it opens, so a save while it shows keeps both crop and prize.</summary>
public sealed partial class UIHarvestPanel : Panel<UIHarvestPanelData>
{
    /// <summary>The currencies that a harvest pays, and the counter that each flies to.</summary>
    private static readonly Dictionary<ResourcesType, UIFlyToPosType> FlyTargets = new()
    {
        [ResourcesType.Jade] = UIFlyToPosType.Menu_Jade,
        [ResourcesType.SpiritLeaf] = UIFlyToPosType.SpiritBeast_SpiritLeaf,
        [ResourcesType.Crystal] = UIFlyToPosType.SpiritBeast_Crystal,
    };

    private HarvestStatistics Tally => Data.StatisticMessage;

    private IEnumerable<KeyValuePair<ResourcesType, int>> Currencies => Tally.Dic_resourcesNumber.Where(entry => entry.Value >= 1);

    protected override void OnInit()
    {
        MskClose_Btn.OnClick(Close);
        foreach (var (type, count) in Currencies.Where(entry => UISpriteNames.Dic_SmallResourceIcon.ContainsKey(entry.Key)))
            AddCell(Atlases.Icon(type), count);
        foreach (var (id, count) in Tally.Dic_SpiritBeast)
            AddCell(Atlases.ResourceIcon(UISpriteNames.Dic_SmallSpiritBeastIcon[id]), count);
        foreach (var id in Tally.List_Friend)
            AddCell(FriendArt.Portrait(id), 1).ResourcesIcon.Scale = new Vector2(0.5f);
        CalculateResult();
    }

    protected override void OnClose()
    {
        foreach (var (type, _) in Currencies.Where(entry => FlyTargets.ContainsKey(entry.Key)))
            Messages.Fly(type, FlyTargets[type]);
        Tally.Clear();
    }

    private void CalculateResult()
    {
        foreach (var (type, count) in Currencies.Where(entry => FlyTargets.ContainsKey(entry.Key)))
            Wallets.Credit(type, count);
        foreach (var (id, count) in Tally.Dic_SpiritBeast)
            MenuArchitecture.Send(new GetSpiritBestCommand(id, count));
        foreach (var id in Tally.List_Friend)
        {
            MenuArchitecture.Send(new UnLockFriendCommand(id));
            Events.Send(new UnLockFriendModel(id));
        }
    }
}
