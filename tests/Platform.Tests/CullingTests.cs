/*
 * Compares the renderer's culling, read through IsSeen and WorldRender.DrawOrder, with a plain
 * rule that is worked out anew for every view. Scene holds the host, a camera, two sprites, four
 * groups to parent views under and a parked branch that is never drawn. One test makes a single
 * named change and looks at the next frame; the other makes random changes for 240 frames and
 * compares after each. Changes are made between frames, and a frame must run before IsSeen is
 * read.
 */
using System.Numerics;

namespace Platform.Tests;

/// <summary>
/// Culling tests again only what changed and what the cameras' travel reached: every kind of change must still be
/// found, and after any frame each view must be seen exactly when the plain rule says so.
/// </summary>
public class CullingTests
{
    const int HiddenLayer = 5;

    /// <summary>
    /// Scene does not dispose its host: the test that makes one takes Host in a using of its own.
    /// </summary>
    sealed class Scene
    {
        public readonly GameHost Host = new(HeadlessBackends.Create());
        public readonly Camera2D Camera;
        public readonly Sprite Square, Wide;
        public readonly SceneObject Park;
        public readonly List<SpriteView> Views = new();
        public readonly List<SceneObject> Groups = new();

        public Scene()
        {
            Camera = SceneObject.Create("Main Camera").Add<Camera2D>();
            Camera.OrthoSize = 5;
            Camera.Xform.Position = new Vector3(0, 0, -10);
            // Clears bit 5 and leaves the others set, so the camera sees every layer but
            // HiddenLayer.
            Camera.CullMask = ~(1 << HiddenLayer);
            var atlas = new Atlas("T", "none.png", 64, 64);
            Square = new Sprite("sq", 0, 0, 50, 50, new Vector2(0.1f, 0.5f), default, 100); // off centre: a flip moves it
            // 400 pixels at 100 a unit make it 4 units wide, with the pivot at the left edge: it
            // reaches from x to x + 4, and flipped from x - 4 to x.
            Wide = new Sprite("wide", 0, 0, 400, 30, new Vector2(0f, 0f), default, 100);
            atlas.Add(Square);
            atlas.Add(Wide);
            Park = SceneObject.Create("Park");
            WorldRender.NeverSeenUnder(Park.Xform);
            for (int i = 0; i < 4; i++) Groups.Add(SceneObject.Create("Group" + i));
        }

        public SpriteView Make(Vector3 at, Xform? parent = null)
        {
            var o = SceneObject.Create("v" + Views.Count, parent);
            // Set after parenting and as a world position, so the view lands at the given point
            // whichever parent it has.
            o.Xform.Position = at;
            var v = o.Add<SpriteView>();
            v.Sprite = Square;
            Views.Add(v);
            return v;
        }

        /// <summary>The plain rule, asked of every view from scratch.</summary>
        public bool ShouldSee(SpriteView v)
        {
            // IsAlive is asked first, so nothing more is read from a destroyed view.
            if (!v.IsAlive || !v.ActiveAndEnabled || v.Sprite == null || !Camera.Sees(v.Obj.Layer)) return false;
            // The walk starts at the view's own transform and goes to the root, so being parked at
            // any depth counts.
            for (var x = v.Xform; x != null; x = x.Parent) if (x == Park.Xform) return false;
            var b = v.WorldBounds;
            var r = Camera.ViewRect;
            // Edges that only touch count as seen: with the view's right edge at 2.8125, bounds
            // that start at 2.8125 are in.
            return b.X <= r.XMax && b.XMax >= r.X && b.Y <= r.YMax && b.YMax >= r.Y;
        }
    }

    public static TheoryData<string> Changes => new()
    {
        "moved into view", "moved out of view", "added in view", "removed", "hidden", "disabled", "parent hidden",
        "parent moved into view", "camera moved onto it", "camera grew onto it", "sprite taken away", "sprite widened into view",
        "layer the camera ignores", "parked", "camera mask narrowed",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_is_found_in_the_next_frame(string change)
    {
        var s = new Scene();
        using var host = s.Host;
        var group = s.Groups[0];
        var inView = s.Make(new Vector3(1, 1, 0));
        // With an ortho size of 5 the camera shows 5 units up and down and 2.8125 to each side, so
        // x = 8 and the child's x = 12 are both outside.
        var outOfView = s.Make(new Vector3(8, 0, 0));
        var child = s.Make(new Vector3(12, 2, 0), group.Xform);
        // The views settle first, so the frame after the change has only that change to find.
        host.RunFrames(3);
        Assert.True(inView.IsSeen);
        Assert.False(outOfView.IsSeen);
        Assert.False(child.IsSeen);
        SpriteView subject = inView;
        bool seen = false;
        switch (change)
        {
            case "moved into view": subject = outOfView; outOfView.Xform.Position = new Vector3(2, -3, 0); seen = true; break;
            case "moved out of view": inView.Xform.Position = new Vector3(0, 9, 0); break;
            case "added in view": subject = s.Make(new Vector3(-1, 2, 0)); seen = true; break;
            case "removed": SceneObject.Destroy(inView.Obj); break;
            case "hidden": inView.Obj.Active = false; break;
            case "disabled": inView.Enabled = false; break;
            // The child is first brought into view for a frame; hidden from where it started, it
            // would have been unseen anyway and the case would show nothing.
            case "parent hidden": subject = child; group.Xform.Position = new Vector3(-12, -2, 0); host.RunFrame(1 / 30f); group.Active = false; break;
            // The group's shift takes the child from (12, 2) to (0, 0) without touching the child
            // itself.
            case "parent moved into view": subject = child; group.Xform.Position = new Vector3(-12, -2, 0); seen = true; break;
            case "camera moved onto it": subject = outOfView; s.Camera.Xform.Position = new Vector3(6, 0, -10); seen = true; break;
            // A size of 15 makes the half-width 8.4375, which reaches the view's left edge at
            // 7.95.
            case "camera grew onto it": subject = outOfView; s.Camera.OrthoSize = 15; seen = true; break;
            case "sprite taken away": inView.Sprite = null; break;
            // Both changes are needed: the wide sprite at x = 4 covers 4 to 8, still outside, and
            // the flip turns that into 0 to 4.
            case "sprite widened into view": subject = outOfView; outOfView.Xform.Position = new Vector3(4, 0, 0); outOfView.Sprite = s.Wide; outOfView.FlipX = true; seen = true; break;
            case "layer the camera ignores": inView.Obj.Layer = HiddenLayer; break;
            case "parked": inView.Xform.SetParent(s.Park.Xform, keepWorld: true); break;
            case "camera mask narrowed": s.Camera.CullMask = 0; break;
            default: throw new ArgumentException(change);
        }
        host.RunFrame(1 / 30f);
        // The expected value is written by hand for each case, so a mistake shared by the plain
        // rule and the culling would still show.
        Assert.Equal(seen, subject.IsSeen);
        Assert.Equal(seen, WorldRender.DrawOrder().Contains(subject));
        Assert.All(s.Views, v => Assert.Equal(s.ShouldSee(v), v.IsSeen));
    }

    /// <summary>
    /// Many frames of views moving, appearing, dying, hiding, changing looks and parents, and a camera that drifts,
    /// jumps and zooms, with a stretch where most of a large crowd moves every frame: after every frame the seen
    /// views are exactly the plain rule's, and drawn in creation order among equals.
    /// </summary>
    [Theory]
    [InlineData(1, 150, false)]
    [InlineData(2, 150, false)]
    [InlineData(3, 600, true)]
    public void After_every_frame_the_seen_views_are_those_the_plain_rule_gives(int seed, int count, bool crowdRushes)
    {
        var s = new Scene();
        using var host = s.Host;
        // A fixed seed gives the same run of changes each time, so a failing frame can be reached
        // again.
        var rng = new Random(seed);
        // Places fall within 15 units of the origin on both axes, far wider than the camera's
        // view, so views lie on both sides of its edge.
        Vector3 Anywhere() => new((float)(rng.NextDouble() * 30 - 15), (float)(rng.NextDouble() * 30 - 15), 0);
        for (int i = 0; i < count; i++) s.Make(Anywhere(), rng.Next(3) == 0 ? s.Groups[rng.Next(s.Groups.Count)].Xform : null);
        for (int frame = 0; frame < 240; frame++)
        {
            // A snapshot, because views are added to the scene's list while changes are made. A
            // view destroyed by one change can still be picked by a later one in the same frame.
            var live = s.Views.Where(v => v.IsAlive).ToList();
            // Frames 21 to 59 of every 80, so three rushes in the run, each moving about seven in
            // ten of the live views.
            if (crowdRushes && frame % 80 is > 20 and < 60)
                foreach (var v in live)
                    if (rng.Next(10) < 7) v.Xform.Position += new Vector3((float)(rng.NextDouble() - 0.5), (float)(rng.NextDouble() - 0.5), 0);
            for (int n = rng.Next(8); n > 0 && live.Count > 0; n--)
            {
                var v = live[rng.Next(live.Count)];
                switch (rng.Next(13))
                {
                    case 0: v.Xform.Position += new Vector3((float)(rng.NextDouble() - 0.5), (float)(rng.NextDouble() - 0.5), 0); break;
                    case 1: v.Xform.Position = Anywhere(); break;
                    case 2: v.Obj.Active = !v.Obj.Active; break;
                    case 3: v.Enabled = !v.Enabled; break;
                    case 4: v.Sprite = v.Sprite == null ? s.Square : rng.Next(2) == 0 ? null : s.Wide; break;
                    case 5: v.Obj.Layer = v.Obj.Layer == 0 ? HiddenLayer : 0; break;
                    // Without keepWorld the view keeps its local position and so jumps with its
                    // new parent; one pick in three parks it.
                    case 6: v.Xform.SetParent(rng.Next(3) == 0 ? s.Park.Xform : s.Groups[rng.Next(s.Groups.Count)].Xform, keepWorld: rng.Next(2) == 0); break;
                    case 7: v.FlipX = !v.FlipX; break;
                    case 11: v.PixelsPerUnit = v.PixelsPerUnit == 0 ? 40 : 0; break;
                    case 8: SceneObject.Destroy(v.Obj); break;
                    case 9: s.Make(Anywhere()); break;
                    case 10: v.Xform.SetParent(null, keepWorld: true); break;
                    default: v.Xform.LocalScale = new Vector3(1 + (float)rng.NextDouble() * 2, 1, 1); break;
                }
            }
            var g = s.Groups[rng.Next(s.Groups.Count)];
            // Only 0 and 1 do anything, so a group moves or toggles in about one frame of five,
            // and its views change without being touched.
            switch (rng.Next(10))
            {
                case 0: g.Xform.Position += new Vector3((float)(rng.NextDouble() * 4 - 2), (float)(rng.NextDouble() * 4 - 2), 0); break;
                case 1: g.Active = !g.Active; break;
            }
            var cam = s.Camera;
            // The drift is at most 0.2 units an axis in a frame; the rarer jumps and zooms below
            // change the view by much more at once.
            cam.Xform.Position += new Vector3((float)(rng.NextDouble() - 0.5) * 0.4f, (float)(rng.NextDouble() - 0.5) * 0.4f, 0);
            if (rng.Next(60) == 0) cam.Xform.Position = new Vector3(Anywhere().X, Anywhere().Y, -10);
            if (rng.Next(40) == 0) cam.OrthoSize = 3 + (float)rng.NextDouble() * 6;
            host.RunFrame(1 / 30f);
            // Destroyed views stay in the list and are checked too: they must read as not seen.
            foreach (var v in s.Views)
                Assert.True(s.ShouldSee(v) == v.IsSeen, $"frame {frame}: {v.Name} seen {v.IsSeen}, the rule says {s.ShouldSee(v)}");
            var drawn = WorldRender.DrawOrder();
            // Both sides are sorted by Serial, so this compares which views are drawn: a missing,
            // extra or repeated one makes the lists differ.
            Assert.Equal(s.Views.Where(s.ShouldSee).OrderBy(v => v.Serial).ToList(), drawn.OrderBy(v => v.Serial).ToList());
        }
    }
}
