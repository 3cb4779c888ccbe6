namespace Morrowcairn.Harness;

/// <summary>Plays at random through the real pointer, and checks the game after every move. A seed always plays the same way.</summary>
public sealed class Monkey(GameHost game, int seed) : IDisposable
{
    private const int MovesBetweenWaysHome = 700;
    private const int MostTapsToHome = 2000;

    private static readonly float[] FrameLengths = [1f / 120f, 1f / 60f, 1f / 15f, 1f / 15f, 0.5f];
    private static readonly string[] GiftCodes = ["XIANTU666", "DAOLV520", "LUNHUI999", "XIAOYAO", "仙\"\\\n", ""];

    private readonly Random _random = new(seed);
    private readonly Queue<string> _trail = [];

    public GameHost Game { get; private set; } = game;

    /// <summary>How many moves were made of each kind, and on each panel.</summary>
    public Tally Counts { get; } = new();

    /// <summary>The last few moves, to tell how a fault came about.</summary>
    public string Trail => string.Join(", ", _trail);

    /// <summary>By turns on a first launch, in a late game, in a late game with empty pockets, and halfway with every tab open.</summary>
    public static Monkey Start(int seed) => new(seed % 4 == 0 ? new GameHost(seed: seed) : GameHost.InMenu(() =>
    {
        if (seed % 4 == 3)
        {
            Expeditions.Mighty();
            Prepared.Wallet(200_000, 20_000);
            return;
        }
        PreparedLateGame.Everything();
        if (seed % 4 == 2)
            Prepared.Wallet(0);
    }, seed), seed);

    public void Play(int moves)
    {
        for (var move = 1; move <= moves; move++)
        {
            Move();
            if (move % MovesBetweenWaysHome == 0)
                FindWayHome();
        }
    }

    public void Dispose() => Game.Dispose();

    private void Move()
    {
        Game.FrameSeconds = Pick(FrameLengths);
        var isFighting = Game.State is GameStates.Fight or GameStates.Experience && GameTime.Scale > 0f;
        Action move = _random.Next(1000) switch
        {
            < 300 when isFighting => Wait,
            < 660 => () => Tap(AnyControl(mayPause: _random.Next(40) == 0)),
            < 740 => () => Tap(null),
            < 790 => Hold,
            < 890 => Drag,
            < 910 => Scroll,
            < 920 => Type,
            < 980 => Wait,
            < 997 => JumpClock,
            _ => Restart,
        };
        move();
        if (Game.Runtime.QuitRequested)
            Restart();
        Game.CheckState();
        if (_random.Next(8) == 0)
            Game.CheckScreen();
    }

    /// <summary>From any screen, pressing what can be pressed must sooner or later lead to the main menu.</summary>
    private void FindWayHome()
    {
        Game.FrameSeconds = 1f / 15f;
        for (var taps = 0; Panels.Get<MainMenuPanel>() is not { } home || !Game.CanReach(home.StartGame_Btn); taps++)
        {
            Soundness.Require(taps < MostTapsToHome, $"There is no way home from {string.Join(", ", Panels.All)}.");
            Game.TapAt(AnyControl(mayPause: true)?.Point ?? AnyPoint());
            Game.CheckState();
        }
        Counts.Add("ways home");
    }

    private void Tap((Vector2 Point, string Name)? control)
    {
        Note("taps", control?.Name);
        var point = control?.Point ?? AnyPoint();
        Game.TapAt(point);
        if (_random.Next(10) == 0)
            Game.TapAt(point);
    }

    private void Hold()
    {
        var control = AnyControl(mayPause: false);
        Note("holds", control?.Name);
        var point = control?.Point ?? AnyPoint();
        Game.Send(new InputState(point, IsDown: true));
        Game.Step(_random.Next(2, 20));

        // Now and then the finger stays down into the next move.
        if (_random.Next(8) > 0)
            Game.Send(new InputState(point, IsDown: false));
    }

    private void Drag()
    {
        var control = AnyControl(mayPause: false);
        Note("drags", control?.Name);
        Game.Drag(control?.Point ?? AnyPoint(), AnyPoint());
    }

    private void Scroll()
    {
        Note("scrolls");
        Game.Send(new InputState(AnyPoint(), IsDown: false, Wheel: _random.Next(-9, 10)));
    }

    private void Type()
    {
        Note("typings");
        Game.Shell.Clipboard = Pick(GiftCodes);
        Game.Type(new string('\b', _random.Next(70)) + Pick(GiftCodes));
    }

    private void Wait()
    {
        Note("waits");
        Game.Step(_random.Next(1, 12));
    }

    private void JumpClock()
    {
        // From a second to three years, as likely short as long; a third of them backwards.
        var jump = TimeSpan.FromSeconds(Math.Pow(10, 8 * _random.NextDouble()) * (_random.Next(3) == 0 ? -1 : 1));
        Note("clock jumps", $"{jump}");
        Game.Clock.Advance(jump);
        if (_random.Next(10) == 0)
            Game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Abroad", TimeSpan.FromHours(_random.Next(-12, 15)), null, null);
        Game.Step();
    }

    /// <summary>Quits or crashes wherever the game stands. The next start must find nothing wrong, and after a quit nothing changed.</summary>
    private void Restart()
    {
        var crash = !Game.Runtime.QuitRequested && _random.Next(3) == 0;
        Note(crash ? "crashes" : "quits");

        // While a downloaded save awaits the restart, it is that older one which is stored.
        var savesOnQuitting = !crash && !Game.Runtime.QuitRequested && !Game.IsOpen<UIQuitPanel>();
        if (!crash)
            Game.Runtime.Shutdown();
        var written = Game.SavedText;
        Game.Dispose();
        if (savesOnQuitting && written.Length > 0)
        {
            var loaded = SavedRecords.LoadedFrom((MemoryFolder)Game.Data, Game.Clock);
            foreach (var (key, record) in SavedRecords.Of(written))
                SavedRecords.RequireSame(key, record, loaded[key]);
        }

        Game = Game.Restart(crash: true);
        Soundness.Require(!Game.IsOpen<UIQuitPanel>(), "The game found its own save damaged.");
    }

    /// <summary>A place where a press does something, most often on the newest panel. A fight needs some peace to get anywhere.</summary>
    private (Vector2 Point, string Name)? AnyControl(bool mayPause)
    {
        if (Panels.Get<UITutorialPanel>()?.Target is { } target && _random.Next(4) == 0)
            return (target, "the tutorial's target");
        if (InFightArchitecture.IsBuilt && Game.Fight<IDropItemSystem>().SkillBalls is [var ball, ..] && _random.Next(4) == 0)
            return (Camera.Main.ToCanvas(ball.Position), "a skill ball");

        var pause = mayPause ? null : Panels.Get<UIGamePanel>()?.Btn_Setting ?? Panels.Get<UIExperienceInGamePanel>()?.Btn_Setting;
        foreach (var panel in Panels.All.Reverse().Where(_ => _random.Next(6) > 0))
        {
            var buttons = Soundness.Shown<Button>(panel);
            for (var tries = Math.Min(4, buttons.Count); tries > 0; tries--)
            {
                var button = Pick(buttons);
                var area = button.CanvasRect;
                var point = new Vector2(area.X + area.Width * _random.NextSingle(), area.Y + area.Height * _random.NextSingle());
                if (button == pause || Game.Runtime.Pointer.ControlAt(point) != button)
                    continue;
                Counts.Add($"on {panel}");
                return (point, $"{panel}/{(button as TextButton)?.Caption.Text ?? button.ToString()}");
            }
        }
        return null;
    }

    /// <summary>Some lie beyond the canvas, as the pointer may.</summary>
    private Vector2 AnyPoint() => new(_random.Next(-20, (int)Canvas.Width + 20), _random.Next(-20, (int)Canvas.Height + 20));

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private void Note(string kind, string? detail = null)
    {
        Counts.Add(kind);
        _trail.Enqueue(detail is null ? kind : $"{kind} {detail}");
        if (_trail.Count > 8)
            _trail.Dequeue();
    }
}
