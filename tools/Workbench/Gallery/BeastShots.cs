/*
 * Takes pictures of the spirit beasts, in their tab and in a fight. Each scene prepares a save
 * through the studio, brings the game to the wanted state by taps or spawned enemies, and snaps it
 * under a name of its own. Tab contrasts a save that has just reached the beasts' level with a far
 * advanced one.
 */
namespace Morrowcairn.Workbench;

internal static class BeastShots
{
    [Gallery]
    public static void Tab(Studio studio)
    {
        // The block disposes of this game before the late one is started.
        using (var game = studio.InMenu(() => Prepared.Realm(UITabModel.BeastLevel)))
        {
            var tab = game.OpenBeastTab();
            studio.Snap(game, "beasts-new", after: 1.5f);
            game.Tap(tab.Dic_ActiveSpiritCardViews[5021].ShowDetail_Btn);
            studio.Snap(game, "beast-locked");
        }

        using var late = studio.InMenu(() =>
        {
            Prepared.Realm(120);
            Prepared.Wallet(9_876_543_210, 1_234_567);
            PreparedBeasts.Leaf(7_654_321);
            PreparedBeasts.Owned(210, 5001, 5002);
            PreparedBeasts.Owned(37, 5003, 5012);
            PreparedBeasts.Owned(84, 5004);
            PreparedBeasts.Equipped(140, 5011, 5021, 5013);
        });
        var cards = late.OpenBeastTab().Dic_ActiveSpiritCardViews;
        studio.Snap(late, "beasts-late", after: 1.5f);
        late.Tap(cards[5013].ShowDetail_Btn);
        studio.Snap(late, "beast-advance");
        // The detail panel is closed first, so that the next tap reaches a card.
        late.Tap(late.Panel<UISpiritBeastDetailPanel>().MaskClose_Btn);
        late.Tap(cards[5002].ShowDetail_Btn);
        studio.Snap(late, "beast-full-grown");
    }

    [Gallery]
    public static void Fight(Studio studio)
    {
        // Between them the teams show eight beasts, each once. The first of a team names its
        // picture, as in beasts-fight-5013.
        int[][] teams = [[5013, 5004, 5003], [5021, 5011, 5001], [5002, 5012]];
        foreach (var team in teams)
        {
            using var game = studio.InMenu(() => PreparedBeasts.Equipped(60, team));
            var arena = new Arena(game);
            arena.SheatheSword();
            // Compares references, so it holds for the first team alone. It must come before the
            // spawns, while there is nobody to fight.
            if (team == teams[0])
                studio.Snap(game, "beasts-resting");
            // A hit rate of 1 keeps misses out of the picture. The instances are taken from the
            // running fight, so the arena has to exist by now.
            foreach (var beast in game.Fight<ISpiritBeastSystem>().Dic_EquipSpiritBeastInstance.Values)
                beast.mSpiritBeastModel = beast.mSpiritBeastModel with { HitRate = 1f };
            arena.Spawn(2.2f, -1.6f);
            arena.Spawn(-2.4f, -1f, type: EnemyType.PigMan);
            arena.Spawn(0f, -2.4f, type: EnemyType.Wolf1);
            studio.Snap(game, $"beasts-fight-{team[0]}", after: 1.9f);
        }
    }
}
