namespace Morrowcairn.Harness;

/// <summary>States of the skill cards, and a player's moves on the skill tab.</summary>
public static class SkillCardMoves
{
    private static IUIEquipSkillModel Cards => MenuArchitecture.Get<IUIEquipSkillModel>();

    /// <summary>Owns every card at its highest level, but for these.</summary>
    public static void MasterAllBut(params int[] ids)
    {
        foreach (var card in Cards.Dic_SkillCard.Values.Where(card => !ids.Contains(card.SkillID)))
            (card.CardState, card.Level) = (SkillCardState.UnEquip, Cards.GetSkillCardMaxLevel(card.SkillID));
    }

    /// <summary>Gives a card steps, the first of which unlocks it.</summary>
    public static void GiveSteps(int id, int steps)
    {
        for (var step = 0; step < steps; step++)
            Cards.UpgradeCard(id);
    }

    public static UIEquipSkillPanel OpenSkillTab(this GameHost game)
    {
        game.Tap(game.Panel<UITabPanel>().SkillToggle);
        game.Play(0.3f);
        return game.Panel<UIEquipSkillPanel>();
    }

    /// <summary>Pays for a draw, and waits until its cards are on the table.</summary>
    public static UIDrawSkillsPanel DrawSkills(this GameHost game)
    {
        game.Tap(game.Panel<UIEquipSkillPanel>().Gache_Btn);
        var draw = game.Panel<UIDrawSkillsPanel>();
        game.PlayUntil(() => draw.RandomGet_Btn.IsShown);
        return draw;
    }

    /// <summary>Draws, and leaves the table untouched, until a draw is as wanted.</summary>
    public static UIDrawSkillsPanel DrawSkillsUntil(this GameHost game, Func<UIDrawSkillsPanel, bool> wanted)
    {
        while (!wanted(game.DrawSkills()))
            game.LeaveDraw();
        return game.Panel<UIDrawSkillsPanel>();
    }

    public static void LeaveDraw(this GameHost game)
    {
        game.Tap(game.Panel<UIDrawSkillsPanel>().Close_Btn);
        game.Tap(game.Panel<UIQuitPanel>().Yes_Btn);
    }

    public static UISkillCardDetailPanel OpenSkillCard(this GameHost game, int id)
    {
        game.Tap(game.Panel<UIEquipSkillPanel>().Dic_AllSkillCardView[id].ShowDetails_Btn);
        return game.Panel<UISkillCardDetailPanel>();
    }
}
