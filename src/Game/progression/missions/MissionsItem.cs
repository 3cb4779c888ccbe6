namespace Morrowcairn.Game.Progression;

/// <summary>What a goal counts.</summary>
public enum EntryEventType
{
    FirstGameOver, PassWave, DrawSkill, GetSkill, LookAd,
    UpgradeAttack, UpgradeMaxHealth, UpgradeAttackSpeed, UpgradeVampire, UpgradeCriticalRate, UpgradeCriticalMultiplier,
    LogIn, FightSelectSkill, OnLine, UpgradeAnyProperty, GetHangUpReward, GetElixirBlessing, GetAttackBlessing, GetMaxHealthBlessing, UpgradeLevel,
}

/// <summary>A goal, and how far the player has come with it.</summary>
public class MissionsItem(MissionsConfigData config)
{
    public int ID => config.ID;
    public int TargetProgress => config.TargetProgress;
    public int Progress { get; internal set; }
    public bool CompleteState { get; private set; }
    public bool IsGetReward { get; internal set; }
    public string Description => config.Description;
    public RewardType RewardType => config.RewardType;
    public float BonusValue => config.BonusValue;
    public EntryEventType EventType => config.EventType;
    public int PassWave => config.PassWave;
    public int PassLevel => config.PassLevel;

    public virtual float PercentValue => 0f;

    public virtual bool IsClaimable => CompleteState && !IsGetReward;

    internal void AddProgress() => CompleteState = ++Progress >= TargetProgress;

    /// <summary>Takes a saved state, mending one that play could not have led to.</summary>
    internal void Restore(int progress, bool isComplete, bool isClaimed)
    {
        var goal = Math.Max(1, TargetProgress);
        (CompleteState, IsGetReward) = (isComplete || isClaimed, isClaimed);
        Progress = CompleteState ? goal : Math.Clamp(progress, 0, goal - 1);
    }
}

public sealed class AchievementItem(AchievementConfigData config) : MissionsItem(config)
{
    /// <summary>A locked achievement counts like any other, but is neither shown nor paid.</summary>
    public bool UnLockState { get; internal set; } = config.PrerequisitesID == 0;

    public int PrerequisitesID { get; } = config.PrerequisitesID;
    public override float PercentValue { get; } = config.PercentValue;

    public override bool IsClaimable => UnLockState && base.IsClaimable;
}
