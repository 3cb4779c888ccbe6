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
            row.Upgrade_Btn.OnClick(() => Buy(rule.CostNumber, () => rule.Upgrade(), row.Icon, "Upgrade"));
            List_UIRuleEntryView.Add(row);
        }
    }

    private void CreateDivineItemView()
    {
        foreach (var item in Rebirth.Dic_DivineItemData.Values)
        {
            var card = Templates.Create<DivineItemView>(DivineItemView.TemplatePath, DivineItemContainer);
            card.OnInit(item, isCanBuy: Data.PassLevelIndex >= item.UnLockCondition);
            card.UnLock_Btn.OnClick(() => Buy(item.UnLockCost, item.TryChangeToUnLockState, card.Icon, "Unlock"));
            List_DivineItemView.Add(card);
        }
    }

    private void Buy(int cost, Action grant, Widget icon, string sound)
    {
        if (Rebirth.RebirthBall.Value < cost)
        {
            Messages.Refuse("资源不足！");
            return;
        }
        Rebirth.RebirthBall.Value -= cost;
        grant();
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
