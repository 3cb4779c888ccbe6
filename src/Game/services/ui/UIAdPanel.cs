/*
 * Runs the interlude's countdown and reports the result to the listener in its data. The close
 * button and the end of the count both lead to OnClose, which decides by the time played.
 */
namespace Morrowcairn.Game.Services;

public sealed record UIAdPanelData(IAdPlayListener Listener, bool IsRewardValid);

/// <summary>The stand-in ad: five seconds of real time above everything, while the game holds still.</summary>
public sealed partial class UIAdPanel : Panel<UIAdPanelData>
{
    public const float Seconds = 5f;

    private float _played;

    protected override void OnInit()
    {
        GameTime.Hold(this);
        Sound.Play("AdJingle");
        Close_Btn.OnClick(Close);
        EveryFrame(CountDown);
    }

    protected override void OnClose()
    {
        if (_played >= Seconds)
        {
            Data.Listener.OnVideoComplete();
            Data.Listener.OnRewardArrived(Data.IsRewardValid);
        }
        else
        {
            Data.Listener.OnVideoSkip();
        }
        Data.Listener.OnAdClose();
    }

    private void CountDown()
    {
        // Game time is held from OnInit on, so the count runs on real time.
        _played += GameTime.RealDelta;
        _progress.Value = _played / Seconds;
        // Rounded up: after 1.2 seconds 3.8 remain, and the label says 4.
        _countdown.Text = $"{MathF.Ceiling(Seconds - _played)} 秒后获得奖励";
        if (_played >= Seconds)
            Close();
    }
}
