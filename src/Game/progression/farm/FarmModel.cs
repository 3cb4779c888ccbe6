/*
 * Keeps the farm's eight fields, its seed table and its income multiplier, and saves and restores
 * them. Each load starts from the defaults and lays the record over them, then LockAllAfter
 * restores the rule that unlocked fields form an unbroken run with one field on offer behind it.
 * Fields that are still growing are handed to IFarmSystem. A rebirth returns to the defaults
 * unless its rule keeps the farm.
 */
namespace Morrowcairn.Game.Progression;

public sealed class FieldSaveModel
{
    public FieldStateType fieldStateType;
    public int PlantID;
    public DateTimeOffset expectedHarvestUtc;
}

public sealed class FarmModelSaveData
{
    /// <summary>
    /// Entries carry no field number: the first belongs to field 1, the second to field 2, and so
    /// on.
    /// </summary>
    public List<FieldSaveModel>? List_FieldSaveData;

    /// <summary>Only its modifiers are read back.</summary>
    public SimpleStatProperty? farmIncomeValue;
}

public interface IFarmModel : ISaveObject
{
    /// <summary>The seed that the plant buttons use. It is not saved, and outlasts a rebirth.</summary>
    int LastSelectPlantSeedID { get; set; }

    /// <summary>Multiplies every amount that a harvest brings.</summary>
    SimpleStatProperty FarmInCome { get; }

    /// <summary>The unlocked fields come first, and the one after them is on offer.</summary>
    List<FieldModel> GetListField();

    OrderedDictionary<int, PlantSeedModel> GetPlantSeedModel();

    FieldModel? GetFirstEmptyFieldModel();

    bool CheckHasPlantMaturity();
}

public sealed class CheckHasPlantMaturityQuery : Query<bool>
{
    protected override bool OnAsk() => MenuArchitecture.Get<IFarmModel>().CheckHasPlantMaturity();
}

/// <summary>The eight fields and the seeds that they can grow.</summary>
public sealed class FarmModel : Model, IFarmModel
{
    /// <summary>The seed ID of no plant.</summary>
    public const int SpaceID = 0;

    /// <summary>
    /// The cost at index 0 belongs to field 1, which is free because it starts unlocked. The length
    /// of the array sets the number of fields.
    /// </summary>
    private static readonly int[] FieldCosts = [0, 500, 1000, 2000, 3000, 4000, 5000, 6000];

    private readonly List<FieldModel> List_FieldSlot = [];
    private readonly OrderedDictionary<int, PlantSeedModel> Dic_PlantSeedModel = [];

    public int LastSelectPlantSeedID { get; set; } = PlantShopConfig.DefaultSeedID;
    public SimpleStatProperty FarmInCome { get; } = new();

    public List<FieldModel> GetListField() => List_FieldSlot;

    public OrderedDictionary<int, PlantSeedModel> GetPlantSeedModel() => Dic_PlantSeedModel;

    /// <summary>
    /// The list is in order of field number, so this gives the lowest-numbered empty field, or null
    /// if none is empty.
    /// </summary>
    public FieldModel? GetFirstEmptyFieldModel() => List_FieldSlot.Find(field => field.StateType == FieldStateType.UnLockedEmptyPlant);

    public bool CheckHasPlantMaturity() => List_FieldSlot.Exists(field => field.StateType == FieldStateType.Harvest);

    /// <summary>
    /// The field entries are copies, but farmIncomeValue is the live object, so later changes to it
    /// show in the record too.
    /// </summary>
    public object SaveFunction() => new FarmModelSaveData
    {
        List_FieldSaveData = List_FieldSlot.ConvertAll(field =>
            new FieldSaveModel { fieldStateType = field.StateType, PlantID = field.PlantID, expectedHarvestUtc = field.ExpectedHarvestUtc }),
        farmIncomeValue = FarmInCome,
    };

    public void LoadFunction(object? record)
    {
        LoadDefaultData();
        // A missing record, or one without a field list, leaves the default farm.
        if (record is not FarmModelSaveData { List_FieldSaveData: { } entries } saved)
            return;
        // Zip stops at the shorter list: surplus entries are dropped, and fields without an entry
        // keep their default state.
        foreach (var (field, entry) in List_FieldSlot.Zip(entries))
        {
            field.StateType = entry.fieldStateType.OrIfUnknown(FieldStateType.LockedUnclickable);
            (field.PlantID, field.ExpectedHarvestUtc) = (entry.PlantID, entry.expectedHarvestUtc);
            // The plant and harvest time are set before this, so the system receives a complete
            // field.
            if (field.StateType == FieldStateType.HasPlant)
                MenuArchitecture.Get<IFarmSystem>().AddToHarvest(field);
        }
        // Closes gaps in the saved states. If fields 1, 2 and 4 are unlocked, the last is 4, so
        // field 3 becomes unlocked and empty, 5 goes on offer and 6 to 8 stay out of reach.
        LockAllAfter(List_FieldSlot.Take(entries.Count).LastOrDefault(field => field.IsUnlocked)?.FiledID ?? 0);
        FarmInCome.ReplaceModifier(saved.farmIncomeValue?.List_Modifier.Select(modifier => modifier.InRange()));
        Log.Info($"农场收益加成：{FarmInCome.FinalValue}");
    }

    protected override void OnInit() => Events.On<RebirthEvent>(this, rebirth =>
    {
        if (!rebirth.rule.ShouldSave("FarmModel"))
            LoadDefaultData();
    });

    private void LoadDefaultData()
    {
        FarmInCome.RemoveAllModifier();
        // A base of 1 leaves harvests unscaled while there are no modifiers.
        FarmInCome.BaseValue = 1f;
        List_FieldSlot.Clear();
        // These are new objects, so a FieldModel fetched before a load or a rebirth is no longer
        // part of the farm.
        List_FieldSlot.AddRange(FieldCosts.Select((cost, index) => new FieldModel(index + 1, cost)));
        LockAllAfter(1);
        // TryAdd keeps a seed that is already in the table, so its model object survives later
        // loads and rebirths.
        foreach (var seed in PlantShopConfig.Load().List_PlantSeed)
            Dic_PlantSeedModel.TryAdd(seed.ID, PlantSeedModel.From(seed));
    }

    /// <summary>Leaves this many fields unlocked, with no gap among them, and offers the next.</summary>
    private void LockAllAfter(int unlocked)
    {
        foreach (var field in List_FieldSlot)
        {
            // With 1 unlocked, field 2 goes on offer and 3 to 8 cannot be clicked. Fields within
            // the limit that are already unlocked are left alone, so their plants survive.
            if (field.FiledID > unlocked)
                field.StateType = field.FiledID == unlocked + 1 ? FieldStateType.LockedClickable : FieldStateType.LockedUnclickable;
            else if (!field.IsUnlocked)
                field.ResetEmptyState();
        }
    }
}
