/*
 * Couples a rule with its level and derives bonus, price and text from the tables on each read, so
 * none of them can go stale. The constructor, SetLevel and Upgrade keep the level between 0 and
 * MAX_LEVEL, and the table lookups rely on that. Upgrade takes no payment, which is left to the
 * caller.
 */
namespace Morrowcairn.Game.Progression;

public enum RuleType { MaxHealth, Attack, AttackSpeed, Vampire, CriticalHitRate, CriticalMultiplier, FriendConversionRate, FarmIncome }

/// <summary>A lasting bonus to one stat, levelled with rebirth balls.</summary>
public sealed class RuleData(RuleType ruleType, int level)
{
    private static readonly Dictionary<RuleType, (float[] Bonuses, string Template)> Kinds = new()
    {
        [RuleType.MaxHealth] = (RuleConfig.Array_HealthBonus, "增加生命值:<M>"),
        [RuleType.Attack] = (RuleConfig.Array_AttackBonus, "增加攻击力:<M>"),
        [RuleType.AttackSpeed] = (RuleConfig.Array_AttackSpeedBonus, "增加攻速:<M>"),
        [RuleType.Vampire] = (RuleConfig.Array_Vampire, "增加吸血:<M>%"),
        [RuleType.CriticalHitRate] = (RuleConfig.Array_HitRateBonus, "增加暴击率:<M>%"),
        [RuleType.CriticalMultiplier] = (RuleConfig.Array_Multiplier, "增加暴击伤害:<M>%"),
        [RuleType.FriendConversionRate] = (RuleConfig.Array_Friend, "增加道侣加成百分比:<M>%"),
        [RuleType.FarmIncome] = (RuleConfig.Array_FarmIncome, "额外增加灵田收益:<M>%"),
    };

    public RuleType RuleType => ruleType;

    public int Level { get; private set; } = InRange(level);

    public string Name => UtilityClass.Dic_RuleName[ruleType];

    /// <summary>The bonus at this level.</summary>
    public float Modifier => Kinds[ruleType].Bonuses[Level];

    /// <summary>The price of the next level.</summary>
    public int CostNumber => RuleConfig.Array_UpgradeCost[Math.Min(Level, RuleConfig.MAX_LEVEL - 1)];

    public string Description
    {
        get
        {
            // The closing percent sign of the template sets the scale: Vampire at level 2 is 0.15
            // and shows as 15%, while Attack at level 1 shows its 5000 unscaled.
            var template = Kinds[ruleType].Template;
            return template.Replace("<M>", UtilityClass.General(template.EndsWith('%') ? Modifier * 100f : Modifier));
        }
    }

    /// <summary>
    /// The test for whether another level can be bought. CostNumber does not tell, since at the cap
    /// it still answers with the last price, 90.
    /// </summary>
    public bool IsMaxLevel() => Level >= RuleConfig.MAX_LEVEL;

    public void SetLevel(int level) => Level = InRange(level);

    /// <summary>False at the highest level.</summary>
    public bool Upgrade()
    {
        if (IsMaxLevel())
            return false;
        // This moves CostNumber on too, from 6 to 12 after the first upgrade, so a caller must
        // read the price beforehand.
        Level++;
        return true;
    }

    private static int InRange(int level) => Math.Clamp(level, 0, RuleConfig.MAX_LEVEL);
}
