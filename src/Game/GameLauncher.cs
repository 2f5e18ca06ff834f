using Platform;

namespace Game;

/// <summary>Parses the command line, builds the host on the right back-end and runs the game.</summary>
public static class GameLauncher
{
    const string NoDisplay = "No display found: the game opens a window and needs a graphical session (or run it under xvfb-run; --headless runs without one)";

    public static int Run(string[] args)
    {
        var opts = LaunchOptions.Parse(args);
        if (opts.Error != null) { Console.Error.WriteLine(opts.Error); return 2; }
        if (opts.HelpAsked) { Console.Write(LaunchOptions.HelpText()); return 0; }
        LaunchOptions.Current = opts;
        Log.Verbose = opts.Verbose;
        if (opts.Scene == "list")
        {
            foreach (var name in Game.Demos.DemoScenes.All.Keys.Order(StringComparer.Ordinal)) Console.WriteLine(name);
            return 0;
        }
        if (opts.Prototype == "list")
        {
            foreach (var line in Game.Prototypes.PrototypeScenes.Listing()) Console.WriteLine(line);
            return 0;
        }
        if (!opts.Headless && !Platform.RaylibBackend.RaylibBackends.HasDisplay())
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
        var placement = opts.SizeGiven || opts.Frames > 0 ? null : Platform.RaylibBackend.WindowPlacement.Read(placementFile);
        Backends backends;
        try
        {
            backends = opts.Headless
                ? HeadlessBackends.Create()
                : Platform.RaylibBackend.RaylibBackends.Create(opts.WindowWidth, opts.WindowHeight, "Arena", renderScale: opts.RenderScale, placement: placement);
        }
        catch (Platform.RaylibBackend.WindowUnavailableException e)
        {
            Console.Error.WriteLine($"{NoDisplay} ({e.Message})");
            return 1;
        }
        XFramework.LaunchTimeline.Mark(XFramework.LaunchTimeline.WindowOpen);
        // Scripted taps (a journey, the battle's pop-ups under --autoplay) go in through the input back-end, as a mouse's do.
        if (Game.Flow.JourneyLaunch.WantsTaps(opts)) backends = Game.Flow.TapInput.Install(backends);
        backends = LaunchAhead.UnpacedWhile(backends, () => Game.Flow.XLaunchStage.IsLoading);
        GameWiring.WireEveryHost();
        using var host = new GameHost(backends, new HostOptions { RealClock = !opts.Headless });
        XFramework.RunHealth.Listen();
        int exceptionsBefore = Log.ExceptionCount;
        if (!Boot.Start(host, opts)) return 2;
        var perfLog = opts.PerfLog != null ? XFramework.FrameTimeLog.Open(host, opts.PerfLog, Game.Flow.XCombatStage.IsBattleRunning) : null;
        if (perfLog != null) XFramework.LaunchTimeline.Watch(host, () => XFramework.LoginView.HasInstance && XFramework.LoginView.Instance.IsVisible());
        XFramework.FrameTimeOverlay.Install(host);
        // With --battle, --frames counts the battle's frames: the run first waits (paced in real time, so the
        // login and the loading see real time-outs) until the battle is built.
        var frames = new FrameCounter(opts.Battle != null ? Game.Flow.XCombatStage.IsBattleRunning : null);
        host.FrameEnded += frames.OnFrame;
        bool journey = opts.Journey != null;
        var plan = journey ? Game.Flow.XJourney.Current : null;
        if (journey && plan == null) { host.Quit(); return 2; }
        if (plan != null && opts.Headless)
        {
            // Unpaced: frames as fast as the machine runs them, each one 1/30 s of game time, waiting in real time
            // only while a request is out or the game is still signing in or loading.
            bool quit = false;
            host.Quitting += () => quit = true;
            while (!plan.Finished && !quit)
            {
                host.RunFrame(1f / 30f);
                if (Game.Flow.JourneyLaunch.MustPace()) Thread.Sleep(33);
            }
        }
        else if (plan != null)
        {
            host.Run(0, () => { if (plan.Finished) host.RequestQuit(); });
        }
        else if (opts.Headless)
        {
            long n = opts.Frames > 0 ? opts.Frames : 90;
            while (frames.Counted < n && !frames.GaveUp)
            {
                host.RunFrame(1f / 30f);
                LaunchAhead.LoadBetweenFrames(host, () => Game.Flow.XLaunchStage.IsLoading);
                if (!frames.Counting && !Game.Flow.XLaunchStage.IsLoading) Thread.Sleep(33);
            }
        }
        else
        {
            host.Run(0, () =>
            {
                LaunchAhead.LoadBetweenFrames(host, () => Game.Flow.XLaunchStage.IsLoading);
                if (opts.Frames <= 0 || frames.Counted < opts.Frames && !frames.GaveUp) return;
                if (opts.Screenshot != null && !backends.Render.SaveScreenshot(opts.Screenshot)) Log.Error($"Screenshot failed: {opts.Screenshot}");
                host.RequestQuit();
            });
        }
        if (frames.GaveUp) Log.Error($"The battle was not entered within {FrameCounter.WaitLimitSeconds} s; no battle frames were run");
        perfLog?.Close();
        if (!opts.Headless && opts.Frames <= 0) Platform.RaylibBackend.RaylibBackends.PlacementOf(backends.Window)?.Write(placementFile);
        host.Quit();
        if (plan != null)
        {
            int failures = Log.ExceptionCount - exceptionsBefore;
            Console.WriteLine(XFramework.RunHealth.Summary(failures));
            Console.WriteLine(plan.Failure == null ? $"Journey: {plan.Reached.Count} of {plan.Plan.Steps.Count} steps reached" : "Journey failed: " + plan.Failure);
            return plan.Failure != null || !plan.Finished || failures > 0 || XFramework.RunHealth.Errors > 0 ? 1 : 0;
        }
        if (opts.Frames <= 0 && !opts.Headless) return 0;
        // A scripted run: one line for whoever runs it, and a failure exit when the game broke.
        int exceptions = Log.ExceptionCount - exceptionsBefore;
        Console.WriteLine(XFramework.RunHealth.Summary(exceptions));
        bool broken = exceptions > 0 || XFramework.RunHealth.StartFailure != null || frames.GaveUp;
        return broken && !opts.AllowErrors ? 1 : 0;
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
