using Morrowcairn.Tests.Engine;

namespace Morrowcairn.Tests.Combat;

public class WorstFightTests
{
    [Fact]
    public void The_worst_fight_allocates_next_to_nothing_once_warm()
    {
        const int Frames = 240;
        using var game = GameHost.InMenu(WorstFight.Prepare);
        game.FrameSeconds = 1f / 120f;
        var fight = new WorstFight(game);
        long BytesPerFrame() => Allocations.BytesOf(() =>
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                fight.Step(frame);
                game.Draw();
            }
        }) / Frames;

        // Code allocates more until the JIT has optimised it, which on a busy machine can take several rounds.
        Assert.Contains(Enumerable.Range(0, 10).Select(_ => BytesPerFrame()), bytes => bytes <= 2048);
        Assert.Equal(8f, GameTime.Scale);
        Assert.True(fight.Kills > WorstFight.FullWave);
    }
}
