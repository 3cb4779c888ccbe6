/*
 * Shows one level of a sect's strengthening table as a row with the level, its bonus and the
 * chance of the next step. The detail panel fills each row once through the setters, then calls
 * Mark on the rows whenever the level is shown anew.
 */
namespace Morrowcairn.Game.Companions;

/// <summary>One level of the strengthening table.</summary>
[Template("Resources/UIPrefab/UIExperience/StrengthenDataView")]
public sealed class StrengthenDataView : Picture
{
    /// <summary>
    /// Public because the detail panel adds the gap between rows to it to work out how far to
    /// scroll.
    /// </summary>
    public const float Height = 56f;

    public readonly Label Bonus_Text = Kit.Text("", 24, align: TextAlign.Left);
    public readonly Label SuccessRate_Text = Kit.Text("", 24, align: TextAlign.Right);
    private readonly Label _level = Kit.Text("", 24);

    public StrengthenDataView()
    {
        Size = new Vector2(536, Height);
        Add(_level.At(14, 0, 84, 52));
        Add(Bonus_Text.At(112, 0, 160, 52));
        Add(SuccessRate_Text.At(276, 0, 236, 52));
    }

    public void SetLevel(int level) => _level.Text = $"{level}级";

    /// <summary>
    /// Takes a fraction and shows a percentage, so 0.15 appears as 15.
    /// </summary>
    public void SetBonusValue(float bonus) => Bonus_Text.Text = $"增幅 {UtilityClass.General(bonus * 100f)}%";

    /// <summary>The top level has none.</summary>
    public void SetSuccessRate(float? successRate) => SuccessRate_Text.Text = successRate is { } rate ? $"增幅成功率 {UtilityClass.General(rate * 100f)}%" : "满级";

    /// <summary>
    /// Sets the look for both cases, so the row that was current loses its highlight when another
    /// takes over.
    /// </summary>
    public void Mark(bool isCurrent)
    {
        Show(isCurrent ? "Kit/SegmentOn" : "Kit/SegmentOff");
        _level.Colour = Bonus_Text.Colour = SuccessRate_Text.Colour = isCurrent ? Theme.Paper : Theme.Ink;
    }
}
