/*
 * Loads the list of partners and checks it in Prepare, where the first entry that breaks a rule
 * throws a FormatException naming its id.
 */
namespace Morrowcairn.Game.Config;

public sealed class FriendConfig
{
    public int ID;
    public string Name = "";
    public ElementTag ElementTag;
}

/// <summary>The partners, in the order of their cards.</summary>
public sealed class FriendSO : IDesignerData
{
    public List<FriendConfig> List_FriendConfig = [];

    public static FriendSO Load() => Assets.Data("Resources/FriendSO/AllFriendSO", ConfigJson.Default.FriendSO);

    public void Prepare()
    {
        foreach (var friend in List_FriendConfig)
        {
            Check.That(UISpriteNames.Dic_CharacterIcon.ContainsKey(friend.ID), $"ID {friend.ID}", "has no picture");
            // A value that combines elements fails unless the enum itself defines that value.
            Check.That(Enum.IsDefined(friend.ElementTag), $"ElementTag of partner {friend.ID}", "must be exactly one element");
        }
    }
}
