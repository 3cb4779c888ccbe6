/*
 * Photographs the friends tab, its draw, the detail cards and the formation library, then each
 * formation in a fight. The tab is shown for a new and a late player in two separate games.
 * Formations opens a fresh game for each key, so no enemies or effects carry over between
 * pictures.
 */
namespace Morrowcairn.Workbench;

internal static class FriendShots
{
    [Gallery]
    public static void Tab(Studio studio)
    {
        using (var game = studio.InMenu(() => PreparedFriends.TabOpen(jade: 3)))
        {
            var tab = game.OpenFriends();
            studio.Snap(game, "friends-new", after: 1.5f);
            game.Tap(tab.GetFriend_Btn);
            studio.Snap(game, "friends-draw", after: 1f);
            game.Tap(game.Panel<UIHarvestPanel>().MskClose_Btn);
            // First throws if no card is still locked, so the draw above must leave at least one.
            game.Tap(tab.Dic_ActiveCardView.Values.First(card => !card.UnLockState.Active).OpenDetail_Btn);
            studio.Snap(game, "friend-details-new");
        }

        using var late = studio.InMenu(() =>
        {
            PreparedFriends.TabOpen(jade: 12_345);
            Prepared.Wallet(9_876_543_210, 1_234_567);
            // The range covers 1001 to 1008, which includes the card 1005 opened below.
            PreparedFriends.Unlocked(12, 200, Enumerable.Range(1001, 8));
            PreparedFriends.Formation(1104, level: 16, statLevel: 660);
        });
        var full = late.OpenFriends();
        studio.Snap(late, "friends-late", after: 1.5f);
        late.Tap(full.FormationLibrary_Btn);
        studio.Snap(late, "formation-library");
        late.Tap(late.Panel<UIFormationLibraryPanel>().MaskClose_Btn);
        late.Tap(full.Dic_ActiveCardView[1005].OpenDetail_Btn);
        studio.Snap(late, "friend-details-late");
    }

    [Gallery]
    public static void Formations(Studio studio)
    {
        foreach (var id in UISpriteNames.Dic_Formation.Keys)
        {
            using var game = studio.InMenu(() => PreparedFriends.Formation(id, level: 16));
            var arena = new Arena(game);
            foreach (var index in Enumerable.Range(0, 7))
            {
                // The angle grows by 0.9 from 4.4 to 9.8. The first vector is scaled by 2 and the
                // other six by 3, so one enemy stands nearer.
                var place = Geometry.FromAngle(4.4f + index * 0.9f) * (index == 0 ? 2f : 3f);
                // The remainder gives types 0 to 5 and then 0 again for the seventh enemy.
                arena.Spawn(place.X, place.Y, health: 3000f, type: (EnemyType)(index % 6));
            }
            studio.Snap(game, $"formation-{id}", after: 1.12f);
        }
    }
}
