/*
 * Builds the dialog's widgets: two tab pages, each a scrolled column above a footnote, and a
 * trophy notice that shares the achievement page. The other half of the class fills the columns,
 * wires the close button and lights the tabs' red dots. The button and tab properties are null
 * until Build has run, so it has to come before OnInit.
 */
namespace Morrowcairn.Game.Progression;

public sealed partial class UIAchievementPanel
{
    public readonly Widget AchievementWindow = new();
    public readonly Widget TaskWindow = new();
    public readonly Column AchievementConent = new(6f) { Hugs = true };
    public readonly Column TaskContent = new(6f) { Hugs = true };

    private readonly PageTabs _tabs = new();
    private readonly Column _allDone = new(12f, 0.5f);

    public Button MaskClose_Btn { get; private set; } = null!;
    public PageTab AchievementToggle { get; private set; } = null!;
    public PageTab DailyMissionsToggle { get; private set; } = null!;

    protected override void Build()
    {
        var dialog = new Dialog(this, "修行功绩", 684, 1240);
        MaskClose_Btn = dialog.AddCloseButton();

        dialog.Add(_tabs.Centered(342, 118));
        AchievementToggle = _tabs.AddTab("Progression/Trophy", "成就", AchievementWindow);
        DailyMissionsToggle = _tabs.AddTab("Progression/Mission", "每日任务", TaskWindow);

        var well = dialog.Add(new Picture("Kit/Well").Fill(38, 176, 38, 92));
        AddList(well.Add(AchievementWindow.Fill()), AchievementConent, "转生之后，成就可再度达成");
        AddList(well.Add(TaskWindow.Fill()), TaskContent, "每日零点刷新任务");

        // Fills the same page as the list; a refresh turns it on once no achievement is left
        // unclaimed.
        AchievementWindow.Add(_allDone.Fill());
        _allDone.Add(Kit.Icon("Progression/Trophy", 200));
        _allDone.Add(Kit.Text("此世功德圆满", Theme.Title, Theme.DeepJade).Sized(400, 60));
    }

    private static void AddList(Widget window, Column content, string footnote)
    {
        window.Add(Kit.Scroll(content).Fill(4));
        window.Add(Kit.Text(footnote, 24, Theme.Muted).Sized(480, 36).Pinned(Anchors.Bottom, 0, 32));
    }
}
