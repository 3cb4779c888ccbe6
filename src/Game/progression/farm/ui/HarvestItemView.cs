namespace Morrowcairn.Game.Progression;

/// <summary>A reward's icon over its count, on a paper card.</summary>
[Template(TemplatePath)]
public sealed class HarvestItemView : Picture
{
    public const string TemplatePath = "Resources/UIPrefab/UIHarvest/HarvestItemView";

    public readonly Picture ResourcesIcon = new();
    public readonly Label ResourceCount_Text = Kit.Text();

    public HarvestItemView() : base("Kit/Card")
    {
        Size = new Vector2(124, 140);
        Add(ResourcesIcon.Pinned(Anchors.Center, 0, -20));
        Add(ResourceCount_Text.Sized(104, 34).Pinned(Anchors.Bottom, 0, -32));
    }

    /// <summary>Adds a cell that shows a reward to a row or a grid.</summary>
    public static HarvestItemView Create(Widget parent, Art sprite, string text)
    {
        var cell = Templates.Create<HarvestItemView>(TemplatePath, parent);
        cell.SetSprite(sprite);
        cell.SetText(text);
        return cell;
    }

    public void SetSprite(Art sprite) => (ResourcesIcon.Art, ResourcesIcon.Size) = (sprite, sprite.Size);

    public void SetText(string text) => ResourceCount_Text.Text = text;
}
