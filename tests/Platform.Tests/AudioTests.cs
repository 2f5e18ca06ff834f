/*
 * Checks voice playback and clip loading without a sound device: a test builds a GameHost on
 * headless back-ends, loads WAV files it writes itself, and moves time on by running frames.
 * RunFrames steps 1/30 s a frame by default, so clip lengths turn into frame counts. xUnit makes a
 * new instance of the class for each test, so each one gets its own temp folder from the
 * constructor, and Dispose removes it.
 */
namespace Platform.Tests;

public class AudioTests : IDisposable
{
    readonly string _dir = Path.Combine(Path.GetTempPath(), "arena-audio-" + Guid.NewGuid().ToString("N"));

    public AudioTests() => Directory.CreateDirectory(_dir);
    public void Dispose() { try { Directory.Delete(_dir, true); } catch (IOException) { } }

    /// <summary>A silent 16-bit mono WAV of the given length.</summary>
    string Wav(string name, float seconds)
    {
        // The cast to int comes before the doubling, so the data is a whole number of 2-byte
        // samples: 0.5 s gives 4000 samples, 8000 bytes and a RIFF size of 8036.
        const int rate = 8000;
        int bytes = (int)(rate * seconds) * 2;
        var file = Path.Combine(_dir, name);
        using var w = new BinaryWriter(File.Create(file));
        w.Write("RIFF"u8); w.Write(36 + bytes); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(rate); w.Write(rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(bytes); w.Write(new byte[bytes]);
        return file;
    }

    [Fact]
    public void SourceStateTransitions()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var v = SceneObject.Create("music").Add<Voice>();
        v.Clip = SoundClip.Load(Wav("hit.wav", 0.5f));
        Assert.Equal("hit", v.Clip!.Name);
        Assert.False(v.IsPlaying);
        v.Play();
        Assert.True(v.IsPlaying);
        v.Pause();                               // paused right after play: holds its place
        // 30 frames are a full second, twice the clip's length, so a pause that let the position
        // run on would show here.
        host.RunFrames(30);
        Assert.False(v.IsPlaying);
        Assert.True(v.IsPaused);
        v.Resume();
        host.RunFrames(3);
        Assert.True(v.IsPlaying);
        host.RunFrames(20);                      // 0.5 s clip ends
        Assert.False(v.IsPlaying);
        v.Loop = true;
        v.Play();
        // Two seconds are four lengths of the clip: without the loop it would have ended.
        host.RunFrames(60);
        Assert.True(v.IsPlaying);
        v.Stop();
        Assert.False(v.IsPlaying);
        Assert.False(v.IsPaused);
    }

    [Fact]
    public void OneShotsOverlapAndCountAsPlayingUntilTheyEnd()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var v = SceneObject.Create("fx").Add<Voice>();
        v.Clip = SoundClip.Load(Wav("short.wav", 0.1f));
        var longer = SoundClip.Load(Wav("long.wav", 1f));
        v.Play();
        v.PlayOneShot(longer);
        v.PlayOneShot(longer, 0.5f);
        Assert.Equal(2, v.OverlapCount);
        host.RunFrames(6);                       // the main sound ended, the one-shots go on
        Assert.True(v.IsPlaying);
        // Loading the same path again must give back the same clip object, not an equal one.
        Assert.Same(v.Clip, SoundClip.Load(Path.Combine(_dir, "short.wav")));
        // 36 frames in all make 1.2 s, past the end of the 1 s one-shots.
        host.RunFrames(30);
        Assert.False(v.IsPlaying);
        Assert.Equal(0, v.OverlapCount);         // finished one-shots are released
        v.PlayOneShot(longer);
        v.Stop();                                // stop silences the one-shots too
        Assert.False(v.IsPlaying);
    }

    [Fact]
    public void MissingClipIsNullAndPlayingNothingIsHarmless()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var logs = new List<string>();
        // The handler is static, so the finally block clears it; otherwise later log lines would
        // still go to this list.
        Log.Handler = (_, m) => logs.Add(m);
        try
        {
            Assert.Null(SoundClip.Load(Path.Combine(_dir, "nope.mp3")));
            var v = SceneObject.Create("v").Add<Voice>();
            v.Play();
            v.PlayOneShot(null);
            Assert.False(v.IsPlaying);
            Assert.Contains(logs, l => l.Contains("nope.mp3"));
        }
        finally { Log.Handler = null; }
    }

    [Fact]
    public void DestroyedSourceStopsAndScaleDoesNotTouchAudio()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("v");
        var v = o.Add<Voice>();
        v.Clip = SoundClip.Load(Wav("a.wav", 0.3f));
        Clock.Scale = 0;
        v.Play();
        host.RunFrames(12);                      // real time runs on at scale 0
        Assert.False(v.IsPlaying);
        // The loop keeps the voice playing up to the destruction, so there is a sound left to
        // stop.
        v.Loop = true;
        v.Play();
        var silent = (SilentAudio)host.Backends.Audio;
        SceneObject.DestroyNow(o);
        Assert.Contains(silent.Calls, c => c.StartsWith("stop:"));
        host.RunFrames(2);
    }
}
