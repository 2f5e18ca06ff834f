/*
 * Checks how XMusicSysem limits sound effects: repeats close in time, starts per window, hits
 * still ringing, the effects switch and registration of clips. Each test builds its own Sounds
 * fixture, which puts the test's clock, switch and clip loader into the system. It then plays
 * clips by name and reads playCount, the time stamps and the sources.
 */
using Game.Battle.Systems;
using Platform;

namespace Game.Tests.Battle.Combat;

public class BattleSoundTests
{
    sealed class Sounds : IDisposable
    {
        public readonly BattleTestWorld T = new();
        public readonly XMusicSysem S = new();
        /// <summary>
        /// Read through a lambda at call time, so a test moves the clock by assigning here; On
        /// works the same way.
        /// </summary>
        public double Now = 10;
        public bool On = true;

        public Sounds()
        {
            S.RealTime = () => Now;
            S.IsOpenSound = () => On;
            // A path containing "missing" gives null, the failed load; other paths share one real
            // clip, so the names differ only by key.
            S.LoadClip = path => path.Contains("missing") ? null : SoundClip.Load("Assets/Art/14Sount/" + XMusicSysem.PickupCoin);
            S.musicObj = SceneObject.Create(nameof(XMusicSysem));
            foreach (var k in new[] { "a", "b", "c", "d", "e" }) S.AddAudioClip(k, "Audio/" + k);
        }

        public void Dispose() => T.Dispose();
    }

    [Fact]
    public void Six_shots_in_one_frame_start_the_attack_sound_once()
    {
        using var s = new Sounds();
        for (int i = 0; i < 6; i++) s.S.PlayAudio("a", 0.5f, true);
        Assert.Equal(1, s.S.playCount);
        s.Now += 0.0625;
        s.S.PlayAudio("a", 0.5f, true);
        // One sixteenth of a second is enough for a second start, and the overlap of 1 shows the
        // first was still sounding.
        Assert.Equal((2, 1), (s.S.playCount, s.S.audioClipMap["a"].source.OverlapCount));
    }

    [Fact]
    public void A_window_takes_four_starts_and_resets_after_its_time()
    {
        using var s = new Sounds();
        foreach (var k in new[] { "a", "b", "c", "d", "e" }) s.S.PlayAudioInterior(k, 0.5f, false);
        Assert.Equal(4, s.S.playCount);
        Assert.False(s.S.audioClipMap["e"].source.IsPlaying);
        // Two updates of 0.1 s close the window, which refused "e" as its fifth start.
        s.S.PostUpdate(0.1f, 0.1f);
        s.S.PostUpdate(0.1f, 0.1f);
        Assert.Equal(0, s.S.playCount);
        s.S.PlayAudioInterior("e", 0.5f, false);
        Assert.True(s.S.audioClipMap["e"].source.IsPlaying);
    }

    [Fact]
    public void A_hit_sound_still_playing_is_skipped_and_not_counted()
    {
        using var s = new Sounds();
        s.S.PlayHitAudio("a");
        s.Now += 0.125;
        s.S.PlayHitAudio("a");
        Assert.Equal((1, 0), (s.S.playCount, s.S.audioClipMap["a"].source.OverlapCount));
        Assert.Equal(s.Now, s.S.lastHitTime);
    }

    [Fact]
    public void With_effects_switched_off_nothing_plays_but_the_stamps_move()
    {
        using var s = new Sounds { On = false };
        s.S.PlayAudio("a", 0.5f, true);
        s.S.PlayDropAudio("b", 0.5f);
        Assert.Equal((0, 10.0, 10.0), (s.S.playCount, s.S.lastTime, s.S.lastDropTime));
        Assert.False(s.S.audioClipMap["a"].source.IsPlaying);
    }

    [Fact]
    public void A_name_registers_one_source_and_a_missing_file_none()
    {
        using var s = new Sounds();
        s.S.AddAudioClip("a", "Audio/a");
        s.S.AddAudioClip("gone", "Audio/missing.wav");
        var voices = new List<Voice>();
        s.S.musicObj!.GetAll(voices);
        Assert.Equal(5, voices.Count);
        // Playing an unregistered name must neither throw nor use up a start.
        s.S.PlayAudioInterior("gone", 0.5f, true);
        Assert.Equal(0, s.S.playCount);
    }
}
