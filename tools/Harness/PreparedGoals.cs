namespace Morrowcairn.Harness;

/// <summary>Prepared states of the idle income, the achievements and the daily missions.</summary>
public static class PreparedGoals
{
    public static void IdleFor(TimeSpan time) => MenuArchitecture.Get<IHangUpModel>().LastClaimTime = WallClock.Instant - time;

    /// <summary>Has claimed the achievements that match, without their rewards, and opened their followers.</summary>
    public static void AchievementsClaimed(Func<AchievementItem, bool> match)
    {
        var model = MenuArchitecture.Get<IAchievementModel>();
        var (items, record) = (model.GetAllAchievementItems(), (AchievementSaveData)model.SaveFunction());
        foreach (var (id, state) in record.Dic_AchievementItemSaveData)
        {
            state.IsGetReward |= match(items[id]);
            state.unLockState |= items.TryGetValue(items[id].PrerequisitesID, out var before) && match(before);
        }
        model.LoadFunction(record);
    }

    /// <summary>Sends an event that goals count, over and over.</summary>
    public static void Repeat<TEvent>(int times, TEvent happened = default) where TEvent : struct
    {
        for (var i = 0; i < times; i++)
            Events.Send(happened);
    }

    public static UIHangUpPanel OpenHangUp(this GameHost game) => game.OpenFromMenu<UIHangUpPanel>(game.Panel<MainMenuPanel>().HangUp_Btn);

    public static UIAchievementPanel OpenAchievements(this GameHost game) => game.OpenFromMenu<UIAchievementPanel>(game.Panel<MainMenuPanel>().Achievement_Btn);

    private static T OpenFromMenu<T>(this GameHost game, Button button) where T : Panel
    {
        game.Tap(button);
        game.Play(0.3f);
        return game.Panel<T>();
    }
}
