/*
 * Drives a pooled enemy through its lives. Init loads the stats and starts the chase, and from
 * then on the state machine decides what the enemy does, while GetHurt may push it into Freeze,
 * Repelled or Die. The animation reports back: its hit cue lands the blow, and the end of the
 * death clip starts the fade. When the fade is over, the enemy announces its death and returns to
 * its pool, which clears it for the next Init.
 */
namespace Morrowcairn.Game.Combat;

/// <summary>Sent once the body has faded, just before the enemy returns to its pool.</summary>
public readonly record struct EnemyDieEvent(EnemyType mEnemyType, Vector2 mEnemyDieWoldPosition, Vector2 mEnemyCenterPosition);

public interface IEnemy : ICharacter
{
    IEnemyModel GetSelfData();
}

/// <summary>A pooled monster: it walks straight at the player and strikes once it touches.</summary>
public sealed class Enemy : Component, IEnemy
{
    private const float AppearSeconds = 0.25f;
    private const float FadeSeconds = 0.5f;
    private const float FlashSeconds = 0.1f;

    private readonly EnemyDataConfig DefaultData;
    private readonly HitBox HurtBoxCollider2D;
    private readonly GenericsStateMachine<EnemyState> mStateMachine = new();
    private readonly IMessageCenterSystem _messages = MenuArchitecture.Get<IMessageCenterSystem>();
    private readonly EnemyModel mEnemyModel = new();
    /// <summary>
    /// Set by the first Init and kept through every later life, since the enemy goes back to the
    /// same pool.
    /// </summary>
    private Pool<Enemy>? BasePool;
    private float _flashLeft;
    /// <summary>
    /// Above zero only while the body fades; the end of the death clip sets it.
    /// </summary>
    private float _fadeLeft;

    private Enemy(SceneObject root, EnemyDataConfig data)
    {
        DefaultData = data;
        // The box is raised by half its height, so the object's position lies at the bottom of the
        // enemy: a height of 1.2 puts the centre 0.6 above it.
        HurtBoxCollider2D = root.Attach(new HitBox(new Vector2(data.Width, data.Height), new Vector2(0f, data.Height / 2f), LayerDefine.Enemy));
        mAnimator = root.Attach(new Puppet(root.Name));
        mAnimator.Cued.Add(root, GlobalCustomAnimationEvent);
        mAnimator.Completed.Add(root, GlobalAnimationStateCompleteEvent);
        mStateMachine.Register(new EnemyChaseState(this, mStateMachine));
        mStateMachine.Register(new EnemyAttackState(this, mStateMachine));
        mStateMachine.Register(new EnemyDieState(this, mStateMachine));
        mStateMachine.Register(new EnemyFreezeStat(this, mStateMachine));
        mStateMachine.Register(new EnemyRepelledStat(this, mStateMachine));
    }

    public EnemyState? State => mStateMachine.currentState?.StateType;
    public Vector2 HurtArea => HurtBoxCollider2D.Bounds.Size;
    public Vector2 HurtCenter => HurtBoxCollider2D.Bounds.Center;
    public SceneObject mTransform => Object;

    internal Puppet mAnimator { get; }
    internal ICharacter? mTarget { get; private set; }

    public IEnemyModel GetSelfData() => mEnemyModel;

    /// <summary>
    /// True from the moment health runs out, through the death clip and the fade, and on until the
    /// next Init.
    /// </summary>
    public bool IsDie() => mStateMachine.currentState is EnemyDieState;

    public Vector2 GetHealthBarPosition() => HurtCenter + new Vector2(0f, 0.7f);

    /// <summary>Begins a life, with the stats that the calculator gives at this moment.</summary>
    public void Init(IPlayer player, Pool<Enemy> pool, IEnemyModelPropertyCalculate calculator)
    {
        BasePool ??= pool;
        (mTarget, mAnimator.Alpha) = (player, 0f);
        mEnemyModel.LoadFromConfig(DefaultData, calculator);
        // Comes after the stats, so the chase begins with this life's values. It also leaves the
        // Die state that a recycled enemy still holds, in which GetHurt would ignore every hit.
        mStateMachine.ChangeState(EnemyState.Chase);
    }

    public void GetHurt(DamageInfo info)
    {
        // Without this, a freeze or a push during the death clip would pull the body out of Die,
        // and it might never reach its pool.
        if (IsDie())
            return;
        // Freeze and Repelled only change the state; a DamageValue sent with them is not applied.
        if (info.damageType == DamageType.Freeze)
            mStateMachine.ChangeState(EnemyState.Freeze, new FreezeData(info.FreezeTime));
        else if (info.damageType == DamageType.Repelled)
            mStateMachine.ChangeState(EnemyState.Repelled);
        else
            TakeDamage(info);
    }

    public void OnPoolRecycleCallBack()
    {
        (mAnimator.Order, mAnimator.Tint, mTarget, _flashLeft, _fadeLeft) = (0, Rgba.White, null, 0f, 0f);
        mEnemyModel.Rest();
        Object.Active = false;
    }

    protected override void OnUpdate()
    {
        // The fade comes last because its final step hands the enemy back to the pool, after which
        // no state should run.
        mStateMachine.CurrentSateOnUpdate();
        if (_fadeLeft > 0f)
            Fade();
    }

    protected override void OnLateUpdate()
    {
        // Set anew each frame, because the order follows the height on the field and the enemy
        // moves.
        mAnimator.Order = DrawOrder.ByDepth(Object);
        _flashLeft -= GameTime.Delta;
        // The flash wins over the frozen tint, so a hit on a frozen enemy still shows.
        var tint = _flashLeft > 0f ? Theme.HitFlash : mStateMachine.currentState is EnemyFreezeStat ? Theme.Frozen : Rgba.White;

        // It may spawn in plain view, so it fades in. From its death on, the fade-out has the alpha.
        mAnimator.Tint = tint with { A = IsDie() ? mAnimator.Alpha : MathF.Min(1f, mAnimator.Alpha + GameTime.Delta / AppearSeconds) };
    }

    /// <summary>
    /// The object's name must spell an EnemyType, or Enum.Parse throws. It picks both the config
    /// and the puppet.
    /// </summary>
    [Template("Resources/EnemyPrefab/Pig"), Template("Resources/EnemyPrefab/Pig2")]
    [Template("Resources/EnemyPrefab/PigMan"), Template("Resources/EnemyPrefab/PigMan2")]
    [Template("Resources/EnemyPrefab/Wolf1"), Template("Resources/EnemyPrefab/Wolf2")]
    private static Enemy Build(SceneObject root) => root.Attach(new Enemy(root, EnemyDataConfigs.Of(Enum.Parse<EnemyType>(root.Name))));

    private void TakeDamage(DamageInfo info)
    {
        var reduction = info.damageType == DamageType.TrueDamage ? 0f : mEnemyModel.mDamageReductionProperty.GetFinalValue();
        // Rounded down after the reduction: 25 at a reduction of 0.5 is 12.5 and takes 12, while
        // true damage takes the full 25. A small hit can come to 0 and still flash and sound.
        var damage = MathF.Floor(info.DamageValue * (1f - reduction));
        _messages.DamageDisplay(new DamageDisplayData(damage, HurtCenter, info.IsCriticalHit ? Theme.CriticalDamage : Theme.Damage));
        _flashLeft = FlashSeconds;
        FightContext.Root.HitSparks.Emit(HurtCenter);
        Sound.Play(info.IsCriticalHit ? "Critical" : "Hit");

        var health = mEnemyModel.mCurrentHealth;
        // Health stops at 0, though the number shown is the whole blow: 30 is displayed even when
        // 10 was left. Only a survivor gets a health bar.
        health.Value = MathF.Max(health.Value - damage, 0f);
        if (health.Value > 0f)
            _messages.HealthBarDisPlay(new HealthBarDisplayData(health.Value, mEnemyModel.mMaxHealthProperty.GetFinalValue(), this));
        else
            mStateMachine.ChangeState(EnemyState.Die);
    }

    private void GlobalCustomAnimationEvent(string cue)
    {
        if (cue == "hit")
            AnimationEventAttackTarget();
    }

    private void GlobalAnimationStateCompleteEvent(string clip)
    {
        if (clip == "DieState")
            AnimationEventEnemyDie();
    }

    /// <summary>
    /// The attack value is read when the cue fires, not when the swing begins. A recycled enemy has
    /// no target, so a late cue hits nobody.
    /// </summary>
    private void AnimationEventAttackTarget() => mTarget?.GetHurt(DamageInfo.Plain(mEnemyModel.mAttackProperty.GetFinalValue()));

    private void AnimationEventEnemyDie() => _fadeLeft = FadeSeconds;

    // By hand, because a crowded fight would make a thousand tweens a second.
    private void Fade()
    {
        _fadeLeft -= GameTime.Delta;
        // The remaining share is squared, so the body loses its alpha quickly at first: with half
        // the time left it is down to 0.25.
        mAnimator.Alpha = Ease.InQuad.Apply(_fadeLeft / FadeSeconds);
        if (_fadeLeft <= 0f)
            SendEnemyDie();
    }

    private void SendEnemyDie()
    {
        // Sent before the return, while the position and the hit box still belong to this death.
        // Rewards hang on this event, so they come after the fade and not at the killing blow.
        Events.Send(new EnemyDieEvent(mEnemyModel.enemyType, Position, HurtCenter));
        BasePool!.Return(this);
    }
}
