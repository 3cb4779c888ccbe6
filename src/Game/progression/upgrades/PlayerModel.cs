/*
 * Holds the player's permanent stats, one M_Property per type, and saves, loads and resets them.
 * Loading and resetting both go through Set, which limits the level and takes the value from
 * UpgradeSystem's curves. The M_Property objects are made once and then changed in place, so code
 * that holds one keeps seeing the current stat. A rebirth puts the stats back to level 1 without
 * modifiers, unless its rule keeps this model.
 */
using System.Text.Json.Serialization;

namespace Morrowcairn.Game.Progression;

public interface ICharacterModel
{
    M_Property mAttackProperty { get; }
    M_Property mMaxHealthProperty { get; }
    M_Property mAttackSpeedProperty { get; }
    M_Property mDamageReductionProperty { get; }
}

public interface IPlayerModel : ICharacterModel, ISaveObject
{
    M_Property mLevelProperty { get; }
    M_Property mVampireProperty { get; }
    M_Property mCriticalHitRateProperty { get; }
    M_Property mCriticalMultiplierProperty { get; }

    M_Property Property(CharacterPropertyType type);
}

/// <summary>Only each stat's level and modifiers are read back; its value follows from them.</summary>
public sealed class PlayerSaveData
{
    /// <summary>
    /// The attribute applies to all eight fields of the declaration, so JSON that lacks one is
    /// rejected instead of read with a default stat.
    /// </summary>
    [JsonRequired]
    public M_Property Level = new(), AttackValue = new(), MaxHealth = new(), AttackSpeed = new(),
        Vampire = new(), CriticalHitRate = new(), CriticalMultiplier = new(), DamageReduction = new();
}

/// <summary>The cultivator's lasting strength, which every fight starts from.</summary>
public sealed class PlayerModel : Model, IPlayerModel
{
    /// <summary>The player has every stat but the move speed.</summary>
    public static readonly IReadOnlyList<CharacterPropertyType> Types = [.. UpgradeSystem.LevelledTypes, CharacterPropertyType.DamageReduction];

    private readonly Dictionary<CharacterPropertyType, M_Property> _stats = Types.ToDictionary(type => type, _ => new M_Property());

    public M_Property mAttackProperty => _stats[CharacterPropertyType.Attack];
    public M_Property mMaxHealthProperty => _stats[CharacterPropertyType.MaxHealth];
    public M_Property mAttackSpeedProperty => _stats[CharacterPropertyType.AttackSpeed];
    public M_Property mVampireProperty => _stats[CharacterPropertyType.Vampire];
    public M_Property mCriticalHitRateProperty => _stats[CharacterPropertyType.CriticalHitRate];
    public M_Property mCriticalMultiplierProperty => _stats[CharacterPropertyType.CriticalMultiplier];
    public M_Property mDamageReductionProperty => _stats[CharacterPropertyType.DamageReduction];
    public M_Property mLevelProperty => _stats[CharacterPropertyType.Level];

    /// <summary>
    /// Throws KeyNotFoundException for a type outside Types, such as the move speed.
    /// </summary>
    public M_Property Property(CharacterPropertyType type) => _stats[type];

    /// <summary>
    /// The record refers to the live stats rather than to copies, so a later change to a stat shows
    /// in it too.
    /// </summary>
    public object SaveFunction() => new PlayerSaveData
    {
        Level = mLevelProperty,
        AttackValue = mAttackProperty,
        MaxHealth = mMaxHealthProperty,
        AttackSpeed = mAttackSpeedProperty,
        Vampire = mVampireProperty,
        CriticalHitRate = mCriticalHitRateProperty,
        CriticalMultiplier = mCriticalMultiplierProperty,
        DamageReduction = mDamageReductionProperty,
    };

    public void LoadFunction(object? record)
    {
        // Defaults come first, so a null or foreign record leaves a fresh player and not the stats
        // held before.
        LoadDefaultData();
        if (record is not PlayerSaveData saved)
            return;
        // Must follow the order of Types, since Zip pairs by position: a swap would load one
        // stat's level into another.
        M_Property[] stats =
            [saved.Level, saved.AttackValue, saved.MaxHealth, saved.AttackSpeed, saved.Vampire, saved.CriticalHitRate, saved.CriticalMultiplier, saved.DamageReduction];
        foreach (var (type, stat) in Types.Zip(stats))
            Set(type, stat.GetLevel(), stat.List_Modifiers.ConvertAll(modifier => modifier.InRange()));
        Log.Info($"当前暴击的最终数值是：{mCriticalMultiplierProperty.GetFinalValue()},等级是：{mCriticalMultiplierProperty.GetLevel()}");
    }

    protected override void OnInit() => Events.On<RebirthEvent>(this, OnBirthEvent);

    private void OnBirthEvent(RebirthEvent rebirth)
    {
        if (!rebirth.rule.ShouldSave("PlayerModel"))
            LoadDefaultData();
    }

    private void LoadDefaultData()
    {
        foreach (var type in Types)
            Set(type, 1, []);
    }

    private void Set(CharacterPropertyType type, int level, List<M_Modifier> modifiers)
    {
        var upgrades = MenuArchitecture.Get<IUpgradeSystem>();
        // Brings a saved level into the curve's range: for Attack, 0 becomes 1 and 5000 becomes
        // 1200. DamageReduction has no curve, so asking for its maximum would throw; it stays at
        // level 1, and its base value comes out as 0.
        level = Math.Clamp(level, 1, type == CharacterPropertyType.DamageReduction ? 1 : upgrades.GetMaxLevelByPropertyType(type));
        _stats[type].ReplaceModifiers(modifiers);
        _stats[type].SetProperty(level, upgrades.GetValueByLevelInMenu(type, level));
    }
}
