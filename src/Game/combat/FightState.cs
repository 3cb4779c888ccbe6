/*
 * Runs one fight from entry to result. Enter hooks up the event handlers, then either sends
 * FightStartEvent and waits for PlotEndEvent to call InitializedFight, or calls it at once.
 * InitializedFight picks the field for the chosen level and starts the enemy generator. The first
 * FightEndEvent settles the run: it stores the best wave, credits the earnings, records a clear,
 * opens the result panel and saves, in that order. Level indexes count from 0 here, while events
 * and earnings take the level counted from 1.
 */
namespace Morrowcairn.Game.Combat;

/// <summary>A fight has ended, having reached this wave of this level (both counted from 1).</summary>
public readonly record struct OnPassWaveEvent(int PassWave, int PassLevel);

/// <summary>
/// Sent when a fight ends while IsFirstGameOver is still set, just before that flag is cleared.
/// </summary>
public readonly record struct FirstGameEnvent;

/// <summary>
/// True only for level index 0 while its plot is not complete; any other level goes straight to the
/// fight.
/// </summary>
public sealed class IsEnterPlotQuery : Query<bool>
{
    protected override bool OnAsk() => MenuArchitecture.Get<IMenuModel>().CurrentChooseLevelIndex.Value == 0 && !MenuArchitecture.Get<IPlotModel>().GetIsCompletePlot();
}

/// <summary>One fight on the chosen level, from the intro to the result.</summary>
public sealed class FightState(GameFlowSystem owner, GenericsStateMachine<GameStates> machine) : BattleState(owner, machine)
{
    private const int FirstWolfLevelIndex = 4;
    /// <summary>
    /// Reaching wave 10 or less reports 0 crystals; wave 11 is the first that reports them.
    /// </summary>
    private const int WavesWithoutCrystal = 10;

    /// <summary>
    /// Set by the first FightEndEvent and cleared in Enter, so each entry settles once.
    /// </summary>
    private bool _isSettled;

    public override GameStates StateType => GameStates.Fight;

    private static IMenuModel Menu => MenuArchitecture.Get<IMenuModel>();

    public override void OnUpdate()
    {
        // Checked on each update, so a scale above 6 falls back to the speed held by the menu
        // model.
        if (GameTime.Scale > 6f)
            GameTime.Scale = Menu.GetInGameSelectTimeScale();
        base.OnUpdate();
    }

    protected override void Enter()
    {
        _isSettled = false;
        // Both handlers must be in place before FightStartEvent is sent, or a plot that ended
        // early would leave the fight without a field or enemies.
        Events.On<FightEndEvent>(Visit, OnFightEndEvent);
        Events.On<PlotEndEvent>(Visit, _ => InitializedFight());

        // Builds the fight container, whose timeline system must be listening before the plot is asked for.
        InFightArchitecture.Get<ITimeLineSystem>();
        Sound.PlayMusic(Visit, "GameBGM");
        if (MenuArchitecture.Ask(new IsEnterPlotQuery()))
        {
            Log.Info("-------------进入剧情");
            Events.Send<FightStartEvent>();
        }
        else
        {
            InitializedFight();
        }
    }

    protected override IFightHud OpenHud() => Panels.Open<UIGamePanel>(Layer.Common, new UIGamePanelData(
        InFightArchitecture.Get<IPlayerInGameModel>(), Menu, InFightArchitecture.Get<IWaveModel>(), MenuArchitecture.Get<IUpgradeSystem>()));

    protected override IDropItemRule CreateDropRule(IDropItemSystem drops) => new FightModeDropItemRule(drops);

    private void InitializedFight()
    {
        var index = Menu.CurrentChooseLevelIndex.Value;
        // The arms are tried in order, so each range starts where the last ended: 0 to 10, 11 to
        // 35, 36 to 95, then everything from 96.
        SetUpField(index switch { <= 10 => "Battlefield", <= 35 => "BattlefieldCourt", <= 95 => "BattlefieldWaste", _ => "BattlefieldVoid" });
        var enemyGenerate = SceneObject.Create("enemyGenerate").Attach(new EnemyGenerate());
        Visit.OnEnd(enemyGenerate.Object.Destroy);
        enemyGenerate.Init(Menu);

        // An index that meets both tests shows the damage reduction, not the wolf warning. A
        // reduction of 0.25 reads as 25%.
        if (index >= EnemyPropertyHelper.StartDeductionLevel)
            FightContext.Instance.SetInBackGroundTextMessage($"当前关卡敌人额外减伤{MathF.Round(EnemyPropertyHelper.CalculateEnemyDeduction(index + 1) * 100f)}%");
        else if (index >= FirstWolfLevelIndex)
            FightContext.Instance.SetInBackGroundTextMessage("高速狼妖出没,注意降低倍速!");
    }

    private void OnFightEndEvent(FightEndEvent end)
    {
        // The player may die in the very frame of the last kill.
        if (_isSettled)
            return;
        _isSettled = true;
        GameTime.Scale = 1f;
        // Balls still on the field are destroyed without granting their picks.
        InFightArchitecture.Get<IDropItemSystem>().ClearSkillDropItemView();
        Events.Send<FightOverEvent>();

        var waves = InFightArchitecture.Get<IWaveModel>();
        // The index is kept in a local because RecordClear may move the chosen level on by one,
        // and the result must still describe the level just played. Level index 4 with wave index
        // 11 is sent as wave 12 of level 5.
        var (index, passWave) = (Menu.CurrentChooseLevelIndex.Value, waves.CurrentWaveIndex.Value + 1);
        Events.Send(new OnPassWaveEvent(passWave, index + 1));
        // Max keeps a weaker run from lowering the record: with a best of 15, reaching wave 12
        // stores 15 again.
        Menu.Dic_BestWave[index].SetBeastWave(Math.Max(passWave, Menu.GetLevelBestWaveRank(index)));
        var run = CreditEarnings(index + 1, passWave);
        if (waves.IsAllEnemyIsDie())
            RecordClear(index);
        if (Menu.IsFirstGameOver)
        {
            Events.Send<FirstGameEnvent>();
            Menu.IsFirstGameOver = false;
        }

        Panels.Open<UIGameOverPanel>(Layer.Canvas, new UIGameOverPanelData
        {
            GameFlowSystem = Owner,
            LevelName = LevelName.GetLevelNameByLevelIndex(index),
            IsCleared = waves.IsAllEnemyIsDie(),
            PassWaveCount = passWave,
            BestScore = Menu.GetLevelBestWaveRank(index),
            InGameElixir = WithBlessing(run.GetInGameElixirCount()),
            InGameCrystal = passWave > WavesWithoutCrystal ? run.GetInGameCrystalCount() : 0,
            InGameSpiritLeaf = run.GetInGameSpiritLeafCount(),
        });

        // The panel has paid the earnings as it opened: with the clear and the best wave, they outlive a game that dies over it.
        MenuArchitecture.Get<ISaveSystem>().SaveGame();
    }

    /// <summary>
    /// Adds the end-of-fight bonus to what drops have already put in the run's model. It adds
    /// rather than sets, so a second call would credit the bonus twice.
    /// </summary>
    private static IGameResourceModel CreditEarnings(int level, int passWave)
    {
        var earnings = MenuArchitecture.Get<IEarningsSystem>();
        var run = InFightArchitecture.Get<IGameResourceModel>();
        run.IncreaseElixirCount(earnings.CalculateGameOverElixirCount(level, passWave));
        run.IncreaseCrystalCount(earnings.CalculateGameOverCrystalCount(level, passWave));
        return run;
    }

    private static int WithBlessing(int elixir)
    {
        var blessing = MenuArchitecture.Get<IBlessingsModel>().Dic_Blessing[BlessingsType.Elixir];
        if (!blessing.IsActive)
            return elixir;
        Log.Info("开启了灵石增加的Buff，将获取的灵石多添加一部分");
        // Round takes an exact half to the even number: a modifier of 0.5 turns 3 elixir into 4.5
        // and then 4, but 5 into 7.5 and then 8.
        return (int)MathF.Round((1f + blessing.ModifierValue) * elixir);
    }

    private static void RecordClear(int index)
    {
        // A repeated clear changes neither the count nor the choice. The first clear of the last
        // level counts, but leaves the choice where it is.
        if (!Menu.IsPassLevel(index))
        {
            Menu.PassLevelCount.Value++;
            Menu.Dic_BestWave[index].SetPassLevel();
            if (index < Menu.GetMaxLevelIndex())
                Menu.CurrentChooseLevelIndex.Value++;
        }
        Log.Info($"杀死所有怪物通关！， 当前选择的关卡索引是{index}，当前通过的关卡总数是 {Menu.PassLevelCount.Value}");
    }
}
