/*
 * Drops a pooled sword, lets it stand, and hurts one enemy that comes within its box. Init starts
 * the fall, the landing starts the bounce, and the bounce's end sets TackEffect; until then
 * OnUpdate does nothing. After that, each frame returns the sword because its time is up, strikes
 * and returns it, or updates its fade. OnPoolRelease undoes the landed state for the next use.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>A big sword that falls, stands in the ground, and strikes the first enemy to touch it. Its position is its tip.</summary>
public sealed class BigSwordView : Component
{
    private const float FallSeconds = 0.16f;
    private const float BounceSeconds = 0.04f;
    private const float FadeSeconds = 0.25f;

    private readonly EnemySearch _search = new(200);
    private readonly TriggerTime CD = new(0f, autoReset: true, startReady: false);
    private readonly Decal mSpriteRenderer;
    private readonly Decal Trims;
    private readonly HitBox mBoxCollider2D;
    private Pool<BigSwordView> BigSwordPool = null!;
    private float damageValue;

    private BigSwordView(SceneObject root)
    {
        // The pivot is a little way up the blade, which so seems sunk in its crater.
        mSpriteRenderer = root.Attach(new Decal("Effect/BigSword") { Pivot = new Vector2(0.5f, 0.96f) });
        Trims = root.Attach(new Decal("Effect/BigSwordCrater") { Order = DrawOrder.Ground + 10 });
        mBoxCollider2D = root.Attach(new HitBox(new Vector2(0.9f), new Vector2(0f, 0.25f)));
    }

    /// <summary>It has landed, and only now strikes.</summary>
    public bool TackEffect { get; private set; }

    public void Init(Pool<BigSwordView> pool, float Damage, float Duration, float Offset)
    {
        (BigSwordPool, damageValue, Object.Active) = (pool, Damage, true);
        (mSpriteRenderer.Order, mSpriteRenderer.Alpha, Trims.Alpha) = (DrawOrder.Effects, 1f, 0f);
        // This time runs only in OnUpdate after landing, so the fall and the bounce, 0.16 + 2 x
        // 0.04 = 0.24 seconds, come on top of it.
        CD.SetDuration(Duration);
        // The sword falls by Offset from where it stands now, so the caller has to place it that
        // far above the point to be hit.
        Object.TweenPosition(Position - new Vector2(0f, Offset), FallSeconds).OnComplete(PlayDropTheGroundAnimation);
    }

    public void OnPoolRelease()
    {
        // A tween left running could finish later and set TackEffect on a sword that has already
        // been released.
        Object.KillTweens();
        (TackEffect, Object.Active) = (false, false);
    }

    protected override void OnUpdate()
    {
        if (!TackEffect)
            return;
        // Tested before the search, so a sword whose time runs out in this frame strikes nobody.
        if (CD.ShouldTrigger(GameTime.Delta))
        {
            BigSwordPool.Return(this);
        }
        else if (_search.InBox(mBoxCollider2D.Bounds.Center, mBoxCollider2D.Size) is [var victim, ..])
        {
            // Only the first enemy found is hurt, however many touch the box. Four bursts follow,
            // at 0.3, 0.75, 1.2 and 1.65 above the tip.
            victim.GetHurt(DamageInfo.Plain(damageValue));

            // The blade bursts into sparks along its length.
            for (var height = 0.3f; height < 1.8f; height += 0.45f)
                FightContext.Root.HitSparks.Emit(Position + new Vector2(0f, height));
            BigSwordPool.Return(this);
        }
        else
        {
            // The value is capped at 1 until the last 0.25 seconds. With 0.1 seconds left it is
            // 0.1 / 0.25 = 0.4.
            mSpriteRenderer.Alpha = Trims.Alpha = MathF.Min(1f, (CD.Duration - CD.Timer) / FadeSeconds);
        }
    }

    [Template("Resources/SkillPrefab/BigSwordView")]
    private static BigSwordView Build(SceneObject root) => root.Attach(new BigSwordView(root));

    /// <summary>
    /// While falling, the sword is drawn among the effects; from here it is sorted by depth like
    /// something standing on the ground, and its crater appears. The first loop squashes it to 0.85
    /// of its height and the second brings it back, and only then may it strike.
    /// </summary>
    private void PlayDropTheGroundAnimation()
    {
        (mSpriteRenderer.Order, Trims.Alpha) = (DrawOrder.ByDepth(Object), 1f);
        Sound.Play("BigSword");
        Object.TweenScale(new Vector2(1f, 0.85f), BounceSeconds).Loops(2, yoyo: true).Eased(Ease.InOutSine).OnComplete(() => TackEffect = true);
    }
}
