using Raylib_cs;

namespace Platform.RaylibBackend;

/// <summary>The desktop window; the virtual screen is letterboxed into it.</summary>
internal sealed class RaylibWindow : IWindow
{
    readonly int _vw, _vh;
    bool _closeRequested;

    public RaylibWindow(int width, int height, string title, int virtualWidth, int virtualHeight)
    {
        _vw = virtualWidth; _vh = virtualHeight;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, title);
        Raylib.SetTargetFPS(0);
        Raylib.SetExitKey(KeyboardKey.Null);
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
