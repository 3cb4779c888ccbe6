/*
 * Builds one partner's card and shows its state, without deciding anything about the slots. The
 * owner creates it, listens to its two signals, calls OnInit with the partner and then UpdateView
 * with the card's state. A press on a slot button only raises a signal with the id; the owner
 * changes the model and calls UpdateView again. The level text follows the partner through a
 * binding, and a press on the picture opens the details panel.
 */
namespace Morrowcairn.Game.Companions;

/// <summary>A partner's card, over the button that puts the partner into a slot or takes it out.</summary>
[Template(Path)]
public sealed class CharacterCardView : Widget
{
    public const string Path = "Resources/UIPrefab/UIFriendPanel/CharacterCardView";

    public static readonly Vector2 CellSize = new(164, 278);

    public readonly Pressable OpenDetail_Btn = Pressable.Of("Friend/Card", 156, 208);
    public readonly TextButton Equip_Btn = new("上阵", fontSize: Theme.Body);
    public readonly TextButton Disarm_Btn = new("下阵", ButtonStyle.Red, Theme.Body);
    public readonly Label Name_Text = Kit.Text();
    public readonly Label Level_Text = Kit.Outlined("", Theme.Small, align: TextAlign.Right);
    public readonly Widget UnLockState = new() { Blocks = true };
    private readonly Picture CharacterIcon = new();
    private readonly Row SelfElementTagGroup = new();
    private readonly Row RelatedElementTagGroup = new(2f);

    public CharacterCardView()
    {
        Size = CellSize;
        Add(OpenDetail_Btn.Pinned(Anchors.Top, 0, 104));
        OpenDetail_Btn.Add(CharacterIcon.Sized(141, 141).Centered(78, 82));
        OpenDetail_Btn.Add(Name_Text.At(8, 160, 140, 38));
        OpenDetail_Btn.Add(Level_Text.At(60, 6, 88, 30));
        OpenDetail_Btn.Add(SelfElementTagGroup.At(-6, -6, 52, 52));
        OpenDetail_Btn.Add(RelatedElementTagGroup.At(8, 124, 140, 36));
        // Both buttons lie on the same spot; UpdateView lets at most one of them show.
        Add(Equip_Btn.Sized(152, 64).Pinned(Anchors.Bottom, 0, -34));
        Add(Disarm_Btn.Sized(152, 64).Pinned(Anchors.Bottom, 0, -34));

        // Added last and stretched over the card, so that it covers the buttons while the partner
        // is locked.
        Add(UnLockState.Fill());
        UnLockState.Add(Kit.Icon("Kit/Lock", 56).Pinned(Anchors.Top, 0, 76));
        UnLockState.Add(new Picture("Kit/Well").Sized(144, 52).Pinned(Anchors.Bottom, 0, -36)).Add(Kit.Text("尚未结缘", 24, Theme.Muted).Fill());
    }

    /// <summary>Raised with the partner's id.</summary>
    public Signal<int> EquipRequested { get; } = new();

    public Signal<int> UnEquipRequested { get; } = new();

    /// <summary>
    /// Takes the partner's own data; the card's state is not read here, so UpdateView has to
    /// follow.
    /// </summary>
    public void OnInit(UICharacterRunTimeModel friend)
    {
        var friends = MenuArchitecture.Get<IUIFriendModel>();
        (CharacterIcon.Art, Name_Text.Text) = (FriendArt.Portrait(friend.ID), friend.Name);
        IconWidgetView.ShowTags(SelfElementTagGroup, [friend.elementTag]);
        IconWidgetView.ShowTags(RelatedElementTagGroup, friends.GetMatchingElementTags(friend.elementTag));
        friend.Level.Bind(this, level => Level_Text.Text = $"等级{level}");
        Equip_Btn.OnClick(() => EquipRequested.Raise(friend.ID));
        Disarm_Btn.OnClick(() => UnEquipRequested.Raise(friend.ID));
        OpenDetail_Btn.OnClick(() => Panels.Open<UIFriendDetailsPanel>(Layer.PopUp,
            new UIFriendDetailsPanelData(friend, MenuArchitecture.Get<IUpgradeSystem>(), MenuArchitecture.Get<IMenuModel>(), friends)));
    }

    /// <summary>
    /// Locked shows the cover and neither button, UnEquipped only Equip_Btn, Equipped only
    /// Disarm_Btn. The cover is set first because the tint and the level text are worked out from
    /// UnLockState.Active.
    /// </summary>
    public void UpdateView(CharacterCardState cardState)
    {
        UnLockState.Active = cardState == CharacterCardState.Locked;
        Equip_Btn.Active = cardState == CharacterCardState.UnEquipped;
        Disarm_Btn.Active = cardState == CharacterCardState.Equipped;
        (CharacterIcon.Tint, Level_Text.Active) = (UnLockState.Active ? Theme.Locked : Rgba.White, !UnLockState.Active);
    }
}
