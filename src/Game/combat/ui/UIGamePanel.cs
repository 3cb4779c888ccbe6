/*
 * Keeps the fight's HUD in step with the models through subscriptions made once in OnInit. Elapsed
 * time redraws the wave line, a change of spirit power recounts which upgrades can be paid for,
 * and WireRow ties each property row to its stat, price and button. A click sends the command that
 * CommandFor picks to InFightArchitecture; the panel changes no stat itself and learns of the
 * result from the models.
 */
namespace Morrowcairn.Game.Combat;

public sealed record UIGamePanelData(IPlayerInGameModel playerModelInGame, IMenuModel MenuModel, IWaveModel WaveModel, IUpgradeSystem UpgradeSystem);

/// <summary>Sent for each affordable row whenever the spirit power changes.</summary>
public readonly record struct InGamePropertyCanUpgradeEvent(CharacterPropertyType propertyType, Widget upgradeBtnRectPos);

/// <summary>The HUD of a level fight.</summary>
public sealed partial class UIGamePanel : FightHud<UIGamePanelData>
{
    private const int WarningSeconds = 3;

    /// <summary>
    /// Resolved while the panel is being constructed, so the wave system must be available from
    /// InFightArchitecture by then.
    /// </summary>
    private readonly IWaveSystem _waves = InFightArchitecture.Get<IWaveSystem>();
    /// <summary>
    /// What the wave label last showed. It starts as (0, 0), while a shown wave is an index plus 1,
    /// so at index 0 the first call gets (1, 0) and writes the label.
    /// </summary>
    private (int Wave, int Seconds) _waveShown;

    private IPlayerInGameModel Player => Data.playerModelInGame;

    protected override void OnInit()
    {
        // Read once and captured by the best-wave handler below, so the panel counts on the chosen
        // level staying the same for the whole fight.
        var index = Data.MenuModel.CurrentChooseLevelIndex.Value;
        CurrentLevelName_Text.Text = LevelName.GetLevelNameByLevelIndex(index);
        CurrentLevelTotalWave_Text.Text = $"总波次{Data.MenuModel.GetLevelTotalWaveByLevelIndex(index)}";
        Data.WaveModel.ElapsedTime.Watch(this, _ => ShowWave());
        // The index counts from 0, hence the plus 1. With a stored best of 7, index 4 still shows
        // 7, and index 7 shows 8.
        Data.WaveModel.CurrentWaveIndex.Bind(this, wave => BestScore_Text.Text = $"历史最高波次 {Math.Max(wave + 1, Data.MenuModel.GetLevelBestWaveRank(index))}");
        Data.WaveModel.CurrentWaveIndex.Watch(this, _ => Sound.Play("Wave"));
        Player.SpiritPower.Bind(this, power =>
        {
            SpiritPower_Text.Text = $"{power:0.###}";
            UpdateTipView();
        });
        Player.mLevelProperty.LevelInMenu.Bind(this, level => AddProperty.ShowRowsFor(level, Data.UpgradeSystem));
        foreach (var row in AddProperty.Rows)
            WireRow(row);
    }

    /// <summary>
    /// The last arm serves CriticalMultiplier and also any type not listed, so a new property type
    /// needs its own arm or its button would upgrade the critical multiplier.
    /// </summary>
    private static FightUpgradeCommand CommandFor(CharacterPropertyType type) => type switch
    {
        CharacterPropertyType.Level => new UpgradeLevelInGameCommand(),
        CharacterPropertyType.Attack => new UpgradeAttackInGameCommand(),
        CharacterPropertyType.MaxHealth => new UpgradeMaxHealthInGameCommand(),
        CharacterPropertyType.AttackSpeed => new UpgradeAttackSpeedInGameCommand(),
        CharacterPropertyType.Vampire => new UpgradeVampireInGameCommand(),
        CharacterPropertyType.CriticalHitRate => new UpgradeCriticalHitRateInGameCommand(),
        _ => new UpgradeCriticalMultiplierInGameCommand(),
    };

    private void WireRow(UIPropertyView row)
    {
        var (upgrades, stat) = (Data.UpgradeSystem, Player.Property(row.Type));
        // The price follows the stat's mLevel, but the cap is checked against its menu level; null
        // takes the place of a price once that cap is reached.
        stat.mLevel.Bind(this, level => row.ShowPrice(upgrades.IsMaxLevelInMenu(row.Type, stat.GetInMenuLevel()) ? null : upgrades.GetInGamePropertyDeplete(row.Type, level)));
        AddProperty.BindValue(row.Type, stat, () => upgrades.GetLevelName(stat.GetInMenuLevel()));
        row.AddPropertyButton.OnClickEvent.Add(this, () => InFightArchitecture.Send(CommandFor(row.Type)));
    }

    private void ShowWave()
    {
        // Rounds to the nearest second, with halves going to the even number: 3.4 gives 3, 3.5
        // gives 4 and 0.5 gives 0.
        var seconds = (int)MathF.Round(_waves.GetTheTimeWhenNextWaveComing());
        // Zero must stay outside the range, because the wave system also returns 0 when no wave is
        // left.
        var isComing = seconds is >= 1 and <= WarningSeconds;
        // Outside the countdown the seconds are fixed at 0, so the pair changes only with the
        // wave. Next index 4 with 2 seconds left gives (5, 2); current index 3 without a countdown
        // gives (4, 0).
        var shown = isComing ? (Wave: Data.WaveModel.NextWaveIndex.Value + 1, seconds) : (Wave: Data.WaveModel.CurrentWaveIndex.Value + 1, 0);
        // A wave overdue by more than half a second rounds below zero and leaves the old text
        // standing until the clock releases it.
        if (seconds < 0 || shown == _waveShown)
            return;
        _waveShown = shown;
        Wave_Text.Text = isComing ? $"第{shown.Wave}波即将来临{seconds}s" : $"当前波次{shown.Wave}";
    }

    private void UpdateTipView()
    {
        for (var i = 0; i < AddProperty.Rows.Count; i++)
        {
            var row = AddProperty.Rows[i];
            var stat = Player.Property(row.Type);
            var count = Data.UpgradeSystem.GetInGamePropertyUpgradeCount(row.Type, stat.GetInMenuLevel(), stat.GetInGameLevel());
            // The row is told a count of zero too, while the event below goes out only for counts
            // above zero.
            row.ShowAffordable(count);
            if (count > 0)
                Events.Send(new InGamePropertyCanUpgradeEvent(row.Type, row.AddPropertyButton));
        }
    }

    /// <summary>
    /// The event sender is passed as a delegate, so making the command sends nothing; calling it is
    /// left to the base class. Commands without one name only their stat.
    /// </summary>
    public sealed class UpgradeLevelInGameCommand() : FightUpgradeCommand(CharacterPropertyType.Level, Events.Send<InGamePlayerLevelUpgradeEvent>);
    public sealed class UpgradeAttackInGameCommand() : FightUpgradeCommand(CharacterPropertyType.Attack, Events.Send<InGamePlayerAttackUpgradeEvent>);
    public sealed class UpgradeMaxHealthInGameCommand() : FightUpgradeCommand(CharacterPropertyType.MaxHealth, Events.Send<InGamePlayerHealthUpgradeEvent>);
    public sealed class UpgradeAttackSpeedInGameCommand() : FightUpgradeCommand(CharacterPropertyType.AttackSpeed);
    public sealed class UpgradeVampireInGameCommand() : FightUpgradeCommand(CharacterPropertyType.Vampire);
    public sealed class UpgradeCriticalHitRateInGameCommand() : FightUpgradeCommand(CharacterPropertyType.CriticalHitRate);
    public sealed class UpgradeCriticalMultiplierInGameCommand() : FightUpgradeCommand(CharacterPropertyType.CriticalMultiplier);
}
