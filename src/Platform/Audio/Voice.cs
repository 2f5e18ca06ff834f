namespace Platform;

/// <summary>
/// A sound source on an object: one main sound (play from the start, loop, pause, resume, stop)
/// plus one-shots that overlap it. Audio runs on real time; the time scale does not touch it.
/// </summary>
public sealed class Voice : Comp
{
    SoundClip? _clip;
    int _main;              // back-end voice of the main sound, 0 when none
    SoundClip? _mainClip;
    float _volume = 1, _pitch = 1;
    readonly List<int> _overlaps = new();

    static readonly List<Voice> s_all = new();
    static GameHost? s_host;
    internal static void Reset()
    {
        s_all.Clear();
        s_host = null;
    }

    static IAudioBackend Backend => GameHost.Current.Backends.Audio;

    public SoundClip? Clip
    {
        get => _clip;
        set { if (_clip == value) return; Stop(); ReleaseMain(); _clip = value; }
    }

    public bool Loop { get; set; }
    public bool Mute { get => _mute; set { _mute = value; ApplyVolume(); } }
    bool _mute;

    public float Volume { get => _volume; set { _volume = Math.Clamp(value, 0, 1); ApplyVolume(); } }
    public float Pitch { get => _pitch; set { _pitch = value; if (_main != 0) Backend.SetPitch(_main, _pitch); } }

    /// <summary>The main sound or any one-shot is sounding.</summary>
    public bool IsPlaying
    {
        get
        {
            if (_main != 0 && Backend.StateOf(_main) == AudioState.Playing) return true;
            foreach (var o in _overlaps) if (Backend.StateOf(o) == AudioState.Playing) return true;
            return false;
        }
    }

    public bool IsPaused => _main != 0 && Backend.StateOf(_main) == AudioState.Paused;

    /// <summary>Plays the clip from the start (a running sound restarts).</summary>
    public void Play()
    {
        if (_clip == null || !IsAlive) return;
        EnsureTracked();
        if (_main == 0 || _mainClip != _clip)
        {
            ReleaseMain();
            _main = Backend.CreateVoice(_clip.Native);
            _mainClip = _clip;
        }
        ApplyVolume();
        Backend.SetPitch(_main, _pitch);
        Backend.Stop(_main);
        Backend.Play(_main, Loop);
    }

    /// <summary>Plays a clip once over whatever is sounding; Clip and Loop stay as they are.</summary>
    public void PlayOneShot(SoundClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !IsAlive) return;
        EnsureTracked();
        int v = Backend.CreateVoice(clip.Native);
        Backend.SetVolume(v, _mute ? 0 : Math.Clamp(_volume * volumeScale, 0, 1));
        Backend.SetPitch(v, _pitch);
        Backend.Play(v, false);
        _overlaps.Add(v);
    }

    public void Pause() { if (_main != 0) Backend.Pause(_main); foreach (var o in _overlaps) Backend.Pause(o); }
    public void Resume() { if (_main != 0) Backend.Resume(_main); foreach (var o in _overlaps) Backend.Resume(o); }

    /// <summary>Stops the main sound and the one-shots.</summary>
    public void Stop()
    {
        if (!GameHost.HasCurrent) return;
        if (_main != 0) Backend.Stop(_main);
        foreach (var o in _overlaps) { Backend.Stop(o); Backend.ReleaseVoice(o); }
        _overlaps.Clear();
    }

    void ApplyVolume() { if (_main != 0) Backend.SetVolume(_main, _mute ? 0 : _volume); }

    void ReleaseMain()
    {
        if (_main != 0 && GameHost.HasCurrent) Backend.ReleaseVoice(_main);
        _main = 0;
        _mainClip = null;
    }

    void EnsureTracked()
    {
        if (GameHost.HasCurrent && s_host != GameHost.Current)
        {
            s_host = GameHost.Current;
            s_host.On(HostPhase.Audio, UpdateAll);
        }
        if (!s_all.Contains(this)) s_all.Add(this);
    }

    /// <summary>Frees finished one-shots (each frame, before the back-end's update).</summary>
    static void UpdateAll()
    {
        for (int i = s_all.Count - 1; i >= 0; i--)
        {
            var v = s_all[i];
            if (!v.IsAlive) { s_all.RemoveAt(i); continue; }
            for (int j = v._overlaps.Count - 1; j >= 0; j--)
            {
                int o = v._overlaps[j];
                if (Backend.StateOf(o) == AudioState.Stopped) { Backend.ReleaseVoice(o); v._overlaps.RemoveAt(j); }
            }
        }
    }

    public int OverlapCount => _overlaps.Count;

    /// <summary>A deactivated source falls silent.</summary>
    protected internal override void OnDeactivated() => Stop();

    protected internal override void OnDestroyed()
    {
        Stop();
        ReleaseMain();
        s_all.Remove(this);
    }
}

/// <summary>Marks the object that hears the sounds (one per scene; sounds are not placed in space).</summary>
public sealed class Listener : Comp { }
