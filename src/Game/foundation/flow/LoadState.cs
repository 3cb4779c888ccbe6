/*
 * Connects every saved model to its key in the save document, has the save system load the
 * document, and goes straight on to Login. It finishes within its own Enter, so the game never
 * rests in this state.
 */
namespace Morrowcairn.Game.Foundation;

public sealed class LoadState(GameFlowSystem owner, GenericsStateMachine<GameStates> machine) : GameState(owner, machine)
{
    public override GameStates StateType => GameStates.Load;

    protected override void Enter()
    {
        // The keys and their order are the save document's.
        Register<IPlayerModel>("PlayerModel");
        // The same key is what MenuModel checks against the rebirth rule, so the two must stay
        // equal.
        Register<IMenuModel>("MenuModel");
        Register<IUIEquipSkillModel>("UIEquipSkillModel");
        Register<IHangUpModel>("HangUpModel");
        Register<IAchievementModel>("AchievementsModel");
        Register<IDailyMissionsModel>("DailyMissionsModel");
        Register<IBlessingsModel>("BlessingsData");
        Register<IUISpiritBeastModel>("UISpiritBeastModel");
        Register<IFarmModel>("FarmModel");
        Register<IUIFriendModel>("UIFriendModel");
        Register<IFloatMessageCenterModel>("FloatMessageCenterModel");
        Register<IFreeAdModel>("FreeAdSaveModel");
        Register<IRebirthModel>("RebirthModel");
        Register<ITutorialModel>("TutorialModel");
        Register<IPlotModel>("IPlotModel");
        Register<IUITabModel>("UITabModel");
        Register<IUIExperienceModel>("UIExperienceModel");

        // Comes after the registrations, since loading hands the records to the handlers
        // registered above.
        MenuArchitecture.Get<ISaveSystem>().LoadGame();
        Owner.ChangeStateToLogin();
    }

    /// <summary>
    /// The key is given apart from the type because some differ from the model's name, as
    /// "BlessingsData" and "FreeAdSaveModel" do.
    /// </summary>
    private static void Register<TModel>(string key) where TModel : class, ISaveObject
    {
        var model = MenuArchitecture.Get<TModel>();
        MenuArchitecture.Get<ISaveSystem>().RegisterSaveHandler(key, model.SaveFunction, model.LoadFunction);
    }
}
