/*
 * Stretches a picture of lightning between two characters, flickers it for half a second and hands
 * it back through a callback. Show places it once, so the link doesn't follow characters that move
 * afterwards. It must run before the first update, because OnUpdate ends by calling the callback
 * it stores.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>One flickering link of a chain of lightning.</summary>
public sealed class ElectricTrainView(Decal mSpriteRenderer) : Component
{
    private const float LifeTime = 0.5f;
    private const float FadeSeconds = 0.15f;
    private const int FramesPerFlicker = 10;

    private readonly Art[] List_Sprites = [.. Enumerable.Range(1, 4).Select(frame => Assets.Art($"Effect/Lightning_{frame}"))];
    private Action<ElectricTrainView> _onRelease = null!;
    private float _secondsLeft;
    private int _framesShown;
    private int _sprite;

    public void Show(ICharacter from, ICharacter to, Action<ElectricTrainView> onRelease)
    {
        var span = to.HurtCenter - from.HurtCenter;
        (_onRelease, _secondsLeft, mSpriteRenderer.Alpha) = (onRelease, LifeTime, 1f);
        (Position, Object.Rotation, Object.Active) = (from.HurtCenter, span.Degrees(), true);
        // Divides the distance in pixels by the picture's width; a span of twice that width gives
        // a scale of 2. The pivot at the left end keeps the start on the first character while the
        // picture stretches towards the second.
        Object.Scale = new Vector2(span.Length() * Camera.PixelsPerUnit / mSpriteRenderer.Art.Size.X, 1f);
    }

    protected override void OnUpdate()
    {
        // The frame is counted only while game time moves, so a pause holds the flicker still. The
        // picture changes on every tenth counted frame.
        if (GameTime.Delta > 0f && ++_framesShown % FramesPerFlicker == 0)
            SetSpriteRendererView();
        _secondsLeft -= GameTime.Delta;
        // Full until the last 0.15 seconds; with 0.06 left it is 0.4.
        mSpriteRenderer.Alpha = MathF.Min(1f, _secondsLeft / FadeSeconds);
        if (_secondsLeft <= 0f)
            _onRelease(this);
    }

    [Template("Resources/SkillPrefab/ElectricTrainPrefab")]
    private static ElectricTrainView Build(SceneObject root) =>
        root.Attach(new ElectricTrainView(root.Attach(new Decal("Effect/Lightning_1") { Order = DrawOrder.Effects + 3, Pivot = new Vector2(0f, 0.5f) })));

    /// <summary>Switches to any frame but the one that is shown.</summary>
    private void SetSpriteRendererView()
    {
        // The step has to stay within 1 to 3, since 0 or 4 would keep the same picture. From index
        // 3, a step of 2 gives 5 % 4 = 1.
        _sprite = (_sprite + Rng.Range(1, List_Sprites.Length)) % List_Sprites.Length;
        // The scale set in Show is not worked out again here, so the pictures need equal widths to
        // span the same distance.
        mSpriteRenderer.Art = List_Sprites[_sprite];
    }
}
