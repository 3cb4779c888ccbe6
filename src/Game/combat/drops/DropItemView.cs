/*
 * Builds and animates a skill ball that hops as it appears and then glows until it is tapped. The
 * tap only sends an event; counting the balls and destroying them is left to the drop system that
 * hears it.
 */
namespace Morrowcairn.Game.Combat;

public readonly record struct OnClickPickUpSkillBallEvent(DropItemView dropItemView);

/// <summary>A skill ball on the field. A tap on any collects them all.</summary>
public sealed class DropItemView(Decal glow) : Component
{
    protected override void OnStart()
    {
        // Read before the hop moves the ball, so that the second tween lands it exactly where it
        // was dropped.
        var rest = Object.LocalPosition;
        Object.Scale = new Vector2(1.2f);
        Object.Sequence()
            .Then(Object.TweenLocalPosition(rest + new Vector2(0f, 0.5f), 0.1f))
            .Then(Object.TweenLocalPosition(rest, 0.15f).Eased(Ease.InSine))
            .Then(Object.TweenScale(1f, 0.2f))
            .Eased(Ease.InOutSine);
    }

    // On real time, so that it still beckons while the tutorial holds the fight.
    protected override void OnUpdate()
    {
        // One turn takes 12 seconds. The remainder is taken in double, before the cast, so the
        // angle stays smooth however large the clock grows.
        glow.Object.Rotation = (float)(GameTime.RealNow * 30.0 % 360.0);
        // Swings between 0.6 and 1, so the glow never vanishes.
        glow.Alpha = 0.8f + 0.2f * (float)Math.Sin(GameTime.RealNow * 4.0);
    }

    [Template("Resources/ObjectPrefab/DropItemView")]
    private static DropItemView Build(SceneObject root)
    {
        root.Attach(new Decal("Fight/SkillBall") { Order = DrawOrder.Drops + 1, Size = new Vector2(0.76f) });
        var glow = SceneObject.Create("Glow", root).Attach(new Decal("Kit/Rays") { Order = DrawOrder.Drops, Size = new Vector2(1.7f), Tint = Theme.PaleGold });
        var ball = root.Attach(new DropItemView(glow));
        root.Attach(new TapArea(0.6f)).Tapped.Add(root, () => Events.Send(new OnClickPickUpSkillBallEvent(ball)));
        return ball;
    }
}
