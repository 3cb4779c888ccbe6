/*
 * Photographs the skill tab, the draw table and the card details for a new player and a late one.
 * Both methods open the tab, draw, leave the draw and only then open a card. The late state is
 * written straight into the equip model before the tab is shown.
 */
namespace Morrowcairn.Workbench;

internal static class SkillCardShots
{
    [Gallery]
    public static void NewPlayer(Studio studio)
    {
        using var game = studio.InMenu(() => Prepared.Wallet(60, 350));
        var tab = game.OpenSkillTab();
        studio.Snap(game, "skill-tab-new");
        game.Tap(tab.Gache_Btn);
        studio.Snap(game, "skill-draw-opening", after: 1.3f);
        // The clock runs on from the opening picture, so this shows the draw 3.3 seconds after the
        // tap.
        studio.Snap(game, "skill-draw", after: 2f);
        game.Tap(game.Panel<UIDrawSkillsPanel>().RandomGet_Btn);
        studio.Snap(game, "skill-draw-take", after: 0.25f);
        game.LeaveDraw();
        game.OpenSkillCard(1001);
        studio.Snap(game, "skill-detail-new");
    }

    [Gallery]
    public static void LateGame(Studio studio)
    {
        using var game = studio.InMenu(() =>
        {
            Prepared.Wallet(9_876_543_210, 1_234_567);
            var cards = MenuArchitecture.Get<IUIEquipSkillModel>();
            // Spreads the steps between 1 and 23: indexes 0 to 4 give 1, 8, 15, 22 and 6.
            foreach (var (index, id) in cards.Dic_SkillCard.Keys.Index())
                SkillCardMoves.GiveSteps(id, 1 + index * 7 % 23);
            Prepared.EquippedSkills(9, 3002, 2003, 1001, 3001);
            // Set after the loop, so that the steps given there cannot move this card off its top
            // level.
            cards.Dic_SkillCard[1001].Level = cards.GetSkillCardMaxLevel(1001);
            cards.List_SkillSlot[^1].SlotState = SkillSlotState.LockedClickable;
            cards.IsOnCloseAnimation = true;
        });
        game.OpenSkillTab();
        studio.Snap(game, "skill-tab-late", after: 1.5f);
        // Repeats draws until a table shows exactly ten cards, then three are taken, so the
        // picture has both taken and waiting cards.
        var draw = game.DrawSkillsUntil(table => table.List_AllShowDrawSkillCardView.Count == 10);
        for (var take = 0; take < 3; take++)
            game.Tap(draw.RandomGet_Btn);
        studio.Snap(game, "skill-draw-ten", after: 1.5f);
        game.LeaveDraw();
        game.OpenSkillCard(3001);
        studio.Snap(game, "skill-detail-late");
    }
}
