namespace Morrowcairn.Game.Foundation;

/// <summary>Every colour and type size of the interface.</summary>
public static class Theme
{
    /// <summary>Font sizes in canvas pixels. Nothing is set smaller than <see cref="Small"/>.</summary>
    public const int Small = 22, Body = 26, Large = 32, Title = 40;

    public static readonly Rgba Ink = Rgba.Hex(0x26302f);
    public static readonly Rgba Paper = Rgba.Hex(0xf3ecd9);
    public static readonly Rgba Jade = Rgba.Hex(0x53a09b);
    public static readonly Rgba Gold = Rgba.Hex(0xe0b04f);
    public static readonly Rgba Cinnabar = Rgba.Hex(0xc8483c);
    public static readonly Rgba Blue = Rgba.Hex(0x4f8fc9);

    /// <summary>Secondary text on paper.</summary>
    public static readonly Rgba Muted = Rgba.Hex(0x6b624e);

    /// <summary>Gains and highlights on paper.</summary>
    public static readonly Rgba DeepJade = Rgba.Hex(0x24706b);

    public static readonly Rgba PaleGold = Rgba.Hex(0xf8dd94);

    /// <summary>What a pop-up lays over the screen beneath.</summary>
    public static readonly Rgba Shade = Rgba.Hex(0x0c181a, 0.86f);

    /// <summary>The tint of something locked.</summary>
    public static readonly Rgba Locked = new(0.5f, 0.5f, 0.5f);

    /// <summary>A divine item that is not yet owned.</summary>
    public static readonly Rgba Dormant = Rgba.Hex(0x505050);

    /// <summary>The tint of a card that cannot be had now, but must stay readable.</summary>
    public static readonly Rgba Unowned = new(0.62f, 0.65f, 0.7f);

    /// <summary>The rows of a skill's levels.</summary>
    public static readonly Rgba CurrentLevel = new(0f, 0f, 0f), OutgrownLevel = new(0.5f, 0.5f, 0.5f);

    public static readonly Rgba Pressed = new(0.86f, 0.86f, 0.86f);

    public static readonly Rgba Damage = Rgba.White;
    public static readonly Rgba CriticalDamage = new(1f, 0.2902f, 0.2902f);
    public static readonly Rgba Heal = new(0f, 1f, 0f);
    public static readonly Rgba Gain = new(1f, 0.827f, 0.612f);
    public static readonly Rgba PlayerHealth = Rgba.Hex(0x7fdc8a);
    public static readonly Rgba EnemyHealth = Rgba.Hex(0xee8468);
    public static readonly Rgba HitFlash = new(1f, 0.6f, 0.55f);
    public static readonly Rgba Frozen = new(0.65f, 0.85f, 1f);

    /// <summary>By the beast's id.</summary>
    public static readonly IReadOnlyDictionary<int, Rgba> BeastTrails = new Dictionary<int, Rgba>
    {
        [5001] = Rgba.Hex(0xffab4a),
        [5002] = Rgba.Hex(0x8fe0f2),
        [5003] = Rgba.Hex(0x9be07a),
        [5004] = Rgba.Hex(0xc4efff),
        [5011] = Rgba.Hex(0xc9a8ff),
        [5012] = Rgba.Hex(0xffd75e),
        [5013] = Rgba.Hex(0xe6fbff),
        [5021] = Rgba.Hex(0x7fe8cf),
    };

    public static readonly Rgba AffixGold = Rgba.Hex(0xffcb4f);
    public static readonly Rgba AffixBlue = Rgba.Hex(0x60b5fe);
    public static readonly Rgba AffixRed = Rgba.Hex(0xf4695b);
}
