/*
 * Runs sign-in as a chain in which each link starts the next. InitSDK registers the callbacks and
 * must come first; CheckUserIsLogin or Login then obtains an account and hands over to
 * StartCheckCompliance. The verdict arrives later in ComplianceCallback, which can move the game
 * to the menu or back to login. The async void methods catch their own exceptions, because no
 * caller can await them.
 */
namespace Morrowcairn.Game.Services;

/// <summary>Signs the player in, and turns the compliance check's verdicts into changes of the game's state.</summary>
public sealed class AccountSDKInstance
{
    private bool hasInit;

    public static AccountSDKInstance Instance => Runtime.Singleton<AccountSDKInstance>();

    /// <summary>The open id of the account, or empty while none is known.</summary>
    public string UserID { get; private set; } = "";

    public bool hasCheckedCompliance { get; private set; }

    private static IAccountService Service => ServiceProviders.Current.Accounts;

    private static IGameFlowSystem Flow => MenuArchitecture.Get<IGameFlowSystem>();

    public void InitSDK()
    {
        if (hasInit)
            return;
        var config = ServiceConfig.Load();
        Service.Start(new AccountSettings { ClientId = config.ClientId, ClientToken = config.ClientToken }, ComplianceCallback, CloudSaveCallbackListener.OnResult);
        Service.CheckForcedUpdate();
        // Set last, so that after a Start that throws, the next call tries again.
        hasInit = true;
    }

    public async void CheckUserIsLogin()
    {
        try
        {
            // An account that has already passed the check matches neither branch, and the state
            // stays as it is.
            if (await Service.GetCurrentAccount() is null)
                Flow.ChangeStateToLogin();
            else if (!hasCheckedCompliance)
                StartCheckCompliance();
        }
        catch (Exception fault)
        {
            App.Quit();
            Log.Info($"获取 account 信息出现异常：{fault}");
        }
    }

    public async void Login()
    {
        try
        {
            // A player who backs out surfaces here as OperationCanceledException, which is caught
            // ahead of the general case and so is not logged as a failure.
            UserID = (await Service.SignIn(["public_profile"])).OpenId;
            Service.SetAnalyticsUser(UserID);
            StartCheckCompliance();
        }
        catch (OperationCanceledException)
        {
            Log.Info("用户取消登录");
        }
        catch (Exception fault)
        {
            Log.Info($"登录失败，出现异常：{fault}");
        }
    }

    private async void StartCheckCompliance()
    {
        try
        {
            var account = await Service.GetCurrentAccount();
            // Assigned before the null test, so a lost account does not leave its old id behind.
            UserID = account?.OpenId ?? "";
            if (account is null)
            {
                Log.Info("获取不到用户信息登出");
                Service.SignOut();
                Service.SetAnalyticsUser(null);
                return;
            }
            // An earlier verdict no longer counts; only code 500 sets this to true again.
            hasCheckedCompliance = false;
            Service.StartComplianceCheck(account.UnionId);
        }
        catch (Exception fault)
        {
            Log.Info($"获取用户信息出现异常：{fault}");
        }
    }

    private void ComplianceCallback(int code, string message)
    {
        switch (code)
        {
            case 500:
                hasCheckedCompliance = true;

                // A double tap signs in twice, and the second verdict must not pull the player out of the first fight.
                if (Flow.CurrentState == GameStates.Login)
                    Flow.ChangeStateToMenu();
                break;
            // Unlike the pass above, this changes the state whatever the game is doing.
            case 1000 or 1001:
                Log.Info("玩家触发防沉迷无效");
                Flow.ChangeStateToLogin();
                break;
            case 9002:
                Log.Info("玩家关闭了实名窗口");
                Service.SignOut();
                break;
            // These codes are only logged: the game's state and hasCheckedCompliance stay as they
            // were.
            default:
                Log.Info(code switch { 1100 => "触发了因年龄限制无法进入游戏", 1200 => "触发了数据请求失败", _ => "其他可选回调" });
                break;
        }
    }
}

internal static class CloudSaveCallbackListener
{
    /// <summary>
    /// Only writes to the log; codes other than these two pass silently.
    /// </summary>
    public static void OnResult(int resultCode)
    {
        if (resultCode == 300001)
            Log.Info("用户需要登录");
        else if (resultCode == 300002)
            Log.Error("初始化失败，需要重新初始化");
    }
}
