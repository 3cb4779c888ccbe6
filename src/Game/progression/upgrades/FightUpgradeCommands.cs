namespace Morrowcairn.Game.Progression;

public readonly record struct InGamePlayerLevelUpgradeEvent;
public readonly record struct InGamePlayerAttackUpgradeEvent;
public readonly record struct InGamePlayerHealthUpgradeEvent;

/// <summary>Buys one level of a stat for spirit power, for this fight only.</summary>
public abstract class FightUpgradeCommand(CharacterPropertyType type, Action? announce = null) : Command
{
    protected override void OnExecute()
    {
        var player = InFightArchitecture.Get<IPlayerInGameModel>();
        var upgrades = MenuArchitecture.Get<IUpgradeSystem>();
        var stat = player.Property(type);
        var price = upgrades.GetInGamePropertyDeplete(type, stat.GetInGameLevel());
        if (upgrades.IsMaxLevelInMenu(type, stat.GetInMenuLevel()))
        {
            Messages.Refuse("已经是最高等级");
            return;
        }
        if (player.SpiritPower.Value < price)
            return;

        // Paid last: the HUD recounts what is affordable on that change, and must see the new price.
        var before = stat.GetValue();
        stat.SelfLevelIncrease();
        stat.SetBaseValueInGame(upgrades.GetValueByLevelInGame(type, stat.GetInMenuLevel()));
        if (type == CharacterPropertyType.MaxHealth)
            player.mCurrentHealth.Value = MathF.Min(stat.GetValue(), player.mCurrentHealth.Value + (stat.GetValue() - before));
        player.SpiritPower.Value -= price;
        Sound.Play("Purchase");
        announce?.Invoke();
    }
}
