/*
 * Raises a player's lasting stat in exchange for elixir. For picks the command for a stat; the
 * shared OnExecute checks the level limit and the price, pays, raises the stat and then calls the
 * subclass's Announce. Stats whose event holds no data take Announce from the generic class, while
 * the level command sends its new level along. Each purchase ends with UpgradeAnyPropertyEvent,
 * whichever stat grew.
 */
namespace Morrowcairn.Game.Progression;

public readonly record struct UpgradeLevelEvent(int Level);
public readonly record struct UpgradeAttackEvent;
public readonly record struct UpgradeMaxHealthEvent;
public readonly record struct UpgradeAttackSpeedEvent;
public readonly record struct UpgradeVampireEvent;
public readonly record struct UpgradeCriticalHitRateEvent;
public readonly record struct UpgradeCriticalMultiplierEvent;
public readonly record struct UpgradeAnyPropertyEvent;

/// <summary>Buys one level of a stat for elixir.</summary>
public abstract class MenuUpgradeCommand(CharacterPropertyType type) : Command
{
    /// <summary>
    /// Covers the seven stats that UpgradeSystem has curves for; a stat added there needs an arm
    /// here too. DamageReduction, which the player has but cannot upgrade, throws.
    /// </summary>
    public static MenuUpgradeCommand For(CharacterPropertyType type) => type switch
    {
        CharacterPropertyType.Level => new UpgradeLevelInMenuCommand(),
        CharacterPropertyType.Attack => new UpgradeAttackInMenuCommand(),
        CharacterPropertyType.MaxHealth => new UpgradeMaxHealthInMenuCommand(),
        CharacterPropertyType.AttackSpeed => new UpgradeAttackSpeedInMenuCommand(),
        CharacterPropertyType.Vampire => new UpgradeVampireInMenuCommand(),
        CharacterPropertyType.CriticalHitRate => new UpgradeCriticalHitRateInMenuCommand(),
        CharacterPropertyType.CriticalMultiplier => new UpgradeCriticalMultiplierInMenuCommand(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    protected abstract void Announce(int newLevel);

    protected override void OnExecute()
    {
        var elixir = MenuArchitecture.Get<IMenuModel>().ElixirNumber;
        var upgrades = MenuArchitecture.Get<IUpgradeSystem>();
        var stat = MenuArchitecture.Get<IPlayerModel>().Property(type);
        // The price of leaving the current level, so it must be read before SelfLevelIncrease:
        // Attack costs 10 at level 1 but 26 at level 2.
        var price = upgrades.GetInMenuPropertyDeplete(type, stat.GetLevel());
        // The level limit is tested first, so a maxed stat is refused as such even when elixir is
        // short too. A balance equal to the price is enough.
        var refusal = upgrades.IsMaxLevelInMenu(type, stat.GetLevel()) ? "已经是最高等级" : elixir.Value < price ? "灵石不足！" : null;
        if (refusal is not null)
        {
            Messages.Refuse(refusal);
            return;
        }

        elixir.Value -= price;
        stat.SelfLevelIncrease();
        // Looked up with the level just raised, so this must follow SelfLevelIncrease: Attack
        // going from level 1 to 2 moves from 20 to 22.
        stat.SetBaseValue(upgrades.GetValueByLevelInMenu(type, stat.GetLevel()));
        Sound.Play("Upgrade");
        // Announced once the stat is complete, so a handler that reads it finds the new level and
        // value.
        Announce(stat.GetLevel());
        Events.Send<UpgradeAnyPropertyEvent>();
    }
}

public abstract class MenuUpgradeCommand<TEvent>(CharacterPropertyType type) : MenuUpgradeCommand(type) where TEvent : new()
{
    protected override void Announce(int newLevel) => Events.Send<TEvent>();
}

public sealed class UpgradeLevelInMenuCommand() : MenuUpgradeCommand(CharacterPropertyType.Level)
{
    protected override void Announce(int newLevel) => Events.Send(new UpgradeLevelEvent(newLevel));
}

public sealed class UpgradeAttackInMenuCommand() : MenuUpgradeCommand<UpgradeAttackEvent>(CharacterPropertyType.Attack);
public sealed class UpgradeMaxHealthInMenuCommand() : MenuUpgradeCommand<UpgradeMaxHealthEvent>(CharacterPropertyType.MaxHealth);
public sealed class UpgradeAttackSpeedInMenuCommand() : MenuUpgradeCommand<UpgradeAttackSpeedEvent>(CharacterPropertyType.AttackSpeed);
public sealed class UpgradeVampireInMenuCommand() : MenuUpgradeCommand<UpgradeVampireEvent>(CharacterPropertyType.Vampire);
public sealed class UpgradeCriticalHitRateInMenuCommand() : MenuUpgradeCommand<UpgradeCriticalHitRateEvent>(CharacterPropertyType.CriticalHitRate);
public sealed class UpgradeCriticalMultiplierInMenuCommand() : MenuUpgradeCommand<UpgradeCriticalMultiplierEvent>(CharacterPropertyType.CriticalMultiplier);
