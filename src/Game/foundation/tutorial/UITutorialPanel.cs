/*
 * Turns fight events into tutorial guidance. An event offering an upgrade or a skill ball shows
 * the arrow if the model has that step running, and showing it sets the time scale to 0. The event
 * for the finished action goes through Advance, which completes the step, hides the arrow and
 * restores the time scale. The model alone decides which step is due, so events for other steps
 * change nothing here.
 */
namespace Morrowcairn.Game.Foundation;

public sealed record UITutorialPanelData(ITutorialModel mTutorialModel, IMenuModel mMenuModel);

/// <summary>Points at the next thing to press and holds the fight until it is pressed. Invisible otherwise.</summary>
public sealed partial class UITutorialPanel : Panel<UITutorialPanelData>
{
    private const float BallHoleSize = 130f;

    /// <summary>The place on the canvas that the arrow points at, while it shows.</summary>
    public Vector2? Target { get; private set; }

    protected override void OnInit()
    {
        HideArrow();
        Events.On<InGamePropertyCanUpgradeEvent>(this, OnCanUpgrade);
        Events.On<GenerateSkillBallEvent>(this, OnSkillBall);
        Events.On<InGamePlayerLevelUpgradeEvent>(this, _ => Advance(TutorialID.OnClickUpgradeLevel));
        Events.On<InGamePlayerAttackUpgradeEvent>(this, _ => Advance(TutorialID.OnClickUpgradeAttack));
        Events.On<InGamePlayerHealthUpgradeEvent>(this, _ => Advance(TutorialID.OnClickUpgradeHealth));
        Events.On<OnClickPickUpSkillBallEvent>(this, _ => Advance(TutorialID.OnGenerateSkillBall));
        Events.On<FightOverEvent>(this, _ => HideArrow());
    }

    private void OnCanUpgrade(InGamePropertyCanUpgradeEvent upgrade)
    {
        var id = upgrade.propertyType switch
        {
            CharacterPropertyType.Level => TutorialID.OnClickUpgradeLevel,
            CharacterPropertyType.Attack => TutorialID.OnClickUpgradeAttack,
            CharacterPropertyType.MaxHealth => TutorialID.OnClickUpgradeHealth,
            _ => null,
        };
        // Other stats have no step, and a known id is refused unless its step is running, so the
        // arrow can't appear out of turn.
        if (id is null || !Data.mTutorialModel.IsCanAddProgressByID(id))
            return;
        Guid_Mask.TargetRayCast = upgrade.upgradeBtnRectPos;
        // The hole is 8 units larger than the button on each side, but the mask still lets presses
        // through only within the button's own rectangle.
        ShowArrowInTargetPos(upgrade.upgradeBtnRectPos.CanvasRect.Grown(8f), id);
    }

    private void OnSkillBall(GenerateSkillBallEvent ball)
    {
        // The ball is no widget, so its world position is converted to the canvas and given a
        // square of 130. The mask gets no target here and so catches nothing, which lets the press
        // through to the ball.
        if (Data.mTutorialModel.IsCanAddProgressByID(TutorialID.OnGenerateSkillBall))
            ShowArrowInTargetPos(Rect.Around(Camera.Main.ToCanvas(ball.DropItemSpawnPosition), new Vector2(BallHoleSize)), TutorialID.OnGenerateSkillBall);
    }

    private void Advance(string id)
    {
        // Upgrades made outside their step end here, leaving arrow and time scale untouched.
        if (!Data.mTutorialModel.TryAddProgressByID(id))
            return;
        ResetArrow();

        // A ball that fell while the upgrades were taught sends no word of its own.
        if (InFightArchitecture.IsBuilt && InFightArchitecture.Get<IDropItemSystem>().SkillBalls is [var ball, ..])
            OnSkillBall(new GenerateSkillBallEvent(ball.Position));
    }

    private void ShowArrowInTargetPos(Rect target, string description)
    {
        Target = target.Center;
        Description_Text.Text = description;
        PointAt(target);
        GameTime.Scale = 0f;
    }

    private void ResetArrow()
    {
        HideArrow();
        // The speed comes from the player's choice in the menu model, not a fixed 1, so a faster
        // fight resumes as fast as before.
        GameTime.Scale = Data.mMenuModel.GetInGameSelectTimeScale();
    }

    private void HideArrow() => (Target, Guid_Mask.TargetRayCast, _guide.Active) = (null, null, false);
}
