/*
 * Shows the current wave, the best wave and the player's property rows, and starts the reward of
 * each tenth wave. All of it hangs on bindings made in OnInit: a change of CurrentWaveIndex runs
 * OnWaveChanged, which updates the label and then either sends FilterSectRewardCommand or opens
 * the reward panel, depending on the sect filter.
 */
namespace Morrowcairn.Game.Combat;

public sealed record UIExperienceInGamePanelData(
    IPlayerInGameModel mPlayerInGameModel, IUpgradeSystem mUpgradeSystem, IWaveModel mWaveModel, IUIExperienceModel mUIExperienceModel);

/// <summary>The HUD of an expedition. It sells no upgrades, and hands out the reward of every tenth wave.</summary>
public sealed class UIExperienceInGamePanel : FightHud<UIExperienceInGamePanelData>
{
    public const int WavesPerReward = 10;

    public readonly Label CurrentWave_Text = Kit.Text("", 34, Theme.Paper);
    public readonly Label BeastWave_Text = Kit.Text("", Theme.Body, Theme.Gold);
    public readonly AddProperty AddProperty = new(currency: null);

    protected override void Build()
    {
        base.Build();
        Add(Kit.Plaque(CurrentWave_Text, BeastWave_Text).At(190, 18, 340, 108));
        Add(AddProperty.Centered(RowsCenter.X, RowsCenter.Y));
    }

    protected override void OnInit()
    {
        Data.mWaveModel.CurrentWaveIndex.Bind(this, OnWaveChanged);
        Data.mUIExperienceModel.ExperiencePassWave.Bind(this, best => BeastWave_Text.Text = $"最高波次：{best}");
        foreach (var row in AddProperty.Rows)
        {
            var stat = Data.mPlayerInGameModel.Property(row.Type);
            // The level name is passed as a function, so it can be worked out anew from the stat's
            // current menu level.
            AddProperty.BindValue(row.Type, stat, () => Data.mUpgradeSystem.GetLevelName(stat.GetInMenuLevel()));
        }
    }

    private static void OpenExperienceRewardPanel() =>
        Panels.Open<UIExperienceRewardPanel>(Layer.Canvas, new UIExperienceRewardPanelData(InFightArchitecture.Get<IInGameExperienceModel>()));

    private void OnWaveChanged(int wave)
    {
        CurrentWave_Text.Text = $"当前波次：{wave}";
        // Zero stands before the first wave. It would pass the test below, as 0 % 10 is 0, and
        // bring a reward before any fight.
        if (wave == 0)
            return;
        CurrentWave_Text.Pulse();
        Sound.Play("Wave");
        Data.mUIExperienceModel.IsChangeBeastWave(wave);
        // The index rises before a wave's enemies are spawned, so the reward belongs to the start
        // of wave 10, 20 and so on, not to their end.
        if (wave % WavesPerReward != 0)
            return;
        if (Data.mUIExperienceModel.IsOnSectFilter())
            InFightArchitecture.Send(new FilterSectRewardCommand());
        else
            OpenExperienceRewardPanel();
    }
}
