using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// The processor time the calling thread has used. Beside a frame's wall time it tells the frame's own work from the
/// time the thread waited for a processor (on a machine busy with other programs the wall time mostly measures that).
/// </summary>
public static class ThreadClock
{
    /// <summary>Whether <see cref="NowMs"/> answers here (Linux); elsewhere it gives NaN.</summary>
    public static bool Available { get; } = Probe();

    /// <summary>The calling thread's processor time so far, in milliseconds; NaN where it cannot be read.</summary>
    public static double NowMs()
    {
        if (!Available || ClockGetTime(ThreadCpuClock, out var t) != 0) return double.NaN;
        return t.Seconds * 1000.0 + t.Nanoseconds / 1e6;
    }

    static bool Probe()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try { return ClockGetTime(ThreadCpuClock, out _) == 0; }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return false; }
    }

    const int ThreadCpuClock = 3;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out TimeSpec time);
}
