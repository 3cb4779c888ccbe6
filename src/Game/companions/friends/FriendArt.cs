namespace Morrowcairn.Game.Companions;

/// <summary>The pictures of partners, elements and formations.</summary>
public static class FriendArt
{
    /// <summary>The whole figure, which faces left.</summary>
    public static string Rig(int friendId) => UISpriteNames.Dic_CharacterIcon[friendId];

    public static Art Portrait(int friendId) => Find(UISpriteNames.Dic_CharacterIcon[friendId]);

    public static Art Tag(ElementTag tag) => Find(UISpriteNames.Dic_ElementTag[tag]);

    public static Art Formation(int formationId) => Find(UISpriteNames.Dic_Formation[formationId]);

    private static Art Find(string name) => Assets.Art("Resources/Atlas/Friend", name);
}
