/*
 * Works out what a rebirth pays for the stages passed, shows it beside the pay for one stage more,
 * and carries the rebirth out. A press goes through OnClickRebirth and a confirmation panel to
 * BeReborn, which resets the models by event, credits the rewards, reinstalls the rules and starts
 * the animation. The rewards are computed in OnInit and kept, because the rebirth resets the stage
 * progress that they depend on.
 */
namespace Morrowcairn.Game.Progression;

public sealed record UIRebirthPanelData(IRebirthModel mRebirthModel, IMenuModel mMenuModel, IGameFlowSystem mGameFlowSystem);

/// <summary>Shows what a rebirth pays, and carries it out.</summary>
public sealed partial class UIRebirthPanel : Panel<UIRebirthPanelData>
{
    public const int minRebirthLevelIndex = 11;
    private const int ELIXIR_REWARD_COUNT = 10000, CRYSTAL_REWARD_COUNT = 500, SPIRIT_LEAF_REWARD_COUNT = 300, JADE_REWARD_COUNT = 10;

    /// <summary>The name that each divine item puts on the keep-list.</summary>
    private static readonly Dictionary<int, string> Dic_DivineItemNameById = new()
    {
        [DivineItemData.SixfoldSpeedID] = "TimeScale",
        [11002] = "UISpiritBeastModel",
        [11003] = "UIFriendModel",
        [11004] = "Attack",
        [11005] = "MaxHealth",
        [11006] = "Elixir",
        [DivineItemData.EightfoldSpeedID] = "TimeScale8",
        [11008] = "UIEquipSkillModel",
    };

    private RebirthReward[] List_RebirthReward = [];

    private IMenuModel Menu => Data.mMenuModel;

    /// <summary>
    /// Stage 11 gives 3 * 4 / 2 = 6 balls, 12 gives 6 * 5 / 2 = 15 and 13 gives 9 * 6 / 2 = 27. The
    /// division is exact, because stagesPassed - 10 and stagesPassed - 7 differ by 3 and one of
    /// them is even.
    /// </summary>
    public static int BallsFor(int stagesPassed) => stagesPassed < minRebirthLevelIndex ? 0 : (3 * stagesPassed - 30) * (stagesPassed - 7) / 2;

    protected override void OnInit()
    {
        Data.mRebirthModel.RebirthNumber.Bind(this, number => RebitrhNumber_Text.Text = $"转生次数{number}");
        Close_Btn.OnClick(Data.mGameFlowSystem.ChangeStateToMenu);
        Rule_Btn.OnClick(OpenUIRulePanel);
        Rebirth_Btn.OnClick(OnClickRebirth);

        var passed = Menu.PassLevelCount.Value;
        List_RebirthReward = CalculateRebirthRewardNumber(passed);
        // The preview counts one stage more: with 12 passed it shows the pay for 13. The cap stops
        // it from going further than one past the highest level index.
        var List_NextRebirthReward = CalculateRebirthRewardNumber(Math.Min(passed, Menu.GetMaxLevelIndex()) + 1);
        ReflashBeastPassLevelName();
        ReflashRebirthRewardView(RewardContainer, List_RebirthReward);
        ReflashRebirthRewardView(NextLevelRewadContainer, List_NextRebirthReward);
        Rebirth_Btn.Style = passed < minRebirthLevelIndex ? ButtonStyle.Grey : ButtonStyle.Gold;
    }

    private static RebirthReward[] CalculateRebirthRewardNumber(int stagesPassed)
    {
        // Below the minimum every reward is 0, not just the balls. At 11 stages the row reads
        // 110000, 5500, 3300, 110 and 6.
        var stages = stagesPassed < minRebirthLevelIndex ? 0 : stagesPassed;
        return
        [
            new(ResourcesType.Elixir, ELIXIR_REWARD_COUNT * stages),
            new(ResourcesType.Crystal, CRYSTAL_REWARD_COUNT * stages),
            new(ResourcesType.SpiritLeaf, SPIRIT_LEAF_REWARD_COUNT * stages),
            new(ResourcesType.Jade, JADE_REWARD_COUNT * stages),
            new(ResourcesType.RebirthBall, BallsFor(stagesPassed)),
        ];
    }

    private static void ReflashRebirthRewardView(Row container, RebirthReward[] rewards)
    {
        foreach (var (index, reward) in rewards.Index())
            HarvestItemView.Create(container, Atlases.Icon(reward.resourcesType), $"{reward.rewardNumber}").PopIn(0.04f * index);
    }

    private void ReflashBeastPassLevelName()
    {
        // A negative index means that no stage has been passed. Otherwise the name is looked up
        // one higher, so index 0 asks for level 1.
        var lastPassed = Menu.GetBeastPassLevelIndex();
        PassLevelName_Text.Text = lastPassed < 0 ? "未通过任何关卡" : LevelName.GetLevelNameByLevelIndex(lastPassed + 1);
    }

    private void OpenUIRulePanel() => Panels.Open<UIRulePanel>(Layer.PopUp, new UIRulePanelData(Data.mRebirthModel, Menu.GetBeastPassLevelIndex()));

    private void OnClickRebirth()
    {
        // The grey style does not stop a press, so the minimum is enforced here.
        if (Menu.PassLevelCount.Value < minRebirthLevelIndex)
        {
            Messages.Refuse("到达踏平妖庭一开启转生！");
            return;
        }
        var question = new UIQuitPanelData { quiteTipsMessage = new("是否立即转生？\n(建议上传云存档)", "是", "否"), OnYesEvent = BeReborn };
        Panels.Open<UIQuitPanel>(Layer.PopUp, question);
    }

    private void BeReborn()
    {
        // The keep-list must be complete before the event goes out, since the models consult it as
        // they reset. Each owned item needs an entry in Dic_DivineItemNameById, or the lookup
        // throws before anything is reset.
        var kept = new SaveRule();
        foreach (var item in Data.mRebirthModel.Dic_DivineItemData.Values.Where(item => item.IsActive()))
        {
            Log.Info($"保留存档的名字：{Dic_DivineItemNameById[item.ID]}");
            kept.AddSaveObjectName(Dic_DivineItemNameById[item.ID]);
        }
        Events.Send(new RebirthEvent(kept));

        // Both after the reset, which would wipe them. The rules cannot wait for the way out: an auto-save may come first.
        GetRebirthReward();
        MenuArchitecture.Send(new InstallRulesCommand());

        Messages.Show("转生成功！");
        // List_RebirthReward still holds the amounts just paid, so the button goes away to keep
        // this panel from paying them again.
        Rebirth_Btn.Active = false;
        PlayRebirth();
    }

    private void GetRebirthReward()
    {
        Data.mRebirthModel.RebirthNumber.AddCapped(1);
        // Pays the amounts worked out when the panel opened, the same ones that the first row
        // shows.
        foreach (var reward in List_RebirthReward)
            Wallets.Credit(reward.resourcesType, reward.rewardNumber);
    }

    private readonly record struct RebirthReward(ResourcesType resourcesType, int rewardNumber);
}
