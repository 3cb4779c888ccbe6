namespace Morrowcairn.Game.Skills;

/// <summary>The luck that a fight's offers and the menu's draws share.</summary>
public static class SkillLottery
{
    private static readonly Dictionary<SkillRarity, int> Dic_SkillRarityWeight = UtilityClass.InOrder<SkillRarity, int>(50, 35, 15);

    /// <summary>Different candidates, fewer than asked for if there are no more. A rarity is drawn first, so its odds do not depend on how many have it.</summary>
    public static List<T> Pick<T>(IEnumerable<T> candidates, Func<T, SkillRarity> rarityOf, int count)
    {
        var left = candidates.ToList();
        var picked = new List<T>();
        while (picked.Count < count && left.Count > 0)
        {
            var groups = left.ToLookup(rarityOf);
            var rarity = UtilityClass.SelectByWeight([.. Dic_SkillRarityWeight.Where(weight => groups.Contains(weight.Key))]);
            picked.Add(Rng.Pick(groups[rarity].ToList()));
            left.Remove(picked[^1]);
        }
        return picked;
    }
}
