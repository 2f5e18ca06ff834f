using System.Diagnostics;

namespace Platform.RaylibBackend;

public static class RaylibBackends
{
    /// <summary>
    /// Opens a resizable window of the given size showing the letterboxed virtual screen. The
    /// virtual screen is rasterised at renderScale of its size (default 1; 0.5 fills a quarter of
    /// the pixels), and screenshots have that size.
    /// </summary>
    public static Backends Create(int windowWidth, int windowHeight, string title, int virtualWidth = ReferenceScreen.Width, int virtualHeight = ReferenceScreen.Height, float? renderScale = null, WindowPlacement? placement = null)
    {
        var window = new RaylibWindow(windowWidth, windowHeight, title, virtualWidth, virtualHeight, placement);
        var render = new RaylibRender(window, virtualWidth, virtualHeight, renderScale);
        return new Backends
        {
            Window = window,
            Render = render,
            Input = new RaylibInput(window),
            Audio = RaylibAudio.TryCreate(),
            Headless = false,
            Pace = Pace,
        };
    }

    /// <summary>
    /// True when a graphical session is there to open a window in: on Linux an X display (the window library speaks
    /// X11; a Wayland session serves it through its X server) that actually opens; always elsewhere.
    /// </summary>
    public static bool HasDisplay() => !OperatingSystem.IsLinux() || HasDisplay(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>True when the X display of that name opens (null or empty: none).</summary>
    public static bool HasDisplay(string? display) => !string.IsNullOrEmpty(display) && X11Display.CanOpen(display);

    /// <summary>The window's place now, when the window is this back-end's.</summary>
    public static WindowPlacement? PlacementOf(IWindow window) => window is RaylibWindow w ? w.Placement : null;

    static void Pace(double seconds)
    {
        if (seconds <= 0) return;
        var sw = Stopwatch.StartNew();
        if (seconds > 0.002) Thread.Sleep(TimeSpan.FromSeconds(seconds - 0.0015));
        while (sw.Elapsed.TotalSeconds < seconds) Thread.SpinWait(64);
    }
}
