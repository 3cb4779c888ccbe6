namespace Morrowcairn.Game.Services;

/// <summary>A video paid its reward.</summary>
public readonly record struct LookAdEvent;

/// <summary>A card was spent in place of a video.</summary>
public readonly record struct LookFreeAdEvent(bool IsDaily);

public enum SDKType { RewardVideo }

/// <summary>Whether an ad button can be pressed again once its ad has paid.</summary>
public enum AfterReward
{
    /// <summary>Each press is worth another ad.</summary>
    Ready,

    /// <summary>One paid ad per opening of the panel; the end of the flow, which follows the reward, must not free it.</summary>
    StaysDisabled,
}

public sealed class CheckIsHasDailyFreeAdNumberQuery : Query<bool>
{
    protected override bool OnAsk() => MenuArchitecture.Get<IFreeAdModel>().DailyFreedAdNumber.Value > 0;
}

public sealed class CheckIsHasAccumulateFreedAdNumberQuery : Query<bool>
{
    protected override bool OnAsk() => MenuArchitecture.Get<IFreeAdModel>().AccumulateFreedAdNumber.Value > 0;
}

/// <summary>The one way to a rewarded ad.</summary>
public sealed class AdAdapter
{
    private IAdAdapter? SDKInstance;

    public static AdAdapter Instance => Runtime.Singleton<AdAdapter>();

    /// <summary>Plays an ad for a button, which cannot be pressed meanwhile. If the button is gone by then, nothing is paid.</summary>
    public static void ShowFor(Button button, AfterReward after, Action reward)
    {
        button.Interactable = false;
        var spent = false;
        Instance.ShowRewardAdVideo(
            button.WhileAlive(() =>
            {
                spent = after == AfterReward.StaysDisabled;
                reward();
            }),
            button.WhileAlive(() => button.Interactable = !spent));
    }

    public void Initialized(SDKType sdkTye)
    {
        SDKInstance = sdkTye == SDKType.RewardVideo ? new RewardVideoManager(ServiceProviders.Current.Ads) : throw new ArgumentOutOfRangeException(nameof(sdkTye));
        SDKInstance.OnInit();
    }

    /// <summary>Spends a free-ad card if one is held, and plays a video otherwise.</summary>
    /// <param name="OnSucceed">Pays the reward.</param>
    /// <param name="OnFail">The attempt is over, however it went. It follows a success too, and may come twice.</param>
    public void ShowRewardAdVideo(Action? OnSucceed, Action? OnFail = null)
    {
        var isDaily = MenuArchitecture.Ask(new CheckIsHasDailyFreeAdNumberQuery());
        if (!isDaily && !MenuArchitecture.Ask(new CheckIsHasAccumulateFreedAdNumberQuery()))
        {
            SDKInstance!.ShowRewardAdVideo(OnSucceed, OnFail);
            return;
        }
        Log.Info(isDaily ? "<color=purple>消耗临时免广告卡</color>" : "<color=pink>消耗累计免广告卡</color>");
        OnSucceed?.Invoke();
        OnFail?.Invoke();
        Events.Send(new LookFreeAdEvent(isDaily));
    }
}
