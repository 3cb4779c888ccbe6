/*
 * Tests which skills the skill system offers for a pick during a fight and what each offer
 * displays. SkillTest supplies the arena, and Offer asks for a number of choices for its player.
 * The tests change the held skills through Arena and compare the next offer.
 */
namespace Morrowcairn.Tests.Skills;

public class SkillOfferTests : SkillTest
{
    [Fact]
    public void Offers_follow_the_odds_of_the_rarities_and_never_repeat_a_skill()
    {
        var offers = Enumerable.Range(0, 3000).Select(_ => Offer(3)).ToList();
        var cards = Game.Get<IUIEquipSkillModel>().Dic_SkillCard;
        Assert.All(offers, offer => Assert.Equal(3, offer.Distinct().Count()));
        // Only the first skill of each offer is counted, because the later ones exclude those
        // before them and so shift the shares. Over 3000 offers chance strays by about 0.01, well
        // inside the 0.03 allowed.
        foreach (var (rarity, share) in new[] { (SkillRarity.Blue, 0.5), (SkillRarity.Yellow, 0.35), (SkillRarity.Red, 0.15) })
            Assert.Equal(share, offers.Average(offer => cards[offer[0]].Rarity == rarity ? 1 : 0), 0.03);
    }

    [Fact]
    public void A_full_bar_takes_no_new_skill_and_is_offered_only_what_can_still_grow()
    {
        Arena.FillBar(level: 1);
        Assert.Null(Arena.AddSkill(1001));

        var mastered = Arena.Skills.TryGetEquippedSkillInstance(Arena.Player, 2004)!;
        while (!mastered.IsMaxLevel())
            mastered.LevelUp();
        // Asking for 20 is more than can still grow, so the whole pool comes back, without the
        // mastered 2004.
        Assert.Equal(SkillBars.Showiest.Except([2004]).Order(), Offer(20).Order());
    }

    [Fact]
    public void An_offer_shows_a_locked_card_at_level_zero_and_marks_the_pick_that_completes_a_held_skill()
    {
        UISkillItemModel Shown() => Arena.Skills.UIGetConfigDataByID(1001, Arena.Player);
        Assert.True(Shown() is { DisplaySkillLevel: 0, DisplayNextLevel: 1, IsLocked: true, IsNewSkill: true });

        var top = Game.Get<IUIEquipSkillModel>().GetSkillCardMaxLevel(1001);
        var skill = Arena.AddSkill(1001, top - 1);
        while (!skill.IsMaxLevel())
        {
            // Read before the pick, as its IsMaxLevel must foretell the state that the pick leads
            // to.
            var offered = Shown();
            Arena.AddSkill(1001);
            Assert.Equal((top, false, skill.IsMaxLevel()), (offered.DisplayNextLevel, offered.IsLocked, offered.IsMaxLevel));
        }
    }

    private List<int> Offer(int count) => Arena.Skills.GetRandomSkillsForCharacter(Arena.Player, count);
}
