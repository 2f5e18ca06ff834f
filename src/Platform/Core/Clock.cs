using System.Diagnostics;

namespace Platform;

public enum TimeKind { Scaled, Real }

/// <summary>
/// Frame clock. Deltas are fixed for the whole frame; a change of <see cref="Scale"/>
/// takes effect from the next frame's deltas.
/// </summary>
public static class Clock
{
    static readonly Stopwatch s_watch = Stopwatch.StartNew();
    static float s_scale = 1f;
    static float s_pendingScale = 1f;

    /// <summary>Scaled frame delta: min(real, MaxDelta) * Scale.</summary>
    public static float Delta { get; private set; }
    /// <summary>Raw real delta of the frame.</summary>
    public static float RealDelta { get; private set; }
    /// <summary>Real delta clamped to MaxDelta: what real-time tweens and waits use.</summary>
    public static float RealDeltaClamped { get; private set; }

    /// <summary>Time scale; 0 stops scaled time, fixed steps and physics.</summary>
    public static float Scale
    {
        get => s_pendingScale;
        set => s_pendingScale = value < 0 ? 0 : value;
    }

    /// <summary>The scale in force for the current frame.</summary>
    public static float FrameScale => s_scale;

    public static double GameTime { get; private set; }
    public static double RealGameTime { get; private set; }
    /// <summary>Real seconds since start-up (stopwatch based, or the sum of fed deltas in a stepped host).</summary>
    public static double RealSinceStart => s_useStopwatch ? s_watch.Elapsed.TotalSeconds - s_startOffset : s_steppedReal;
    public static long Frame { get; private set; }
    public static float FixedDelta { get; set; } = 0.02f;
    public static int TargetFps { get; set; } = 30;
    public static float MaxDelta { get; set; } = 1f / 3f;

    /// <summary>Scaled time accumulated for fixed steps.</summary>
    internal static float FixedAccumulator;

    /// <summary>
    /// Drops the scaled time carried towards the next fixed step, so fixed steps count from now: what runs on
    /// its own step clock from here meets the fixed steps at the same points whatever ran before.
    /// </summary>
    public static void RestartFixedSteps() => FixedAccumulator = 0;

    static bool s_useStopwatch = true;
    static double s_startOffset;
    static double s_steppedReal;

    internal static void Reset(bool useStopwatch)
    {
        s_useStopwatch = useStopwatch;
        s_startOffset = s_watch.Elapsed.TotalSeconds;
        s_steppedReal = 0;
        s_scale = s_pendingScale = 1f;
        Delta = RealDelta = RealDeltaClamped = 0;
        GameTime = RealGameTime = 0;
        Frame = 0;
        FixedDelta = 0.02f;
        TargetFps = 30;
        MaxDelta = 1f / 3f;
        FixedAccumulator = 0;
    }

    internal static void Advance(float realDelta)
    {
        if (realDelta < 0) realDelta = 0;
        s_scale = s_pendingScale;
        RealDelta = realDelta;
        RealDeltaClamped = MathF.Min(realDelta, MaxDelta);
        Delta = RealDeltaClamped * s_scale;
        GameTime += Delta;
        RealGameTime += RealDeltaClamped;
        s_steppedReal += realDelta;
        Frame++;
        FixedAccumulator += Delta;
    }

    public static float DeltaOf(TimeKind kind) => kind == TimeKind.Real ? RealDeltaClamped : Delta;
    public static double TimeOf(TimeKind kind) => kind == TimeKind.Real ? RealGameTime : GameTime;
}
