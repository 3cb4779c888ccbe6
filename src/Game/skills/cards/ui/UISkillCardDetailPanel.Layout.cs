/*
 * Builds the dialog for one skill: icon, name, progress, a scrolling list of levels and the
 * upgrade button. MaskClose_Btn and _levels are null until Build has run, so OnInit, which uses
 * both, depends on it coming first. OnInit also fills the empty Content, one row for each level.
 */
namespace Morrowcairn.Game.Skills;

public sealed partial class UISkillCardDetailPanel
{
    private const int RowsAboveCurrent = 3;
    /// <summary>
    /// Used both for the column and for the scroll offset in HighLightText; with different values
    /// the offset would drift further with each level.
    /// </summary>
    private const float RowGap = 8f;

    public readonly Label SkillLevel_Text = Kit.Text("", 30, Theme.DeepJade, TextAlign.Right);
    public readonly ProgressBar Progression = new();
    public readonly TextButton Upgrade_Btn = TextButton.Ad("顿悟", ButtonStyle.Gold, 34);
    public readonly Label Tip_Text = Kit.Text("", 24, Theme.Muted);

    private readonly Picture Skill_Bg = new();
    private readonly Picture Skill_Icon = new();
    private readonly Label SkillName_Text = Kit.Text("", Theme.Title, align: TextAlign.Left);
    private readonly Column Content = new(RowGap) { Hugs = true };
    private ScrollList _levels = null!;

    public Button MaskClose_Btn { get; private set; } = null!;

    protected override void Build()
    {
        var dialog = new Dialog(this, "技能详情", 680, 1130);
        MaskClose_Btn = dialog.AddCloseButton();
        dialog.Add(Skill_Bg.At(54, 78, 132, 132)).Add(Skill_Icon.Fill(10));
        dialog.Add(SkillName_Text.At(208, 88, 280, 56));
        dialog.Add(SkillLevel_Text.At(488, 96, 134, 44));
        dialog.Add(Progression.At(208, 162, 416, 32));
        // Seven rows of 84 with their gaps take 636 and fit the 690; an eighth makes 728, and the
        // list has to scroll.
        _levels = dialog.Add(Kit.Scroll(Content).At(36, 228, 608, 690));
        dialog.Add(Upgrade_Btn.Sized(300, 88).Centered(340, 984));
        dialog.Add(Tip_Text.At(60, 1036, 560, 40));
    }
}
