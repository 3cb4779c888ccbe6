/*
 * Shows one beast's figures and price, and upgrades it through the shared model. A click first
 * passes the checks for maximum level and price; only then does the model change, after which the
 * panel redraws itself and sends an event so that the card on the beast tab follows. The panel
 * stores no figures of its own and reads them from the model at each refresh.
 */
namespace Morrowcairn.Game.Companions;

public sealed record UISpiritBeastDetailPanelData(IUISpiritBeastModel uiSpiritBeastModel, int DetailID);

/// <summary>What one beast does at its level, and the button that raises it.</summary>
public sealed partial class UISpiritBeastDetailPanel : Panel<UISpiritBeastDetailPanelData>
{
    private IUISpiritBeastModel Beasts => Data.uiSpiritBeastModel;
    /// <summary>
    /// Looked up at every use, and throws if the model has no card with this ID.
    /// </summary>
    private SpiritBeastCardData Card => Beasts.GetCardData()[Data.DetailID];

    protected override void OnInit()
    {
        MaskClose_Btn.OnClick(Close);
        Upgrade_Btn.OnClickEvent.Add(this, OnClickUpgradeSpiritBeast);

        SpiritBeastIcon.Art = Atlases.SpiritBeast(UISpriteNames.Dic_SpiritBeastIcon[Card.ID]);
        UpdateAllView();
    }

    private void UpdateAllView()
    {
        var config = Beasts.GetSpiritBeastConfigByID(Card.ID);
        MoveSpeed_Text.Text = $"飞行速度{UtilityClass.General(config.FlySpeed * 100f)}";
        (Name_Text.Text, Level_Text.Text) = (Card.Name, $"等级{Card.Level}");
        _stars.UpdateCardStarView(Card);
        Upgrade_Btn.Style = Beasts.CheckSpritBeastCardIsMaxLevel(Card.ID) ? ButtonStyle.Grey : ButtonStyle.Gold;
        _hint.Text = Hint();
        UpdatePropertyView(config, Beasts.GetSpiritBeastLevelConfigByIDAndLevel(Card.ID, Card.Level)!);
    }

    private string Hint()
    {
        if (Card.CardState == SpiritBeastCardState.Locked)
            return "在灵田收获此灵兽后方可上阵";
        return Beasts.CheckSpritBeastCardIsMaxLevel(Card.ID) ? "此灵兽已修至圆满" : "长按可连续升级";
    }

    private void UpdatePropertyView(SpiritBeastConfig config, SpiritBeastLevelConfig level)
    {
        // The damage is a multiple of the character's attack, so 1.5 is shown as 150%.
        Damge_Text.Text = $"造成{level.DefaultDamageValue * 100f:F0}%角色攻击力的伤害";
        Precent_Text.Text = $"上阵为角色增加{level.BonusValue}{UtilityClass.Dic_PropertyDescription[config.PropertyType]}";
        Skill_Text.Text = config.Describe(level);

        (var held, Btn_Text.Text, CostIcon.Art) = level.CostType == ResourcesType.Debris
            ? (Beasts.GetSpiritBeastDebrisCountByID(config.ID), "进阶", SpiritBeastIcon.Art)
            : (Beasts.SpiritLeafNumber.Value, "升级", Atlases.Icon(ResourcesType.SpiritLeaf));
        Cost_Text.Text = $"{held}/{level.UpgradeCostValue}";
        // Uses the same comparison as CheckSpiritBeastCanUpgrade, so 10/10 is in the normal colour
        // and 9/10 in red. Change the two together.
        Cost_Text.Colour = held >= level.UpgradeCostValue ? Theme.Paper : Theme.AffixRed;
    }

    private void OnClickUpgradeSpiritBeast()
    {
        if (Beasts.CheckSpritBeastCardIsMaxLevel(Card.ID))
            Refuse("灵兽等级已满");
        else if (!Beasts.CheckSpiritBeastCanUpgrade(Card.ID))
            Refuse("资源不足");
        else
            Upgrade();
    }

    private void Refuse(string reason)
    {
        // Ends a held press, which would otherwise go on raising clicks and repeat the refusal.
        Upgrade_Btn.Cancel();
        Messages.Refuse(reason);
    }

    private void Upgrade()
    {
        // The card is changed in place, so its count has to be copied before the upgrade. A higher
        // count afterwards means that a star was gained, which selects the widget that pulses and
        // the sound.
        var (id, starsBefore) = (Card.ID, Card.UpgradeCount);
        Beasts.UpgradeSpiritBeastCardByID(id);
        UpdateAllView();
        Events.Send(new UpdateSpiritBeastCardView(id));

        var isAdvance = Card.UpgradeCount > starsBefore;
        SpiritBeastIcon.Pulse(1.08f);
        (isAdvance ? _stars : (Widget)Level_Text).Pulse();
        Sound.Play(isAdvance ? "Unlock" : "Upgrade");
    }
}
