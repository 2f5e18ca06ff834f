using System.Diagnostics;

namespace Platform;

/// <summary>
/// Owns the frame loop. One per process; each test builds its own, which resets the
/// platform's static state.
/// </summary>
public sealed class GameHost : IDisposable
{
    static GameHost? s_current;
    readonly List<Action>[] _phases;
    readonly HostOptions _options;
    bool _focused = true;
    bool _quitting;

    public static GameHost Current => s_current ?? throw new InvalidOperationException("No GameHost is running");
    public static bool HasCurrent => s_current != null;

    public Backends Backends { get; }
    public MainThreadContext Context { get; }
    public bool Headless => Backends.Headless;
    public event Action? Quitting;
    /// <summary>True from a frame's start until its <see cref="HostPhase.FrameEnd"/> handlers have run.</summary>
    public bool InFrame { get; private set; }
    /// <summary>Frames run so far.</summary>
    public long FramesRun { get; private set; }
    /// <summary>Where the last frame's time went.</summary>
    public FrameTiming Timing { get; } = new();
    /// <summary>Called at the end of every frame, after <see cref="Timing"/> is complete (frame-time logs and overlays).</summary>
    public event Action<GameHost>? FrameEnded;

    public GameHost(Backends backends, HostOptions? options = null)
    {
        _options = options ?? new HostOptions();
        Backends = backends;
        _phases = new List<Action>[(int)HostPhase.Count];
        for (int i = 0; i < _phases.Length; i++) _phases[i] = new List<Action>();
        ResetStatics(_options.RealClock);
        s_current = this;
        Context = new MainThreadContext();
        SynchronizationContext.SetSynchronizationContext(Context);
    }

    /// <summary>Clears the platform's global state (scenes, hooks, routines, clock, input). Tests call it through a new host.</summary>
    static void ResetStatics(bool realClock)
    {
        Runtime.Reset();
        Scenes.Reset();
        Routines.Reset();
        Clock.Reset(realClock);
        Controls.Reset();
        AssetStore.Reset();
        Layers.Reset();
        Physics2D.Reset();
        UiSystem.Reset();
        UiLayout.Reset();
        UiInput.Reset();
        UiGrey.Reset();
        UiPlaceholder.Reset();
        Tweens.Reset();
        SoundClip.Reset();
        Voice.Reset();
        EffectsRender.Reset();
        Display.Reset();
        DebugDraw.Reset();
        WorldRender.Reset();
        ResetHandlers?.Invoke();
    }

    /// <summary>The game's services with static state of their own register here to be cleared when a new host starts (the platform's own are cleared in <see cref="ResetStatics"/>, in one list).</summary>
    public static event Action? ResetHandlers;

    /// <summary>Adds a handler to a phase; handlers of one phase run in the order added.</summary>
    public void On(HostPhase phase, Action handler) => _phases[(int)phase].Add(handler);
    public void Off(HostPhase phase, Action handler) => _phases[(int)phase].Remove(handler);

    void RunPhase(HostPhase phase)
    {
        var list = _phases[(int)phase];
        for (int i = 0; i < list.Count; i++)
        {
            try { list[i](); }
            catch (Exception e) { Log.Exception($"{phase} handler", e); }
        }
    }

    /// <summary>Runs one frame with the given real delta in seconds.</summary>
    public void RunFrame(float realDelta)
    {
        var t = Timing;
        t.Begin();
        InFrame = true;
        if (SynchronizationContext.Current != Context) SynchronizationContext.SetSynchronizationContext(Context);
        Controls.NextFrame(Backends.Input);
        CheckFocus();
        Clock.Advance(realDelta);
        t.Lap(FrameStretch.Input);

        // Catch-up policy (the battle's logic steps keep the same one): the frame's time is clamped once,
        // in Clock.Advance (real delta at most Clock.MaxDelta, then scaled); every fixed-step loop then runs
        // as many steps as that time covers and carries the remainder, so physics and battle logic never
        // drift apart on a slow machine. The clamp bounds the steps a frame can ask for.
        float fixedDt = Clock.FixedDelta;
        double physics = 0;
        while (Clock.FixedAccumulator >= fixedDt - 1e-6f && fixedDt > 0)
        {
            Clock.FixedAccumulator -= fixedDt;
            Runtime.Fixeds.Run(c => c.FixedStep(), "FixedStep");
            long steps = Physics2D.Steps;
            RunPhase(HostPhase.FixedStep);
            if (Physics2D.Steps != steps) physics += Physics2D.LastStepMs;
            t.FixedStepCount++;
        }
        t.Lap(FrameStretch.FixedSteps);
        t.Move(FrameStretch.FixedSteps, FrameStretch.Physics, physics);

        Context.Pump();
        RunPhase(HostPhase.AfterPump);
        t.Lap(FrameStretch.Pump);
        RunPhase(HostPhase.UiInput);
        t.Lap(FrameStretch.UiInput);
        Runtime.RunStarts();
        Runtime.Frames.Run(c => c.Frame(), "Frame");
        t.Lap(FrameStretch.FrameHooks);
        Routines.Tick();
        RunPhase(HostPhase.Tweens);
        Runtime.Lates.Run(c => c.LateFrame(), "LateFrame");
        RunPhase(HostPhase.AfterLate);
        Runtime.ApplyDestroys();
        t.Lap(FrameStretch.Late);
        RunPhase(HostPhase.Layout);
        t.Lap(FrameStretch.Layout);
        RunPhase(HostPhase.Culling);
        t.Lap(FrameStretch.Culling);

        var r = Backends.Render;
        r.BeginFrame(_options.ClearColor);
        RunPhase(HostPhase.DrawWorld);
        RunPhase(HostPhase.DrawOverlay);
        RunPhase(HostPhase.DrawDebug);
        t.Lap(FrameStretch.Drawing);
        r.EndFrame();

        RunPhase(HostPhase.Audio);
        Backends.Audio.Update(Clock.RealDelta);
        t.Lap(FrameStretch.Backend);
        RunPhase(HostPhase.FrameEnd);
        InFrame = false;
        t.Lap(FrameStretch.FrameEnd);
        FramesRun++;
        if (FrameEnded != null)
        {
            try { FrameEnded(this); }
            catch (Exception e) { Log.Exception("FrameEnded handler", e); }
        }
    }

    /// <summary>Runs frames for a number of seconds of fed time (tests).</summary>
    public void RunSeconds(float seconds, float frameDelta = 1f / 30f)
    {
        int n = (int)MathF.Ceiling(seconds / frameDelta - 1e-4f);
        for (int i = 0; i < n; i++) RunFrame(frameDelta);
    }

    public void RunFrames(int n, float frameDelta = 1f / 30f)
    {
        for (int i = 0; i < n; i++) RunFrame(frameDelta);
    }

    /// <summary>Runs paced frames until the window closes or maxFrames ran (0: no limit).</summary>
    public void Run(long maxFrames = 0, Action? afterFrame = null)
    {
        var watch = Stopwatch.StartNew();
        double last = watch.Elapsed.TotalSeconds;
        while (!Backends.Window.ShouldClose && !_quitting)
        {
            double now = watch.Elapsed.TotalSeconds;
            float dt = (float)(now - last);
            last = now;
            if (FramesRun == 0) dt = 1f / Math.Max(1, Clock.TargetFps);
            RunFrame(dt);
            afterFrame?.Invoke();
            if (maxFrames > 0 && FramesRun >= maxFrames) break;
            double frameEnd = last + 1.0 / Math.Max(1, Clock.TargetFps);
            Backends.Pace?.Invoke(frameEnd - watch.Elapsed.TotalSeconds);
        }
        Quit();
    }

    /// <summary>Asks the loop to stop after the current frame.</summary>
    public void RequestQuit() => _quitting = true;

    void CheckFocus()
    {
        bool f = Backends.Window.Focused;
        if (f == _focused) return;
        _focused = f;
        foreach (var c in AllLiveComponents())
            if (c is IFocusNotice fn) Runtime.Guard(c, "FocusChanged", () => fn.FocusChanged(f));
    }

    static List<Comp> AllLiveComponents()
    {
        var list = new List<Comp>();
        foreach (var root in Scenes.AllRoots()) root.FindAllInTree(list, includeInactive: true);
        return list;
    }

    bool _quitDone;

    /// <summary>Sends the quit notice to every live component, then destroys every root.</summary>
    public void Quit()
    {
        if (_quitDone) return;
        _quitDone = true;
        // Quitting from inside the frame loop (a quit button) also ends the loop.
        _quitting = true;
        try { Quitting?.Invoke(); } catch (Exception e) { Log.Exception("Quitting handler", e); }
        foreach (var c in AllLiveComponents())
            if (c is IQuitNotice q) Runtime.Guard(c, "Quit", q.Quit);
        foreach (var root in Scenes.AllRoots().ToArray()) SceneObject.DestroyNow(root);
    }

    public void Dispose()
    {
        Quit();
        if (s_current == this) s_current = null;
    }
}
