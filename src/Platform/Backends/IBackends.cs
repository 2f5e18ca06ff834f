using System.Numerics;

namespace Platform;

/// <summary>A texture owned by the render back-end.</summary>
public sealed class TextureHandle
{
    public int Id { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>Back-end private data.</summary>
    public object? Native { get; set; }
    public TextureHandle(int id, int width, int height) { Id = id; Width = width; Height = height; }
}

/// <summary>Turns quads of four corners into triangle lists.</summary>
public static class QuadTriangles
{
    public static void Expand(ReadOnlySpan<Vertex2D> corners, Span<Vertex2D> triangles)
    {
        for (int q = 0, t = 0; q + 3 < corners.Length; q += 4, t += 6)
        {
            triangles[t] = corners[q]; triangles[t + 1] = corners[q + 1]; triangles[t + 2] = corners[q + 2];
            triangles[t + 3] = corners[q]; triangles[t + 4] = corners[q + 2]; triangles[t + 5] = corners[q + 3];
        }
    }
}

/// <summary>
/// One vertex in virtual-screen pixels (origin bottom-left, y up), texture UV (origin top-left) and
/// colour. <see cref="Flash"/> pulls the textured colour toward its rgb by its alpha (the hit flash),
/// so flashing sprites stay in their texture's batch; zero (the default) leaves the colour alone.
/// </summary>
public struct Vertex2D
{
    public Vector2 Pos;
    public Vector2 Uv;
    public Color32 Color;
    public Color32 Flash;
    public Vertex2D(Vector2 pos, Vector2 uv, Color32 color) { Pos = pos; Uv = uv; Color = color; Flash = default; }
}

/// <summary>Writes the next whole rows of a texture's pixels into the bytes at <paramref name="rows"/> and returns how many (0 when there are none).</summary>
public delegate int ImageStripReader(IntPtr rows, int bytes);

/// <summary>
/// Drawing onto the virtual screen (1080x1920 by default). Calls between BeginFrame
/// and EndFrame draw in order; a null texture draws plain colour.
/// </summary>
public interface IRenderBackend
{
    int VirtualWidth { get; }
    int VirtualHeight { get; }
    TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgba);
    TextureHandle? LoadTexture(string file);
    void UpdateTexture(TextureHandle tex, ReadOnlySpan<byte> rgba);
    /// <summary>Replaces a rectangle of a texture (x, y from the top-left, rgba rows of w pixels).</summary>
    void UpdateTextureRegion(TextureHandle tex, int x, int y, int w, int h, ReadOnlySpan<byte> rgba) { }
    /// <summary>
    /// A texture filled a strip of rows at a time: <paramref name="next"/> writes the next whole rows into the buffer it is
    /// given and returns how many (0 when it has none: a texture not filled to its last row is freed and null returned).
    /// Null too where the back-end does not fill textures so; the caller then makes it from the whole pixels.
    /// </summary>
    TextureHandle? CreateTextureByStrips(int width, int height, ImageStripReader next) => null;
    /// <summary>
    /// As <see cref="CreateTextureByStrips"/>, a texture of two bytes a pixel, a grey and an alpha, drawn as (grey, grey,
    /// grey, alpha): half the memory of four for pixels whose colour channels are equal. Its rectangles are replaced with
    /// <see cref="UpdateTextureRegion"/> in the same two-byte pixels. Null where the back-end has no such textures.
    /// </summary>
    TextureHandle? CreateGreyAlphaTextureByStrips(int width, int height, ImageStripReader next) => null;
    /// <summary>Frees a texture nothing draws any more.</summary>
    void DestroyTexture(TextureHandle tex) { }
    void BeginFrame(Color clear);
    /// <summary>Draws a triangle list (three vertices per triangle), each vertex's flash included.</summary>
    void DrawTriangles(TextureHandle? texture, ReadOnlySpan<Vertex2D> vertices);
    /// <summary>
    /// Draws quads of four corners each (bottom-left, bottom-right, top-right, top-left: triangles 0-1-2 and
    /// 0-2-3), so a sprite sends four vertices instead of six. Back-ends without their own path draw the
    /// two triangles.
    /// </summary>
    void DrawQuads(TextureHandle? texture, ReadOnlySpan<Vertex2D> corners)
    {
        int quads = corners.Length / 4;
        var tris = System.Buffers.ArrayPool<Vertex2D>.Shared.Rent(quads * 6);
        try
        {
            QuadTriangles.Expand(corners[..(quads * 4)], tris);
            DrawTriangles(texture, tris.AsSpan(0, quads * 6));
        }
        finally { System.Buffers.ArrayPool<Vertex2D>.Shared.Return(tris); }
    }
    /// <summary>Blending of the draws that follow (alpha blending after BeginFrame).</summary>
    void SetBlend(BlendMode mode) { }
    /// <summary>Clips further drawing to a rectangle in virtual pixels (nested clips intersect).</summary>
    void PushClip(RectF rect);
    void PopClip();
    void EndFrame();
    /// <summary>Writes the last finished frame as a PNG; false when the back-end has no pixels.</summary>
    bool SaveScreenshot(string file);
}

public enum BlendMode { Alpha, Additive }

/// <summary>The window (or its headless stand-in).</summary>
public interface IWindow
{
    bool ShouldClose { get; }
    bool Focused { get; }
    int Width { get; }
    int Height { get; }
    /// <summary>Where the virtual screen lies inside the window, in window pixels (origin top-left).</summary>
    RectF ViewportInWindow { get; }
    void Close();
    string Clipboard { get; set; }
}

public enum AudioState { Stopped, Playing, Paused }

/// <summary>Sound playback; the silent back-end keeps the same state machine.</summary>
public interface IAudioBackend
{
    bool HasDevice { get; }
    /// <summary>Loads a clip; null when the file is missing or unreadable.</summary>
    object? LoadClip(string file, bool stream);
    int CreateVoice(object clip);
    void Play(int voice, bool loop);
    void Stop(int voice);
    void Pause(int voice);
    void Resume(int voice);
    void SetVolume(int voice, float volume);
    void SetPitch(int voice, float pitch);
    AudioState StateOf(int voice);
    void ReleaseVoice(int voice);
    /// <summary>Called once a frame: streams refill, finished sounds turn to stopped.</summary>
    void Update(float realDelta);
}

/// <summary>Fills the frame's input snapshot.</summary>
public interface IInputBackend
{
    void Poll(InputSnapshot into);
    void Vibrate(float seconds, float strength);
}

/// <summary>The back-ends a host runs on.</summary>
public sealed class Backends
{
    public required IWindow Window { get; init; }
    public required IRenderBackend Render { get; init; }
    public required IInputBackend Input { get; init; }
    public required IAudioBackend Audio { get; init; }
    /// <summary>True for the headless back-end: no pixels, no devices.</summary>
    public bool Headless { get; init; }
    /// <summary>Waits until the next frame is due (the window paces itself; headless returns at once).</summary>
    public Action<double>? Pace { get; init; }
}
