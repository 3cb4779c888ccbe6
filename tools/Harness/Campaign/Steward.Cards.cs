/*
 * Spends crystal on card draws, on slots and fields, and last on the sects. The balance is
 * life.DrawsAhead: Draw adds what it spent and Unlock takes off the price it paid. Once that lead
 * covers the cheapest locked slot or field, SavingUpFor turns into its price, WantsDraw becomes
 * false, and crystal gathers until IsDue lets the purchase through. The farm and beast errands buy
 * through the same IsDue and Unlock.
 */
namespace Morrowcairn.Harness;

public sealed partial class Steward
{
    /// <summary>
    /// The level at which strengthening stops: a sect at 9 is still tried, one at 10 is not.
    /// </summary>
    private const int SurestSectLevel = 10;

    private IUIEquipSkillModel Cards => Game.Get<IUIEquipSkillModel>();

    private SkillSlotRunTimeData? NextSkillSlot => Cards.List_SkillSlot.Find(slot => slot.SlotState == SkillSlotState.LockedClickable);

    /// <summary>The price of the cheapest slot or field, once its turn has come; otherwise 0.</summary>
    private int SavingUpFor =>
        new[] { NextSkillSlot?.UnLockCost, NextField?.Cost, NextBeastSlot?.CostValue }.Min() is { } price && (price <= life.DrawsAhead || Cards.IsAllSkillMaxLevel()) ? price : 0;

    /// <summary>
    /// Asks for twice the price of a draw: at a cost of 100, drawing starts at 200 crystal.
    /// </summary>
    private bool WantsDraw => !Cards.IsAllSkillMaxLevel() && SavingUpFor == 0 && Crystal >= 2 * Cards.DrawSkillCost;

    /// <summary>
    /// As many cards as there are open slots. Adding 3 softens the weight of level, so a card of
    /// taste 2 at level 1 (2 * 4 = 8) beats one of taste 1 at level 4 (1 * 7 = 7). The slot count
    /// relies on the order of the SkillSlotState values.
    /// </summary>
    private IEnumerable<SkillCardData> BestCards => Cards.Dic_SkillCard.Values.Where(card => card.CardState != SkillCardState.Locked)
        .OrderByDescending(card => Taste.OfSkill(card.SkillID) * (card.Level + 3)).Take(Cards.List_SkillSlot.Count(slot => slot.SlotState >= SkillSlotState.UnlockedEmptyCard));

    /// <summary>
    /// A null price, meaning nothing to unlock, equals no number and is not due. A dearer slot is
    /// not due either while a cheaper one is being saved for.
    /// </summary>
    private bool IsDue(int? price) => price == SavingUpFor && price <= Crystal;

    private void Unlock(Widget button, int price)
    {
        hands.Tap(button);
        // With a lead of 500, a slot at 300 leaves 200, so one at 400 must wait until draws have
        // added 200 more or all skills are at their highest level.
        life.DrawsAhead -= price;
    }

    private void CollectCards()
    {
        if (!WantsDraw && !IsDue(NextSkillSlot?.UnLockCost) && BestCards.All(card => card.CardState == SkillCardState.Equipped))
            return;
        var tab = hands.Open<UIEquipSkillPanel>(Tabs.SkillToggle);
        if (!Cards.IsOnCloseAnimation)
            hands.Tap(tab.OnToggleCloseAnimation);
        // Each pass can change the next one: a draw may raise the lead enough to make a slot due,
        // and an unlock may lower it enough to allow draws again.
        while (WantsDraw || IsDue(NextSkillSlot?.UnLockCost))
        {
            if (WantsDraw)
                Draw(tab);
            else
                Unlock(tab.List_AllEquipSkillSlotView[Cards.GetSlotIndex(NextSkillSlot!)].UnLockSlot_Btn, NextSkillSlot!.UnLockCost);
        }

        // Listed after the loop, since new cards and slots change the choice. Cards that lost
        // their place are removed first, to free slots for those equipped next.
        var best = BestCards.ToList();
        foreach (var slot in Cards.List_SkillSlot.Where(slot => slot.SlotState == SkillSlotState.EquippedCard && !best.Exists(card => card.SkillID == slot.EquipSkillID)))
            hands.Tap(tab.List_AllEquipSkillSlotView[Cards.GetSlotIndex(slot)].Disarm_Btn);
        foreach (var card in best.Where(card => card.CardState == SkillCardState.UnEquip))
            hands.Tap(tab.Dic_AllSkillCardView[card.SkillID].Equip_Btn);
        if (Cards.UpgradeLimit.OnClickCount > 0 && best.Find(card => !Cards.IsSkillMaxLevel(card.SkillID)) is { } favourite)
            Study(tab, favourite.SkillID);
        GoHome();
    }

    /// <summary>Takes cards while one costs no more than a fresh draw.</summary>
    private void Draw(UIEquipSkillPanel tab)
    {
        // The ledger gets the difference in crystal, so a card gained through an ad adds nothing
        // to the lead.
        var before = Crystal;
        var draw = hands.Open<UIDrawSkillsPanel>(tab.Gache_Btn);
        Game.Play(0.5f);
        hands.TryAd(draw.GetAllSkill_Btn, spare: 3);
        // The panel can close during the loop, so IsAlive is tested before its price is read and
        // again before it is closed.
        while (draw.IsAlive && draw.GetRandomSkillCost.Value <= Math.Min(Crystal, Cards.DrawSkillCost))
            hands.Tap(draw.RandomGet_Btn);
        if (draw.IsAlive)
            hands.Tap(hands.Open<UIQuitPanel>(draw.Close_Btn).Yes_Btn);
        life.DrawsAhead += before - Crystal;
    }

    private void Study(UIEquipSkillPanel tab, int id)
    {
        var detail = hands.Open<UISkillCardDetailPanel>(tab.Dic_AllSkillCardView[id].ShowDetails_Btn);
        // The work is in the condition: each pass watches one ad, until the clicks run out, the
        // card is at its highest level or TryAd refuses.
        while (Cards.UpgradeLimit.OnClickCount > 0 && !Cards.IsSkillMaxLevel(id) && hands.TryAd(detail.Upgrade_Btn))
            continue;
        hands.Dismiss<UISkillCardDetailPanel>();
    }

    /// <summary>The crystal that nothing else wants goes to the sects, while an attempt is more likely to succeed than not.</summary>
    private void StrengthenSects()
    {
        var sects = Game.Get<IUIExperienceModel>();
        var sect = sects.Dic_SectRunTimeData.Values.Where(sect => sect.Number > 0).MinBy(sect => sect.StrengthenLevel);
        // Asked again before each tap, because the level and its price may have changed. With no
        // sect owned, sect is null and the pattern fails.
        bool IsWanted() => sect is { StrengthenLevel: < SurestSectLevel } && Crystal >= sects.GetStrengthCostByLevel(sect.StrengthenLevel);
        if (Realm < UITabModel.ExperienceLevel || !Cards.IsAllSkillMaxLevel() || SavingUpFor > 0 || !IsWanted())
            return;
        var detail = hands.Open<UISectDetailPanel>(Game.OpenExpeditionTab().Dic_ActiveSectView[sect!.ID]);
        while (IsWanted())
            hands.Tap(detail.Strengthen_Btn);
        hands.Dismiss<UISectDetailPanel>();
        GoHome();
    }
}
