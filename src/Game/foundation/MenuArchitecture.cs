/*
 * Starts the game and holds what outlasts any one fight. FrameWorkInit prepares the designer data,
 * runtime settings, tweens, ads and camera, then hands control to the game flow system, which
 * moves from state to state from there on. Init puts the models first, then the storage, then the
 * systems. LoadState later fetches the saved models from here by interface and ties each to its
 * key in the save.
 */
namespace Morrowcairn.Game.Foundation;

/// <summary>The container that lives for the whole run: everything that is saved, and the systems of the menu.</summary>
public sealed class MenuArchitecture : Container<MenuArchitecture>
{
    /// <summary>The game's entry point.</summary>
    public static void FrameWorkInit()
    {
        var runtime = Runtime.Current;
        // In a scene of another name nothing is set up at all, so such a scene runs without the
        // game's flow.
        if (runtime.SceneName != "Game")
            return;
        DesignerFiles.ReadAll();
        Log.Enabled = false;
        runtime.VerticalSync = false;
        runtime.TargetFrameRate = 120;
        Tween.Reserve(1000, 300);
        Log.Info("游戏入口");
        AdAdapter.Instance.Initialized(SDKType.RewardVideo);
        SceneObject.Create("Camera").Attach(new CameraController());
        // Comes last because the call does not return until the load state has run and the login
        // state has been entered, so the first panels open with everything above in place.
        Get<IGameFlowSystem>().InitGameStateMachine();
    }

    // The order matters: it is also the order in which they hear of a rebirth.
    protected override void Init()
    {
        Register<IPlayerModel>(new PlayerModel());
        Register<IMenuModel>(new MenuModel());
        Register<IUIEquipSkillModel>(new UIEquipSkillModel());
        Register<IHangUpModel>(new HangUpModel());
        Register<IAchievementModel>(new AchievementsModel());
        Register<IDailyMissionsModel>(new DailyMissionsModel());
        Register<IBlessingsModel>(new BlessingsModel());
        Register<IUISpiritBeastModel>(new UISpiritBeastModel());
        Register<IFarmModel>(new FarmModel());
        Register<IUIFriendModel>(new UIFriendModel());
        Register<IFloatMessageCenterModel>(new FloatMessageCenterModel());
        Register<IFreeAdModel>(new FreeAdModel());
        Register<IRebirthModel>(new RebirthModel());
        Register<ITutorialModel>(new TutorialModel());
        Register<IPlotModel>(new PlotModel());
        Register<IUITabModel>(new UITabModel());
        Register<IUIExperienceModel>(new UIExperienceModel());

        Register<IStorage>(new Storage());

        Register<ISaveSystem>(new SaveSystem());
        Register<IGameFlowSystem>(new GameFlowSystem());
        Register<IUpgradeSystem>(new UpgradeSystem());
        Register<IBlessingsSystem>(new BlessingsSystem());
        Register<IDailyMissionSystem>(new DailyMissionsSystem());
        Register<IMessageCenterSystem>(new MessageCenterSystem());
        Register<IEarningsSystem>(new EarningsSystem());
        Register<IHangUpSystem>(new HangUpSystem());
        Register<IAchievementSystem>(new AchievementSystem());
        Register<IFarmSystem>(new FarmSystem());
    }
}
