namespace Morrowcairn.Engine.UI;

/// <summary>An area that can be clicked. It has no look of its own; its children give it one.</summary>
public class Button : Widget
{
    public Signal Clicked { get; } = new();

    /// <summary>A button that is not interactable still stops the pointer, but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnStateChanged();
        }
    } = true;

    protected bool IsHovered { get; private set; }

    protected bool IsPressed { get; private set; }

    protected internal override bool TakesPresses => true;

    /// <summary>Calls back on every click, for as long as the button lives.</summary>
    public void OnClick(Action action) => Clicked.Add(this, action);

    /// <summary>It was hovered, pressed, left, let go, enabled or disabled.</summary>
    protected virtual void OnStateChanged()
    {
    }

    protected internal override void OnPointerEnter() => SetState(hovered: true, IsPressed);

    protected internal override void OnPointerExit() => SetState(hovered: false, IsPressed);

    protected internal override void OnPointerDown() => SetState(IsHovered, pressed: true);

    protected internal override void OnPointerUp() => SetState(IsHovered, pressed: false);

    protected internal override void OnClick()
    {
        if (Interactable)
            Clicked.Raise();
    }

    private void SetState(bool hovered, bool pressed)
    {
        (IsHovered, IsPressed) = (hovered, pressed);
        OnStateChanged();
    }
}
