namespace Morrowcairn.Engine;

/// <summary>A box that overlap searches and sensors can find while its object is shown.</summary>
public sealed class HitBox(Vector2 size, Vector2 offset = default, int layer = 0) : Component
{
    private int _measuredAt = -1;

    /// <summary>In the object's own space.</summary>
    public Vector2 Size => size;

    public int Mask { get; } = 1 << layer;

    /// <summary>The upright box around it in the world, as of this moment.</summary>
    public Rect Bounds
    {
        get
        {
            if (_measuredAt != Object.TimesMoved)
                (field, _measuredAt) = (Rect.Around(offset, size).Transformed(Object.WorldMatrix), Object.TimesMoved);
            return field;
        }
    }

    /// <summary>The component of a type on the box's object or its parents.</summary>
    public T? Owner<T>() where T : class => Object.Find<T>();
}
