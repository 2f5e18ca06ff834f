/*
 * Keeps playback state for numbered voices without making sound. LoadClip gives a clip with a
 * length in seconds, CreateVoice binds it to a new id, and Play, Pause, Resume and Stop move that
 * voice between states. Time passes only in Update, which ends one-shots and wraps loops. An id
 * missing from the voice table changes no state, and StateOf reports it as Stopped.
 */
namespace Platform;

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
            // Walks the chunks, each an 8-byte id and length followed by its body. The walk ends
            // at the data chunk, so the byte rate must have been read before it for a length to
            // result.
            while (f.Position + 8 <= f.Length)
            {
                var id = r.ReadBytes(4);
                int len = r.ReadInt32();
                if (len < 0) return null;
                // The reads take 2 + 2 + 4 bytes to reach the byte rate and 4 for the rate itself,
                // hence 12 already consumed.
                if (id.AsSpan().SequenceEqual("fmt "u8) && len >= 12) { r.ReadInt16(); r.ReadInt16(); r.ReadInt32(); byteRate = r.ReadInt32(); f.Position += len - 12; }
                else if (id.AsSpan().SequenceEqual("data"u8)) { dataLen = len; break; }
                else f.Position += len;
            }
            // Bytes over bytes per second: 88200 bytes at 44100 a second last 2 seconds. On null,
            // LoadClip falls back to one second.
            return byteRate > 0 ? (float)dataLen / byteRate : null;
        }
        catch (IOException) { return null; }
    }

    public int CreateVoice(object clip)
    {
        // Ids start at 1 and keep rising, so a released id is not handed out again.
        _voices[++_next] = new Voice { Clip = (Clip)clip };
        return _next;
    }

    Voice? V(int id) => _voices.TryGetValue(id, out var v) ? v : null;
    public void Play(int voice, bool loop) { var v = V(voice); if (v == null) return; v.State = AudioState.Playing; v.Loop = loop; v.Pos = 0; Calls.Add($"play:{voice}"); }
    public void Stop(int voice) { var v = V(voice); if (v == null) return; v.State = AudioState.Stopped; v.Pos = 0; Calls.Add($"stop:{voice}"); }
    /// <summary>
    /// The call is logged even when the voice is unknown or not playing, whereas Play and Stop log
    /// only known voices.
    /// </summary>
    public void Pause(int voice) { var v = V(voice); if (v is { State: AudioState.Playing }) v.State = AudioState.Paused; Calls.Add($"pause:{voice}"); }
    public void Resume(int voice) { var v = V(voice); if (v is { State: AudioState.Paused }) v.State = AudioState.Playing; Calls.Add($"resume:{voice}"); }
    public void SetVolume(int voice, float volume) { var v = V(voice); if (v != null) v.Volume = volume; }
    public void SetPitch(int voice, float pitch) { var v = V(voice); if (v != null) v.Pitch = pitch; }
    public AudioState StateOf(int voice) => V(voice)?.State ?? AudioState.Stopped;
    public void ReleaseVoice(int voice) => _voices.Remove(voice);

    public void Update(float realDelta)
    {
        foreach (var v in _voices.Values)
        {
            if (v.State != AudioState.Playing) continue;
            // Pitch acts as playback speed; the floor keeps a zero or negative pitch moving
            // forward.
            v.Pos += realDelta * MathF.Max(0.01f, v.Pitch);
            if (v.Pos >= v.Clip.Length)
            {
                // The remainder keeps the overshoot: position 2.5 in a 2 second clip goes on from
                // 0.5. The floor avoids a remainder by zero, which would make the position NaN.
                if (v.Loop) v.Pos %= MathF.Max(v.Clip.Length, 1e-3f);
                else { v.State = AudioState.Stopped; v.Pos = 0; }
            }
        }
    }
}
