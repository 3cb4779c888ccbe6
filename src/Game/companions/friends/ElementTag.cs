/*
 * Gives each element its own bit, so several fit in one value: Fire | Gold is 17.
 */
namespace Morrowcairn.Game.Companions;

[Flags]
public enum ElementTag { Fire = 1, Water = 2, Wind = 4, Wood = 8, Gold = 16, Amulet = 32, Ghost = 64, Flower = 128 }
