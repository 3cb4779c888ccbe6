namespace Morrowcairn.Game.Services;

/// <summary>
/// Asks whether to quit so that a downloaded save is loaded. Saving waits for the answer, so the question outlives the
/// settings panel, and comes back if a change of screen sweeps it away.
/// </summary>
public sealed class RestartPrompt
{
    private readonly UIQuitPanelData _question;
    private bool _isAsking;

    private RestartPrompt() => _question = new UIQuitPanelData
    {
        quiteTipsMessage = new("读取云存档会立刻\n退出游戏，是否继续", "取消", "继续"),
        OnYesEvent = () => Answer(MenuArchitecture.Get<ISaveSystem>().ResumeSaving),
        OnNoEvent = () => Answer(App.Quit),
    };

    public static void Listen(IOwner owner)
    {
        var prompt = new RestartPrompt();
        Events.On<OpenQuitGamePanel>(owner, _ => prompt._isAsking = true);
        GameTime.OnUpdate(owner, prompt.OpenQuitPanel);
    }

    private void OpenQuitPanel()
    {
        if (_isAsking && Panels.Get<UIQuitPanel>()?.Data != _question)
            Panels.Open<UIQuitPanel>(Layer.PopUp, _question);
    }

    private void Answer(Action action)
    {
        _isAsking = false;
        action();
    }
}
