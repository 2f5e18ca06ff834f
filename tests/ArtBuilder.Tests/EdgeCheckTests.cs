/*
 * Paints red discs whose centre and radius decide which sides of the canvas they reach, then
 * compares that with what EdgeCheck reports. Check puts its sprites on one sheet named
 * CombatEntity, which is why the expected messages start with that name. One test passes a whole
 * AtlasSet instead, and the last asks for the touched sides of a trimmed bitmap directly.
 */
using ArtBuilder.Core;
using SkiaSharp;

namespace ArtBuilder.Tests;

/// <summary>The art check that refuses sprites whose drawing runs into the edge of their cell.</summary>
public class EdgeCheckTests
{
    /// <summary>
    /// The disc spans cx - r to cx + r and cy - r to cy + r; whatever falls outside the canvas is
    /// clipped, leaving paint on that border.
    /// </summary>
    static SKBitmap Disc(int size, float cx, float cy, float r)
    {
        var p = new Pic(size, size);
        using var f = Draw.Fill(SKColors.Red);
        p.Canvas.DrawCircle(cx, cy, r, f);
        return p.Done();
    }

    static List<string> Check(params SpriteArt[] sprites)
    {
        var sheet = new AtlasSheet("CombatEntity");
        foreach (var s in sprites) sheet.Add(s);
        return EdgeCheck.Problems(new[] { sheet });
    }

    /// <summary>
    /// With size 64, the first disc spans y -6 to 14 and the second x 50 to 70, so each meets one
    /// side. Radius 40 about the centre overruns all four, which also pins the order in which the
    /// sides are listed.
    /// </summary>
    [Theory]
    [InlineData(32f, 4f, 10f, "top")]       // a crown cut off by the top of the canvas
    [InlineData(60f, 32f, 10f, "right")]    // a leaf hanging out to the right
    [InlineData(32f, 32f, 40f, "top, bottom, left, right")]
    public void A_clipped_drawing_is_refused_with_the_sides_it_touches(float cx, float cy, float r, string sides)
    {
        var problems = Check(new SpriteArt("prop_palm", Disc(64, cx, cy, r)));
        var line = Assert.Single(problems);
        Assert.Contains("CombatEntity/prop_palm", line);
        Assert.Contains($"touches the {sides} edge", line);
    }

    [Fact]
    public void A_stray_mark_on_the_border_is_refused_and_a_faint_fringe_is_not()
    {
        // This disc spans 12 to 52, so the border pixels set on the copies are the only paint
        // there. An alpha equal to Threshold still passes.
        using var clean = Disc(64, 32, 32, 20);
        var stray = clean.Copy();
        stray.SetPixel(63, 50, new SKColor(255, 140, 0, 255));
        var fringe = clean.Copy();
        fringe.SetPixel(0, 10, new SKColor(0, 0, 0, EdgeCheck.Threshold));
        var problems = Check(new SpriteArt("prop_spike", stray), new SpriteArt("prop_rock", fringe));
        Assert.Equal(new[] { "CombatEntity/prop_spike: drawing touches the right edge of its 64x64 cell" }, problems);
    }

    [Fact]
    public void Drawings_inside_their_cell_and_sprites_made_to_fill_it_pass()
    {
        // The first disc spans 2 to 62 and stays clear. The other two overrun the cell and pass
        // only because of Bleed or Border.
        var problems = Check(
            new SpriteArt("slime-idle_01", Disc(64, 32, 32, 30)),
            new SpriteArt("tile_grass_01", Disc(64, 32, 32, 60), Bleed: true),
            new SpriteArt("panel", Disc(64, 32, 32, 60), Border: new[] { 8, 8, 8, 8 }));
        Assert.Empty(problems);
    }

    [Fact]
    public void Every_atlas_is_held_to_the_rule_and_a_marked_background_passes()
    {
        var set = new AtlasSet();
        set["CombatEntity"].Add(new SpriteArt("prop_palm", Disc(32, 16, 16, 20)));
        // Spans x 1 to 31 but y 2 to 32, so only the bottom row is reached.
        set["Lobby"].Add(new SpriteArt("icon_shop_big", Disc(32, 16, 17, 15)));
        set["Comm"].Add(new SpriteArt("bg_blue", Disc(32, 16, 16, 20), Bleed: true));
        set["Comm"].Add(new SpriteArt("red_dot", Disc(32, 16, 16, 12)));
        var problems = EdgeCheck.Problems(set);
        Assert.Equal(2, problems.Count);
        Assert.Contains(problems, l => l.StartsWith("CombatEntity/prop_palm", StringComparison.Ordinal));
        Assert.Contains(problems, l => l.StartsWith("Lobby/icon_shop_big: drawing touches the bottom edge", StringComparison.Ordinal));
    }

    [Fact]
    public void Trim_keeps_a_clear_rim_so_a_trimmed_drawing_passes()
    {
        var trimmed = Trim.Apply(new SpriteArt("bat-idle_01", Disc(128, 64, 64, 20), 0.5f, 0.5f));
        // Shows that Trim really cut something; the untrimmed disc has clear edges anyway, so the
        // next assertion alone would prove little.
        Assert.True(trimmed.Bitmap.Width < 128);
        Assert.Empty(EdgeCheck.TouchedSides(trimmed.Bitmap));
    }
}
