using Game.Demos;
using Game.Flow;
using Platform;
using Platform.RaylibBackend;
using XFramework;

namespace Game;

/// <summary>
/// The run, from the options the launcher parsed (it hands them here once and reads nothing back): the listings, the
/// back-end (a window or headless), the host, the first objects (a demo scene, a prototype or the game) and the frames,
/// down to the process's exit code.
/// </summary>
public static class Boot
{
    const string NoDisplay = "No display found: the game opens a window and needs a graphical session (or run it under xvfb-run; --headless runs without one)";

    /// <summary>0; 1 when there is no display or a scripted run broke (a journey failed); 2 for an unknown scene or a plan that does not read.</summary>
    public static int Run(LaunchOptions opts)
    {
        Log.Verbose = opts.Verbose;
        if (opts.Scene == "list")
        {
            foreach (var name in DemoScenes.All.Keys.Order(StringComparer.Ordinal)) Console.WriteLine(name);
            return 0;
        }
        if (opts.Prototype == "list")
        {
            foreach (var line in Game.Prototypes.PrototypeScenes.Listing()) Console.WriteLine(line);
            return 0;
        }
        if (!opts.Headless && !RaylibBackends.HasDisplay())
        {
            Console.Error.WriteLine(NoDisplay);
            return 1;
        }
        WarnOfThePlayersOwnData(opts);
        // Large freed blocks (an image decoded and uploaded) go back to the system at once instead of staying resident.
        NativeHeap.ReturnLargeBlocksAtOnce();
        if (opts.Scene == null && opts.Prototype == null) LaunchAhead.PrepareSaves();
        // A window opens where it was last closed, unless a size is asked for.
        string placementFile = Path.Combine(XFramework.Utility.XPaths.UserDataFolder, "window.json");
        var placement = opts.SizeGiven || opts.Frames > 0 ? null : WindowPlacement.Read(placementFile);
        Backends backends;
        try
        {
            backends = opts.Headless
                ? HeadlessBackends.Create()
                : RaylibBackends.Create(opts.WindowWidth, opts.WindowHeight, "Arena", renderScale: opts.RenderScale, placement: placement);
        }
        catch (WindowUnavailableException e)
        {
            Console.Error.WriteLine($"{NoDisplay} ({e.Message})");
            return 1;
        }
        LaunchTimeline.Mark(LaunchTimeline.WindowOpen);
        // Scripted taps (a journey, the battle's pop-ups under --autoplay) go in through the input back-end, as a mouse's do.
        if (JourneyLaunch.WantsTaps(opts)) backends = TapInput.Install(backends);
        backends = LaunchAhead.UnpacedWhile(backends, () => XLaunchStage.IsLoading);
        // The perf log writes what each frame drew.
        if (opts.PerfLog != null) backends = DrawTally.Install(backends);
        GameWiring.WireEveryHost();
        using var host = new GameHost(backends, new HostOptions { RealClock = !opts.Headless });
        using var signals = SignalQuit.Install(host);
        RunHealth.Listen();
        int exceptionsBefore = Log.ExceptionCount;
        if (!Start(host, opts)) return 2;
        var perfLog = opts.PerfLog != null ? FrameTimeLog.Open(host, opts.PerfLog, XCombatStage.IsBattleRunning) : null;
        if (perfLog != null) LaunchTimeline.Watch(host, () => LoginView.HasInstance && LoginView.Instance.IsVisible());
        FrameTimeOverlay.Install(host);
        // With --battle, --frames counts the battle's frames: the run first waits (paced in real time, so the
        // login and the loading see real time-outs) until the battle is built.
        var frames = new FrameCounter(opts.Battle != null ? XCombatStage.IsBattleRunning : null);
        host.FrameEnded += frames.OnFrame;
        // The youngest objects are collected every few megabytes, so a long battle reuses its pages instead of growing.
        host.FrameEnded += new YoungHeapPacer().AfterFrame;
        var plan = opts.Journey != null ? XJourney.Current : null;
        if (opts.Journey != null && plan == null) { host.Quit(); return 2; }
        RunFrames(host, backends, opts, frames, plan);
        if (frames.GaveUp) Log.Error($"The battle was not entered within {FrameCounter.WaitLimitSeconds} s; no battle frames were run");
        perfLog?.Close();
        if (!opts.Headless && opts.Frames <= 0) RaylibBackends.PlacementOf(backends.Window)?.Write(placementFile);
        host.Quit();
        return ExitCode(opts, plan, frames, Log.ExceptionCount - exceptionsBefore);
    }

    /// <summary>The frames until the window closes, the journey ends or a scripted run has its frames.</summary>
    static void RunFrames(GameHost host, Backends backends, LaunchOptions opts, FrameCounter frames, XJourney? plan)
    {
        if (plan != null && opts.Headless)
        {
            // Unpaced: frames as fast as the machine runs them, each one 1/30 s of game time, waiting in real time
            // only while a request is out or the game is still signing in or loading.
            bool quit = false;
            host.Quitting += () => quit = true;
            while (!plan.Finished && !quit && !host.Backends.Window.ShouldClose)
            {
                host.RunFrame(1f / 30f);
                if (JourneyLaunch.MustPace()) Thread.Sleep(33);
            }
        }
        else if (plan != null)
        {
            host.Run(0, () => { if (plan.Finished) host.RequestQuit(); });
        }
        else if (opts.Headless)
        {
            long n = opts.Frames > 0 ? opts.Frames : 90;
            while (frames.Counted < n && !frames.GaveUp && !host.Backends.Window.ShouldClose)
            {
                host.RunFrame(1f / 30f);
                LaunchAhead.LoadBetweenFrames(host, () => XLaunchStage.IsLoading);
                if (!frames.Counting && !XLaunchStage.IsLoading) Thread.Sleep(33);
            }
        }
        else
        {
            host.Run(0, () =>
            {
                LaunchAhead.LoadBetweenFrames(host, () => XLaunchStage.IsLoading);
                if (opts.Frames <= 0 || frames.Counted < opts.Frames && !frames.GaveUp) return;
                if (opts.Screenshot != null && !backends.Render.SaveScreenshot(opts.Screenshot)) Log.Error($"Screenshot failed: {opts.Screenshot}");
                host.RequestQuit();
            });
        }
    }

    /// <summary>A journey or a scripted run says how it went in one line and fails when the game broke; a player's run ends with 0.</summary>
    static int ExitCode(LaunchOptions opts, XJourney? plan, FrameCounter frames, int exceptions)
    {
        if (plan != null)
        {
            Console.WriteLine(RunHealth.Summary(exceptions));
            Console.WriteLine(plan.Failure == null ? $"Journey: {plan.Reached.Count} of {plan.Plan.Steps.Count} steps reached" : "Journey failed: " + plan.Failure);
            return plan.Failure != null || !plan.Finished || exceptions > 0 || RunHealth.Errors > 0 ? 1 : 0;
        }
        if (opts.Frames <= 0 && !opts.Headless) return 0;
        Console.WriteLine(RunHealth.Summary(exceptions));
        bool broken = exceptions > 0 || RunHealth.StartFailure != null || frames.GaveUp;
        return broken && !opts.AllowErrors ? 1 : 0;
    }

    /// <summary>Creates the first objects of a run: a demo scene when one is named, otherwise the game; false when the named scene does not exist.</summary>
    public static bool Start(GameHost host, LaunchOptions opts)
    {
        Log.Info($"Boot: scene={opts.Scene ?? (opts.Prototype != null ? "prototype " + opts.Prototype : "(game)")} headless={opts.Headless}");
        if (opts.Prototype != null)
        {
            if (Game.Prototypes.PrototypeScenes.TryStart(opts.Prototype, host)) return true;
            Log.Error($"Unknown prototype '{opts.Prototype}'. Known: {string.Join(", ", Game.Prototypes.PrototypeScenes.Names)}");
            return false;
        }
        if (opts.Scene != null)
        {
            DemoScenes.Options = new DemoOptions(opts.Skill, opts.Effect, opts.Track, opts.Caster, opts.Atlas, opts.Page);
            if (DemoScenes.TryStart(opts.Scene, host)) return true;
            Log.Error($"Unknown scene '{opts.Scene}'. Known: {string.Join(", ", DemoScenes.All.Keys.Order(StringComparer.Ordinal))}");
            return false;
        }
        StartGame(host, opts);
        return true;
    }

    /// <summary>The game proper: the services, the kept objects and the facade, which runs launch, login and lobby.</summary>
    static void StartGame(GameHost host, LaunchOptions opts)
    {
        // F3 (or --gizmos at launch) switches the gizmo overlay.
        XFramework.Editor.XGizmos.InstallToggle(host, opts.Gizmos);
        XDebug.Verbose = opts.Verbose;
        // The battle's test keys (F6-F9) only for a developer's run.
        XBattleDebugKeys.KeysOn = opts.Debug;
        XBackKey.Install(host);
        DebugViewOpener.Install(opts);
        GameWiring.StartGame(opts);
    }

    /// <summary>
    /// A scripted run and the battle's test keys change the player's progress like play does: said before they start
    /// when the data folder already holds a player's saves.
    /// </summary>
    static void WarnOfThePlayersOwnData(LaunchOptions opts)
    {
        if (opts.BattleScript == null && !opts.Debug) return;
        string folder = XFramework.Utility.XPaths.UserDataFolder;
        string saves = Path.Combine(folder, "saves");
        if (!Directory.Exists(saves) || !Directory.EnumerateFileSystemEntries(saves).Any()) return;
        string what = opts.BattleScript != null ? "--battle-script" : "--debug";
        Console.Error.WriteLine($"Warning: {what} plays with the player's own saves in {folder}: what it wins and spends is kept. "
            + "For a throw-away player run it with XDG_DATA_HOME set to an empty folder.");
    }
}
