namespace Morrowcairn.Harness;

/// <summary>Partners in a given state, for <see cref="GameHost.InMenu"/>.</summary>
public static class PreparedFriends
{
    private static IUIFriendModel Friends => MenuArchitecture.Get<IUIFriendModel>();

    /// <summary>Has reached the realm that opens the tab, and holds this much jade.</summary>
    public static void TabOpen(int jade = 0)
    {
        Prepared.Realm(UITabModel.FriendLevel);
        Friends.JadeNumber.Value = jade;
    }

    /// <summary>Unlocks partners at one level, with all their stats at another.</summary>
    public static void Unlocked(int level, int statLevel, params IEnumerable<int> ids)
    {
        foreach (var friend in ids.Select(id => Friends.GetDicCharacter()[id]))
        {
            Friends.UnLockCharacterCardByID(friend.ID);
            friend.Level.Value = level;
            foreach (var type in UICharacterRunTimeModel.Types)
                friend.SetStatLevel(type, statLevel);
        }
    }

    /// <summary>Unlocks partners and puts them into the slots, from the left.</summary>
    public static void Slotted(int level, int statLevel, params int[] ids)
    {
        Unlocked(level, statLevel, ids);
        foreach (var (slot, id) in Friends.List_CharacterSort.Zip(ids))
        {
            slot.SetID(id);
            Friends.GetDicCard()[id].CardState = CharacterCardState.Equipped;
        }
        Friends.TryActiveFormation();
    }

    /// <summary>Slots the two partners of a formation.</summary>
    public static void Formation(int id, int level = 1, int statLevel = 1)
    {
        var tags = AllFormationSO.Load().List_FormationConfig.Single(formation => formation.ID == id).List_Tags;
        Slotted(level, statLevel, [.. Friends.GetDicCharacter().Values.Where(friend => tags.Contains(friend.elementTag)).Select(friend => friend.ID)]);
    }

    public static UIFriendPanel OpenFriends(this GameHost game)
    {
        game.Tap(game.Panel<UITabPanel>().PartnerToggle);
        return game.Panel<UIFriendPanel>();
    }
}
