namespace Morrowcairn.Harness;

/// <summary>A game of many weeks, in which every record of the save has something to lose.</summary>
public static class PreparedLateGame
{
    /// <summary>For <see cref="GameHost.InMenu"/>. Each feature is left a little short of its end, so that there is still something to buy.</summary>
    public static void Everything()
    {
        Progress();
        Companions();
        Rewards();
        Prepared.Wallet(9_876_543_210, 1_234_567);
    }

    /// <summary>
    /// The largest stats that the rows must hold: ten digits, and percentages in the tens of thousands, as a long game
    /// with many disciples or a hand-edited save reaches.
    /// </summary>
    public static readonly IReadOnlyDictionary<CharacterPropertyType, float> LargestStats = new Dictionary<CharacterPropertyType, float>
    {
        [CharacterPropertyType.Attack] = 9_876_543_210f,
        [CharacterPropertyType.MaxHealth] = 8_765_432_100f,
        [CharacterPropertyType.AttackSpeed] = 888.888f,
        [CharacterPropertyType.Vampire] = 876.5432f,
        [CharacterPropertyType.CriticalHitRate] = 888.8888f,
        [CharacterPropertyType.CriticalMultiplier] = 987.6543f,
    };

    /// <summary>For <see cref="GameHost.InMenu"/>: <see cref="Everything"/>, with the largest stats.</summary>
    public static void Largest()
    {
        Everything();
        Largest(Get<IPlayerModel>().Property);
    }

    /// <summary>Gives the stats their largest values through one modifier, which stands in for all that a long game gathers.</summary>
    public static void Largest(Func<CharacterPropertyType, W_AbstractProperty> stats)
    {
        foreach (var (type, value) in LargestStats)
        {
            var stat = stats(type);
            stat.ReplaceModifiers([new M_Modifier(0, value - stat.BaseValue, 0f)]);
        }
    }

    /// <summary>The data folder that such a player leaves on quitting. Its previous save is the same as its last.</summary>
    public static MemoryFolder Saved()
    {
        var folder = new MemoryFolder();
        using var game = GameHost.InMenu(Everything, data: folder);
        game.Play(3f);
        game.Runtime.Shutdown();
        folder.Files[PreferenceStore.PreviousName] = folder.Files[PreferenceStore.FileName];
        return folder;
    }

    private static T Get<T>() where T : class => MenuArchitecture.Get<T>();

    private static void Progress()
    {
        const int Stages = 118;
        Prepared.StagesPassed(Stages);
        var menu = Get<IMenuModel>();
        for (var index = 0; index < Stages; index++)
        {
            menu.Dic_BestWave[index].SetPassLevel();
            menu.Dic_BestWave[index].SetBeastWave(menu.GetLevelTotalWaveByLevelIndex(index));
        }
        menu.Dic_BestWave[Stages].SetBeastWave(17);
        (menu.IsFirstGameOver, menu.LastSelectTimeScaleConfigIndex.Value) = (false, menu.List_TimeScaleConfig.Count - 1);
        foreach (var type in UpgradeSystem.LevelledTypes)
            Prepared.Stat(type, Get<IUpgradeSystem>().GetMaxLevelByPropertyType(type) - (type == CharacterPropertyType.Vampire ? 0 : 12));

        SkillCardMoves.MasterAllBut(1002, 2003, 3004);
        SkillCardMoves.GiveSteps(1002, 9);
        SkillCardMoves.GiveSteps(2003, 4);
        Prepared.EquippedSkills(6, 2001, 2008, 3001, 3002);
        Get<IUIEquipSkillModel>().List_SkillSlot[^1].SlotState = SkillSlotState.LockedClickable;

        Get<IRebirthModel>().RebirthNumber.Value = 23;
        PreparedRebirth.Balls(17_777);
        PreparedRebirth.Rules(13, Enum.GetValues<RuleType>());
        PreparedRebirth.DivineItems([.. Get<IRebirthModel>().Dic_DivineItemData.Keys.SkipLast(1)]);
    }

    private static void Companions()
    {
        PreparedBeasts.Leaf(7_654_321);
        PreparedBeasts.Owned(210, 5001, 5002);
        PreparedBeasts.Owned(37, 5003, 5012);
        PreparedBeasts.Equipped(140, 5011, 5021, 5013);
        foreach (var id in (int[])[5003, 5011, 5021])
            Get<IUISpiritBeastModel>().TryAddSpiritBeastDebrisByID(id, 60);

        Get<IUIFriendModel>().JadeNumber.Value = 12_345;
        PreparedFriends.Unlocked(12, 200, Enumerable.Range(1001, 7));
        PreparedFriends.Formation(1104, level: 15, statLevel: 600);

        Expeditions.Model.IsChangeBeastWave(86);
        foreach (var (index, id) in UtilitySectName.Dic_SectName.Keys.Index())
            Expeditions.Sect(id, 23_456 / (index + 1), level: 20 - index);
    }

    private static void Rewards()
    {
        PreparedFarm.Unlocked(7);
        PreparedFarm.Ripe(2008, 2003);
        foreach (var (seed, minutes) in new[] { (2001, 3), (2005, 95), (2007, 410) })
            PreparedFarm.Growing(seed, TimeSpan.FromMinutes(minutes));

        PreparedRebirth.Blessed(BlessingsType.Attack, uses: 120);
        PreparedRebirth.Blessed(BlessingsType.Elixir, uses: 30);
        Prepared.FreeAdCards(10_000);
        Get<IFreeAdModel>().LookAdCount.Value = 12;
        Get<IHangUpModel>().CurrentCapLevel.Value = 1;
        PreparedGoals.IdleFor(TimeSpan.FromHours(9));
        PreparedGoals.AchievementsClaimed(item => item.PrerequisitesID % 4 == 0);
        PreparedGoals.Repeat<UpgradeAttackEvent>(180);
        PreparedGoals.Repeat<OnLineMinute>(12);
    }
}
