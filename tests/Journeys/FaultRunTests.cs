namespace Morrowcairn.Tests.Journeys;

/// <summary>The first trials of the workbench's fault runs. They reach screens and records in orders that no other test thought of.</summary>
public class FaultRunTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_breaks_nothing(int seed)
    {
        using var monkey = Monkey.Start(seed);
        monkey.Play(1500);
    }

    [Fact]
    public void A_damaged_late_save_can_be_played_on_and_its_other_records_are_intact()
    {
        var sound = PreparedLateGame.Saved();
        var records = SavedRecords.LoadedFrom(sound);
        Assert.All(Enumerable.Range(0, 60), seed => new SaveMutation(sound, seed).Prove(records));
    }
}
