namespace Platform;

/// <summary>
/// A sequence of tweens and callbacks on one time line. Append puts a step after the current end,
/// Insert at a time, Join alongside the last appended step. Steps at the same time run in the order
/// they were added; a zero-length step applies its end in the update that reaches it.
/// </summary>
public sealed class TweenChain : Tween
{
    sealed class Step
    {
        public Tween? Tween;
        public Action? Call;
        public double At;
        public bool Fired;
        public double End => At + (Tween == null ? 0 : Tween.Loops < 0 ? Tween.Delay + Tween.Duration : Tween.TotalDuration);
    }

    readonly List<Step> _steps = new();
    double _lastStart;

    internal TweenChain() : base(0) { }

    /// <summary>After everything added so far.</summary>
    public TweenChain Append(Tween t) { double at = Duration; _lastStart = at; return Add(t, at); }
    /// <summary>A pause after everything added so far.</summary>
    public TweenChain AppendInterval(float seconds) { Duration += MathF.Max(0, seconds); return this; }
    /// <summary>At a time from the chain's start.</summary>
    public TweenChain Insert(float at, Tween t) => Add(t, MathF.Max(0, at));
    /// <summary>Alongside the last appended (or inserted) step.</summary>
    public TweenChain Join(Tween t) => Add(t, _lastStart);
    /// <summary>A callback after everything added so far.</summary>
    public TweenChain AppendCallback(Action a) => AddCall(a, Duration);
    /// <summary>A callback at a time.</summary>
    public TweenChain InsertCallback(float at, Action a) => AddCall(a, MathF.Max(0, at));

    TweenChain Add(Tween t, double at)
    {
        if (t == this || t.Parent != null) throw new InvalidOperationException("A tween can be in one chain only");
        if (t.Loops < 0) Log.Warning("TweenChain: an endless tween in a chain only runs its first loop's length");
        t.Parent = this;
        var s = new Step { Tween = t, At = at };
        _steps.Add(s);
        _lastStart = at;
        Duration = (float)Math.Max(Duration, s.End);
        return this;
    }

    TweenChain AddCall(Action a, double at)
    {
        _steps.Add(new Step { Call = a, At = at });
        Duration = (float)Math.Max(Duration, at);
        return this;
    }

    public int StepCount => _steps.Count;

    protected override void Evaluate(float within, bool reverse)
    {
        double t = reverse ? Duration - within : within;
        for (int i = 0; i < _steps.Count; i++)
        {
            if (!Alive) return;
            var s = _steps[i];
            if (s.Call != null)
            {
                if (!s.Fired && !reverse && t >= s.At - 1e-5)
                {
                    s.Fired = true;
                    try { s.Call(); } catch (Exception e) { Log.Exception("tween chain callback", e); }
                }
                continue;
            }
            var tw = s.Tween!;
            if (!tw.Alive) continue;
            if (t < s.At - 1e-5 && tw.Elapsed <= 0) continue;
            double local = Math.Clamp(t - s.At, 0, s.End - s.At);
            if (tw.IsComplete && local >= tw.Elapsed - 1e-9) continue;
            tw.Goto(local);
        }
    }

    protected override void NewCycle(int cycle)
    {
        if (LoopMode != LoopMode.Restart) return;
        foreach (var s in _steps) { s.Fired = false; s.Tween?.Rewind(); }
    }
}
