/*
 * Names the reward kinds by which an entry row picks its icon and amount.
 */
namespace Morrowcairn.Game.Progression;

public enum RewardType { Elixir, Crystal, Skill, Attack, MaxHealth, AttackSpeed, Jade }
