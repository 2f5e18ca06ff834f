using Platform;

namespace Benchmark;

/// <summary>
/// Passes every call on to the window's render back-end and, while armed, keeps a copy of one frame's
/// draws (texture, vertices, blend and clip changes), so the raw program can replay exactly that frame.
/// </summary>
public sealed class FrameRecorder(IRenderBackend inner) : IRenderBackend
{
    public enum OpKind { Quads, Triangles, Blend, PushClip, PopClip }

    public readonly record struct Op(OpKind Kind, TextureHandle? Texture, Vertex2D[]? Vertices, BlendMode Blend, RectF Clip);

    readonly List<Op> _frame = new();
    bool _armed, _recording;

    public IRenderBackend Inner => inner;
    /// <summary>The draws of the last recorded frame.</summary>
    public IReadOnlyList<Op> Recorded => _frame;

    /// <summary>Records the next whole frame (from BeginFrame to EndFrame).</summary>
    public void RecordNextFrame() => _armed = true;

    public int VirtualWidth => inner.VirtualWidth;
    public int VirtualHeight => inner.VirtualHeight;
    readonly HashSet<TextureHandle> _live = new();

    /// <summary>Pixels of the textures alive now, at four bytes a pixel (what the back-end holds for them).</summary>
    public long TextureBytes => _live.Sum(t => (long)t.Width * t.Height * 4);
    public int TextureCount => _live.Count;

    public TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var t = inner.CreateTexture(width, height, rgba);
        _live.Add(t);
        return t;
    }

    public TextureHandle? LoadTexture(string file)
    {
        var t = inner.LoadTexture(file);
        if (t != null) _live.Add(t);
        return t;
    }

    public void UpdateTexture(TextureHandle tex, ReadOnlySpan<byte> rgba) => inner.UpdateTexture(tex, rgba);
    public void UpdateTextureRegion(TextureHandle tex, int x, int y, int w, int h, ReadOnlySpan<byte> rgba) => inner.UpdateTextureRegion(tex, x, y, w, h, rgba);

    public void DestroyTexture(TextureHandle tex)
    {
        _live.Remove(tex);
        inner.DestroyTexture(tex);
    }

    public void BeginFrame(Color clear)
    {
        if (_armed) { _armed = false; _recording = true; _frame.Clear(); }
        inner.BeginFrame(clear);
    }

    public void DrawTriangles(TextureHandle? texture, ReadOnlySpan<Vertex2D> vertices)
    {
        if (_recording) _frame.Add(new Op(OpKind.Triangles, texture, vertices.ToArray(), default, default));
        inner.DrawTriangles(texture, vertices);
    }

    public void DrawQuads(TextureHandle? texture, ReadOnlySpan<Vertex2D> corners)
    {
        if (_recording) _frame.Add(new Op(OpKind.Quads, texture, corners.ToArray(), default, default));
        inner.DrawQuads(texture, corners);
    }

    public void SetBlend(BlendMode mode)
    {
        if (_recording) _frame.Add(new Op(OpKind.Blend, null, null, mode, default));
        inner.SetBlend(mode);
    }

    public void PushClip(RectF rect)
    {
        if (_recording) _frame.Add(new Op(OpKind.PushClip, null, null, default, rect));
        inner.PushClip(rect);
    }

    public void PopClip()
    {
        if (_recording) _frame.Add(new Op(OpKind.PopClip, null, null, default, default));
        inner.PopClip();
    }

    public void EndFrame()
    {
        _recording = false;
        inner.EndFrame();
    }

    public bool SaveScreenshot(string file) => inner.SaveScreenshot(file);

    /// <summary>Quads (triangles as half quads), and the pixels they cover, summed over the recorded frame.</summary>
    public (int quads, double pixels) Totals()
    {
        double px = 0;
        int quads = 0;
        foreach (var op in _frame)
        {
            if (op.Vertices is not { } v) continue;
            int per = op.Kind == OpKind.Quads ? 4 : 3;
            for (int i = 0; i + per - 1 < v.Length; i += per)
            {
                px += Area(v[i].Pos, v[i + 1].Pos, v[i + 2].Pos);
                if (per == 4) { px += Area(v[i].Pos, v[i + 2].Pos, v[i + 3].Pos); quads++; }
                else quads += i % 6 == 0 ? 1 : 0;
            }
        }
        return (quads, px);
    }

    static double Area(System.Numerics.Vector2 a, System.Numerics.Vector2 b, System.Numerics.Vector2 c) =>
        Math.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
}
