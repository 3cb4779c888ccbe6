/*
 * Runs the idle income dialog. UpdateView has HangUpSystem recalculate the income each frame, and
 * the bindings made in OnInit carry the new amounts to the labels. The plain and eightfold claims
 * go through ClaimIfAny, while the double one calls Claim from the ad callback. Claim pays the
 * wallets, restarts the clock and closes the panel.
 */
namespace Morrowcairn.Game.Progression;

/// <summary>
/// Sent after each payout; DailyMissionsSystem counts it towards the missions of kind
/// GetHangUpReward.
/// </summary>
public readonly record struct GetHangUpRewardEvent;

public sealed record UIHangUpPanelData(IHangUpModel hangUpModel, IHangUpSystem hangUpSystem, IMenuModel menuModel, IFreeAdModel freeAdModel);

/// <summary>Shows the idle income as it grows, and pays it out.</summary>
public sealed partial class UIHangUpPanel : Panel<UIHangUpPanelData>
{
    private IHangUpModel HangUp => Data.hangUpModel;

    protected override void OnInit()
    {
        MaskClose_Btn.OnClick(Close);
        GetAll_Btn.OnClick(OnclickGetReward);
        DoubeGetAll_Btn.OnClick(OnClickGetDoubleReward);
        UpgradeCap_Btn.OnClick(OnClickUpgradeCapLevel);
        Vip_GetRewardBtn.OnClick(OnClickVIPGetReward);

        HangUp.AccumulateElixir.Bind(this, amount => Elixir_Text.Text = $"{amount}");
        HangUp.AccumulateCrystal.Bind(this, amount => Crystal_Text.Text = $"{amount}");
        HangUp.CurrentCapLevel.Bind(this, _ => UpgradeCap_Btn.Active = !HangUp.CheckIsMaxHangUpLevel());
        Data.freeAdModel.AccumulateFreedAdNumber.Bind(this, cards => Vip_GetRewardBtn.Active = cards > FreeAdModel.PrivilegeThreshold);
        // Fills the time texts and the bar at once instead of leaving them blank until the first
        // frame.
        UpdateView();
        EveryFrame(UpdateView);
    }

    private void OnclickGetReward() => ClaimIfAny(1);

    private void OnClickVIPGetReward() => ClaimIfAny(8);

    private void OnClickGetDoubleReward() => AdAdapter.ShowFor(DoubeGetAll_Btn, AfterReward.Ready, () =>
    {
        Sound.Play("Reward");
        Claim(2);
    });

    private void OnClickUpgradeCapLevel() => AdAdapter.ShowFor(UpgradeCap_Btn, AfterReward.StaysDisabled, () =>
    {
        // Time already spent beyond the old cap now counts: after 9 hours away, raising the cap
        // from 6 to 8 hours lifts the paid time from 6 to 8.
        Data.hangUpSystem.UpgradeCapLevel();
        Sound.Play("Upgrade");
        MaxHangUpTime_Text.Pulse();
    });

    private void ClaimIfAny(int multiplier)
    {
        // With nothing waiting, the click does nothing: the clock keeps running and the panel
        // stays open.
        var (hasElixir, hasCrystal) = (HangUp.AccumulateElixir.Value > 0, HangUp.AccumulateCrystal.Value > 0);
        if (hasElixir)
            Messages.Fly(ResourcesType.Elixir, UIFlyToPosType.Menu_Elixir);
        if (hasCrystal)
            Messages.Fly(ResourcesType.Crystal, UIFlyToPosType.Menu_Crystal);
        if (hasElixir || hasCrystal)
            Claim(multiplier);
    }

    /// <summary>
    /// The multiplier is a long so that both products are computed in 64 bits.
    /// </summary>
    private void Claim(long multiplier)
    {
        var menu = Data.menuModel;
        menu.ElixirNumber.Value += multiplier * HangUp.AccumulateElixir.Value;
        menu.CrystalNumber.AddCapped(multiplier * HangUp.AccumulateCrystal.Value);
        // Clearing must follow the payment, which reads these amounts. The clock restarts as well,
        // since otherwise the next calculation would restore what was just paid.
        HangUp.ClearAccumulate();
        Data.hangUpSystem.UpdateLastClaimTime();
        Events.Send<GetHangUpRewardEvent>();
        Close();
    }

    private void UpdateView()
    {
        // Comes first so that the amounts and the time shown below belong to the same moment.
        Data.hangUpSystem.CalculateHangUpEarnings();

        // The format has no sign, so a clock set back would otherwise read as time earned.
        var time = TimeSpan.FromTicks(Math.Max(0, HangUp.GetTotalHangUpTime().Ticks));
        var isFull = HangUp.IsHangUpTimeIsMax();
        HangUpTime_Text.Text = isFull ? "当前挂机时间已满" : $@"当前挂机时间{time:hh\:mm\:ss}";
        MaxHangUpTime_Text.Text = $"最大挂机{HangUp.GetMaxHour()}小时";
        (_timeBar.Value, _timeBar.Style) = ((float)(time.TotalMinutes / HangUp.GetMaxMinutes()), isFull ? BarStyle.Gold : BarStyle.Jade);
    }
}
