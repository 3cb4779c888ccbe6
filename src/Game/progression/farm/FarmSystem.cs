namespace Morrowcairn.Game.Progression;

/// <summary>A plant has ripened.</summary>
public readonly record struct OnUpdateFieldView;

public interface IFarmSystem
{
    /// <summary>Watches a planted field until it is ripe.</summary>
    void AddToHarvest(FieldModel field);

    /// <summary>Ripens a growing field at once.</summary>
    void RemoveFromHarvest(FieldModel field);
}

/// <summary>Ripens plants by the device's clock, so they also grow while the game is closed.</summary>
public sealed class FarmSystem : GameSystem, IFarmSystem
{
    private readonly Dictionary<int, FieldModel> Dic_GrowingFiled = [];
    private readonly List<FieldModel> List_ToRemove = [];

    // A load makes new fields, which must take the place of any that are still watched from before it.
    public void AddToHarvest(FieldModel field) => Dic_GrowingFiled[field.FiledID] = field;

    public void RemoveFromHarvest(FieldModel field)
    {
        Dic_GrowingFiled.Remove(field.FiledID);
        field.PlantRipe();
        Events.Send<OnUpdateFieldView>();
    }

    protected override void OnInit()
    {
        Events.On<RebirthEvent>(this, _ => Dic_GrowingFiled.Clear());
        GameTime.OnUpdate(this, RipenDueFields);
    }

    private void RipenDueFields()
    {
        if (Dic_GrowingFiled.Count == 0)
            return;
        var now = WallClock.Instant;
        foreach (var field in Dic_GrowingFiled.Values)
        {
            if (field.StateType == FieldStateType.HasPlant && now >= field.ExpectedHarvestUtc)
                List_ToRemove.Add(field);
        }
        foreach (var field in List_ToRemove)
            RemoveFromHarvest(field);
        List_ToRemove.Clear();
    }
}
