namespace Morrowcairn.Game.Services;

/// <summary>Redeems a code and pays what the reply lists. It belongs to no panel, because the code is used up whether or not the player waits.</summary>
public static class GiftCodeRedemption
{
    private static readonly Dictionary<int, string> PlayerErrors = new()
    {
        [100006] = "礼包兑换码兑换次数已达上限",
        [100008] = "礼包码已经过期",
        [100009] = "活动暂未开放",
        [100011] = "点击兑换过快，请稍后再试",
        [100012] = "礼包码次数已达上限，请稍候再试",
        [100014] = "操作的人太多了，服务器正在拼命处理中",
        [100016] = "该礼包码无效",
        [100017] = "礼包兑换码兑换次数已达上限",
        [100018] = "该活动无法使用此兑换接口",
        [100022] = "该国家地区不支持此兑换码",
        [100025] = "礼包码已经兑换过了",
        [500001] = "服务器故障",
    };

    private static readonly Dictionary<int, string> DeveloperErrors = new()
    {
        [100001] = "发起请求的参数错误或缺失部分必要数据",
        [100004] = "验证图形验证码错误",
        [100005] = "提交的 ClientId 或者 ServerCode 错误",
        [100010] = "提交的 ServerCode 错误，不在礼包设置的范围",
        [100013] = "二次校验游戏方返回了不通过结果",
        [100015] = "发送道具失败",
        [500002] = "与游戏方接口通讯发生了异常",
    };

    private static readonly Dictionary<ResourcesType, UIFlyToPosType> FlyTargets = new()
    {
        [ResourcesType.Elixir] = UIFlyToPosType.Menu_Elixir,
        [ResourcesType.Crystal] = UIFlyToPosType.Menu_Crystal,
        [ResourcesType.SpiritLeaf] = UIFlyToPosType.SpiritBeast_SpiritLeaf,
        [ResourcesType.Jade] = UIFlyToPosType.Menu_Jade,
    };

    public static async Task StartRequest(string giftCode)
    {
        var reply = await ServiceProviders.Current.GiftCodes.Submit(giftCode);
        if (reply.DiskFault is { } fault)
        {
            // The player can mend this one, so it is named as a failing save names it, not as a fault of some server.
            Log.Error($"API Request failed: {fault.Message}");
            Messages.Refuse($"兑换失败：{SaveSystem.CauseOf(fault).Brief}，请稍后再试");
            return;
        }
        if (reply.ReportsFailure)
        {
            ErrorCodeProcessing(reply.Error ?? 0);
            return;
        }
        Messages.Show("兑换成功!");
        Sound.Play("Reward");
        foreach (var item in reply.ContentObj?.OfType<RewardItem>() ?? [])
            DistributeReward(item.Name ?? "", item.Number);
        MenuArchitecture.Get<ISaveSystem>().SaveGame();
    }

    private static void DistributeReward(string rewardName, int Number)
    {
        Log.Info($"{rewardName}\n{Number}");

        // The parser would read a list of names as flags, and merge them into some third currency.
        if (Number > 0 && !rewardName.Contains(',') && Enum.TryParse(rewardName, out ResourcesType type))
            GetRewardAndPlayTweenAnimation(type, Number);
    }

    private static void GetRewardAndPlayTweenAnimation(ResourcesType resourcesType, int count)
    {
        Wallets.Credit(resourcesType, count);
        if (FlyTargets.TryGetValue(resourcesType, out var target))
            Messages.Fly(resourcesType, target);
    }

    private static void ErrorCodeProcessing(int errorCode)
    {
        Log.Error("API Request failed");
        if (DeveloperErrors.TryGetValue(errorCode, out var line))
            Log.Error(line);
        Messages.Refuse(PlayerErrors.GetValueOrDefault(errorCode, "兑换失败，请稍后再试"));
    }
}
