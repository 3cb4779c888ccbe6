namespace Morrowcairn.Harness;

/// <summary>Ways to put the rules, divine items and blessings into a given state, and the moves of a rebirth.</summary>
public static class PreparedRebirth
{
    private static IRebirthModel Model => MenuArchitecture.Get<IRebirthModel>();

    public static void Balls(int count) => Model.RebirthBall.Value = count;

    /// <summary>Has these rules at one level, and in force.</summary>
    public static void Rules(int level, params RuleType[] types)
    {
        foreach (var type in types)
            Model.Dic_RuleData[type].SetLevel(level);
        MenuArchitecture.Send(new InstallRulesCommand());
    }

    public static void DivineItems(params int[] ids) => Array.ForEach(ids, id => Model.Dic_DivineItemData[id].TryChangeToUnLockState());

    /// <summary>Has just used a blessing this many times, at no cost to today's uses.</summary>
    public static void Blessed(BlessingsType type, int uses = 1)
    {
        for (var use = 0; use < uses; use++)
            Events.Send(new EquipBlessingsEvent(type));
    }

    public static UIRebirthPanel OpenRebirth(this GameHost game)
    {
        game.Tap(game.Panel<MainMenuPanel>().Rebirth_Btn);
        return game.Panel<UIRebirthPanel>();
    }

    /// <summary>From the main menu; it stays on the rebirth screen.</summary>
    public static UIRebirthPanel BeReborn(this GameHost game)
    {
        var screen = game.OpenRebirth();
        game.Tap(screen.Rebirth_Btn);
        game.Tap(game.Panel<UIQuitPanel>().Yes_Btn);
        return screen;
    }
}
