/*
 * Shows one rule as a row. OnInit stores the rule and fills in its icon and name, which stay
 * fixed; UpdateView redraws level, bonus and price, and has to be called again after an upgrade or
 * a change of balance. The row attaches no handler to Upgrade_Btn, so charging and upgrading are
 * left to its owner.
 */
namespace Morrowcairn.Game.Progression;

/// <summary>One rule: its level and bonus, and the button that buys its next level.</summary>
[Template(TemplatePath)]
public sealed class UIRuleEntryView : Picture
{
    public const string TemplatePath = "Resources/UIPrefab/UIRebirth/UIRuleEntryView";

    public readonly Picture Icon = new();
    public readonly Label RuleName_Text = Kit.Text("", 30, align: TextAlign.Left);
    public readonly Label Level_Text = Kit.Text("", 24, Theme.DeepJade, TextAlign.Left);
    public readonly Label Description_Text = Kit.Text("", 24, Theme.Muted, TextAlign.Left);
    public readonly TextButton Upgrade_Btn = new("", fontSize: 28) { Icon = Atlases.Icon(ResourcesType.RebirthBall) };
    private readonly Label _maxed = Kit.Text("已圆满", Theme.Body, Theme.DeepJade);

    public UIRuleEntryView() : base("Kit/Card")
    {
        Size = new Vector2(604, 120);
        Add(Kit.Icon("Kit/Round", 92).Centered(62, 58)).Add(Icon.Fill(8));
        Add(RuleName_Text.At(120, 18, 134, 42));
        Add(Level_Text.At(258, 22, 120, 38));
        Add(Description_Text.At(120, 62, 312, 36));
        Add(Upgrade_Btn.At(438, 24, 150, 72));
        // Takes the button's place: UpdateView shows the button below the highest level and this
        // label once it is reached.
        Add(_maxed.At(438, 22, 150, 72));
    }

    /// <summary>
    /// Null until OnInit, so UpdateView must not run before it. It is the rule object itself, which
    /// lets UpdateView see a level raised elsewhere.
    /// </summary>
    public RuleData RuleData { get; private set; } = null!;

    /// <summary>
    /// Leaves level, bonus and price blank until the first UpdateView.
    /// </summary>
    public void OnInit(RuleData rule) => (RuleData, Icon.Art, RuleName_Text.Text) = (rule, Atlases.Skill(UISpriteNames.Dic_RuleIcon[rule.RuleType]), rule.Name);

    /// <summary>A price beyond the <paramref name="balance"/> looks spent, but can still be pressed.</summary>
    public void UpdateView(int balance)
    {
        (Level_Text.Text, Description_Text.Text) = ($"等级{RuleData.Level}", RuleData.Description);
        (Upgrade_Btn.Active, _maxed.Active) = (!RuleData.IsMaxLevel(), RuleData.IsMaxLevel());
        (Upgrade_Btn.Caption.Text, Upgrade_Btn.Style) = ($"{RuleData.CostNumber}", balance < RuleData.CostNumber ? ButtonStyle.Grey : ButtonStyle.Jade);
    }
}
