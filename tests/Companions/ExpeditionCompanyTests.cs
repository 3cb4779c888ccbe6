/*
 * Plays whole expeditions with the menu's beasts, partners and formations, where waves, reward
 * stops and the way home come from the game and not from an arena. SetOut prepares the company,
 * starts the run and stops the player's own skills, so that what happens to the enemies can be put
 * down to the company. The tests then play until an effect shows and compare it with the
 * formation's current numbers.
 */
namespace Morrowcairn.Tests.Companions;

/// <summary>Beasts, partners and formations against an expedition's own waves.</summary>
public class ExpeditionCompanyTests
{
    private static FormationLevelConfig Numbers => MenuArchitecture.Get<IUIFriendModel>().GetCurrentUIFormationData()!.LevelConfig;

    [Fact]
    public void What_beasts_gather_comes_home_raised_by_the_formation_even_without_the_bag()
    {
        using var game = SetOut(() =>
        {
            PreparedBeasts.Equipped(200, 5002, 5003, 5012);
            PreparedFriends.Formation(1110, level: 16);
        });
        var run = game.Fight<IGameResourceModel>();
        // Both currencies must have dropped at least once, or the sums below would compare zeros.
        game.PlayUntil(() => run.GetInGameSpiritLeafCount() > 0 && run.GetInGameElixirCount() > 0, atMostSeconds: 30f);
        var (leaf, gathered) = (run.GetInGameSpiritLeafCount(), run.GetInGameElixirCount());
        run.IncreaseElixirCount(1000);
        Events.Send<FightEndEvent>();
        game.Play(1f);
        game.Tap(game.Panel<UIExperienceGameOverPanel>().Escape_Btn);
        Assert.Equal(leaf, game.Get<IUISpiritBeastModel>().SpiritLeafNumber.Value);
        // The gathered elixir enters as the run already counts it. The 1000 added afterwards is
        // expected with the formation's raise on top.
        Assert.Equal(gathered + 1000f * (1f + Numbers.PrecentValue), game.Menu.ElixirNumber.Value, 1f);
    }

    [Fact]
    public void Partners_stand_beside_the_player_lend_their_stats_and_strike_the_wave()
    {
        using var game = SetOut(() => PreparedFriends.Formation(1103, level: 5, statLevel: 100));
        // Two partners lend a tenth of their attack each, which makes 0.2 of the value at level
        // 100.
        var lent = game.Get<IPlayerModel>().mAttackProperty.GetFinalValue() + 0.2f * game.Get<IUpgradeSystem>().GetValueByLevelInMenu(CharacterPropertyType.Attack, 100);
        // The formation's flat bonus is added before its percentage multiplies the sum. Dividing
        // the two sides makes the tolerance a relative one of 0.2 percent.
        Assert.Equal(1f, FightContext.Player.GetAttackValue() / ((1f + Numbers.PrecentValue) * (lent + Numbers.BonusValue)), 0.002f);
        Assert.Equal(2, game.Runtime.World.Children.Count(child => child.Find<CharacterViewController>() is not null));
        Assert.Single(FightContext.Root.Formation.Children);
        game.PlayUntil(() => game.ExpeditionEnemies().Exists(enemy => Arena.DamageTo(enemy) > 0f), atMostSeconds: 10f);
    }

    [Theory]
    [InlineData(1102)]
    [InlineData(1104)]
    [InlineData(1105)]
    [InlineData(1109)]
    public void A_formation_acts_on_the_first_wave_and_on_the_pooled_enemies_of_the_next(int id)
    {
        using var game = SetOut(() => PreparedFriends.Formation(id, level: 16));
        // Partners strike within the sword's range, so a range of 0 keeps their hits from passing
        // for the damage of formations 1104 and 1109.
        Events.Send(new SwordSkillChangeAttackRangeEvent(0f));
        for (var wave = 0; wave < 2; wave++)
        {
            game.PlayUntil(() => game.ExpeditionEnemies().Exists(IsAffected), atMostSeconds: 5f);
            // Clearing the wave sends its enemies back to the pool, and the next round checks that
            // the formation takes hold of them again.
            game.ClearWave();
        }

        bool IsAffected(Enemy enemy) => id switch
        {
            1102 => enemy.State == EnemyState.Freeze,
            1105 => enemy.GetSelfData().mMoveSpeed.List_Modifier.Count == 1,
            _ => Arena.DamageTo(enemy) > 0f,
        };
    }

    [Fact]
    public void The_company_fights_at_top_speed_rests_at_a_reward_stop_and_leaves_nothing_behind()
    {
        using var game = SetOut(() =>
        {
            PreparedBeasts.Equipped(200, 5011, 5013, 5021);
            PreparedFriends.Formation(1102, level: 16);
        });
        // At eight times the speed the thunder, the swords and the tornadoes still all have to
        // appear.
        GameTime.Scale = 8f;
        game.PlayUntil(() => SkillBars.Shown<ThunderStrikesSkillView>().Count > 0);
        game.PlayUntil(() => SkillBars.Shown<SwordView>().Exists(sword => sword.Object.Name.Contains("5013")));
        game.PlayUntil(() => SkillBars.Shown<TornadoView>().Count > 0);

        var stop = game.OfferRewards();
        // The array is filled at once with copies of the positions, so it can be compared with a
        // later one.
        var resting = Places();
        game.Play(1f);
        Assert.Equal(resting, Places());

        game.Tap(stop.Escape_Btn);
        game.Play(3f);
        // Once the run is left, any beast, partner, formation or effect still in the world would
        // be a second child beside the camera.
        Assert.Equal("Camera", Assert.Single(game.Runtime.World.Children).Name);

        static Vector2[] Places() => [.. SkillBars.Shown<SpiritBeastView>().Concat<Component>(SkillBars.Shown<TornadoView>()).Select(view => view.Position)];
    }

    /// <summary>The first wave of a run in which the player is too sturdy to fall and holds no skill, so that only the company fights.</summary>
    private static GameHost SetOut(Action company)
    {
        var game = GameHost.InMenu(() =>
        {
            Expeditions.Unlocked();
            Expeditions.Sect(13005, 900_000_000);
            company();
        });
        game.StartExpedition();
        // Has to follow the start of the run, which brings the player and his skills into being.
        game.Fight<ISkillSystem>().StopAllSkill(FightContext.Player);
        return game;
    }
}
