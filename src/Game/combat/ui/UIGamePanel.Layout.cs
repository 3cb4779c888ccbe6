/*
 * Adds to the shared HUD what a level fight shows: the level and wave plaque, a pill with the wave
 * total and best score, the spirit power counter and the stat rows.
 */
namespace Morrowcairn.Game.Combat;

public sealed partial class UIGamePanel
{
    public readonly Label CurrentLevelName_Text = Kit.Text("", 34, Theme.Paper);
    public readonly Label Wave_Text = Kit.Text("当前波次1", Theme.Body, Theme.Gold);
    public readonly Label CurrentLevelTotalWave_Text = Kit.Text("", Theme.Small, Theme.Paper, TextAlign.Left);
    public readonly Label BestScore_Text = Kit.Text("", Theme.Small, Theme.Paper, TextAlign.Right);
    public readonly AddProperty AddProperty = new(ResourcesType.SpiritPower);
    private readonly Counter _spiritPower = new(ResourcesType.SpiritPower);

    public Label SpiritPower_Text => _spiritPower.Amount;

    protected override void Build()
    {
        // Comes first, so that the counter and the stat rows lie on top of the base it draws.
        base.Build();
        Add(Kit.Plaque(CurrentLevelName_Text, Wave_Text).At(190, 18, 340, 108));
        var record = Add(new Picture("Kit/Pill").At(190, 128, 340, 38));
        // The two labels split the pill's 340 between them: this one ends 210 from the right, at
        // 130, where the best score begins.
        record.Add(CurrentLevelTotalWave_Text.Fill(18, 0, 210, 2));
        record.Add(BestScore_Text.Fill(130, 0, 18, 2));
        Add(_spiritPower.At(470, 1138, 236, 48));
        Add(AddProperty.Centered(RowsCenter.X, RowsCenter.Y));
    }
}
