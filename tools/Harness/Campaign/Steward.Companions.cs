/*
 * Looks after the farm, the spirit beasts and the partners, one errand each. Each errand first
 * checks, without opening a screen, whether there is anything to do, and otherwise returns at
 * once. Fields and beast slots are bought with crystal under the shared rule of SavingUpFor, IsDue
 * and Unlock, while seeds and partners' stats cost elixir and partners' levels cost jade. Beasts
 * and partners are handled alike: choose the best, take off the others, equip the chosen, then
 * raise them.
 */
namespace Morrowcairn.Harness;

public sealed partial class Steward
{
    /// <summary>
    /// Not a ceiling: RaisePartners goes past it while no two partners make a formation.
    /// </summary>
    private const int PartnersMet = 4;

    private IFarmModel Farm => Game.Get<IFarmModel>();

    private IUISpiritBeastModel Beasts => Game.Get<IUISpiritBeastModel>();

    private IUIFriendModel Friends => Game.Get<IUIFriendModel>();

    private bool HasBeastTab => Realm >= UITabModel.BeastLevel;

    /// <summary>
    /// Null before the beast tab opens, which also keeps fields out of SavingUpFor. Otherwise
    /// crystal would be saved for something that cannot be reached yet.
    /// </summary>
    private FieldModel? NextField => HasBeastTab ? Farm.GetListField().Find(plot => plot.StateType == FieldStateType.LockedClickable) : null;

    private SpiritBeastSlotData? NextBeastSlot => HasBeastTab ? Beasts.GetSlotData().Find(slot => slot.SlotState == SpiritBeastSlotState.LockedClickable) : null;

    /// <summary>
    /// As many beasts as there are open slots, by the order of the slot states. It is evaluated
    /// anew at each use, so RaiseBeasts takes a list once the slots are settled.
    /// </summary>
    private IEnumerable<SpiritBeastCardData> BestBeasts => Beasts.GetCardData().Values.Where(card => card.CardState != SpiritBeastCardState.Locked)
        .OrderByDescending(Taste.OfBeast).Take(Beasts.GetSlotData().Count(slot => slot.SlotState >= SpiritBeastSlotState.UnlockedEmptyCard));

    private List<UICharacterRunTimeModel> Partners => [.. Friends.GetDicCharacter().Values.Where(friend => Friends.GetDicCard()[friend.ID].CardState != CharacterCardState.Locked)];

    /// <summary>The dearest seed that fills the empty fields for a quarter of the elixir.</summary>
    private PlantSeedModel? SeedToSow => Farm.GetListField().Count(plot => plot.StateType == FieldStateType.UnLockedEmptyPlant) is > 0 and var empty
        ? Farm.GetPlantSeedModel().Values.Where(seed => 4L * seed.BuyCost * empty <= Elixir).MaxBy(seed => seed.BuyCost)
        : null;

    private void TendFarm()
    {
        if (!HasBeastTab || (!Farm.CheckHasPlantMaturity() && SeedToSow is null && !IsDue(NextField?.Cost)))
            return;
        var farm = hands.Open<UIFarmPanel>(hands.Open<UISpiritBeastPanel>(Tabs.PetToggle).GetSpiritBeast_Btn);
        // Ripe plants are gathered first, so that SeedToSow below finds their fields empty.
        if (farm.GetAllGrow_Btn.Active)
        {
            hands.Tap(farm.GetAllGrow_Btn);
            hands.Dismiss<UIHarvestPanel>();
        }
        // NextField is read again on each pass, as an unlock may bring up another field. FiledID
        // counts from 1 and the list of views from 0.
        while (NextField is { } plot && IsDue(plot.Cost))
            Unlock(farm.List_ActiveFieldView[plot.FiledID - 1].UnLock_Btn, plot.Cost);
        // Chosen after the unlocking, so new fields are counted. With 3 empty fields and 1200
        // elixir, the dearest seed allowed costs 100, since 4 * 100 * 3 = 1200. It is null when no
        // field is empty or no seed is cheap enough.
        if (SeedToSow is { } seed)
        {
            hands.Tap(farm.OpenPlantShop_Btn);
            hands.Tap(farm.PlantShopSubPanel.Dic_ActiveUIPlantSeedView[seed.ID].Select_Btn);
            hands.Tap(farm.PlantShopSubPanel.PlantingAll_Btn);
            hands.Tap(farm.PlantShopSubPanel.Close_Btn);
        }
        hands.Tap(farm.Back_Btn);
        GoHome();
    }

    private void RaiseBeasts()
    {
        bool CanGrow(SpiritBeastCardData card) => !Beasts.CheckSpritBeastCardIsMaxLevel(card.ID) && Beasts.CheckSpiritBeastCanUpgrade(card.ID);
        // The trip is made for a slot that is due, a chosen beast not yet equipped, or one that
        // can grow.
        if (!HasBeastTab || (!IsDue(NextBeastSlot?.CostValue) && !BestBeasts.Any(card => card.CardState != SpiritBeastCardState.Equipped || CanGrow(card))))
            return;
        var tab = hands.Open<UISpiritBeastPanel>(Tabs.PetToggle);
        Game.Play(0.5f);
        // Comes before the choice below, so that the new slot is counted in it. One slot is bought
        // per visit.
        if (NextBeastSlot is { } slot && IsDue(slot.CostValue))
            Unlock(tab.List_ActiveSpiritSlotViews[Beasts.GetIndexBySlotData(slot)].UnLock_Btn, slot.CostValue);
        var best = BestBeasts.ToList();
        // Unequipping first frees the slots that the next loop fills.
        foreach (var card in Beasts.GetCardData().Values.Except(best).Where(card => card.CardState == SpiritBeastCardState.Equipped))
            hands.Tap(tab.Dic_ActiveSpiritCardViews[card.ID].UnEquip_Btn);
        foreach (var card in best.Where(card => card.CardState != SpiritBeastCardState.Equipped))
            hands.Tap(tab.Dic_ActiveSpiritCardViews[card.ID].Equip_Btn);
        // The order, lowest level first, is fixed at the start, but CanGrow is asked as each
        // card's turn comes, so a beast is skipped if raising the earlier ones used up what it
        // needed.
        foreach (var card in best.OrderBy(card => card.Level).Where(CanGrow))
        {
            hands.HoldWhile(hands.Open<UISpiritBeastDetailPanel>(tab.Dic_ActiveSpiritCardViews[card.ID].ShowDetail_Btn).Upgrade_Btn, () => CanGrow(card));
            hands.Dismiss<UISpiritBeastDetailPanel>();
        }
        GoHome();
    }

    /// <summary>Meets a few partners, and more until two of them make a formation; then raises those two evenly.</summary>
    private void RaisePartners()
    {
        // Two reasons to meet someone, too few partners or no matching pair, and both need enough
        // jade. With 4 partners and a couple it stops; with 4 and no couple it goes on.
        bool WantsToMeet() => (Partners.Count < PartnersMet || Couple() is []) && Friends.JadeNumber.Value >= Friends.GetFriendPice();
        // Couple returns an empty list when no pair matches, and TrueForAll holds for an empty
        // list, so the errand is then skipped unless someone new can be met.
        if (Realm < UITabModel.FriendLevel || (!WantsToMeet() && Couple().TrueForAll(friend => Friends.CharacterIsEquip(friend.ID) && !HasWishes(friend))))
            return;
        var tab = hands.Open<UIFriendPanel>(Tabs.PartnerToggle);
        Game.Play(0.5f);
        while (WantsToMeet())
        {
            hands.Tap(tab.GetFriend_Btn);
            hands.Dismiss<UIHarvestPanel>();
        }
        // Worked out after the meetings, which may have brought a better pair, and then kept, so
        // that equipping and raising concern the same two.
        var couple = Couple();
        foreach (var friend in Partners.Except(couple).Where(friend => Friends.CharacterIsEquip(friend.ID)))
            hands.Tap(tab.Dic_ActiveCardView[friend.ID].Disarm_Btn);
        foreach (var friend in couple.Where(friend => !Friends.CharacterIsEquip(friend.ID)))
            hands.Tap(tab.Dic_ActiveCardView[friend.ID].Equip_Btn);
        foreach (var friend in couple.Where(HasWishes))
        {
            var details = hands.Open<UIFriendDetailsPanel>(tab.Dic_ActiveCardView[friend.ID].OpenDetail_Btn);
            // Levels come before stats. Raising this pair only adds to its sum of levels, so
            // Couple inside WantsLevel keeps finding the same two.
            while (WantsLevel(friend))
                hands.Tap(details.Upgrade_Btn);
            foreach (var (type, row) in details.Rows)
                hands.HoldWhile(row.AddPropertyButton, () => WantsStat(friend, type));
            hands.Dismiss<UIFriendDetailsPanel>();
        }
        GoHome();
    }

    /// <summary>The two who make a formation and have been raised furthest, or nobody.</summary>
    private List<UICharacterRunTimeModel> Couple() => Partners
        .SelectMany(one => Partners.Where(other => Friends.GetMatchingElementTags(one.elementTag).Contains(other.elementTag)).Select(other => (List<UICharacterRunTimeModel>)[one, other]))
        .MaxBy(pair => pair.Sum(friend => friend.Level.Value)) ?? [];

    private bool HasWishes(UICharacterRunTimeModel friend) => WantsLevel(friend) || UICharacterRunTimeModel.Types.Any(type => WantsStat(friend, type));

    /// <summary>
    /// Keeps the two close together: a partner one level above the other may still rise once, so
    /// with the other at 5, this one stops at 7. The other then catches up in its own turn.
    /// </summary>
    private bool WantsLevel(UICharacterRunTimeModel friend) => !Friends.FriendIsMaxLevel(friend.Level.Value)
        && friend.Level.Value <= Couple().Min(other => other.Level.Value) + 1 && Friends.JadeNumber.Value >= Friends.GetFriendCharacterUpgradeLevelCost(friend.Level.Value);

    /// <summary>A partner's level is a bargain while it costs less than the share of the player's own that it stands in for.</summary>
    private bool WantsStat(UICharacterRunTimeModel friend, CharacterPropertyType type)
    {
        var (upgrades, level) = (Game.Get<IUpgradeSystem>(), friend.Property(type).GetLevel());
        // The price of the player's own next level in the same stat. At 1000 and a conversion rate
        // of 0.2, a partner's level is bought up to 200 elixir, or less if less is in hand.
        var ownPrice = upgrades.GetInMenuPropertyDeplete(type, Game.Get<IPlayerModel>().Property(type).GetLevel());
        return !upgrades.IsMaxLevelInMenu(type, level) && upgrades.GetInMenuPropertyDeplete(type, level) <= Math.Min(Elixir, ownPrice * Friends.ConversionRate.FinalValue);
    }
}
