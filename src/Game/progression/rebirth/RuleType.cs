/*
 * Names the eight kinds of rule that can be levelled.
 */
namespace Morrowcairn.Game.Progression;

public enum RuleType { MaxHealth, Attack, AttackSpeed, Vampire, CriticalHitRate, CriticalMultiplier, FriendConversionRate, FarmIncome }
