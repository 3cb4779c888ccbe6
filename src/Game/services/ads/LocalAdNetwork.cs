namespace Morrowcairn.Game.Services;

public enum AdOutcome { Plays, LoadError, PlayError, InvalidReward }

/// <summary>Stands in for an ad network with a short interlude of our own. It reaches nothing outside the game.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    /// <summary>How the next requests go; once it is empty they play.</summary>
    public Queue<AdOutcome> Script { get; } = new();

    public void Start(AdNetworkSettings settings, Action<bool, string> started) => started(true, "local");

    public void Preload(AdSlot slot, int parallelCount, int intervalSeconds)
    {
        // The interlude ships with the game.
    }

    public void Load(AdSlot slot, IAdLoadListener listener)
    {
        Script.TryDequeue(out var outcome);
        if (outcome == AdOutcome.LoadError)
            listener.OnError(1, "no ad is available");
        else
            listener.OnRewardVideoAdLoad(new Interlude(outcome));
    }

    private sealed class Interlude(AdOutcome outcome) : ILoadedAd
    {
        private UIAdPanel? _panel;

        public void Show(IAdPlayListener listener)
        {
            if (outcome == AdOutcome.PlayError)
            {
                listener.OnVideoError();
                listener.OnAdClose();
                return;
            }
            _panel = Panels.Open<UIAdPanel>(Layer.Overlay, new UIAdPanelData(listener, outcome == AdOutcome.Plays));
        }

        public void Dispose() => _panel?.Close();
    }
}
