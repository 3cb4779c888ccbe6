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

    /// <summary>When its plant ripens, on the device's local clock despite the name; the minimum while nothing grows.</summary>
    public DateTime ExpectedHarvestUtc { get; set; }

    public bool IsUnlocked => StateType >= FieldStateType.UnLockedEmptyPlant;

    public void Planting(int plantId, TimeSpan growthTime) => (StateType, PlantID, ExpectedHarvestUtc) = (FieldStateType.HasPlant, plantId, WallClock.Now + growthTime);

    public void PlantRipe()
    {
        if (StateType == FieldStateType.HasPlant)
            (StateType, ExpectedHarvestUtc) = (FieldStateType.Harvest, DateTime.MinValue);
    }

    public void ResetEmptyState() => (StateType, PlantID, ExpectedHarvestUtc) = (FieldStateType.UnLockedEmptyPlant, FarmModel.SpaceID, DateTime.MinValue);

    public TimeSpan GetFiledRemainingTime() =>
        StateType == FieldStateType.HasPlant ? TimeSpan.FromTicks(Math.Max(0, (ExpectedHarvestUtc - WallClock.Now).Ticks)) : TimeSpan.Zero;
}
