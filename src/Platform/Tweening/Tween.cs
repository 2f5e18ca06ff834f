namespace Platform;

public enum LoopMode { Restart, Yoyo }

/// <summary>
/// A timed change. It starts on its own at creation, waits its delay, runs its loops and then
/// completes. The start value is read when the delay ends. Tweens run on real time unless told
/// otherwise, and a tween whose target object is destroyed dies without callbacks.
/// </summary>
public abstract class Tween
{
    const double Eps = 1e-5;
    Action? _onComplete, _onUpdate, _onStart, _onKill;
    bool _started;
    bool _killNoticed;
    int _cycle = -1;

    internal double Elapsed;
    internal TweenChain? Parent;

    protected Tween(float duration)
    {
        Duration = MathF.Max(0, duration);
        Tweens.Register(this);
    }

    /// <summary>Length of one loop, delay excluded.</summary>
    public float Duration { get; protected set; }
    public float Delay { get; private set; }
    /// <summary>Loop count; -1 loops forever.</summary>
    public int Loops { get; private set; } = 1;
    public LoopMode LoopMode { get; private set; }
    public Ease Ease { get; private set; } = Tweens.DefaultEase;
    public TimeKind Clock { get; private set; } = TimeKind.Real;
    /// <summary>What the tween belongs to (for <see cref="Tweens.KillOf"/>); a component or object also ends the tween when destroyed.</summary>
    public object? Target { get; private set; }
    public bool Alive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public bool Paused { get; set; }
    public float ElapsedSeconds => (float)Elapsed;

    /// <summary>Delay plus every loop; infinity for endless loops.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    public Tween After(float seconds) { Delay = MathF.Max(0, seconds); return this; }
    public Tween Eased(Ease ease) { Ease = ease; return this; }
    public Tween Loop(int count, LoopMode mode = LoopMode.Restart) { Loops = count < 0 ? -1 : Math.Max(1, count); LoopMode = mode; return this; }
    public Tween On(TimeKind clock) { Clock = clock; return this; }
    public Tween Tag(object? target) { Target = target; return this; }
    public Tween Then(Action done) { _onComplete += done; return this; }
    public Tween Each(Action step) { _onUpdate += step; return this; }
    public Tween Started(Action start) { _onStart += start; return this; }
    public Tween Killed(Action killed) { _onKill += killed; return this; }

    /// <summary>True when the target is a component or object that no longer lives.</summary>
    public bool TargetDead => Target switch
    {
        Comp c => !c.IsAlive,
        SceneObject o => !o.IsAlive,
        _ => false,
    };

    /// <summary>Stops the tween; with complete, it first jumps to its end and fires its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!Alive) return;
        if (complete && !IsComplete)
        {
            if (Loops < 0)
            {
                EnsureStarted();
                Evaluate(Duration, LoopMode == LoopMode.Yoyo && _cycle % 2 == 1);
                Finish();
            }
            else Goto(TotalDuration);
        }
        Alive = false;
        if (_killNoticed) return;
        _killNoticed = true;
        Safe(_onKill, "kill");
    }

    /// <summary>Jumps to a time (delay included) and applies the value there.</summary>
    public void Goto(double t)
    {
        if (!Alive && Parent == null) return;
        if (t < 0) t = 0;
        Elapsed = t;
        if (t < Delay - Eps && !(_started && Parent != null)) return;
        EnsureStarted();
        if (!Alive && Parent == null) return;
        double local = Math.Max(0, t - Delay);
        int cycle;
        double within;
        bool last = false;
        if (Duration <= 0)
        {
            cycle = Loops < 0 ? 0 : Loops - 1;
            within = 0;
            last = Loops >= 0;
        }
        else
        {
            cycle = (int)Math.Floor(local / Duration + Eps);
            within = local - cycle * (double)Duration;
            if (within < 0) within = 0;
            if (Loops >= 0 && cycle >= Loops) { cycle = Loops - 1; within = Duration; last = true; }
            else if (Loops >= 0 && cycle == Loops - 1 && within >= Duration - Eps) { within = Duration; last = true; }
        }
        if (cycle != _cycle)
        {
            if (_cycle >= 0 && cycle > _cycle) NewCycle(cycle);
            _cycle = cycle;
        }
        bool reverse = LoopMode == LoopMode.Yoyo && cycle % 2 == 1;
        Evaluate((float)within, reverse);
        if (!Alive && Parent == null) return;
        Safe(_onUpdate, "update");
        if (last && !IsComplete) Finish();
    }

    internal void Advance(float dt) => Goto(Elapsed + dt);

    void EnsureStarted()
    {
        if (_started) return;
        _started = true;
        Begin();
        Safe(_onStart, "start");
    }

    void Finish()
    {
        IsComplete = true;
        Safe(_onComplete, "completion");
        if (Parent == null) Alive = false;
    }

    /// <summary>Makes a finished child of a looping chain run again.</summary>
    internal void Rewind()
    {
        IsComplete = false;
        _cycle = -1;
        Elapsed = 0;
    }

    void Safe(Action? a, string what)
    {
        if (a == null) return;
        try { a(); }
        catch (Exception e) { Log.Exception($"tween {what} callback", e); }
    }

    /// <summary>Reads the start value (once, when the delay ends).</summary>
    protected virtual void Begin() { }
    /// <summary>Applies the state at a time within one loop; reverse for the way back of a yoyo.</summary>
    protected virtual void Evaluate(float within, bool reverse)
    {
        float p = Duration > 0 ? within / Duration : 1f;
        if (reverse) p = 1 - p;
        if (!TargetDead) Apply(Easing.Evaluate(Ease, p));
    }
    /// <summary>Applies an eased progress (0 start, 1 end; may overshoot).</summary>
    protected virtual void Apply(float eased) { }
    /// <summary>A restart loop began.</summary>
    protected virtual void NewCycle(int cycle) { }

    internal void MarkDeadSilently() => Alive = false;
}
