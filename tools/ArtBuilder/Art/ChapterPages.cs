using ArtBuilder.Core;

namespace ArtBuilder.Art;

/// <summary>
/// One small copy of the "CombatEntity" atlas per chapter ("CombatEntity_NN"): the same sprites, pixel for pixel,
/// less the creatures the chapter's battles never show and the ground tiles its map does not lay, so a battle holds
/// about half the texture. A chapter's creatures are those of its spawn groups (data-src/tables: Chapter,
/// MonsterSpawn, Monster) and of the trials fought on its map (Trial: bosses and extra bosses); its grounds are those
/// of its map sheet (data-src/maps). Everything else (the hero, bullets, effects, props, walls, crates) is on every
/// page. Runs after <see cref="CombatEntityArt"/>.
/// </summary>
public static class ChapterPages
{
    public const string Prefix = "CombatEntity_";

    public static void Build(AtlasSet set, string dataSources)
    {
        var tables = Path.Combine(dataSources, "tables");
        var creatures = CombatEntityArt.Models.Select(m => m.Name)
            .Where(n => n is not "hero_knight" and not "crate" and not "wall_stone").ToHashSet(StringComparer.Ordinal);
        var spName = Rows(Path.Combine(tables, "Monster.tsv")).ToDictionary(r => r["ID"], r => r["SpName"], StringComparer.Ordinal);
        var groups = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var r in Rows(Path.Combine(tables, "MonsterSpawn.tsv")))
        {
            if (!groups.TryGetValue(r["MonsterGroupId"], out var ids)) groups[r["MonsterGroupId"]] = ids = new();
            ids.AddRange(Ids(r["MonsterIds"]));
        }
        var trials = Rows(Path.Combine(tables, "Trial.tsv")).ToList();
        var full = set["CombatEntity"];
        foreach (var chapter in Rows(Path.Combine(tables, "Chapter.tsv")))
        {
            var id = chapter["ID"];
            var monsters = Ids(chapter["MonsterGroupIds"]).SelectMany(g => groups.TryGetValue(g, out var ids) ? ids : new())
                .Concat(trials.Where(t => t["lv"] == id).SelectMany(t => Ids(t["BossIds"]).Concat(Ids(t["ExtraBossIds"]))));
            var shown = new HashSet<string>(StringComparer.Ordinal);
            foreach (var m in monsters)
                shown.Add(spName.TryGetValue(m, out var sp) ? sp : throw new InvalidDataException($"chapter {id} names monster {m}, which Monster.tsv lacks"));
            var grounds = Grounds(Path.Combine(dataSources, "maps", chapter["MapId"] + ".tsv"));
            var page = set[PageName(int.Parse(id, System.Globalization.CultureInfo.InvariantCulture))];
            foreach (var s in full.Sprites)
            {
                var model = s.Name.Split('-')[0];
                if (creatures.Contains(model) && !shown.Contains(model)) continue;
                if (s.Name.StartsWith("tile_", StringComparison.Ordinal) && !grounds.Any(g => s.Name.StartsWith(g, StringComparison.Ordinal))) continue;
                page.Add(s);
            }
        }
    }

    public static string PageName(int chapter) => Prefix + chapter.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The tile prefixes a map sheet lays ("ground tile_grass_ ...").</summary>
    static List<string> Grounds(string mapSheet) =>
        File.ReadLines(mapSheet).Select(l => l.Split('\t')).Where(f => f.Length > 1 && f[0] == "ground").Select(f => f[1]).ToList();

    static IEnumerable<string> Ids(string field) =>
        field.Split(new[] { ',', ';', '|' }, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>A table's rows by column name (comment lines start with '#'; the first other line names the columns).</summary>
    static IEnumerable<Dictionary<string, string>> Rows(string file)
    {
        string[]? head = null;
        foreach (var line in File.ReadLines(file))
        {
            if (line.Length == 0 || line[0] == '#') continue;
            var f = line.Split('\t');
            if (head == null) { head = f; continue; }
            var row = new Dictionary<string, string>(StringComparer.Ordinal);
            for (int i = 0; i < head.Length; i++) row[head[i]] = i < f.Length ? f[i] : "";
            yield return row;
        }
    }
}
