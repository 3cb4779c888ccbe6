/*
 * Checks what partners and formations do in a fight: the stats they lend, the targets partners
 * choose, and the effect of each formation on enemies, stats or income. The partners or the
 * formation are set up in the menu, and an arena then gives enemies with chosen places and health.
 * Expected values are worked out from the formation's own level numbers, so they follow the
 * config. Where an effect on enemies is measured, Enter first silences the sword and the partners.
 */
namespace Morrowcairn.Tests.Companions;

public class FriendFightTests
{
    /// <summary>
    /// Read from the model at each use, so it needs a running game with a formation in place.
    /// </summary>
    private static FormationLevelConfig Numbers => MenuArchitecture.Get<IUIFriendModel>().GetCurrentUIFormationData()!.LevelConfig;

    [Fact]
    public void A_partner_lends_a_tenth_of_each_stat_and_no_skill_takes_it_away()
    {
        using var game = GameHost.InMenu(() => PreparedFriends.Slotted(1, 100, 1001));
        var arena = new Arena(game);
        var (friend, player) = (game.Get<IUIFriendModel>().GetDicCharacter()[1001], game.Get<IPlayerModel>());
        foreach (var type in UICharacterRunTimeModel.Types)
            Assert.Equal(player.Property(type).GetFinalValue() + 0.1f * friend.Property(type).GetFinalValue(), arena.Stats.Property(type).GetValue(), 1e-3f);
        // The lent part raises the maximum only. The fight starts with the player's own full
        // health.
        Assert.Equal(player.mMaxHealthProperty.GetFinalValue(), arena.Player.GetCurrentHealthValue());

        // The attack skill has the same id as the partner.
        var lent = arena.Player.GetAttackValue();
        arena.AddSkill(1001);
        Assert.True(arena.Player.GetAttackValue() > lent);
        // Were modifiers removed by ID alone, stopping skill 1001 would take away what partner
        // 1001 lends.
        arena.Skills.StopAllSkill(arena.Player);
        Assert.Equal(lent, arena.Player.GetAttackValue());
    }

    [Fact]
    public void A_partner_keeps_to_the_nearest_enemy_in_the_swords_range_and_sets_off_no_sword_effects()
    {
        using var game = GameHost.InMenu(() => PreparedFriends.Slotted(1, 1, 1003));
        var arena = new Arena(game);
        arena.SheatheSword();
        Events.On<SwordHitEvent>(FightContext.Root, _ => Assert.Fail("A partner's hit was announced."));
        // One enemy stands 4.5 units off, beyond the sword's range, and the other two at 2.4 and
        // 2. The nearest has the most health, so that it outlasts the first strikes.
        var (far, next, first) = (arena.Spawn(0f, -4.5f), arena.Spawn(2.4f, 0f, health: 20f), arena.Spawn(-2f, 0f, health: 60f));
        // In this step the partner chooses its target. The latecomer, though nearer at 1.4, must
        // not draw it away.
        game.Step();
        var latecomer = arena.Spawn(1.4f, 0f, health: 20f);

        game.Play(2.6f);
        Assert.Equal((40f, 0f, 0f), (Arena.DamageTo(first), Arena.DamageTo(next), Arena.DamageTo(latecomer)));
        // After the first target comes the latecomer at 1.4, then the one at 2.4, which is again
        // the order of distance.
        game.PlayUntil(latecomer.IsDie);
        game.PlayUntil(next.IsDie);
        game.Play(3f);
        Assert.Equal(0f, Arena.DamageTo(far));

        // A range of 6 takes in the enemy at 4.5, which shows that the partner reads the sword's
        // current range and not a copy from the start.
        arena.Skills.TryGetEquippedSkillInstance(arena.Player, SwordSkill.ID)!.skillModel.AttackRange.BaseValue = 6f;
        game.PlayUntil(() => Arena.DamageTo(far) > 0f, atMostSeconds: 2.5f);
    }

    [Theory]
    [InlineData(1103, CharacterPropertyType.Attack)]
    [InlineData(1106, CharacterPropertyType.Vampire)]
    [InlineData(1107, CharacterPropertyType.MaxHealth)]
    [InlineData(1108, CharacterPropertyType.AttackSpeed)]
    public void A_stat_formation_raises_its_stat_for_the_fight(int id, CharacterPropertyType type)
    {
        using var game = GameHost.InMenu(() => PreparedFriends.Formation(id, level: 7, statLevel: 50));
        var stat = new Arena(game).Stats.Property(type);
        // The base value and a tenth from each of two partners, which is what the stat would be
        // without the formation.
        var without = stat.BaseValue + 0.2f * game.Get<IUpgradeSystem>().GetValueByLevelInMenu(type, 50);
        // Guards the next line, which would also hold for a formation whose numbers were zero.
        Assert.True(stat.GetValue() > 1.1f * without);
        Assert.Equal(1f, stat.GetValue() / ((1f + Numbers.PrecentValue) * (without + Numbers.BonusValue)), 0.002f);
        game.LeaveFight();
        // Leaving the fight takes away the formation's raise, while the lent part is still there.
        Assert.Equal(1f, stat.GetValue() / without, 0.002f);
    }

    [Theory]
    [InlineData(1101, true)]
    [InlineData(1110, false)]
    public void An_income_formation_raises_what_the_fight_pays(int id, bool crystal)
    {
        var factor = 0f;
        var plain = Earn(null);
        var raised = Earn(() =>
        {
            PreparedFriends.Formation(id, level: 16);
            // The factor can be read only while this game is being prepared, so it is kept for the
            // comparison after the game is gone.
            factor = 1f + Numbers.PrecentValue;
        });
        // The formation may raise its own currency alone. The other has to match the plain run.
        Assert.Equal(plain.Crystal * (crystal ? factor : 1f), raised.Crystal, 1f);
        Assert.Equal(plain.Elixir * (crystal ? 1f : factor), raised.Elixir, 1f);
    }

    [Fact]
    public void The_frost_formation_freezes_its_share_of_the_enemies_within_it_for_a_while()
    {
        using var game = Enter(1102, out var arena);
        // The group at five units stands outside the formation and must stay free of ice.
        var (crowd, outside) = (arena.SpawnCrowd(140), Enumerable.Range(0, 30).Select(_ => arena.Spawn(0f, -5f)).ToList());
        game.PlayUntil(() => crowd.Exists(IsFrozen), atMostSeconds: 1.1f);
        // Chance decides for each enemy, so the share may be off by 0.08, about eleven of the 140.
        Assert.Equal(Numbers.HitRate, crowd.Count(IsFrozen) / 140f, 0.08f);
        Assert.Equal(crowd.Count(IsFrozen), FightContext.Root.SkillEffect.Children.Count(effect => effect.IsShown && effect.Find<SkillForzenView>() is not null));
        Assert.DoesNotContain(outside, IsFrozen);
        // Time counts from the first ice. The two waits end 0.1 seconds before and 0.05 seconds
        // after the duration.
        game.Play(Numbers.Duration - 0.1f);
        Assert.Contains(crowd, IsFrozen);
        game.Play(0.15f);
        Assert.DoesNotContain(crowd, IsFrozen);

        static bool IsFrozen(Enemy enemy) => enemy.State == EnemyState.Freeze;
    }

    [Fact]
    public void The_ghost_formation_drains_the_enemies_within_it_every_second_through_any_armour()
    {
        using var game = Enter(1104, out var arena);
        var (armoured, frail, outside) = (arena.Spawn(2f, 0f, health: 10_000f), arena.Spawn(-2f, 0f, health: 20f), arena.Spawn(0f, -5f));
        // A reduction of nine tenths, which the drain has to pass by entirely.
        armoured.GetSelfData().mDamageReductionProperty.SetBaseValue(0.9f);
        game.Play(3.5f);
        // Three full seconds lie within 3.5. Each takes the same share of 10,000, not of what is
        // left, and the frail one loses 1 each time.
        Assert.Equal((3f * MathF.Floor(10_000f * Numbers.PrecentValue), 3f, 0f), (Arena.DamageTo(armoured), Arena.DamageTo(frail), Arena.DamageTo(outside)));
    }

    [Fact]
    public void The_water_formation_slows_every_enemy_and_ends_with_the_fight()
    {
        using var game = Enter(1105, out var arena);
        var enemy = arena.Spawn(3.5f, 0f, moves: true);
        game.Play(1f);
        // The way covered in one second equals the speed, here the base speed less the formation's
        // percentage.
        Assert.Equal(enemy.GetSelfData().mMoveSpeed.BaseValue * (1f - Numbers.PrecentValue), 3.5f - enemy.Position.X, 0.02f);

        game.LeaveFight();
        // Empties the partner model, so the next fight has no formation. A slow found there could
        // only be left over from the first.
        game.Get<IUIFriendModel>().LoadFunction(null);
        Assert.Empty(new Arena(game).Spawn(3f, 0f).GetSelfData().mMoveSpeed.List_Modifier);
    }

    [Fact]
    public void The_strongest_slows_together_never_stop_an_enemy_or_turn_it_back()
    {
        using var game = GameHost.InMenu(() => PreparedFriends.Formation(1105, UIFriendModel.MaxLevel));
        var arena = new Arena(game);
        arena.AddSkill(3007, game.Get<IUIEquipSkillModel>().GetSkillCardMaxLevel(3007));
        var speed = arena.Spawn(2f, 0f, moves: true).GetSelfData().mMoveSpeed;
        // Waits until the formation and skill 3007 both slow the enemy. Added together, their
        // shares must stay below the whole speed.
        game.PlayUntil(() => speed.List_Modifier.Count == 2, atMostSeconds: 2f);
        Assert.True(speed.FinalValue > 0f);
    }

    [Fact]
    public void The_fire_formation_burns_every_enemy_as_it_appears_and_may_kill_it()
    {
        using var game = Enter(1109, out var arena);
        // The damage is there without a step in between, so the burn happens in the spawn itself.
        Assert.Equal(MathF.Floor(1000f * Numbers.PrecentValue), Arena.DamageTo(arena.Spawn(3f, 0f, health: 1000f)));
        var frail = arena.Spawn(-3f, 0f, health: 1f);
        game.PlayUntil(() => !frail.Object.Active, atMostSeconds: 3f);
    }

    /// <summary>A fight in a formation, in which no sword flies.</summary>
    private static GameHost Enter(int formation, out Arena arena)
    {
        var game = GameHost.InMenu(() => PreparedFriends.Formation(formation, level: 3));
        arena = new Arena(game);
        arena.SheatheSword();
        // Partners go by the sword's range, so 0 keeps them from striking and leaves the formation
        // as the source of damage.
        Events.Send(new SwordSkillChangeAttackRangeEvent(0f));
        game.Step();
        return game;
    }

    private static (float Elixir, float Crystal) Earn(Action? prepare)
    {
        using var game = GameHost.InMenu(prepare);
        game.StartFight();
        game.Fight<IGameResourceModel>().IncreaseElixirCount(1000);
        game.Fight<IGameResourceModel>().IncreaseCrystalCount(1000);
        // Both runs end at the same wave, so a difference in pay comes from the formation.
        game.Fight<IWaveModel>().CurrentWaveIndex.Value = 12;
        game.LeaveFight();
        return (game.Menu.ElixirNumber.Value, game.Menu.CrystalNumber.Value);
    }
}
