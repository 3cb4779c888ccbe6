/*
 * Lays out the result of a fight: a sheet with the level, the wave reached and three earnings, a
 * title above it and the buttons below. Build reads Data only for the title's wording; the other
 * changing texts are fields that stay empty here and are written when the panel opens. AddEarning
 * places the amount labels in their wells, and since the labels are kept as fields, ShowEarnings
 * can rewrite them after the reward is doubled.
 */
namespace Morrowcairn.Game.Combat;

public sealed partial class UIGameOverPanel
{
    public readonly Label PassLevel_Text = Kit.Text("", 96, Theme.Cinnabar);
    public readonly Label Elixir_Text = Kit.Text("", 30);
    public readonly Label Crystal_Text = Kit.Text("", 30);
    public readonly Label SpiritLeaf_Text = Kit.Text("", 30);
    public readonly TextButton Btn_Home = new("返回洞府");
    public readonly TextButton Btn_DoubleReward = TextButton.Ad("双倍奖励", ButtonStyle.Gold);
    private readonly PuppetView TitleAnimation = new("GameOverTitle", "GameOverLoop");
    private readonly Label LevelName_Text = Kit.Text("", 36);
    private readonly Label BestPass_Text = Kit.Text("", Theme.Body, Theme.Muted);
    /// <summary>
    /// Kept as a field so that the whole row can pulse when the earnings double.
    /// </summary>
    private readonly Row _earnings = new(12f);

    protected override void Build()
    {
        Add(Kit.Dim());
        var sheet = Add(new Picture("Kit/Window").At(40, 520, 640, 600)).PopIn(0.1f);
        sheet.Add(LevelName_Text.At(60, 70, 520, 52));
        sheet.Add(Kit.Text("抵达", 30, Theme.Muted, TextAlign.Right).At(130, 166, 110, 44));
        sheet.Add(PassLevel_Text.At(245, 118, 150, 120));
        sheet.Add(Kit.Text("波", 30, Theme.Muted, TextAlign.Left).At(400, 166, 110, 44));
        sheet.Add(BestPass_Text.At(60, 242, 520, 38));
        sheet.Add(new Picture("Kit/Divider").Centered(320, 308));
        // Three wells of 172 and two gaps of 12 take 540 of the row's 560, so a fourth currency
        // would not fit without narrower wells.
        sheet.Add(_earnings.At(40, 340, 560, 200));
        AddEarning(ResourcesType.Elixir, "灵石", Elixir_Text);
        AddEarning(ResourcesType.Crystal, "仙晶", Crystal_Text);
        AddEarning(ResourcesType.SpiritLeaf, "灵叶", SpiritLeaf_Text);

        // Added after the sheet, whose top edge it overlaps, and before the wording, which has to
        // be readable on top of it.
        Add(TitleAnimation.Centered(360, 440));
        Add(Kit.Outlined(Data.IsCleared ? "大获全胜" : "来日再战", 54, Theme.PaleGold).Sized(340, 80).Centered(360, 480)).PopIn(0.55f);
        // Placed, not in a row: the double button hides once paid, and its neighbour must not slide under the pointer.
        Add(Btn_Home.Sized(280, 88).Centered(196, 1195));
        Add(Btn_DoubleReward.Sized(300, 88).Centered(514, 1195));
        Add(new FreeAdRow().At(40, 1264, 640, 42));
    }

    /// <summary>
    /// The caller owns the label; the well only gives it a place under the icon and the name.
    /// </summary>
    private void AddEarning(ResourcesType currency, string name, Label amount)
    {
        var cell = _earnings.Add(new Picture("Kit/Well").Sized(172, 200));
        cell.Add(Kit.Disc(Atlases.Icon(currency), 92).Centered(86, 60));
        cell.Add(Kit.Text(name, 24, Theme.Muted).At(10, 112, 152, 32));
        cell.Add(amount.At(8, 146, 156, 42));
    }
}
