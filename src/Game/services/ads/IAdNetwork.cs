namespace Morrowcairn.Game.Services;

/// <summary>What the game needs of a rewarded-video network. Every callback must come on the game's thread.</summary>
public interface IAdNetwork
{
    void Start(AdNetworkSettings settings, Action<bool, string> started);

    void Preload(AdSlot slot, int parallelCount, int intervalSeconds);

    void Load(AdSlot slot, IAdLoadListener listener);
}

public sealed record AdNetworkSettings(string AppId, string AppName, AdPrivacy Privacy, bool UseMediation = true, bool Debug = false);

/// <summary>What a network would be allowed to do on a phone. The built-in one does none of it.</summary>
public sealed record AdPrivacy(
    bool ReadPhoneState, bool WriteExternalStorage, bool ReadWifiState, bool UseLocation, bool ReadDeviceId, bool WatchInstalls, bool Personalise);

public sealed record AdSlot(string Code, bool SupportsDeepLinks = true, bool IsVertical = true, bool IsMuted = false);

public interface ILoadedAd : IDisposable
{
    void Show(IAdPlayListener listener);
}

public interface IAdLoadListener
{
    void OnError(int code, string message);

    void OnRewardVideoAdLoad(ILoadedAd ad);
}

public interface IAdPlayListener
{
    void OnAdVideoBarClick();

    void OnVideoComplete();

    void OnVideoSkip();

    void OnVideoError();

    void OnRewardArrived(bool isRewardValid);

    void OnAdClose();
}
