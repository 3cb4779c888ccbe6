/*
 * Connects the blessing rows to the model and to ads. A tap checks the uses left and shows an ad,
 * whose reward callback runs Bless; that sends the events that BlessingsSystem and others act on
 * and takes one use. The count is bound to its label, so the text follows each change.
 */
namespace Morrowcairn.Game.Progression;

public sealed record UIAdRewardBuffPanelData(IBlessingsModel mBlessingsModel);

/// <summary>Trades an ad for an hour of a blessing.</summary>
public sealed partial class UIAdRewardBuffPanel : Panel<UIAdRewardBuffPanelData>
{
    private Bindable<int> UsesLeft => Data.mBlessingsModel.DailyOnClickCount.OnClickCount;

    public static void Open() => Panels.Open<UIAdRewardBuffPanel>(Layer.PopUp, new UIAdRewardBuffPanelData(MenuArchitecture.Get<IBlessingsModel>()));

    protected override void OnInit()
    {
        MaskClose_btn.OnClick(Close);
        UsesLeft.Bind(this, left => DailyOnClickCount_Text.Text = $"今日剩余观看奖励次数：{left}/{BlessingsDailyCount.Limit}");
        WireRow<GetAttackBlessingEvent>(UIAdBuffView_Attack);
        WireRow<GetElixirBlessingEvent>(UIAdBuffView_Elixir);
        WireRow<GetMaxHealthBlessingEvent>(UIAdBuffView_Health);
    }

    /// <summary>
    /// Saves once for the whole visit, not after each use.
    /// </summary>
    protected override void OnClose() => MenuArchitecture.Get<ISaveSystem>().SaveGame();

    /// <summary>
    /// TEvent is the blessing's own event, sent besides the common EquipBlessingsEvent; it must
    /// match the row's type.
    /// </summary>
    private void WireRow<TEvent>(UIAdBuffView row) where TEvent : new()
    {
        row.Follow(Data.mBlessingsModel);
        row.EquipBuff_Btn.OnClick(() =>
        {
            if (UsesLeft.Value <= 0)
                Messages.Refuse("今日观看奖励次数已用尽");
            else
                AdAdapter.ShowFor(row.EquipBuff_Btn, AfterReward.StaysDisabled, () => Bless<TEvent>(row));
        });
    }

    /// <summary>
    /// Runs only as the ad's reward, so a use is spent here and not on the tap.
    /// </summary>
    private void Bless<TEvent>(UIAdBuffView row) where TEvent : new()
    {
        Events.Send(new EquipBlessingsEvent(row.Type));
        Events.Send<TEvent>();
        UsesLeft.Value--;
        Sound.Play("Blessing");
        row.BuffIcon.Pulse(1.25f);
    }
}
