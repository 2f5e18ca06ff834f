/*
 * Checks the shipped atlas descriptions against everything that relies on them: the headers of
 * their images, the required-sprites list, the art columns of the table sources, and the sprite
 * references inside templates, scenes and assets. All input is read from the repository under
 * Repo.Root, and LoadAtlas is the common way in. AtlasNames drives the per-atlas theories and is
 * also the yardstick for the required list, while TableArt drives the table check. The sprite
 * lookups gather their misses first and assert once at the end, so a single run reports the whole
 * set of gaps.
 */
using System.Buffers.Binary;
using System.Text.RegularExpressions;
using Platform;

namespace Game.Tests.Art;

/// <summary>
/// The shipped atlases under content/: every atlas the game names loads, its sprites lie inside its image,
/// and every sprite name the game binds to (tools/ArtBuilder/required-sprites.txt) exists.
/// </summary>
public class AtlasContentTests
{
    /// <summary>
    /// An atlas gets the load and required-sprite checks by being listed here. An atlas that
    /// appears in required-sprites.txt but not here fails Required_list_names_only_known_atlases.
    /// </summary>
    public static readonly string[] AtlasNames =
    {
        "AssistPay", "Battle", "BattleBox", "BattlePop", "ChapterReward", "CombatEntity", "Comm", "Daily", "Emoji", "Equip",
        "FirstPay", "Fund", "Hero", "Item", "Items", "Lobby", "Login", "MonthCard", "Patrol", "SelectLevel", "Setting", "Shop", "Synthetic",
    };

    static string AtlasDir => Path.Combine(Repo.Root, "content", "Assets", "Art", "02Atlas", "Res");

    static Atlas LoadAtlas(string name) => Atlas.Load(Path.Combine(AtlasDir, name + ".atlas.json"));

    /// <summary>Required names per atlas, read from the list kept beside the art tool.</summary>
    static Dictionary<string, List<string>> Required()
    {
        // Keys compare by exact case, so "hero" and "Hero" would be two atlases.
        var map = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var raw in File.ReadLines(Path.Combine(Repo.Root, "tools", "ArtBuilder", "required-sprites.txt")))
        {
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            // A run of spaces counts as one separator, but a tab is not a separator. A sprite name
            // holding a space would split into three fields and fail the next assertion.
            var f = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            Assert.True(f.Length == 2, $"bad line in required-sprites.txt: '{line}'");
            // The first line for an atlas creates its list and stores it in the map in one step;
            // later lines append to the same list, in file order.
            if (!map.TryGetValue(f[0], out var list)) map[f[0]] = list = new List<string>();
            list.Add(f[1]);
        }
        return map;
    }

    public static IEnumerable<object[]> Atlases => AtlasNames.Select(n => new object[] { n });

    /// <summary>
    /// Loads the description, then compares each page with its image on disk, and finally checks
    /// the sprites against the pages. The page sizes must be proven first, because the rectangle
    /// checks use page.Width and page.Height and not the image itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(Atlases))]
    public void Atlas_loads_and_every_sprite_lies_inside_its_image(string name)
    {
        var atlas = LoadAtlas(name);
        Assert.Equal(name, atlas.Name);
        foreach (var page in atlas.Pages)
        {
            Assert.True(File.Exists(page.TextureFile), $"{name}: image {page.TextureFile} missing");
            // PNG header: width and height are the big-endian words at bytes 16 and 20.
            var head = new byte[24];
            // Only the first 24 bytes are read, so the image is never decoded. A shorter file
            // makes ReadExactly throw, which fails the test as well.
            using (var fs = File.OpenRead(page.TextureFile)) fs.ReadExactly(head);
            Assert.Equal(page.Width, BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(16)));
            Assert.Equal(page.Height, BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(20)));
            Assert.InRange(page.Width, 1, 4096);
            Assert.InRange(page.Height, 1, 4096);
            // A page that no sprite refers to fails.
            Assert.Contains(atlas.All, s => s.Page == page);
        }
        // This also catches an atlas without pages, for which the loop above runs no checks.
        Assert.NotEmpty(atlas.All);

        var names = atlas.All.Select(s => s.Name).ToList();
        // The atlas must list its sprites in ordinal name order. The sort lets equal names
        // through, since "a", "a" is already in order, so duplicates need the separate count on
        // the following line.
        Assert.Equal(names.OrderBy(n => n, StringComparer.Ordinal), names);
        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
        foreach (var s in atlas.All)
        {
            // A sprite may touch the far edge but not cross it: on a page 256 wide, X 200 with
            // Width 56 passes and Width 57 fails. Zero-sized sprites are refused.
            Assert.True(s.X >= 0 && s.Y >= 0 && s.Width > 0 && s.Height > 0 && s.X + s.Width <= s.Page!.Width && s.Y + s.Height <= s.Page.Height,
                $"{name}/{s.Name}: rect outside its image");
            // Opposite borders may add up to the full size, which leaves no centre, but they may
            // not overlap.
            Assert.True(s.Border.Left + s.Border.Right <= s.Width && s.Border.Bottom + s.Border.Top <= s.Height,
                $"{name}/{s.Name}: nine-slice border larger than the sprite");
            // The pivot is held to 0 to 1 on both axes, ends included, so it cannot fall outside
            // the sprite.
            Assert.InRange(s.Pivot.X, 0f, 1f);
            Assert.InRange(s.Pivot.Y, 0f, 1f);
        }
    }

    [Theory]
    [MemberData(nameof(Atlases))]
    public void Atlas_holds_every_sprite_the_game_asks_for(string name)
    {
        var required = Required();
        // An atlas with no entry in the list has nothing to prove and passes.
        if (!required.TryGetValue(name, out var wanted)) return;
        var atlas = LoadAtlas(name);
        var missing = wanted.Where(n => atlas.Find(n) == null).ToList();
        Assert.True(missing.Count == 0, $"{name} lacks: {string.Join(", ", missing)}");
    }

    /// <summary>
    /// The theory above walks AtlasNames and looks each one up in the list, so a misspelt atlas
    /// name in the list would never be visited there. This test turns such an entry into a failure.
    /// </summary>
    [Fact]
    public void Required_list_names_only_known_atlases()
    {
        var unknown = Required().Keys.Except(AtlasNames, StringComparer.Ordinal).ToList();
        Assert.Empty(unknown);
    }

    /// <summary>
    /// The model runs up to the first hyphen and may contain underscores; the state may not.
    /// "hero_knight-idle_01" gives model "hero_knight", state "idle" and mark "01". The mark stays
    /// text here because its width matters.
    /// </summary>
    static readonly Regex FrameName = new(@"^(?<model>[^-]+)-(?<state>[^_]+)_(?<n>\d+)$", RegexOptions.CultureInvariant);

    [Fact]
    public void Battle_frames_play_in_order_when_sorted_as_text()
    {
        // The frame loader sorts names as text and never parses the frame mark, so marks must be padded
        // to one width and numbered from 1 without gaps.
        var atlas = LoadAtlas("CombatEntity");
        // Sprites whose names do not have the frame form, such as "shadow", are left out. The rest
        // are grouped by "model-state", one group per animation.
        var groups = atlas.All.Select(s => FrameName.Match(s.Name)).Where(m => m.Success)
            .GroupBy(m => m.Groups["model"].Value + "-" + m.Groups["state"].Value).ToList();
        Assert.NotEmpty(groups);
        foreach (var g in groups)
        {
            // Ordinal text order is the order the frames are played in. With marks of mixed width,
            // "10" would come before "2".
            var marks = g.Select(m => m.Groups["n"].Value).OrderBy(v => v, StringComparer.Ordinal).ToList();
            Assert.True(marks.Select(v => v.Length).Distinct().Count() == 1, $"{g.Key}: frame marks of mixed width");
            // The sorted marks must read exactly 1, 2, 3 and so on. Marks 01 and 03 fail because 2
            // is expected in second place, and a repeated mark fails the same way.
            Assert.Equal(Enumerable.Range(1, marks.Count), marks.Select(int.Parse));
        }
        // Every animated body has the states the battle plays.
        foreach (var model in groups.Select(g => g.Key.Split('-')[0]).Distinct().Where(m => !m.StartsWith("fx_", StringComparison.Ordinal)))
            foreach (var state in new[] { "move", "die" })
                Assert.True(groups.Any(g => g.Key == model + "-" + state), $"{model} has no '{state}' frames");
    }

    /// <summary>The columns of a table source (tab-separated, '#' comment lines, header first).</summary>
    static IEnumerable<Dictionary<string, string>> TableRows(string table)
    {
        var file = Path.Combine(Repo.Root, "data-src", "tables", table + ".tsv");
        // A table without a source file yields no rows, so a caller's loop over it does nothing.
        if (!File.Exists(file)) yield break;
        string[]? header = null;
        foreach (var line in File.ReadLines(file))
        {
            if (line.Length == 0 || line[0] == '#') continue;
            var f = line.Split('\t');
            // The first line that is neither empty nor a comment becomes the header, and the lines
            // after it are data.
            if (header == null) { header = f; continue; }
            // Zip stops at the shorter side, so a row with fewer cells than the header simply
            // lacks the last columns. Readers must therefore allow for a missing key. Two header
            // columns with the same name would make ToDictionary throw.
            yield return header.Zip(f).ToDictionary(p => p.First, p => p.Second, StringComparer.Ordinal);
        }
    }

    /// <summary>
    /// Each entry is a table, its column of sprite names, and the atlas that must hold them. The
    /// entries for CombatEntity are matched by model prefix in the test below, the others by full
    /// sprite name.
    /// </summary>
    public static IEnumerable<object[]> TableArt => new[]
    {
        new object[] { "Item", "Icon", "Item" },
        new object[] { "Skill", "Icon", "Item" },
        new object[] { "MapBuff", "Icon", "Battle" },
        new object[] { "PiggyBank", "Icon", "Items" },
        new object[] { "Monster", "SpName", "CombatEntity" },
        new object[] { "Hero", "SpName", "CombatEntity" },
    };

    [Theory]
    [MemberData(nameof(TableArt))]
    public void Sprites_named_by_the_tables_exist(string table, string column, string atlasName)
    {
        var atlas = LoadAtlas(atlasName);
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        // A cell may name several sprites separated by commas; blank pieces are dropped, and an
        // absent column counts as an empty cell.
        foreach (var row in TableRows(table))
            foreach (var name in row.GetValueOrDefault(column, "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                // Sprite-frame bodies are looked up by model name: they need at least their "move" frames.
                bool found = atlasName == "CombatEntity"
                    ? atlas.All.Any(s => s.Name.StartsWith(name + "-move_", StringComparison.Ordinal))
                    : atlas.Find(name) != null;
                if (!found) missing.Add(name);
            }
        Assert.True(missing.Count == 0, $"{table}.{column} names sprites {atlasName} lacks: {string.Join(", ", missing)}");
    }

    /// <summary>
    /// The atlas part excludes dots, so "Hero.atlas#icon" and "Hero#icon" both give "Hero". The
    /// sprite name runs up to a quote or a backslash, which also ends it correctly when the
    /// surrounding quote is escaped.
    /// </summary>
    static readonly Regex SpriteRef = new(@"Assets/Art/02Atlas/Res/(?<atlas>[A-Za-z0-9]+)(?:\.atlas)?#(?<sprite>[^""\\]+)", RegexOptions.CultureInvariant);

    [Fact]
    public void Sprites_referenced_by_layouts_and_scenes_exist()
    {
        // Layouts, scenes and other templates refer to sprites as "Assets/Art/02Atlas/Res/ATLAS#sprite".
        var content = Path.Combine(Repo.Root, "content");
        // Atlases are cached by name for the whole scan. A null entry remembers that the file does
        // not exist, so the disk is not asked again for each reference.
        var atlases = new Dictionary<string, Atlas?>(StringComparer.Ordinal);
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories)
                     .Where(f => f.EndsWith(".tpl", StringComparison.Ordinal) || f.EndsWith(".scene", StringComparison.Ordinal) || f.EndsWith(".asset", StringComparison.Ordinal)))
            foreach (Match m in SpriteRef.Matches(File.ReadAllText(file)))
            {
                string atlas = m.Groups["atlas"].Value, sprite = m.Groups["sprite"].Value;
                if (!atlases.TryGetValue(atlas, out var a))
                    atlases[atlas] = a = File.Exists(Path.Combine(AtlasDir, atlas + ".atlas.json")) ? LoadAtlas(atlas) : null;
                // A missing atlas and a missing sprite take the same path: the null-conditional
                // call gives null in both cases, and the reference is reported with the file that
                // holds it.
                if (a?.Find(sprite) == null) missing.Add($"{Path.GetRelativePath(content, file)}: {atlas}#{sprite}");
            }
        Assert.True(missing.Count == 0, "missing sprites:\n" + string.Join("\n", missing));
    }
}
