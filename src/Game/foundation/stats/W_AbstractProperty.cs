using System.Text.Json.Serialization;

namespace Morrowcairn.Game.Foundation;

/// <summary>One contribution to a levelled stat, under the id of what grants it.</summary>
public sealed class M_Modifier(int sourceID, float flatValue, float percentValue)
{
    public float FlatValue { get; } = flatValue;

    /// <summary>A fraction: 0.1 is +10 %.</summary>
    public float PercentValue { get; } = percentValue;

    public int SourceID { get; } = sourceID;

    public M_Modifier InRange() => new(SourceID, SavedBonus.Flat(FlatValue), SavedBonus.Percent(PercentValue));
}

/// <summary>A stat with a level. Its final value is (1 + the percents) × (the base + the flats).</summary>
public abstract class W_AbstractProperty
{
    [JsonRequired]
    public Bindable<int> mLevel { get; set; } = new();

    public Bindable<float> FinalValue { get; set; } = new();

    public float BaseValue { get; protected set; }

    public List<M_Modifier> List_Modifiers { get; set; } = [];

    /// <summary>Appends, even if the source already has one.</summary>
    public void AddModifier(M_Modifier modifier)
    {
        List_Modifiers.Add(modifier);
        Recalculate();
    }

    public void RemoveModifier(int ID)
    {
        List_Modifiers.RemoveAll(modifier => modifier.SourceID == ID);
        Recalculate();
    }

    public void RemoveAllModifiers() => ReplaceModifiers([]);

    public void ReplaceModifiers(IEnumerable<M_Modifier>? newModifiers)
    {
        if (newModifiers is null)
            return;
        List_Modifiers = [.. newModifiers];
        Recalculate();
    }

    public void ReplaceModifiersByOne(int ID, M_Modifier modifier)
    {
        List_Modifiers.RemoveAll(other => other.SourceID == ID);
        AddModifier(modifier);
    }

    protected void Recalculate()
    {
        var (flat, percent) = (0f, 0f);
        foreach (var modifier in List_Modifiers)
        {
            percent += modifier.PercentValue;
            flat += modifier.FlatValue;
        }
        FinalValue.Value = Finish((percent + 1f) * (flat + BaseValue));
    }

    protected virtual float Finish(float value) => value;
}

/// <summary>A stat of the menu player, a partner or an enemy.</summary>
public sealed class M_Property : W_AbstractProperty
{
    public int GetLevel() => mLevel.Value;

    public float GetFinalValue() => FinalValue.Value;

    /// <summary>The caller sets the new level's base value next.</summary>
    public void SelfLevelIncrease() => mLevel.Value++;

    public void SetBaseValue(float value)
    {
        BaseValue = value;
        Recalculate();
    }

    public void SetProperty(int level, float value)
    {
        mLevel.Value = level;
        SetBaseValue(value);
    }

    /// <summary>The modifiers stay.</summary>
    public void Reset()
    {
        SetBaseValue(0f);
        mLevel.Value = 0;
    }
}

/// <summary>A stat of the player in a fight. Its own level starts at 1 in every fight and sets the price of an upgrade.</summary>
public sealed class W_PropertyInGame(CharacterPropertyType propertyType) : W_AbstractProperty
{
    public CharacterPropertyType PropertyType => propertyType;

    /// <summary>The menu level plus this fight's upgrades; it sets the value.</summary>
    public Bindable<int> LevelInMenu { get; } = new();

    public int GetInGameLevel() => mLevel.Value;

    public int GetInMenuLevel() => LevelInMenu.Value;

    public float GetValue() => FinalValue.Value;

    public void SetPropertyLevel(int MenuLevel, int GameLevel)
    {
        LevelInMenu.Value = MenuLevel;
        mLevel.Value = GameLevel;
    }

    public void SelfLevelIncrease() => SetPropertyLevel(LevelInMenu.Value + 1, mLevel.Value + 1);

    public void SetBaseValueInGame(float value)
    {
        BaseValue = value;
        Recalculate();
    }

    protected override float Finish(float value) =>
        propertyType is CharacterPropertyType.MaxHealth or CharacterPropertyType.Attack ? MathF.Round(value) : value;
}
