/*
 * Draws a skill card at a chosen width from one design. The constructor derives the sizes and
 * places from a single zoom, and Show fills in art, name, level and progress; it can be called
 * again whenever the card changes. ShowProgress is static so that a bar outside a card face can
 * follow the same rules.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>A skill card as the grid, the slots and the draw all show it. Its texts keep their size at any width.</summary>
public class SkillCardFace : Widget
{
    public readonly Label SkillName_Text;
    public readonly Label SkillLevel_Text = Kit.Outlined("", Theme.Small, Theme.PaleGold);
    public readonly ProgressBar Progression = new();
    private readonly Picture SkillCardUnLock = new();
    private readonly Picture SkillIcon = new();

    public SkillCardFace(float width)
    {
        // The frames are drawn at 200 x 280.
        var zoom = width / 200f;
        Size = new Vector2(200, 280) * zoom;
        // The name shrinks with the card but stops at 24. A width of 156 gives 34 x 0.78 = 26.52,
        // cut to 26; a width of 128 gives 21.76, so 24 is used.
        SkillName_Text = Kit.Text("", (int)MathF.Max(24f, 34f * zoom));
        Add(SkillCardUnLock.Fill());
        Add(SkillIcon.Sized(140 * zoom, 140 * zoom).Pinned(Anchors.Top, 0, 100 * zoom));
        Add(new Picture("Kit/Pill").Sized(112, 32).Pinned(Anchors.Top, 0, 8)).Add(SkillLevel_Text.Fill(6, 0, 6, 1));
        // The bar is 24 high at any zoom, so the 12 taken off its place is not scaled either.
        Add(Progression.Sized(164 * zoom, 24).Pinned(Anchors.Top, 0, 198 * zoom - 12));
        Add(SkillName_Text.At(16 * zoom, 200 * zoom, 168 * zoom, 66 * zoom));
    }

    /// <param name="levelPrefix">What the level's number follows.</param>
    public void Show(SkillCardData card, bool isMaxLevel, string levelPrefix)
    {
        // A new rarity or skill needs an entry in these tables before its card can be shown.
        SkillCardUnLock.Art = Atlases.Skill(UISpriteNames.Dic_CardRarityBG[card.Rarity]);
        SkillIcon.Art = Atlases.Skill(UISpriteNames.Dic_SkillSpriteName[card.SkillID]);
        SkillName_Text.Text = card.Name;
        SkillLevel_Text.Text = isMaxLevel ? "最高" : $"{levelPrefix}{card.Level}";
        ShowProgress(Progression, card, isMaxLevel);
    }

    public static void ShowProgress(ProgressBar bar, SkillCardData card, bool isMaxLevel)
    {
        // The rarity's number is used directly as a bar style, so the two sets of values must stay
        // in step.
        bar.Style = (BarStyle)card.Rarity;
        // A card at its highest level gets a full bar, and its progress and cost are not read.
        if (isMaxLevel)
            (bar.Value, bar.Caption.Text) = (1f, "满");
        else
            bar.Show(card.UpgradeProgress, card.UpgradeCost);
    }
}
