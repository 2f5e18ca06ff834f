using Raylib_cs;

namespace Platform.RaylibBackend;

/// <summary>The desktop window; the virtual screen is letterboxed into it.</summary>
internal sealed class RaylibWindow : IWindow
{
    readonly int _vw, _vh;
    bool _closeRequested;

    public RaylibWindow(int width, int height, string title, int virtualWidth, int virtualHeight, WindowPlacement? placement = null)
    {
        _vw = virtualWidth; _vh = virtualHeight;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, title);
        // Any further window call would crash the process on a window that did not open.
        if (!Raylib.IsWindowReady()) throw new WindowUnavailableException("the window library could not open a window on this display");
        Raylib.SetTargetFPS(0);
        Raylib.SetExitKey(KeyboardKey.Null);
        Place(width, height, placement);
    }

    /// <summary>The remembered place when it still lies on the monitor, else the asked size fitted to the monitor and centred.</summary>
    void Place(int width, int height, WindowPlacement? placement)
    {
        int monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor), mh = Raylib.GetMonitorHeight(monitor);
        if (placement is { } p && WindowFit.OnMonitor(p.X, p.Y, p.Width, p.Height, mw, mh))
        {
            Raylib.SetWindowSize(p.Width, p.Height);
            Raylib.SetWindowPosition(p.X, p.Y);
            return;
        }
        var (w, h) = WindowFit.Fit(width, height, mw, mh);
        if (w == width && h == height) return;
        Raylib.SetWindowSize(w, h);
        if (mw > 0 && mh > 0) Raylib.SetWindowPosition((mw - w) / 2, (mh - h) / 2);
    }

    /// <summary>Where the window is now, to open there next time.</summary>
    public WindowPlacement Placement
    {
        get
        {
            var pos = Raylib.GetWindowPosition();
            return new WindowPlacement((int)pos.X, (int)pos.Y, Width, Height);
        }
    }

    /// <summary>F11 or Alt+Enter switch between the window and borderless full screen (<paramref name="pressed"/>: the key went down since the last frame).</summary>
    public void PollToggles(Func<KeyboardKey, bool> pressed)
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (pressed(KeyboardKey.F11) || (alt && pressed(KeyboardKey.Enter))) Raylib.ToggleBorderlessWindowed();
    }

    public bool ShouldClose => _closeRequested || Raylib.WindowShouldClose();
    public bool Focused => Raylib.IsWindowFocused();
    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    public RectF ViewportInWindow
    {
        get
        {
            float sw = Width, sh = Height;
            float scale = MathF.Min(sw / _vw, sh / _vh);
            float w = _vw * scale, h = _vh * scale;
            return new RectF((sw - w) * 0.5f, (sh - h) * 0.5f, w, h);
        }
    }

    public void Close() => _closeRequested = true;

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }
}
