namespace Morrowcairn.Game.Foundation;

public readonly record struct QuiteTipsMessageData(string Message, string YesBtnMessage, string NoBtnMessage);

/// <summary>The two buttons are only slots: either may carry the confirming action.</summary>
public sealed class UIQuitPanelData
{
    public QuiteTipsMessageData quiteTipsMessage { get; init; } = new("", "", "");
    public Action? OnYesEvent { get; init; }
    public Action? OnNoEvent { get; init; }
}

/// <summary>The game's one confirmation dialog.</summary>
public sealed partial class UIQuitPanel : Panel<UIQuitPanelData>
{
    /// <summary>Tells the player something that a passing message would be too brief for.</summary>
    public static void Notify(string message) => Panels.Open<UIQuitPanel>(Layer.PopUp, new UIQuitPanelData { quiteTipsMessage = new(message, "知道了", "") });

    protected override void OnInit()
    {
        Yes_Btn.OnClick(() => Answer(Data.OnYesEvent));
        No_Btn.OnClick(() => Answer(Data.OnNoEvent));
    }

    protected override void OnOpen()
    {
        (Message_Text.Text, Yes_Btn.Caption.Text, No_Btn.Caption.Text) = Data.quiteTipsMessage;
        No_Btn.Active = No_Btn.Caption.Text.Length > 0 || Yes_Btn.Caption.Text.Length == 0;
    }

    private void Answer(Action? action)
    {
        action?.Invoke();
        Close();
    }
}
