namespace Platform;

/// <summary>Draws nothing; counts what would have been drawn, so tests can check the draw list.</summary>
public sealed class HeadlessRender : IRenderBackend
{
    int _nextTex;
    int _clipDepth;
    public HeadlessRender(int width = ReferenceScreen.Width, int height = ReferenceScreen.Height) { VirtualWidth = width; VirtualHeight = height; }
    public int VirtualWidth { get; }
    public int VirtualHeight { get; }
    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }
    /// <summary>Vertices of this frame's draws that carry a flash.</summary>
    public int FlashedVertices { get; private set; }
    public int FramesDrawn { get; private set; }
    /// <summary>Optional spy on every draw call (texture, vertex count).</summary>
    public Action<TextureHandle?, int>? OnDraw;

    public TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) => new(++_nextTex, width, height);

    public TextureHandle? LoadTexture(string file)
    {
        if (!File.Exists(file)) return null;
        var (w, h) = PngSize.Read(file);
        return new TextureHandle(++_nextTex, w, h);
    }

    public void UpdateTexture(TextureHandle tex, ReadOnlySpan<byte> rgba) { }
    public void BeginFrame(Color clear) { Triangles = 0; DrawCalls = 0; FlashedVertices = 0; _clipDepth = 0; }
    public void DrawTriangles(TextureHandle? texture, ReadOnlySpan<Vertex2D> vertices)
    {
        Triangles += vertices.Length / 3;
        DrawCalls++;
        for (int i = 0; i < vertices.Length; i++) if (vertices[i].Flash.A != 0) FlashedVertices++;
        OnDraw?.Invoke(texture, vertices.Length);
    }
    public void DrawQuads(TextureHandle? texture, ReadOnlySpan<Vertex2D> corners)
    {
        int quads = corners.Length / 4;
        Triangles += quads * 2;
        DrawCalls++;
        // A flashing corner stands for the three triangle vertices it would be drawn as.
        for (int i = 0; i < quads * 4; i++) if (corners[i].Flash.A != 0) FlashedVertices += (i & 3) is 0 or 2 ? 2 : 1;
        OnDraw?.Invoke(texture, quads * 6);
    }
    public void PushClip(RectF rect) => _clipDepth++;
    public void PopClip() { if (_clipDepth > 0) _clipDepth--; }
    public void EndFrame() => FramesDrawn++;
    public bool SaveScreenshot(string file) => false;
}
