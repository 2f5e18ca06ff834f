/*
 * Drives a game host on headless backends and checks what would reach the screen: camera
 * conversions, culling notices, sprite order, texture batches and debug shapes. Each test creates
 * its GameHost before any scene object and disposes it at the end. Apart from the conversion test,
 * they set up a camera, call RunFrame, and then read static state such as WorldRender and
 * DebugDraw or the draws reported through the headless renderer's OnDraw hook. Culling and drawing
 * run inside RunFrame, so a changed object shows its effect after the next frame, not at the
 * assignment.
 */
using System.Numerics;

namespace Platform.Tests;

public class RenderingTests
{
    /// <summary>
    /// 100 pixels at 100 pixels per unit make a sprite one world unit wide, centred on its object;
    /// the culling distances below rely on that half unit. Without an atlas argument every call
    /// makes a new atlas, so two squares can carry different textures.
    /// </summary>
    static Sprite Square(string name = "sq", Atlas? atlas = null)
    {
        atlas ??= new Atlas("T", "none.png", 64, 64);
        var s = new Sprite(name, 0, 0, 100, 100, new Vector2(0.5f, 0.5f), default, 100);
        atlas.Add(s);
        return s;
    }

    /// <summary>
    /// OrthoSize is half the height of the view: the default 5 shows 10 units from bottom to top.
    /// </summary>
    static Camera2D MakeCamera(Vector3 at, float size = 5)
    {
        var cam = SceneObject.Create("Main Camera").Add<Camera2D>();
        cam.OrthoSize = size;
        cam.Xform.Position = at;
        return cam;
    }

    // Screen 1080x1920, size 5: the view is 5.625 x 10 world units around the camera at (2, 1, -10).
    [Theory]
    [InlineData(2f, 1f, 0.5f, 0.5f, 540f, 960f)]
    [InlineData(2f - 2.8125f, 1f - 5f, 0f, 0f, 0f, 0f)]
    [InlineData(2f + 2.8125f, 6f, 1f, 1f, 1080f, 1920f)]
    [InlineData(3f, 3.5f, 0.6777778f, 0.75f, 732f, 1440f)]
    public void CameraConvertsWorldViewportAndScreen(float wx, float wy, float vx, float vy, float sx, float sy)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var cam = MakeCamera(new Vector3(2, 1, -10));
        var w = new Vector3(wx, wy, 0);
        // Worked for the last row: (3 - 2) / 5.625 + 0.5 = 0.6778 and (3.5 - 1) / 10 + 0.5 = 0.75,
        // which on the screen become 732 and 1440. Y grows upwards in all three spaces.
        var v = cam.WorldToViewport(w);
        var s = cam.WorldToScreen(w);
        // Z carries the depth from the camera, 0 - (-10) = 10, whatever the point's x and y.
        Assert.Equal(vx, v.X, 4); Assert.Equal(vy, v.Y, 4); Assert.Equal(10f, v.Z, 4);
        Assert.Equal(sx, s.X, 2); Assert.Equal(sy, s.Y, 2);
        var back = cam.ScreenToWorld(s);
        Assert.Equal(wx, back.X, 3); Assert.Equal(wy, back.Y, 3); Assert.Equal(0f, back.Z, 3);
        Assert.Equal(w.X, cam.ViewportToWorld(v).X, 3);
        Assert.Same(cam, Camera2D.Main);
    }

    /// <summary>
    /// Logs each notice with the frame it arrived in, so a test can check the timing as well as the
    /// number of notices.
    /// </summary>
    sealed class Watcher : Comp, ISeenNotice, IFrame
    {
        public readonly List<string> Events = new();
        public void Seen() => Events.Add($"seen@{Clock.Frame}");
        public void Unseen() => Events.Add($"unseen@{Clock.Frame}");
        public void Frame() { }
    }

    [Fact]
    public void SeenNoticesFollowTheCullingPassOfEachFrame()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        MakeCamera(new Vector3(0, 0, -10));
        var o = SceneObject.Create("Monster");
        var view = o.Add<SpriteView>();
        view.Sprite = Square();
        var w = o.Add<Watcher>();
        Assert.False(view.IsSeen); // new renderers start unseen
        host.RunFrame(1 / 30f);
        long f1 = Clock.Frame;
        Assert.True(view.IsSeen);
        // Clock.Frame is read after RunFrame returned, so equality means the notice came during
        // that very frame and not one later.
        Assert.Equal(new[] { $"seen@{f1}" }, w.Events);

        // The view ends at x = 2.8125 and the sprite's left edge is at 2.8025, so 0.01 units
        // remain inside.
        o.Xform.Position = new Vector3(2.8125f + 0.49f, 0, 0); // edge still overlaps the view
        host.RunFrame(1 / 30f);
        // Notices mark changes: a sprite that stays in view gets no second one.
        Assert.Single(w.Events);
        o.Xform.Position = new Vector3(20, 0, 0);
        host.RunFrame(1 / 30f);
        Assert.Equal($"unseen@{Clock.Frame}", w.Events[^1]);

        o.Xform.Position = Vector3.Zero;
        host.RunFrame(1 / 30f);
        o.Active = false; // a seen renderer that goes inactive is reported at the next pass
        Assert.True(view.IsSeen);
        host.RunFrame(1 / 30f);
        Assert.False(view.IsSeen);
        // Seen, unseen, seen, unseen: going inactive gives the same notice as leaving the view.
        Assert.Equal(4, w.Events.Count);

        o.Active = true;
        o.Layer = 3;
        // Clears bit 3 alone, so the camera skips the object's layer and still draws the others.
        Camera2D.Main!.CullMask = ~(1 << 3);
        host.RunFrame(1 / 30f);
        Assert.False(view.IsSeen);
        // The full mask is restored so that the park is the one remaining reason to stay unseen.
        // The object keeps its world position at the origin, in the middle of the view.
        Camera2D.Main.CullMask = ~0;
        var park = SceneObject.Create("Park");
        WorldRender.NeverSeenUnder(park.Xform);
        o.Xform.SetParent(park.Xform, keepWorld: true);
        host.RunFrame(1 / 30f);
        Assert.False(view.IsSeen);
    }

    [Fact]
    public void DrawOrderIsBandThenOrderThenYThenCreation()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        MakeCamera(new Vector3(0, 0, -10));
        var sq = Square();
        SpriteView Make(string name, SortBand band, int order = 0, float y = 0, bool byY = false)
        {
            var o = SceneObject.Create(name);
            o.Xform.Position = new Vector3(0, y, 0);
            var v = o.Add<SpriteView>();
            (v.Sprite, v.Band, v.Order, v.SortByY) = (sq, band, order, byY);
            return v;
        }
        // Created nearly back to front, so creation order alone could not give the expected list.
        // It settles just the tie between tile1 and tile1b; tile2 is older than both but has the
        // higher order. The monster at y = 2 comes before the hero at y = -1, so the lower one is
        // painted over the higher.
        Make("bar", SortBand.Overhead);
        Make("bullet", SortBand.Effects);
        Make("hero", SortBand.Bodies, y: -1, byY: true);
        Make("monster", SortBand.Bodies, y: 2, byY: true);
        Make("drop", SortBand.Drops);
        Make("tile2", SortBand.Ground, order: 1);
        Make("tile1", SortBand.Ground);
        Make("tile1b", SortBand.Ground);
        host.RunFrame(1 / 30f);
        Assert.Equal(new[] { "tile1", "tile1b", "tile2", "drop", "monster", "hero", "bullet", "bar" },
            WorldRender.DrawOrder().Select(v => v.Name));
    }

    [Fact]
    public void WorldDrawBatchesPerTextureAndAFlashStaysInTheBatch()
    {
        var backends = HeadlessBackends.Create();
        using var host = new GameHost(backends);
        var render = (HeadlessRender)backends.Render;
        var draws = new List<(int tex, int verts)>();
        // A draw without a texture is logged as id 0.
        render.OnDraw = (t, n) => draws.Add((t?.Id ?? 0, n));
        var texA = render.CreateTexture(4, 4, new byte[64]);
        var texB = render.CreateTexture(4, 4, new byte[64]);
        MakeCamera(new Vector3(0, 0, -10));
        var a = Square("a"); var b = Square("b");
        SetTexture(a, texA); SetTexture(b, texB);
        var views = new List<SpriteView>();
        // The order values keep the two textures in separate runs; interleaved sprites could not
        // share a draw.
        foreach (var (s, order) in new[] { (a, 0), (a, 0), (a, 0), (b, 1), (b, 1) })
        {
            var v = SceneObject.Create("s").Add<SpriteView>();
            (v.Sprite, v.Order) = (s, order);
            views.Add(v);
        }
        host.RunFrame(1 / 30f);
        // A sprite takes six vertices, two triangles: 3 x 6 = 18 and 2 x 6 = 12.
        Assert.Equal(new[] { (texA.Id, 18), (texB.Id, 12) }, draws);
        // The flashing sprite sits in the middle of the first run, so if a flash broke the batch,
        // the 18 vertices would be split over several draws.
        views[1].Params.SetFloat(RenderParams.FlashAmount, 0.5f);
        draws.Clear();
        host.RunFrame(1 / 30f);
        Assert.Equal(new[] { (texA.Id, 18), (texB.Id, 12) }, draws);
        Assert.Equal(5, WorldRender.SpritesDrawn);
        // Six vertices are one sprite: the flash did not spread to its neighbours in the batch.
        Assert.Equal(6, render.FlashedVertices);
    }

    [Fact]
    public void The_draw_order_kept_between_frames_follows_moves_births_and_deaths()
    {
        var backends = HeadlessBackends.Create();
        using var host = new GameHost(backends);
        var render = (HeadlessRender)backends.Render;
        var draws = new List<(int tex, int verts)>();
        render.OnDraw = (t, n) => draws.Add((t?.Id ?? 0, n));
        var tex = new[] { render.CreateTexture(4, 4, new byte[64]), render.CreateTexture(4, 4, new byte[64]) };
        var sprites = new[] { Square("a"), Square("b") };
        SetTexture(sprites[0], tex[0]); SetTexture(sprites[1], tex[1]);
        MakeCamera(new Vector3(0, 0, -10));
        // The fixed seed repeats the same moves on every run, so a failure can be reproduced.
        var rng = new Random(5);
        var views = new List<(SpriteView v, int kind, int born)>();
        int born = 0;
        // Two textures dealt at random make the order visible: the log holds runs per texture, and
        // sprites of different textures in the wrong order change the run lengths. The born number
        // mirrors creation order for breaking ties.
        void Add()
        {
            var v = SceneObject.Create("s").Add<SpriteView>();
            int kind = rng.Next(2);
            (v.Sprite, v.SortByY) = (sprites[kind], true);
            v.Xform.Position = new Vector3(0, (float)(rng.NextDouble() * 8 - 4), 0);
            views.Add((v, kind, born++));
        }
        for (int i = 0; i < 200; i++) Add();
        // Still, a few nudged, many moved far (past the insertion sort's budget), births and deaths.
        foreach (int moved in new[] { 0, 3, 150, 10, 0 })
        {
            for (int i = 0; i < moved; i++)
            {
                var v = views[rng.Next(views.Count)].v;
                // The large round shifts y by up to 4 either way, the others by up to 0.15.
                // Clamping can leave several sprites at exactly 4 or -4, which is where the tie by
                // creation matters.
                float y = v.Xform.Position.Y + (float)(rng.NextDouble() - 0.5) * (moved > 100 ? 8 : 0.3f);
                v.Xform.Position = new Vector3(0, Math.Clamp(y, -4, 4), 0); // all in view
            }
            if (moved == 10)
            {
                // Destroys the views at 0, 7, 14, 21 and 28. The list is pruned after the loop,
                // since removing inside it would shift the later indices.
                for (int i = 0; i < 5; i++) { SceneObject.DestroyNow(views[i * 7].v.Obj); }
                views.RemoveAll(x => !x.v.IsAlive);
                for (int i = 0; i < 6; i++) Add();
            }
            draws.Clear();
            host.RunFrame(1 / 30f);
            // Rebuilds the expected draws from scratch: sort by falling y, then by birth, and let
            // neighbours of one texture grow the same entry by six vertices. A, A, B, A gives 12,
            // 6, 6.
            var expected = new List<(int tex, int verts)>();
            foreach (var (_, kind, _) in views.OrderByDescending(x => x.v.Xform.Position.Y).ThenBy(x => x.born))
            {
                if (expected.Count > 0 && expected[^1].tex == tex[kind].Id) expected[^1] = (tex[kind].Id, expected[^1].verts + 6);
                else expected.Add((tex[kind].Id, 6));
            }
            Assert.Equal(expected, draws);
        }
    }

    /// <summary>
    /// Sets a private field by name, so renaming that field in Atlas breaks the tests at run time
    /// and not at compile time. The texture belongs to the atlas, hence to all sprites on it.
    /// </summary>
    static void SetTexture(Sprite s, TextureHandle t)
    {
        // A texture made in memory stands in for the atlas image.
        typeof(Atlas).GetField("_texture", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.SetValue(s.Atlas, t);
    }

    [Fact]
    public void DebugShapesDrawOnlyWhenEnabledAndLastTheirDuration()
    {
        var backends = HeadlessBackends.Create();
        using var host = new GameHost(backends);
        MakeCamera(Vector3.Zero);
        DebugDraw.Line(Vector3.Zero, Vector3.One, Color.Red);
        // A shape asked for while drawing is disabled is dropped, not kept for later.
        Assert.Equal(0, DebugDraw.Pending);
        DebugDraw.Enabled = true;
        DebugDraw.Box(Vector3.Zero, Vector3.One, Color.Green);
        DebugDraw.Ray(Vector3.Zero, Vector3.UnitX, Color.Red, duration: 0.1f);
        host.RunFrame(1 / 30f);
        // The box has no duration and is gone after one frame; the ray has used 1/30 of its 0.1
        // seconds and is still pending.
        Assert.Equal(1, DebugDraw.Pending);
        host.RunFrames(4);
        Assert.Equal(0, DebugDraw.Pending);
    }
}
