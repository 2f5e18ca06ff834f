/*
 * Checks text from markup to mesh: RichText.Parse alone, then UiText elements in a UiScene for
 * vertex order, wrapping, alignment, best fit, canvas scale and effects, and the default font's
 * coverage. Text builds the element for the scene tests, which then change its rect or settings
 * and read the result. Mesh is read before Metrics, so that the metrics belong to the current
 * settings. A glyph or quad tag takes four consecutive vertices, so counts and indexes go in
 * fours.
 */
using System.Numerics;

namespace Platform.Tests;

public class UiTextTests
{
    static UiText Text(UiScene ui, string s, Vector2 size, int fontSize = 30)
    {
        var t = UiFactory.Text("T", ui.Root, s, fontSize, Color.White, size, null, TextAnchor.UpperLeft);
        return t;
    }

    /// <summary>
    /// The flags hold one mark for each emitted character, so a literal tag counts in full:
    /// "&lt;foo&gt;x" stays six characters and needs six dots.
    /// </summary>
    public static IEnumerable<object[]> RichCases() => new[]
    {
        // text, rich, expected characters, expected bold flags ("b" bold, "." plain)
        new object[] { "<b>ab</b>c", true, "abc", "bb." },
        new object[] { "a<color=#FF0000>b</color>c", true, "abc", "..." },
        new object[] { "</b>x", true, "</b>x", "....." },              // closing tag without opening stays text
        new object[] { "<b>x", true, "x", "b" },                        // unclosed tag runs to the end
        new object[] { "<foo>x", true, "<foo>x", "......" },           // unknown tag stays text
        new object[] { "<color=nope>x</color>", true, "<color=nope>x</color>", "....................." }, // bad value: literal; the stray close is literal too
        new object[] { "<b>x</b>", false, "<b>x</b>", "........" },     // rich text off shows tags
        new object[] { "a<quad size=20 width=1.5 />b", true, "ab", ".." },
    };

    [Theory]
    [MemberData(nameof(RichCases))]
    public void RichTagsEmitNoCharactersAndBadTagsStayLiteral(string text, bool rich, string chars, string bold)
    {
        var items = new List<TextItem>();
        RichText.Parse(text, rich, 30, Color32.White, FontStyle.Normal, items);
        // Quad tags yield items of their own with no character to compare, so they are left out:
        // the last case checks just a and b.
        var glyphs = items.Where(i => !i.IsQuad).ToList();
        Assert.Equal(chars, string.Concat(glyphs.Select(i => char.ConvertFromUtf32(i.CodePoint))));
        Assert.Equal(bold, string.Concat(glyphs.Select(i => i.Bold ? 'b' : '.')));
    }

    [Fact]
    public void ColourAndSizeTagsNestAndPop()
    {
        var items = new List<TextItem>();
        // Items 0 to 3 are a, b, c and d. b has the inner colour and size 50, c falls back to red
        // but keeps 50, and d returns to the white and 30 passed in.
        RichText.Parse("<color=red>a<size=50><color=#00FF0080>b</color>c</size></color>d", true, 30, Color32.White, FontStyle.Normal, items);
        Assert.Equal(new Color32(255, 0, 0, 255), items[0].Color);
        // The fourth pair of digits is the alpha: 0x80 = 128.
        Assert.Equal(new Color32(0, 255, 0, 128), items[1].Color);
        Assert.Equal(50, items[1].Size);
        Assert.Equal(new Color32(255, 0, 0, 255), items[2].Color);
        Assert.Equal(50, items[2].Size);
        Assert.Equal(Color32.White, items[3].Color);
        Assert.Equal(30, items[3].Size);
    }

    [Fact]
    public void VertexListHasGlyphQuadsInTextOrderThenQuadTagsInTextOrder()
    {
        using var ui = new UiScene();
        var t = Text(ui, "A<quad size=40 width=2 /> B<quad size=20 width=0.5 />C", new Vector2(800, 200));
        var v = t.GeneratedVertices;
        Assert.Equal((3 + 2) * 4, v.Count);               // A, B, C (the space draws nothing), then two quads
        // The first vertex of a quad lies on its left side; quads 0, 1 and 2 are A, B and C.
        float Left(int quad) => v[quad * 4].Position.X;
        Assert.True(Left(0) < Left(1) && Left(1) < Left(2)); // glyphs left to right
        // First tag quad: 80 wide, 40 high; corner 3 is its bottom-left, so half the size reaches the centre.
        var q1 = v.Skip(12).Take(4).ToArray();
        // Width is size times the width factor, 40 * 2 = 80, measured from corner 0 (top left) to
        // corner 1 (top right).
        Assert.Equal(80, q1[1].Position.X - q1[0].Position.X, 3);
        Assert.Equal(40, q1[0].Position.Y - q1[3].Position.Y, 3);
        Assert.Equal(q1[0].Position.X, q1[3].Position.X);
        // Three glyphs and the first tag take 4 * 4 = 16 vertices, so the second tag starts there;
        // it is 20 * 0.5 = 10 wide.
        var q2 = v.Skip(16).Take(4).ToArray();
        Assert.Equal(10, q2[1].Position.X - q2[0].Position.X, 3);
        Assert.True(q2[3].Position.X > q1[3].Position.X);
        // The tag quads sit in the flow: B starts after the first quad.
        Assert.True(Left(1) >= q1[1].Position.X);
        // Two triangles for each quad: 20 / 4 * 2 = 10.
        Assert.Equal(v.Count / 4 * 2, t.Mesh.TriangleCount);
        Assert.All(q1, q => Assert.Equal(0, q.Color.A));       // tag quads are placeholders and draw nothing
    }

    [Fact]
    public void WrappingBreaksAtSpacesAndBetweenCjkCharactersAndTruncates()
    {
        using var ui = new UiScene();
        var t = Text(ui, "alpha beta gamma", new Vector2(10000, 1000));
        // The rect is far wider than the text, so these are the width and height of a single line,
        // and the later sizes are fractions of them.
        float one = t.PreferredWidth;
        float lineH = t.PreferredHeight;
        t.Rect.SizeDelta = new Vector2(one * 0.7f, 1000);
        Assert.Equal(2, GenLines(t));
        // The preferred height follows the current width, so a second line must show up in it; 1.8
        // instead of 2 leaves slack for line spacing.
        Assert.True(t.PreferredHeight > lineH * 1.8f);
        var cjk = Text(ui, "敏捷的棕色狐狸跳过了懒狗", new Vector2(10000, 1000));
        float cw = cjk.PreferredWidth;
        // Twelve characters without a space: half the width holds six a line, and the extra unit
        // keeps rounding from pushing the sixth to a third line.
        cjk.Rect.SizeDelta = new Vector2(cw / 2 + 1, 1000);
        Assert.Equal(2, GenLines(cjk));
        // Truncate keeps the lines that fit; overflow draws them all.
        cjk.Rect.SizeDelta = new Vector2(cw / 4 + 1, lineH * 2.2f);
        // A quarter of the width holds three characters, so four lines are needed, but a height of
        // 2.2 lines has room for two whole ones.
        Assert.Equal(2, GenLines(cjk));
        cjk.VerticalOverflow = VerticalWrap.Overflow;
        Assert.True(GenLines(cjk) >= 4);
        // Overflowing sideways turns wrapping off, so the narrow rect no longer matters.
        cjk.HorizontalOverflow = HorizontalWrap.Overflow;
        Assert.Equal(1, GenLines(cjk));
    }

    /// <summary>
    /// Reading Mesh brings the layout up to date first; Metrics alone could still describe the text
    /// before its last change.
    /// </summary>
    static int GenLines(UiText t) { _ = t.Mesh; return t.Metrics.Lines; }

    /// <summary>
    /// hx and vy name the expected side: -1 is left or bottom, 0 the middle, 1 right or top.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, -1, 1)]
    [InlineData(TextAnchor.MiddleCenter, 0, 0)]
    [InlineData(TextAnchor.LowerRight, 1, -1)]
    public void AlignmentPlacesTheBlockInTheRect(TextAnchor align, int hx, int vy)
    {
        using var ui = new UiScene();
        // Positions are relative to the rect's centre, so the edges lie at -200 and 200 across and
        // at -150 and 150 up.
        var t = Text(ui, "Hi", new Vector2(400, 300));
        t.Alignment = align;
        var v = t.GeneratedVertices;
        float x0 = v.Min(p => p.Position.X), x1 = v.Max(p => p.Position.X);
        float y0 = v.Min(p => p.Position.Y), y1 = v.Max(p => p.Position.Y);
        float cx = (x0 + x1) / 2, cy = (y0 + y1) / 2;
        if (hx < 0) Assert.InRange(x0, -200, -190); else if (hx > 0) Assert.InRange(x1, 190, 200.5f); else Assert.InRange(cx, -5, 5);
        // The vertical ranges are wider because the letters do not fill the full height of their
        // line.
        if (vy > 0) Assert.InRange(y1, 110, 150); else if (vy < 0) Assert.InRange(y0, -150, -110); else Assert.InRange(cy, -15, 15);
    }

    [Fact]
    public void BestFitShrinksToTheRect()
    {
        using var ui = new UiScene();
        var t = Text(ui, "a rather long line of text that cannot fit", new Vector2(200, 40), 40);
        t.BestFit = true; t.MinSize = 8; t.MaxSize = 40;
        _ = t.Mesh;
        // At most 39 proves that the text shrank from the 40 it asked for, and at least 8 that
        // MinSize was kept.
        Assert.InRange(t.Metrics.SizeUsed, 8, 39);
        Assert.True(t.Metrics.Height <= 40.01f);
    }

    [Fact]
    public void LayoutIsTheSameAtEveryCanvasScaleAndGlyphsComeFromTheAtlas()
    {
        var s = "Layout 布局 → same";
        float w1, h1, w2, h2;
        // Sizes are copied out as plain numbers because each scene is disposed before the next one
        // opens.
        using (var ui = new UiScene(1080, 1920))
        {
            var t = Text(ui, s, new Vector2(300, 400));
            w1 = t.PreferredWidth; h1 = t.PreferredHeight;
            _ = t.Mesh;
            // The string has 12 different characters besides the space: L, a, y, o, u, t, 布, 局, →,
            // s, m and e.
            Assert.True(t.Font.Atlas.GlyphCount >= 12);
            Assert.True(t.Font.Covers('→') && t.Font.Covers('布') && t.Font.Covers('L'));
        }
        using (var ui = new UiScene(2160, 3840))
        {
            // Twice the first screen on both axes, so the canvas doubles its scale while sizes in
            // canvas units must not move.
            Assert.Equal(2, ui.Canvas.ScaleFactor, 3);
            var t = Text(ui, s, new Vector2(300, 400));
            w2 = t.PreferredWidth; h2 = t.PreferredHeight;
        }
        Assert.Equal(w1, w2, 3);
        Assert.Equal(h1, h2, 3);
        // Rules out the two layouts agreeing merely because both came out empty.
        Assert.True(w1 > 150);
    }

    [Theory]
    [InlineData("Hello, world! 0123456789")]
    [InlineData("Ça déjà vu, Größe, ñandú")]
    [InlineData("Привет мир")]
    [InlineData("Γειά σου")]
    [InlineData("你好，世界。设置语言")]
    [InlineData("こんにちは カタカナ")]
    [InlineData("안녕하세요")]
    [InlineData("Tiếng Việt")]
    [InlineData("→ ← ↑ ↓ × ÷ ★")]
    public void TheShippedFontCoversTheGamesScripts(string text)
    {
        var f = Font.Default;
        // Runes are whole code points, so a character outside the basic plane would be looked up
        // once and not as two surrogate halves.
        foreach (var ch in text.EnumerateRunes())
            Assert.True(ch.Value == ' ' || f.Covers(ch.Value), $"U+{ch.Value:X4} '{ch}' is not covered");
    }

    [Fact]
    public void OutlineAndShadowPrependCopies()
    {
        using var ui = new UiScene();
        var t = Text(ui, "ab", new Vector2(300, 100));
        int plain = t.Mesh.VertexCount;
        t.Obj.Add<UiShadow>();
        Assert.Equal(plain * 2, t.Mesh.VertexCount);
        t.Obj.Add<UiOutline>();
        // The outline keeps its input and adds four copies, and its input already includes the
        // shadow: two glyphs give 8 vertices, then 16, then 80.
        Assert.Equal(plain * 2 * 5, t.Mesh.VertexCount);
        Assert.Equal(plain, t.GeneratedVertices.Count);          // the generator's list is untouched
    }
}
