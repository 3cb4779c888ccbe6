namespace Morrowcairn.Game.Foundation;

/// <summary>The landscape behind the menu.</summary>
public sealed class UIBackGroundPanel : Panel
{
    protected override void Build() => Add(Kit.Backdrop("MenuBackdrop"));
}
