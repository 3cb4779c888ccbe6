/*
 * Plays one fight or expedition from its first moment to the tap that leaves it. PlayLevel and
 * PlayExpedition both hand the waiting to PlayUntil, which takes one action per look until a panel
 * says the fight is over. Its last choice is Strike, which fires the sword skill and runs the
 * caller's spending: BuyUpgrades in a level, nothing in an expedition. What to pick and buy is
 * scored by Taste, and taps go through Hands or straight to the game.
 */
namespace Morrowcairn.Harness;

public sealed record FightResult(bool IsCleared, int Wave, float GameSeconds);

/// <summary>Plays level fights and expeditions at the fastest open speed, with a look at the screen twice a second.</summary>
public sealed class Fighter(Hands hands)
{
    private const float SecondsBetweenLooks = 0.5f;
    private const float LongestFight = 1800f;
    private const int LightSwordSkill = 3001;

    private static readonly Vector2 OpenField = new(360f, 900f);

    private GameHost Game => hands.Game;

    /// <summary>Plays the fight that has just begun, and goes home.</summary>
    public FightResult PlayLevel()
    {
        var (hud, waves) = (Game.Panel<UIGamePanel>(), Game.Fight<IWaveModel>());
        PlayUntil(Game.IsOpen<UIGameOverPanel>, hud.Speed, () => BuyUpgrades(hud, waves));

        var panel = Game.Panel<UIGameOverPanel>();
        // The figures are copied before the taps below, which leave the panel they are read from.
        var result = new FightResult(panel.Data.IsCleared, panel.Data.PassWaveCount, waves.ElapsedTime.Value);
        Game.Play(1f);
        // With spare 8 on top of AdsKeptBack, the double reward is taken only from a generous
        // stock: if nothing is kept back, 9 rewards left allow it and 8 do not.
        if (result.IsCleared)
            hands.TryAd(panel.Btn_DoubleReward, spare: 8);
        hands.Tap(panel.Btn_Home);
        return result;
    }

    /// <summary>Plays the expedition that has just begun, and escapes at <paramref name="lastWave"/> if it gets there. Returns the wave reached.</summary>
    public int PlayExpedition(int lastWave)
    {
        // The wave counter is fetched at the start because it is read again after the expedition
        // has been left.
        var (hud, wave) = (Game.Panel<UIExperienceInGamePanel>(), Game.Fight<IWaveModel>().CurrentWaveIndex);
        // One pass plays to the next reward stop or to defeat. The loop ends when a tap on an
        // escape or ad button has taken the game out of the Experience state.
        while (Game.State == GameStates.Experience)
        {
            PlayUntil(() => Game.IsOpen<UIExperienceRewardPanel>() || Game.IsOpen<UIExperienceGameOverPanel>(), hud.Speed, spend: null);
            Game.Play(1f);
            if (Panels.Get<UIExperienceGameOverPanel>() is { } fallen)
            {
                // An ad is spent on saving the bag only if there is something in it. With an empty
                // bag, or when TryAd refuses, the plain escape is tapped instead, so the panel is
                // answered either way.
                if (fallen.BagItemContainer.Items.Count == 0 || !hands.TryAd(fallen.SaveEscape_Btn))
                    hands.Tap(fallen.Escape_Btn);
                continue;
            }
            var stop = Game.Panel<UIExperienceRewardPanel>();
            Pack(stop);
            // Packing comes first, since both buttons leave the stop. With lastWave 20, a stop at
            // wave 15 continues and one at wave 20 or beyond escapes.
            hands.Tap(wave.Value >= lastWave ? stop.Escape_Btn : stop.Continue_Btn);
        }
        return wave.Value;
    }

    private void PlayUntil(Func<bool> isOver, TimeScaleControl speed, Action? spend)
    {
        var began = GameTime.RealNow;
        while (!isOver())
        {
            // Checked at each look, so a fight that is stuck behind an unexpected panel fails with
            // the names of the open panels instead of looping for ever.
            if (GameTime.RealNow - began > LongestFight)
                throw new TimeoutException($"The fight does not end. Open panels: {string.Join(", ", Panels.All)}.");
            // The order is a priority. A skill choice and a tutorial pointer come before all else,
            // then the speed is raised until its last option is selected: one look opens the list,
            // a later one taps the last entry. After that the newest skill ball is collected, and
            // only a look with none of these reaches Strike.
            if (Panels.Get<UISkillSelectPanel>() is { } pick)
                Pick(pick);
            else if (Panels.Get<UITutorialPanel>()?.Target is { } pointedAt)
                Game.TapAt(pointedAt);
            else if (Game.Menu.LastSelectTimeScaleConfigIndex.Value < speed.Options.Children.Count - 1)
                hands.TapIfFree(speed.Options.Active ? (Widget)speed.Options.Children[^1] : speed.ChangeTImeSkill_Btn);
            else if (Game.Fight<IDropItemSystem>().SkillBalls is [.., var ball])
                Game.TapAt(Camera.Main.ToCanvas(ball.Position));
            else
                Strike(spend);
            // Game time has to pass for the action to take effect. A TapIfFree has already played
            // 0.25 seconds, so the next look then comes after 0.75.
            Game.Play(SecondsBetweenLooks);
        }
    }

    private void Strike(Action? spend)
    {
        // If the skill is not equipped, the null falls through the pattern and no tap is made.
        if (Game.Fight<ISkillSystem>().TryGetEquippedSkillInstance(FightContext.Player, LightSwordSkill)?.GetSkillCD() is { IsReady: true })
            Game.TapAt(OpenField);
        spend?.Invoke();
    }

    private void Pick(UISkillSelectPanel pick)
    {
        var skills = Game.Fight<ISkillSystem>();
        float Liking(UISkillItem card) => Taste.OfOffer(skills.UIGetConfigDataByID(card.skillID, FightContext.Player));

        var missions = Game.Get<IDailyMissionsModel>().Dic_ToDayMissionEntry.Values;
        // A reroll is worth an ad only when even the best card scores under 0.5 and an unfinished
        // daily mission counts skill choices. Best scores of 0.4 qualify, 0.5 does not.
        if (pick.Cards.Max(Liking) < 0.5f && missions.Any(mission => mission is { EventType: EntryEventType.FightSelectSkill, CompleteState: false }))
            hands.TryAd(pick.Btn_Reroll);
        Game.Play(SecondsBetweenLooks);
        // The cards are scored again here, since a reroll may have replaced the ones judged above.
        hands.TapIfFree(pick.Cards.MaxBy(Liking)!);
    }

    private void BuyUpgrades(UIGamePanel hud, IWaveModel waves)
    {
        var (stats, upgrades) = (Game.Fight<IPlayerInGameModel>(), Game.Get<IUpgradeSystem>());
        // The price function takes the number of levels already planned and adds it to the present
        // in-game level, so Taste.Shop can price several purchases ahead.
        var wares = hud.AddProperty.Rows.Select(row => (row, stat: stats.Property(row.Type))).Select(shelf =>
            new Ware(shelf.row.Type, shelf.stat, shelf.stat.GetInMenuLevel(), shelf.row.Active,
                more => upgrades.GetInGamePropertyDeplete(shelf.row.Type, shelf.stat.GetInGameLevel() + more)));
        // The realm counts for less as the level runs out: at wave index 5 of 20 the weight is 1 -
        // 5/20 = 0.75. The cast keeps the division from being done in whole numbers.
        var shareLeft = 1f - (float)waves.NextWaveIndex.Value / Game.Menu.GetLevelTotalWaveByLevelIndex(Game.Menu.CurrentChooseLevelIndex.Value);
        foreach (var (type, count) in Taste.Shop(wares, stats.SpiritPower.Value, realmWeight: shareLeft).Where(order => order.Value > 0))
        {
            var (button, stat) = (hud.AddProperty[type].AddPropertyButton, stats.Property(type));
            // A fixed target, because the level read inside the hold below rises as the button
            // repeats.
            var goal = stat.GetInGameLevel() + count;
            // A single level gets a tap, which cannot overshoot. Several are held for until the
            // goal is reached or the row's red point goes out.
            if (count == 1)
                hands.TapIfFree(button);
            else
                hands.HoldWhile(button, () => stat.GetInGameLevel() < goal && hud.AddProperty[type].RedPoint.Count > 0);
        }
    }

    /// <summary>The rarest first, and disciples before currencies.</summary>
    private void Pack(UIExperienceRewardPanel stop)
    {
        var bag = Game.Fight<IInGameExperienceModel>();
        var offers = stop.RewardItemContainer.Items.Select(slot => (View: slot.Value, Item: bag.GetRewardItemDataBySlotIndex(slot.Key)!));
        // ToList finishes the sorting before the first drag, because dragging changes the
        // container that the offers are read from. Equal rarities are ordered by ItemID, highest
        // first.
        foreach (var (view, _) in offers.OrderByDescending(offer => (offer.Item.mRarityType, offer.Item.ItemID)).ToList())
        {
            Game.DragItem(view, stop.BagItemContainer);
            Game.Play(SecondsBetweenLooks);
        }
    }
}
