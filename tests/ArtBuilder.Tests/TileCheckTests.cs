/*
 * Runs TileCheck over the real ground tiles, which must yield no problem, and over small painted
 * tiles that each break one rule. The two rules are that a tile's opposite edges join when it is
 * repeated, and that variants of one ground have matching edges. Exact message lists are compared,
 * so an extra complaint fails a test too.
 */
using ArtBuilder.Art;
using ArtBuilder.Core;
using SkiaSharp;

namespace ArtBuilder.Tests;

/// <summary>The ground tiles join without seams, whatever variants a map lays side by side.</summary>
public class TileCheckTests
{
    static SpriteArt Tile(string name, Action<SKCanvas> paint)
    {
        var p = new Pic(32, 32);
        p.Canvas.Clear(new SKColor(0x40, 0x70, 0x38));
        paint(p.Canvas);
        return new SpriteArt(name, p.Done(), Bleed: true);
    }

    [Fact]
    public void The_drawn_grounds_wrap_and_share_their_edges()
    {
        var sprites = new List<SpriteArt>();
        for (int k = 0; k < GroundTiles.Grounds.Length; k++)
            for (int v = 1; v <= GroundTiles.Variants; v++)
                sprites.Add(new SpriteArt($"tile_{GroundTiles.Grounds[k].Name}_{v:00}", GroundTiles.Tile(GroundTiles.Grounds[k], k, v)));
        Assert.Empty(TileCheck.Problems(sprites));
    }

    [Fact]
    public void A_tile_with_a_hard_edge_is_refused()
    {
        // Darkens columns 28 to 31 only: left and right now differ, while the top and bottom rows
        // stay identical and raise nothing.
        using var dark = Draw.Fill(new SKColor(0x10, 0x20, 0x10));
        var problems = TileCheck.Problems(new[] { Tile("tile_grass_01", c => c.DrawRect(28, 0, 4, 32, dark)) });
        Assert.Equal(new[] { "tile_grass_01: its left and right edges do not join (seam when tiled)" }, problems);
    }

    [Fact]
    public void Variants_whose_edges_differ_are_refused()
    {
        // each wraps on its own (a spot repeated across the edge), but the spots differ: a join shows
        using var spot = Draw.Fill(new SKColor(0x60, 0xA0, 0x50));
        // Half of each spot shows on either side, so a tile joins itself. The spots cover y 4 to
        // 12 in one and 16 to 24 in the other, so only the comparison between variants fails.
        void Wrapped(SKCanvas c, float y) { c.DrawCircle(0, y, 4, spot); c.DrawCircle(32, y, 4, spot); }
        var problems = TileCheck.Problems(new[] { Tile("tile_sand_01", c => Wrapped(c, 8)), Tile("tile_sand_02", c => Wrapped(c, 20)) });
        Assert.Equal(new[] { "tile_sand_02: its edges differ from tile_sand_01 (the variants of a ground must share their edge band)" }, problems);
    }
}
