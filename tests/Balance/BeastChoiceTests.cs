namespace Morrowcairn.Tests.Balance;

public class BeastChoiceTests
{
    private const int Common = 5001, Rare = 5021;

    /// <summary>
    /// A fully raised common beast holds the only slot, and a rare one waits at level 1 with all the debris it will need. Leaf to
    /// raise the rare one to <paramref name="leafFor"/> makes it worth that and twenty; the common one is worth 210. Only the beast
    /// that is chosen is raised.
    /// </summary>
    [Theory]
    [InlineData(1, Common)]
    [InlineData(185, Common)]
    [InlineData(195, Rare)]
    [InlineData(210, Rare)]
    public void The_bot_judges_an_idle_beast_by_the_level_that_its_leaf_would_buy(int leafFor, int chosen)
    {
        using var game = GameHost.InMenu(() =>
        {
            Prepared.Realm(UITabModel.BeastLevel);
            PreparedBeasts.Equipped(210, Common);
            PreparedBeasts.Owned(1, Rare);
            var levels = MenuArchitecture.Get<IUISpiritBeastModel>().GetSpiritBeastConfigByID(Rare).List_LevelConfig;
            MenuArchitecture.Get<IUISpiritBeastModel>().TryAddSpiritBeastDebrisByID(Rare, levels.Where(level => level.CostType == ResourcesType.Debris).Sum(level => level.UpgradeCostValue));
            PreparedBeasts.Leaf(levels.Take(leafFor - 1).Where(level => level.CostType == ResourcesType.SpiritLeaf).Sum(level => level.UpgradeCostValue));
        });

        new Steward(new Hands(game), new LifeLedger()).MakeRounds();

        var cards = game.Get<IUISpiritBeastModel>().GetCardData();
        Assert.Equal([chosen], cards.Values.Where(card => card.CardState == SpiritBeastCardState.Equipped).Select(card => card.ID));
        Assert.Equal((210, chosen == Rare), (cards[Common].Level, cards[Rare].Level > 1));
    }
}
