/*
 * Turns names and enum values into art, so that callers need not know the asset paths.
 */
namespace Morrowcairn.Game.Foundation;

/// <summary>The atlases that several features draw from.</summary>
public static class Atlases
{
    /// <summary>
    /// Built once, on first use of the class. Icon indexes it directly, so a currency missing from
    /// Dic_SmallResourceIcon throws there; FreeAdCard is answered before the lookup.
    /// </summary>
    private static readonly Dictionary<ResourcesType, string> s_resources =
        UISpriteNames.Dic_SmallResourceIcon.ToDictionary(entry => entry.Key, entry => $"ResourceIcon/{entry.Value}");

    public static Art Skill(string name) => Assets.Art("Resources/Atlas/Skill", name);

    public static Art SpiritBeast(string name) => Assets.Art("Resources/Atlas/SpiritBeast", name);

    public static Art ResourceIcon(string name) => Assets.Art("Resources/Atlas/ResourceIcon", name);

    /// <summary>The icon of a currency or of the free-ad card.</summary>
    public static Art Icon(ResourcesType type) => type == ResourcesType.FreeAdCard ? ResourceIcon("Small_FreeAdCard") : Assets.Art(s_resources[type]);

    /// <summary>
    /// The enum member's name is part of the path, so renaming one changes which asset is
    /// requested.
    /// </summary>
    public static Art Icon(CharacterPropertyType type) => Assets.Art($"Icon/Stat_{type}");

    public static Art Icon(BlessingsType type) => Assets.Art($"Progression/Blessing_{type}");
}
