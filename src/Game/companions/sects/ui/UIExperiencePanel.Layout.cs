/*
 * Lays out the expedition tab: the crystal wallet, the grid of sect cards, the start button with
 * the day's count below it, and the filter switch. Build leaves the grid and the texts empty, and
 * OnInit fills them.
 */
namespace Morrowcairn.Game.Companions;

public sealed partial class UIExperiencePanel
{
    public readonly TextButton StartTrialBtn = new("开始游历", ButtonStyle.Gold, Theme.Title);
    public readonly Label DailyRelfsh_Text = Kit.Text("", Theme.Body, Theme.DeepJade);
    public readonly Toggle OnTriggleFilter = new();
    private readonly Grid Content = new(3, UISectView.CardSize, new Vector2(8f, 6f));

    protected override void Build()
    {
        Add(Kit.Backdrop("ExperienceBackdrop"));

        // Mist, so that the figures stand clear of the mountains.
        Add(new Picture("Kit/MenuBase") { Alpha = 0.62f }.At(0, 340, Canvas.Width, Canvas.Height - 340));
        this.AddWallet(0, ResourcesType.Crystal, Data.mMenuModel.CrystalNumber);
        Add(Kit.Note("游历带回弟子，点击宗门可增幅").Centered(360, 396));
        // Twelve cards in three columns make four rows, 4 × 206 + 3 × 6 = 842 high, which fits the
        // 850 given here.
        Add(Content.At(0, 426, Canvas.Width, 850));
        Add(StartTrialBtn.Sized(340, 96).Centered(360, 1338));
        Add(DailyRelfsh_Text.Sized(360, 36).Centered(360, 1406));
        // The caption is a child of the switch, so hiding the switch hides both.
        Add(OnTriggleFilter.Centered(626, 1332)).Add(Kit.Text("只收红色宗门", Theme.Small, Theme.Muted).Sized(160, 30).Pinned(Anchors.Bottom, 0, 16));
    }
}
