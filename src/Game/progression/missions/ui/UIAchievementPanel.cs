/*
 * Runs the panel that lists unlocked achievements and today's missions. OnInit subscribes to the
 * claim events, creates the rows and picks the opening tab; from then on a row's button sends a
 * claim event, and the handler here redraws the rows, their order and the tab's red dot.
 * Achievement claims are paid from here through the achievement system, whereas mission claims are
 * only redrawn. Closing the panel saves the game.
 */
namespace Morrowcairn.Game.Progression;

/// <summary>Whichever row was pressed, it claims every achievement that is due.</summary>
public readonly record struct AchievementGetRewardEvent(int ID);

public readonly record struct DailyMissionGetRewardEvent(int ID);

public sealed record UIAchievementPanelData(IAchievementModel AchievementModel, IDailyMissionsModel DailyMissionsModel, IAchievementSystem AchievementSystem);

/// <summary>The achievements and today's missions, a tab each.</summary>
public sealed partial class UIAchievementPanel : Panel<UIAchievementPanelData>
{
    /// <summary>
    /// Keyed by achievement id. A row is made once its achievement is seen unlocked and unclaimed,
    /// and stays here, hidden, after the claim.
    /// </summary>
    public readonly Dictionary<int, UIEntryView> Dic_ActiveAchievementUIView = [];
    public readonly Dictionary<int, UIEntryView> Dic_ActiveDailyMissionView = [];

    private IEnumerable<AchievementItem> Achievements => Data.AchievementModel.GetAllAchievementItems().Values;

    private OrderedDictionary<int, MissionsItem> Missions => Data.DailyMissionsModel.Dic_ToDayMissionEntry;

    protected override void OnInit()
    {
        MaskClose_Btn.OnClick(Close);
        Events.On<AchievementGetRewardEvent>(this, OnAchievementItemGetRewardEvent);
        Events.On<DailyMissionGetRewardEvent>(this, OnUpdateSingleDailyMissionsView);

        // These two calls also set the red dots, so they must run before the dots are read below.
        ReflashAchievementUIView();
        CreateMissionEntry();

        // It opens on whatever lit the menu's red dot.
        if (DailyMissionsToggle.RedWarning.Active && !AchievementToggle.RedWarning.Active)
            _tabs.ShownPage.Value = TaskWindow;
    }

    protected override void OnClose() => MenuArchitecture.Get<ISaveSystem>().SaveGame();

    /// <summary>
    /// Generic so that Events.Send gets the claim as its own event type, the one the handlers
    /// subscribe to.
    /// </summary>
    private static UIEntryView CreateEntry<TClaim>(Column list, MissionsItem item, TClaim claim)
    {
        var row = Templates.Create<UIEntryView>(UIEntryView.Path, list);
        row.Describe(item);
        row.GetReward_Btn.OnClick(() => Events.Send(claim));
        return row;
    }

    /// <summary>Lifts the claimable rows to the top, the last of them first, and sinks the claimed ones.</summary>
    private static void Arrange(Column list, Dictionary<int, UIEntryView> rows, IEnumerable<MissionsItem> items)
    {
        // Entries without a row are left out, such as a locked achievement. For A claimable, B
        // unfinished, C claimed and D claimable, the final order is D, A, B, C.
        var shown = items.Where(item => rows.ContainsKey(item.ID)).ToList();
        var claimable = shown.Where(item => item.IsClaimable).Reverse();
        var claimed = shown.Where(item => item.IsGetReward);
        // The queries below are lazy and still run while the loop is moving rows, so the present
        // order is copied first. Unfinished rows sort by it and keep their places relative to one
        // another.
        var inPlace = list.Children.ToList();
        var unfinished = shown.Except(claimable).Except(claimed).OrderBy(item => inPlace.IndexOf(rows[item.ID]));

        // Adding a child again moves it to the end.
        foreach (var item in claimable.Concat(unfinished).Concat(claimed))
            list.Add(rows[item.ID]);
    }

    private void CreateMissionEntry()
    {
        foreach (var (id, mission) in Missions)
        {
            Dic_ActiveDailyMissionView[id] = CreateEntry(TaskContent, mission, new DailyMissionGetRewardEvent(id));
            Dic_ActiveDailyMissionView[id].UpdateViewByMission(mission);
        }
        OderByMissionView();
    }

    private void OnAchievementItemGetRewardEvent(AchievementGetRewardEvent claim)
    {
        // One press can settle several achievements, so the whole list is refreshed, not just the
        // row that was pressed.
        Data.AchievementSystem.GiveAllAchievementReward();
        ReflashAchievementUIView();
    }

    /// <summary>The mission system hears of a claim first, so it is paid by now.</summary>
    private void OnUpdateSingleDailyMissionsView(DailyMissionGetRewardEvent claim)
    {
        // Both lookups throw on an unknown id, so a claim must name a mission that had a row when
        // the panel opened.
        Dic_ActiveDailyMissionView[claim.ID].UpdateViewByMission(Missions[claim.ID]);
        OderByMissionView();
    }

    /// <summary>
    /// Safe to repeat: it adds rows only for achievements that have none yet. One that is locked,
    /// or was claimed before the panel opened, has no row, and the null-conditional call passes
    /// over it.
    /// </summary>
    private void ReflashAchievementUIView()
    {
        foreach (var item in Achievements)
        {
            if (item is { UnLockState: true, IsGetReward: false } && !Dic_ActiveAchievementUIView.ContainsKey(item.ID))
                Dic_ActiveAchievementUIView[item.ID] = CreateEntry(AchievementConent, item, new AchievementGetRewardEvent(item.ID));
            Dic_ActiveAchievementUIView.GetValueOrDefault(item.ID)?.UpdateViewByAchievement(item);
        }
        // All is also true of an empty collection, so the notice shows when there are no
        // achievements at all.
        _allDone.Active = Achievements.All(item => item.IsGetReward);
        OderByAchievementView();
    }

    private void OderByAchievementView()
    {
        Arrange(AchievementConent, Dic_ActiveAchievementUIView, Achievements);
        AchievementToggle.RedWarning.Active = Data.AchievementSystem.CheckIsHaveCompleteAchievement();
    }

    private void OderByMissionView()
    {
        Arrange(TaskContent, Dic_ActiveDailyMissionView, Missions.Values);
        DailyMissionsToggle.RedWarning.Active = Missions.Values.Any(mission => mission.IsClaimable);
    }
}
