/*
 * Plays sounds and music through Raylib, with TryCreate choosing between this back-end and the
 * silent one. LoadClip turns a file into a clip, CreateVoice makes a playable voice of it, and the
 * other calls find that voice by its integer id, doing nothing when the id is unknown. Each voice
 * carries its own state, which the control calls set and Update moves to Stopped when playback
 * runs out. Update therefore has to run regularly, both to feed the streams and to notice endings.
 */
using Raylib_cs;

namespace Platform.RaylibBackend;

/// <summary>
/// Audio through the machine's sound device. Effects are whole sounds with one alias per voice, so
/// the same clip can overlap itself; music clips are streams fed every frame. Without a device the
/// silent back-end stands in (same state machine).
/// </summary>
internal sealed class RaylibAudio : IAudioBackend
{
    sealed class Clip
    {
        public string File = "";
        public bool Stream;
        public Sound Sound;
        public Music Music;
        /// <summary>
        /// True while a voice borrows this clip's own stream; CreateVoice sets it and ReleaseVoice
        /// clears it.
        /// </summary>
        public bool MusicInUse;
    }

    sealed class Voice
    {
        public Clip Clip = null!;
        public Sound Sound;         // an alias of the clip's sound
        public Music Music;
        public bool OwnsMusic;      // a second voice of one stream loads its own
        public AudioState State;
        public bool Loop;
    }

    readonly Dictionary<int, Voice> _voices = new();
    int _next;

    public static IAudioBackend TryCreate()
    {
        try
        {
            // Without --verbose the sound libraries' own lines about a missing device stay off the terminal:
            // the warning below says it once.
            if (!Log.Verbose)
            {
                AlsaMessages.Silence();
                Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            }
            // Raylib reports a missing device through IsAudioDeviceReady, so readiness is tested
            // after this call as well as catching exceptions.
            Raylib.InitAudioDevice();
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            if (Raylib.IsAudioDeviceReady()) return new RaylibAudio();
            Log.Warning("Audio: no sound device is ready, using the silent back-end");
        }
        catch (Exception e)
        {
            Log.Warning($"Audio: the sound device failed to open ({e.Message}), using the silent back-end");
        }
        return new SilentAudio();
    }

    public bool HasDevice => true;

    public object? LoadClip(string file, bool stream)
    {
        if (!File.Exists(file)) return null;
        var c = new Clip { File = file, Stream = stream };
        if (stream)
        {
            c.Music = Raylib.LoadMusicStream(file);
            if (!Raylib.IsMusicValid(c.Music)) return null;
        }
        else
        {
            c.Sound = Raylib.LoadSound(file);
            if (!Raylib.IsSoundValid(c.Sound)) return null;
        }
        return c;
    }

    /// <summary>
    /// The clip must be an object returned by LoadClip, since anything else fails the cast.
    /// </summary>
    public int CreateVoice(object clip)
    {
        var c = (Clip)clip;
        var v = new Voice { Clip = c };
        if (c.Stream)
        {
            // One stream has one play position, so only one voice may borrow it. With voices 1 and
            // 2 on the same clip, 1 borrows and 2 opens the file again; once 1 is released, the
            // next voice borrows.
            if (!c.MusicInUse) { v.Music = c.Music; c.MusicInUse = true; }
            else { v.Music = Raylib.LoadMusicStream(c.File); v.OwnsMusic = true; }
        }
        else v.Sound = Raylib.LoadSoundAlias(c.Sound);
        // Ids count up from 1 and are not reused after a release, so a stale id finds no voice.
        _voices[++_next] = v;
        return _next;
    }

    Voice? V(int id) => _voices.TryGetValue(id, out var v) ? v : null;

    public void Play(int voice, bool loop)
    {
        var v = V(voice); if (v == null) return;
        v.Loop = loop;
        if (v.Clip.Stream)
        {
            // Music is a struct, so the flag is set on the voice's own copy, the one Update passes
            // to Raylib.
            v.Music.Looping = loop;
            // Stopping first rewinds the stream, so Play restarts from the beginning even when
            // paused or already playing.
            Raylib.StopMusicStream(v.Music);
            Raylib.PlayMusicStream(v.Music);
        }
        else
        {
            Raylib.StopSound(v.Sound);
            Raylib.PlaySound(v.Sound);
        }
        v.State = AudioState.Playing;
    }

    public void Stop(int voice)
    {
        var v = V(voice); if (v == null) return;
        if (v.Clip.Stream) Raylib.StopMusicStream(v.Music); else Raylib.StopSound(v.Sound);
        v.State = AudioState.Stopped;
    }

    public void Pause(int voice)
    {
        var v = V(voice); if (v is not { State: AudioState.Playing }) return;
        if (v.Clip.Stream) Raylib.PauseMusicStream(v.Music); else Raylib.PauseSound(v.Sound);
        v.State = AudioState.Paused;
    }

    public void Resume(int voice)
    {
        var v = V(voice); if (v is not { State: AudioState.Paused }) return;
        if (v.Clip.Stream) Raylib.ResumeMusicStream(v.Music); else Raylib.ResumeSound(v.Sound);
        v.State = AudioState.Playing;
    }

    public void SetVolume(int voice, float volume)
    {
        var v = V(voice); if (v == null) return;
        if (v.Clip.Stream) Raylib.SetMusicVolume(v.Music, volume); else Raylib.SetSoundVolume(v.Sound, volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        var v = V(voice); if (v == null) return;
        // Keeps the pitch above zero: 0 or a negative value becomes 0.01.
        pitch = MathF.Max(0.01f, pitch);
        if (v.Clip.Stream) Raylib.SetMusicPitch(v.Music, pitch); else Raylib.SetSoundPitch(v.Sound, pitch);
    }

    /// <summary>
    /// A clip that ends by itself still reads as Playing until the next Update.
    /// </summary>
    public AudioState StateOf(int voice) => V(voice)?.State ?? AudioState.Stopped;

    public void ReleaseVoice(int voice)
    {
        var v = V(voice); if (v == null) return;
        // Has to come before the removal below, because Stop looks the voice up by id; it also
        // rewinds a borrowed stream for its next user.
        Stop(voice);
        if (v.Clip.Stream)
        {
            if (v.OwnsMusic) Raylib.UnloadMusicStream(v.Music);
            else v.Clip.MusicInUse = false;
        }
        else Raylib.UnloadSoundAlias(v.Sound);
        _voices.Remove(voice);
    }

    public void Update(float realDelta)
    {
        foreach (var v in _voices.Values)
        {
            // A paused voice is not playing for Raylib either; without this check it would be
            // taken for finished.
            if (v.State != AudioState.Playing) continue;
            if (v.Clip.Stream)
            {
                Raylib.UpdateMusicStream(v.Music);
                if (!Raylib.IsMusicStreamPlaying(v.Music)) v.State = AudioState.Stopped;
            }
            else if (!Raylib.IsSoundPlaying(v.Sound))
            {
                // Raylib sounds have no loop flag, so a looping effect is started again at the
                // first Update after it ends.
                if (v.Loop) Raylib.PlaySound(v.Sound);
                else v.State = AudioState.Stopped;
            }
        }
    }
}
