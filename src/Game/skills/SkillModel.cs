/*
 * Combines the configuration of a skill's current level with its progress towards the next. Plain
 * values read through to that configuration and change as soon as it is replaced, while damage,
 * range, cooldown and target count are lasting objects that just get a new base value.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>The live numbers of one skill. Four are stats, so that other skills' modifiers outlast its level-ups.</summary>
public sealed class SkillModel
{
    private SkillLevelConfig _config;

    public SkillModel(SkillLevelConfig config, int upgradeProgress)
    {
        if (config.Level < 1)
            Log.Error("传入的等级小于1");
        // The field is also assigned here because the compiler does not look inside ReflashData to
        // see a non-null field being set.
        ReflashData(_config = config);
        UpgradeProgress = upgradeProgress;
    }

    public SimpleStatProperty DefaultDamage { get; } = new();
    public SimpleStatProperty AttackRange { get; } = new();
    public SimpleStatProperty CD { get; } = new();
    public SimpleStatProperty TargetCount { get; } = new();
    public int Level => _config.Level;
    public float BonusValue => _config.BonusValue;
    public float PercentValue => _config.PercentValue;
    public float HitRate => _config.HitRate;
    public float Duration => _config.Duration;
    public int UpgradeCost => _config.UpgradeCost;
    public int DropItemCount => _config.DropItemCount;
    public float SkillCost => _config.SkillCost;
    public int UpgradeProgress { get; set; }

    /// <summary>
    /// Leaves UpgradeProgress alone; whoever raises the level must reset it, as
    /// BaseSkillInstance.Upgrade does.
    /// </summary>
    public void ReflashData(SkillLevelConfig config)
    {
        _config = config;
        DefaultDamage.BaseValue = config.DefaultDamage;
        AttackRange.BaseValue = config.AttackRange;
        CD.BaseValue = config.CD;
        TargetCount.BaseValue = config.TargetCount;
    }
}
