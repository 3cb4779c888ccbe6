/*
 * Declares the main menu's widgets and places them at fixed canvas positions, mostly mirrored
 * about x = 360. Build adds the scenery first, then the wallets, side columns, stage chooser,
 * start button and stat rows. It wires no clicks and leaves the stage texts blank, as the other
 * half of the class does both in OnInit.
 */
namespace Morrowcairn.Game.Foundation;

public sealed partial class MainMenuPanel
{
    public readonly Label LevelTitle_Text = Kit.Text("", 36, Theme.Paper);
    public readonly Label BastScore_Text = Kit.Text("", 24, Theme.Gold);
    public readonly ArrowButton Btn_ArrowLeft = new(-1f);
    public readonly ArrowButton Btn_ArrowRight = new(1f);
    public readonly TextButton StartGame_Btn = new("开始斩妖", ButtonStyle.Gold, 42);
    public readonly AddProperty AddProperty = new(ResourcesType.Elixir, onPaper: true);
    public readonly UIBuffView UIBuffView = new();
    public readonly IconButton Setting_Btn = new("Icon/Menu_Setting", size: 68f);
    public readonly IconButton HangUp_Btn = new("Icon/Menu_HangUp", "挂机");
    public readonly IconButton Achievement_Btn = new("Icon/Menu_Achievement", "成就");
    public readonly IconButton ResourceLibrary_btn = new("Icon/Menu_Library", "图鉴");
    /// <summary>
    /// The red mark is lit once and stays lit, because RefreshNews shows or hides the whole button
    /// instead of the mark.
    /// </summary>
    public readonly IconButton FarmTip_Btn = new IconButton("Icon/Menu_Farm", "可收获") { RedWarning = { Active = true } }.Hidden();
    public readonly IconButton Blessings_Btn = new("Icon/Menu_Blessing", "赐福");
    public readonly IconButton Rebirth_Btn = new("Icon/Menu_Rebirth", "转生");
    public readonly IconButton GiftCode_Btn = new("Icon/Menu_Gift", "礼包");
    public readonly IconButton OpenURL_Btn = new("Icon/Menu_Store", "仙坊");

    private readonly Column _leftButtons = new(34f);
    private readonly Column _rightButtons = new(34f);

    protected override void Build()
    {
        Add(new PuppetView("MenuIsland", "Idle").Centered(360, 610));
        Add(new PuppetView("Player", "Idle").Centered(352, 612));
        var sword = Add(new Picture("Fight/Sword") { Rotation = -10f }.Centered(236, 462));
        // The sword drifts between y 462, where it was placed, and 444, so the start position and
        // this end point should be changed together.
        sword.TweenLocalPosition(new Vector2(236, 444), 1.6f).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);

        // Menu reads Data, so the panel's data must be in place before Build runs.
        this.AddWallets(Menu);
        Add(new FreeAdRow().At(124, 82, 472, 42));
        Add(Setting_Btn.Centered(62, 48));
        // The columns mirror each other: 12 to 112 on the left and 608 to 708 on the right.
        Add(_leftButtons.At(12, 120, 100, 600));
        Add(_rightButtons.At(608, 120, 100, 600));
        Add(UIBuffView.Centered(518, 164));
        BuildSideButtons();

        // The plaque spans x 165 to 555, so its middle is 360, and the arrows below stand 244 to
        // either side of that.
        Add(Kit.Plaque(LevelTitle_Text, BastScore_Text).At(165, 796, 390, 108));
        Add(Btn_ArrowLeft.Centered(116, 848));
        Add(Btn_ArrowRight.Centered(604, 848));
        Add(StartGame_Btn.Sized(340, 100).Centered(360, 970));
        // The block is four rows of 100 high, so centred here it runs from y 1038 to 1438, just
        // under the start button, which ends at 1020.
        Add(AddProperty.Centered(360, 1238));
    }

    private void BuildSideButtons()
    {
        _leftButtons.Add(HangUp_Btn);
        _leftButtons.Add(Achievement_Btn);
        _leftButtons.Add(ResourceLibrary_btn);
        _leftButtons.Add(FarmTip_Btn);

        _rightButtons.Add(Blessings_Btn);
        _rightButtons.Add(Rebirth_Btn);
        _rightButtons.Add(GiftCode_Btn);
        _rightButtons.Add(OpenURL_Btn);
    }
}
