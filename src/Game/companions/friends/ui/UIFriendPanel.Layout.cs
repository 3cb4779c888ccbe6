/*
 * Lays out the partner tab from top to bottom: the draw, the two figures at the formation's ring,
 * the plaque with its name, and the grid of cards. Build only places the widgets; cards, figures,
 * changing texts and what is visible come from OnInit and the events after it. Build reads Data
 * for the wallets, so Data has to be set first.
 */
namespace Morrowcairn.Game.Companions;

public sealed partial class UIFriendPanel
{
    public readonly JadeButton GetFriend_Btn = new("寻缘");
    public readonly IconButton FormationLibrary_Btn = new("Icon/Menu_Library", "阵法图鉴");
    public readonly Label FormationName_Text = Kit.Text("", 36, Theme.Paper);
    public readonly Label FormationNameDescription_Text = Kit.Text("", 24, Theme.Gold);
    public readonly Widget UIFormationView = new();

    // Figures are drawn facing left, so the left one is mirrored to face its partner.
    public readonly Widget CharacterSortLeft = new() { Scale = new Vector2(-1f, 1f) };
    public readonly Widget CharacterSortRight = new();

    private readonly Row ElementTagGroup = new(2f);
    /// <summary>
    /// Two rows of four cards fit the height of 570 that Build gives: 2 x 278 + 12 = 568.
    /// </summary>
    private readonly Grid Content = new(4, CharacterCardView.CellSize, new Vector2(10, 12));
    private readonly Picture _formationPicture = new();
    private readonly Picture _redThread = new("Friend/RedThread");
    private readonly Picture _allFound = new("Kit/Pill");
    private readonly Label _formationLevel = Kit.Text("", Theme.Body, Theme.PaleGold);

    /// <summary>
    /// In the order of the model's List_CharacterSort, left then right, as the result of
    /// GetSortIndex is used as the index here.
    /// </summary>
    private Widget[] List_characterSort => [CharacterSortLeft, CharacterSortRight];

    protected override void Build()
    {
        Add(Kit.Backdrop("FriendBackdrop"));
        this.AddWallets(Data.mMenuModel);
        this.AddWallet(2, ResourcesType.Jade, Friends.JadeNumber);
        Add(FormationLibrary_Btn.Centered(72, 152));
        Add(new Picture("Friend/DrawTree").Sized(225, 195).Centered(360, 182));
        Add(GetFriend_Btn.Sized(264, 84).Centered(360, 304));
        // Lies over the draw button; ShowDraw shows one of the two.
        Add(_allFound.Sized(220, 48).Centered(360, 292)).Add(Kit.Text("良缘已齐", Theme.Body, Theme.PaleGold).Fill());

        // Turned inside a squashed parent, so that it lies on the ground.
        var ground = Add(UIFormationView.Centered(360, 630)).Add(new Widget { Scale = new Vector2(1f, 0.27f) });
        ground.Add(_formationPicture.Sized(680, 680)).Spin(40f);
        Add(_redThread.Centered(360, 520)).Breathe();
        Add(CharacterSortLeft.Centered(170, 632));
        Add(CharacterSortRight.Centered(550, 632));

        var plaque = Add(Kit.Plaque(FormationName_Text, FormationNameDescription_Text).At(40, 732, 640, 112));
        plaque.Add(ElementTagGroup.At(70, 13, 120, 46));
        plaque.Add(_formationLevel.At(450, 16, 120, 42));
        Add(Content.At(0, 860, Canvas.Width, 570));
    }

    /// <summary>
    /// Makes a new widget for each call, because the place destroys its children when the slot
    /// changes. The lotus sits where UICharacterView puts its own, so it stays put when a figure
    /// arrives.
    /// </summary>
    private static Widget EmptySlot()
    {
        var slot = new Widget();
        slot.Add(new Picture("Friend/Lotus").Centered(0, 9));
        slot.Add(new Picture("Friend/EmptyFigure").Centered(0, -107)).Breathe();
        return slot;
    }
}
