/*
 * Checks frame clips, skeleton tracks and state animators by moving time by hand and comparing
 * poses, sprites and callbacks with values worked out from the test data. A headless GameHost
 * comes first in the tests that use scene objects; then components are added, given their data,
 * and stepped with Advance or with whole host frames. SpriteHolder takes the place of a renderer,
 * so a chosen sprite can be read back from the object. Hero and Controller build fresh data from
 * JSON for each caller, and the times in the tests are picked from the keys in that JSON.
 */
using System.Numerics;

namespace Platform.Tests;

/// <summary>Stands in for a sprite renderer in these tests.</summary>
internal sealed class SpriteHolder : Comp
{
    public Sprite? Sprite;
    /// <summary>
    /// The registered function gets an object and hands back a setter bound to that object's
    /// holder, or null when it has none. Animators thus reach the holder without knowing its type.
    /// </summary>
    static SpriteHolder() => AnimBindings.RegisterSpriteTarget(o => o.Get<SpriteHolder>() is { } h ? s => h.Sprite = s : null);
    /// <summary>
    /// The body is empty on purpose: calling any static method of a class with a static constructor
    /// runs that constructor first, and the runtime runs it once only. Tests can call this
    /// repeatedly without registering the target twice.
    /// </summary>
    public static void EnsureRegistered() { }
}

public class AnimationTests
{
    /// <summary>
    /// All sprites share one rectangle, so tests can tell them apart only by name or by reference.
    /// </summary>
    static Sprite S(string name) => new(name, 0, 0, 8, 8, new Vector2(0.5f), default);

    static Atlas AtlasOf(params string[] names)
    {
        var a = new Atlas("Test", "none.png", 64, 64);
        foreach (var n in names) a.Add(S(n));
        return a;
    }

    [Fact]
    public void NumberedFramesSortByNumberAndIgnoreOtherNames()
    {
        // Sorted as text, _10 would come before _2; sorted as numbers the order is 1, 2, 10.
        // "orc-runner_1" shares the prefix but has no underscore right after it, and "orc-run_x"
        // has no number.
        var a = AtlasOf("orc-run_10", "orc-run_2", "orc-run_1", "orc-runner_1", "orc-run_x", "orc-idle_1");
        Assert.Equal(new[] { "orc-run_1", "orc-run_2", "orc-run_10" }, FrameClip.NumberedFrames(a, "orc-run").Select(s => s.Name));
    }

    /// <summary>
    /// Four frames at 10 a second last 0.1 s each, 0.4 s a round. At 0.15 s the index is 1; at 0.55
    /// s a loop is 0.15 s into its second round, so again 1. The times lie midway between frame
    /// borders, where small float errors cannot change the frame.
    /// </summary>
    [Theory]
    [InlineData(false, 0.05f, 0, false)]
    [InlineData(false, 0.15f, 1, false)]
    [InlineData(false, 0.35f, 3, false)]
    [InlineData(false, 0.45f, 3, true)]   // a one-shot holds its last frame
    [InlineData(true, 0.45f, 0, true)]    // a loop wraps and has completed once
    [InlineData(true, 0.55f, 1, true)]
    public void FrameAnimatorTiming(bool loop, float seconds, int frame, bool complete)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        SpriteHolder.EnsureRegistered();
        var o = SceneObject.Create("orc");
        var holder = o.Add<SpriteHolder>();
        var anim = o.Add<FrameAnimator>();
        var frames = FrameClip.NumberedFrames(AtlasOf("orc-run_1", "orc-run_2", "orc-run_3", "orc-run_4"), "orc-run");
        anim.AddState("run", frames, 10, loop);
        int completions = 0;
        anim.Completed += _ => completions++;
        anim.Play("run");
        // Rounding matters: 0.35 / 0.05 may come out just under 7 in floats, and a plain cast
        // would then drop a step.
        for (int i = 0; i < (int)MathF.Round(seconds / 0.05f); i++) anim.Advance(0.05f);
        Assert.Equal(frame, anim.FrameIndex);
        Assert.Same(frames[frame], holder.Sprite);
        Assert.Equal(complete, anim.IsComplete);
        // No row reaches 0.8 s, the end of a second round, so one completion is the most that can
        // be expected, looping or not.
        Assert.Equal(complete ? 1 : 0, completions);
    }

    [Fact]
    public void FrameAnimatorRunsOnScaledTimeAndRestartsOnReactivation()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("fx");
        var anim = o.Add<FrameAnimator>();
        anim.AddState("burst", FrameClip.NumberedFrames(AtlasOf("b_1", "b_2", "b_3"), "b"), 10, loop: false);
        // Play is not called: the added state has to start by itself. Three frames of 0.1 s use up
        // the three-frame burst, which then stays on index 2.
        host.RunFrames(3, 0.1f);
        Assert.Equal(2, anim.FrameIndex);
        o.SetActive(false);
        o.SetActive(true);
        // Checked before another frame runs, so the restart has to happen during SetActive and not
        // at the next update.
        Assert.Equal(0, anim.FrameIndex);
        // With scaled time stopped, five frames add nothing. On unscaled time the 0.5 s would have
        // carried the burst to its last frame.
        Clock.Scale = 0;
        host.RunFrames(5, 0.1f);
        Assert.Equal(0, anim.FrameIndex);
    }

    /// <summary>
    /// Weapon rotation climbs from 0 to 40 at 0.2 s and returns to 0 at 0.4 s. The body's sprite
    /// keys are indexes into "names", where {skin} is replaced by the current skin's name, so key
    /// value 1 under skill_2_1 gives "skill_2_1-step_2". "die" has a length but no tracks. Tests
    /// depend on these numbers, so change both together.
    /// </summary>
    static SkeletonData Hero() => SkeletonData.FromJson("""
    {
      "name": "hero",
      "parts": [ { "name": "body", "y": 0.5 }, { "name": "weapon", "parent": "body", "x": 0.3, "order": 1 } ],
      "skins": [
        { "name": "default", "sprites": { "body": "hero_body", "weapon": "sword" } },
        { "name": "skill_2_1", "sprites": { "body": "hero_body", "weapon": "axe" } }
      ],
      "animations": [
        { "name": "move", "length": 0.4, "tracks": [
          { "path": "weapon", "property": "rotation", "keys": [ { "t": 0, "v": [0] }, { "t": 0.2, "v": [40] }, { "t": 0.4, "v": [0] } ] },
          { "path": "body", "property": "sprite", "names": [ "{skin}-step_1", "{skin}-step_2" ], "keys": [ { "t": 0, "v": [0] }, { "t": 0.2, "v": [1] } ] } ],
          "events": [ { "t": 0.2, "name": "foot" } ] },
        { "name": "die", "length": 0.3 }
      ]
    }
    """)!;

    [Fact]
    public void SkeletonTrackCompletesAfterTheFirstLoopAndFiresEveryLoop()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("hero");
        var sk = o.Add<SkeletonPlayer>();
        sk.Data = Hero();
        var events = new List<string>();
        sk.Event += e => events.Add(e.Name);
        var play = sk.SetAnimation(0, "move", loop: true)!;
        int done = 0;
        play.Completed += _ => done++;
        // A looping track counts as in transition until its first round ends, and the flag clears
        // together with IsComplete turning true.
        Assert.True(sk.IsInTransition);
        sk.Advance(0.2f);
        Assert.Equal(40, sk.Part("weapon")!.LocalEuler.Z, 2);
        Assert.False(play.IsComplete);
        // Total time is now 0.45 s, past the first end at 0.4 s. The next step makes it 0.85 s,
        // past the second end at 0.8 s; "foot" falls at 0.2 and 0.6 s, hence two events.
        sk.Advance(0.25f);
        Assert.True(play.IsComplete);
        Assert.False(sk.IsInTransition);
        Assert.Equal(1, done);
        sk.Advance(0.4f);
        Assert.Equal(2, done);
        Assert.True(play.IsComplete);
        Assert.Equal(new[] { "foot", "foot" }, events);

        Assert.Same(play, sk.SetAnimation(0, "no-such", false));   // unknown: keeps the track
        var die = sk.SetAnimation(0, "die", false)!;
        sk.Advance(1f);
        sk.Advance(1f);
        Assert.True(die.IsComplete);
        // The count stays at 2 although "die" has ended: the handler belongs to the replaced
        // track, which no longer completes.
        Assert.Equal(2, done);
    }

    [Fact]
    public void SkinSwitchChangesPartSpritesAndUnknownSkinKeepsTheCurrent()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        SpriteHolder.EnsureRegistered();
        var sprites = AtlasOf("hero_body", "sword", "axe", "default-step_1", "default-step_2", "skill_2_1-step_1", "skill_2_1-step_2");
        var o = SceneObject.Create("hero");
        var sk = o.Add<SkeletonPlayer>();
        sk.Sprites = sprites.Find;
        var data = Hero();
        sk.Data = data;
        foreach (var p in data.Parts) sk.Part(p.Name)!.Obj.Add<SpriteHolder>();
        // The holders join the parts only after Data has been set, so the setup pose is applied
        // again to hand them their sprites.
        sk.ResetToSetupPose();
        Assert.Equal(new[] { "default", "skill_2_1" }, sk.SkinNames);
        var weapon = sk.Part("weapon")!.Obj.Get<SpriteHolder>()!;
        var body = sk.Part("body")!.Obj.Get<SpriteHolder>()!;
        Assert.Equal("sword", weapon.Sprite?.Name);
        sk.SetSkin("skill_2_1");
        Assert.Equal("axe", weapon.Sprite?.Name);
        sk.SetSkin("skill_9_9");
        Assert.Equal("skill_2_1", sk.Skin);
        sk.SetAnimation(0, "move", true);
        // 0.25 s is past the key at 0.2 s, which selects the second name, filled in with the skin
        // set before the animation began.
        sk.Advance(0.25f);
        Assert.Equal("skill_2_1-step_2", body.Sprite?.Name);
        sk.FlipX = true;
        // Flipping mirrors the root above the parts, so the test looks for the negative scale
        // there and not on single parts.
        Assert.Equal(-1, sk.PartsRoot!.LocalScale.X);
    }

    [Fact]
    public void SkeletonOutOfViewFollowsItsUpdateMode()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var sk = SceneObject.Create("hero").Add<SkeletonPlayer>();
        sk.Data = Hero();
        sk.UpdateWhenUnseen = SkeletonUpdate.EventsOnly;
        var play = sk.SetAnimation(0, "move", false)!;
        sk.Advance(0.2f);
        Assert.Equal(0, sk.Part("weapon")!.LocalEuler.Z, 2);   // unseen: no pose
        sk.Seen();
        sk.Advance(0.1f);
        // Calling Seen lets the next Advance pose the parts again; 20 is halfway between the keys
        // of 0 and 40.
        Assert.Equal(20, sk.Part("weapon")!.LocalEuler.Z, 1);
        sk.Unseen();
        sk.UpdateWhenUnseen = SkeletonUpdate.Nothing;
        // One second would carry this one-shot well past its 0.4 s length, so an incomplete track
        // shows that Nothing stops its time too.
        sk.Advance(1);
        Assert.False(play.IsComplete);
    }

    /// <summary>
    /// "idle" stands first and is the state a fresh animator enters. "pop" moves x from 10 to 20 in
    /// one second, so its x is 10 plus ten times the seconds played.
    /// </summary>
    static AnimController Controller() => AnimController.FromJson("""
    { "name": "banner", "states": [
      { "name": "idle", "length": 1, "loop": true, "tracks": [ { "property": "position", "keys": [ { "t": 0, "v": [0, 0, 0] } ] } ] },
      { "name": "pop", "length": 1, "tracks": [ { "property": "position", "keys": [ { "t": 0, "v": [10, 0, 0] }, { "t": 1, "v": [20, 0, 0] } ] } ],
        "events": [ { "t": 0.5, "name": "half" } ] } ] }
    """)!;

    /// <summary>
    /// Gets events just by sitting on the same object as the animator and implementing the
    /// interface; nothing subscribes it.
    /// </summary>
    sealed class EventSink : Comp, IAnimationEvent
    {
        public readonly List<string> Names = new();
        public void AnimationEvent(AnimEvent e) => Names.Add(e.Name);
    }

    [Fact]
    public void StateAnimatorPlaysCrossFadesAndSendsEvents()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("banner");
        var sink = o.Add<EventSink>();
        var a = o.Add<StateAnimator>();
        a.Controller = Controller();
        Assert.Equal("idle", a.CurrentState);
        Assert.Equal("idle", a.FirstClipName);
        a.CrossFade("pop", 0.5f);
        Assert.True(a.IsInTransition);
        a.Advance(0.25f);                       // pop at 12.5, weight 0.5 against idle's 0
        Assert.Equal(6.25f, o.Xform.LocalPosition.X, 2);
        // 0.75 s since the fade began: the 0.5 s fade is over, so x is pop's own 10 + 7.5, and the
        // event at 0.5 s has been passed once.
        a.Advance(0.5f);
        Assert.False(a.IsInTransition);
        Assert.Equal(17.5f, o.Xform.LocalPosition.X, 2);
        Assert.Equal(new[] { "half" }, sink.Names);
        a.Advance(1f);
        Assert.True(a.IsStateComplete);
        // Starting halfway gives 10 + 5 = 15, and the pose is written by Play itself, with no
        // Advance needed.
        a.Play("pop", 0, 0.5f);
        Assert.Equal(15, o.Xform.LocalPosition.X, 2);
        o.SetActive(false);
        o.SetActive(true);                      // reactivation restarts the default state
        Assert.Equal("idle", a.CurrentState);
        Assert.Equal(0, o.Xform.LocalPosition.X, 2);
    }
}

public class SkeletonVisibilityTests
{
    /// <summary>
    /// Three ways to be unreadable: JSON cut short, valid JSON whose root is an array, and no text
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("{ \"parts\": [ ")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void UnreadableAnimationDataIsNullWithALogLine(string json)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var logs = new List<string>();
        // The handler is static, so the finally block clears it; otherwise later log lines would
        // still land in this list.
        Log.Handler = (_, m) => logs.Add(m);
        try
        {
            Assert.Null(SkeletonData.FromJson(json, "bad.skel.json"));
            Assert.Null(AnimController.FromJson(json, "bad.ctrl"));
            Assert.Equal(2, logs.Count);
        }
        finally { Log.Handler = null; }
    }

    [Fact]
    public void SkeletonIsSeenWhenCullingSeesAnyOfItsParts()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        SceneObject.Create("cam").Add<Camera2D>().OrthoSize = 5;
        var atlas = new Atlas("T", "none.png", 64, 64);
        atlas.Add(new Sprite("body", 0, 0, 64, 64, new Vector2(0.5f), default, 64));
        var o = SceneObject.Create("hero");
        var sk = o.Add<SkeletonPlayer>();
        sk.Sprites = atlas.Find;
        sk.Data = SkeletonData.FromJson("""{ "parts": [ { "name": "body" } ], "skins": [ { "name": "default", "sprites": { "body": "body" } } ] }""");
        Assert.False(sk.IsSeen);                 // new: unseen until a culling pass
        host.RunFrames(1);
        Assert.True(sk.IsSeen);
        // Only the root moves; its part follows as a child and leaves the camera's view. The flag
        // changes in a frame's culling, so a frame has to run before it is read.
        o.Xform.Position = new Vector3(100, 0, 0);
        host.RunFrames(1);
        Assert.False(sk.IsSeen);
    }
}
