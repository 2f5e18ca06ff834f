/*
 * Builds a scene of frame, state and skeleton animators from one atlas and two JSON constants.
 * Build only wires the objects; afterwards BannerDriver switches the banner's state on a timer,
 * and a Completed handler switches each skeleton's skin. The state and event names in BannerJson
 * are repeated as literals in BannerDriver, and HeroJson names its sprites by their atlas names,
 * so a rename has to be made in both places.
 */
using System.Numerics;
using Platform;

namespace Game.Demos;

/// <summary>
/// The three animator kinds: chomping frame animations at three speeds (top), a state animator
/// cross-fading between a bob and a pop with an event that flashes a ring (middle), and two
/// skeletons walking, one mirrored, switching skins at the end of every walk cycle (bottom).
/// </summary>
public static class AnimationDemo
{
    [DemoScene("animation")]
    static void Build(GameHost host)
    {
        SceneObject.Create("Camera").Add<Camera2D>().OrthoSize = 8f;
        var atlas = DemoArt.Atlas;

        // Frame animators.
        var frames = FrameClip.NumberedFrames(atlas, "blob");
        for (int i = 0; i < 3; i++)
        {
            var o = Sprite("blob", atlas.Find("blob_1")!, new Vector3(-3 + 3 * i, 5, 0), 2f, TweensDemo.Hue(0.12f + 0.1f * i));
            var a = o.Add<FrameAnimator>();
            // The last argument comes to 6, 12 and 18 for the three blobs, which share one frame
            // list.
            a.AddState("chomp", frames, 6 + 6 * i);
        }

        // State animator.
        var banner = Sprite("banner", atlas.Find("square")!, new Vector3(-2, 0, 0), 1f, new Color(0.5f, 0.8f, 1f));
        var ring = Sprite("ring", atlas.Find("ring")!, new Vector3(2, 0, 0), 2.5f, new Color(1, 1, 1, 0.15f));
        var anim = banner.Add<StateAnimator>();
        anim.Controller = AnimController.FromJson(BannerJson, "banner");
        banner.Add<BannerDriver>().Ring = ring.Get<SpriteView>();

        // Skeletons.
        var data = SkeletonData.FromJson(HeroJson, "demo hero")!;
        for (int i = 0; i < 2; i++)
        {
            var o = SceneObject.Create(i == 0 ? "hero" : "hero mirrored");
            o.Xform.Position = new Vector3(i == 0 ? -2.2f : 2.2f, -4.5f, 0);
            o.Xform.LocalScale = new Vector3(1.6f);
            var sk = o.Add<SkeletonPlayer>();
            sk.Sprites = atlas.Find;
            sk.Data = data;
            sk.FlipX = i == 1;
            var play = sk.SetAnimation(0, "walk", loop: true)!;
            // The skeleton variable is declared inside the loop, so each handler toggles the skin
            // of its own skeleton.
            play.Completed += _ => sk.SetSkin(sk.Skin == "default" ? "knight" : "default");
            // The slower walk completes later, so the two skeletons drift apart and change skins
            // at different moments.
            if (i == 1) sk.Speed = 0.7f;
        }
    }

    static SceneObject Sprite(string name, Sprite s, Vector3 at, float size, Color tint)
    {
        var o = SceneObject.Create(name);
        o.Xform.Position = at;
        o.Xform.LocalScale = new Vector3(size);
        var v = o.Add<SpriteView>();
        v.Sprite = s;
        v.Tint = tint;
        return o;
    }

    /// <summary>Cross-fades the banner every 1.5 s and flashes the ring on the clip's event.</summary>
    sealed class BannerDriver : Comp, IFrame, IAnimationEvent
    {
        /// <summary>
        /// Set by Build after the component is added; while it is null, AnimationEvent ignores the
        /// flash.
        /// </summary>
        public SpriteView? Ring;
        float _t;
        bool _pop;

        public void Frame()
        {
            _t += Clock.Delta;
            if (_t < 1.5f) return;
            // Restarting from 0 drops any overshoot, so a switch falls on the first frame at or
            // past 1.5 s.
            _t = 0;
            // The flag starts false, so the first switch goes to "pop" and the second back to
            // "bob".
            _pop = !_pop;
            Obj.Get<StateAnimator>()!.CrossFade(_pop ? "pop" : "bob", 0.3f);
        }

        public void AnimationEvent(AnimEvent e)
        {
            if (e.Name != "flash" || Ring == null) return;
            Ring.Tint = new Color(1, 0.85f, 0.3f, 1);
            // The fade ends at 0.15, the alpha Build gives the ring, so the flash settles back to
            // its resting faintness.
            Tweens.Fade(Ring, 0.15f, 0.6f);
        }
    }

    /// <summary>
    /// Both states have position, scale and rotation tracks, even where one key holds the value
    /// still, so a cross-fade has a value on either side. The x of -2 repeats the banner's place in
    /// Build; move both together. "pop" does not loop and its 0.8 s fit within the 1.5 s between
    /// switches; its event at 0.3 coincides with the largest scale.
    /// </summary>
    const string BannerJson = """
    { "name": "banner", "states": [
      { "name": "bob", "length": 1.2, "loop": true, "tracks": [
        { "property": "position", "keys": [ { "t": 0, "v": [-2, 0, 0] }, { "t": 0.6, "v": [-2, 0.6, 0] }, { "t": 1.2, "v": [-2, 0, 0] } ] },
        { "property": "scale", "keys": [ { "t": 0, "v": [1.5, 1.5, 1] } ] },
        { "property": "rotation", "keys": [ { "t": 0, "v": [0] } ] } ] },
      { "name": "pop", "length": 0.8, "tracks": [
        { "property": "position", "keys": [ { "t": 0, "v": [-2, 0, 0] } ] },
        { "property": "scale", "keys": [ { "t": 0, "v": [1.5, 1.5, 1] }, { "t": 0.3, "v": [3, 3, 1] }, { "t": 0.8, "v": [2.2, 2.2, 1] } ] },
        { "property": "rotation", "keys": [ { "t": 0, "v": [0] }, { "t": 0.8, "v": [45] } ] },
        { "property": "color", "keys": [ { "t": 0, "v": [0.5, 0.8, 1, 1] }, { "t": 0.3, "v": [1, 0.5, 0.4, 1] } ] } ],
        "events": [ { "t": 0.3, "name": "flash" } ] } ] }
    """;

    /// <summary>
    /// Each track has the same value at its first and last key, so the looped walk joins without a
    /// jump. The arms swing in opposition, 35 against -35. The head's position keys move around y =
    /// 0.75, the y of the head part itself, so a change to one needs the other. The skins differ
    /// only in the torso sprite.
    /// </summary>
    const string HeroJson = """
    { "name": "demo hero",
      "parts": [
        { "name": "arm_back", "x": 0.05, "y": 0.35, "order": 0 },
        { "name": "torso", "y": 0.1, "scaleX": 1.1, "order": 1 },
        { "name": "head", "y": 0.75, "scaleX": 0.7, "scaleY": 0.7, "order": 2 },
        { "name": "arm_front", "x": -0.05, "y": 0.35, "order": 3 } ],
      "skins": [
        { "name": "default", "sprites": { "torso": "torso", "head": "head", "arm_back": "arm", "arm_front": "arm" } },
        { "name": "knight", "sprites": { "torso": "torso_knight", "head": "head", "arm_back": "arm", "arm_front": "arm" } } ],
      "animations": [
        { "name": "walk", "length": 1.0, "tracks": [
          { "path": "arm_front", "property": "rotation", "keys": [ { "t": 0, "v": [35] }, { "t": 0.5, "v": [-35] }, { "t": 1, "v": [35] } ] },
          { "path": "arm_back", "property": "rotation", "keys": [ { "t": 0, "v": [-35] }, { "t": 0.5, "v": [35] }, { "t": 1, "v": [-35] } ] },
          { "path": "head", "property": "position", "keys": [ { "t": 0, "v": [0, 0.75, 0] }, { "t": 0.25, "v": [0.03, 0.82, 0] }, { "t": 0.5, "v": [0, 0.75, 0] }, { "t": 0.75, "v": [-0.03, 0.82, 0] }, { "t": 1, "v": [0, 0.75, 0] } ] },
          { "path": "torso", "property": "color", "keys": [ { "t": 0, "v": [0.8, 0.85, 1, 1] }, { "t": 0.5, "v": [1, 0.9, 0.7, 1] }, { "t": 1, "v": [0.8, 0.85, 1, 1] } ] } ] } ] }
    """;
}
