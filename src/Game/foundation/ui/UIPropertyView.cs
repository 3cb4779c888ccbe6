namespace Morrowcairn.Game.Foundation;

/// <summary>One upgrade row: a stat's icon, name and value, and the button that buys its next level.</summary>
public class UIPropertyView : Picture
{
    // Ten digits at the smallest text size, the most that a long game or an edited save shows.
    private const float LongestValueWidth = 140f;

    public readonly Label ProPertyName_Text = Kit.Text("", Theme.Small, Theme.Muted, TextAlign.Left);
    public readonly Label PropertyValue_Text = Kit.Text("", 28, align: TextAlign.Left);
    public readonly LongPressButton AddPropertyButton = new();
    public readonly Badge RedPoint = new();
    private readonly Label _maxed = Kit.Text("已圆满", Theme.Body, Theme.DeepJade);
    private readonly Picture PropertyIcon;

    // A half-width row has room beside its icon for about seven digits; a long game's values run beneath a smaller one.
    private readonly Picture? _smallIcon;
    private readonly float _textEnd;

    /// <summary>Without a currency it only shows the stat.</summary>
    public UIPropertyView(CharacterPropertyType type, ResourcesType? currency, float width = 346f) : base("Kit/Card")
    {
        Type = type;
        Size = new Vector2(width, 96);
        var button = currency is null ? 0f : width > 400f ? 200f : 160f;
        _textEnd = width - 12 - button;
        PropertyIcon = Add(Kit.Disc(Atlases.Icon(type), 58).Centered(42, 46));
        if (_textEnd - 76 < LongestValueWidth)
            _smallIcon = Add(Kit.Disc(Atlases.Icon(type), 40).Centered(36, 30));
        Add(ProPertyName_Text).Text = type == CharacterPropertyType.Level ? "境界" : UtilityClass.Dic_PropertyDescription[type];
        Add(PropertyValue_Text);
        Arrange(beneath: false);
        if (currency is not { } paidIn)
            return;
        AddPropertyButton.Icon = Atlases.Icon(paidIn);
        Add(AddPropertyButton.At(width - button - 12, 17, button, 64)).Add(RedPoint.Pinned(Anchors.TopRight, -18, 2));
        Add(_maxed.At(width - button - 12, 14, button, 64).Hidden());
    }

    public CharacterPropertyType Type { get; }

    /// <summary>The price of the next level; null at the maximum, which takes the button away.</summary>
    public void ShowPrice(int? price)
    {
        (AddPropertyButton.Active, _maxed.Active) = (price is not null, price is null);
        AddPropertyButton.Caption.Text = $"{price}";
    }

    /// <summary>Keeps the price in elixir up with a stat's level.</summary>
    public void BindMenuPrice(M_Property stat, IUpgradeSystem upgrades) =>
        stat.mLevel.Bind(this, level => ShowPrice(upgrades.IsMaxLevelInMenu(Type, level) ? null : upgrades.GetInMenuPropertyDeplete(Type, level)));

    /// <summary>How many levels in a row the player can pay for. The button looks spent at 0, but can still be pressed.</summary>
    public void ShowAffordable(int count)
    {
        if (RedPoint.Count != count || (count == 0 && AddPropertyButton.Style != ButtonStyle.Grey))
            (RedPoint.Count, AddPropertyButton.Style) = (count, count > 0 ? ButtonStyle.Jade : ButtonStyle.Grey);
    }

    public void ShowValue(float value)
    {
        PropertyValue_Text.Text = NumberFormatter.Stat(Type, value);
        Fit();
    }

    /// <summary>For the Level row: the realm, and the spirit power that it gathers.</summary>
    public void ShowRealm(string realm, float spiritPerSecond)
    {
        PropertyValue_Text.Text = $"{realm} 聚灵：{spiritPerSecond}/s";
        Fit();
    }

    public void Celebrate() => (_smallIcon is { Active: true } ? _smallIcon : PropertyIcon).Pulse();

    /// <summary>Beside the icon while the value fits there at the smallest text size, beneath it once it doesn't.</summary>
    private void Fit()
    {
        if (_smallIcon is null)
            return;
        Arrange(beneath: false);
        if (PropertyValue_Text.FittedSize < Theme.Small)
            Arrange(beneath: true);
    }

    private void Arrange(bool beneath)
    {
        if (_smallIcon is not null)
            (PropertyIcon.Active, _smallIcon.Active) = (!beneath, beneath);
        var nameLeft = beneath ? 62f : 76f;
        ProPertyName_Text.At(nameLeft, 13, _textEnd - nameLeft, 30);
        if (beneath)
            PropertyValue_Text.At(16, 46, _textEnd - 22, 38);
        else
            PropertyValue_Text.At(76, 42, _textEnd - 76, 38);
    }
}
