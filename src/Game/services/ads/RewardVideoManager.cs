/*
 * Turns a request for a rewarded video into a load, a showing and two callbacks. OnInit starts the
 * network, whose answer triggers a preload; ShowRewardAdVideo loads an ad with one listener, which
 * keeps the ad and shows it with a second listener that reports how it went. At most one ad is
 * held at a time. OnFail marks the end of an attempt, so it may follow a success and may come more
 * than once.
 */
namespace Morrowcairn.Game.Services;

public interface IAdAdapter
{
    void OnInit();

    void ShowRewardAdVideo(Action? OnSucceed, Action? OnFail);
}

/// <summary>Loads and plays rewarded videos, and turns what the network reports into the game's two callbacks.</summary>
public sealed class RewardVideoManager(IAdNetwork network) : IAdAdapter
{
    private const string APP_NAME = "Morrowcairn";

    private ILoadedAd? mRewardVideoAd;

    public void OnInit() => network.Start(BuildSdkConfiguration(), SdkInitCallback);

    public void ShowRewardAdVideo(Action? OnSucceed, Action? OnFail)
    {
        DropAd();
        network.Load(BuildRewardAdSlot(), new RewardVideoAdListener(this, OnSucceed, OnFail));
    }

    private static AdNetworkSettings BuildSdkConfiguration() => new(ServiceConfig.Load().AdAppId, APP_NAME, GetPrivacyConfiguration());

    private static AdPrivacy GetPrivacyConfiguration() =>
        new(ReadPhoneState: true, WriteExternalStorage: false, ReadWifiState: true, UseLocation: true, ReadDeviceId: true, WatchInstalls: false, Personalise: true);

    private static AdSlot BuildRewardAdSlot() => new(ServiceConfig.Load().RewardVideoAdId);

    private void SdkInitCallback(bool success, string message)
    {
        Log.Info($"广告初始化：{success} {message}");
        PreLoadRewardAD();
    }

    private void PreLoadRewardAD() => network.Preload(BuildRewardAdSlot(), parallelCount: 2, intervalSeconds: 2);

    private void DropAd()
    {
        mRewardVideoAd?.Dispose();
        mRewardVideoAd = null;
    }

    private sealed class RewardVideoAdListener(RewardVideoManager rewardVideoManager, Action? onSucceed, Action? onFail) : IAdLoadListener
    {
        public void OnError(int code, string message)
        {
            Log.Error($"广告加载失败：{code} {message}");
            onFail?.Invoke();
        }

        public void OnRewardVideoAdLoad(ILoadedAd ad)
        {
            // Kept before it is shown, because Show may finish at once: a play error can close the
            // ad inside that call, and DropAd must then find it here.
            rewardVideoManager.mRewardVideoAd = ad;
            ad.Show(new RewardAdInteractionListener(rewardVideoManager, onSucceed, onFail));
        }
    }

    private sealed class RewardAdInteractionListener(RewardVideoManager rewardVideoManager, Action? onSucceed, Action? onFail) : IAdPlayListener
    {
        public void OnAdVideoBarClick() => Log.Info("点击下载bar");

        public void OnVideoComplete() => Log.Info("广告播放完成");

        public void OnVideoSkip() => Log.Info("广告跳过");

        public void OnVideoError()
        {
            Log.Info("播放广告出错");
            onFail?.Invoke();
        }

        /// <summary>
        /// A valid reward pays first and calls onFail second, since AdAdapter.ShowFor sets in the
        /// first callback what the second one reads. An invalid one pays nothing here, and onFail
        /// is left to OnAdClose.
        /// </summary>
        public void OnRewardArrived(bool isRewardValid)
        {
            if (!isRewardValid)
                return;
            onSucceed?.Invoke();
            onFail?.Invoke();
            Events.Send<LookAdEvent>();
        }

        public void OnAdClose()
        {
            Log.Info("广告关闭");
            onFail?.Invoke();
            rewardVideoManager.DropAd();
        }
    }
}
