using Platform;
using XFramework;

namespace Game.Flow;

/// <summary>
/// The command line's journey: "--journey [PLAN]" (the shipped plan without one), "--journey-shots DIR" (where a
/// windowed run saves a screenshot per step, "journey-shots" by default, "none" for none), "--skill-seed N" (the skill cards picked
/// by a seed instead of the first) and "--take-revive" (revives taken instead of declined).
/// </summary>
public static class JourneyLaunch
{
    public const string DefaultShots = "journey-shots";
    /// <summary>"--journey-shots none": a windowed journey takes no screenshots (a run that measures the game itself).</summary>
    public const string NoShots = "none";
    /// <summary>The local server's draw seed on a journey: the same boxes give the same pieces, so a plan can count on a merge.</summary>
    public const int ServerSeed = 63;
    /// <summary>The seed of the game's shared draws in a journey (under it the lost plan's battle is lost).</summary>
    public const int DrawSeed = 3;

    /// <summary>A journey or "--autoplay" is asked for: the input must let scripted taps through.</summary>
    public static bool WantsTaps(LaunchOptions opts) => opts.Journey != null || opts.Autoplay;

    /// <summary>The answers to the pop-ups the options ask for.</summary>
    public static PopupAnswers Answers(LaunchOptions opts) =>
        new PopupAnswers(opts.SkillSeed) { TakeRevive = opts.TakeRevive };

    /// <summary>Starts the journey the options name; null (logged) without one or when its plan cannot be used.</summary>
    public static XJourney? Start(LaunchOptions opts)
    {
        if (opts.Journey is not { } path) return null;
        path = path.Length == 0 ? JourneyPlan.DefaultPath : path;
        var errors = new List<string>();
        var plan = JourneyPlan.Load(path, errors);
        if (plan == null)
        {
            foreach (var e in errors) XDebug.LogError("Journey plan: ", e);
            return null;
        }
        string? shots = ShotFolder(opts);
        XDebug.Log($"Journey: {plan.Steps.Count} steps from {path}{(shots != null ? ", screenshots into " + shots : "")}");
        // The game's shared draws (the monsters' wandering, crits, the offers) follow a fixed seed too, so a plan's
        // battles play out alike from run to run and a battle the plan must lose is lost.
        XFramework.Utility.SharedRandom.Seed(DrawSeed);
        XBattleAutoplay.Start(answer: false);
        return XJourney.Start(plan, shots, Answers(opts));
    }

    /// <summary>Where the journey's screenshots go: null headless or with "none".</summary>
    public static string? ShotFolder(LaunchOptions opts) =>
        opts.Headless || opts.JourneyShots == NoShots ? null : opts.JourneyShots ?? DefaultShots;

    /// <summary>
    /// A journey's local server draws by <see cref="ServerSeed"/>. A headless run (a journey, or a battle with
    /// "--autoplay") plays minutes of battle in seconds: the local server it starts reads the game's clock (the wall
    /// clock at the start plus the game time run, never behind the wall clock), so a battle's result comes as long
    /// after its start as the battle lasted, as the server's rules ask.
    /// </summary>
    public static void PrepareServer(LaunchOptions opts)
    {
        if (opts.Journey != null) LocalServer.RandomSeed = ServerSeed;
        if (!opts.Headless || !GameHost.HasCurrent) return;
        var host = GameHost.Current;
        var start = XFramework.Utility.WallClock.Now;
        var wall = System.Diagnostics.Stopwatch.StartNew();
        long gameMs = 0;
        host.FrameEnded += _ => Interlocked.Exchange(ref gameMs, (long)(Clock.RealSinceStart * 1000));
        LocalServer.Clock = () => start.AddMilliseconds(Math.Max(wall.ElapsedMilliseconds, Interlocked.Read(ref gameMs)));
    }

    /// <summary>Whether an unpaced headless journey must wait out this frame in real time: a request is out, or the game is not yet in the lobby or a battle (sign-in and loading time-outs count game time).</summary>
    public static bool MustPace() =>
        NetworkMgr.RequestsInFlight > 0 || XFacade.XStageMgr?.CurrentStage is not (XLobbyStage { IsSceneLoadEnd: true } or XCombatStage { IsBuilt: true });
}
