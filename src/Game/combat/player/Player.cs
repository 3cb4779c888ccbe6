/*
 * Puts the player's character on the field and ties it to the in-fight stats. Damage comes in
 * through GetHurt and healing through the sword's hit events; both write the model's current
 * health, which the getters and the health bar read back. The hit that brings health to zero plays
 * the death clip and sends the event that ends the fight. OnUpdate has to be driven from outside
 * with the frame's time, and it passes that time to SpiritPowerGenerate, which pays spirit power
 * at a steady pace.
 */
namespace Morrowcairn.Game.Combat;

public interface IPlayer : ICharacter
{
    float GetCriticalHitRate();

    float GetCriticalMultiplier();

    float GetAttackSpeedValue();

    float GetAttackValue();

    float GetMaxHealthValue();

    float GetCurrentHealthValue();

    void OnUpdate(float deltaTime);

    /// <summary>Turns to a point and makes the sword gesture. It is only for show.</summary>
    void GestureAt(Vector2 point);
}

/// <summary>The cultivator in the middle of the field. Its numbers are those of the in-fight player model.</summary>
public sealed class Player(HitBox hurtBox, Puppet figure) : Component, IPlayer
{
    private readonly IPlayerInGameModel mPlayerModelInGame = InFightArchitecture.Get<IPlayerInGameModel>();
    private readonly IMessageCenterSystem messageCenterSystem = MenuArchitecture.Get<IMessageCenterSystem>();
    /// <summary>
    /// Exists only between OnSetUp and OnDestroy; outside that span OnUpdate does nothing.
    /// </summary>
    private SpiritPowerGenerate? spiritPowerGenerate;
    /// <summary>
    /// Set by the first deadly hit and not cleared in this class. It does not block damage, but
    /// keeps later hits from replaying the death and sending FightEndEvent again.
    /// </summary>
    private bool CannotBeHurt;

    public Vector2 HurtArea => hurtBox.Bounds.Size;
    public Vector2 HurtCenter => hurtBox.Bounds.Center;
    public SceneObject mTransform => Object;

    private Bindable<float> Health => mPlayerModelInGame.mCurrentHealth;

    public float GetCriticalHitRate() => mPlayerModelInGame.mCriticalHitRateProperty.GetValue();
    public float GetCriticalMultiplier() => mPlayerModelInGame.mCriticalMultiplierProperty.GetValue();
    public float GetAttackSpeedValue() => mPlayerModelInGame.mAttackSpeedProperty.GetValue();
    public float GetAttackValue() => mPlayerModelInGame.mAttackProperty.GetValue();
    public float GetMaxHealthValue() => mPlayerModelInGame.mMaxHealthProperty.GetValue();
    public float GetCurrentHealthValue() => Health.Value;
    public bool IsDie() => Health.Value <= 0f;
    public Vector2 GetHealthBarPosition() => HurtCenter + new Vector2(0f, 1.1f);

    public void OnUpdate(float deltaTime) => spiritPowerGenerate?.OnUpdate(deltaTime);

    public void GestureAt(Vector2 point)
    {
        // Gestures start only from the idle clip, so a quick series of calls does not restart the
        // attack and a dying figure is not pulled out of its death clip.
        if (figure.Clip?.Name != "Idle")
            return;

        // The figure is drawn facing left.
        Object.Scale = new Vector2(point.X > Position.X ? -1f : 1f, 1f);
        figure.Play("Attack");
    }

    public void GetHurt(DamageInfo info)
    {
        // The reduction is a fraction of the damage, and true damage ignores it.
        var reduction = info.damageType == DamageType.TrueDamage ? 0f : mPlayerModelInGame.mDamageReductionProperty.GetValue();
        // The loss is rounded down and health stops at 0. With a reduction of 0.25, a hit of 50
        // gives 37.5 and takes 37; a hit of 1 gives 0.75 and takes nothing.
        Health.Value = MathF.Max(Health.Value - MathF.Floor((1f - reduction) * info.DamageValue), 0f);
        ShowHealthBar();
        Sound.Play("PlayerHurt");
        if (!IsDie() || CannotBeHurt)
            return;
        CannotBeHurt = true;
        figure.Play("Die");
        Events.Send<FightEndEvent>();
    }

    protected override void OnSetUp()
    {
        spiritPowerGenerate = new SpiritPowerGenerate(mPlayerModelInGame, Object);
        figure.Order = DrawOrder.ByDepth(Object);
        // Only the attack clip leads back to idle. The death clip has no follow-up, so the figure
        // does not stand up again.
        figure.Play("Idle", loop: true).Completed.Add(this, clip =>
        {
            if (clip == "Attack")
                figure.Play("Idle", loop: true);
        });
        Events.On<SwordHitEvent>(this, HitEnemyCallBack);
    }

    protected override void OnDestroy() => spiritPowerGenerate = null;

    [Template("Resources/ObjectPrefab/Player")]
    private static Player Build(SceneObject root) => root.Attach(new Player(
        root.Attach(new HitBox(new Vector2(0.7f, 1.1f), new Vector2(0f, 0.55f), LayerDefine.Player)),
        root.Attach(new Puppet("Player") { Zoom = 0.6f, UsesRealTime = true })));

    private void HitEnemyCallBack(SwordHitEvent hit)
    {
        // At full health the hit is dropped before any healing is worked out, so no number or bar
        // appears.
        if (hit.Damage <= 0f || Health.Value >= GetMaxHealthValue())
            return;
        var heal = mPlayerModelInGame.mVampireProperty.GetValue() * hit.Damage;
        Health.Value = MathF.Min(GetMaxHealthValue(), Health.Value + heal);
        // A heal too small to show still counts: a vampire value of 0.05 on a hit of 6 adds 0.3 to
        // the health, then returns here without a bar or a number.
        if (MathF.Round(heal) < 1f)
            return;
        ShowHealthBar();
        messageCenterSystem.DamageDisplay(new DamageDisplayData(MathF.Floor(heal), HurtCenter, Theme.Heal));
    }

    private void ShowHealthBar() => messageCenterSystem.HealthBarDisPlay(new HealthBarDisplayData(Health.Value, GetMaxHealthValue(), this));
}

/// <summary>Pays the realm's spirit power once a second of game time.</summary>
public sealed class SpiritPowerGenerate(IPlayerInGameModel PlayerInGameModel, SceneObject OwnerTransform)
{
    /// <summary>
    /// Starts unready, so the first payment comes after a full second rather than on the first
    /// frame, and resets itself after each trigger.
    /// </summary>
    private readonly TriggerTime CD = new(1f, autoReset: true, startReady: false);

    public void OnUpdate(float deltaTime)
    {
        if (!CD.ShouldTrigger(deltaTime))
            return;
        // The level property's value is the payment itself: a value of 3 pays 3 spirit power at
        // each trigger.
        var amount = PlayerInGameModel.mLevelProperty.GetValue();
        Messages.Gain(ResourcesType.SpiritPower, OwnerTransform.Position + new Vector2(0f, 2f), amount);
        PlayerInGameModel.SpiritPower.Value += amount;
    }
}
