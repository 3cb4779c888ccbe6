/*
 * Runs the strengthening of one sect. A tap on the button checks the crystal, rolls against the
 * level's success rate, and then raises the level, spends rebirth balls to protect it, or lowers
 * it. If the level moved, an event tells the expedition tab to refresh its card. UpdateView then
 * rewrites the texts from the sect and moves the highlight in the table.
 */
namespace Morrowcairn.Game.Companions;

public sealed record UISectDetailPanelData(Art RoleSprite, IMenuModel mMenuModel, SectRunTimeData mSectRunTimeData, IUIExperienceModel mUIExperienceModel);

/// <summary>A sect's strengthen level rose or fell.</summary>
public readonly record struct SectStrengthenEvent(int sectID);

/// <summary>One sect's bonus, and the gamble of strengthening it.</summary>
public sealed partial class UISectDetailPanel : Panel<UISectDetailPanelData>
{
    /// <summary>In rebirth balls, paid only when an attempt fails.</summary>
    private const int GuaranteeCost = 100;

    private readonly RandomService mRandomService = new();
    private readonly IRebirthModel mRebirthModel = MenuArchitecture.Get<IRebirthModel>();

    private IUIExperienceModel Model => Data.mUIExperienceModel;

    private SectRunTimeData Sect => Data.mSectRunTimeData;

    protected override void OnInit()
    {
        MaskClose_Btn.OnClick(Close);
        Strengthen_Btn.OnClick(OnClickStrengthenSect);
        ToggleIsIsGuarantee.Drive(Model.IsGuarantee);
        Model.IsGuarantee.Bind(this, _ => CheckCanUseGuarantee());
        // The rows must exist before UpdateView, which ends by marking one of them.
        CreateStrengthenView();
        UpdateView();
    }

    protected override void OnClose() => MenuArchitecture.Get<ISaveSystem>().SaveGame();

    private void OnClickStrengthenSect()
    {
        // Keeps the old level to compare with afterwards, and the crystal counter itself rather
        // than its amount, so that the price can be taken from it below.
        var (level, crystal) = (Sect.StrengthenLevel, Data.mMenuModel.CrystalNumber);
        // At level 5 an attempt costs 1600 crystal and succeeds with a chance of 0.75.
        var cost = Model.GetStrengthCostByLevel(level);
        if (crystal.Value < cost)
        {
            Messages.Refuse("仙晶不足无法增幅！");
            return;
        }

        if (mRandomService.Roll(Model.GetSuccessRateByLevel(level)))
        {
            Model.StrengthSectByID(Sect.ID);
            Celebrate();
        }
        else if (Model.IsGuarantee.Value)
        {
            PayGuarantee();
        }
        else
        {
            Messages.Refuse("增幅失败！");
            Sect.DecreaseStrengthenLevel();
        }
        // A failure that leaves the level where it was sends nothing, since the card would show
        // the same bonus.
        if (Sect.StrengthenLevel != level)
            Events.Send(new SectStrengthenEvent(Sect.ID));
        UpdateView();
        // Paid whether the attempt succeeded or failed, at the price read before the roll. Reading
        // it again here would charge for the new level.
        crystal.Value -= cost;
    }

    private void PayGuarantee()
    {
        if (mRebirthModel.RebirthBall.Value < GuaranteeCost)
        {
            Log.Error("转生点不足");
            return;
        }
        Messages.Show("降级保护生效！");
        Sound.Play("Equip");
        mRebirthModel.RebirthBall.Value -= GuaranteeCost;
        // The payment may leave too few balls for another failure. From 150 balls, 50 remain, and
        // the button locks until protection is switched off or the balls suffice at a later check.
        CheckCanUseGuarantee();
    }

    private void CheckCanUseGuarantee()
    {
        // Without protection the balls don't matter. With it, exactly 100 is enough.
        Strengthen_Btn.Interactable = !Model.IsGuarantee.Value || mRebirthModel.RebirthBall.Value >= GuaranteeCost;
        if (!Strengthen_Btn.Interactable)
            Messages.Refuse("转生珠不足，取消勾选！");
    }

    private void CreateStrengthenView()
    {
        // Runs up to and including the top level, which makes 25 rows. The last has a bonus but no
        // attempt, hence the null rate.
        for (var level = 0; level <= UIExperienceModel.MaxStrengthLevel; level++)
        {
            var row = Templates.Create<StrengthenDataView>("Resources/UIPrefab/UIExperience/StrengthenDataView", Content);
            row.SetLevel(level);
            row.SetBonusValue(Model.GetStrengthBonusByLevel(level));
            row.SetSuccessRate(level < UIExperienceModel.MaxStrengthLevel ? Model.GetSuccessRateByLevel(level) : null);
        }
    }

    private void UpdateView()
    {
        // Critical damage is stored as a fraction, so 0.003 reads 0.3%, while attack and health
        // are shown as plain numbers.
        string Amount(float value) => Sect.CharacterPropertyType == CharacterPropertyType.CriticalMultiplier ? $"{value * 100f:0.##}%" : $"{value:0.##}";

        var (level, stat) = (Sect.StrengthenLevel, UtilityClass.Dic_PropertyDescription[Sect.CharacterPropertyType]);
        Number_Text.Text = $"宗门人数 {Sect.Number}";
        Strengthen_Text.Text = $"{Model.GetStrengthBonusByLevel(level) * 100f:0.##}%";
        Description_Text.Text = $"增加{stat} {Amount(Model.GetSectFinalBonusValue(Sect))}";
        RuleTips_Text.Text = $"每个弟子增加{Amount(Sect.DefaultValue)}{stat}";
        Cost_Text.Text = $"{Model.GetStrengthCostByLevel(level)}";
        // At the top level the button gives way to the notice that strengthening is complete, so
        // no attempt can start beyond the tables.
        Strengthen_Btn.Active = level < UIExperienceModel.MaxStrengthLevel;
        _perfected.Active = !Strengthen_Btn.Active;
        MarkLevel(level);
    }
}
