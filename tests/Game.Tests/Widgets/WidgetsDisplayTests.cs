/*
 * Exercises the widgets that change what is drawn: the hollow mask, the background scaler, the
 * typewriter, two sprite animations, the sprite switcher and curved text. A test opens a
 * WidgetScene, puts a widget under its root, runs a layout phase or some frames where needed, then
 * reads back the resulting mesh, sprite, scale or text. The mask tests share Guide, which joins a
 * target, a mask and a recorder of callbacks, so a tap can be followed from the mask to the
 * target's click count.
 */
using System.Numerics;
using Platform;
using XFramework;

namespace Game.Tests.Widgets;

public class WidgetsDisplayTests
{
    /// <summary>A button-like target under a full-screen guide mask that cuts a hole around it.</summary>
    sealed class Guide
    {
        public readonly XHollowOutMask Mask;
        public readonly UiImage Target;
        public readonly List<string> Calls = new();
        public int Clicks;

        /// <summary>
        /// The mask is created after the target and stretched over the screen, so a tap meets the
        /// mask first and gets to the target only through XEventPermeate. Layout runs before
        /// SetTarget because the hole is measured from the target's laid-out rect.
        /// </summary>
        public Guide(WidgetScene s, Vector2 targetSize, Vector2 targetPos)
        {
            Target = UiFactory.Image("Target", s.Root, null, Color.White, targetSize, targetPos);
            XClickEventListener.Get(Target.Obj).SetClickEventHandler(_ => Clicks++);
            var o = SceneObject.Create<UiRect>("Mask", s.Root);
            ((UiRect)o.Xform).Stretch();
            o.Add<XEventPermeate>();
            Mask = o.Add<XHollowOutMask>();
            Mask.Color = new Color(0, 0, 0, 0.7f);
            UiSystem.LayoutPhase();
            // An event that passes is recorded twice: phase 0 with handled still False, then phase
            // 1 with True.
            Mask.SetTarget(Target.Rect, (d, kind, phase, ep, handled) => Calls.Add($"{kind}:{phase}:{handled}"));
        }
    }

    [Fact]
    public void Hole_mesh_is_the_frame_between_the_screen_and_the_target()
    {
        using var s = new WidgetScene();
        var g = new Guide(s, new Vector2(200, 100), Vector2.Zero);
        // Mesh space has its origin at the screen centre, so a 200 x 100 target at zero spans
        // -100..100 by -50..50, and the 1080 x 1920 screen spans -540..540 by -960..960.
        Assert.Equal(new Vector3(-100, -50, 0), g.Mask._targetMin);
        Assert.Equal(new Vector3(100, 50, 0), g.Mask._targetMax);
        var mesh = g.Mask.Mesh;
        // Vertices 0 to 3 are the screen corners and 4 to 7 the hole corners, both clockwise from
        // the top left.
        var expected = new (float x, float y)[] { (-540, 960), (540, 960), (540, -960), (-540, -960), (-100, 50), (100, 50), (100, -50), (-100, -50) };
        Assert.Equal(8, mesh.VertexCount);
        for (int i = 0; i < 8; i++) Assert.Equal(new Vector3(expected[i].x, expected[i].y, 0), mesh[i].Position);
        // An alpha of 0.7 is about 178.5 on the byte scale, and the expected byte is 178, not 179.
        Assert.Equal(new Color32(0, 0, 0, 178), mesh[0].Color);
        // Two triangles fill each side of the frame in the order top, right, bottom, left. The top
        // is 4,0,1 and 4,1,5, and no triangle covers 4-5-6-7.
        Assert.Equal(new[] { 4, 0, 1, 4, 1, 5, 5, 1, 2, 5, 2, 6, 6, 2, 3, 6, 3, 7, 7, 3, 0, 7, 0, 4 }, mesh.Indices);

        // A change below 1e-5 is no change: the mesh is not rebuilt.
        g.Mask._SetTarget(new Vector3(-100.000001f, -50, 0), new Vector3(100, 50, 0));
        Assert.False(g.Mask.IsMeshDirty);
        g.Mask._SetTarget(Vector3.Zero, Vector3.Zero);
        Assert.Equal(4, g.Mask.Mesh.VertexCount);     // no hole: one plain quad
    }

    /// <summary>
    /// Taps are in screen pixels with the centre at (540, 960). The first is 50 and 20 off centre,
    /// inside the hole's 100 and 50; the second is 150 off, past its edge.
    /// </summary>
    [Theory]
    // tap position -> the target got the click, the pass-through callbacks
    [InlineData(540 + 50, 960 + 20, 1, "PointerDown:0:False PointerDown:1:True PointerUp:0:False PointerUp:1:True PointerClick:0:False PointerClick:1:True")]
    [InlineData(540 + 150, 960, 0, "")]          // beside the hole: swallowed by the mask
    [InlineData(100, 1800, 0, "")]
    public void Only_touches_inside_the_hole_reach_the_target(float x, float y, int clicks, string calls)
    {
        using var s = new WidgetScene();
        var g = new Guide(s, new Vector2(200, 100), Vector2.Zero);
        s.Tap(new Vector2(x, y));
        Assert.Equal(clicks, g.Clicks);
        Assert.Equal(calls, string.Join(" ", g.Calls));
    }

    /// <summary>
    /// PassEvent is called directly, without the press and release of a tap. The point (10, 10)
    /// misses the target, so that call must leave no record; the two entries checked at the end
    /// come from the centre point alone.
    /// </summary>
    [Fact]
    public void Permeate_pass_returns_false_and_calls_nothing_when_the_show_target_is_not_hit()
    {
        using var s = new WidgetScene();
        var g = new Guide(s, new Vector2(200, 100), Vector2.Zero);
        var ep = g.Mask.Obj.Get<XEventPermeate>()!;
        Assert.False(ep.PassEvent(new PointerData { Position = new Vector2(10, 10) }, PointerKind.PointerClick));
        Assert.True(ep.PassEvent(new PointerData { Position = new Vector2(540, 960) }, PointerKind.PointerClick));
        Assert.Equal(1, g.Clicks);
        Assert.Equal(new[] { "PointerClick:0:False", "PointerClick:1:True" }, g.Calls);
    }

    /// <summary>
    /// The scale is the screen's height over width, divided by the 1920 / 1080 of the design size:
    /// 2340 / 1080 gives 1.21875, and 1920 / 1440 gives 0.75, so a wide screen shrinks the image
    /// below 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1080, 2340, 1.21875f)]
    [InlineData(1440, 1920, 0.75f)]
    public void Background_scales_by_the_screen_aspect(int w, int h, float scale)
    {
        using var s = new WidgetScene(w, h);
        var bg = UiFactory.Image("Bg", s.Root, null, Color.White, new Vector2(1080, 1920)).Obj.Add<XBackgroundAdjust>();
        s.Frame();
        Assert.Equal(scale, bg.Xform.LocalScale.X, 4);
        Assert.Equal(scale, bg.Xform.LocalScale.Z, 4);
    }

    /// <summary>
    /// Frames of 0.05 s are half an interval long, and the first three reveal checks fall midway
    /// between two reveals (1.05, 1.15, 1.25), so rounding in the summed clock can't move a
    /// character across a check.
    /// </summary>
    [Fact]
    public void Typewriter_reveals_one_character_per_interval_after_the_delay()
    {
        using var s = new WidgetScene();
        var t = UiFactory.Text("T", s.Root, "abc", 30, Color.White, new Vector2(300, 60));
        var tw = t.Obj.Add<XTextTypewriter>();
        tw.delay = 1; tw.interval = 0.1f;
        int done = 0;
        tw.action.AddListener(() => done++);
        var seen = new List<string>();
        for (int i = 0; i < 30; i++)
        {
            s.Host.RunFrame(0.05f);
            seen.Add($"{Clock.GameTime:0.00}:{t.Text}:{done}");
        }
        // Gives the last sample taken at or before the time; the small margin covers times that
        // are equal but for rounding.
        string At(double time) => seen.Last(x => double.Parse(x.Split(':')[0], System.Globalization.CultureInfo.InvariantCulture) <= time + 1e-6);
        Assert.EndsWith("::0", At(0.95));
        Assert.EndsWith(":a:0", At(1.05));
        Assert.EndsWith(":ab:0", At(1.15));
        Assert.EndsWith(":abc:0", At(1.25));
        Assert.EndsWith(":abc:1", At(1.40));
        // The run lasts 1.5 s, well past the last character, so a callback repeated on later
        // frames would show up here as a count above 1.
        Assert.EndsWith(":abc:1", seen[^1]);
    }

    /// <summary>
    /// A frame of 0.25 s covers more than two ticks of 0.1 s, yet the index moves by one. Three
    /// such frames go 0, 1, 2 and back to 0.
    /// </summary>
    [Fact]
    public void Frame_animation_advances_at_most_one_sprite_per_frame_and_wraps()
    {
        using var s = new WidgetScene();
        var sprites = Enumerable.Range(0, 3).Select(i => new Sprite("f" + i, 0, 0, 8, 8, new Vector2(0.5f), default)).ToArray();
        var anim = WidgetScene.Build<XImageFrameAnim>("A", s.Root, new Vector2(8, 8), Vector2.Zero, a => { a.sprites = sprites; a.tickTime = 0.1f; });
        var img = anim.Obj.GetOrAdd<UiImage>();
        anim.image = img;
        s.Host.RunFrame(0.25f);
        Assert.Equal(1, anim.idx);
        s.Host.RunFrame(0.25f);
        s.Host.RunFrame(0.25f);
        Assert.Equal(0, anim.idx);
        Assert.Same(sprites[0], img.Sprite);
    }

    [Fact]
    public void Atlas_animation_takes_the_sprites_of_its_prefix_in_atlas_order()
    {
        using var s = new WidgetScene();
        var atlas = new Atlas("Fx", "fx.png", 64, 64);
        foreach (var n in new[] { "boom_02", "boom_01", "spark_01", "boom_03" }) atlas.Add(new Sprite(n, 0, 0, 8, 8, new Vector2(0.5f), default));
        var anim = WidgetScene.Build<XImageFrameAtlasAnim>("A", s.Root, new Vector2(8, 8), Vector2.Zero, a => { a.atlas = atlas; a.prefix = "boom"; });
        // The expected names are filtered from the atlas itself, so the test ties the order to the
        // atlas's own listing and not to the order of adding or of the numbers.
        Assert.Equal(atlas.All.Where(x => x.Name.StartsWith("boom")).Select(x => x.Name), anim.sprites.Select(x => x.Name));
    }

    /// <summary>
    /// An index outside the array returns false and leaves the image as it was, here without a
    /// sprite. An unknown name also keeps the sprite set before it.
    /// </summary>
    [Fact]
    public void Sprite_wrap_sets_by_index_and_by_name()
    {
        using var s = new WidgetScene();
        var sprites = Enumerable.Range(0, 3).Select(i => new Sprite("q" + i, 0, 0, 8, 8, new Vector2(0.5f), default)).ToArray();
        var img = UiFactory.Image("I", s.Root, null, Color.White, new Vector2(8, 8));
        var wrap = img.Obj.Add<XImageSpWrap>();
        wrap.sprites = sprites;
        Assert.False(wrap.SetSprite(5));
        Assert.Null(img.Sprite);
        Assert.True(wrap.SetSprite(2));
        Assert.Same(sprites[2], img.Sprite);
        wrap.SetSprite("q1");
        Assert.Same(sprites[1], img.Sprite);
        wrap.SetSprite("nope");
        Assert.Same(sprites[1], img.Sprite);
    }

    [Fact]
    public void Curved_text_lifts_vertices_along_the_curve_and_replaces_the_straight_text()
    {
        using var s = new WidgetScene();
        var t = UiFactory.Text("T", s.Root, "ab", 40, Color.White, new Vector2(400, 80));
        UiSystem.LayoutPhase();
        // The straight positions are copied out before the curve component exists, as the same
        // text object later yields the curved mesh.
        var straight = t.Mesh.Vertices.Select(v => v.Position).ToArray();
        int straightTris = t.Mesh.TriangleCount;
        var curve = t.Obj.Add<XCurvedText>();
        t.SetMeshDirty();
        var mesh = t.Mesh;
        // An equal triangle count shows that the curved glyphs take the place of the straight ones
        // and are not drawn on top of them.
        Assert.Equal(straightTris, mesh.TriangleCount);
        Assert.Equal(400, curve.curveForText[curve.curveForText.Length - 1].Time);
        // Each curved vertex is its straight one lifted by the curve at its distance from the left edge.
        for (int i = 0; i < mesh.IndexCount; i++)
        {
            var p = straight[StraightIndex(i)];
            var q = mesh[mesh.Indices[i]].Position;
            Assert.Equal(p.X, q.X, 3);
            // The text is 400 wide around its centre, so adding 200 turns a local x of -200..200
            // into the curve's time of 0..400.
            Assert.Equal(p.Y + curve.curveForText.Evaluate(p.X + 200), q.Y, 3);
        }

        // Maps a position in the index list to a straight vertex, with six indices and four
        // vertices to a glyph. Position 8 is the third index of the second glyph: 2 + 1 * 4 = 6.
        static int StraightIndex(int i) => new[] { 0, 1, 2, 2, 3, 0 }[i % 6] + i / 6 * 4;
    }
}
