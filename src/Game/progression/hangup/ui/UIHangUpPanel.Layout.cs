/*
 * Builds the widgets of the idle income dialog from top to bottom: scene, clock and bar, cap row,
 * two income wells, claim buttons and free ad row. The other half of the class fills the labels
 * and attaches the clicks. Build must run before OnInit there, because it creates MaskClose_Btn.
 */
namespace Morrowcairn.Game.Progression;

public sealed partial class UIHangUpPanel
{
    public readonly Label HangUpTime_Text = Kit.Text("", Theme.Large);
    public readonly Label MaxHangUpTime_Text = Kit.Text("", 28, Theme.Muted).Sized(230, 44);
    public readonly Label Elixir_Text = Kit.Text("", 36, align: TextAlign.Left);
    public readonly Label Crystal_Text = Kit.Text("", 36, align: TextAlign.Left);
    public readonly TextButton UpgradeCap_Btn = TextButton.Ad("延长上限", fontSize: Theme.Body).Sized(220, 68);
    public readonly TextButton GetAll_Btn = new("领取");
    public readonly TextButton DoubeGetAll_Btn = TextButton.Ad("双倍领取", ButtonStyle.Gold);
    public readonly TextButton Vip_GetRewardBtn = new TextButton("八倍领取", ButtonStyle.Red).Sized(184, 84);

    private readonly ProgressBar _timeBar = new();

    /// <summary>
    /// Null until Build has run, unlike the widgets that are created with the panel.
    /// </summary>
    public Button MaskClose_Btn { get; private set; } = null!;

    protected override void Build()
    {
        var dialog = new Dialog(this, "挂机收益", 660, 960);
        MaskClose_Btn = dialog.AddCloseButton();
        dialog.Add(new PuppetView("HangUpScene", "Idle").Centered(330, 236));
        dialog.Add(HangUpTime_Text.At(50, 408, 560, 48));
        dialog.Add(_timeBar.At(70, 462, 520, 26));

        var cap = dialog.Add(new Row(16f).At(50, 502, 560, 68));
        cap.Add(MaxHangUpTime_Text);
        cap.Add(UpgradeCap_Btn);

        // The rate is written once, while the dialog is built; only the amount label changes
        // later. The two wells are 272 wide with a gap of 16, which fills the 560 of the rows
        // around them.
        dialog.Add(Income(ResourcesType.Elixir, Elixir_Text, $"{Data.hangUpSystem.GetElixirMinuteEarning()}/分钟").At(50, 586, 272, 130));
        dialog.Add(Income(ResourcesType.Crystal, Crystal_Text, $"{Data.hangUpSystem.GetCrystalTenMinuteEarning()}/10分钟").At(338, 586, 272, 130));

        var claims = dialog.Add(new Row(12f).At(50, 742, 560, 88));
        claims.Add(GetAll_Btn);
        claims.Add(DoubeGetAll_Btn);
        claims.Add(Vip_GetRewardBtn);
        dialog.Add(new FreeAdRow().At(50, 852, 560, 42));

        // The first two make room while the third is on offer.
        Data.freeAdModel.AccumulateFreedAdNumber.Bind(this, cards =>
        {
            // This is the same test that shows Vip_GetRewardBtn in OnInit, so the two must change
            // together. Without the third button, 272 + 12 + 272 = 556 fits the row of 560.
            var isCrowded = cards > FreeAdModel.PrivilegeThreshold;
            GetAll_Btn.Sized(isCrowded ? 140 : 272, 84);
            DoubeGetAll_Btn.Sized(isCrowded ? 220 : 272, 84);
        });
    }

    /// <summary>
    /// Makes one well with the icon at the left, the amount above and the rate below. The caller
    /// passes the amount label in, so it can keep updating it.
    /// </summary>
    private static Picture Income(ResourcesType currency, Label amount, string rate)
    {
        var well = new Picture("Kit/Well");
        well.Add(Kit.Disc(Atlases.Icon(currency), 80).Pinned(Anchors.Left, 52));
        well.Add(amount.At(102, 20, 162, 50));
        well.Add(Kit.Text(rate, 24, Theme.DeepJade, TextAlign.Left).At(102, 72, 162, 36));
        return well;
    }
}
