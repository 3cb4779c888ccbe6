/*
 * Runs the main menu, and decides on entry whether the player sees it at all. With save data it
 * opens the background and the tab bar, whose actions open the pages. Without any it sends the
 * player straight into the first stage, or shows a load notice first and starts that fight when
 * the player confirms.
 */
namespace Morrowcairn.Game.Foundation;

public sealed class MenuState(GameFlowSystem owner, GenericsStateMachine<GameStates> machine) : GameState(owner, machine)
{
    public override GameStates StateType => GameStates.Menu;

    protected override void Enter()
    {
        Sound.PlayMusic(Visit, "MenuBGM");
        Panels.Open<UIFloatMessagePanel>(Layer.Canvas);
        OpenTutorialPanel();

        // This and the notice are read before BeginSaving, so they describe what loading found and
        // not what this session writes.
        var isFirstLaunch = !MenuArchitecture.Ask(new IsHasSaveDataQuery());
        var notice = Get<ISaveSystem>().TakeLoadNotice();
        Get<ISaveSystem>().BeginSaving();
        if (isFirstLaunch && notice is not null)
        {
            // A save that was lost whole looks like a first launch; the player hears why before the plot begins.
            Panels.Open<UIBackGroundPanel>(Layer.Background);
            Panels.Open<UIQuitPanel>(Layer.PopUp, new UIQuitPanelData { quiteTipsMessage = new(notice, "知道了", ""), OnYesEvent = StartFirstFight });
            return;
        }
        // The fight is entered, and this state left, before StartFirstFight returns. Without the
        // return below, the menu's panels would then open over the fight.
        if (isFirstLaunch)
        {
            StartFirstFight();
            return;
        }
        Panels.Open<UIBackGroundPanel>(Layer.Background);
        OpenUITabPanel();
        if (notice is not null)
            UIQuitPanel.Notify(notice);
    }

    /// <summary>
    /// Spares the float message and tutorial panels, so those two, opened on entry, stay up in the
    /// next state.
    /// </summary>
    protected override void Exit() => CloseScreens();

    private static T Get<T>() where T : class => MenuArchitecture.Get<T>();

    private void StartFirstFight()
    {
        // Stages are counted from 0 here. The choice is set first because the fight state is
        // entered inside the next call.
        Get<IMenuModel>().CurrentChooseLevelIndex.Value = 0;
        Owner.ChangeStateToFight();
    }

    /// <summary>
    /// Skipped once every tutorial is done.
    /// </summary>
    private static void OpenTutorialPanel()
    {
        if (!Get<ITutorialModel>().IsAllTutorialIsDown())
            Panels.Open<UITutorialPanel>(Layer.PopUp, new UITutorialPanelData(Get<ITutorialModel>(), Get<IMenuModel>()));
    }

    /// <summary>
    /// Opens only the tab bar. The pages go to it as actions keyed by toggle name, so a page and
    /// its data are built when its action runs, not on entering the menu.
    /// </summary>
    private static void OpenUITabPanel()
    {
        var openers = new Dictionary<string, Action>
        {
            ["MenuToggle"] = OpenMainMenuPanel,
            ["SkillToggle"] = OpenUIEquipSkillPanel,
            ["PetToggle"] = OpenUISpiritBeastPanel,
            ["PartnerToggle"] = OpenUIFriendPanel,
            ["ExperienceToggle"] = OpenExperiencePanel,
        };
        Panels.Open<UITabPanel>(Layer.Constant, new UITabPanelData(openers, Get<IUITabModel>(), Get<IPlayerModel>()));
    }

    private static void OpenUISpiritBeastPanel() => Panels.Open<UISpiritBeastPanel>(Layer.Common, new UISpiritBeastPanelData(Get<IMenuModel>(), Get<IUISpiritBeastModel>()));

    private static void OpenMainMenuPanel() => Panels.Open<MainMenuPanel>(Layer.Common,
        new MainMenuPanelData(Get<IMenuModel>(), Get<IGameFlowSystem>(), Get<IUpgradeSystem>(), Get<IPlayerModel>(),
            Get<IHangUpModel>(), Get<IAchievementSystem>(), Get<IDailyMissionSystem>()));

    private static void OpenUIEquipSkillPanel() => Panels.Open<UIEquipSkillPanel>(Layer.Common, new UIEquipSkillPanelData(Get<IMenuModel>(), Get<IUIEquipSkillModel>()));

    private static void OpenUIFriendPanel() => Panels.Open<UIFriendPanel>(Layer.Common, new UIFriendPanelData(Get<IUIFriendModel>(), Get<IMenuModel>()));

    private static void OpenExperiencePanel() => Panels.Open<UIExperiencePanel>(Layer.Common,
        new UIExperiencePanelData(Get<IUIExperienceModel>(), Get<IGameFlowSystem>(), Get<IMenuModel>(), Get<IFreeAdModel>()));
}
