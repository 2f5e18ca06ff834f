/*
 * Checks the meshes that UI images, custom graphics and mesh modifiers produce, the evaluation and
 * editing of curves, and the grouping of draw calls. The image tests set properties on an image
 * inside a UiScene, read its Mesh again after a change and compare extents, areas and vertex
 * counts around a rect centred on zero. The tests that count draws hook HeadlessRender.OnDraw
 * first and then run a frame, since the hook is fed while the frame is drawn. The curve tests need
 * no scene.
 */
using System.Numerics;

namespace Platform.Tests;

public class UiImageTests
{
    /// <summary>
    /// The four unequal borders (left 10, bottom 5, right 20, top 15) make a swapped side show up
    /// as a wrong coordinate. The sprite is added to an atlas because its texture coordinates are
    /// fractions of the atlas size, not of the sprite.
    /// </summary>
    static Sprite Bordered()
    {
        var atlas = new Atlas("T", "missing.png", 100, 100);
        var s = new Sprite("nine", 0, 0, 60, 40, new Vector2(0.5f, 0.5f), new Border(10, 5, 20, 15));
        atlas.Add(s);
        return s;
    }

    /// <summary>
    /// Mode is set to Simple after creation so that a test starts from the same mode with or
    /// without a sprite, and then picks its own.
    /// </summary>
    static UiImage Image(UiScene ui, Vector2 size, Sprite? sprite = null)
    {
        var img = UiFactory.Image("I", ui.Root, sprite, Color.White, size);
        img.Mode = ImageMode.Simple;
        return img;
    }

    /// <summary>
    /// Needs at least one vertex: an empty mesh would return the start values, with the minimum
    /// above the maximum.
    /// </summary>
    static (float x0, float y0, float x1, float y1) Extent(UiMesh m)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var v in m.Vertices) { x0 = MathF.Min(x0, v.Position.X); y0 = MathF.Min(y0, v.Position.Y); x1 = MathF.Max(x1, v.Position.X); y1 = MathF.Max(y1, v.Position.Y); }
        return (x0, y0, x1, y1);
    }

    /// <summary>
    /// Sums half the absolute cross product per index triple, so winding does not matter.
    /// Overlapping triangles count twice, which makes the sum exceed the expected area if cells or
    /// fans overlap.
    /// </summary>
    static float Area(UiMesh m)
    {
        float a = 0;
        var v = m.Vertices; var ix = m.Indices;
        for (int i = 0; i < ix.Count; i += 3)
        {
            var p0 = v[ix[i]].Position; var p1 = v[ix[i + 1]].Position; var p2 = v[ix[i + 2]].Position;
            a += MathF.Abs((p1.X - p0.X) * (p2.Y - p0.Y) - (p2.X - p0.X) * (p1.Y - p0.Y)) * 0.5f;
        }
        return a;
    }

    [Fact]
    public void SlicedImageKeepsBordersAndStretchesTheMiddle()
    {
        using var ui = new UiScene();
        var img = Image(ui, new Vector2(200, 100), Bordered());
        img.Mode = ImageMode.Sliced;
        var m = img.Mesh;
        // Nine cells with four vertices of their own, 36 in all; neighbouring cells repeat
        // positions, which is why Distinct is needed below to find the four grid lines per axis.
        Assert.Equal(9 * 4, m.VertexCount);
        var xs = m.Vertices.Select(v => v.Position.X).Distinct().Order().ToArray();
        var ys = m.Vertices.Select(v => v.Position.Y).Distinct().Order().ToArray();
        Assert.Equal(new[] { -100f, -90f, 80f, 100f }, xs);       // left 10, right 20
        Assert.Equal(new[] { -50f, -45f, 35f, 50f }, ys);         // bottom 5, top 15
        // The corner cell keeps the sprite's own corner texels: u from 0 to 10/60 of the sprite.
        var uvX = m.Vertices.Select(v => v.Uv.X).Distinct().Order().ToArray();
        Assert.Equal(4, uvX.Length);
        Assert.Equal(0.1f, uvX[1], 3);                             // 10 px of a 100 px atlas
        // Mesh is read again after the change, so this also checks that setting a property
        // rebuilds it. Without the middle cell, 32 vertices remain.
        img.FillCenter = false;
        Assert.Equal(8 * 4, img.Mesh.VertexCount);
        // The borders add up to 30 across and 20 up, twice the room on both axes, so unshrunk
        // corners would stick out of the rect and the extent would exceed 15 x 10.
        img.Rect.SizeDelta = new Vector2(15, 10);                  // smaller than the borders: they shrink together
        var e = Extent(img.Mesh);
        Assert.Equal(15, e.x1 - e.x0, 3);
        Assert.Equal(10, e.y1 - e.y0, 3);
    }

    /// <summary>
    /// The four numbers after the amount are the expected extent x0, y0, x1, y1 in a 100 x 100 rect
    /// running from -50 to 50. Horizontal from origin 1 at 0.25 keeps the 25 units nearest the
    /// right edge, so x runs from 25 to 50.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, -50f, -50f, -25f, 50f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 25f, -50f, 50f, 50f)]
    [InlineData(FillMethod.Vertical, 0, 0.4f, -50f, -50f, 50f, -10f)]
    [InlineData(FillMethod.Vertical, 1, 0.4f, -50f, 10f, 50f, 50f)]
    // Radial 360 from the top, clockwise, a quarter: the top-right quadrant.
    [InlineData(FillMethod.Radial360, 2, 0.25f, 0f, 0f, 50f, 50f)]
    // Radial 360 from the bottom, clockwise, a quarter: the bottom-left quadrant.
    [InlineData(FillMethod.Radial360, 0, 0.25f, -50f, -50f, 0f, 0f)]
    // Radial 90 from the bottom-left corner, half: the triangle above the diagonal.
    [InlineData(FillMethod.Radial90, 0, 0.5f, -50f, -50f, 50f, 50f)]
    // Radial 180 from the bottom edge, half, clockwise: the left half.
    [InlineData(FillMethod.Radial180, 0, 0.5f, -50f, -50f, 0f, 50f)]
    public void FilledImageCoversThePartGivenByAmountAndOrigin(FillMethod method, int origin, float amount,
        float x0, float y0, float x1, float y1)
    {
        using var ui = new UiScene();
        var img = Image(ui, new Vector2(100, 100));
        img.Mode = ImageMode.Filled;
        img.Fill = method;
        img.FillOrigin = origin;
        img.FillAmount = amount;
        var m = img.Mesh;
        var e = Extent(m);
        Assert.Equal(x0, e.x0, 2); Assert.Equal(y0, e.y0, 2); Assert.Equal(x1, e.x1, 2); Assert.Equal(y1, e.y1, 2);
        // The extent alone cannot tell a triangle from a square: Radial90 at one half spans the
        // full rect, and only the area of 5000 shows that half of it is missing.
        Assert.Equal(100 * 100 * amount, Area(m), 0);
    }

    [Theory]
    [InlineData(FillMethod.Radial360)]
    [InlineData(FillMethod.Radial90)]
    [InlineData(FillMethod.Radial180)]
    [InlineData(FillMethod.Horizontal)]
    public void FillAmountZeroDrawsNothingOneDrawsAllAndTheCutIgnoresAspect(FillMethod method)
    {
        using var ui = new UiScene();
        // Makes a new image per call, so no fill state carries over between the measurements; the
        // fill origin stays at its default.
        UiImage Filled(Vector2 size, float amount)
        {
            var img = Image(ui, size);
            img.Mode = ImageMode.Filled;
            img.Fill = method;
            img.FillAmount = amount;
            return img;
        }
        Assert.Equal(0, Filled(new Vector2(80, 60), 0).Mesh.TriangleCount);
        Assert.Equal(80 * 60, Area(Filled(new Vector2(80, 60), 1).Mesh), 1);
        // Dividing by the rect's own area gives fractions that can be compared between shapes. A
        // radial cut made at true angles would leave different fractions in an 80 x 60 rect and a
        // square.
        float wide = Area(Filled(new Vector2(80, 60), 0.7f).Mesh) / (80 * 60);
        float square = Area(Filled(new Vector2(100, 100), 0.7f).Mesh) / (100 * 100);
        Assert.Equal(square, wide, 3);
        // The range is wide because a radial sweep need not cover area in proportion to its angle.
        // Sweeping 63 of 90 degrees over a square from a corner leaves a triangle of tan(27°) / 2,
        // about 0.25, so 0.7 covers about 0.75.
        Assert.InRange(wide, 0.5f, 0.9f);
    }

    [Fact]
    public void PreserveAspectAndNativeSize()
    {
        using var ui = new UiScene();
        var img = Image(ui, new Vector2(120, 120), Bordered());   // sprite 60 x 40
        img.PreserveAspect = true;
        // The sprite fits by the smaller ratio: min(120 / 60, 120 / 40) = 2, giving 120 x 80.
        var e = Extent(img.Mesh);
        Assert.Equal(120, e.x1 - e.x0, 3);
        Assert.Equal(80, e.y1 - e.y0, 3);
        img.SetNativeSize();
        Assert.Equal(new Vector2(60, 40), img.Rect.Size);
    }

    [Fact]
    public void CustomMeshAndModifiersShapeWhatIsDrawn()
    {
        using var ui = new UiScene();
        var o = UiFactory.Rect("Tri", ui.Root, new Vector2(100, 100)).Obj;
        var g = o.Add<TriangleGraphic>();
        o.Add<LiftModifier>();
        var m = g.Mesh;
        Assert.Equal(3, m.VertexCount);
        // The populate hook puts two vertices at y = 0, so the check holds only if the lift of 10
        // was applied to them.
        Assert.All(m.Vertices, v => Assert.True(v.Position.Y >= 10));   // modifier ran after the populate hook
        var render = (HeadlessRender)ui.Host.Backends.Render;
        int tris = 0;
        // The second argument counts indices, three per triangle. Adding up over the draws makes
        // the test fail if the graphic is drawn twice or something else is drawn.
        render.OnDraw = (_, n) => tris += n / 3;
        ui.Frame();
        Assert.Equal(1, tris);
        // Indices are checked against the vertices already added, so OnPopulateMesh has to add its
        // three vertices before the triangle.
        Assert.Throws<ArgumentOutOfRangeException>(() => new UiMesh().AddTriangle(0, 1, 2));
    }

    sealed class TriangleGraphic : UiGraphic
    {
        protected override void OnPopulateMesh(UiMesh m)
        {
            m.AddVertex(new Vector3(0, 0, 0), Color32.White);
            m.AddVertex(new Vector3(50, 0, 0), Color32.White);
            m.AddVertex(new Vector3(0, 50, 0), Color32.White);
            m.AddTriangle(0, 1, 2);
        }
    }

    sealed class LiftModifier : Comp, IUiMeshModifier
    {
        public void ModifyMesh(UiMesh mesh)
        {
            var list = new List<UiVertex>();
            mesh.ReadTriangles(list);
            // The vertex is taken out, raised and stored back, so the change reaches the list even
            // if the indexer hands out a copy.
            for (int i = 0; i < list.Count; i++) { var v = list[i]; v.Position.Y += 10; list[i] = v; }
            mesh.WriteTriangles(list);
        }
    }
}

public class UiCurveTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(0.5f, 5f)]
    [InlineData(2f, 10f)]
    public void LinearCurveInterpolatesAndClampsAtTheEnds(float t, float v) =>
        Assert.Equal(v, Curve.Linear(0, 0, 1, 10).Evaluate(t), 3);

    [Fact]
    public void WeightsOfOneThirdMatchHermiteAndMovingAKeyKeepsOrder()
    {
        var a = new CurveKey(0, 0, 0, 2);
        var b = new CurveKey(2, 1, -1, 0);
        var hermite = new Curve(a, b);
        a.Weighted = CurveWeight.Out; b.Weighted = CurveWeight.In;
        var weighted = new Curve(a, b);
        // With both handles at one third of the interval, time is linear in the Bezier parameter,
        // and the weighted segment becomes the same cubic as the Hermite one.
        for (float t = 0; t <= 2; t += 0.25f) Assert.Equal(hermite.Evaluate(t), weighted.Evaluate(t), 3);
        a.OutWeight = 0.9f;
        // Guards the loop above, which would also pass if weights were ignored: a weight of 0.9
        // has to bend the curve.
        Assert.NotEqual(hermite.Evaluate(0.5f), new Curve(a, b).Evaluate(0.5f), 3);
        var c = Curve.Linear(0, 0, 1, 10);
        var last = c[1];
        last.Time = 400;                                  // stretch the last key to a new width
        // MoveKey returns the index the key has after sorting. Time 400 still follows 0, so it
        // stays 1; time -5 below goes in front and gives 0.
        Assert.Equal(1, c.MoveKey(1, last));
        // At the middle of a segment equal slopes at both ends cancel out, leaving (0 + 10) / 2 =
        // 5.
        Assert.Equal(5, c.Evaluate(200), 0);
        Assert.Equal(0, c.MoveKey(1, new CurveKey(-5, 3)));
    }
}

public class UiDrawTests
{
    [Fact]
    public void GraphicsGroupByTextureOnlyWhereTheyDoNotOverlap()
    {
        using var ui = new UiScene();
        var render = (HeadlessRender)ui.Host.Backends.Render;
        var t1 = render.CreateTexture(4, 4, new byte[64]);
        var t2 = render.CreateTexture(4, 4, new byte[64]);
        UiRawImage Raw(string n, TextureHandle t, float x)
        {
            var r = UiFactory.Rect(n, ui.Root, new Vector2(100, 100), new Vector2(x, 0));
            var img = r.Obj.Add<UiRawImage>();
            img.Texture = t;
            return img;
        }
        var calls = new List<int>();
        // A draw without a texture is logged as -1, so it would show up as an extra entry instead
        // of throwing.
        render.OnDraw = (tex, _) => calls.Add(tex?.Id ?? -1);
        // Apart: the four collapse into one call per texture.
        Raw("A", t1, -450); Raw("B", t2, -150); Raw("C", t1, 150); Raw("D", t2, 450);
        ui.Frame();
        Assert.Equal(new[] { t1.Id, t2.Id }, calls);
        // Stacked: each one covers the one before, so the order stays and so do the calls.
        foreach (var n in new[] { "B", "C", "D" })
            ((UiRect)ui.Root.FindChild(n)!).AnchoredPosition = new Vector2(-450 + 40 * (n[0] - 'A'), 0);
        // B, C and D now sit at -410, -370 and -330, so neighbours overlap by 60 units. Drawing C
        // together with A would put it under B. The list is cleared because the hook keeps
        // appending to it.
        calls.Clear();
        ui.Frame();
        Assert.Equal(new[] { t1.Id, t2.Id, t1.Id, t2.Id }, calls);
    }
}
