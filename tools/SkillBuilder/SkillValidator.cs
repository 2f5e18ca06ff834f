/*
 * Reads skill configurations back from disk and gathers what is wrong with them as messages, so
 * one run can report many faults. Program calls ReferencedIds on the tables and hands the result
 * to Validate, after the builder has written its files or, with --check, on the files as they
 * stand. Validate first sends each file through Load, which tests the raw JSON, then the object
 * read from it, then the effect templates and atlas sprites it leads to. It then compares names
 * both ways: from rows and ids to files, and from files back to rows and ids. The steps share one
 * error list, emptied at the start of each Validate, and one atlas cache, which is not.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Game.Battle.Skills;
using XTsv;

namespace SkillBuilder;

/// <summary>
/// Checks the skill configuration files of a content folder against the tables: every file loads and names only
/// known kinds, effect lists keep the destroy triggers last, every visual exists with its sprites, every skill the
/// tables name has a configuration and every configuration is named by a row; a group skill on a cool-down is a bullet
/// configuration (the only kind whose slot fires again).
/// </summary>
public sealed class SkillValidator
{
    /// <summary>
    /// SkillFiles.BuildAll writes to this folder and Program deletes files in it that the builder
    /// did not make, so a change here moves the output and the clean-up along with the check.
    /// </summary>
    public const string SkillFolder = "Assets/Art/10Config/Skill";
    /// <summary>
    /// A configuration's "Skill/100" resolves to Skill/100.tpl below this folder.
    /// </summary>
    public const string EffectFolder = "Assets/Art/05Effects/Res";

    readonly string _content;
    readonly List<string> _errors = new();
    /// <summary>
    /// Sprite names by atlas, as spelled in the reference. A null value records an atlas that could
    /// not be read, so it is not tried again. Entries last as long as the validator: an atlas
    /// changed on disk needs a new instance.
    /// </summary>
    readonly Dictionary<string, HashSet<string>?> _atlases = new(StringComparer.Ordinal);

    /// <param name="contentRoot">The folder holding "Assets/".</param>
    public SkillValidator(string contentRoot) => _content = contentRoot;

    /// <summary>The configuration files below the skill folder: relative name ("101/10101") to full path.</summary>
    public static SortedDictionary<string, string> Files(string contentRoot)
    {
        var map = new SortedDictionary<string, string>(StringComparer.Ordinal);
        string dir = Path.Combine(contentRoot, SkillFolder);
        // With no folder the map is empty, and Validate then reports each configuration row as
        // missing its file.
        if (!Directory.Exists(dir)) return map;
        foreach (var f in Directory.EnumerateFiles(dir, "*.asset", SearchOption.AllDirectories))
        {
            // Keys must equal what NameOf returns, which uses forward slashes, so Windows
            // separators are converted: "101\10101.asset" becomes the key "101/10101".
            string rel = Path.GetRelativePath(dir, f).Replace('\\', '/');
            map[rel[..^".asset".Length]] = f;
        }
        return map;
    }

    /// <summary>The expected file name of a row's configuration.</summary>
    public static string NameOf(SkillTable row) =>
        row.Group > 0 ? $"{row.Group}/{row.ID}" : row.ID.ToString(CultureInfo.InvariantCulture);

    /// <summary>Ids the tables name that must have a configuration at the skill folder's root or at their row's place.</summary>
    public static SortedSet<int> ReferencedIds(IEnumerable<SkillTable> skills, IEnumerable<AIActionTable> ai, IEnumerable<int> extra)
    {
        // Extra ids go in as given, while ids from the tables count only above zero. The set
        // merges an id named in several places.
        var ids = new SortedSet<int>(extra);
        foreach (var s in skills)
        {
            if (s.DestroySkill > 0) ids.Add(s.DestroySkill);
            if (s.ParallelSkill > 0) ids.Add(s.ParallelSkill);
        }
        foreach (var a in ai)
            foreach (var text in new[] { a.Action1, a.Action2 })
                foreach (var part in (text ?? "").Split('|', '_', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                    if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) && id > 0) ids.Add(id);
        return ids;
    }

    /// <summary>Every error found; empty when the data is sound.</summary>
    public IReadOnlyList<string> Validate(IReadOnlyCollection<SkillTable> skills, IReadOnlyCollection<int> referencedIds)
    {
        _errors.Clear();
        var files = Files(_content);
        // Row ids must be unique: ToDictionary throws on a repeat instead of adding an error.
        var rowsById = skills.ToDictionary(s => s.ID);
        var loaded = new Dictionary<string, XAbilityConfigObject>(StringComparer.Ordinal);
        // Files are loaded before any row is looked at, so one that no row names still has its
        // content checked.
        foreach (var (name, file) in files)
        {
            var cf = Load(name, file);
            if (cf != null) loaded[name] = cf;
        }

        // Every configuration row has its file, of the class its type asks for.
        var expected = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in skills)
        {
            // Attribute skills have no file; SkillContent.Build returns null for the same type.
            if (row.SkillType == 2) continue;
            string name = NameOf(row);
            expected.Add(name);
            // Tests the files found, not those loaded, so a file that failed to load is not also
            // called missing. Load has already reported it, and the next line skips it.
            if (!files.ContainsKey(name)) { Error($"skill {row.ID}: no configuration {SkillFolder}/{name}.asset"); continue; }
            if (!loaded.TryGetValue(name, out var cf)) continue;
            if (cf.Id != row.ID) Error($"{name}.asset: Id {cf.Id} is not the row's {row.ID}");
            if (row.SkillType == 1 && cf is not XBulletConfigObject) Error($"{name}.asset: skill type 1 needs a bullet configuration");
            // Together with the cool-down rule below, a type 3 row with both a group and a
            // cool-down cannot pass: a bullet configuration fails here and any other fails there.
            if (row.SkillType == 3 && cf is XBulletConfigObject) Error($"{name}.asset: skill type 3 needs an ability configuration");
            // Only a bullet slot repeats on its cool-down; a group skill of any other configuration would strike once.
            if (row.Group > 0 && row.Cd > 0 && cf is not XBulletConfigObject)
                Error($"{name}.asset: group skill {row.ID} has a cool-down but no bullet configuration, so it would fire only once");
        }
        foreach (int id in referencedIds)
        {
            bool hasRow = rowsById.TryGetValue(id, out var row);
            if (hasRow && row!.SkillType == 2) continue;
            string root = id.ToString(CultureInfo.InvariantCulture);
            // The row's own name was added by the loop above. Adding the bare id covers a file at
            // the folder's root whose id has no row, which would otherwise be reported below as
            // unnamed.
            if ((hasRow && files.ContainsKey(NameOf(row!))) || files.ContainsKey(root)) { expected.Add(root); continue; }
            Error($"skill {id}: named by the tables but has no configuration");
        }
        // Every file is named by a row or a table reference.
        foreach (var name in files.Keys)
            if (!expected.Contains(name)) Error($"{name}.asset: no skill row or table names this configuration");
        // Returns a copy, because the next Validate clears the list.
        return _errors.ToList();
    }

    void Error(string message) => _errors.Add(message);

    /// <summary>
    /// Null means the file could not be turned into an object, with the reason already recorded.
    /// Order and visual errors still return the object, so the row checks run on it too.
    /// </summary>
    XAbilityConfigObject? Load(string name, string file)
    {
        string text;
        try { text = File.ReadAllText(file); }
        catch (IOException e) { Error($"{name}.asset: cannot read: {e.Message}"); return null; }
        try
        {
            // Kinds are checked on the raw JSON first, so an unknown one is reported by name and
            // the serializer is not run on that file. Comments are accepted here, but not in the
            // templates CheckVisual parses.
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
            int unknown = CheckKinds(name, doc.RootElement);
            if (unknown > 0) return null;
        }
        catch (JsonException e) { Error($"{name}.asset: not valid JSON: {e.Message}"); return null; }
        XAbilityConfigObject cf;
        try { cf = XSkillConfigSerializer.Read(text); }
        catch (JsonException e) { Error($"{name}.asset: cannot be read: {e.Message}"); return null; }
        CheckOrder(name, "Effects", cf.Effects);
        if (cf is XBulletConfigObject b) CheckOrder(name, "AtionEffects", b.AtionEffects);
        foreach (var path in VisualPaths(cf)) CheckVisual(name, path);
        return cf;
    }

    /// <summary>Counts the objects of the file whose "$type" is missing or names no known kind.</summary>
    int CheckKinds(string name, JsonElement root)
    {
        int bad = 0;
        if (root.ValueKind != JsonValueKind.Object) { Error($"{name}.asset: not a configuration object"); return 1; }
        bad += CheckKind(name, root, "configuration", t => t == typeof(XAbilityConfigObject) || t == typeof(XBulletConfigObject));
        foreach (var list in new[] { "Effects", "AtionEffects" })
            if (root.TryGetProperty(list, out var arr) && arr.ValueKind == JsonValueKind.Array)
                foreach (var e in arr.EnumerateArray())
                    bad += CheckKind(name, e, $"{list} record", t => typeof(XAbilityEffectData).IsAssignableFrom(t));
        // An absent list or launch data is no error here; only what is present must name its kind.
        if (root.TryGetProperty("LaunchData", out var launch) && launch.ValueKind == JsonValueKind.Object)
            bad += CheckKind(name, launch, "launch data", t => typeof(XBulletLaunchData).IsAssignableFrom(t));
        return bad;
    }

    /// <summary>
    /// Returns 1 after recording an error and 0 otherwise, so the caller can add up the results.
    /// </summary>
    int CheckKind(string name, JsonElement o, string what, Func<Type, bool> allowed)
    {
        if (o.ValueKind != JsonValueKind.Object || !o.TryGetProperty(XSkillConfigSerializer.KindKey, out var kind) || kind.ValueKind != JsonValueKind.String)
        {
            Error($"{name}.asset: a {what} has no \"{XSkillConfigSerializer.KindKey}\"");
            return 1;
        }
        string k = kind.GetString()!;
        var t = k is nameof(XAbilityConfigObject) ? typeof(XAbilityConfigObject)
            : k is nameof(XBulletConfigObject) ? typeof(XBulletConfigObject)
            : XAbilityEffectCatalog.Find(k);
        // A known kind in the wrong place is also reported as unknown, for example an effect
        // record's kind on the file's root object.
        if (t == null || !allowed(t)) { Error($"{name}.asset: unknown {what} kind \"{k}\""); return 1; }
        return 0;
    }

    void CheckOrder(string name, string list, List<XAbilityEffectData> effects)
    {
        // Comparing neighbours is enough to prove the whole list sorted, and equal priorities
        // pass. Priorities 0, 100, 0 fail at index 2. Only the first break in a list is reported.
        for (int i = 1; i < effects.Count; i++)
            if (effects[i].Priority < effects[i - 1].Priority)
            {
                Error($"{name}.asset: {list}[{i}] {effects[i].GetType().Name} (priority {effects[i].Priority}) follows " +
                      $"{effects[i - 1].GetType().Name} (priority {effects[i - 1].Priority}); destroy triggers go last");
                return;
            }
    }

    /// <summary>Every visual a configuration names: its own, its records' and its launch data's "Path".</summary>
    static IEnumerable<string> VisualPaths(XAbilityConfigObject cf)
    {
        if (!string.IsNullOrEmpty(cf.Path)) yield return cf.Path;
        IEnumerable<object> parts = cf.Effects;
        if (cf is XBulletConfigObject b) parts = parts.Concat(b.AtionEffects).Append(b.LaunchData);
        foreach (var p in parts)
        {
            // The record classes are searched by reflection for a public field named exactly
            // "Path". Renaming that field or making it a property would drop its visuals from the
            // check without an error. Launch data may be null, hence the null tests.
            var f = p?.GetType().GetField("Path", BindingFlags.Public | BindingFlags.Instance);
            if (f?.GetValue(p) is string s && s.Length > 0) yield return s;
        }
    }

    void CheckVisual(string name, string path)
    {
        string tpl = Path.Combine(_content, EffectFolder, path + ".tpl");
        // A path containing ".." is refused even if the file exists, which keeps visuals below the
        // effect folder.
        if (path.Contains("..", StringComparison.Ordinal) || !File.Exists(tpl)) { Error($"{name}.asset: visual \"{path}\" has no effect {EffectFolder}/{path}.tpl"); return; }
        string text;
        try { text = File.ReadAllText(tpl); }
        catch (IOException e) { Error($"{name}.asset: visual \"{path}\": {e.Message}"); return; }
        try
        {
            using var doc = JsonDocument.Parse(text);
            foreach (var sprite in Sprites(doc.RootElement)) CheckSprite(name, path, sprite);
        }
        catch (JsonException e) { Error($"{name}.asset: visual \"{path}\" is not valid: {e.Message}"); }
    }

    /// <summary>
    /// Walks the template to any depth. A "Sprite" that is not a string is searched like any other
    /// property. The names are produced lazily, so the caller must use them before its JsonDocument
    /// is disposed.
    /// </summary>
    static IEnumerable<string> Sprites(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Object)
        {
            foreach (var p in e.EnumerateObject())
            {
                if (p.Name == "Sprite" && p.Value.ValueKind == JsonValueKind.String) yield return p.Value.GetString()!;
                else foreach (var s in Sprites(p.Value)) yield return s;
            }
        }
        else if (e.ValueKind == JsonValueKind.Array)
            foreach (var x in e.EnumerateArray()) foreach (var s in Sprites(x)) yield return s;
    }

    void CheckSprite(string name, string path, string reference)
    {
        int hash = reference.LastIndexOf('#');
        // Rejects a missing '#' (-1) and an empty atlas name (0). "a/b#c" gives 3, hence atlas
        // "a/b" and sprite "c".
        if (hash <= 0) { Error($"{name}.asset: visual \"{path}\": sprite \"{reference}\" is not \"atlas#sprite\""); return; }
        string atlas = reference[..hash];
        if (!_atlases.TryGetValue(atlas, out var names)) _atlases[atlas] = names = ReadAtlas(atlas);
        if (names == null) Error($"{name}.asset: visual \"{path}\": atlas \"{atlas}\" is missing");
        else if (!names.Contains(reference[(hash + 1)..])) Error($"{name}.asset: visual \"{path}\": atlas \"{atlas}\" has no sprite \"{reference[(hash + 1)..]}\"");
    }

    /// <summary>
    /// Null covers both an absent file and invalid JSON, and CheckSprite calls either one missing.
    /// An atlas without a "sprites" list gives an empty set, so its sprites are reported one by one
    /// instead.
    /// </summary>
    HashSet<string>? ReadAtlas(string atlas)
    {
        string file = Path.Combine(_content, atlas + (atlas.EndsWith(".json", StringComparison.Ordinal) ? "" : ".json"));
        if (!File.Exists(file)) return null;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            var set = new HashSet<string>(StringComparer.Ordinal);
            if (doc.RootElement.TryGetProperty("sprites", out var list))
                foreach (var s in list.EnumerateArray())
                    if (s.TryGetProperty("name", out var n) && n.GetString() is { } str) set.Add(str);
            return set;
        }
        catch (JsonException) { return null; }
    }
}
