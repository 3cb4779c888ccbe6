/*
 * Stops game time on opening, offers up to three skills as cards, and hands the chosen one to the
 * skill system. Both a pick and an empty offer end in Finish, which closes the panel and then
 * reports completion. The reroll button goes through AdAdapter and draws a fresh set in the same
 * open panel.
 */
namespace Morrowcairn.Game.Combat;

public sealed record UISkillSelectPanelData(IDropItemSystem DropItemSystem, ISkillSystem SkillSystem, IMenuModel MenuModel);

public readonly record struct FightReSelectSkillEvent;

/// <summary>One pick of three skills, with the fight paused.</summary>
public sealed class UISkillSelectPanel : Panel<UISkillSelectPanelData>
{
    private const int Offers = 3;
    private const int ConsolationSpiritPower = 5000;

    public readonly TextButton Btn_Reroll = TextButton.Ad("重新选择", ButtonStyle.Gold, 32);
    private readonly Column SkillContainer = new(26f, gravity: 0.5f);

    /// <summary>
    /// The cast throws if the container ever holds a child that is not a skill card.
    /// </summary>
    public IEnumerable<UISkillItem> Cards => SkillContainer.Children.Cast<UISkillItem>();

    protected override void Build()
    {
        Add(Kit.Dim());
        Add(Kit.Heading("选择技能").Centered(360, 320)).PopIn();
        Add(SkillContainer.At(0, 400, Canvas.Width, 720));
        Add(Btn_Reroll.Sized(310, 86).Centered(360, 1200));
        Add(new FreeAdRow().At(40, 1264, 640, 42));
    }

    protected override void OnInit() => Btn_Reroll.OnClick(() => AdAdapter.ShowFor(Btn_Reroll, AfterReward.Ready, ReRandomSkill));

    protected override void OnOpen()
    {
        GameTime.Scale = 0f;
        ChoiceOnOfThree();
    }

    /// <summary>
    /// Takes the scale from the menu model, not from what it was before opening, so a scale set
    /// elsewhere before the pick is not brought back.
    /// </summary>
    protected override void OnClose() => GameTime.Scale = Data.MenuModel.GetInGameSelectTimeScale();

    private void ReRandomSkill()
    {
        ChoiceOnOfThree();
        Events.Send<FightReSelectSkillEvent>();
    }

    private void ChoiceOnOfThree()
    {
        var player = FightContext.Player;
        var ids = Data.SkillSystem.GetRandomSkillsForCharacter(player, Offers);
        // Only an empty list leads to the consolation drop; one or two ids simply make fewer
        // cards. The return keeps the card code from running on a closed panel.
        if (ids.Count == 0)
        {
            Log.Info("没有可以选择的技能，所有技能均满级");
            Data.DropItemSystem.GenerateSpiritPowerDropItem(player.HurtCenter, ConsolationSpiritPower);
            Finish();
            return;
        }

        // The container outlives a reroll, so without this the new cards would be added below the
        // old ones.
        SkillContainer.DestroyChildren();
        foreach (var (index, id) in ids.Index())
        {
            var offer = Data.SkillSystem.UIGetConfigDataByID(id, player);
            // Each card pops in 0.06 after the one before: 0, 0.06, 0.12.
            var card = Templates.Create<UISkillItem>("Resources/UIPrefab/UIGame/UISkillItem", SkillContainer).PopIn(index * 0.06f);
            card.Show(offer);
            card.OnClick(() => Pick(offer));
        }
    }

    private void Pick(UISkillItemModel offer)
    {
        // A new skill starts as its menu card stands. A held one takes one step, whatever is passed.
        var (level, progress) = offer.IsLocked ? (1, 0) : (offer.DisplaySkillLevel, offer.UpgradeProgress);
        Data.SkillSystem.AddSkill(FightContext.Player, offer.SkillID, level, progress);
        Sound.Play("SkillPick");
        Finish();
    }

    // Closed first, because the next pick opens this panel anew.
    private void Finish()
    {
        Close();
        Events.Send<EventSkillSelectComplete>();
    }
}
