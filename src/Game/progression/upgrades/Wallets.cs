namespace Morrowcairn.Game.Progression;

/// <summary>Paying into the menu's wallets, whichever model holds them.</summary>
public static class Wallets
{
    /// <summary>Stops at the largest count instead of wrapping.</summary>
    public static void AddCapped(this Bindable<int> wallet, long amount) => wallet.Value = UtilityClass.AddCapped(wallet.Value, amount);

    /// <summary>Sends the currency's credit command. A resource that has no wallet in the menu is ignored.</summary>
    public static void Credit(ResourcesType currency, int amount)
    {
        Command? credit = currency switch
        {
            ResourcesType.Elixir => new IncreaseElixirInMenuCommand(amount),
            ResourcesType.Crystal => new IncreaseCrystalInMenuCommand(amount),
            ResourcesType.SpiritLeaf => new IncreaseSpiritLeafInMenuCommand(amount),
            ResourcesType.Jade => new IncreaseJadeInMenuCommand(amount),
            ResourcesType.FreeAdCard => new IncreaseFreeAdCardCommand(amount),
            ResourcesType.RebirthBall => new IncreaseRebirthBallInMenuCommand(amount),
            _ => null,
        };
        if (credit is not null)
            MenuArchitecture.Send(credit);
    }
}
