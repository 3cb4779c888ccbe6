namespace Morrowcairn.Game.Skills;

/// <summary>A skill with a cool-down, ready as soon as it is gained. A level-up restarts a running cool-down at its new length.</summary>
public abstract class CooldownSkill(SkillConfig config, bool autoReset) : BaseSkillInstance(config)
{
    protected TriggerTime CD { get; private set; } = null!;

    /// <summary>Whether level-ups leave the cool-down alone. The data must then give every level the same one.</summary>
    protected virtual bool KeepsFirstCooldown => false;

    public override TriggerTime GetSkillCD() => CD;

    protected override void OnStart() => CD = new TriggerTime(skillModel.CD.FinalValue, autoReset, startReady: true);

    protected override void OnUpgradeSuccessInvoke()
    {
        if (!KeepsFirstCooldown)
            CD.SetDuration(skillModel.CD.FinalValue);
    }
}

/// <summary>Fires each time its cool-down is over, whether or not an enemy is near.</summary>
public abstract class PeriodicSkill(SkillConfig config) : CooldownSkill(config, autoReset: true)
{
    public override void OnUpdate(float deltaTime)
    {
        if (CD.ShouldTrigger(deltaTime))
            Fire();
    }

    protected abstract void Fire();
}

/// <summary>Once its cool-down is over, stays ready until it finds its chance.</summary>
public abstract class WaitingSkill(SkillConfig config) : CooldownSkill(config, autoReset: false)
{
    public override void OnUpdate(float deltaTime)
    {
        CD.ShouldTrigger(deltaTime);
        if (CD.IsReady && TryFire())
            CD.Reset();
    }

    protected abstract bool TryFire();
}
