/*
 * Connects game events to today's missions and pays their rewards. OnInit registers one counter
 * for each kind of mission, and EntrySystem does the matching and counting. A claim arrives as
 * DailyMissionGetRewardEvent and is checked against the current entries before it is paid. The
 * system also produces OnLineMinute itself, from a clock driven by the frame updates.
 */
namespace Morrowcairn.Game.Progression;

/// <summary>The game has run for another minute of real time.</summary>
public readonly record struct OnLineMinute;

public interface IDailyMissionSystem
{
    bool CheckIsHaveCompleteMission();
}

/// <summary>Counts what the player does into today's missions, and pays them.</summary>
public sealed class DailyMissionsSystem : EntrySystem<MissionsItem>, IDailyMissionSystem
{
    /// <summary>
    /// Counts 60 seconds and starts over; the first minute has to pass in full before it fires.
    /// </summary>
    private readonly TriggerTime OnLineClock = new(60f, autoReset: true, startReady: false);
    private IDailyMissionsModel dailyMissionsModel = null!;

    /// <summary>
    /// Read from the model each time, so it shows the current day's entries.
    /// </summary>
    protected override OrderedDictionary<int, MissionsItem> Entries => dailyMissionsModel.Dic_ToDayMissionEntry;

    public bool CheckIsHaveCompleteMission() => IsAnyClaimable;

    protected override void OnInit()
    {
        dailyMissionsModel = MenuArchitecture.Get<IDailyMissionsModel>();
        Events.On<LoginEvent>(this, _ =>
        {
            // LoginEvent follows a new deal, so the groups still hold the previous missions until
            // this runs.
            CreateQuickFindList();
            Log.Info($"是登录的任务数量{GetItemsByEventType(EntryEventType.LogIn).Count()}");
        });
        Count<LoginEvent>(EntryEventType.LogIn);
        // Only the wave is tested, not the level: a mission for wave 10 also advances when wave 12
        // is passed on any level.
        Count<OnPassWaveEvent>(EntryEventType.PassWave, (fight, item) => fight.PassWave >= item.PassWave);
        Count<DrawSkillEvent>(EntryEventType.DrawSkill);
        Count<FightReSelectSkillEvent>(EntryEventType.FightSelectSkill);
        Count<OnLineMinute>(EntryEventType.OnLine);
        Count<UpgradeAnyPropertyEvent>(EntryEventType.UpgradeAnyProperty);
        Count<GetHangUpRewardEvent>(EntryEventType.GetHangUpReward);
        Count<GetElixirBlessingEvent>(EntryEventType.GetElixirBlessing);
        Count<GetAttackBlessingEvent>(EntryEventType.GetAttackBlessing);
        Count<GetMaxHealthBlessingEvent>(EntryEventType.GetMaxHealthBlessing);
        Events.On<DailyMissionGetRewardEvent>(this, claim => DailyMissionGetReward(claim.ID));

        GameTime.OnUpdate(this, () =>
        {
            // Uses real time, so a mission with a target of 5 needs about five minutes of running
            // time.
            if (OnLineClock.ShouldTrigger(GameTime.RealDelta))
                Events.Send<OnLineMinute>();
        });
    }

    private void DailyMissionGetReward(int ID)
    {
        // A panel left open over midnight still offers yesterday's claims.
        if (Entries.GetValueOrDefault(ID) is { IsClaimable: true } item)
            Pay(item);
        else
            Messages.Refuse("任务已刷新，暂不可领取");
    }
}
