namespace Morrowcairn.Game.Progression;

public sealed partial class UIHarvestPanel
{
    private const int CellsInRow = 4;

    public readonly Button MskClose_Btn = Kit.Dim();
    private readonly Column ItemRect = new(14f) { Hugs = true };
    private readonly Label _nothing = Kit.Outlined("此番天时不济，颗粒无收", Theme.Large, Theme.Paper);

    public IEnumerable<HarvestItemView> Cells => ItemRect.Descendants().OfType<HarvestItemView>();

    protected override void Build()
    {
        Add(MskClose_Btn);
        var page = Add(new Column(18f, gravity: 0.45f).Fill());
        var title = page.Add(new PuppetView("HarvestTitle", "Idle"));
        title.Puppet.Play("Show");
        title.Add(Kit.Outlined("恭喜获得", 46, Theme.PaleGold).Sized(340, 64).Pinned(Anchors.Center, 0, -2)).PopIn(0.2f);
        page.Add(Prize()).PopIn(0.1f);
        page.Add(ItemRect.Sized(Canvas.Width, 0));
        page.Add(_nothing.Sized(600, 60));
        page.Add(Kit.Outlined("点击任意处收下", Theme.Body, Theme.Paper).Sized(600, 110)).Breathe();
    }

    /// <summary>The partner who was drawn, or else the harvest's basket, in a burst of light.</summary>
    private Widget Prize()
    {
        var prize = new Widget().Sized(Canvas.Width, 290);
        prize.Add(new Picture("Kit/Rays") { Tint = Theme.PaleGold, Alpha = 0.55f }.Pinned(Anchors.Center)).Spin(24f);
        if (Tally.List_Friend is [var id, ..])
            prize.Add(new PuppetView(UISpriteNames.Dic_CharacterIcon[id], "Idle").Pinned(Anchors.Bottom, 0, -10));
        else
            prize.Add(new Picture("Farm/Basket").Sized(308, 224).Pinned(Anchors.Center));
        return prize;
    }

    private HarvestItemView AddCell(Art icon, int count)
    {
        var index = Cells.Count();
        var row = index % CellsInRow == 0 ? ItemRect.Add(new Row(14f)) : (Widget)ItemRect.Children[^1];
        var cell = HarvestItemView.Create(row, icon, $"{count}");
        row.Sized(Canvas.Width, cell.Size.Y);
        return cell.PopIn(0.25f + 0.07f * index);
    }
}
