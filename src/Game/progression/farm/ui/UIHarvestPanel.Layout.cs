/*
 * Lays out the result of a harvest or draw, either as a page of winnings or as a consolation page
 * when the tally holds nothing to show. Build makes only the frame. The reward cells come later,
 * when OnInit calls AddCell for each reward, and AddCell finds the next place by counting the
 * cells already there.
 */
namespace Morrowcairn.Game.Progression;

public sealed partial class UIHarvestPanel
{
    private const int CellsInRow = 4;

    public readonly Button MskClose_Btn = Kit.Dim();
    private readonly Column ItemRect = new(14f) { Hugs = true };
    private readonly Column _page = new(18f, gravity: 0.45f);

    /// <summary>
    /// Worked out from the widget tree on each read, so AddCell gets the count as it stands at that
    /// moment.
    /// </summary>
    public IEnumerable<HarvestItemView> Cells => ItemRect.Descendants().OfType<HarvestItemView>();

    protected override void Build()
    {
        Add(MskClose_Btn);
        Add(_page.Fill());
        // Currencies leaves out amounts below 1, so a tally with only zero amounts still leads to
        // the empty-handed page.
        if (Currencies.Any() || Tally.Dic_SpiritBeast.Count > 0 || Tally.List_Friend.Count > 0)
            BuildWinnings();
        else
            BuildEmptyHanded();
        _page.Add(Kit.Note("点击任意处继续"));
    }

    private void BuildWinnings()
    {
        var title = _page.Add(new PuppetView("HarvestTitle", "Idle"));
        title.Puppet.Play("Show");
        title.Add(Kit.Outlined("恭喜获得", 46, Theme.PaleGold).Sized(340, 64).Pinned(Anchors.Center, 0, -2)).PopIn(0.2f);
        _page.Add(Prize()).PopIn(0.1f);
        // Names appear in the order of the config, not the order in which the partners were drawn.
        foreach (var friend in FriendSO.Load().List_FriendConfig.Where(friend => Tally.List_Friend.Contains(friend.ID)))
            _page.Add(Kit.Outlined(friend.Name, 44, Theme.PaleGold).Sized(400, 56)).PopIn(0.2f);
        _page.Add(ItemRect.Sized(Canvas.Width, 0));
        Sound.Play("Harvest");
    }

    private void BuildEmptyHanded()
    {
        _page.Add(Kit.Heading("颗粒无收")).PopIn();
        _page.Add(new Picture("Farm/Field_Open").Sized(300, 180)).PopIn(0.1f);
        _page.Add(Kit.Outlined("此番天时不济，再播一季便是", Theme.Large, Theme.Paper).Sized(600, 60));
    }

    /// <summary>The partner who was drawn, or else the harvest's basket, in a burst of light.</summary>
    private Widget Prize()
    {
        var prize = new Widget().Sized(Canvas.Width, 290);
        prize.Add(new Picture("Kit/Rays") { Tint = Theme.PaleGold, Alpha = 0.55f }.Pinned(Anchors.Center)).Spin(24f);
        // Only the first partner drawn gets the large figure. Others still appear by name and as
        // cells.
        if (Tally.List_Friend is [var id, ..])
            prize.Add(new PuppetView(FriendArt.Rig(id), "Idle").Pinned(Anchors.Bottom, 0, -10));
        else
            prize.Add(new Picture("Farm/Basket").Sized(308, 224).Pinned(Anchors.Center));
        return prize;
    }

    private HarvestItemView AddCell(Art icon, int count)
    {
        var index = Cells.Count();
        // Indexes 0, 4 and 8 start a new row, and the others join the last one: index 5 is the
        // second cell of the second row. Index 0 starts a row, so the last child exists whenever
        // it is asked for.
        var row = index % CellsInRow == 0 ? ItemRect.Add(new Row(14f)) : (Widget)ItemRect.Children[^1];
        var cell = HarvestItemView.Create(row, icon, $"{count}");
        // The row takes its height from the cell, so it can be sized only after the cell is made.
        row.Sized(Canvas.Width, cell.Size.Y);
        // Later cells pop in later: index 0 waits 0.25 and index 5 waits 0.6.
        return cell.PopIn(0.25f + 0.07f * index);
    }
}
