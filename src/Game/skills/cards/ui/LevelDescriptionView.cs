/*
 * Shows one row of a skill's level list: the number, the text and a frame for the current level.
 * Init sets the texts, and HighLightText and NormalText then switch both colours and the frame
 * together. A new row has had neither call, so it is muted and unframed.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>What a skill does at one level.</summary>
[Template(Path)]
public sealed class LevelDescriptionView : Picture
{
    public const string Path = "Resources/UIPrefab/UISkillCardDetail/LevelDescriptionView";

    public readonly Label Level_Text = Kit.Text("", Theme.Body, Theme.Muted);
    public readonly Label Description_Text = Kit.Text("", 24, Theme.Muted, TextAlign.Left).Wrapped();
    private readonly Picture _frame = new Picture("Kit/Select").Hidden();

    public LevelDescriptionView() : base("Kit/Well")
    {
        Size = new Vector2(570, 84);
        Add(Level_Text.At(14, 0, 104, 84));
        Add(Description_Text.Fill(128, 6, 16, 6));
        Add(_frame.Fill(-7));
    }

    public void Init(int level, string text) => (Level_Text.Text, Description_Text.Text) = ($"等级{level}", text);

    public void HighLightText() => (Level_Text.Colour, Description_Text.Colour, _frame.Active) = (Theme.CurrentLevel, Theme.CurrentLevel, true);

    /// <summary>
    /// Uses the outgrown colour and not the muted one of a new row, so a row that was once current
    /// stays distinct from those not yet reached.
    /// </summary>
    public void NormalText() => (Level_Text.Colour, Description_Text.Colour, _frame.Active) = (Theme.OutgrownLevel, Theme.OutgrownLevel, false);
}
