using System.Diagnostics;

namespace Platform;

/// <summary>The stretches of one frame, in the order the host runs them.</summary>
public enum FrameStretch
{
    Input,
    /// <summary>Fixed-step component hooks and fixed-step handlers other than the physics step.</summary>
    FixedSteps,
    Physics,
    Pump,
    UiInput,
    FrameHooks,
    /// <summary>Routines, tweens, late hooks and deferred destroys.</summary>
    Late,
    Layout,
    Culling,
    Drawing,
    /// <summary>The back-end's frame end (GL submit, letterbox, swap) and its audio update.</summary>
    Backend,
    /// <summary>The <see cref="HostPhase.FrameEnd"/> handlers (the frame's saves written).</summary>
    FrameEnd,
    Count,
}

/// <summary>
/// Wall time of each stretch of the last frame, in milliseconds. The stretches add up to the frame's
/// work (the pacing wait is not in it). Reading the stopwatch a dozen times a frame costs nothing
/// worth measuring, so it is always on.
/// </summary>
public sealed class FrameTiming
{
    readonly double[] _ms = new double[(int)FrameStretch.Count];
    long _mark;
    static readonly double TickMs = 1000.0 / Stopwatch.Frequency;

    public double this[FrameStretch s] => _ms[(int)s];

    /// <summary>The sum of every stretch.</summary>
    public double TotalMs { get; private set; }

    /// <summary>Fixed steps the frame ran.</summary>
    public int FixedStepCount { get; internal set; }

    internal void Begin()
    {
        Array.Clear(_ms);
        TotalMs = 0;
        FixedStepCount = 0;
        _mark = Stopwatch.GetTimestamp();
    }

    /// <summary>Charges the time since the last mark to a stretch.</summary>
    internal void Lap(FrameStretch s)
    {
        long now = Stopwatch.GetTimestamp();
        double ms = (now - _mark) * TickMs;
        _ms[(int)s] += ms;
        TotalMs += ms;
        _mark = now;
    }

    /// <summary>Moves time already charged to one stretch over to another (the physics inside the fixed steps).</summary>
    internal void Move(FrameStretch from, FrameStretch to, double ms)
    {
        ms = Math.Min(ms, _ms[(int)from]);
        _ms[(int)from] -= ms;
        _ms[(int)to] += ms;
    }
}
