/*
 * Follows a bracketed tag such as [smile] through TextEmoji: the name is looked up, the tag
 * becomes quad markup in the text, and a child image is laid over that quad. Make registers the
 * sprite source, builds and lays out the text object, and assigns the string last. The checks then
 * read the rewritten text, the child objects, and the vertices before and after the quad is
 * collapsed. Child placement is read after the mesh, since building the mesh is what moves the
 * images.
 */
using System.Numerics;
using Platform;
using XFramework;

namespace Game.Tests.Widgets;

public class WidgetsEmojiTests
{
    /// <summary>
    /// Three aspect ratios (2:1, 1:1 and 1:3) reach the different fitting limits. An unknown name
    /// answers null, which is what sends a tag down the path where it stays as text.
    /// </summary>
    sealed class FakeEmoji : IEmojiMgr
    {
        public readonly Dictionary<string, Sprite> Map = new()
        {
            ["wide"] = new Sprite("wide", 0, 0, 120, 60, new Vector2(0.5f), default),
            ["smile"] = new Sprite("smile", 0, 0, 60, 60, new Vector2(0.5f), default),
            ["tall"] = new Sprite("tall", 0, 0, 30, 90, new Vector2(0.5f), default),
        };
        public Sprite? EmojiByName(string name) => Map.GetValueOrDefault(name);
    }

    /// <summary>
    /// Needs a live scene, so that TextEmojiMgr.Ins is set. The sprite source is registered before
    /// the text is assigned because names are resolved at that moment.
    /// </summary>
    static TextEmoji Make(WidgetScene s, Vector2 size, int fontSize, bool oneLine, string text = "")
    {
        TextEmojiMgr.Ins!.Register(new FakeEmoji());
        var t = WidgetScene.Build<TextEmoji>("Emoji", s.Root, size, Vector2.Zero, e =>
        {
            e.isOneLineCenter = oneLine;
            e.FontSize = fontSize;
            e.Color = Color.White;
            e.HorizontalOverflow = HorizontalWrap.Wrap;
            e.VerticalOverflow = VerticalWrap.Overflow;
        });
        UiSystem.LayoutPhase();
        if (text.Length > 0) t.Text = text;
        return t;
    }

    /// <summary>
    /// The sprite is scaled first and then shrunk to the limits. In the last row 30 x 90 exceeds
    /// the height of 45 and becomes 15 x 45, then exceeds the width of 10 and becomes 10 x 30.
    /// </summary>
    [Theory]
    // sprite w, h, scale, max w, max h -> fitted w, h
    [InlineData(120, 60, 0.5f, 1000, 500, 60, 30)]
    [InlineData(120, 60, 0.5f, 50, 500, 50, 25)]
    [InlineData(120, 60, 1f, 1000, 40, 80, 40)]
    [InlineData(30, 90, 1f, 1000, 45, 15, 45)]     // taller than wide: height limit first
    [InlineData(30, 90, 1f, 10, 45, 10, 30)]       // then the width limit
    public void Sprite_size_is_fitted_keeping_its_aspect(int w, int h, float scale, float maxW, float maxH, float ew, float eh)
    {
        var size = TextEmojiExt.GetRatioSizeByMax(new Sprite("s", 0, 0, w, h, new Vector2(0.5f), default), maxW, maxH, scale);
        Assert.Equal(ew, size.X, 3);
        Assert.Equal(eh, size.Y, 3);
    }

    [Fact]
    public void One_line_tag_becomes_a_font_high_quad_and_a_squashed_image()
    {
        using var s = new WidgetScene();
        var t = Make(s, new Vector2(50, 100), 30, oneLine: true, "a[wide, big]b");
        // The 120 x 60 sprite is fitted to the 50-wide box as 50 x 25, and the quad's width is
        // given relative to the font size: 50 / 30 = 1.667. The part of the tag after the comma is
        // not in the sprite name.
        Assert.Equal("a<quad material=1 size=0030 width=1.667 />b", t.Text);
        var child = t.Xform.Child(0);
        Assert.Equal("wide", child.Obj.Name);
        Assert.Equal(new Vector2(50, 30), ((UiRect)child).SizeDelta);   // the quad height; the y scale brings it back to 25
        // Read only for its effect: building the mesh sets the child's scale and position.
        _ = t.Mesh;
        Assert.Equal(25f / 30f, child.LocalScale.Y, 4);
        Assert.Equal(0, child.LocalPosition.Y);
    }

    [Fact]
    public void Emoji_in_a_wrapped_line_sits_over_its_quad_on_that_line()
    {
        using var s = new WidgetScene();
        // 300 wide at size 40: the words fill the first line and the emoji wraps onto the second.
        var t = Make(s, new Vector2(300, 400), 40, oneLine: false, "Hello there friend [smile] ok");
        // GeneratedVertices keeps the quad at full size, while Mesh holds the collapsed one, so
        // the place of the emoji has to be taken from here. Its quad comes last although " ok"
        // follows it in the text.
        var quads = t.GeneratedVertices;
        var mesh = t.Mesh;
        int n = mesh.VertexCount;
        var quadBottomLeft = quads[^1].Position;          // the emoji quad: last four vertices, bottom-left last
        var topLine = quads[0].Position.Y;
        // Y grows upwards, and the margin of one font size rules out a quad that merely hangs
        // below the top of the first line.
        Assert.True(quadBottomLeft.Y < topLine - 40, $"the emoji should be on a lower line (quad at {quadBottomLeft.Y}, first line top {topLine})");
        // The quad collapses onto its bottom-left corner, so it draws nothing.
        for (int i = n - 4; i < n; i++) Assert.Equal(quadBottomLeft, mesh[i].Position);

        var child = (UiRect)t.Xform.Child(0);
        Assert.True(child.Obj.Active);
        Assert.Equal(new Vector2(40, 40), child.SizeDelta);
        // The child is placed by its centre, half of its 40 x 40 size from the quad's bottom-left
        // corner.
        Assert.Equal(quadBottomLeft.X + 20, child.LocalPosition.X, 3);
        Assert.Equal(quadBottomLeft.Y + 20, child.LocalPosition.Y, 3);
        // Glyphs of the same line share the quad's baseline region; the first line's glyphs are above it.
        Assert.True(child.LocalPosition.Y < quads[0].Position.Y);
    }

    /// <summary>
    /// Children are reused by position, not by sprite: the object that showed "smile" is renamed to
    /// show "wide", and the spare second child is switched off but kept.
    /// </summary>
    [Fact]
    public void Texts_reuse_children_and_plain_texts_hide_them()
    {
        using var s = new WidgetScene();
        var t = Make(s, new Vector2(600, 100), 30, oneLine: true, "[smile] and [wide]");
        Assert.Equal(2, t.emojis.Count);
        Assert.Equal("smile", t.Xform.Child(0).Obj.Name);
        Assert.Equal("wide", t.Xform.Child(1).Obj.Name);
        var first = t.Xform.Child(0).Obj;

        t.Text = "only [wide]";
        Assert.Single(t.emojis);
        Assert.Same(first, t.Xform.Child(0).Obj);
        Assert.Equal("wide", first.Name);
        Assert.True(first.Active);
        Assert.False(t.Xform.Child(1).Obj.Active);

        t.Text = "plain [ text";                         // an unmatched start stays as text
        Assert.Equal("plain [ text", t.Text);
        Assert.Empty(t.emojis);
        Assert.False(t.Xform.Child(0).Obj.Active);
    }

    /// <summary>
    /// A tag closes at the first end bracket, so in "[smile]] x" the second one is left as text. An
    /// unknown name does not stop the search, and the valid tag after it is still replaced.
    /// </summary>
    [Theory]
    [InlineData("hi [nothere] you", "hi [nothere] you", 0)]                               // unknown name: shown as text
    [InlineData("[smile]] x", "<quad material=1 size=0030 width=1.000 />] x", 1)]         // stray end after a tag
    [InlineData("[nothere] [smile]", "[nothere] <quad material=1 size=0030 width=1.000 />", 1)]
    public void Unresolvable_tags_stay_as_text_with_a_warning(string text, string shown, int emojis)
    {
        using var s = new WidgetScene();
        // Capture starts before Make, as the warning is raised while the text is being assigned.
        using var log = new LogCapture();
        var t = Make(s, new Vector2(600, 100), 30, oneLine: true, text);
        Assert.Equal(shown, t.Text);
        Assert.Equal(emojis, t.emojis.Count);
        Assert.Contains(log.Lines, l => l.Level == ConsoleLogType.Warning && l.Text.Contains("TextEmoji"));
    }

    [Fact]
    public void The_same_text_twice_is_processed_once()
    {
        using var s = new WidgetScene();
        var t = Make(s, new Vector2(600, 100), 30, oneLine: true, "x [smile]");
        var child = t.Xform.Child(0).Obj;
        // Processing a text renames its child, so the mark survives only if the repeated text is
        // skipped. The changed text that follows brings the name back.
        child.Name = "touched";
        t.Text = "x [smile]";
        Assert.Equal("touched", child.Name);
        t.Text = "y [smile]";
        Assert.Equal("smile", child.Name);
    }
}
