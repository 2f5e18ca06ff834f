using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// Passes every call on to the render back-end and counts what each frame sent it: the quads (two triangles count
/// as one) and the screens' worth of virtual pixels they cover (1 is the whole screen once; overdraw counts again).
/// The perf log writes both a frame, so a bare window can be timed drawing as much (the benchmark's battle-window case).
/// </summary>
public sealed class DrawTally(IRenderBackend inner) : IRenderBackend
{
    int _quads;
    double _area;

    /// <summary>Quads the last finished frame drew.</summary>
    public int Quads { get; private set; }

    /// <summary>The last finished frame's covered area, in screens of the virtual size.</summary>
    public double Screens { get; private set; }

    /// <summary>The same back-ends with the render back-end's calls counted.</summary>
    public static Backends Install(Backends b) =>
        new() { Window = b.Window, Render = new DrawTally(b.Render), Input = b.Input, Audio = b.Audio, Headless = b.Headless, Pace = b.Pace };

    public int VirtualWidth => inner.VirtualWidth;
    public int VirtualHeight => inner.VirtualHeight;
    public TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) => inner.CreateTexture(width, height, rgba);
    public TextureHandle? LoadTexture(string file) => inner.LoadTexture(file);
    public void UpdateTexture(TextureHandle tex, ReadOnlySpan<byte> rgba) => inner.UpdateTexture(tex, rgba);
    public void UpdateTextureRegion(TextureHandle tex, int x, int y, int w, int h, ReadOnlySpan<byte> rgba) => inner.UpdateTextureRegion(tex, x, y, w, h, rgba);
    public TextureHandle? CreateTextureByStrips(int width, int height, ImageStripReader next) => inner.CreateTextureByStrips(width, height, next);
    public void DestroyTexture(TextureHandle tex) => inner.DestroyTexture(tex);
    public void SetBlend(BlendMode mode) => inner.SetBlend(mode);
    public void PushClip(RectF rect) => inner.PushClip(rect);
    public void PopClip() => inner.PopClip();
    public bool SaveScreenshot(string file) => inner.SaveScreenshot(file);

    public void BeginFrame(Color clear)
    {
        _quads = 0;
        _area = 0;
        inner.BeginFrame(clear);
    }

    public void DrawTriangles(TextureHandle? texture, ReadOnlySpan<Vertex2D> vertices)
    {
        for (int i = 0; i + 2 < vertices.Length; i += 3)
            _area += MathF.Abs(Cross(vertices[i + 1].Pos - vertices[i].Pos, vertices[i + 2].Pos - vertices[i].Pos)) * 0.5f;
        _quads += vertices.Length / 6;
        inner.DrawTriangles(texture, vertices);
    }

    public void DrawQuads(TextureHandle? texture, ReadOnlySpan<Vertex2D> corners)
    {
        // A convex quad's area is half the cross product of its diagonals.
        for (int i = 0; i + 3 < corners.Length; i += 4)
            _area += MathF.Abs(Cross(corners[i + 2].Pos - corners[i].Pos, corners[i + 3].Pos - corners[i + 1].Pos)) * 0.5f;
        _quads += corners.Length / 4;
        inner.DrawQuads(texture, corners);
    }

    public void EndFrame()
    {
        inner.EndFrame();
        Quads = _quads;
        Screens = _area / ((double)Math.Max(1, inner.VirtualWidth) * Math.Max(1, inner.VirtualHeight));
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
