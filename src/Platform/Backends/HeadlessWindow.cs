/*
 * Holds window state in plain properties: the size is set once at construction, the viewport
 * covers that whole size from the origin, and Close latches ShouldClose to true.
 */
namespace Platform;

/// <summary>Headless window: a fixed size, closed only on request.</summary>
public sealed class HeadlessWindow : IWindow
{
    public HeadlessWindow(int width = ReferenceScreen.Width, int height = ReferenceScreen.Height) { Width = width; Height = height; }
    public bool ShouldClose { get; private set; }
    public bool Focused { get; set; } = true;
    public int Width { get; }
    public int Height { get; }
    public RectF ViewportInWindow => new(0, 0, Width, Height);
    public void Close() => ShouldClose = true;
    public string Clipboard { get; set; } = "";
}
