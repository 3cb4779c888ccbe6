/*
 * Holds partners, their cards, slots and formation as the menu uses them, along with the plain
 * classes that are saved. A partner is built from its config and gets its levels from
 * ApplySaveData, while ToSaveData writes them back. Only levels are saved: SetStatLevel looks up
 * each value again from the upgrade system, so changed tables reach old saves. The slots and cards
 * refer to partners by id alone.
 */
namespace Morrowcairn.Game.Companions;

/// <summary>
/// Equipped is 0 and so the enum's default value. Both card classes set Locked explicitly, without
/// which a new card would start out as equipped.
/// </summary>
public enum CharacterCardState { Equipped, UnEquipped, Locked }

/// <summary>One partner. Its stats are worth and cost what the player's do at the same level.</summary>
public sealed class UICharacterRunTimeModel(FriendConfig config)
{
    /// <summary>
    /// The order matters: ApplySaveData pairs the saved levels with these types by position.
    /// </summary>
    public static readonly IReadOnlyList<CharacterPropertyType> Types =
    [
        CharacterPropertyType.Attack, CharacterPropertyType.AttackSpeed, CharacterPropertyType.MaxHealth,
        CharacterPropertyType.Vampire, CharacterPropertyType.CriticalHitRate, CharacterPropertyType.CriticalMultiplier,
    ];

    private readonly Dictionary<CharacterPropertyType, M_Property> _stats = Types.ToDictionary(type => type, _ => new M_Property());

    public int ID => config.ID;
    public string Name => config.Name;
    public ElementTag elementTag => config.ElementTag;

    /// <summary>Bought with jade. It counts only for formations.</summary>
    public Bindable<int> Level { get; } = new();

    public M_Property Attack => _stats[CharacterPropertyType.Attack];
    public M_Property AttackSpeed => _stats[CharacterPropertyType.AttackSpeed];
    public M_Property MaxHealth => _stats[CharacterPropertyType.MaxHealth];
    public M_Property CriticalHitRate => _stats[CharacterPropertyType.CriticalHitRate];
    public M_Property CriticalMultiplier => _stats[CharacterPropertyType.CriticalMultiplier];
    public M_Property Vampire => _stats[CharacterPropertyType.Vampire];

    /// <summary>
    /// Works only for the six types in Types; any other throws, because the dictionary has no entry
    /// for it.
    /// </summary>
    public M_Property Property(CharacterPropertyType type) => _stats[type];

    /// <summary>Puts a stat at the nearest level that exists, with that level's value.</summary>
    public void SetStatLevel(CharacterPropertyType type, int level)
    {
        var upgrades = MenuArchitecture.Get<IUpgradeSystem>();
        // With a maximum of 50, a level of 0 becomes 1 and 60 becomes 50, so a damaged or outdated
        // save still lands on a level that has a value.
        level = Math.Clamp(level, 1, upgrades.GetMaxLevelByPropertyType(type));
        _stats[type].SetProperty(level, upgrades.GetValueByLevelInMenu(type, level));
    }

    internal UICharacterSaveModel ToSaveData() => new()
    {
        ID = ID,
        SelfLevel = Level.Value,
        AttackLevel = Attack.GetLevel(),
        AttackSpeedLevel = AttackSpeed.GetLevel(),
        MaxHealthLevel = MaxHealth.GetLevel(),
        CriticalHitRateLevel = CriticalHitRate.GetLevel(),
        CriticalMultiplierLevel = CriticalMultiplier.GetLevel(),
        VampireLevel = Vampire.GetLevel(),
    };

    /// <summary>
    /// Overwrites all levels, clamping each into its range, and returns the same object so that the
    /// call can be chained onto construction.
    /// </summary>
    internal UICharacterRunTimeModel ApplySaveData(UICharacterSaveModel saved)
    {
        Level.Value = Math.Clamp(saved.SelfLevel, 1, UIFriendModel.MaxLevel);
        // Must follow the order of Types, with Vampire fourth, which differs from the field order
        // in the save class. Zip stops at the shorter list, so a stat added only to Types would be
        // skipped without an error.
        int[] levels = [saved.AttackLevel, saved.AttackSpeedLevel, saved.MaxHealthLevel, saved.VampireLevel, saved.CriticalHitRateLevel, saved.CriticalMultiplierLevel];
        foreach (var (type, level) in Types.Zip(levels))
            SetStatLevel(type, level);
        return this;
    }
}

public sealed class UICharacterCardRunTimeModel(int characterID)
{
    public int CharacterID => characterID;
    public CharacterCardState CardState { get; set; } = CharacterCardState.Locked;
}

/// <summary>One of the two places at the player's side.</summary>
public sealed class UICharacterSortRuntimeData
{
    /// <summary>
    /// Marks an empty place, so no partner may have the id -1.
    /// </summary>
    public const int SpaceID = -1;

    public int CharacterID { get; private set; } = SpaceID;
    public bool IsNull => CharacterID == SpaceID;

    public void SetID(int id) => CharacterID = id;

    public void UnSetID() => CharacterID = SpaceID;
}

/// <summary>The formation that the slotted partners form.</summary>
public sealed record UIFormationRuntimeModel(int ID, int Level, string Description, string Name, List<ElementTag> List_Tags, FormationLevelConfig LevelConfig);

public sealed class UICharacterSaveModel
{
    public int ID;
    /// <summary>
    /// A new record starts at level 1 throughout, the lowest level that ApplySaveData lets through.
    /// </summary>
    public int SelfLevel = 1, AttackLevel = 1, AttackSpeedLevel = 1, MaxHealthLevel = 1, CriticalHitRateLevel = 1, CriticalMultiplierLevel = 1, VampireLevel = 1;
}

public sealed class UICharacterCardSaveModel
{
    public int CharacterID;
    public CharacterCardState CardState = CharacterCardState.Locked;
}

public sealed class UICharacterSortSaveModel
{
    public int CharacterID = UICharacterSortRuntimeData.SpaceID;
}

public sealed class UIFriendSaveModel
{
    public Dictionary<int, UICharacterSaveModel> Dic_CharacterData = [];
    public Dictionary<int, UICharacterCardSaveModel> Dic_CardData = [];
    public List<UICharacterSortSaveModel> List_CharacterSortData = [];

    /// <summary>Only its modifiers are read back.</summary>
    public SimpleStatProperty? conversionRate;

    public int JadeNumber;
    public int PiceIndex;
}
