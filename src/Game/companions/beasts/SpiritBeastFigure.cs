namespace Morrowcairn.Game.Companions;

/// <summary>What is seen of a flying beast. While its body turns full circles, the figure stays upright, faces the way of the flight and leans into it.</summary>
internal sealed class SpiritBeastFigure : Component
{
    private const float MostLean = 25f;

    /// <summary>How fast the figure catches up with its body, which moves in jumps of a fixed step.</summary>
    private const float Following = 35f;

    private readonly SceneObject _figure;
    private readonly Puppet _puppet;
    private readonly Trail Trail;
    private Vector2 _shownAt;
    private float _facing = 1f, _lean;

    public SpiritBeastFigure(SceneObject body, int id)
    {
        _figure = SceneObject.Create("Figure", body);
        _puppet = _figure.Attach(new Puppet($"Beast_{id}") { Zoom = 0.52f });
        Trail = _figure.Attach(new Trail(0.36f, 0.6f) { Tint = Theme.BeastTrails[id] });
    }

    public void Play(string clip) => _puppet.Play(clip, loop: true);

    protected override void OnStart() => _shownAt = Position;

    protected override void OnUpdate()
    {
        var way = Position - _shownAt;
        var share = 1f - MathF.Exp(-Following * GameTime.Delta);
        if (MathF.Abs(way.X) > 0.01f)
            _facing = MathF.Sign(way.X);
        _shownAt += way * share;
        _lean = float.Lerp(_lean, way.Length() > 0.01f ? way.Normalized().Y * MostLean : 0f, share / 3f);
        (_figure.Position, _figure.Rotation, _figure.Scale) = (_shownAt, _lean * _facing - Object.Rotation, new Vector2(_facing, 1f));
    }

    protected override void OnLateUpdate()
    {
        _puppet.Order = DrawOrder.ByDepth(Object);
        Trail.Order = _puppet.Order - 1;
    }
}
