/*
 * Spends rebirth balls from a panel with one row per rule and one card per divine item. OnInit
 * creates the views from the model, wires their buttons, then draws them against the current
 * balance. A click pays through TryPay, changes the rule or item, and ends in Celebrate, which
 * redraws the views. They share one balance, so a purchase in one can change what the others can
 * afford.
 */
namespace Morrowcairn.Game.Progression;

/// <summary><paramref name="PassLevelIndex"/> is the index of the last stage passed, or -1.</summary>
public sealed record UIRulePanelData(IRebirthModel mRebirthModel, int PassLevelIndex);

/// <summary>Where rebirth balls are spent, on rule levels and divine items.</summary>
public sealed partial class UIRulePanel : Panel<UIRulePanelData>
{
    public readonly List<UIRuleEntryView> List_UIRuleEntryView = [];
    public readonly List<DivineItemView> List_DivineItemView = [];

    private IRebirthModel Rebirth => Data.mRebirthModel;

    protected override void OnInit()
    {
        Close_Btn.OnClick(Close);
        CreateRuleEntryView();
        CreateDivineItemView();
        UpdateViews();
    }

    private void CreateRuleEntryView()
    {
        foreach (var rule in Rebirth.Dic_RuleData.Values)
        {
            var row = Templates.Create<UIRuleEntryView>(UIRuleEntryView.TemplatePath, RuleContainer);
            row.OnInit(rule);
            row.Upgrade_Btn.OnClick(() => OnClickUpgradeRuleEvent(row));
            List_UIRuleEntryView.Add(row);
        }
    }

    private void CreateDivineItemView()
    {
        foreach (var item in Rebirth.Dic_DivineItemData.Values)
        {
            var card = Templates.Create<DivineItemView>(DivineItemView.TemplatePath, DivineItemContainer);
            // Decided once, when the card is made: with a last passed stage of 4, a condition of 4
            // is met and one of 5 is not.
            card.OnInit(item, isCanBuy: Data.PassLevelIndex >= item.UnLockCondition);
            card.UnLock_Btn.OnClick(() => OnClickUnLockDivineEvent(card));
            List_DivineItemView.Add(card);
        }
    }

    private void OnClickUpgradeRuleEvent(UIRuleEntryView row)
    {
        // Paid before Upgrade runs, so a cost that depends on the level is that of the level held
        // at the click.
        if (!TryPay(row.RuleData.CostNumber))
            return;
        row.RuleData.Upgrade();

        // At once: an auto-save before the way out would keep the level without its bonus.
        MenuArchitecture.Send(new InstallRulesCommand());
        Celebrate(row.Icon, "Upgrade");
    }

    private void OnClickUnLockDivineEvent(DivineItemView card)
    {
        if (!TryPay(card.mDivineItemData.UnLockCost))
            return;
        card.mDivineItemData.TryChangeToUnLockState();
        Celebrate(card.Icon, "Unlock");
    }

    /// <summary>
    /// True means the balls are already gone, so the caller must deliver. A cost equal to the
    /// balance passes: 5 held and 5 asked leaves 0.
    /// </summary>
    private bool TryPay(int cost)
    {
        if (Rebirth.RebirthBall.Value < cost)
        {
            Messages.Refuse("资源不足！");
            return false;
        }
        Rebirth.RebirthBall.Value -= cost;
        return true;
    }

    private void Celebrate(Widget icon, string sound)
    {
        Sound.Play(sound);
        icon.Pulse(1.3f);
        UpdateViews();
    }

    private void UpdateViews()
    {
        List_UIRuleEntryView.ForEach(row => row.UpdateView(Rebirth.RebirthBall.Value));
        List_DivineItemView.ForEach(card => card.UpdateView(Rebirth.RebirthBall.Value));
    }
}
