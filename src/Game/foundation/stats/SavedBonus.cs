namespace Morrowcairn.Game.Foundation;

/// <summary>
/// The range of a modifier read from a save. Nothing that lasts weakens the player, and the limits lie far above any
/// bonus in the game, yet low enough that no product of stats overflows.
/// </summary>
internal static class SavedBonus
{
    public static float Flat(float value) => Math.Clamp(value, 0f, 1e8f);

    public static float Percent(float value) => Math.Clamp(value, 0f, 100f);
}
