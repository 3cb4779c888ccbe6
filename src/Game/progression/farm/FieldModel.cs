namespace Morrowcairn.Game.Progression;

/// <summary>These numbers are in players' saves.</summary>
public enum FieldStateType { LockedUnclickable, LockedClickable, UnLockedEmptyPlant, HasPlant, Harvest }

/// <summary>One field of the farm.</summary>
public sealed class FieldModel(int id, int cost)
{
    /// <summary>Its place, counted from 1.</summary>
    public int FiledID => id;

    /// <summary>The crystals that unlock it.</summary>
    public int Cost => cost;

    public FieldStateType StateType { get; set; }
    public int PlantID { get; set; }

    /// <summary>The instant its plant ripens; the minimum while nothing grows.</summary>
    public DateTimeOffset ExpectedHarvestUtc { get; set; }

    public bool IsUnlocked => StateType >= FieldStateType.UnLockedEmptyPlant;

    public void Planting(int plantId, TimeSpan growthTime) => (StateType, PlantID, ExpectedHarvestUtc) = (FieldStateType.HasPlant, plantId, WallClock.Instant + growthTime);

    public void PlantRipe()
    {
        if (StateType == FieldStateType.HasPlant)
            (StateType, ExpectedHarvestUtc) = (FieldStateType.Harvest, DateTimeOffset.MinValue);
    }

    public void ResetEmptyState() => (StateType, PlantID, ExpectedHarvestUtc) = (FieldStateType.UnLockedEmptyPlant, FarmModel.SpaceID, DateTimeOffset.MinValue);

    public TimeSpan GetFiledRemainingTime() =>
        StateType == FieldStateType.HasPlant ? TimeSpan.FromTicks(Math.Max(0, (ExpectedHarvestUtc - WallClock.Instant).Ticks)) : TimeSpan.Zero;
}
