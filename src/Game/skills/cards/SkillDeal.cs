namespace Morrowcairn.Game.Skills;

/// <summary>The luck of a draw: how many cards it offers, and which.</summary>
public static class SkillDeal
{
    private static readonly Dictionary<int, int> Dic_DrawCountWeight = new() { [3] = 45, [4] = 25, [5] = 13, [6] = 7, [7] = 4, [8] = 3, [9] = 2, [10] = 1 };
    private static readonly Dictionary<SkillRarity, int> RarityWeights = UtilityClass.InOrder<SkillRarity, int>(50, 35, 15);

    public static int RollCount() => UtilityClass.SelectByWeight(Dic_DrawCountWeight);

    /// <summary>Distinct cards that can still grow; fewer than asked for if there are no more.</summary>
    public static List<SkillCardData> Deal(IUIEquipSkillModel model, int count)
    {
        var deck = model.Dic_SkillCard.Values.Where(card => !model.IsSkillMaxLevel(card.SkillID)).ToList();
        var dealt = new List<SkillCardData>();
        while (dealt.Count < count && deck.Count > 0)
        {
            var rarity = UtilityClass.SelectByWeight([.. RarityWeights.Where(weight => deck.Exists(card => card.Rarity == weight.Key))]);
            dealt.Add(Rng.Pick(deck.FindAll(card => card.Rarity == rarity)));
            deck.Remove(dealt[^1]);
        }
        return dealt;
    }
}
