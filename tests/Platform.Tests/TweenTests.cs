/*
 * Checks the tween engine by stepping a headless host with fixed frames and reading the values the
 * tweens write. A test opens its host first, starts tweens through Tweens, and advances time only
 * with RunFrame or RunFrames, so elapsed time is the number of frames times their length. Captured
 * locals receive the values and count the callbacks. With frames of 0.1 s, a tween of one second
 * is halfway after five frames and ends in the tenth.
 */
using System.Numerics;

namespace Platform.Tests;

public class TweenTests
{
    const float F = 0.1f; // frame length used by these tests

    /// <summary>
    /// The expected values follow from the curves at t = 0.5: OutQuad gives 1 - 0.5² = 0.75 and
    /// OutCubic 1 - 0.5³ = 0.875, while the InOut curves are symmetric and pass through 0.5.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    public void EasedValueAtTheMidpoint(Ease ease, float expected)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        // Starts outside the tweened range, so a tween that never writes cannot pass.
        float v = -1;
        Tweens.Float(0, 1, 1, x => v = x).Eased(ease);
        host.RunFrames(5, F);
        Assert.Equal(expected, v, 4);
    }

    [Fact]
    public void DefaultEaseIsOutQuadAndCompletionFiresInTheFrameThatReachesTheEnd()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        float v = 0; int done = 0; float valueAtDone = -1;
        // The value is captured inside the callback to show that the end value is written before
        // Then runs. No ease is set, so halfway gives 10 × 0.75 = 7.5.
        Tweens.Float(() => v, x => v = x, 10, 1).Then(() => { done++; valueAtDone = v; });
        host.RunFrames(5, F);
        Assert.Equal(7.5f, v, 3);
        host.RunFrames(4, F);
        Assert.Equal(0, done);
        host.RunFrames(1, F);
        Assert.Equal(1, done);
        Assert.Equal(10, valueAtDone);
        // Runs on past the end to show that completion fires once and the tween leaves the active
        // set.
        host.RunFrames(5, F);
        Assert.Equal(1, done);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void IntegerTweenRoundsHalvesAwayFromZero()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var seen = new List<(float t, int v)>();
        float t = 0;
        Tweens.Int(9, 0, 9, v => seen.Add((t, v))).Eased(Ease.Linear);
        // The value falls by one a second. The clock t moves on after the frame, so an entry
        // stamped 0.4 holds the value at 0.5 s: 8.5, which rounds to 9. The entry at 0.6 holds
        // 8.3, which gives 8.
        for (int i = 0; i < 95; i++) { host.RunFrame(F); t += F; }
        Assert.All(seen.Where(s => s.t < 0.45f), s => Assert.Equal(9, s.v));
        Assert.Equal(8, seen.First(s => s.t > 0.55f).v);
        Assert.Equal(0, seen[^1].v);
        // Math.Round would give -2 here by default, since it rounds halves to the even number.
        Assert.Equal(-3, Tweens.RoundInt(-2.5f));
    }

    [Fact]
    public void StartDelayReadsTheStartValueWhenTheDelayEnds()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("o");
        Tweens.MoveLocalX(o.Xform, 10, 1).Eased(Ease.Linear).After(0.5f);
        host.RunFrames(2, F);
        // Moves the object during the delay. From the new start, half the way is 5 + (10 - 5) ×
        // 0.5 = 7.5; a start read at creation would give 5.
        o.Xform.LocalPosition = new Vector3(5, 0, 0);
        host.RunFrames(3, F);          // 0.5 s: the delay ends, start = 5
        host.RunFrames(5, F);          // 0.5 s into the move
        Assert.Equal(7.5f, o.Xform.LocalPosition.X, 3);
    }

    [Fact]
    public void ChainTimingWithAppendInsertJoinIntervalAndCallbacks()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var log = new List<string>();
        float now = 0;
        void Mark(string s) => log.Add($"{s}@{now:0.0}");
        // Join starts with the tween appended before it, at 0, and Insert uses an absolute time,
        // so neither moves the end here. The appended parts take 0.5 + 0.2 + 0 + 1.2 = 1.9 s. The
        // callback and the zero-length tween share 0.7 s and must run in the order appended.
        var chain = Tweens.Chain()
            .Append(Tweens.Delay(null, 0.5f).Then(() => Mark("a")))
            .Join(Tweens.Delay(null, 0.3f).Then(() => Mark("joined")))
            .AppendInterval(0.2f)
            .AppendCallback(() => Mark("call"))
            .Append(Tweens.Float(0, 1, 0, _ => { }).Then(() => Mark("zero")))
            .Insert(0.1f, Tweens.Delay(null, 0.1f).Then(() => Mark("inserted")))
            .Append(Tweens.Delay(null, 1.2f).Then(() => Mark("last")));
        chain.Then(() => Mark("chain"));
        Assert.Equal(1.9f, chain.TotalDuration, 5);
        // The clock moves before the frame runs, so a mark carries the time at which its frame
        // ends.
        for (int i = 0; i < 25; i++) { now += F; host.RunFrame(F); }
        Assert.Equal(new[] { "inserted@0.2", "joined@0.3", "a@0.5", "call@0.7", "zero@0.7", "last@1.9", "chain@1.9" }, log);
    }

    [Fact]
    public void YoyoTwiceGoesOutAndBackInTheSumOfItsHalves()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("o");
        int done = 0;
        // The duration is that of one leg, and Loop(2) counts out and back as two, so the whole
        // takes 0.4 s or four frames.
        Tweens.Scale(o.Xform, 2, 0.2f).Eased(Ease.Linear).Loop(2, LoopMode.Yoyo).Then(() => done++);
        host.RunFrames(2, F);
        Assert.Equal(2, o.Xform.LocalScale.X, 3);
        host.RunFrames(1, F);
        Assert.Equal(1.5f, o.Xform.LocalScale.X, 3);
        Assert.Equal(0, done);
        host.RunFrames(1, F);
        Assert.Equal(1, done);
        Assert.Equal(1, o.Xform.LocalScale.X, 3);
    }

    [Fact]
    public void EndlessYoyoNeverCompletes()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        float v = 0; int done = 0;
        var t = Tweens.Float(0, 1, 0.2f, x => v = x).Eased(Ease.Linear).Loop(-1, LoopMode.Yoyo).Then(() => done++);
        // A full cycle is 0.4 s. After 4.1 s ten cycles are over and the tween is 0.1 s into the
        // way out, at 0.5.
        host.RunFrames(41, F);
        Assert.Equal(0, done);
        Assert.True(t.Alive);
        Assert.Equal(0.5f, v, 3);
    }

    [Fact]
    public void RealTimeTweensRunWhileTheScaleIsZeroAndScaledOnesWait()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        float real = 0, scaled = 0;
        Clock.Scale = 0;
        // Set to no clock, this tween runs on real time; only the one moved to TimeKind.Scaled
        // stops with Clock.Scale.
        Tweens.Float(0, 1, 0.5f, x => real = x);
        Tweens.Float(0, 1, 0.5f, x => scaled = x).On(TimeKind.Scaled);
        host.RunFrames(6, F);
        Assert.Equal(1, real);
        Assert.Equal(0, scaled);
    }

    [Theory]
    [InlineData(false, 0, 0f)]
    [InlineData(true, 1, 10f)]
    public void KillOfTargetWithOrWithoutComplete(bool complete, int expectedDone, float expectedX)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("o");
        int done = 0, other = 0;
        Tweens.MoveLocalX(o.Xform, 10, 1).Then(() => done++);
        Tweens.Delay(o.Xform, 1).Then(() => done++);
        Tweens.Delay(o, 0.3f).Then(() => other++);      // tagged with the object, not the transform
        // Completing a killed tween writes its end value and runs its callback; a plain kill does
        // neither. Both tweens on the transform raise the same counter, hence expectedDone * 2
        // below.
        Assert.Equal(2, Tweens.KillOf(o.Xform, complete));
        host.RunFrames(10, F);
        Assert.Equal(expectedDone * 2, done);
        Assert.Equal(expectedX, o.Xform.LocalPosition.X, 3);
        Assert.Equal(1, other);
    }

    [Fact]
    public void TweenDiesWithItsTargetWithoutCallbacks()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("o");
        var child = SceneObject.Create("child", o.Xform);
        int writes = 0, done = 0;
        var t = Tweens.Float(0, 1, 1, _ => writes++, child.Xform).Then(() => done++);
        // Writes in steps of 100 so its writes can be told from those of the first tween. It would
        // start at 0.5 s, after its target is gone.
        var inChain = Tweens.Chain().AppendInterval(0.5f).Append(Tweens.Float(0, 1, 1, _ => writes += 100, child.Xform));
        host.RunFrames(2, F);
        SceneObject.Destroy(o);
        host.RunFrames(1, F);
        // Counted one frame after Destroy, so that any write in the frame of destruction is
        // included. The 18 frames in all outlast the chain's 1.5 s.
        int before = writes;
        host.RunFrames(15, F);
        Assert.Equal(before, writes);
        Assert.Equal(0, done);
        Assert.False(t.Alive);
        Assert.True(before < 100);
        Assert.True(inChain.IsComplete);   // the chain itself has no target and runs out
    }

    [Fact]
    public void TextTweenRevealsTheTargetWithScrambledDigits()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        string s = "";
        Tweens.Text(null, v => s = v, "ABCD", 1, scrambleDigits: true);
        host.RunFrames(5, F);
        Assert.Equal(4, s.Length);
        // Half the time shows exactly half the letters, so the reveal is even; the 0.75 of OutQuad
        // would show three.
        Assert.StartsWith("AB", s);
        Assert.True(char.IsDigit(s[2]) && char.IsDigit(s[3]), s);
        host.RunFrames(5, F);
        Assert.Equal("ABCD", s);
    }

    [Fact]
    public void RotateZTakesTheShortWayRound()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("o");
        o.Xform.LocalRotation = MathX.FromZ(350);
        Tweens.RotateZ(o.Xform, 10, 1).Eased(Ease.Linear);
        host.RunFrames(5, F);
        // From 350 to 10 the short way is 20 degrees up through 360, so the middle is 0. Rounding
        // can leave the angle just under 360, so both sides are accepted; the long way would pass
        // 180.
        Assert.True(MathF.Abs(MathX.Wrap360(o.Xform.LocalEuler.Z)) < 0.01f || MathF.Abs(o.Xform.LocalEuler.Z - 360) < 0.01f, $"{o.Xform.LocalEuler.Z}");
    }
}

/// <summary>
/// Checks that each UI shortcut tags its tween with the component it was given, so KillOf on the
/// image stops one tween although all three components sit on the same object. The image stays at
/// its halfway alpha of 0.5 while the other two run to their ends.
/// </summary>
public class UiTweenTests
{
    [Fact]
    public void UiShortcutsTagTheirComponentAndKillOfTheImageLeavesTheRect()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create<UiRect>("panel");
        var rect = (UiRect)o.Xform;
        var image = o.Add<UiImage>();
        var group = o.Add<UiGroup>();
        UiTweens.AnchorPosY(rect, 100, 1).Eased(Ease.Linear);
        UiTweens.Fade(image, 0, 1).Eased(Ease.Linear);
        UiTweens.Fade(group, 0.5f, 1).Eased(Ease.Linear);
        host.RunFrames(5, 0.1f);
        Assert.Equal(1, Tweens.KillOf(image));
        host.RunFrames(5, 0.1f);
        Assert.Equal(100, rect.AnchoredPosition.Y, 3);
        Assert.Equal(0.5f, image.Color.A, 3);
        Assert.Equal(0.5f, group.Alpha, 3);
    }
}
