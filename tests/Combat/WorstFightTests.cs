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
        var bytes = Allocations.BytesOf(() =>
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                fight.Step(frame);
                game.Draw();
            }
        });
        Assert.InRange(bytes / Frames, 0, 2048);
        Assert.Equal(8f, GameTime.Scale);
        Assert.True(fight.Kills > WorstFight.FullWave);
    }
}
