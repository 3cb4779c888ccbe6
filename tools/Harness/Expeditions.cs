namespace Morrowcairn.Harness;

/// <summary>Sects and expeditions: prepared states, and the player's moves.</summary>
public static class Expeditions
{
    public static IUIExperienceModel Model => MenuArchitecture.Get<IUIExperienceModel>();

    /// <summary>The realm that opens the tab.</summary>
    public static void Unlocked() => Prepared.Realm(UITabModel.ExperienceLevel);

    public static void Sect(int id, long disciples, int level = 0)
    {
        Model.Dic_SectRunTimeData[id].ChangeTotalNumber(disciples);
        Model.Dic_SectRunTimeData[id].ChangeStrengthenLevel(level);
    }

    /// <summary>Strong enough, through the sects, to fight the first tens of waves unaided.</summary>
    public static void Mighty()
    {
        Unlocked();
        Prepared.Stat(CharacterPropertyType.AttackSpeed, MenuArchitecture.Get<IUpgradeSystem>().GetMaxLevelByPropertyType(CharacterPropertyType.AttackSpeed));
        Sect(13004, 20_000);
        Sect(13005, 900_000);
    }

    public static UIExperiencePanel OpenExpeditionTab(this GameHost game)
    {
        game.Tap(game.Panel<UITabPanel>().ExperienceToggle);
        game.Play(0.5f);
        return game.Panel<UIExperiencePanel>();
    }

    public static UISectDetailPanel OpenSect(this GameHost game, int id)
    {
        game.Tap(game.Panel<UIExperiencePanel>().Dic_ActiveSectView[id]);
        game.Play(0.3f);
        return game.Panel<UISectDetailPanel>();
    }

    /// <summary>From the menu to the first wave, taking the first skill of each pick.</summary>
    public static UIExperienceInGamePanel StartExpedition(this GameHost game)
    {
        game.WatchAd(game.OpenExpeditionTab().StartTrialBtn);
        while (Panels.Get<UISkillSelectPanel>() is { } pick)
            game.Tap(pick.Cards.First());
        return game.Panel<UIExperienceInGamePanel>();
    }

    /// <summary>The enemies on the field, the dying included.</summary>
    public static List<Enemy> ExpeditionEnemies(this GameHost game) =>
        [.. game.Runtime.World.Children.Where(child => child.Name == "ExperienceEnemyGenerate").SelectMany(generator => generator.Children)
            .Where(enemy => enemy.Active).Select(enemy => enemy.Find<Enemy>()!)];

    /// <summary>Strikes every enemy dead, and waits for the next wave.</summary>
    public static void ClearWave(this GameHost game)
    {
        var wave = game.Fight<IWaveModel>().CurrentWaveIndex;
        var cleared = wave.Value;
        game.ExpeditionEnemies().ForEach(enemy => enemy.GetHurt(DamageInfo.Plain(1e12f)));
        game.PlayUntil(() => wave.Value > cleared);
    }

    /// <summary>Skips to the next reward stop, and swaps what was drawn for these items.</summary>
    public static UIExperienceRewardPanel OfferRewards(this GameHost game, params (int ID, int Count)[] items)
    {
        const int Stop = UIExperienceInGamePanel.WavesPerReward;
        var wave = game.Fight<IWaveModel>().CurrentWaveIndex;
        wave.Value = (wave.Value / Stop + 1) * Stop;

        var (panel, bag) = (game.Panel<UIExperienceRewardPanel>(), game.Fight<IInGameExperienceModel>());
        bag.CleanAllRewardBgSlotItemData();
        panel.Refresh();
        foreach (var (slot, (id, count)) in bag.GetRewardBagSlotData().Zip(items))
            slot.AddItemData(InGameExperienceModel.CreateItem(id, count));
        panel.Refresh();
        game.Play(0.3f);
        return panel;
    }

    /// <summary>Puts items into the bag, from its first slot on.</summary>
    public static void FillBag(this GameHost game, params (int ID, int Count)[] items)
    {
        foreach (var (index, (id, count)) in items.Index())
            game.Fight<IInGameExperienceModel>().AddItemDataToBag(index, InGameExperienceModel.CreateItem(id, count));
    }

    /// <summary>Drags an item onto the middle of a widget, and lets it settle.</summary>
    public static void DragItem(this GameHost game, UIOnDragItemView item, Widget onto)
    {
        game.Drag(item.Position, onto.Position);
        game.Play(0.2f);
    }
}
