namespace Morrowcairn.Harness;

/// <summary>The real game on the headless host, with the moves that tests, the gallery and the bots all make.</summary>
public sealed class GameHost : HeadlessHost
{
    private readonly IPainter? _painter;

    /// <summary>Starts the game as a launch does. <paramref name="beforeStart"/> may plug in services or plant preferences.</summary>
    public GameHost(IDataFolder? data = null, ManualClock? clock = null, int seed = 1, IPainter? painter = null, Action? beforeStart = null, string? assetRoot = null)
        : base(typeof(MenuArchitecture).Assembly, data, clock, seed, painter, assetRoot)
    {
        _painter = painter;
        beforeStart?.Invoke();
        Runtime.Run(MenuArchitecture.FrameWorkInit);
    }

    public GameStates? State => Get<IGameFlowSystem>().CurrentState;

    public IMenuModel Menu => Get<IMenuModel>();

    public LocalAdNetwork Ads => (LocalAdNetwork)ServiceProviders.Current.Ads;

    public LocalAccountService Accounts => (LocalAccountService)ServiceProviders.Current.Accounts;

    /// <summary>The system messages on the screen or waiting for it.</summary>
    public IEnumerable<string> SystemMessages => Panel<UIFloatMessagePanel>().SystemMessages;

    public string SavedText => App.Prefs.GetString(SaveSystem.DataSaveKey, "");

    /// <summary>A returning player in the menu, past the plot and the tutorial. <paramref name="prepare"/> changes the models first.</summary>
    public static GameHost InMenu(Action? prepare = null, int seed = 1, IPainter? painter = null, IDataFolder? data = null)
    {
        var game = new GameHost(data, seed: seed, painter: painter, beforeStart: () =>
        {
            App.Prefs.SetInt(UIPrivacyPanel.ConsentKey, 1);
            App.Prefs.SetString(LocalAccountService.ProfileKey, "tester");
        });
        game.Runtime.Run(() =>
        {
            Prepared.Veteran();
            prepare?.Invoke();
            game.Get<ISaveSystem>().BeginSaving();
            game.Get<ISaveSystem>().SaveGame();
        });
        game.PlayUntil(() => game.State == GameStates.Menu);
        return game;
    }

    /// <summary>A member of the menu container.</summary>
    public T Get<T>() where T : class => MenuArchitecture.Get<T>();

    /// <summary>A member of the fight container.</summary>
    public T Fight<T>() where T : class => InFightArchitecture.IsBuilt ? InFightArchitecture.Get<T>() : throw new InvalidOperationException("No fight is running.");

    public T Panel<T>() where T : Panel => Panels.Get<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not open. Open panels: {string.Join(", ", Panels.All)}.");

    public bool IsOpen<T>() where T : Panel => Panels.Get<T>() is not null;

    /// <summary>Quits in order (or crashes), lets time pass, and starts again on the same data. This host is then spent.</summary>
    public GameHost Restart(TimeSpan away = default, bool crash = false, int seed = 1)
    {
        if (!crash)
            Runtime.Shutdown();
        Dispose();
        Clock.Advance(away);
        var next = new GameHost(Data, Clock, seed, _painter) { FrameSeconds = FrameSeconds };
        next.Step(10);
        return next;
    }

    /// <summary>Consents and signs in, as on a first launch.</summary>
    public void SignIn()
    {
        Tap(Panel<UIPrivacyPanel>().Agree_Btn);
        Tap(Panel<UILoginPanel>().Login_Btn);
        PlayUntil(() => State != GameStates.Login);
    }

    /// <summary>Presses an ad button and sits through the ad, if no card spares it.</summary>
    public void WatchAd(Widget button)
    {
        Tap(button);
        PlayUntil(() => !IsOpen<UIAdPanel>());
    }

    public UIGamePanel StartFight()
    {
        Tap(Panel<MainMenuPanel>().StartGame_Btn);
        return Panel<UIGamePanel>();
    }

    /// <summary>Ends a level fight through the pause menu, and goes home.</summary>
    public void LeaveFight()
    {
        Tap(Panel<UIGamePanel>().Btn_Setting);
        Tap(Panel<UISettingPanel>().GoHome_btn);
        Tap(Panel<UIGameOverPanel>().Btn_Home);
    }

    /// <summary>Every text that is shown on a panel.</summary>
    public IEnumerable<string> Texts<T>() where T : Panel => Panel<T>().Descendants().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text);
}
