/*
 * Runs one paid draw, from its opening to the last card taken. OnInit wires the buttons and starts
 * the opening, which ends in ShowAllUI, where the cards are dealt. The random take and the ad's
 * take both go through Take, which removes the card from the list, announces it and closes the
 * panel once the list is empty. Levels are not changed here: the skill tab listens for
 * UpgradeCardEvent and applies the step to the model.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>
/// With IsCloseAnimation the cards are dealt at once, without the opening. OnCloseEvent may be null
/// and runs when the panel closes, before the save.
/// </summary>
public sealed record UIDrawSkillsPanelData(IMenuModel menuModel, IUIEquipSkillModel uiEquipModel, Action? OnCloseEvent, bool IsCloseAnimation);

/// <summary>A paid draw. Its cards are taken at random for a rising price, or all at once for an ad; the rest are lost.</summary>
public sealed partial class UIDrawSkillsPanel : Panel<UIDrawSkillsPanelData>
{
    private const int PriceStep = 50;

    /// <summary>
    /// Number of cards against its weight. The weights add up to 100, so each reads as a
    /// percentage; changing one shifts the odds of the rest unless the sum is kept.
    /// </summary>
    private static readonly Dictionary<int, int> Dic_DrawCountWeight = new() { [3] = 45, [4] = 25, [5] = 13, [6] = 7, [7] = 4, [8] = 3, [9] = 2, [10] = 1 };

    /// <summary>The cards not yet taken, in the order of the deal.</summary>
    public readonly List<DrawSkillCardView> List_AllShowDrawSkillCardView = [];

    /// <summary>The crystal price of the next take.</summary>
    public readonly Bindable<int> GetRandomSkillCost = new();

    protected override void OnInit()
    {
        GetRandomSkillCost.Bind(this, cost => Deplete_Text.Text = $"{cost} 随机获得");
        Close_Btn.OnClick(OpenQuiteUIPanel);
        RandomGet_Btn.OnClick(GetRandomSkill);
        GetAllSkill_Btn.OnClick(() => AdAdapter.ShowFor(GetAllSkill_Btn, AfterReward.Ready, RewardGetAllSkill));
        DrawSkillPlayAnimation();
    }

    protected override void OnClose()
    {
        // The panel asks for a save only here, so crystals spent and cards taken are covered
        // together when the draw ends.
        Data.OnCloseEvent?.Invoke();
        MenuArchitecture.Get<ISaveSystem>().SaveGame();
    }

    private void DrawSkillPlayAnimation()
    {
        Sound.Play("CardDraw");
        var DrawCount = UtilityClass.SelectByWeight(Dic_DrawCountWeight);
        if (Data.IsCloseAnimation)
        {
            ShowAllUI(DrawCount, takeAllFrom: 5);
            return;
        }
        TitleAnimation.Puppet.Play("start").Completed.Add(this, clip =>
        {
            // Completed passes the name of the clip. This puppet goes on to play Idle in
            // ShowAllUI, and only the end of "start" may lead to the deal.
            if (clip != "start")
                return;
            LightAnimation.Active = true;
            LightAnimation.Puppet.Play("end").Completed.Add(this, _ => ShowAllUI(DrawCount, takeAllFrom: 6));
        });
    }

    /// <summary>
    /// The parameter takeAllFrom is the smallest deal that offers the ad button. By the weights, 5
    /// or more cards come up 30 times in 100, and 6 or more 17 times.
    /// </summary>
    private void ShowAllUI(int DrawCount, int takeAllFrom)
    {
        TitleAnimation.Puppet.Play("Idle", loop: true);
        TitleAnimation.TweenScale(1.5f, 0.6f);
        _table.Active = true;
        GetAllSkill_Btn.Active = DrawCount >= takeAllFrom;

        // Cards at their highest level are kept out, since a take is worth one upgrade step.
        var deck = Data.uiEquipModel.Dic_SkillCard.Values.Where(card => !Data.uiEquipModel.IsSkillMaxLevel(card.SkillID));
        CreateDrawSkillCardView(SkillLottery.Pick(deck, card => card.Rarity, DrawCount));
    }

    private void GetRandomSkill()
    {
        var crystal = Data.menuModel.CrystalNumber;
        // Having exactly the price is enough. The check comes before the payment so that the
        // balance can't fall below zero.
        if (crystal.Value < GetRandomSkillCost.Value)
        {
            Messages.Refuse("仙晶不足！");
            return;
        }
        crystal.Value -= GetRandomSkillCost.Value;
        // Raised after paying, so this take costs the old price. From a price of 0, the takes cost
        // 0, 50, 100 and 150, or 300 for four cards.
        GetRandomSkillCost.Value += PriceStep;

        var card = Rng.Pick(List_AllShowDrawSkillCardView);
        var effect = Templates.Create<SelectAnimationEffect>(SelectAnimationEffect.Path, _table, card.Position);
        // Only the look waits for the burst. Take runs right away below, so a quick second press
        // can't pick the same card again.
        effect.Puppet.Play("dianji").Completed.Add(effect, _ =>
        {
            card.ShowAcquired();
            effect.Destroy();
        });
        Take(card);
    }

    private void RewardGetAllSkill()
    {
        // Works on a copy, because Take removes cards from the list and a list can't be changed
        // while it is being enumerated.
        foreach (var card in List_AllShowDrawSkillCardView.ToArray())
            Take(card);
    }

    private void Take(DrawSkillCardView card)
    {
        Sound.Play("CardTake");
        List_AllShowDrawSkillCardView.Remove(card);
        Events.Send(new UpgradeCardEvent(card.SkillID));
        if (List_AllShowDrawSkillCardView.Count == 0)
            Close();
    }

    /// <summary>
    /// Leaving goes through Close, so OnClose still runs. No event is sent for the cards that
    /// remain, and so they give no upgrade.
    /// </summary>
    private void OpenQuiteUIPanel() => Panels.Open<UIQuitPanel>(Layer.PopUp,
        new UIQuitPanelData { quiteTipsMessage = new("退出界面本次\n未选择技能不会继续保留", "离开", "继续"), OnYesEvent = Close });
}
