namespace Morrowcairn.Harness;

public sealed partial class Steward
{
    private IRebirthModel Rebirth => Game.Get<IRebirthModel>();

    private IEnumerable<DivineItemData> ItemsWanted => Rebirth.Dic_DivineItemData.Values.Where(item => !item.IsActive()).OrderBy(item => item.UnLockCost);

    private IEnumerable<RuleData> RulesWanted => Rebirth.Dic_RuleData.Values.Where(rule => !rule.IsMaxLevel()).OrderBy(rule => rule.CostNumber / Taste.OfRule(rule.RuleType));

    private DivineItemData? ItemOnSale => ItemsWanted.FirstOrDefault(item => item.UnLockCondition <= Game.Menu.GetBeastPassLevelIndex() && item.UnLockCost <= Rebirth.RebirthBall.Value);

    /// <summary>Worth it while there is something left to buy, and it pays more than half of what all the earlier ones did together.</summary>
    public bool IsRebirthWorthIt(int ballsEarned) => 2 * UIRebirthPanel.BallsFor(Game.Menu.PassLevelCount.Value) > ballsEarned
        && (RulesWanted.Any() || ItemsWanted.Sum(item => item.UnLockCost) > Rebirth.RebirthBall.Value);

    public void BuyDivineItems()
    {
        if (ItemOnSale is null)
            return;
        var screen = hands.Open<UIRebirthPanel>(Home.Rebirth_Btn);
        var shop = hands.Open<UIRulePanel>(screen.Rule_Btn);
        hands.Tap(shop.DivineItems_Tab);
        while (ItemOnSale is { } item)
            hands.Tap(shop.List_DivineItemView.Single(card => card.mDivineItemData == item).UnLock_Btn);
        hands.Dismiss<UIRulePanel>();
        hands.Tap(screen.Close_Btn);
    }

    /// <summary>Spends the balls on rules, but keeps up to half for divine items, which the next life must earn the right to buy.</summary>
    public void BeReborn()
    {
        var screen = hands.Open<UIRebirthPanel>(Home.Rebirth_Btn);
        hands.Tap(hands.Open<UIQuitPanel>(screen.Rebirth_Btn).Yes_Btn);
        Game.PlayUntil(() => Game.CanReach(screen.Rule_Btn));

        var kept = ItemsWanted.Aggregate(0, (sum, item) => 2 * (sum + item.UnLockCost) <= Rebirth.RebirthBall.Value ? sum + item.UnLockCost : sum);
        var shop = hands.Open<UIRulePanel>(screen.Rule_Btn);
        while (RulesWanted.FirstOrDefault(rule => rule.CostNumber <= Rebirth.RebirthBall.Value - kept) is { } next)
            hands.Tap(shop.List_UIRuleEntryView.Single(row => row.RuleData == next).Upgrade_Btn);
        hands.Dismiss<UIRulePanel>();
        hands.Tap(screen.Close_Btn);
        life.DrawsAhead = 0;
    }
}
