namespace Morrowcairn.Harness;

/// <summary>
/// The most that the game ever has to do: an expedition at eightfold speed with a full skill bar, three beasts, a
/// formation and damage numbers. Its wave never ends, because each enemy that dies is replaced.
/// </summary>
public sealed class WorstFight : IEnemyModelPropertyCalculate
{
    /// <summary>The largest wave that an expedition can draw.</summary>
    public const int FullWave = 240;

    private const int SkillLevel = 6;

    // Frailer enemies would die off the screen, and leave the player's own skills with nothing to strike.
    private const float BlowsToKill = 30f;

    private readonly GameHost _game;
    private readonly EnemyPools _pools;
    private int _spawned;

    /// <summary>Starts from the menu of a game that <see cref="Prepare"/> has set up.</summary>
    public WorstFight(GameHost game, int enemies = FullWave)
    {
        _game = game;
        Expeditions.Model.PlayCount.Value = 1;
        game.StartExpedition();
        game.Runtime.World.Children.Single(child => child.Name == nameof(ExperienceEnemyGenerate)).Destroy();

        var field = SceneObject.Create("Wave", FightContext.Root.Object);
        _pools = new EnemyPools(field, this, prepared: 0);
        Events.On<EnemyDieEvent>(field, _ => Spawn());
        while (_spawned < enemies)
            Spawn();
        _spawned = 0;

        // The opening picks were the generator's; the bar is to hold the skills with the most to draw.
        var (skills, player) = (game.Fight<ISkillSystem>(), FightContext.Player);
        skills.StopAllSkill(player);
        game.Panel<UIExperienceInGamePanel>().SkillBar!.Destroy();
        game.Panel<UIExperienceInGamePanel>().GenerateActiveSkillUI();
        foreach (var id in SkillBars.Showiest.Prepend(SwordSkill.ID))
            skills.AddSkill(player, id, id == SwordSkill.ID ? 1 : SkillLevel, 0);

        game.Tap(game.Panel<UIExperienceInGamePanel>().Speed.ChangeTImeSkill_Btn);
        game.Tap((Widget)game.Panel<UIExperienceInGamePanel>().Speed.Options.Children[^1]);
    }

    public int Kills => _spawned;

    public static void Prepare()
    {
        Expeditions.Mighty();
        Prepared.FreeAdCards(10_000);
        PreparedRebirth.DivineItems(DivineItemData.SixfoldSpeedID, DivineItemData.EightfoldSpeedID);
        PreparedBeasts.Equipped(level: 20, 5011, 5013, 5021);
        PreparedFriends.Formation(1109, level: 10, statLevel: 10);
    }

    /// <summary>Plays one frame, tapping the field now and then for the skill that answers taps.</summary>
    public void Step(int frame) => _game.Send(new InputState(new Vector2(200f + frame % 320, 400f), IsDown: frame % 20 == 0));

    float IEnemyModelPropertyCalculate.GetAttackValue(float DefaultValue) => DefaultValue;

    float IEnemyModelPropertyCalculate.GetMaxHealthValue(float DefaultValue) => BlowsToKill * FightContext.Player.GetAttackValue();

    float IEnemyModelPropertyCalculate.GetDamageDeduction(float DefaultValue) => 0f;

    private void Spawn() => _pools.Spawn((EnemyType)(_spawned++ % 6), Rng.Range(4f, 6f) * Rng.Direction());
}
