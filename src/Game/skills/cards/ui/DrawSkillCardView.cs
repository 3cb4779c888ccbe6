/*
 * Deals one card of the draw face down, turns it over, and later marks it as taken. Init fills the
 * face and starts the timed turn; ShowAcquired dims the face and pops the ribbon in. Nothing
 * refills the face after Init, so its level stays as dealt even when taking the card upgrades it.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>A card on the draw's table. It goes on showing the card as it was dealt.</summary>
[Template(Path)]
public sealed class DrawSkillCardView : Widget
{
    public const string Path = "Resources/UIPrefab/UIDrawSkill/DrawSkillCardView";
    public const float Width = 170f, Height = Width * 1.4f;

    public readonly Picture Acquired = new Picture("Kit/Ribbon") { Rotation = -8f }.Hidden();
    private readonly SkillCardFace _face = new SkillCardFace(Width).Hidden();
    private readonly Picture _back = new("Skill/CardBack");

    public DrawSkillCardView()
    {
        Size = new Vector2(Width, Height);
        Add(_back.Fill());
        Add(_face.Fill());
        Add(Acquired.Sized(196, 58).Pinned(Anchors.Center, 0, -30)).Add(Kit.Text("已获得", Theme.Body, Theme.PaleGold).Fill(0, 0, 0, 4));
    }

    public int SkillID { get; private set; }

    /// <summary>Appears face down after a delay in seconds, and turns over.</summary>
    public void Init(SkillCardData card, float delay)
    {
        SkillID = card.SkillID;
        _face.Show(card, isMaxLevel: false, "等级 ");
        // A horizontal scale of zero puts the face edge-on, ready to widen from where the back's
        // narrowing ends.
        _face.Scale = Vector2.UnitY;
        // The order makes the turn: the back narrows to nothing, the two swap while neither has
        // any width, then the face widens. Swapping at another moment would show a jump.
        this.PopIn(delay).Sequence().Pause(delay + 0.2f)
            .Then(_back.TweenScale(Vector2.UnitY, 0.1f).Eased(Ease.InQuad))
            .Call(() => (_back.Active, _face.Active) = (false, true))
            .Then(_face.TweenScale(1f, 0.12f));
    }

    public void ShowAcquired()
    {
        _face.Tint = Theme.Unowned;
        Acquired.PopIn().Active = true;
    }
}
