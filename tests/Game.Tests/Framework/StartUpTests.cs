/*
 * Starts the whole framework through Facade on a headless host and checks what is ready at once
 * and what comes only after frames have run. The first test reads the captured console lines to
 * prove the order in which managers and storages are made, then counts launches with a probe
 * subclass. The second goes through Facade.Create to the music manager and down to the silent
 * audio backend, which records its calls.
 */
using Platform;
using XFramework;
using XFramework.Module.DB;

namespace Game.Tests.Framework;

public class StartUpTests : IDisposable
{
    readonly TempDataFolder _tmp = new();
    public void Dispose() => _tmp.Dispose();

    /// <summary>
    /// Counts launches and still runs the real OnLaunch, so the start-up under test is not changed.
    /// </summary>
    sealed class LaunchProbe : Facade
    {
        public int launches;
        public override void OnLaunch() { launches++; base.OnLaunch(); }
    }

    [Fact]
    public void Start_up_creates_the_services_in_order_and_launches_a_frame_later()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        // The capture has to begin before the facade is added, because the managers log their
        // creation during Add.
        using var cap = new ConsoleCapture();
        var facade = SceneObject.Create("Facade").Add<LaunchProbe>();
        var lines = cap.Lines.Select(l => l.msg).ToList();
        var order = new[] { "XUIManager", "XTimerMgr", "XPoolManager", "XResourceLoaderMgr", "XAtlasManager", "XStageMgr", "XMusicMgr" };
        Assert.Equal(order, facade.Managers.Select(m => m.GetType().Name));
        Assert.Equal(order.Select(n => $"Facade: manager {n} added"), lines.Where(l => l.StartsWith("Facade: manager ", StringComparison.Ordinal)));
        Assert.Contains("XFacade: managers initialised in order: " + string.Join(", ", order), lines);
        int storage = lines.IndexOf("XFacade: XUserStorage and XGlobalStorage created");
        // The storages must come after the timer manager and before the pool manager; their place
        // is judged by the position of the log lines.
        Assert.InRange(storage, lines.IndexOf("Facade: manager XTimerMgr added"), lines.IndexOf("Facade: manager XPoolManager added"));
        Assert.DoesNotContain(lines, l => l.Contains(XFramework.Utility.XSystem.GetDeviceUniqueIdentifier()));

        Assert.NotEqual(XFacade.XUserStorage.FilePath, XFacade.XGlobalStorage.FilePath);
        Assert.Contains(XFramework.Utility.XSystem.GetDeviceUniqueIdentifier(), XFacade.XUserStorage.FilePath);
        Assert.IsType<XDocuments>(XFacade.XDocuments);
        Assert.Same(XFacade.XMusicMgr, facade.Managers[^1]);
        Assert.Equal(30, Clock.TargetFps);
        // Adding the facade does not launch it. The launch comes within the next two frames, and
        // exactly once.
        Assert.Equal(0, facade.launches);
        host.RunFrames(2);
        Assert.Equal(1, facade.launches);
        facade.Pause();
        facade.Continue();
        // A pause followed by a continue must bring the clock back to normal speed.
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void The_started_game_plays_a_sound_through_the_music_manager()
    {
        var wav = Path.Combine(_tmp.Root, R.Path.SOUNT_PATH, "Audio", "typewriter_key.wav");
        Directory.CreateDirectory(Path.GetDirectoryName(wav)!);
        File.WriteAllBytes(wav, SilentWav());
        using var host = new GameHost(HeadlessBackends.Create());
        AssetStore.Mount(_tmp.Root);
        Facade.Create();
        host.RunFrames(2);
        var music = XFacade.XMusicMgr;
        // The clip exists, but the sound switch is still off, so nothing is played. Setting the
        // switch lets the same call through and also saves it, as the last check shows.
        Assert.Null(music.PlayAudio("Audio/typewriter_key.wav", 0.5f, false, 1));
        music.IsOpenSound = true;
        var played = music.PlayAudio("Audio/typewriter_key.wav", 0.5f, false, 1);
        Assert.NotNull(played);
        Assert.True(played!.audioSource.IsPlaying);
        var audio = (SilentAudio)host.Backends.Audio;
        Assert.Contains(audio.Calls, c => c.StartsWith("play:", StringComparison.Ordinal));
        Assert.True(XFacade.XGlobalStorage.Get("isOpenSound", false));
    }

    static byte[] SilentWav()
    {
        using var ms = new MemoryStream();
        using (var w = new BinaryWriter(ms))
        {
            // 1600 bytes are 800 samples of two bytes, 0.1 s at 8000 Hz.
            int data = 1600;
            w.Write("RIFF"u8); w.Write(36 + data); w.Write("WAVE"u8);
            w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(8000); w.Write(16000); w.Write((short)2); w.Write((short)16);
            w.Write("data"u8); w.Write(data); w.Write(new byte[data]);
        }
        // Disposing the writer has flushed and closed the stream; ToArray still works on a closed
        // MemoryStream.
        return ms.ToArray();
    }
}
