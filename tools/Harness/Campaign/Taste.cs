using static Morrowcairn.Game.Foundation.CharacterPropertyType;

namespace Morrowcairn.Harness;

/// <summary>What the bot prefers: the hunches of a player who has read the descriptions. They are never fitted to the data.</summary>
public static class Taste
{
    /// <summary>Damage first, then staying alive, then income.</summary>
    private static readonly int[] Skills = [1001, 2003, 3002, 2004, 3001, 1002, 3003, 3006, 1006, 2009, 1005, 3004, 1003, 3007, 2008, 2001, 2007, 2006, 3005, 3008, 1004, 2002];

    public static float OfSkill(int id) => 1f - 0.035f * Array.IndexOf(Skills, id);

    /// <summary>A pick that shows at once is worth more than one step of many.</summary>
    public static float OfOffer(UISkillItemModel offer) => OfSkill(offer.SkillID) / (offer.IsNewSkill ? 1f : MathF.Sqrt(Math.Max(1, offer.UpgradeCost - offer.UpgradeProgress)));

    public static float OfRule(RuleType rule) => rule switch
    {
        RuleType.Attack => 4f,
        RuleType.MaxHealth or RuleType.AttackSpeed => 2f,
        RuleType.CriticalHitRate or RuleType.CriticalMultiplier => 1.5f,
        _ => 0.75f,
    };

    /// <summary>
    /// A beast is worth its level and ten more for each grade of rarity. The level is the one that the leaf and the beast's own
    /// debris at hand would raise it to, since a player who has them to spare judges a new beast by what it would become.
    /// </summary>
    public static int OfBeast(SpiritBeastCardData card) => RaisedLevel(card) + 10 * (int)card.Rarity;

    private static int RaisedLevel(SpiritBeastCardData card)
    {
        var beasts = MenuArchitecture.Get<IUISpiritBeastModel>();
        var levels = beasts.GetSpiritBeastConfigByID(card.ID).List_LevelConfig;
        var (level, leaf, debris) = (card.Level, (long)beasts.SpiritLeafNumber.Value, (long)beasts.GetSpiritBeastDebrisCountByID(card.ID));
        for (; level < levels.Count; level++)
        {
            var price = levels[level - 1];
            if ((price.CostType == ResourcesType.Debris ? debris -= price.UpgradeCostValue : leaf -= price.UpgradeCostValue) < 0)
                break;
        }
        return level;
    }

    /// <summary>
    /// How many levels of each stat to buy: always the one that adds most for its price, until that one is too dear.
    /// The weight of the realm is the caller's, as its spirit power is worth more the longer it has to flow.
    /// </summary>
    public static Dictionary<CharacterPropertyType, int> Shop(IEnumerable<Ware> wares, double purse, float realmWeight)
    {
        var upgrades = MenuArchitecture.Get<IUpgradeSystem>();
        var all = wares.ToDictionary(ware => ware.Type);
        var bought = all.Keys.ToDictionary(type => type, _ => 0);
        while (all.Values.Where(ware => ware.IsOffered && !upgrades.IsMaxLevelInMenu(ware.Type, ware.Level + bought[ware.Type])).MaxBy(Bargain) is { } best)
        {
            if ((purse -= best.Price(bought[best.Type])) < 0)
                break;
            bought[best.Type]++;
        }
        return bought;

        float Value(CharacterPropertyType type, int more = 0) =>
            upgrades.GetValueByLevelInMenu(type, all[type].Level + bought[type] + more) + all[type].Stat.List_Modifiers.Sum(modifier => modifier.FlatValue);

        float Bargain(Ware ware)
        {
            var (now, step) = (Value(ware.Type), Value(ware.Type, 1) - Value(ware.Type));
            var (rate, multiplier) = (MathF.Min(1f, Value(CriticalHitRate)), Value(CriticalMultiplier));
            return ware.Type switch
            {
                Level => realmWeight * step / now,
                MaxHealth => 0.3f * step / now,
                Vampire => 0.1f * step / (now + 0.05f),
                CriticalHitRate => rate < 1f ? step * multiplier / (1f + rate * multiplier) : 0f,
                CriticalMultiplier => step * rate / (1f + rate * multiplier),
                _ => step / now,
            } / ware.Price(bought[ware.Type]);
        }
    }
}

/// <summary>A stat's row. <paramref name="Price"/> is that of the next level after so many more have been bought.</summary>
public sealed record Ware(CharacterPropertyType Type, W_AbstractProperty Stat, int Level, bool IsOffered, Func<int, int> Price);
