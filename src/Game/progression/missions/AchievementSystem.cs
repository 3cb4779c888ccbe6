namespace Morrowcairn.Game.Progression;

public interface IAchievementSystem
{
    bool CheckIsHaveCompleteAchievement();

    /// <summary>Pays it and marks it claimed, whatever its state.</summary>
    void GiveSingleAchievementReward(int achievementID);

    void GiveAllAchievementReward();
}

/// <summary>Counts what the player does into the achievements, opens their chains and pays them.</summary>
public sealed class AchievementSystem : EntrySystem<AchievementItem>, IAchievementSystem
{
    private IAchievementModel achievementModel = null!;

    protected override OrderedDictionary<int, AchievementItem> Entries => achievementModel.GetAllAchievementItems();

    public bool CheckIsHaveCompleteAchievement() => IsAnyClaimable;

    public void GiveSingleAchievementReward(int achievementID)
    {
        if (Entries.TryGetValue(achievementID, out var item))
            Pay(item);
        else
            Log.Error($"传入的成就ID为错误ID不存在于成就列表中 ，ID：{achievementID}");
    }

    public void GiveAllAchievementReward()
    {
        // Each is tested only when its turn comes, as a card paid on the way may complete it.
        foreach (var item in Entries.Values.Where(item => item.IsClaimable))
            GiveSingleAchievementReward(item.ID);
    }

    protected override void OnInit()
    {
        achievementModel = MenuArchitecture.Get<IAchievementModel>();
        Count<FirstGameEnvent>(EntryEventType.FirstGameOver);
        Count<OnPassWaveEvent>(EntryEventType.PassWave, (fight, item) => fight.PassLevel >= item.PassLevel && fight.PassWave >= item.PassWave);
        Count<DrawSkillEvent>(EntryEventType.DrawSkill);
        Count<GetSkillEvent>(EntryEventType.GetSkill);
        Count<LookAdEvent>(EntryEventType.LookAd);
        Count<UpgradeAttackEvent>(EntryEventType.UpgradeAttack);
        Count<UpgradeMaxHealthEvent>(EntryEventType.UpgradeMaxHealth);
        Count<UpgradeAttackSpeedEvent>(EntryEventType.UpgradeAttackSpeed);
        Count<UpgradeVampireEvent>(EntryEventType.UpgradeVampire);
        Count<UpgradeCriticalHitRateEvent>(EntryEventType.UpgradeCriticalRate);
        Count<UpgradeCriticalMultiplierEvent>(EntryEventType.UpgradeCriticalMultiplier);
        Count<UpgradeLevelEvent>(EntryEventType.UpgradeLevel, (upgrade, item) => upgrade.Level >= item.PassLevel);
        Events.On<RebirthRestAchievementEvent>(this, _ =>
        {
            Log.Info("---------------转生重置进行新的成就项分组----------------");
            CreateQuickFindList();
        });
    }

    protected override void AddProgress(AchievementItem item)
    {
        base.AddProgress(item);
        TryUnLockNextAchievementItems(item);
    }

    private void TryUnLockNextAchievementItems(AchievementItem item)
    {
        if (!item.UnLockState || !item.CompleteState)
            return;
        foreach (var follower in FilterPrerequisitesByID(item.ID))
        {
            follower.UnLockState = true;

            // One that was completed while locked gets no further event to open its own followers.
            TryUnLockNextAchievementItems(follower);
        }
    }

    /// <summary>The locked achievements that wait for this one.</summary>
    private IEnumerable<AchievementItem> FilterPrerequisitesByID(int id) => Entries.Values.Where(item => !item.UnLockState && item.PrerequisitesID == id);
}
