using Platform;
using XFramework.Utility;

namespace XFramework.Sound;

/// <summary>
/// Background music and sound effects. Sources are pooled on one object kept for the whole run;
/// sounds are loaded by path below "Assets/Art/14Sount/"; effects are keyed by clip name (at most 11 at once), music by the hash of its path. Two switches
/// (effects, music) and two master volumes; music is started, paused, resumed and stopped at once.
/// </summary>
public class XMusicMgr : BaseManager
{
    const int MaxActiveEffects = 10;
    const string KeyClick = "Audio/typewriter_key.wav";

    /// <summary>One pooled audio source and the volume its latest request asked for (before the master volume).</summary>
    public class AudioInfo
    {
        public Voice audioSource;
        public float volume;
        public AudioInfo(Voice audioSource) => this.audioSource = audioSource;
    }

    readonly XObjectPool<AudioInfo> sourcePool;
    SceneObject container = null!;
    float soundVolume = 1;
    float musicVolume = 1;
    bool isOpenSound = true;
    bool isOpenMusic = true;
    readonly Dictionary<string, AudioInfo> soundEnableAudioSourceList = new();
    readonly Dictionary<uint, AudioInfo> musicEnableAudioSourceList = new();
    Action<IView, bool>? viewChangeListener;
    readonly List<string> _finished = new();

    public XMusicMgr()
    {
        sourcePool = new XObjectPool<AudioInfo>(Create, GetAudioSource, OnRelease);
    }

    public float SoundVolume => soundVolume;
    public float MusicVolume => musicVolume;
    public int ActiveEffectCount => soundEnableAudioSourceList.Count;
    public int ActiveMusicCount => musicEnableAudioSourceList.Count;
    public XObjectPool<AudioInfo> SourcePool => sourcePool;
    public SceneObject Container => container;

    public override void Initilize()
    {
        container = SceneObject.Create(nameof(XMusicMgr));
        container.KeepAcrossScenes();
        container.Add<Listener>();
        isOpenSound = false;
        isOpenMusic = false;
        SetSoundVolume(XFacade.XGlobalStorage.Get<float>("soundVolume", 1), false);
        SetMusicVolume(XFacade.XGlobalStorage.Get<float>("musicVolume", 1), false);
        if (XFacade.XUIManager != null) XFacade.XUIManager.OnViewChange += OnViewChange;
    }

    /// <summary>Effects whose source fell silent go back to the pool; music is never freed here.</summary>
    public override void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        foreach (var kv in soundEnableAudioSourceList)
            if (!kv.Value.audioSource.IsPlaying) _finished.Add(kv.Key);
        foreach (var key in _finished)
        {
            sourcePool.Release(soundEnableAudioSourceList[key]);
            soundEnableAudioSourceList.Remove(key);
        }
        _finished.Clear();
    }

    /// <summary>Sets both switches as the player's settings give them; saves nothing and starts or pauses nothing (see <c>UpdateSwitch</c>).</summary>
    public void SetSwitches(bool sound, bool music)
    {
        isOpenSound = sound;
        isOpenMusic = music;
    }

    public bool IsOpenSound
    {
        get => isOpenSound;
        set { isOpenSound = value; SaveConfig(); }
    }

    public bool IsOpenMusic
    {
        get => isOpenMusic;
        set { isOpenMusic = value; SaveConfig(); PlayOrPauseMusic(value); }
    }

    public void SaveConfig()
    {
        XFacade.XGlobalStorage.Set<bool>("isOpenSound", isOpenSound);
        XFacade.XGlobalStorage.Set<bool>("isOpenMusic", isOpenMusic);
    }

    public void SetSoundVolume(float volume, bool save)
    {
        soundVolume = volume;
        foreach (var info in soundEnableAudioSourceList.Values) info.audioSource.Volume = info.volume * volume;
        if (save) XFacade.XGlobalStorage.Set<float>("soundVolume", volume);
    }

    public void SetMusicVolume(float volume, bool save)
    {
        musicVolume = volume;
        foreach (var info in musicEnableAudioSourceList.Values) info.audioSource.Volume = info.volume * volume;
        if (save) XFacade.XGlobalStorage.Set<float>("musicVolume", volume);
    }

    /// <summary>An effect by path ("Audio/typewriter_key.wav"); a clip already sounding is reused rather than loaded again.</summary>
    public AudioInfo? PlayAudio(string fileName, float volume, bool loop, float pitch)
    {
        if (!isOpenSound) return null;
        var key = XFileUtil.GetFileName(fileName);
        var clip = soundEnableAudioSourceList.TryGetValue(key, out var active)
            ? active.audioSource.Clip
            : XAssetManager.LoadSountAssetByPath(fileName);
        return PlayAudio(clip, volume, loop, pitch);
    }

    /// <summary>
    /// Refused (null) while sound is off or more than 10 effects sound. A clip already sounding is
    /// played once more over itself on its own source; otherwise a pooled source plays it.
    /// </summary>
    public AudioInfo? PlayAudio(SoundClip? clip, float volume, bool loop, float pitch)
    {
        if (!isOpenSound || soundEnableAudioSourceList.Count > MaxActiveEffects) return null;
        if (clip == null) return null;
        if (soundEnableAudioSourceList.TryGetValue(clip.Name, out var active))
        {
            active.volume = volume;
            active.audioSource.Volume = volume;
            active.audioSource.PlayOneShot(clip);
            return active;
        }
        var info = Play(clip, soundVolume * volume, loop, pitch);
        if (info == null) return null;
        info.volume = volume;
        soundEnableAudioSourceList[clip.Name] = info;
        return info;
    }

    public void PlayAudioOnce(string fileName, float volume) => PlayAudio(fileName, volume, false, 1);

    public void PlayAudioLoop(string fileName) => PlayAudio(fileName, 1, true, 1);

    public void PlayMusic(string fileName, bool loop, float volume, float pitch) =>
        PlayMusic(XAssetManager.LoadSountAssetByPath(fileName), StringEx.Hash(fileName), loop, volume, pitch);

    /// <summary>Starts (or restarts) music under id; while music is switched off it waits paused.</summary>
    public void PlayMusic(SoundClip? clip, uint id, bool loop, float volume, float pitch)
    {
        if (clip == null) return;
        if (musicEnableAudioSourceList.TryGetValue(id, out var info))
        {
            info.volume = volume;
            Play(info, volume, loop, pitch);
        }
        else
        {
            info = Play(clip, musicVolume * volume, loop, pitch);
            if (info == null) return;
            info.volume = volume;
            musicEnableAudioSourceList[id] = info;
        }
        if (info.audioSource != null && !isOpenMusic) info.audioSource.Pause();
    }

    /// <summary>Sets loop, pitch and volume in this order and starts the source from the beginning.</summary>
    public Voice Play(AudioInfo audioInfo, float volume, bool loop, float pitch)
    {
        var source = audioInfo.audioSource;
        source.Loop = loop;
        source.Pitch = pitch;
        source.Volume = volume;
        source.Play();
        return source;
    }

    public AudioInfo? Play(SoundClip? clip, float volume, bool loop, float pitch)
    {
        if (clip == null) return null;
        var info = sourcePool.Get();
        info.audioSource.Clip = clip;
        Play(info, volume, loop, pitch);
        return info;
    }

    /// <summary>False pauses every music; true resumes paused music unless music is switched off.</summary>
    public void PlayOrPauseMusic(bool flag)
    {
        if (flag && !isOpenMusic) return;
        foreach (var info in musicEnableAudioSourceList.Values)
        {
            var source = info.audioSource;
            if (!flag) source.Pause();
            else if (!source.IsPlaying)
            {
                if (source.IsPaused) source.Resume();
                else source.Play();
            }
        }
    }

    public void StopMusic(string fileName)
    {
        var id = StringEx.Hash(fileName);
        if (!musicEnableAudioSourceList.TryGetValue(id, out var info)) return;
        sourcePool.Release(info);
        musicEnableAudioSourceList.Remove(id);
    }

    public void StopAllMusic()
    {
        foreach (var info in musicEnableAudioSourceList.Values) sourcePool.Release(info);
        musicEnableAudioSourceList.Clear();
    }

    /// <summary>Plays the key click when a view that asks for it is shown, then tells the extra listener.</summary>
    public void OnViewChange(IView? view, bool isShow)
    {
        if (view == null || !view.IsPlayAudio) return;
        if (isShow) PlayAudio(KeyClick, 0.5f, false, 1);
        viewChangeListener?.Invoke(view, isShow);
    }

    public void AddViewChangeListener(Action<IView, bool>? callback) => viewChangeListener = callback;

    public AudioInfo Create() => new(container.Add<Voice>());

    public void GetAudioSource(AudioInfo info)
    {
        var s = info.audioSource;
        s.Loop = false;
        s.Clip = null;
        s.Volume = 1;
        s.Pitch = 1;
        s.Enabled = true;
    }

    public void OnRelease(AudioInfo info)
    {
        var s = info.audioSource;
        s.Stop();
        s.Clip = null;
        s.Enabled = false;
    }

    /// <summary>Called by the battle stage when it leaves; nothing to do.</summary>
    public void OnLeave() { }
}
