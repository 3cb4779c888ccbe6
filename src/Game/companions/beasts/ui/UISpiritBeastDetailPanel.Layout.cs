/*
 * Creates the widgets of the beast detail window and places them: portrait, three lines of stats,
 * skill, price and upgrade button. Build already reads the chosen card and its config, so the
 * panel's data must be there before it runs. It fills in only what stays the same for the beast;
 * the texts that depend on its level are left empty for UpdateAllView.
 */
namespace Morrowcairn.Game.Companions;

public sealed partial class UISpiritBeastDetailPanel
{
    public readonly Picture SpiritBeastIcon = new();
    public readonly Label Name_Text = Kit.Text("", Theme.Title, Theme.PaleGold);
    public readonly Label Level_Text = Kit.Text("", Theme.Large, Theme.Paper);
    public readonly Label MoveSpeed_Text = Kit.Text(align: TextAlign.Left);
    public readonly Label Damge_Text = Kit.Text(align: TextAlign.Left);
    public readonly Label Precent_Text = Kit.Text(align: TextAlign.Left);
    public readonly Label Skill_Text = Kit.Text().Wrapped();
    public readonly Picture CostIcon = new();
    public readonly Label Cost_Text = Kit.Text("", 28);
    public readonly LongPressButton Upgrade_Btn = new("", ButtonStyle.Gold, 36);

    private readonly StarRow _stars = new(40);
    private readonly Label _hint = Kit.Text("", Theme.Small, Theme.Muted);

    /// <summary>
    /// Made by the dialog during Build and null before that, so OnInit can attach its handler only
    /// once Build has run.
    /// </summary>
    public Button MaskClose_Btn { get; private set; } = null!;
    public Label Btn_Text => Upgrade_Btn.Caption;

    protected override void Build()
    {
        var window = new Dialog(this, "灵兽详情", 640, 1000);
        MaskClose_Btn = window.AddCloseButton();

        var portrait = window.Add(new Picture("Kit/Plaque").At(45, 76, 550, 264));
        portrait.Add(Kit.Icon("Kit/Rays", 240).Centered(150, 130).Spin(24f));
        portrait.Add(SpiritBeastIcon.Sized(210, 210).Centered(150, 130));
        portrait.Add(Name_Text.At(280, 44, 240, 54));
        portrait.Add(_stars.At(280, 108, 240, 44));
        portrait.Add(Level_Text.At(280, 164, 240, 44));

        var stats = window.Add(new Picture("Kit/Well").At(45, 352, 550, 204));
        AddStat(stats, 0, Assets.Art("Icon/Tab_Fight"), Damge_Text);
        // The icon shows which property this beast raises. That comes from the config and not from
        // the level, so it is set once, while the amount beside it is refreshed.
        AddStat(stats, 1, Atlases.Icon(Beasts.GetSpiritBeastConfigByID(Card.ID).PropertyType), Precent_Text);
        AddStat(stats, 2, Atlases.Icon(CharacterPropertyType.MoveSpeed), MoveSpeed_Text);

        var skill = window.Add(new Picture("Kit/Well").At(45, 568, 550, 160));
        skill.Add(Kit.Text($"神通 · {Card.SkillName}", 30, Theme.DeepJade).At(20, 14, 510, 42));
        skill.Add(Skill_Text.At(30, 60, 490, 86));

        var price = window.Add(new Picture("Kit/Pill").Sized(320, 52).Centered(320, 776));
        price.Add(CostIcon.Sized(64, 64).Pinned(Anchors.Left, 26));
        price.Add(Cost_Text.Fill(62, 0, 24, 2));
        window.Add(Upgrade_Btn.Sized(300, 92).Centered(320, 866));
        window.Add(_hint.At(100, 918, 440, 32));
    }

    private static void AddStat(Widget well, int line, Art icon, Label text)
    {
        var y = 40 + 62 * line;
        well.Add(Kit.Disc(icon, 52).Centered(48, y));
        well.Add(text.Sized(440, 40).Centered(308, y));
    }
}
