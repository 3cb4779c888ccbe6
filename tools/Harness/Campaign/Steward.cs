/*
 * Runs the bot's errands on the main menu between fights. Arrive comes first in a sitting and
 * takes the idle income and the blessings, then MakeRounds can be repeated to claim goals and
 * spend elixir, jade and crystal. Screens and numbers are read from the game at each use, and what
 * must be remembered between errands is in the LifeLedger. An errand that opens a tab returns
 * through GoHome, because the next one looks for its buttons on the main menu.
 */
namespace Morrowcairn.Harness;

/// <summary>The bot between fights: it claims what is due and spends what it has. Every errand starts and ends on the main menu.</summary>
public sealed partial class Steward(Hands hands, LifeLedger life)
{
    private GameHost Game => hands.Game;

    private MainMenuPanel Home => Game.Panel<MainMenuPanel>();

    private UITabPanel Tabs => Game.Panel<UITabPanel>();

    private int Realm => Game.Get<IPlayerModel>().mLevelProperty.GetLevel();

    private long Elixir => Game.Menu.ElixirNumber.Value;

    private int Crystal => Game.Menu.CrystalNumber.Value;

    /// <summary>What is done once, on sitting down.</summary>
    public void Arrive()
    {
        ClaimIdleIncome();
        var blessings = hands.Open<UIAdRewardBuffPanel>(Home.Blessings_Btn);
        // The order matters when ads run short: attack is served first and health last.
        foreach (var row in new[] { blessings.UIAdBuffView_Attack, blessings.UIAdBuffView_Elixir, blessings.UIAdBuffView_Health })
            hands.TryAd(row.EquipBuff_Btn);
        hands.Dismiss<UIAdRewardBuffPanel>();
    }

    public void MakeRounds()
    {
        // Claims come first so that the rewards can be spent in the same round. Sowing and
        // partners' stats then draw on the elixir before the player's own upgrades do, and the
        // sects come last because they wait for cards, slots and fields.
        ClaimGoals();
        TendFarm();
        RaisePartners();
        BuyUpgrades();
        RaiseBeasts();
        CollectCards();
        StrengthenSects();
    }

    public void BuyUpgrades()
    {
        // The levels are read once, and prices are asked for as so many levels beyond them, so the
        // whole shopping list is planned before the first button is pressed.
        var (player, upgrades) = (Game.Get<IPlayerModel>(), Game.Get<IUpgradeSystem>());
        var wares = Home.AddProperty.Rows.Select(row => (row, level: player.Property(row.Type).GetLevel())).Select(shelf =>
            new Ware(shelf.row.Type, player.Property(shelf.row.Type), shelf.level, shelf.row.Active, more => upgrades.GetInMenuPropertyDeplete(shelf.row.Type, shelf.level + more)));

        // Beyond its spirit power, the realm opens rows and tabs.
        foreach (var (type, count) in Taste.Shop(wares, Elixir, realmWeight: Realm < UITabModel.ExperienceLevel ? 2f : 1f))
        {
            // The count becomes a level to reach. An order of 0 makes the goal equal to the
            // present level, and HoldWhile returns without pressing. A hold also ends after
            // LongestHold, so a large order may be left partly filled until the next call.
            var goal = player.Property(type).GetLevel() + count;
            hands.HoldWhile(Home.AddProperty[type].AddPropertyButton, () => player.Property(type).GetLevel() < goal);
        }
    }

    public void ChooseStage(int index)
    {
        // The chosen stage is read again after each tap. Arriving is the loop's one exit, so index
        // must be a stage the arrows can reach.
        while (Game.Menu.CurrentChooseLevelIndex.Value is var chosen && chosen != index)
            hands.Tap(chosen < index ? Home.Btn_ArrowRight : Home.Btn_ArrowLeft);
    }

    private void ClaimIdleIncome()
    {
        var idle = hands.Open<UIHangUpPanel>(Home.HangUp_Btn);
        // The cap is raised as often as ads allow before anything is collected.
        while (hands.TryAd(idle.UpgradeCap_Btn))
            continue;
        // Doubling is worth an ad from one full hour of income. After 30 minutes TryAd is not even
        // called, and the income is collected plainly.
        if (Game.Get<IHangUpModel>().GetTotalHangUpTime().TotalHours < 1 || !hands.TryAd(idle.DoubeGetAll_Btn))
            hands.Tap(idle.GetAll_Btn);
        // Collecting may already have closed the panel, and a tap beside it would then land on the
        // menu.
        if (idle.IsAlive)
            hands.Dismiss<UIHangUpPanel>();
    }

    private void ClaimGoals()
    {
        if (!Game.Get<IAchievementSystem>().CheckIsHaveCompleteAchievement() && !Game.Get<IDailyMissionSystem>().CheckIsHaveCompleteMission())
            return;
        var goals = hands.Open<UIAchievementPanel>(Home.Achievement_Btn);
        foreach (var (tab, rows) in new[] { (goals.AchievementToggle, goals.Dic_ActiveAchievementUIView), (goals.DailyMissionsToggle, goals.Dic_ActiveDailyMissionView) })
        {
            hands.Tap(tab);
            // Searched afresh after each claim, because a claim changes which rows still have a
            // reward to give.
            while (rows.Values.FirstOrDefault(row => row.Active && row.GetReward_Btn.Interactable) is { } due)
                hands.Tap(due.GetReward_Btn);
        }
        hands.Dismiss<UIAchievementPanel>();
    }

    private void GoHome() => hands.Tap(Tabs.MenuToggle);
}

/// <summary>What the bot remembers of its present life.</summary>
public sealed class LifeLedger
{
    /// <summary>The crystal spent on draws, less that spent on slots and fields. The two get about half each.</summary>
    public int DrawsAhead { get; set; }
}
