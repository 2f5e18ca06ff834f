using System.Diagnostics;
using System.Globalization;
using Platform;

namespace XFramework;

/// <summary>
/// The moments of a launch, each in milliseconds since the process started (the runtime's own start
/// included): the window open, the first frame drawn, the tables loaded and the login screen's first frame.
/// The perf log writes them.
/// </summary>
public static class LaunchTimeline
{
    public const string WindowOpen = "window open", FirstFrame = "first frame", TablesLoaded = "tables loaded", LoginScreen = "login screen";
    static readonly List<(string name, double ms)> s_marks = new();
    static readonly Stopwatch s_watch = Stopwatch.StartNew();
    static readonly double s_startedBeforeMs = StartedBefore();

    /// <summary>How long the process ran before this class was first used; 0 where the system does not say.</summary>
    static double StartedBefore()
    {
        try { return Math.Max(0, (Utility.WallClock.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds); }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or System.ComponentModel.Win32Exception) { return 0; }
    }

    /// <summary>Milliseconds since the process started.</summary>
    public static double Now => s_startedBeforeMs + s_watch.Elapsed.TotalMilliseconds;

    /// <summary>Records a moment once (a second mark of the same name is ignored).</summary>
    public static void Mark(string name)
    {
        double now = Now;
        lock (s_marks)
            if (!s_marks.Exists(m => m.name == name)) s_marks.Add((name, now));
    }

    /// <summary>The moment of a mark, or null when it has not happened.</summary>
    public static double? Of(string name)
    {
        lock (s_marks)
            foreach (var (n, ms) in s_marks)
                if (n == name) return ms;
        return null;
    }

    /// <summary>Marks the host's first frame, and the first frame that ends with the login screen showing.</summary>
    public static void Watch(GameHost host, Func<bool> loginShowing)
    {
        void OnFrame(GameHost h)
        {
            Mark(FirstFrame);
            if (!loginShowing()) return;
            Mark(LoginScreen);
            h.FrameEnded -= OnFrame;
        }
        host.FrameEnded += OnFrame;
    }

    /// <summary>"launch: window open 310 ms, first frame 620 ms, ..." in the order they happened; null before any.</summary>
    public static string? Line()
    {
        lock (s_marks)
        {
            if (s_marks.Count == 0) return null;
            return "launch: " + string.Join(", ", s_marks.OrderBy(m => m.ms).Select(m => m.name + " " + m.ms.ToString("0", CultureInfo.InvariantCulture) + " ms"));
        }
    }
}
