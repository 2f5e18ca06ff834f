/*
 * Compares the battle atlas pages of chapters 1 to 10 with two sources: the whole atlas they are
 * cut from, and the tables and map files that decide what a battle shows. The first theory goes
 * from page to whole atlas, proving that what is on the page is right; the second goes from game
 * data to page, proving that nothing needed is left out.
 */
using Platform;
using XFramework;
using XFramework.Module.DB;

namespace Game.Tests.Art;

/// <summary>
/// The battle bodies' per-chapter copies of their atlas: each sprite on a page is the whole atlas's sprite pixel for
/// pixel (with the row and column around it that filtering reads), and a chapter's page holds every creature its
/// battles and trials can send and every ground its map lays, so a battle never loads the whole image.
/// </summary>
public class BattlePageTests
{
    static string AtlasDir => Path.Combine(Repo.Root, "content", "Assets", "Art", "02Atlas", "Res");

    /// <summary>
    /// The same number selects the atlas page and the row of the chapter table.
    /// </summary>
    public static IEnumerable<object[]> Chapters => Enumerable.Range(1, 10).Select(c => new object[] { c });

    [Theory]
    [MemberData(nameof(Chapters))]
    public void A_chapter_page_holds_the_whole_atlas_sprites_pixel_for_pixel(int chapter)
    {
        var whole = Atlas.Load(Path.Combine(AtlasDir, R.Atlas.CombatEntity + ".atlas.json"));
        var page = Atlas.Load(Path.Combine(AtlasDir, R.Atlas.CombatEntityPage(chapter) + ".atlas.json"));
        using var wholePixels = ImageDecoder.DecodeRgba(whole.TextureFile)!;
        using var pagePixels = ImageDecoder.DecodeRgba(page.TextureFile)!;
        // A page must stay below 60% of the whole image's area. For a whole atlas of 2048 by 2048,
        // that is about 2.5 million pixels.
        Assert.True(page.Width * page.Height < whole.Width * whole.Height * 0.6, "a page is no smaller than the whole atlas");
        foreach (var p in page.All)
        {
            var s = whole.Find(p.Name);
            Assert.True(s != null, $"{page.Name}/{p.Name} is not in the whole atlas");
            // X and Y are left out of the comparison because a page may place the sprite
            // elsewhere. The other values must match, or the sprite would be drawn at another size
            // or offset.
            Assert.Equal((s.Width, s.Height, s.Pivot, s.Border, s.PixelsPerUnit), (p.Width, p.Height, p.Pivot, p.Border, p.PixelsPerUnit));
            // Rows -1 and s.Height lie just outside the sprite, so its upper and lower neighbours
            // are compared too.
            for (int row = -1; row <= s.Height; row++)
                Assert.True(Row(wholePixels, s, row).SequenceEqual(Row(pagePixels, p, row)), $"{page.Name}/{p.Name}: row {row} differs");
        }
    }

    /// <summary>
    /// Returns the bytes of one row with an extra pixel on each side, four bytes per pixel. X 10
    /// and Width 5 give pixels 9 to 15, 28 bytes. At the image's edge the extra column is cut off
    /// and the extra row repeats the edge row; a sprite that touches a side edge in just one of the
    /// two images therefore gives spans of unequal length, which do not match.
    /// </summary>
    static ReadOnlySpan<byte> Row(DecodedImage image, Sprite s, int row)
    {
        int x0 = Math.Max(0, s.X - 1), x1 = Math.Min(image.Width, s.X + s.Width + 1), y = Math.Clamp(s.Y + row, 0, image.Height - 1);
        return image.Rgba.Slice((y * image.Width + x0) * 4, (x1 - x0) * 4);
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void A_chapter_page_holds_every_creature_and_ground_its_battles_show(int chapter)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var docs = new XDocuments().LoadTables(XDocuments.TableKeys);
        docs.OnAssetLoadComplete();
        var page = Atlas.Load(Path.Combine(AtlasDir, R.Atlas.CombatEntityPage(chapter) + ".atlas.json"));
        var row = docs.ChapterTsv![chapter]!;
        // Creatures come from the chapter's spawn groups, from the bosses of trials whose lv
        // equals the chapter, and from ids 90 and 91, which every chapter must hold. A trial
        // without a boss list adds nothing.
        var monsters = docs.MonsterSpawnTsv!.Data.Values.Where(r => row.MonsterGroupIds!.Contains(r.MonsterGroupId)).SelectMany(r => r.MonsterIds)
            .Concat(docs.TrialTsv!.Data.Values.Where(t => t.lv == chapter).SelectMany(t => (t.BossIds ?? []).Concat(t.ExtraBossIds ?? [])))
            .Concat(new[] { 90, 91 });
        // The first idle frame stands for the creature; its other frames are not looked up here.
        var missing = monsters.Distinct().Select(id => docs.MonsterTsv![id]!.SpName + "-idle_01").Where(n => page.Find(n) == null).ToList();
        // Ground rows name a base to which "01" is added, while prop and wall rows name the sprite
        // itself. Rows of other kinds or with a single field are ignored.
        var map = File.ReadLines(Path.Combine(Repo.Root, "data-src", "maps", row.MapId + ".tsv")).Select(l => l.Split('\t'))
            .Where(f => f.Length > 1 && f[0] is "ground" or "prop" or "wall").Select(f => f[0] == "ground" ? f[1] + "01" : f[1]);
        missing.AddRange(map.Where(n => page.Find(n) == null));
        missing.AddRange(new[] { "hero_knight-idle_01", "shadow" }.Where(n => page.Find(n) == null));
        Assert.True(missing.Count == 0, $"{page.Name} lacks {string.Join(", ", missing.Distinct())}");
    }
}
