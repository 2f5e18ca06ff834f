using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>
/// The short sounds of a battle: skill attacks, hits and bullet ends, pickups. Every sound a battle can
/// need is loaded at entry into its own source; plays are thinned out so a screen full of bullets
/// does not become noise: at most four starts per 0.2 s, one attack per 0.05 s, one hit and one pickup
/// per 0.1 s.
/// </summary>
public class XMusicSysem : ISystem, IUpdate
{
    public const string PickupCoin = "Audio/pickup_coin.mp3";
    public const string PickupMagnet = "Audio/pickup_citie.wav";
    public const string PickupBomb = "Audio/pickup_boom.wav";
    public const string PickupExp = "Audio/fight_expbar.wav";
    public const string PickupCommon = "Audio/pickup_common.mp3";
    public static readonly string[] PickupSounds = [PickupCoin, PickupMagnet, PickupBomb, PickupExp, PickupCommon];

    /// <summary>Starts allowed in one window, and the window's length.</summary>
    public const int WINDOW_MAX = 4;
    public const float WINDOW_TIME = 0.2f;
    public const double ATTACK_INTERVAL = 0.05;
    public const double HIT_INTERVAL = 0.1;
    public const double DROP_INTERVAL = 0.1;
    public const float SOURCE_VOLUME = 0.5f;

    /// <summary>One registered sound and the source that plays it.</summary>
    public class MusicInfo
    {
        public Voice source = null!;
    }

    public readonly Dictionary<string, MusicInfo> audioClipMap = new();
    public SceneObject? musicObj;
    /// <summary>Starts in the current window.</summary>
    public int playCount;
    /// <summary>Seconds left in the current window.</summary>
    public float playTime;
    public double lastTime, lastHitTime, lastDropTime;

    /// <summary>Real seconds since start-up, unaffected by pause and time scale; tests replace it.</summary>
    public Func<double> RealTime = () => Clock.RealSinceStart;
    /// <summary>Whether sound effects are switched on; defaults to the sound manager's switch.</summary>
    public Func<bool> IsOpenSound = () => XFacade.XMusicMgr?.IsOpenSound ?? false;
    /// <summary>Loads a clip by its path below the sounds folder.</summary>
    public Func<string, SoundClip?> LoadClip = XAssetManager.LoadSountAssetByPath;

    /// <summary>Plays are written to the log when there is no sound device (headless and scripted runs).</summary>
    static bool LogPlays => GameHost.Current?.Backends.Audio.HasDevice == false;

    public override void OnEnter()
    {
        base.OnEnter();
        musicObj = SceneObject.Create(nameof(XMusicSysem));
        var skills = XFacade.XDocuments?.SkillTsv;
        if (skills != null)
        {
            foreach (var row in skills.Data.Values)
            {
                AddSkillAudio(row.AttackAudio);
                AddSkillAudio(row.DestroyAudio);
                AddSkillAudio(row.HitAudio);
            }
        }
        foreach (var path in PickupSounds) AddAudioClip(path, path);
    }

    void AddSkillAudio(string? name)
    {
        if (!string.IsNullOrEmpty(name)) AddAudioClip(name, "Audio/" + name);
    }

    /// <summary>Registers one sound; the first registration of a key wins and a missing clip registers nothing.</summary>
    public void AddAudioClip(string key, string path)
    {
        if (musicObj == null || audioClipMap.ContainsKey(key)) return;
        var clip = LoadClip(path);
        if (clip == null) return;
        var source = musicObj.Add<Voice>();
        source.Volume = SOURCE_VOLUME;
        source.Clip = clip;
        audioClipMap[key] = new MusicInfo { source = source };
    }

    /// <summary>A skill's attack sound, at most one per 0.05 s.</summary>
    public void PlayAudio(string? key, float volume, bool force)
    {
        double now = RealTime();
        if (now - lastTime < ATTACK_INTERVAL) return;
        PlayAudioInterior(key, volume, force);
        lastTime = now;
    }

    /// <summary>A hit sound at volume 0.5, at most one per 0.1 s.</summary>
    public void PlayHitAudio(string? key)
    {
        double now = RealTime();
        if (now - lastHitTime < HIT_INTERVAL) return;
        PlayAudioInterior(key, SOURCE_VOLUME, false);
        lastHitTime = now;
    }

    /// <summary>A pickup sound, at most one per 0.1 s.</summary>
    public void PlayDropAudio(string? key, float volume)
    {
        double now = RealTime();
        if (now - lastDropTime < DROP_INTERVAL) return;
        PlayAudioInterior(key, volume, false);
        lastDropTime = now;
    }

    /// <summary>
    /// Plays without a throttle, still counted in the window. A sound still playing is laid over once
    /// more when forced and otherwise skipped without being counted.
    /// </summary>
    public void PlayAudioInterior(string? key, float volume, bool force)
    {
        if (!IsOpenSound() || playCount > WINDOW_MAX - 1 || string.IsNullOrEmpty(key)) return;
        if (!audioClipMap.TryGetValue(key, out var info)) return;
        var source = info.source;
        float master = XFacade.XMusicMgr?.SoundVolume ?? 1;
        if (source.IsPlaying)
        {
            if (!force) return;
            source.PlayOneShot(source.Clip, volume * master / Math.Max(source.Volume, 0.0001f));
        }
        else
        {
            source.Volume = volume * master;
            source.Play();
        }
        playCount += 1;
        if (LogPlays) XDebug.Log("Battle sound: " + key);
    }

    public virtual void Update(float deltaTime, float unscaledDeltaTime) { }

    /// <summary>Advances the 0.2 s window on battle time; it stands still while the battle is paused.</summary>
    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        playTime -= deltaTime;
        if (playTime > 0) return;
        playCount = 0;
        playTime = WINDOW_TIME;
    }

    public override void Clear()
    {
        audioClipMap.Clear();
        if (musicObj != null && musicObj.IsAlive) SceneObject.Destroy(musicObj);
        musicObj = null;
    }
}
