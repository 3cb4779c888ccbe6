/*
 * Builds the overlay that guides the player to one spot: a shade with a hole, a pointer mask, a
 * frame, an arrow and a hint bubble. They all hang under _guide, so its Active flag shows or hides
 * them together. PointAt lays the visible parts around a canvas rectangle, while GuidMask works
 * from its own target widget, which has to be set separately.
 */
namespace Morrowcairn.Game.Foundation;

public sealed partial class UITutorialPanel
{
    private const float HintWidth = 500f;

    private readonly Widget _guide = new();
    private readonly HollowMaskImageTest _shade = new(Theme.Shade.Faded(0.5f));
    private readonly GuidMask Guid_Mask = new();
    private readonly Picture _frame = new("Kit/Select");
    private readonly Widget Arrow_Animation = new();
    private readonly Picture _hint = new("Kit/Bubble");
    private readonly Label Description_Text = Kit.Text("", 30);

    protected override void Build()
    {
        Add(_guide.Fill());
        _guide.Add(_shade.Fill());
        _guide.Add(Guid_Mask.Fill());
        _guide.Add(_frame).Breathe();
        _guide.Add(_hint.Sized(HintWidth, 92)).Add(Description_Text.Fill(24, 10, 24, 16));
        // The picture bobs between -60 and -82 inside Arrow_Animation, and PointAt moves only that
        // parent. The endless tween and the placement therefore never write the same position.
        var arrow = _guide.Add(Arrow_Animation).Add(new Picture("Kit/Pointer").Centered(0, -60));
        arrow.TweenLocalPosition(new Vector2(0, -82), 0.4f).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
    }

    private void PointAt(Rect target)
    {
        _guide.Active = true;
        _shade.Hole = target;
        _frame.Sized(target.Width + 16, target.Height + 16).Centered(target.Center.X, target.Center.Y);
        Arrow_Animation.Centered(target.Center.X, target.Y);
        // Keeps the bubble 16 units inside both sides: half of 500 plus 16 puts its centre at 266
        // or more from each edge. Vertically it sits 196 above the target's top but no higher than
        // 60, so a top at 200 gives 60 and not 4.
        _hint.Centered(Math.Clamp(target.Center.X, HintWidth / 2 + 16, Canvas.Width - HintWidth / 2 - 16), MathF.Max(60, target.Y - 196));
    }
}

/// <summary>Catches the pointer everywhere but on its target; without a target it catches nothing.</summary>
public sealed class GuidMask : Widget
{
    public Widget? TargetRayCast { get; set; }

    /// <summary>
    /// The point arrives in this widget's own space and is moved to canvas space, where the
    /// target's rectangle is measured.
    /// </summary>
    protected override bool Catches(Vector2 point) => TargetRayCast is { } target && !target.CanvasRect.Contains(Vector2.Transform(point, WorldMatrix));
}

/// <summary>A sheet of colour with a rectangular hole.</summary>
public sealed class HollowMaskImageTest(Rgba colour) : Widget
{
    public Rect Hole { get; set; }

    protected override void Draw(DrawList list, in Matrix3x2 matrix, Rgba tint)
    {
        // The strips above and below span the full width, and the side strips only the hole's
        // height. None overlap, which matters because a translucent colour drawn twice would show
        // darker patches.
        list.Solid(new Rect(0f, 0f, Size.X, Hole.Y), matrix, colour * tint);
        list.Solid(new Rect(0f, Hole.Bottom, Size.X, Size.Y - Hole.Bottom), matrix, colour * tint);
        list.Solid(new Rect(0f, Hole.Y, Hole.X, Hole.Height), matrix, colour * tint);
        list.Solid(new Rect(Hole.Right, Hole.Y, Size.X - Hole.Right, Hole.Height), matrix, colour * tint);
    }
}
