/*
 * Provides UiScene, the headless setup for UI tests, and checks rect geometry and canvas scaling
 * with it. UiScene creates a host and a canvas, and its pointer methods set the scripted input and
 * then run one frame, so the effects can be checked as soon as they return. The rect tests mostly
 * change anchors, offsets or sizes and read the results without a frame, as geometry has to be up
 * to date on reading. World positions under the canvas are screen pixels from the bottom left,
 * while sizes are in design units.
 */
using System.Numerics;

namespace Platform.Tests;

/// <summary>A headless host with one canvas and scripted pointer input.</summary>
internal sealed class UiScene : IDisposable
{
    public readonly GameHost Host;
    public readonly ScriptedInput Input;
    public readonly UiCanvas Canvas;
    public UiRect Root => (UiRect)Canvas.Xform;

    /// <summary>
    /// The host comes first because the scripted input is taken from its backends. With the default
    /// size the scale is 1, so tests can use design units and pixels alike; match 0 scales by width
    /// and 1 by height.
    /// </summary>
    public UiScene(int width = 1080, int height = 1920, float match = 1)
    {
        Host = new GameHost(HeadlessBackends.Create(width, height));
        Input = (ScriptedInput)Host.Backends.Input;
        Canvas = UiFactory.Canvas("Canvas", 0, null, match);
    }

    public void Frame(int n = 1) => Host.RunFrames(n);
    /// <summary>
    /// The input is set before the frame that consumes it. Two changes made without a frame in
    /// between would reach the UI together.
    /// </summary>
    public void Press(Vector2 at) { Input.PointerDown(at); Frame(); }
    public void Move(Vector2 to) { Input.PointerMove(to); Frame(); }
    public void Release() { Input.PointerUp(); Frame(); }
    /// <summary>
    /// Takes two frames, one for the press and one for the release.
    /// </summary>
    public void Tap(Vector2 at) { Press(at); Release(); }

    /// <summary>
    /// Uses an image without a sprite, so the box is a graphic that can be hit. With hit off it
    /// keeps its place in the tree but is passed over by pointer casts.
    /// </summary>
    public static UiRect Box(string name, Xform parent, Vector2 size, Vector2 pos, bool hit = true)
    {
        var img = UiFactory.Image(name, parent, null, Color.White, size, pos);
        img.HitTarget = hit;
        return img.Rect;
    }

    public void Dispose() => Host.Dispose();
}

public class UiRectTests
{
    /// <summary>
    /// The tolerance is absolute and both ends of the range count as near.
    /// </summary>
    static void Near(float expected, float actual, float eps = 1e-3f) => Assert.InRange(actual, expected - eps, expected + eps);

    // Parent: 1000 x 2000, pivot in the middle, so its rect runs from (-500, -1000) to (500, 1000).
    [Theory]
    // anchors min, anchors max, pivot, anchored pos, size delta -> rect width, height, local position
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 10, 20, 100, 50, 100, 50, 10, 20)]      // fixed, centred
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0, 0, -40, -60, 960, 1940, 0, 0)]               // stretched, inset 20/30 each side
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 30, -40, 200, 100, 200, 100, -470, 960)]           // top-left corner, pivot top-left
    [InlineData(0f, 0.5f, 1f, 0.5f, 0.5f, 0f, 0, 100, -100, 80, 900, 80, 0, 100)]          // stretched across, pivot at bottom
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, -10, 10, 50, 50, 50, 50, 490, -990)]               // bottom-right corner
    public void AnchorsPivotAndSizeGiveRectAndPosition(float aminX, float aminY, float amaxX, float amaxY, float px, float py,
        float posX, float posY, float sdX, float sdY, float w, float h, float lx, float ly)
    {
        using var ui = new UiScene();
        var parent = UiFactory.Rect("P", ui.Root, new Vector2(1000, 2000));
        var r = UiFactory.Rect("C", parent);
        // A stretched axis adds its size delta to the anchored span: 1000 - 40 = 960. The position
        // starts at the anchor: the top-left corner (-500, 1000) plus (30, -40) gives (-470, 960).
        r.Set(new(aminX, aminY), new(amaxX, amaxY), new(px, py), new(posX, posY), new(sdX, sdY));
        Near(w, r.Width); Near(h, r.Height);
        Near(lx, r.LocalPosition.X); Near(ly, r.LocalPosition.Y);
        // Rect is measured from the pivot, so its lower-left corner is minus pivot times size:
        // pivot (0, 1) with 200 x 100 gives (0, -100).
        Near(-px * w, r.Rect.X); Near(-py * h, r.Rect.Y);
    }

    [Fact]
    public void StretchedChildFollowsParentResizeAndKeepsOffsets()
    {
        using var ui = new UiScene();
        var parent = UiFactory.Rect("P", ui.Root, new Vector2(400, 300));
        // The insets are left, bottom, right, top: 400 - 10 - 30 = 360 and 300 - 20 - 40 = 240.
        var child = UiFactory.Stretched("C", parent, 10, 20, 30, 40);
        Near(360, child.Width); Near(240, child.Height);
        parent.SizeDelta = new Vector2(600, 500);
        Near(560, child.Width); Near(440, child.Height);
        Assert.Equal(new Vector2(10, 20), child.OffsetMin);
        // Upper offsets count from the right and top anchors, so an inset there is negative.
        Assert.Equal(new Vector2(-30, -40), child.OffsetMax);
        var grand = UiFactory.Stretched("G", child);
        parent.SizeDelta = new Vector2(100, 100);
        // The resize has to pass through two levels without a frame: 100 - 10 - 30 = 60 for the
        // child, and the grandchild has no insets.
        Near(60, grand.Width);
    }

    [Fact]
    public void OffsetsMoveEdgesIndependently()
    {
        using var ui = new UiScene();
        var parent = UiFactory.Rect("P", ui.Root, new Vector2(1000, 1000));
        var r = UiFactory.Rect("C", parent, new Vector2(100, 100));
        // The rect started from -50 to 50 around the parent's centre. Moving the lower corner
        // leaves the right edge at 50, so the width becomes 150.
        r.OffsetMin = new Vector2(-100, -50);   // left edge out 50, bottom stays
        Near(150, r.Width); Near(100, r.Height);
        var c = r.WorldCorners();
        var pc = parent.WorldCorners();
        Near(pc[0].X + 500 - 100, c[0].X);      // parent centre minus 100
        r.OffsetMax = new Vector2(50, 100);
        // The upper corner goes from (50, 50) to (50, 100): the height grows by 50 and the width
        // stays.
        Near(150, r.Width); Near(150, r.Height);
    }

    [Fact]
    public void WorldCornersAreBottomLeftTopLeftTopRightBottomRightAndBoundsAreInTheGivenSpace()
    {
        using var ui = new UiScene();
        // Its centre is (100, 50) from the canvas centre, half its own size, so the lower-left
        // corner falls exactly on the screen centre.
        var a = UiFactory.Rect("A", ui.Root, new Vector2(200, 100), new Vector2(100, 50));
        var c = a.WorldCorners();
        // Canvas centre is the screen centre (540, 960) at scale 1.
        Assert.Equal(new Vector3(540, 960, 0), c[0]);
        Assert.Equal(new Vector3(540, 1060, 0), c[1]);
        Assert.Equal(new Vector3(740, 1060, 0), c[2]);
        Assert.Equal(new Vector3(740, 960, 0), c[3]);
        var b = UiFactory.Rect("B", ui.Root, new Vector2(50, 50), new Vector2(-100, -100));
        b.LocalScale = new Vector3(2, 2, 1);
        // The first argument gives the space, so a's edges are shifted by 100 and halved: x (0 +
        // 100) / 2 = 50 to (200 + 100) / 2 = 150, y 50 to 100.
        var bounds = UiRect.BoundsIn(b, a);
        // a spans x 0..200 around the canvas centre; b sits at -100 with scale 2.
        Near(50, bounds.Min.X); Near(150, bounds.Max.X);
        Near(50, bounds.Min.Y); Near(100, bounds.Max.Y);
        // The point (540 + 100, 960 + 50) is a's pivot, which is the zero of its local space.
        Assert.True(UiRect.ScreenToLocal(a, new Vector2(640, 1010), out var local));
        Near(0, local.X); Near(0, local.Y);
    }

    [Fact]
    public void SettingLocalOrWorldPositionMovesTheAnchoredPosition()
    {
        using var ui = new UiScene();
        var parent = UiFactory.Rect("P", ui.Root, new Vector2(400, 400));
        var r = UiFactory.Rect("C", parent, new Vector2(50, 50));
        r.Set(Vector2.Zero, Vector2.Zero, new(0.5f, 0.5f), Vector2.Zero, new(50, 50));
        r.Position = new Vector3(600, 1000, 0);          // world = screen pixels
        // The anchor is the parent's lower-left corner, at 540 - 200 = 340 and 960 - 200 = 760 on
        // screen, so the result is (260, 240).
        Assert.Equal(new Vector2(600 - 540 + 200, 1000 - 960 + 200), r.AnchoredPosition);
        parent.SizeDelta = new Vector2(800, 800);        // anchored position holds, local moves with the corner
        Assert.Equal(new Vector2(260, 240), r.AnchoredPosition);
        Near(-400 + 260, r.LocalPosition.X);
    }

    /// <summary>
    /// Only the two ends of match are covered: 0 gives w / 1080 and 1 gives h / 1920.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 0, 1.0f)]
    [InlineData(1536, 2048, 1, 2048f / 1920f)]
    [InlineData(1080, 1920, 1, 1.0f)]
    [InlineData(540, 960, 0, 0.5f)]
    [InlineData(1440, 1920, 0, 1440f / 1080f)]
    public void ScalerMatchesWidthOrHeight(int w, int h, float match, float scale)
    {
        Near(scale, UiCanvas.ComputeScale(w, h, new Vector2(1080, 1920), match), 1e-4f);
    }

    /// <summary>
    /// The expected size is the screen divided by the scale. For 1080 x 2340 matched by height the
    /// scale is 2340 / 1920, so the height is 1920 and the width about 886.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 0, 1080, 2340)]
    [InlineData(1080, 2340, 1, 1080 * 1920f / 2340, 1920)]
    [InlineData(1536, 2048, 1, 1440, 1920)]
    [InlineData(1536, 2048, 0, 1080, 1440)]
    public void CanvasCoversTheScreenInDesignUnitsUnderBothMatches(int w, int h, float match, float designW, float designH)
    {
        using var ui = new UiScene(w, h, match);
        Near(designW, ui.Root.Width, 0.01f); Near(designH, ui.Root.Height, 0.01f);
        var full = UiFactory.Stretched("Full", ui.Root);
        var fixedBox = UiFactory.Rect("Fixed", ui.Root, new Vector2(100, 100));
        var c = full.WorldCorners();
        // Corners 0 and 2 are the bottom left and top right, so a stretched rect has to run from
        // (0, 0) to the full pixel size.
        Near(0, c[0].X, 0.01f); Near(0, c[0].Y, 0.01f); Near(w, c[2].X, 0.01f); Near(h, c[2].Y, 0.01f);
        var f = fixedBox.ScreenRect();
        Near(100 * ui.Canvas.ScaleFactor, f.W, 0.01f);
        Near(w * 0.5f, f.Center.X, 0.01f);
    }

    [Fact]
    public void ACanvasInsideACanvasStaysARectOfItsParent()
    {
        // The scale here is 2048 / 1920, about 1.07 and not 1, so an inner canvas that applied it
        // a second time would be noticed.
        using var ui = new UiScene(1536, 2048);
        var panel = UiFactory.Rect("Panel", ui.Root, new Vector2(300, 200), new Vector2(100, 0));
        var inner = UiFactory.Canvas("Inner", 5, panel);
        ((UiRect)inner.Xform).Stretch();
        ui.Frame();
        // The inner canvas takes the panel's size, not that of the screen.
        Assert.Equal(new Vector2(300, 200), ((UiRect)inner.Xform).Size);
        Assert.Equal(ui.Canvas.ScaleFactor, inner.ScaleFactor);
        // The inner canvas has a parent, so just the outer one counts as a root.
        Assert.Single(UiSystem.Canvases, c => c.Xform.Parent == null);
    }
}
