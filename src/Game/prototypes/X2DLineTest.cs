using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Platform;
using XFramework;

namespace Game.Prototypes;

/// <summary>Times a fixed arithmetic load (ten passes) on demand and logs the milliseconds; its overlay draws a line between two points.</summary>
public sealed class X2DLineTest : Comp, IFrame
{
    public const int PassLength = 100000, Passes = 10;

    public Vector3 start = new(-2, 0, 0);
    public Vector3 end = new(2, 0, 0);

    /// <summary>Milliseconds of the latest <see cref="Test"/>, or -1 before the first.</summary>
    public float LastMs { get; private set; } = -1;
    /// <summary>Keeps the load from being optimised away; nothing reads it.</summary>
    static double s_sink;

    public void Test()
    {
        long t0 = Stopwatch.GetTimestamp();
        for (int i = 0; i < Passes; i++) NormalCalculation();
        LastMs = (float)Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        XDebug.Log(LastMs.ToString(CultureInfo.InvariantCulture) + "ms");
    }

    public void NormalCalculation()
    {
        double sink = 0;
        for (int i = 0; i < PassLength; i++) sink += Math.Pow(MathF.Sqrt(i), i);
        s_sink = sink;
    }

    public void Frame()
    {
        if (DebugDraw.Enabled) DebugDraw.Line(start, end, new Color(0.5f, 0.9f, 1f));
    }
}
