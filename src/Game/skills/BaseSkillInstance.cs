namespace Morrowcairn.Game.Skills;

public interface ISkillInstance
{
    SkillConfig skillConfig { get; }
    SkillModel skillModel { get; }
    IPlayer Owner { get; }

    bool IsMaxLevel();

    bool IsMaxLevel(int level);

    /// <summary>Takes one step towards the next level; true if that was reached.</summary>
    bool Upgrade();

    void OnInit(IPlayer owner, int level, int upgradeProgress);

    void OnDeInit();

    void OnUpdate(float deltaTime);

    TriggerTime? GetSkillCD();
}

/// <summary>What every kind of skill shares. What it registers with itself as owner ends when it is stopped.</summary>
public abstract class BaseSkillInstance(SkillConfig config) : ISkillInstance, IOwner
{
    private readonly DamageCalculator mDamageCalculator = new();
    private readonly Lifetime _lifetime = new();

    public SkillConfig skillConfig => config;
    public SkillModel skillModel { get; private set; } = null!;
    public IPlayer Owner { get; private set; } = null!;
    public bool IsAlive => _lifetime.IsAlive;

    /// <summary>This level's share of the owner's attack.</summary>
    protected float AttackShare => Owner.GetAttackValue() * skillModel.PercentValue;

    /// <summary>This level's share of the owner's maximum health.</summary>
    protected float MaxHealthShare => Owner.GetMaxHealthValue() * skillModel.PercentValue;

    public void Own(IDisposable registration) => _lifetime.Own(registration);

    public bool IsMaxLevel() => IsMaxLevel(skillModel.Level);

    public bool IsMaxLevel(int level) => level >= config.MaxLevel;

    public void OnInit(IPlayer owner, int level, int upgradeProgress)
    {
        Owner = owner;
        skillModel = new SkillModel(config.AtLevel(level), upgradeProgress);
        if (skillModel.Level != level)
            Log.Error($"当前技能:{config.SkillName}传入的等级错误！等级：{level}");
        OnStart();
    }

    public void OnDeInit() => _lifetime.End();

    public virtual void OnUpdate(float deltaTime)
    {
    }

    public virtual TriggerTime? GetSkillCD() => null;

    public bool Upgrade()
    {
        if (IsMaxLevel() || skillModel.UpgradeProgress < 0)
            return false;
        if (skillModel.UpgradeProgress < skillModel.UpgradeCost)
        {
            skillModel.UpgradeProgress++;
            Log.Info($"----技能<color=Yellow>{config.SkillName}</color>,<color=red>增加后的进度为：{skillModel.UpgradeProgress}</color>,升级需要的进度为：{skillModel.UpgradeCost}");
        }
        if (skillModel.UpgradeProgress < skillModel.UpgradeCost)
            return false;

        skillModel.ReflashData(config.AtLevel(skillModel.Level + 1));
        Log.Info($"---------------技能：<color=Yellow>{config.SkillName}</color>升级成功！-----------------当前等级：{skillModel.Level}");
        skillModel.UpgradeProgress = 0;
        OnUpgradeSuccessInvoke();
        return true;
    }

    /// <summary>Sets the kind up, once its owner and numbers are in place.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpgradeSuccessInvoke()
    {
    }

    /// <summary>Takes the price of one use from the owner's current health, of which some is always left.</summary>
    protected void PayInBlood() => Owner.GetHurt(new DamageInfo(DamageType.TrueDamage, Owner.GetCurrentHealthValue() * skillModel.SkillCost));

    /// <summary>A fresh roll of one sword's damage.</summary>
    protected DamageCalculationResult GetRuntimeDamage() => mDamageCalculator.Calculate(
        new DamageCalculationInput(skillModel.DefaultDamage.FinalValue, Owner.GetAttackValue(), Owner.GetCriticalHitRate(), Owner.GetCriticalMultiplier()));
}
