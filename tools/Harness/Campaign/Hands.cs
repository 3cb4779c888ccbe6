namespace Morrowcairn.Harness;

/// <summary>The bot's only way to change the game: the pointer, at a person's pace. It may read whatever the screens show.</summary>
public sealed class Hands(GameHost game)
{
    private const float SecondsBetweenTaps = 0.25f;
    private const float LongestHold = 5f;

    public GameHost Game => game;

    /// <summary>The ad rewards that are left for the rest of the day's sittings.</summary>
    public int AdsKeptBack { get; init; }

    /// <summary>Today's videos, and the free cards that watching them all earns.</summary>
    private int AdRewardsLeft
    {
        get
        {
            var ads = game.Get<IFreeAdModel>();
            return FreeAdModel.NEED_LOOK_AD_COUNT - ads.LookAdCount.Value + (ads.ThisDayIsGiveReward ? ads.DailyFreedAdNumber.Value : FreeAdModel.DAILY_FREE_AD_COUNT);
        }
    }

    public void Tap(Widget widget)
    {
        game.Tap(widget);
        game.Play(SecondsBetweenTaps);
    }

    public T Open<T>(Widget button) where T : Panel
    {
        Tap(button);
        return game.Panel<T>();
    }

    /// <summary>Taps a button in a fight, which may end at any moment.</summary>
    public void TapIfFree(Widget widget)
    {
        if (game.CanReach(widget))
            game.TapAt(widget.Position);
        game.Play(SecondsBetweenTaps);
    }

    /// <summary>Closes a dialog by a tap beside it.</summary>
    public void Dismiss<T>() where T : Panel
    {
        game.TapAt(new Vector2(4f, 4f));
        game.PlayUntil(() => !game.IsOpen<T>(), atMostSeconds: 2f);
        game.Play(SecondsBetweenTaps);
    }

    /// <summary>Keeps a repeating button pressed for as long as there is reason to.</summary>
    public void HoldWhile(LongPressButton button, Func<bool> wanted)
    {
        if (!wanted() || !game.CanReach(button))
            return;
        var place = button.Position;
        game.Send(new InputState(place, IsDown: true));
        for (var held = 0f; held < LongestHold && button.IsShown && wanted(); held += game.FrameSeconds)
            game.Step();
        game.Send(new InputState(place, IsDown: false));
    }

    /// <summary>Takes an ad's reward, unless fewer than <paramref name="spare"/> would then be left for better uses.</summary>
    public bool TryAd(Widget button, int spare = 0)
    {
        if (!button.IsShown || button is Button { Interactable: false } || AdRewardsLeft <= AdsKeptBack + spare)
            return false;
        game.WatchAd(button);
        game.Play(SecondsBetweenTaps);
        return true;
    }
}
