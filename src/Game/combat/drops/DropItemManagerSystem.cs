/*
 * Turns enemy deaths into rewards and runs the rounds of skill picks. Each EnemyDieEvent goes to
 * the current rule, which calls back into the system to pay resources at once or to lay a skill
 * ball on the field. A tap on a ball takes them all and starts a round with one pick per ball. The
 * round then alternates between opening a panel and hearing EventSkillSelectComplete, until
 * remainingSkillSelections runs out and AllSkillSelectCompleteEvent is sent.
 */
namespace Morrowcairn.Game.Combat;

/// <summary>
/// Sent once per call of GenerateSkillDorpItem, however many balls it lays, with the position after
/// clamping.
/// </summary>
public readonly record struct GenerateSkillBallEvent(Vector2 DropItemSpawnPosition);

/// <summary>
/// Reports one finished pick, which the system answers with the next panel or the end of the round.
/// </summary>
public readonly record struct EventSkillSelectComplete;

public readonly record struct AllSkillSelectCompleteEvent;

public interface IDropItemRule
{
    void EnemyDieDorpItem(EnemyDieEvent death);
}

/// <summary>Every kill pays spirit power, and an elite leaves its skill ball.</summary>
public sealed class FightModeDropItemRule(IDropItemSystem mDropItemSystem) : IDropItemRule
{
    /// <summary>
    /// PigMan2 brings both rewards: at wave index 10 it pays 10 / 5 + 5 = 7 spirit power and leaves
    /// one ball.
    /// </summary>
    public void EnemyDieDorpItem(EnemyDieEvent death)
    {
        mDropItemSystem.GenerateSpiritPowerDropItem(death.mEnemyCenterPosition, mDropItemSystem.GetEnemyDropSpiritPowerCount(death.mEnemyType));
        if (death.mEnemyType == EnemyType.PigMan2)
            mDropItemSystem.GenerateSkillDorpItem(death.mEnemyCenterPosition, 1);
    }
}

public interface IDropItemSystem
{
    IReadOnlyList<DropItemView> SkillBalls { get; }

    void GenerateSkillDorpItem(Vector2 position, int spawnCount);

    /// <summary>
    /// Credits the amount at once; nothing is left on the field to collect, unlike a skill ball.
    /// </summary>
    void GenerateSpiritPowerDropItem(Vector2 position, int count);

    void GenerateElixirDorpItem(Vector2 position, int count);

    void GenerateSpiritLeafDropItem(Vector2 position, int count);

    /// <summary>
    /// Destroys the balls on the field without granting picks for them.
    /// </summary>
    void ClearSkillDropItemView();

    void OnInitialized(IDropItemRule rule);

    /// <summary>Offers this many skill picks, one after another.</summary>
    void InGameSelectSkill(int selectSkillCount);

    int GetEnemyDropSpiritPowerCount(EnemyType type);
}

/// <summary>Pays out what kills and lucky hits bring, and runs the skill picks.</summary>
public sealed class DropItemManagerSystem : GameSystem, IDropItemSystem
{
    /// <summary>The part of the field that is on the screen and clear of the HUD.</summary>
    private static readonly Rect Reachable = Rect.Between(new Vector2(-3.2f, -2f), new Vector2(3.2f, 5.6f));

    private readonly List<DropItemView> List_skillDropItem = [];
    /// <summary>
    /// Picks still owed in this round, counting the one whose panel is open. Above zero means a
    /// round is running, and new rounds and taps are turned away.
    /// </summary>
    private int remainingSkillSelections;
    /// <summary>
    /// Deaths bring no reward while this is null.
    /// </summary>
    private IDropItemRule? mDropItemRule;

    public IReadOnlyList<DropItemView> SkillBalls => List_skillDropItem;

    public void OnInitialized(IDropItemRule rule) => mDropItemRule = rule;

    /// <summary>
    /// The switch binds before the addition, and the division drops the remainder: Wolf1 at wave
    /// index 12 gives 12 / 5 + 4 = 6. Wave indexes 0 to 4 add nothing.
    /// </summary>
    public int GetEnemyDropSpiritPowerCount(EnemyType type) => InFightArchitecture.Get<IWaveModel>().CurrentWaveIndex.Value / 5 + type switch
    {
        EnemyType.Pig2 => 2,
        EnemyType.PigMan => 3,
        EnemyType.Wolf1 or EnemyType.Wolf2 => 4,
        EnemyType.PigMan2 => 5,
        _ => 1,
    };

    public void GenerateSpiritPowerDropItem(Vector2 position, int count) => Pay(ResourcesType.SpiritPower, position, count, new IncreaseSpritePowerCommand(count));

    public void GenerateElixirDorpItem(Vector2 position, int count) => Pay(ResourcesType.Elixir, position, count, new IncreaseElixirInGameCommand(count));

    public void GenerateSpiritLeafDropItem(Vector2 position, int count) => Pay(ResourcesType.SpiritLeaf, position, count, new IncreaseSpritLeafInGameCommand(count));

    public void GenerateSkillDorpItem(Vector2 position, int spawnCount)
    {
        // A beast can kill an elite beyond the screen's edge, where its ball could never be tapped.
        position = Vector2.Clamp(position, Reachable.Min, Reachable.Max);
        for (var i = 0; i < spawnCount; i++)
            List_skillDropItem.Add(Templates.Create<DropItemView>("Resources/ObjectPrefab/DropItemView", FightContext.Root.DropItem, position));
        Sound.Play("BallDrop");
        Events.Send(new GenerateSkillBallEvent(position));
    }

    public void ClearSkillDropItemView()
    {
        List_skillDropItem.ForEach(ball => ball.Object.Destroy());
        List_skillDropItem.Clear();
    }

    public void InGameSelectSkill(int selectSkillCount)
    {
        // A call during a round is dropped, not added to the picks still owed.
        if (remainingSkillSelections > 0)
            return;
        // Set before the panel opens, so that a finished pick finds the count ready.
        remainingSkillSelections = selectSkillCount;
        OpenSkillSelectPanel();
    }

    protected override void OnInit()
    {
        Log.Info("<color=red>掉落管理系统初始化</color>");
        Events.On<EventSkillSelectComplete>(this, OnSkillSelectCompleteEvent);
        // The rule is read at each death, so it may be set or replaced after this handler is
        // registered.
        Events.On<EnemyDieEvent>(this, death => mDropItemRule?.EnemyDieDorpItem(death));
        Events.On<OnClickPickUpSkillBallEvent>(this, OnClickPickUpSkillDropItemEvent);
    }

    protected override void OnDeinit() => Log.Info("<color=red>掉落管理系统卸载</color>");

    /// <summary>
    /// Shows the gain at its place on the field and sends the command that credits it, so the two
    /// share one count.
    /// </summary>
    private static void Pay(ResourcesType type, Vector2 position, int count, Command credit)
    {
        Messages.Gain(type, position, count);
        InFightArchitecture.Send(credit);
    }

    private void OnClickPickUpSkillDropItemEvent(OnClickPickUpSkillBallEvent tap)
    {
        // InGameSelectSkill makes the same test, but too late for this path: the balls would
        // already be gone and their picks lost. Here they stay on the field for a later tap.
        if (remainingSkillSelections > 0)
            return;
        // Counted before clearing, which empties the list. Three balls on the field give three
        // picks for one tap.
        var collected = List_skillDropItem.Count;
        ClearSkillDropItemView();
        Sound.Play("BallPick");
        InGameSelectSkill(collected);
    }

    private void OnSkillSelectCompleteEvent(EventSkillSelectComplete done)
    {
        // With three picks, the first two completions leave 2 and 1 and open another panel; the
        // third leaves 0 and ends the round.
        if (--remainingSkillSelections < 1)
            Events.Send<AllSkillSelectCompleteEvent>();
        else
            OpenSkillSelectPanel();
    }

    private void OpenSkillSelectPanel() =>
        Panels.Open<UISkillSelectPanel>(Layer.Canvas, new UISkillSelectPanelData(this, InFightArchitecture.Get<ISkillSystem>(), MenuArchitecture.Get<IMenuModel>()));
}
