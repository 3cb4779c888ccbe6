namespace Morrowcairn.Engine;

/// <summary>Short-lived copies of one picture that fly out, turn and fade on game time.</summary>
public sealed class Particles(string art, float seconds, int capacity = 64) : Visual
{
    private readonly Art _art = Assets.Art(art);
    private readonly Particle[] _ring = new Particle[capacity];
    private int _emitted;

    /// <summary>How far a particle flies in its life, in world units.</summary>
    public float Reach { get; init; }

    /// <summary>Once all are in use, the oldest make way.</summary>
    public void Emit(Vector2 position, int count = 1)
    {
        // Spread by the golden angle: mere decoration must not draw on the game's random generator.
        for (var i = 0; i < count; i++, _emitted++)
            _ring[_emitted % capacity] = new Particle(position, _emitted % 610 * 137.5f, GameTime.Now + seconds);
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 matrix, Rgba tint)
    {
        var now = GameTime.Now;
        foreach (var (origin, angle, death) in _ring)
        {
            if (death <= now)
                continue;
            var age = 1f - (float)(death - now) / seconds;
            var flown = Ease.OutCubic.Apply(age);
            var place = Camera.Main.ToCanvas(origin + Geometry.FromAngle(float.DegreesToRadians(angle)) * Reach * flown);
            var placement = Geometry.Placement(place, angle, new Vector2(0.5f + 0.5f * flown));
            list.Art(_art, 1f, Matrix3x2.CreateTranslation(-_art.Size / 2f) * placement, tint.Faded(1f - age * age));
        }
    }

    private readonly record struct Particle(Vector2 Origin, float Angle, double Death);
}
