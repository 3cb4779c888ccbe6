namespace Morrowcairn.Game.Combat;

/// <summary>The player leaves an expedition with the bag.</summary>
public readonly record struct SafeEscapeEvent;

/// <summary>Nothing drops in an expedition: its rewards come every tenth wave.</summary>
public sealed class ExperienceDropItemRule : IDropItemRule
{
    public void EnemyDieDorpItem(EnemyDieEvent death)
    {
    }
}

/// <summary>One expedition: five skill picks, then waves until the player escapes or falls.</summary>
public sealed class ExperienceState(GameFlowSystem owner, GenericsStateMachine<GameStates> machine) : BattleState(owner, machine)
{
    private const int OpeningPicks = 5;

    private bool _isRunPaid;

    public override GameStates StateType => GameStates.Experience;

    private static IGameResourceModel Run => InFightArchitecture.Get<IGameResourceModel>();

    private static IInGameExperienceModel Bag => InFightArchitecture.Get<IInGameExperienceModel>();

    /// <summary>Goes to the menu, where the crystal and the elixir that came home fly to their counters.</summary>
    internal static void GoHome(IGameFlowSystem flow, bool bringsCrystal, bool bringsElixir)
    {
        flow.ChangeStateToMenu();
        if (bringsCrystal)
            Messages.Fly(ResourcesType.Crystal, UIFlyToPosType.Menu_Crystal);
        if (bringsElixir)
            Messages.Fly(ResourcesType.Elixir, UIFlyToPosType.Menu_Elixir);
    }

    protected override void Enter()
    {
        _isRunPaid = false;
        Events.On<FightEndEvent>(Visit, OnExperienceEndEvent);
        Events.On<AllSkillSelectCompleteEvent>(Visit, _ => OnStartWave());
        Events.On<SafeEscapeEvent>(Visit, OnSafeEscapeEvent);
        Sound.PlayMusic(Visit, "GameBGM");
        InFightArchitecture.OnRegisterPatch.Add(Visit, container => container.Register<IInGameExperienceModel>(new InGameExperienceModel()));

        InitializedExperience();
    }

    protected override void Exit()
    {
        Log.Info("历练退出");
        base.Exit();
    }

    protected override IFightHud OpenHud() => Panels.Open<UIExperienceInGamePanel>(Layer.Common, new UIExperienceInGamePanelData(
        InFightArchitecture.Get<IPlayerInGameModel>(), MenuArchitecture.Get<IUpgradeSystem>(),
        InFightArchitecture.Get<IWaveModel>(), MenuArchitecture.Get<IUIExperienceModel>()));

    protected override IDropItemRule CreateDropRule(IDropItemSystem drops) => new ExperienceDropItemRule();

    private void InitializedExperience()
    {
        SetUpField("BattlefieldExperience");
        InFightArchitecture.Get<IDropItemSystem>().InGameSelectSkill(OpeningPicks);
    }

    private void OnStartWave()
    {
        var generator = SceneObject.Create("ExperienceEnemyGenerate").Attach(new ExperienceEnemyGenerate());
        Visit.OnEnd(generator.Object.Destroy);
        generator.Initialized();
    }

    private void OnExperienceEndEvent(FightEndEvent end)
    {
        Log.Info("玩家死亡触发历练结束");
        Events.Send<FightOverEvent>();

        // Home without the bag costs nothing, so the run's own earnings are the player's from here on; only the bag waits
        // for the ad. With the sect filter on, the ad is the only way home, and all of it waits.
        if (!MenuArchitecture.Get<IUIExperienceModel>().IsOnSectFilter())
            Pay(carried: []);
        Panels.Open<UIExperienceGameOverPanel>(Layer.Canvas, new UIExperienceGameOverPanelData(Owner, Run, Bag));
        MenuArchitecture.Get<ISaveSystem>().SaveGame();
    }

    private void OnSafeEscapeEvent(SafeEscapeEvent escape)
    {
        Log.Info("玩家触发安全撤离事件");
        Sound.Play("Victory");
        var carried = Bag.GetBagSlotData().Select(slot => slot.mItemData).OfType<ItemData>().ToList();
        Pay(carried);
        GoHome(Owner, Brings(Run.GetInGameCrystalCount(), ResourcesType.Crystal), Brings(Run.GetInGameElixirCount(), ResourcesType.Elixir));

        bool Brings(int earned, ResourcesType currency) => earned > 0 || carried.Any(item => item.mResourceType == currency);
    }

    /// <summary>Pays into the menu the items carried, and the run's own earnings unless they were paid as the player fell.</summary>
    private void Pay(IReadOnlyCollection<ItemData> carried)
    {
        var (crystal, elixir, spiritLeaf) = _isRunPaid ? (0, 0, 0) : (Run.GetInGameCrystalCount(), Run.GetInGameElixirCount(), Run.GetInGameSpiritLeafCount());
        _isRunPaid = true;
        foreach (var item in carried)
        {
            if (item.mResourceType == ResourcesType.SectDisciple)
                MenuArchitecture.Send(new IncreaseSectCountInMenuCommand(item.ItemID, item.Count));
            else if (item.mResourceType == ResourcesType.Crystal)
                crystal = UtilityClass.AddCapped(crystal, item.Count);
            else if (item.mResourceType == ResourcesType.Elixir)
                elixir = UtilityClass.AddCapped(elixir, item.Count);
        }
        MenuArchitecture.Send(new IncreaseCrystalInMenuCommand(crystal));
        MenuArchitecture.Send(new IncreaseElixirInMenuCommand(elixir));
        MenuArchitecture.Send(new IncreaseSpiritLeafInMenuCommand(spiritLeaf));
    }
}
