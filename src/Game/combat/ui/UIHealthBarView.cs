/*
 * Draws a health bar that its owner must drive: Refresh restarts the timer, HealthBarFlowOwner
 * places and shows the bar, and ShouldFadeOut only reports, so hiding is left to the caller.
 */
namespace Morrowcairn.Game.Combat;

/// <summary>Follows a character for a second after each hit.</summary>
[Template("Resources/UIPrefab/UIFloatMessage/UIHealthBarView")]
public sealed class UIHealthBarView : Swatch
{
    private const float fadeDelay = 1f;

    private readonly Swatch Fill = new(Rgba.White);
    private double LastHitTime;

    public UIHealthBarView() : base(Theme.Ink) => Add(Fill);

    public void Refresh(float current, float max, bool isPlayer)
    {
        LastHitTime = GameTime.Now;
        (Size, Fill.Tint) = isPlayer ? (new Vector2(104, 14), Theme.PlayerHealth) : (new Vector2(64, 10), Theme.EnemyHealth);
        // Leaves a rim of 2 on each side: an enemy at 25 of 50 gets a fill of (64 - 4) * 0.5 = 30
        // by 6.
        Fill.At(2, 2, (Size.X - 4) * Math.Clamp(current / max, 0f, 1f), Size.Y - 4);
    }

    public bool ShouldFadeOut() => GameTime.Now - LastHitTime > fadeDelay;

    public void HealthBarFlowOwner(Vector2 canvasPoint) => (LocalPosition, Active) = (canvasPoint, true);
}
