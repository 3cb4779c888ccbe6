/*
 * Photographs the main path of the game: first launch, menu, fights, battlefields, and the notices
 * for a failed save. FirstLaunch builds a bare GameHost and taps through the opening, while the
 * other methods start in the menu. Fights are staged through an Arena made from the game, with its
 * stats and crowd set before the picture. Within a method the order matters, because each tap
 * needs the panel that the step before it opened.
 */
namespace Morrowcairn.Workbench;

internal static class MainRoadShots
{
    [Gallery]
    public static void FirstLaunch(Studio studio)
    {
        // The constructor is used in place of InMenu, because the privacy, login and plot screens
        // come before the menu.
        using var game = new GameHost(painter: studio.Painter);
        studio.Snap(game, "privacy");
        game.Tap(game.Panel<UIPrivacyPanel>().Agree_Btn);
        studio.Snap(game, "login");
        game.Tap(game.Panel<UILoginPanel>().Login_Btn);
        // The four plot pictures each get 3.5 seconds before the tap that moves on, and the fourth
        // tap leads towards the tutorial.
        for (var shot = 1; shot <= 4; shot++)
        {
            studio.Snap(game, $"plot-{shot}", after: 3.5f);
            game.Tap(game.Panel<UIPlotPanel>().Next_Btn);
        }
        // Waits until the tutorial has something to point at; a fixed delay could catch it without
        // a target.
        game.PlayUntil(() => game.Panel<UITutorialPanel>().Target is not null);
        studio.Snap(game, "tutorial");
    }

    [Gallery]
    public static void Menu(Studio studio)
    {
        using (var game = studio.InMenu(() => Prepared.Wallet(60)))
        {
            studio.Snap(game, "menu-new", after: 1.5f);
            game.Tap(game.Panel<UITabPanel>().PetToggle);
            studio.Snap(game, "menu-message");
            game.Tap(game.Panel<MainMenuPanel>().ResourceLibrary_btn);
            studio.Snap(game, "resource-library", after: 1.5f);
            game.Tap(game.Panel<UIResourceLibraryPanel>().MaskClose_Btn);
            // Raises the dialog directly, so no damaged save has to be made for this picture.
            UIQuitPanel.Notify("存档受损，仙晶、灵石与关卡已从上一份存档寻回。\n受损的原档已另行保留。");
            studio.Snap(game, "dialog");
        }

        using var late = studio.InMenu(PreparedLateGame.Everything);
        studio.Snap(late, "menu-late", after: 1.5f);
        late.Tap(late.Panel<MainMenuPanel>().Setting_Btn);
        studio.Snap(late, "settings");
    }

    [Gallery]
    public static void LateFight(Studio studio)
    {
        using var game = studio.InMenu(PreparedLateGame.Largest);
        studio.Snap(game, "menu-largest", after: 1.5f);
        var arena = new Arena(game);
        // The menu preparation above cannot reach the fight's own property, which exists only once
        // the arena does, so it gets its values here.
        PreparedLateGame.Largest(arena.Stats.Property);
        arena.Stats.SpiritPower.Value = 9_876_543f;
        arena.SpawnCrowd(30, health: 1e15f, moves: true);
        studio.Snap(game, "fight-late", after: 1.5f);
    }

    [Gallery]
    public static void SaveFailure(Studio studio)
    {
        var folder = new MemoryFolder();
        using var game = GameHost.InMenu(painter: studio.Painter, data: folder);
        // The folder turns read-only only after the menu is reached, so starting the game is not
        // affected. The failure must come up in the 60.1 seconds of play that follow.
        folder.IsReadOnly = true;
        game.Play(60.1f);
        studio.Snap(game, "save-failed", after: 0.2f);
        game.Runtime.RequestClose();
        studio.Snap(game, "save-failed-closing");
    }

    [Gallery]
    public static void Battlefields(Studio studio)
    {
        foreach (var stagesPassed in (int[])[11, 40, 100])
        {
            using var game = studio.InMenu(() =>
            {
                Prepared.Realm(5);
                Prepared.StagesPassed(stagesPassed);
            });
            new Arena(game).SpawnCrowd(12);
            // The name gives the stage being fought, one past those passed: 11 gives
            // battlefield-12 and 100 gives battlefield-101.
            studio.Snap(game, $"battlefield-{stagesPassed + 1}", after: 1.2f);
        }
    }

    [Gallery]
    public static void Fight(Studio studio)
    {
        using var game = studio.InMenu(() =>
        {
            Prepared.Realm(9);
            Prepared.StagesPassed(4);
            Prepared.Stat(CharacterPropertyType.Attack, 40);
            Prepared.Stat(CharacterPropertyType.CriticalHitRate, 100);
            Prepared.EquippedSkills(6, 1002, 2003, 1001, 1004);
        });
        var arena = new Arena(game);
        arena.SpawnCrowd(26, health: 30_000f, moves: true);
        // Drops the ball that is tapped further down; without it SkillBalls could be empty there.
        game.Fight<IDropItemSystem>().GenerateSkillDorpItem(new Vector2(0.6f, -1.2f), 1);
        arena.Stats.SpiritPower.Value = 40f;
        studio.Snap(game, "fight", after: 1.7f);
        game.Tap(arena.Hud.Speed.ChangeTImeSkill_Btn);
        studio.Snap(game, "fight-speeds", after: 0.2f);

        // The ball's position is in world units, while taps are in canvas units, so the camera
        // converts it.
        game.TapAt(Camera.Main.ToCanvas(game.Fight<IDropItemSystem>().SkillBalls[0].Position));
        studio.Snap(game, "skill-select");
        game.Tap(game.Panel<UISkillSelectPanel>().Btn_Reroll);
        studio.Snap(game, "ad", after: 3.6f);
        // Lets the ad run out, 5.6 seconds after the reroll, before a card is chosen.
        game.Play(2f);
        game.Tap(game.Panel<UISkillSelectPanel>().Cards.First());
        game.Tap(arena.Hud.Btn_Setting);
        studio.Snap(game, "pause");
        // The wave is set while the pause panel is open, before going home ends the fight, so the
        // final screen reports a late wave.
        game.Fight<IWaveModel>().CurrentWaveIndex.Value = 16;
        game.Tap(game.Panel<UISettingPanel>().GoHome_btn);
        studio.Snap(game, "game-over", after: 1.5f);
    }
}
