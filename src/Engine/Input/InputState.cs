namespace Morrowcairn.Engine;

/// <summary>What the player is doing in one frame. The mouse is the finger.</summary>
/// <param name="Pointer">In canvas pixels.</param>
/// <param name="Wheel">Notches turned, positive away from the player.</param>
/// <param name="Typed">The characters typed, with '\b' for a backspace.</param>
public readonly record struct InputState(Vector2 Pointer, bool IsDown, float Wheel = 0f, string? Typed = null, bool Paste = false);

/// <summary>The raw input, whatever the interface makes of it.</summary>
public static class RawInput
{
    public static InputState State => Runtime.Current.Pointer.State;

    /// <summary>Whether the button went down in this frame.</summary>
    public static bool WasPressed => Runtime.Current.Pointer.WasPressed;

    /// <summary>The widget that a press would go to at this instant.</summary>
    public static Widget? ControlBeneath => Runtime.Current.Pointer.ControlAt(State.Pointer);
}

/// <summary>A circle in the world that takes a press which no widget has caught.</summary>
public sealed class TapArea(float radius) : Component
{
    public Signal Tapped { get; } = new();

    internal bool Contains(Vector2 world) => IsShown && Vector2.Distance(world, Position) <= radius;
}
