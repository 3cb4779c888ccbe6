/*
 * Plays one simulated day from a fixed seed and checks its milestones against fixed ranges; a null
 * FirstRebirthDay means that no rebirth was recorded that day.
 */
namespace Morrowcairn.Tests.Balance;

public class FirstDayTests
{
    [Fact]
    public void The_bot_s_first_day_keeps_the_pace_that_the_data_is_tuned_for()
    {
        var day = new Campaign(seed: 1).Play(days: 1);

        Assert.True(day.TutorialEndedInFirstFight);
        Assert.InRange(day.FirstFightSeconds!.Value, 90, 360);
        Assert.InRange(day.FirstClearAttempt!.Value, 2, 5);
        Assert.InRange(day.BeastTabMinutes!.Value, 0, 60);
        Assert.Null(day.FirstRebirthDay);
        Assert.InRange(day.Progress[^1].Stage, 3, 9);
    }
}
