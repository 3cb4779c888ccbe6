namespace Morrowcairn.Harness;

/// <summary>Ways to put a game's models into a given state, for <see cref="GameHost.InMenu"/>.</summary>
public static class Prepared
{
    /// <summary>Has seen the plot and finished the tutorial.</summary>
    public static void Veteran()
    {
        MenuArchitecture.Get<IPlotModel>().CompletePlot();
        var tutorial = MenuArchitecture.Get<ITutorialModel>();
        var record = (TutorialSaveModel)tutorial.SaveFunction();
        record.List_SaveStep.ForEach(step => step.mState = TutorialState.IsComplete);
        tutorial.LoadFunction(record);
    }

    public static void Wallet(long elixir, int crystal = 0)
    {
        var menu = MenuArchitecture.Get<IMenuModel>();
        (menu.ElixirNumber.Value, menu.CrystalNumber.Value) = (elixir, crystal);
    }

    public static void Stat(CharacterPropertyType type, int level) =>
        MenuArchitecture.Get<IPlayerModel>().Property(type).SetProperty(level, MenuArchitecture.Get<IUpgradeSystem>().GetValueByLevelInMenu(type, level));

    /// <summary>The realm, which opens rows and tabs.</summary>
    public static void Realm(int level) => Stat(CharacterPropertyType.Level, level);

    /// <summary>Has cleared this many stages, and chosen the next.</summary>
    public static void StagesPassed(int count)
    {
        var menu = MenuArchitecture.Get<IMenuModel>();
        var record = (MenuModelSaveData)menu.SaveFunction();
        (record.passLevelCount, record.currenChoiceLevel) = (count, count);
        menu.LoadFunction(record);
    }

    /// <summary>Puts skill cards of one level into the slots, from the first on.</summary>
    public static void EquippedSkills(int level, params int[] ids)
    {
        var cards = MenuArchitecture.Get<IUIEquipSkillModel>();
        foreach (var (slot, id) in cards.List_SkillSlot.Zip(ids))
        {
            (slot.SlotState, slot.EquipSkillID) = (SkillSlotState.EquippedCard, id);
            (cards.Dic_SkillCard[id].CardState, cards.Dic_SkillCard[id].Level) = (SkillCardState.Equipped, level);
        }
    }

    public static void FreeAdCards(int count) => MenuArchitecture.Get<IFreeAdModel>().AccumulateFreedAdNumber.Value = count;
}
