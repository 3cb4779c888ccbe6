namespace Morrowcairn.Game.Foundation;

// These numbers are in players' saves: add to them, never renumber.

public enum CharacterPropertyType { MaxHealth, Attack, AttackSpeed, Vampire, CriticalHitRate, CriticalMultiplier, DamageReduction, Level, MoveSpeed }

public enum ResourcesType { Elixir, Crystal, SpiritPower, Debris, SpiritLeaf, Skill, Jade, FreeAdCard, RebirthBall, SectDisciple }

public enum RarityType { Blue, Yellow, Red }

public enum SkillRarity { Blue, Yellow, Red }
