/*
 * Drives a hand-made XMusicMgr over a headless host and checks its switches, effect limit, replay
 * rule, volumes and reaction to view changes. The constructor writes silent WAV files, mounts them
 * and replaces the global storage before it calls Initilize, so each test starts with no saved
 * settings. No frame loop calls the manager here, so a test that needs finished effects taken back
 * goes through LatePass. Tests then read counts from the manager, voices from its Container and
 * saved values from XFacade.XGlobalStorage.
 */
using Platform;
using XFramework;
using XFramework.Sound;
using XFramework.Utility;

namespace Game.Tests.Framework;

public class MusicMgrTests : IDisposable
{
    readonly TempDataFolder _tmp = new();
    readonly GameHost _host = new(HeadlessBackends.Create());
    readonly XMusicMgr _mgr = new();

    public MusicMgrTests()
    {
        // Twelve effects are one more than the manager lets sound at once, so the limit test has a
        // clip left to be refused.
        foreach (var name in Enumerable.Range(0, 12).Select(i => $"Audio/fx{i}.wav").Append("Audio/typewriter_key.wav").Append("Music/bgm.wav"))
            WriteWav(Path.Combine(_tmp.Root, R.Path.SOUNT_PATH, name), 0.1f);
        AssetStore.Mount(_tmp.Root);
        XFacade.XGlobalStorage = new XStorage(null);
        _mgr.Initilize();
    }

    public void Dispose()
    {
        _host.Dispose();
        _tmp.Dispose();
    }

    /// <summary>A silent 16-bit mono WAV of the given length.</summary>
    static void WriteWav(string file, float seconds)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // 16-bit mono takes two bytes a sample: 0.1 s at 8000 Hz is 800 samples, so data is 1600
        // bytes.
        int rate = 8000, data = (int)(rate * seconds) * 2;
        using var w = new BinaryWriter(File.Create(file));
        // The RIFF size leaves out its own first 8 bytes: the 44-byte header less 8 gives 36, plus
        // the samples.
        w.Write("RIFF"u8); w.Write(36 + data); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(rate); w.Write(rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(data); w.Write(new byte[data]);
    }

    /// <summary>
    /// The frame advances the voices first, then PostUpdate sees which have ended; the manager is
    /// not registered with the host, so it is called by hand.
    /// </summary>
    void LatePass() { _host.RunFrame(1f / 30); _mgr.PostUpdate(0, 0); }

    [Fact]
    public void Nothing_plays_before_the_switches_are_set_and_music_waits_paused()
    {
        Assert.Equal(nameof(XMusicMgr), _mgr.Container.Name);
        Assert.NotNull(_mgr.Container.Get<Listener>());
        Assert.Null(_mgr.PlayAudio("Audio/fx0.wav", 1, false, 1));
        _mgr.PlayMusic("Music/bgm.wav", true, 0.25f, 1);
        Assert.Equal(1, _mgr.ActiveMusicCount);
        var music = _mgr.Container.Components.OfType<Voice>().Single(v => v.Clip != null);
        Assert.True(music.IsPaused);
        // Asking for play does not override the music switch: the voice stays paused until
        // IsOpenMusic is set.
        _mgr.PlayOrPauseMusic(true);
        Assert.True(music.IsPaused);
        _mgr.IsOpenMusic = true;
        Assert.True(music.IsPlaying);
        _mgr.IsOpenMusic = false;
        Assert.True(music.IsPaused);
        // Reading with a default of true shows that false was really stored. The sound switch is
        // stored too, although only the music switch was set here.
        Assert.False(XFacade.XGlobalStorage.Get("isOpenMusic", true));
        Assert.False(XFacade.XGlobalStorage.Get("isOpenSound", true));
        _mgr.StopMusic("Music/other.wav");
        Assert.Equal(1, _mgr.ActiveMusicCount);
        _mgr.StopMusic("Music/bgm.wav");
        Assert.Equal(0, _mgr.ActiveMusicCount);
        Assert.Null(music.Clip);
    }

    [Fact]
    public void At_most_eleven_effects_sound_at_once()
    {
        _mgr.IsOpenSound = true;
        for (int i = 0; i < 10; i++) Assert.NotNull(_mgr.PlayAudio($"Audio/fx{i}.wav", 1, false, 1));
        Assert.NotNull(_mgr.PlayAudio("Audio/fx10.wav", 1, false, 1));
        Assert.Equal(11, _mgr.ActiveEffectCount);
        Assert.Null(_mgr.PlayAudio("Audio/fx11.wav", 1, false, 1));
        // fx0 is already sounding, yet it is refused as well: at the limit a replay gets no
        // exception.
        Assert.Null(_mgr.PlayAudio("Audio/fx0.wav", 1, false, 1));
        // 0.3 s outlasts the 0.1 s clips, so the late pass can return all eleven sources to the
        // pool.
        _host.RunSeconds(0.3f);
        LatePass();
        Assert.Equal(0, _mgr.ActiveEffectCount);
        Assert.Equal(11, _mgr.SourcePool.countInactive);
        Assert.NotNull(_mgr.PlayAudio("Audio/fx11.wav", 1, false, 1));
        // The last effect took a pooled source; a newly made one would bring the total to 12.
        Assert.Equal(11, _mgr.SourcePool.countAll);
    }

    [Fact]
    public void A_clip_already_sounding_replays_on_its_own_source()
    {
        _mgr.IsOpenSound = true;
        var first = _mgr.PlayAudio("Audio/fx1.wav", 0.8f, false, 1)!;
        var again = _mgr.PlayAudio("Audio/fx1.wav", 0.6f, false, 1)!;
        Assert.Same(first, again);
        Assert.Equal(1, _mgr.ActiveEffectCount);
        Assert.Equal(1, first.audioSource.OverlapCount);
        Assert.Equal(0.6f, first.volume);
        // One frame of 1/30 s is shorter than the clip, so the replayed effect must survive the
        // pass.
        LatePass();
        Assert.Equal(1, _mgr.ActiveEffectCount);
    }

    [Fact]
    public void Volumes_scale_active_sounds_and_save_only_when_asked()
    {
        _mgr.IsOpenSound = true;
        var fx = _mgr.PlayAudio("Audio/fx2.wav", 0.8f, false, 1)!;
        _mgr.SetSoundVolume(0.5f, false);
        // The effect's own 0.8 times the sound volume 0.5 gives 0.4, applied while it is already
        // playing.
        Assert.Equal(0.4f, fx.audioSource.Volume, 4);
        Assert.Equal(1f, XFacade.XGlobalStorage.Get("soundVolume", 1f));
        _mgr.SetMusicVolume(0.3f, true);
        Assert.Equal(0.3f, XFacade.XGlobalStorage.Get("musicVolume", 1f));
        // A second manager reads the same storage: the saved 0.3 comes back, while the unsaved 0.5
        // leaves the sound volume at 1.
        var next = new XMusicMgr();
        next.Initilize();
        Assert.Equal((1f, 0.3f), (next.SoundVolume, next.MusicVolume));
    }

    [Fact]
    public void A_missing_clip_plays_nothing()
    {
        _mgr.IsOpenSound = true;
        Assert.Null(_mgr.PlayAudio("Audio/none.wav", 1, false, 1));
        _mgr.PlayMusic("Music/none.wav", true, 1, 1);
        Assert.Equal(0, _mgr.ActiveMusicCount);
    }

    sealed class StubView : IView
    {
        public override void SetVisible(bool bVisible, bool needOnTop) { }
        public override bool Show(bool needOnTop, object[] objs) => true;
        public override void Hide() { }
        public override void Dismiss(bool force) { }
        public override bool IsVisible() => true;
        public override void OnEnable(object[] objs) { }
        public override void OnCreate(object[] args) { }
        public override object[] GetArg() => Array.Empty<object>();
    }

    /// <summary>
    /// A view that asks for audio clicks only when shown, but the listener hears of both showing
    /// and hiding. A view that does not ask gives neither click nor notice.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void A_shown_view_that_asks_for_it_plays_the_key_click(bool playsAudio, bool isShow, int clicks)
    {
        _mgr.IsOpenSound = true;
        var seen = new List<bool>();
        _mgr.AddViewChangeListener((v, shown) => seen.Add(shown));
        _mgr.OnViewChange(new StubView { IsPlayAudio = playsAudio }, isShow);
        Assert.Equal(clicks, _mgr.ActiveEffectCount);
        if (clicks > 0)
        {
            var voice = _mgr.Container.Components.OfType<Voice>().Single(v => v.Clip != null);
            Assert.Equal("typewriter_key", voice.Clip!.Name);
            Assert.Equal(0.5f, voice.Volume);
        }
        Assert.Equal(playsAudio ? new[] { isShow } : Array.Empty<bool>(), seen);
        // A null view must be accepted without an exception.
        _mgr.OnViewChange(null, true);
    }

    [Fact]
    public void Switches_follow_the_player_settings_without_saving()
    {
        _mgr.UpdateSwitch();
        Assert.False(_mgr.IsOpenSound);
        var docs = new XFramework.Module.DB.XDocuments();
        docs.XPlayDoc = docs.Add<XPlayDoc>();
        // Only music is turned off in the settings; sound keeps its default, which the second
        // UpdateSwitch turns into an open switch.
        docs.XPlayDoc.data.settingInfo.music = false;
        XFacade.XDocuments = docs;
        _mgr.UpdateSwitch();
        Assert.True(_mgr.IsOpenSound);
        Assert.False(_mgr.IsOpenMusic);
        Assert.False(XFacade.XGlobalStorage.HasKey("isOpenSound"));
    }
}
