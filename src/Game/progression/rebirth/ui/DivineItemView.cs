/*
 * Shows one item as a card in one of three states: owned, for sale, or held back by its stage
 * condition. OnInit must come first, because it stores the item and the sale flag that UpdateView
 * reads. UpdateView then has to be called again when the balance or the ownership changes. The
 * card attaches no handler to UnLock_Btn, so buying is left to its owner.
 */
namespace Morrowcairn.Game.Progression;

/// <summary>One divine item: dormant on paper until it is bought, then alight on lacquer.</summary>
[Template(TemplatePath)]
public sealed class DivineItemView : Picture
{
    public const string TemplatePath = "Resources/UIPrefab/UIRebirth/DivineItemView";
    public static readonly Vector2 CardSize = new(298, 246);

    public readonly Picture Icon = new();
    public readonly Label Name_Text = Kit.Text("", 30);
    public readonly Label Description_Text = Kit.Text("", 24).Wrapped();
    public readonly Label UnLock_Text = Kit.Text("", 24, Theme.Cinnabar).Wrapped();
    public readonly TextButton UnLock_Btn = new("", fontSize: 28) { Icon = Atlases.Icon(ResourcesType.RebirthBall) };
    private readonly Picture Bg = Kit.Icon("Kit/Rays", 150).Spin(30f);
    private readonly Label Cost_Text = Kit.Text("", 24);
    private readonly Label _owned = Kit.Text("已认主", 28, Theme.Gold);
    /// <summary>
    /// Set by OnInit and independent of the balance, which only changes the button's colour.
    /// </summary>
    private bool IsCanBuy;

    public DivineItemView()
    {
        Size = CardSize;
        Add(Bg.Centered(82, 86));
        Add(Icon.Sized(128, 128).Centered(82, 86));
        Add(Name_Text.At(148, 28, 134, 42));
        Add(Description_Text.At(156, 74, 118, 70));
        // From here on the widgets share the lower band of the card and overlap: condition and
        // cost, the buy button, or the owned label. UpdateView shows just one of these groups.
        Add(UnLock_Text.At(22, 156, 176, 70));
        Add(Cost_Text.At(204, 192, 72, 34)).Add(Kit.Icon(Atlases.Icon(ResourcesType.RebirthBall), 36).Pinned(Anchors.Top, 0, -18));
        Add(UnLock_Btn.At(54, 156, 190, 70));
        Add(_owned.At(20, 156, 258, 66));
    }

    public DivineItemData mDivineItemData { get; private set; } = null!;

    public void OnInit(DivineItemData item, bool isCanBuy)
    {
        (mDivineItemData, IsCanBuy) = (item, isCanBuy);
        Icon.Art = Assets.Art("Resources/Atlas/DivineItemIcon", UISpriteNames.Dic_DivineItemIconName[item.ID]);
        (Name_Text.Text, Description_Text.Text, UnLock_Text.Text) = (item.Name, item.FuncDescription, item.UnLockDescription);
        // The price goes to both, since the label shows while the item is held back and the button
        // once it is for sale.
        Cost_Text.Text = UnLock_Btn.Caption.Text = $"{item.UnLockCost}";
    }

    public void UpdateView(int balance)
    {
        var isOwned = mDivineItemData.IsActive();
        Show(isOwned ? "Kit/Plaque" : "Kit/Card");
        Bg.Tint = isOwned ? Rgba.White : Theme.Gold;
        Icon.Tint = Name_Text.Colour = Description_Text.Colour = isOwned ? Rgba.White : Theme.Dormant;
        (_owned.Active, UnLock_Btn.Active) = (isOwned, !isOwned && IsCanBuy);
        UnLock_Text.Active = Cost_Text.Active = !isOwned && !IsCanBuy;
        // A balance equal to the cost is enough: 100 balls against a cost of 100 give the jade
        // style, 99 the grey one. The grey button stays active.
        UnLock_Btn.Style = balance < mDivineItemData.UnLockCost ? ButtonStyle.Grey : ButtonStyle.Jade;
    }
}
