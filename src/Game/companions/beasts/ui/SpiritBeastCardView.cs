/*
 * Draws one beast's card and turns clicks on it into signals that carry the beast's ID; it changes
 * no game state itself. The constructor lays out the widgets, OnInit binds a card to them, and
 * UpdateView must be called again whenever that card's level, stars or state change. The star row
 * is rebuilt from the card on each such update.
 */
namespace Morrowcairn.Game.Companions;

/// <summary>One beast's card on the beast tab, over the button that equips or unequips it.</summary>
[Template("Resources/UIPrefab/UISpiritBeast/SpiritBeastCardView")]
public sealed class SpiritBeastCardView : Widget
{
    public static readonly Vector2 Cell = new(168, 292);

    public readonly Pressable ShowDetail_Btn = new();
    public readonly Label Name_Text = Kit.Text("", 25);
    public readonly Label Level_Text = Kit.Text("", Theme.Small, Theme.Paper);
    public readonly Label SkillDescription_Text = Kit.Text("", Theme.Small, Theme.DeepJade);
    public readonly StarRow Starters = new(25);
    public readonly TextButton Equip_Btn = new("上阵", ButtonStyle.Jade, Theme.Body);
    public readonly TextButton UnEquip_Btn = new("卸下", ButtonStyle.Red, Theme.Body);
    public readonly Widget LockState = new();

    private readonly Picture Bg = new();
    private readonly Picture Icon = new();
    /// <summary>
    /// Null until OnInit, so UpdateView must not be called before it. The view keeps the card
    /// object itself and reads its current values on every update.
    /// </summary>
    private SpiritBeastCardData _card = null!;

    public SpiritBeastCardView()
    {
        Size = Cell;
        Add(ShowDetail_Btn.At(0, 0, 168, 224));
        ShowDetail_Btn.Add(Bg.Fill());
        ShowDetail_Btn.Add(Icon.Sized(128, 128).Centered(84, 90));
        ShowDetail_Btn.Add(new Picture("Kit/Pill").At(24, -4, 120, 32)).Add(Level_Text.Fill(8, 0, 8, 2));
        ShowDetail_Btn.Add(new Picture("Kit/Pill").At(9, 131, 150, 30)).Add(Starters.Fill());
        ShowDetail_Btn.Add(Name_Text.At(10, 160, 148, 32));
        ShowDetail_Btn.Add(SkillDescription_Text.At(10, 187, 148, 28));
        Add(Equip_Btn.At(9, 226, 150, 64));
        // Lies exactly over the equip button. UpdateView activates at most one of the two, and for
        // a locked card neither, which leaves the place to the lock's pill.
        Add(UnEquip_Btn.At(9, 226, 150, 64));
        Add(LockState.Fill());
        LockState.Add(Kit.Icon("Kit/Lock", 56).Centered(84, 90));
        LockState.Add(new Picture("Kit/Pill").At(14, 234, 140, 44)).Add(Kit.Text("灵田可得", Theme.Small, Theme.Paper).Fill(10, 0, 10, 2));
    }

    public Signal<int> OnClickEquipCardEvent { get; } = new();
    public Signal<int> OnClickUnEquipCardEvent { get; } = new();
    public Signal<int> OnClickShowDetailPanel { get; } = new();

    public void OnInit(SpiritBeastCardData card)
    {
        _card = card;
        // Art is looked up by rarity and by ID, so a new beast or rarity needs an entry in these
        // tables.
        Bg.Art = Atlases.SpiritBeast(UISpriteNames.Dic_SpiritBeastCardBgName[card.Rarity]);
        Icon.Art = Atlases.SpiritBeast(UISpriteNames.Dic_SpiritBeastIcon[card.ID]);
        (Name_Text.Text, SkillDescription_Text.Text) = (card.Name, card.SkillName);
        Equip_Btn.OnClick(() => OnClickEquipCardEvent.Raise(card.ID));
        UnEquip_Btn.OnClick(() => OnClickUnEquipCardEvent.Raise(card.ID));
        ShowDetail_Btn.OnClick(() => OnClickShowDetailPanel.Raise(card.ID));
        UpdateView();
    }

    public void UpdateView()
    {
        Level_Text.Text = $"等级{_card.Level}";
        Equip_Btn.Active = _card.CardState == SpiritBeastCardState.UnEquipped;
        UnEquip_Btn.Active = _card.CardState == SpiritBeastCardState.Equipped;
        LockState.Active = _card.CardState == SpiritBeastCardState.Locked;
        // Reads the flag set on the line before, so the two must stay in this order.
        Icon.Tint = LockState.Active ? Theme.Locked : Rgba.White;
        Starters.UpdateCardStarView(_card);
    }
}

/// <summary>A beast's one to five stars, in the colour of their tier.</summary>
public sealed class StarRow(float starSize) : Row(1f)
{
    public void UpdateCardStarView(SpiritBeastCardData card)
    {
        // Star levels beyond the last tier go on using that tier's icon.
        var star = Atlases.SpiritBeast(UISpriteNames.Dic_StarIcon[Math.Min(card.StarLevel, AllSpiritBeastConfig.StarTiers)]);
        // Without this, each update would add its stars to those already in the row.
        DestroyChildren();
        for (var i = 0; i < card.StarCount; i++)
            Add(Kit.Icon(star, starSize));
    }
}
