namespace Morrowcairn.Game.Skills;

/// <summary>Follows every flying sword's hit with a second one, which is paid for even if the first has killed.</summary>
public abstract class SecondHitSkill(SkillConfig config, string flash) : BaseSkillInstance(config)
{
    private readonly Particles _flashes = SceneObject.Create(flash, FightContext.Root.SkillEffect)
        .Attach(new Particles($"Effect/{flash}", 0.3f, capacity: 16) { Order = DrawOrder.Effects + 2, Reach = 0.1f });

    protected override void OnStart() => Events.On<SwordHitEvent>(this, hit => OnHitEvent(hit.Target));

    protected abstract void OnHitEvent(ICharacter target);

    protected void Strike(ICharacter target, float damage)
    {
        target.GetHurt(DamageInfo.Plain(damage));
        _flashes.Emit(target.HurtCenter);
    }
}

/// <summary>Pays in spirit power, and never spends the last of it.</summary>
public sealed class SpritePowerAttackSkill(SkillConfig config) : SecondHitSkill(config, "SpiritBurst")
{
    private readonly IPlayerInGameModel playerInGameModel = InFightArchitecture.Get<IPlayerInGameModel>();

    protected override void OnHitEvent(ICharacter target)
    {
        if (playerInGameModel.SpiritPower.Value <= skillModel.SkillCost)
            return;
        Strike(target, AttackShare);
        playerInGameModel.SpiritPower.Value -= skillModel.SkillCost;
    }
}

/// <summary>Pays in blood.</summary>
public sealed class BloodSwordSkill(SkillConfig config) : SecondHitSkill(config, "BloodSlash")
{
    protected override void OnHitEvent(ICharacter target)
    {
        Strike(target, MaxHealthShare);
        PayInBlood();
    }
}
