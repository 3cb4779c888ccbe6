/*
 * Checks where beasts wait around the player, how they fly at a target and home again, and what
 * that costs. Some tests let the game run and watch the view's state go from idle through the
 * strike to the way back. Others call the steering or the update directly, so that thousands of
 * steps need no running game time. Beasts enter the fight either from the slots prepared in the
 * menu or through AddSpirit.
 */
using Morrowcairn.Tests.Engine;

namespace Morrowcairn.Tests.Companions;

public class BeastFlightTests
{
    [Fact]
    public void Beasts_wait_in_the_order_of_the_filled_slots_and_a_second_of_a_kind_is_ignored()
    {
        using var game = GameHost.InMenu(() =>
        {
            PreparedBeasts.Equipped(1, 5001, 5002, 5003);
            // The emptied first slot must leave no gap, so 5002 takes the first place in the row.
            MenuArchitecture.Get<IUISpiritBeastModel>().GetSlotData()[0].Vacate();
        });
        var arena = new Arena(game);
        var system = game.Fight<ISpiritBeastSystem>();
        system.AddSpirit(arena.Player, 5002, 1);
        system.AddSpirit(arena.Player, 5004, 1);
        game.Play(1f);
        // Places lie 45 degrees apart, starting at 135. Had the second 5002 counted, 5004 would
        // not stand at 45.
        Assert.Equal([(5002, 135f), (5003, 90f), (5004, 45f)],
            system.Dic_EquipSpiritBeastInstance.Select(beast => (beast.Key, MathF.Round((beast.Value.spiritBeastView.Position - arena.Player.HurtCenter).Degrees()))));
    }

    [Fact]
    public void A_beast_ignores_what_is_off_the_screen_flies_to_where_its_target_stood_and_lands_at_home()
    {
        using var game = GameHost.InMenu(() => PreparedBeasts.Equipped(1, 5001));
        var arena = new Arena(game);
        var beast = game.Fight<ISpiritBeastSystem>().Dic_EquipSpiritBeastInstance[5001];
        var view = beast.spiritBeastView;
        arena.SheatheSword();
        var enemy = arena.Spawn(6f, -2f);
        game.Play(1f);
        Assert.Equal(SpiritBeastState.Idle, view.State);

        enemy.Position = new Vector2(3f, -1f);
        // Kept before the enemy jumps away, because the beast flies to the point it chose at the
        // start and does not follow.
        var stood = enemy.HurtCenter;
        game.Play(0.1f);
        enemy.Position = new Vector2(-6f, 0f);
        game.PlayUntil(() => view.State == SpiritBeastState.Back);
        Assert.InRange(Vector2.Distance(view.Position, stood), 0f, 0.3f);
        game.PlayUntil(() => view.State == SpiritBeastState.Idle);
        // The enemy has left the spot, so the flight ends without damage and the beast is back
        // exactly at its place and unrotated.
        Assert.Equal((beast.SpawnPosition, 0f, 0f), (view.Position, view.Object.Rotation, Arena.DamageTo(enemy)));
    }

    /// <summary>Guards the flight speeds: the steering must pass within a tenth of a unit, also of a goal inside its own turning circle.</summary>
    [Fact]
    public void No_beast_circles_for_ever_wherever_its_goal_lies()
    {
        const int mostSteps = (int)(8f / GameTime.FixedStep);
        using var game = GameHost.InMenu();
        var arena = new Arena(game);
        var system = game.Fight<ISpiritBeastSystem>();
        // Steering depends on the speed, so one beast for each different speed is enough.
        foreach (var config in AllSpiritBeastConfig.Load().List_SpiritBeastConfig.DistinctBy(config => config.FlySpeed))
        {
            system.AddSpirit(arena.Player, config.ID, 1);
            var view = system.Dic_EquipSpiritBeastInstance[config.ID].spiritBeastView;
            // The fine grid has 101 by 101 goals within three turning radii, where circling is
            // likeliest. The coarse one covers 16 units each way in steps of one. Each goal starts
            // again from the centre, facing the same way.
            foreach (var goal in Grid(3f * SpiritBeastView.GetMinTurnRadius(config.FlySpeed), 50).Concat(Grid(16f, 16)))
            {
                (view.Position, view.Object.Rotation) = (Vector2.Zero, 0f);
                var steps = 0;
                while (!view.Steer(goal) && steps < mostSteps)
                    steps++;
                if (steps == mostSteps)
                    Assert.Fail($"At speed {config.FlySpeed} the goal {goal} is not reached.");
            }
        }

        // Grid(16f, 16) runs from -16 to 16 on both axes, 33 by 33 points.
        static IEnumerable<Vector2> Grid(float reach, int half) =>
            from x in Enumerable.Range(-half, 2 * half + 1) from y in Enumerable.Range(-half, 2 * half + 1) select new Vector2(x, y) * reach / half;
    }

    [Fact]
    public void Searching_and_steering_allocate_nothing()
    {
        using var game = GameHost.InMenu(() => PreparedBeasts.Equipped(1, 5001));
        // The crowd gives the search real candidates to go through, since an empty field would
        // prove little.
        new Arena(game).SpawnCrowd(80);
        var beast = game.Fight<ISpiritBeastSystem>().Dic_EquipSpiritBeastInstance[5001];
        Assert.Equal(0, Allocations.BytesOf(() =>
        {
            for (var step = 0; step < 1000; step++)
                beast.OnUpdate();
        }));
    }
}
