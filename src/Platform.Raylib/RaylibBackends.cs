using System.Diagnostics;

namespace Platform.RaylibBackend;

public static class RaylibBackends
{
    /// <summary>
    /// Opens a resizable window of the given size showing the letterboxed virtual screen. The
    /// virtual screen is rasterised at renderScale of its size (default 1; 0.5 fills a quarter of
    /// the pixels), and screenshots have that size.
    /// </summary>
    public static Backends Create(int windowWidth, int windowHeight, string title, int virtualWidth = ReferenceScreen.Width, int virtualHeight = ReferenceScreen.Height, float? renderScale = null)
    {
        var window = new RaylibWindow(windowWidth, windowHeight, title, virtualWidth, virtualHeight);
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

    static void Pace(double seconds)
    {
        if (seconds <= 0) return;
        var sw = Stopwatch.StartNew();
        if (seconds > 0.002) Thread.Sleep(TimeSpan.FromSeconds(seconds - 0.0015));
        while (sw.Elapsed.TotalSeconds < seconds) Thread.SpinWait(64);
    }
}
