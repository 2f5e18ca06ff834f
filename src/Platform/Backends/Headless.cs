/*
 * Replaces the window, renderer, input and audio device with in-memory state, so the program can
 * run and be tested without a screen or speaker. The renderer counts draw calls, the input applies
 * queued changes to one lasting snapshot, and the audio moves its voices forward only when Update
 * is given elapsed time. Files are opened just to read a PNG's size or a WAV's length.
 * HeadlessBackends.Create puts one of each together, with the same size for window and renderer.
 */
using System.Numerics;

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

/// <summary>Draws nothing; counts what would have been drawn, so tests can check the draw list.</summary>
public sealed class HeadlessRender : IRenderBackend
{
    /// <summary>
    /// Shared by CreateTexture and LoadTexture and raised before use, so ids start at 1 and a
    /// loaded texture never gets the id of a created one.
    /// </summary>
    int _nextTex;
    int _clipDepth;
    public HeadlessRender(int width = ReferenceScreen.Width, int height = ReferenceScreen.Height) { VirtualWidth = width; VirtualHeight = height; }
    public int VirtualWidth { get; }
    public int VirtualHeight { get; }
    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }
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
    /// <summary>
    /// Triangles and DrawCalls cover a single frame, so read them before the next BeginFrame;
    /// FramesDrawn keeps adding up across frames.
    /// </summary>
    public void BeginFrame(Color clear) { Triangles = 0; DrawCalls = 0; _clipDepth = 0; }
    public void DrawTriangles(TextureHandle? texture, ReadOnlySpan<Vertex2D> vertices)
    {
        // A plain triangle list is assumed: 6 vertices add 2 triangles and one draw call.
        Triangles += vertices.Length / 3;
        DrawCalls++;
        OnDraw?.Invoke(texture, vertices.Length);
    }
    public void PushClip(RectF rect) => _clipDepth++;
    /// <summary>
    /// The depth stops at 0, so a pop without a push does not upset the pushes that follow.
    /// </summary>
    public void PopClip() { if (_clipDepth > 0) _clipDepth--; }
    public void EndFrame() => FramesDrawn++;
    public bool SaveScreenshot(string file) => false;
}

/// <summary>Input from a script: tests set the state or queue per-frame changes.</summary>
public sealed class ScriptedInput : IInputBackend
{
    readonly InputSnapshot _state = new();
    readonly Queue<Action<InputSnapshot>> _script = new();

    /// <summary>The state reported every frame until changed.</summary>
    public InputSnapshot State => _state;

    /// <summary>Queues a change applied at the start of a coming frame (one per frame).</summary>
    public void Then(Action<InputSnapshot> change) => _script.Enqueue(change);

    public void Poll(InputSnapshot into)
    {
        // At most one queued change runs per poll, before the state is reported. Changes stay in
        // _state, so a key press needs a second queued change to release it: queue both and the
        // key is held for exactly one poll.
        if (_script.Count > 0) _script.Dequeue()(_state);
        _state.CopyTo(into);
    }

    public float LastVibration { get; private set; }
    /// <summary>
    /// Keeps only the duration of the latest call; strength is not recorded.
    /// </summary>
    public void Vibrate(float seconds, float strength) => LastVibration = seconds;

    public void PointerDown(Vector2 at) { _state.Pointer = at; _state.Buttons[0] = true; }
    public void PointerMove(Vector2 at) => _state.Pointer = at;
    public void PointerUp() => _state.Buttons[0] = false;
    public void SetKey(Key k, bool held) => _state.Keys[(int)k] = held;
}

/// <summary>
/// Audio without a device: the same state machine, with one-shots ending after the
/// clip's length (read from a WAV header, otherwise one second).
/// </summary>
public sealed class SilentAudio : IAudioBackend
{
    sealed class Clip { public float Length; public string File = ""; }
    sealed class Voice { public Clip Clip = null!; public AudioState State; public bool Loop; public float Pos; public float Volume = 1; public float Pitch = 1; }
    readonly Dictionary<int, Voice> _voices = new();
    int _next;

    public bool HasDevice => false;
    /// <summary>Every call made, for tests ("play:3", "stop:3", ...).</summary>
    public List<string> Calls { get; } = new();

    public object? LoadClip(string file, bool stream)
    {
        if (!System.IO.File.Exists(file)) return null;
        return new Clip { File = file, Length = WavLength(file) ?? 1f };
    }

    /// <summary>The length of a WAV file from its header; null for other formats or a damaged header.</summary>
    static float? WavLength(string file)
    {
        try
        {
            using var f = System.IO.File.OpenRead(file);
            using var r = new BinaryReader(f);
            if (f.Length < 44 || !r.ReadBytes(4).AsSpan().SequenceEqual("RIFF"u8)) return null;
            r.ReadInt32();
            if (!r.ReadBytes(4).AsSpan().SequenceEqual("WAVE"u8)) return null;
            int byteRate = 0; long dataLen = 0;
            // A chunk starts with a 4-byte id and a 4-byte length, so 8 bytes must remain to read
            // another. Other chunks are skipped by their length; a negative length would move the
            // position backwards, so it ends the search.
            while (f.Position + 8 <= f.Length)
            {
                var id = r.ReadBytes(4);
                int len = r.ReadInt32();
                if (len < 0) return null;
                // Reads 12 bytes to reach the byte rate, then skips the rest so the position lands
                // after the chunk: for a length of 16, 4 more bytes.
                if (id.AsSpan().SequenceEqual("fmt "u8) && len >= 12) { r.ReadInt16(); r.ReadInt16(); r.ReadInt32(); byteRate = r.ReadInt32(); f.Position += len - 12; }
                else if (id.AsSpan().SequenceEqual("data"u8)) { dataLen = len; break; }
                else f.Position += len;
            }
            // Data bytes divided by bytes per second: 88200 bytes at 176400 per second last 0.5
            // seconds. If no format chunk came before the data, the rate is still 0 and the null
            // makes LoadClip use one second.
            return byteRate > 0 ? (float)dataLen / byteRate : null;
        }
        catch (IOException) { return null; }
    }

    public int CreateVoice(object clip)
    {
        // Ids start at 1 and are not reused after a release, so 0 can mean "no voice" to callers
        // and an old id cannot reach a newer voice.
        _voices[++_next] = new Voice { Clip = (Clip)clip };
        return _next;
    }

    Voice? V(int id) => _voices.TryGetValue(id, out var v) ? v : null;
    public void Play(int voice, bool loop) { var v = V(voice); if (v == null) return; v.State = AudioState.Playing; v.Loop = loop; v.Pos = 0; Calls.Add($"play:{voice}"); }
    public void Stop(int voice) { var v = V(voice); if (v == null) return; v.State = AudioState.Stopped; v.Pos = 0; Calls.Add($"stop:{voice}"); }
    /// <summary>
    /// Only a playing voice changes state, and its position is kept for Resume. The call is logged
    /// even when nothing changes, unlike Play and Stop, which log only for ids that exist.
    /// </summary>
    public void Pause(int voice) { var v = V(voice); if (v is { State: AudioState.Playing }) v.State = AudioState.Paused; Calls.Add($"pause:{voice}"); }
    public void Resume(int voice) { var v = V(voice); if (v is { State: AudioState.Paused }) v.State = AudioState.Playing; Calls.Add($"resume:{voice}"); }
    public void SetVolume(int voice, float volume) { var v = V(voice); if (v != null) v.Volume = volume; }
    public void SetPitch(int voice, float pitch) { var v = V(voice); if (v != null) v.Pitch = pitch; }
    /// <summary>
    /// An unknown or released id reads as Stopped, so callers can ask without checking first.
    /// </summary>
    public AudioState StateOf(int voice) => V(voice)?.State ?? AudioState.Stopped;
    public void ReleaseVoice(int voice) => _voices.Remove(voice);

    public void Update(float realDelta)
    {
        foreach (var v in _voices.Values)
        {
            if (v.State != AudioState.Playing) continue;
            // Pitch scales the speed: at pitch 2, a delta of 0.1 moves 0.2 seconds. The 0.01 floor
            // keeps the position moving forward for a zero or negative pitch, so a one-shot still
            // ends.
            v.Pos += realDelta * MathF.Max(0.01f, v.Pitch);
            if (v.Pos >= v.Clip.Length)
            {
                // The overshoot carries into the next round: in a 1 second clip, 1.05 becomes
                // 0.05. The lower bound avoids a remainder by zero, which would turn the position
                // into NaN for an empty clip.
                if (v.Loop) v.Pos %= MathF.Max(v.Clip.Length, 1e-3f);
                else { v.State = AudioState.Stopped; v.Pos = 0; }
            }
        }
    }
}

/// <summary>Reads the size from a PNG header.</summary>
public static class PngSize
{
    public static (int w, int h) Read(string file)
    {
        Span<byte> b = stackalloc byte[24];
        using var f = File.OpenRead(file);
        if (f.Read(b) < 24) return (0, 0);
        // Width and height are big-endian integers at offsets 16 and 20, which is why 24 bytes are
        // needed: bytes 0, 0, 2, 128 give 2 * 256 + 128 = 640.
        int w = (b[16] << 24) | (b[17] << 16) | (b[18] << 8) | b[19];
        int h = (b[20] << 24) | (b[21] << 16) | (b[22] << 8) | b[23];
        return (w, h);
    }
}

public static class HeadlessBackends
{
    /// <summary>A full headless set: fixed virtual screen, scripted input, silent audio.</summary>
    public static Backends Create(int width = ReferenceScreen.Width, int height = ReferenceScreen.Height) => new()
    {
        Window = new HeadlessWindow(width, height),
        Render = new HeadlessRender(width, height),
        Input = new ScriptedInput(),
        Audio = new SilentAudio(),
        Headless = true,
    };
}
