namespace Morrowcairn.Game.Foundation;

/// <summary>A red dot, with or without a number. It starts hidden.</summary>
public sealed class Badge : Picture
{
    private readonly Label _number = Kit.Text("", Theme.Small, Rgba.White);

    public Badge() : base("Kit/Dot")
    {
        this.Sized(28, 28).Hidden();
        Add(_number.Fill(3, 0, 3, 0));
    }

    /// <summary>Shown only while it is above 0.</summary>
    public int Count
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            (Active, _number.Text) = (value > 0, value > 0 ? $"{value}" : "");
            Size = new Vector2(MathF.Max(34, 18 + 13 * _number.Text.Length), 34);
        }
    }
}

public enum BarStyle { Blue, Gold, Red, Jade }

/// <summary>A bar with an optional text over it.</summary>
public class ProgressBar : Picture
{
    private readonly Picture _fill = new();

    public ProgressBar(BarStyle style = BarStyle.Jade) : base("Kit/BarTrack")
    {
        Style = style;
        Add(_fill.Fill());
        Add(Caption.Fill(4, -4, 4, -4));
    }

    public Label Caption { get; } = Kit.Outlined("", Theme.Small);

    /// <summary>The first three styles are in the order of the rarities.</summary>
    public BarStyle Style
    {
        get;
        set
        {
            if (field == value && _fill.Art is not null)
                return;
            field = value;
            _fill.Show($"Kit/Bar{value}");
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => _fill.FillAmount;
        set => _fill.FillAmount = value;
    }

    /// <summary>Fills it and writes "progress/goal".</summary>
    public void Show(float progress, float goal) => (Value, Caption.Text) = (progress / goal, $"{progress}/{goal}");
}

/// <summary>A currency's icon and amount on a dark pill.</summary>
public sealed class Counter : Picture
{
    private readonly Picture _icon;

    public Counter(ResourcesType currency) : base("Kit/Pill")
    {
        Size = new Vector2(220, 48);
        _icon = Add(Kit.Icon(Atlases.Icon(currency), 52).Pinned(Anchors.Left, 24));
        Add(Amount.Fill(54, 0, 18, 2));
    }

    public Label Amount { get; } = Kit.Text("0", Theme.Body, Theme.Paper, TextAlign.Right);

    /// <summary>Follows a wallet for as long as the counter lives.</summary>
    public Counter Showing<T>(Bindable<T> wallet)
    {
        wallet.Bind(this, amount => Amount.Text = $"{amount}");
        wallet.Watch(this, _ => _icon.Pulse(1.15f));
        return this;
    }
}

/// <summary>The counters along the top of a tab. Slots count from the right, and flying rewards aim at them.</summary>
public static class WalletBar
{
    private const float Width = 222f, Pitch = 234f, Y = 46f;

    public static Vector2 IconCenter(int slot) => new(Left(slot) + 24f, Y);

    public static Counter AddWallet<T>(this Widget panel, int slot, ResourcesType currency, Bindable<T> wallet) =>
        panel.Add(new Counter(currency).At(Left(slot), Y - 24f, Width, 48f)).Showing(wallet);

    /// <summary>Crystal in slot 0 and elixir in slot 1.</summary>
    public static void AddWallets(this Widget panel, IMenuModel menu)
    {
        panel.AddWallet(0, ResourcesType.Crystal, menu.CrystalNumber);
        panel.AddWallet(1, ResourcesType.Elixir, menu.ElixirNumber);
    }

    private static float Left(int slot) => Canvas.Width - 14f - Width - slot * Pitch;
}
