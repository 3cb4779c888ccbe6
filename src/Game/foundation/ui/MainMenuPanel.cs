/*
 * Runs the main menu: it wires the buttons to other panels and game states, and keeps the shown
 * stage, stat rows and red marks up to date. Most updates follow bindings set in OnInit, so
 * handlers change the model and let the binding redraw, as the arrows do with
 * CurrentChooseLevelIndex. News that no binding reports is polled in RefreshNews. An upgrade goes
 * out as a command, after which the affordable counts are worked out again.
 */
namespace Morrowcairn.Game.Foundation;

public sealed record MainMenuPanelData(IMenuModel MenuModel, IGameFlowSystem gameFlowSystem, IUpgradeSystem UpgradeSystem, IPlayerModel MenuPlayerModel,
    IHangUpModel HangUpModel, IAchievementSystem AchievementSystem, IDailyMissionSystem dailyMissionSystem);

/// <summary>The hub: the choice of stage, the upgrades, and the ways to everything else.</summary>
public sealed partial class MainMenuPanel : Panel<MainMenuPanelData>
{
    /// <summary>
    /// It starts ready, so the first frame refreshes the marks at once instead of a second later.
    /// </summary>
    private readonly TriggerTime CheckCD = new(1f, autoReset: true, startReady: true);

    private IMenuModel Menu => Data.MenuModel;

    protected override void OnInit()
    {
        WireButtons();
        Menu.CurrentChooseLevelIndex.Bind(this, ShowStage);
        // A change of elixir can alter what each row can afford, not just the row that spent it.
        Menu.ElixirNumber.Bind(this, _ => UpdateTipView());
        Data.MenuPlayerModel.mLevelProperty.mLevel.Bind(this, level => AddProperty.ShowRowsFor(level, Data.UpgradeSystem));
        foreach (var row in AddProperty.Rows)
            WireRow(row);
        EveryFrame(() =>
        {
            if (CheckCD.ShouldTrigger(GameTime.RealDelta))
                RefreshNews();
        });
    }

    /// <summary>Time alone can bring these about, so they are polled.</summary>
    private void RefreshNews()
    {
        HangUp_Btn.RedWarning.Active = Data.HangUpModel.IsHangUpTimeIsMax();
        // One mark serves both sources because the button opens a single panel for achievements
        // and daily missions. The missions are only checked when no achievement is waiting.
        Achievement_Btn.RedWarning.Active = Data.AchievementSystem.CheckIsHaveCompleteAchievement() || Data.dailyMissionSystem.CheckIsHaveCompleteMission();
        FarmTip_Btn.Active = MenuArchitecture.Ask(new CheckHasPlantMaturityQuery());
    }

    private void WireButtons()
    {
        StartGame_Btn.OnClick(Data.gameFlowSystem.ChangeStateToFight);
        Btn_ArrowLeft.OnClick(OnClickArrowLeft);
        Btn_ArrowRight.OnClick(OnClickArrowRight);
        HangUp_Btn.OnClick(() => Panels.Open<UIHangUpPanel>(Layer.PopUp,
            new UIHangUpPanelData(Data.HangUpModel, MenuArchitecture.Get<IHangUpSystem>(), Menu, MenuArchitecture.Get<IFreeAdModel>())));
        Achievement_Btn.OnClick(() => Panels.Open<UIAchievementPanel>(Layer.PopUp,
            new UIAchievementPanelData(MenuArchitecture.Get<IAchievementModel>(), MenuArchitecture.Get<IDailyMissionsModel>(), Data.AchievementSystem)));
        ResourceLibrary_btn.OnClick(() => Panels.Open<UIResourceLibraryPanel>(Layer.PopUp));
        Rebirth_Btn.OnClick(Data.gameFlowSystem.ChangeStateToRebirth);
        Blessings_Btn.OnClick(UIAdRewardBuffPanel.Open);
        Setting_Btn.OnClick(() => Panels.Open<UISettingPanel>(Layer.PopUp, new UISettingPanelData { IsInHome = true }));
        GiftCode_Btn.OnClick(() => Panels.Open<UIGiftPackageCodePanel>(Layer.PopUp));
        OpenURL_Btn.OnClick(OpenStorePage);
        FarmTip_Btn.OnClick(OpenFarm);
    }

    private void WireRow(UIPropertyView row)
    {
        var (upgrades, stat) = (Data.UpgradeSystem, Data.MenuPlayerModel.Property(row.Type));
        row.BindMenuPrice(stat, upgrades);
        // The realm name is passed as a function so that it is looked up from the stat's current
        // level when the text is made, not frozen at wiring time.
        AddProperty.BindValue(row.Type, stat, () => upgrades.GetLevelName(stat.GetLevel()));
        row.AddPropertyButton.OnClickEvent.Add(this, () =>
        {
            MenuArchitecture.Send(MenuUpgradeCommand.For(row.Type));
            // The count depends on the stat's level as well as on elixir, and only elixir is bound
            // to this update, so it is repeated once the command has been sent.
            UpdateTipView();
        });
    }

    private void OpenFarm()
    {
        // Selects the tab before opening the farm, and is skipped if the tab panel isn't there.
        Panels.Get<UITabPanel>()?.OnSelectPanelByName("UISpiritBeastPanel");
        Panels.Open<UIFarmPanel>(Layer.Constant, new UIFarmPanelData(Menu, MenuArchitecture.Get<IUISpiritBeastModel>(), MenuArchitecture.Get<IFarmModel>()));
    }

    private static void OpenStorePage()
    {
        // A false result means the page wasn't opened, and the player gets a short message
        // instead.
        if (!App.OpenWebPage(ServiceConfig.Load().StorePage))
            Messages.Show("敬请期待！");
    }

    private void OnClickArrowLeft()
    {
        // ShowStage already disables the arrow at index 0. This guard keeps the index from going
        // below zero if a click arrives anyway, and logs it.
        if (Menu.CurrentChooseLevelIndex.Value <= 0)
        {
            Log.Error("出现错误规避！在当前选择的关卡小于或等于最小关卡数量的时候还能触发此函数，说明禁用Button失效");
            return;
        }
        Btn_ArrowLeft.Pulse();
        Menu.CurrentChooseLevelIndex.Value--;
    }

    private void OnClickArrowRight()
    {
        if (Menu.CurrentChooseLevelIndex.Value >= Menu.GetMaxLevelIndex())
        {
            Log.Error("出现错误规避！在当前选择的关卡大于或等于最高关卡数量的时候还能触发此函数，说明禁用Button失效");
            return;
        }
        Btn_ArrowRight.Pulse();
        // A second, quieter limit: beyond the last stage is logged as an error above, but a stage
        // not yet opened by progress just leaves the index alone.
        if (Menu.CurrentChooseLevelIndex.Value < Menu.PassLevelCount.Value)
            Menu.CurrentChooseLevelIndex.Value++;
    }

    private void ShowStage(int index)
    {
        LevelTitle_Text.Text = LevelName.GetLevelNameByLevelIndex(index);
        BastScore_Text.Text = $"历史最高波次 {Menu.GetLevelBestWaveRank(index)}";
        Btn_ArrowLeft.Interactable = index > 0;
        // With 3 stages passed and a maximum index of 10, the right arrow works at 0, 1 and 2.
        // Index 3 can thus be reached, but 4 can't. When progress goes past the maximum, the
        // maximum decides.
        Btn_ArrowRight.Interactable = index < Math.Min(Menu.PassLevelCount.Value, Menu.GetMaxLevelIndex());
    }

    private void UpdateTipView()
    {
        // Asks for each row at its current level, since the price of the next level depends on it.
        foreach (var row in AddProperty.Rows)
            row.ShowAffordable(Data.UpgradeSystem.GetInMenuPropertyUpgradeCount(row.Type, Data.MenuPlayerModel.Property(row.Type).GetLevel()));
    }
}
