/*
 * Holds the menu's changes to partners: gaining jade, unlocking, and buying levels with jade or
 * stats with elixir. Each command fetches its models from MenuArchitecture when it runs. The two
 * purchases follow one path: read the level and its price, refuse with a message at the maximum or
 * when funds are short, and otherwise raise the level before taking the payment. Nothing is
 * changed on a refusal.
 */
namespace Morrowcairn.Game.Companions;

/// <summary>A partner rose a level, which may have changed the formation's numbers.</summary>
public readonly record struct UpdateUIFormationViewEvent;

public sealed class IncreaseJadeInMenuCommand(int Count) : Command
{
    protected override void OnExecute() => MenuArchitecture.Get<IUIFriendModel>().JadeNumber.AddCapped(Count);
}

public sealed class UnLockFriendCommand(int FriendID) : Command
{
    protected override void OnExecute() => MenuArchitecture.Get<IUIFriendModel>().UnLockCharacterCardByID(FriendID);
}

/// <summary>
/// Equipped and unequipped cards both count as unlocked. With no cards at all the answer is true,
/// as All is on an empty sequence.
/// </summary>
public sealed class IsAllFriendCardUnLockQuery : Query<bool>
{
    protected override bool OnAsk() => MenuArchitecture.Get<IUIFriendModel>().GetDicCard().Values.All(card => card.CardState != CharacterCardState.Locked);
}

/// <summary>Buys a partner's next level for jade.</summary>
public sealed class CharacterLevelUpgradeCommand(UICharacterRunTimeModel friend) : Command
{
    /// <summary>
    /// The maximum is tested before the purse, so a partner at the top level is reported as such
    /// even when jade is short. Having exactly the price is enough: 50 jade buys a level costing 50
    /// and leaves 0.
    /// </summary>
    protected override void OnExecute()
    {
        var friends = MenuArchitecture.Get<IUIFriendModel>();
        var price = friends.GetFriendCharacterUpgradeLevelCost(friend.Level.Value);
        if (friends.FriendIsMaxLevel(friend.Level.Value))
            Messages.Refuse("已升至最高等级");
        else if (friends.JadeNumber.Value < price)
            Messages.Refuse("缘玉不足");
        else
            Buy(friends, price);
    }

    private void Buy(IUIFriendModel friends, int price)
    {
        // Raised before the jade is taken and the formation refreshed, so whatever reacts to
        // either finds the new level.
        friend.Level.Value++;
        friends.JadeNumber.Value -= price;
        // Only a slotted partner can affect the active formation, so the others skip the refresh.
        if (friends.CharacterIsEquip(friend.ID))
            friends.TryActiveFormation();
        Sound.Play("Upgrade");
        // Sent last, when level, jade and formation are all up to date for the listeners.
        Events.Send<UpdateUIFormationViewEvent>();
    }
}

/// <summary>Buys one level of a partner's stat for elixir.</summary>
public abstract class CharacterStatUpgradeCommand(UICharacterRunTimeModel friend, CharacterPropertyType type) : Command
{
    /// <summary>
    /// Covers the same six types as UICharacterRunTimeModel.Types, and throws for any other. A stat
    /// added there needs a case and a command here.
    /// </summary>
    public static CharacterStatUpgradeCommand For(UICharacterRunTimeModel friend, CharacterPropertyType type) => type switch
    {
        CharacterPropertyType.Attack => new CharacterAttackUpgradeCommand(friend),
        CharacterPropertyType.AttackSpeed => new CharacterAttackSpeedUpgradeCommand(friend),
        CharacterPropertyType.MaxHealth => new CharacterMaxHealthUpgradeCommand(friend),
        CharacterPropertyType.Vampire => new CharacterVampireUpgradeCommand(friend),
        CharacterPropertyType.CriticalHitRate => new CharacterCriticalHitRateUpgradeCommand(friend),
        CharacterPropertyType.CriticalMultiplier => new CharacterCriticalMultiplierUpgradeCommand(friend),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    protected override void OnExecute()
    {
        var (purse, upgrades) = (MenuArchitecture.Get<IMenuModel>().ElixirNumber, MenuArchitecture.Get<IUpgradeSystem>());
        var level = friend.Property(type).GetLevel();
        // This is the price of leaving the present level: at level 3 it pays for level 4. It is
        // looked up before the maximum is tested, so the lookup is also made at the top level.
        var price = upgrades.GetInMenuPropertyDeplete(type, level);
        if (upgrades.IsMaxLevelInMenu(type, level))
        {
            Messages.Refuse("已升级至最高等级");
        }
        else if (purse.Value < price)
        {
            Messages.Refuse("灵石不足");
        }
        else
        {
            // Paid last: the panel recounts what is affordable on that change, and must see the new level.
            friend.SetStatLevel(type, level + 1);
            purse.Value -= price;
            Sound.Play("Upgrade");
        }
    }
}

public sealed class CharacterAttackUpgradeCommand(UICharacterRunTimeModel friend) : CharacterStatUpgradeCommand(friend, CharacterPropertyType.Attack);
public sealed class CharacterAttackSpeedUpgradeCommand(UICharacterRunTimeModel friend) : CharacterStatUpgradeCommand(friend, CharacterPropertyType.AttackSpeed);
public sealed class CharacterMaxHealthUpgradeCommand(UICharacterRunTimeModel friend) : CharacterStatUpgradeCommand(friend, CharacterPropertyType.MaxHealth);
public sealed class CharacterVampireUpgradeCommand(UICharacterRunTimeModel friend) : CharacterStatUpgradeCommand(friend, CharacterPropertyType.Vampire);
public sealed class CharacterCriticalHitRateUpgradeCommand(UICharacterRunTimeModel friend) : CharacterStatUpgradeCommand(friend, CharacterPropertyType.CriticalHitRate);
public sealed class CharacterCriticalMultiplierUpgradeCommand(UICharacterRunTimeModel friend) : CharacterStatUpgradeCommand(friend, CharacterPropertyType.CriticalMultiplier);
