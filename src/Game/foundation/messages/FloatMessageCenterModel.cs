/*
 * Keeps the on/off setting for damage numbers as a bindable value and converts it to and from its
 * save record.
 */
namespace Morrowcairn.Game.Foundation;

public interface IFloatMessageCenterModel : ISaveObject
{
    Bindable<bool> IsOpenShowDamageEffect { get; }
}

public sealed class FloatMessageCenterModelSaveModel
{
    public bool isOpenShowDamageEffect;
}

/// <summary>The player's switch for damage numbers.</summary>
public sealed class FloatMessageCenterModel : Model, IFloatMessageCenterModel
{
    public Bindable<bool> IsOpenShowDamageEffect { get; } = new();

    public object SaveFunction() => new FloatMessageCenterModelSaveModel { isOpenShowDamageEffect = IsOpenShowDamageEffect.Value };

    /// <summary>
    /// Without a record of this type the setting is on; only a saved false turns it off.
    /// </summary>
    public void LoadFunction(object? record) => IsOpenShowDamageEffect.Value = record is not FloatMessageCenterModelSaveModel saved || saved.isOpenShowDamageEffect;
}
