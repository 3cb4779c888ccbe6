/*
 * Photographs the rebirth, rule, divine item and blessing screens, and the fight with its highest
 * speeds. SnapScreens runs the same tour for a new and a late player, with the stage word keeping
 * the file names apart. It closes the rule panel but leaves the rebirth panel open, and the late
 * game relies on this to go on to the rebirth itself.
 */
namespace Morrowcairn.Workbench;

internal static class RebirthShots
{
    [Gallery]
    public static void Rebirth(Studio studio)
    {
        using (var game = studio.InMenu())
            SnapScreens(studio, game, "new");

        using var late = studio.InMenu(() =>
        {
            Prepared.StagesPassed(118);
            PreparedRebirth.Balls(7777);
            PreparedRebirth.Rules(14, Enum.GetValues<RuleType>());
            PreparedRebirth.Rules(15, RuleType.Attack, RuleType.CriticalMultiplier);
            PreparedRebirth.DivineItems(11001, 11004, 11005, 11006, 11002);
        });
        SnapScreens(studio, late, "late");
        late.Tap(late.Panel<UIRebirthPanel>().Rebirth_Btn);
        late.Tap(late.Panel<UIQuitPanel>().Yes_Btn);
        studio.Snap(late, "rebirth-burst", after: 1.2f);
        // Time runs on from the burst picture, so this one is taken 3.7 seconds after the
        // confirmation.
        studio.Snap(late, "rebirth-done", after: 2.5f);
    }

    [Gallery]
    public static void Blessings(Studio studio)
    {
        using var game = studio.InMenu();
        game.Tap(game.Panel<MainMenuPanel>().Blessings_Btn);
        studio.Snap(game, "blessings-new");
        // The state changes while the panel stays open, so the next picture also shows that the
        // panel follows the models.
        PreparedRebirth.Blessed(BlessingsType.Attack, uses: 120);
        PreparedRebirth.Blessed(BlessingsType.Elixir, uses: 3);
        Prepared.FreeAdCards(10_000);
        studio.Snap(game, "blessings-late");
        game.WatchAd(game.Panel<UIAdRewardBuffPanel>().UIAdBuffView_Health.EquipBuff_Btn);
        studio.Snap(game, "blessings-granted");
        game.Tap(game.Panel<UIAdRewardBuffPanel>().MaskClose_btn);
        studio.Snap(game, "blessings-strip");
    }

    [Gallery]
    public static void TopSpeeds(Studio studio)
    {
        // Both speed items are granted before the fight starts, so its speed menu can offer them.
        using var game = studio.InMenu(() => PreparedRebirth.DivineItems(DivineItemData.SixfoldSpeedID, DivineItemData.EightfoldSpeedID));
        game.Tap(game.StartFight().Speed.ChangeTImeSkill_Btn);
        studio.Snap(game, "fight-top-speeds");
    }

    private static void SnapScreens(Studio studio, GameHost game, string stage)
    {
        var screen = game.OpenRebirth();
        studio.Snap(game, $"rebirth-{stage}");
        game.Tap(screen.Rule_Btn);
        studio.Snap(game, $"rules-{stage}");
        game.Tap(game.Panel<UIRulePanel>().DivineItems_Tab);
        studio.Snap(game, $"divine-items-{stage}");
        game.Tap(game.Panel<UIRulePanel>().Close_Btn);
    }
}
