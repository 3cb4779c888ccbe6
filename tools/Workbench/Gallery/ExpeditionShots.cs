/*
 * Plays the expedition tab, the sect details and an expedition run to fixed states and photographs
 * each one through Studio.Snap. Each gallery method opens its own games with studio.InMenu,
 * passing a delegate where the state must be set up, and disposes them when it is done. Screens
 * are reached by taps and sent pointer states, so a picture depends on the steps before it in the
 * same game.
 */
namespace Morrowcairn.Workbench;

internal static class ExpeditionShots
{
    [Gallery]
    public static void Sects(Studio studio)
    {
        // The block form disposes the new player's game before the late one is opened, since
        // panels and models are reached through static members.
        using (var game = studio.InMenu(Expeditions.Unlocked))
        {
            game.OpenExpeditionTab();
            studio.Snap(game, "expedition-tab-new", after: 1f);
            game.OpenSect(11001);
            studio.Snap(game, "sect-new");
        }

        using var late = studio.InMenu(() =>
        {
            Expeditions.Unlocked();
            Prepared.Wallet(0, 1_234_567);
            Prepared.FreeAdCards(10_000);
            Expeditions.Model.PlayCount.Value = 0;
            // Integer division and falling levels make the entries differ: index 0 gets 23,456 at
            // level 24, index 1 gets 11,728 at level 22, index 2 gets 4,691 at level 20.
            foreach (var (index, id) in UtilitySectName.Dic_SectName.Keys.Index())
                Expeditions.Sect(id, 23_456 / (index * index + 1), level: 24 - 2 * index);
        });
        late.Tap(late.OpenExpeditionTab().OnTriggleFilter);
        studio.Snap(late, "expedition-tab-late", after: 1f);
        var detail = late.OpenSect(12003);
        studio.Snap(late, "sect-late");
        late.Tap(detail.MaskClose_Btn);
        late.OpenSect(11001);
        studio.Snap(late, "sect-perfected");
    }

    [Gallery]
    public static void AtItsWorst(Studio studio)
    {
        using var game = studio.InMenu(WorstFight.Prepare);
        var fight = new WorstFight(game);
        for (var frame = 1; frame < 200; frame++)
            fight.Step(frame);
        // Zero seconds adds no play, so the picture shows the fight as step 199 left it.
        studio.Snap(game, "expedition-worst", after: 0f);
    }

    [Gallery]
    public static void Run(Studio studio)
    {
        using var game = studio.InMenu(Expeditions.Mighty);
        var hud = game.StartExpedition();
        studio.Snap(game, "expedition", after: 4f);

        game.FillBag((9001, 500_000), (9000, 990), (12002, 10));
        var stop = game.OfferRewards((9000, 35), (13002, 3), (11001, 7), (9001, 18_250), (12003, 1), (11002, 2), (13006, 9));
        studio.Snap(game, "expedition-reward");
        // The pointer goes down on the item, then moves while still down. Snap leaves a pressed
        // pointer where it is, so the item is caught in mid-drag.
        game.Send(new InputState(stop.RewardItemContainer.Items[1].Position, IsDown: true));
        game.Send(new InputState(stop.BagItemContainer.Position + new Vector2(90f, -110f), IsDown: true));
        studio.Snap(game, "expedition-drag", after: 0.2f);
        // Copying the last state releases the pointer where it already is, so the drop happens
        // there.
        game.Send(RawInput.State with { IsDown = false });
        game.Play(0.2f);
        game.DragItem(stop.RewardItemContainer.Items[2], stop.BagItemContainer);
        game.DragItem(stop.RewardItemContainer.Items[6], stop.BagItemContainer);
        game.Send(new InputState(stop.BagItemContainer.Items[2].Position, IsDown: true));
        game.Send(new InputState(stop.DestoryArea.Position + new Vector2(220f, -30f), IsDown: true));
        studio.Snap(game, "expedition-discard", after: 0.2f);
        game.Send(RawInput.State with { IsDown = false });

        game.Tap(stop.Continue_Btn);
        game.Fight<IGameResourceModel>().IncreaseElixirCount(12_345_678);
        game.Tap(hud.Btn_Setting);
        game.Tap(game.Panel<UISettingPanel>().GoHome_btn);
        studio.Snap(game, "expedition-death");
    }
}
