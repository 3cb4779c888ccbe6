/*
 * Keeps a stat's final value in step with its base value and a list of flat and percentage
 * modifiers matched by ID. Writes that take effect through BaseValue or the modifier methods end
 * in Changed, which recomputes FinalValue before raising the signal, so listeners read the new
 * value. Editing a modifier or the list directly recomputes nothing until the next such write.
 */
namespace Morrowcairn.Game.Foundation;

public sealed class SimpleModifier(int id, float flatValue, float percentValue)
{
    public float FlatValue { get; set; } = flatValue;

    /// <summary>A fraction: 0.1 is +10 %.</summary>
    public float PercentValue { get; set; } = percentValue;

    public int ID { get; set; } = id;

    public SimpleModifier InRange() => new(ID, SavedBonus.Flat(FlatValue), SavedBonus.Percent(PercentValue));
}

/// <summary>A stat without a level, with at most one modifier from each source.</summary>
public sealed class SimpleStatProperty
{
    public float BaseValue
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    public float FinalValue { get; private set; }

    /// <summary>Raised after every write, whether or not the final value moved.</summary>
    public Signal OnBaseValueChange { get; } = new();

    public List<SimpleModifier> List_Modifier { get; set; } = [];

    public void AddModifier(SimpleModifier modifier) => ReplaceModifierByOne(modifier.ID, modifier);

    public void ReplaceModifierByOne(int ID, SimpleModifier modifier)
    {
        Remove(ID);
        List_Modifier.Add(modifier);
        Changed();
    }

    /// <summary>
    /// Null leaves the modifiers as they are, while an empty sequence clears them.
    /// </summary>
    public void ReplaceModifier(IEnumerable<SimpleModifier>? newModifiers)
    {
        if (newModifiers is null)
            return;
        List_Modifier = [.. newModifiers];
        Changed();
    }

    public void RemoveModifier(int ID)
    {
        if (Remove(ID))
            Changed();
    }

    public void RemoveAllModifier()
    {
        List_Modifier.Clear();
        Changed();
    }

    private bool Remove(int id)
    {
        var before = List_Modifier.Count;
        // Backwards, so that RemoveAt shifts only entries already checked. It does not stop at the
        // first match, because ReplaceModifier takes its entries without comparing IDs.
        for (var i = before - 1; i >= 0; i--)
        {
            if (List_Modifier[i].ID == id)
                List_Modifier.RemoveAt(i);
        }
        return List_Modifier.Count < before;
    }

    private void Changed()
    {
        var (flat, percent) = (0.0, 0.0);
        foreach (var modifier in List_Modifier)
        {
            flat += modifier.FlatValue;
            percent += modifier.PercentValue;
        }
        // Percentages are summed, not compounded: base 100, flat 20 and two modifiers of 0.1 give
        // 1.2 * 120 = 144.
        FinalValue = ((float)percent + 1f) * ((float)flat + BaseValue);
        OnBaseValueChange.Raise();
    }
}
