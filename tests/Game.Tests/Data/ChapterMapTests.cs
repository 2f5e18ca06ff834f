namespace Game.Tests.Data;

public class ChapterMapTests
{
    // Each chapter's picture shows its own landscape, so each chapter plays on its own map, made from its sheet.
    [Fact]
    public void Every_chapter_has_a_map_of_its_own_with_its_scene_built()
    {
        var rows = File.ReadLines(Path.Combine(Repo.Root, "data-src", "tables", "Chapter.tsv"))
            .Where(l => l.Length > 0 && char.IsDigit(l[0])).Select(l => l.Split('\t')).ToList();
        Assert.NotEmpty(rows);
        var maps = rows.Select(r => r[1]).ToList();
        Assert.Equal(maps.Count, maps.Distinct(StringComparer.Ordinal).Count());
        foreach (var map in maps)
        {
            Assert.True(File.Exists(Path.Combine(Repo.Root, "data-src", "maps", map + ".tsv")), $"{map} has no sheet");
            Assert.True(File.Exists(Path.Combine(Repo.Root, "content", "Assets", "Art", "03Scene", "Res", map + ".scene")), $"{map} has no scene");
        }
    }
}
