namespace Morrowcairn.Harness;

/// <summary>Ways to put the farm into a given state, for <see cref="GameHost.InMenu"/>.</summary>
public static class PreparedFarm
{
    private static IFarmModel Farm => MenuArchitecture.Get<IFarmModel>();

    /// <summary>Has this many fields, all empty.</summary>
    public static void Unlocked(int count) => Farm.LoadFunction(new FarmModelSaveData
    {
        List_FieldSaveData = [.. Enumerable.Range(0, count).Select(_ => new FieldSaveModel { fieldStateType = FieldStateType.UnLockedEmptyPlant })],
    });

    /// <summary>Sows the first empty field.</summary>
    public static void Growing(int seed, TimeSpan left)
    {
        var field = Farm.GetFirstEmptyFieldModel()!;
        field.Planting(seed, left);
        MenuArchitecture.Get<IFarmSystem>().AddToHarvest(field);
    }

    /// <summary>Fills the first empty fields with plants that are ripe from the next frame on.</summary>
    public static void Ripe(params int[] seeds) => Array.ForEach(seeds, seed => Growing(seed, TimeSpan.Zero));

    /// <summary>Opens the farm through the beast tab, whose realm must have been reached.</summary>
    public static UIFarmPanel OpenFarm(this GameHost game)
    {
        game.Tap(game.OpenBeastTab().GetSpiritBeast_Btn);
        return game.Panel<UIFarmPanel>();
    }
}
