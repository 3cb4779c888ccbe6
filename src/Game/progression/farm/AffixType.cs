/*
 * Lists the affixes in the order by which UtilityClass pairs them with names and colours.
 */
namespace Morrowcairn.Game.Progression;

public enum AffixType { BigCrystal, SmallCrystal, BigSpiritLeaf, SmallSpiritLeaf, BigSpiritBeast, SmallSpiritBeast, BigJade, SmallJade }
