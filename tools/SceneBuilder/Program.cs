/*
 * Works in three passes: the map sheets, the effect rows, then the remaining .tpl and .scene files
 * under content. They share Put, which compares and then writes or reports, and the counters it
 * keeps. The first two passes record their paths in made so that the last one skips them, which is
 * why it has to come last. The exit code is 0 on success or after the help, 1 for stale files or
 * input that does not parse, and 2 for a refused command line or a missing repository root.
 */
using Platform;
using SceneBuilder;
using ToolSupport;

// Writes every chapter map scene from its sheet (data-src/maps/NAME.tsv -> content/Assets/Art/03Scene/Res/NAME.scene,
// with the tile template of a tiled map), the battle's effect templates,
// and rewrites every other committed template and scene in the canonical form (TemplateWriter).
// With --check it only compares, and fails on a scene that differs from its sheet or a file not in canonical form.
var cli = new ToolOptions("Writes the chapter map scenes from data-src/maps and every template and scene in the canonical form.");
var checkOption = cli.Flag("--check", "only compare: fail on a scene that differs from its sheet or a file not in canonical form");
if (cli.Parse(args) is { } exit) return exit;
var check = cli.Get(checkOption);
// Searches upward from the tool's own folder first, so the working folder matters only when that
// finds nothing.
var root = Repo.Find(AppContext.BaseDirectory) ?? Repo.Find(Directory.GetCurrentDirectory());
if (root == null) { Console.Error.WriteLine("SceneBuilder: no Arena.slnx above the working folder"); return 2; }

int written = 0, same = 0, stale = 0;
// Holds full paths, because the template folders use forward slashes while the directory listing
// uses the platform's separator; GetFullPath brings both to one spelling before the ordinal
// comparison.
var made = new HashSet<string>(StringComparer.Ordinal);

void Put(string file, string text, string what)
{
    // A missing file reads as null, which equals no text, so it is written, or reported as missing
    // when checking. An equal file is not touched.
    var old = File.Exists(file) ? File.ReadAllText(file) : null;
    if (old == text) { same++; return; }
    if (check)
    {
        Console.Error.WriteLine($"SceneBuilder: {Path.GetRelativePath(root, file)} {(old == null ? "is missing" : what)}");
        stale++;
        return;
    }
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    File.WriteAllText(file, text);
    written++;
}

var sheets = Path.Combine(root, "data-src", "maps");
foreach (var sheet in Directory.GetFiles(sheets, "*.tsv").OrderBy(f => f, StringComparer.Ordinal))
{
    var name = Path.GetFileNameWithoutExtension(sheet);
    string text;
    // The whole text is built before Put, so a bad sheet writes nothing of its own. It does end
    // the run, and output from sheets earlier in the order stays written.
    try { text = TemplateWriter.Write(ChapterScene.Build(ChapterMap.Parse(name, File.ReadAllText(sheet)))); }
    catch (FormatException e) { Console.Error.WriteLine($"SceneBuilder: {e.Message}"); return 1; }
    var file = Path.Combine(root, "content", "Assets", "Art", "03Scene", "Res", name + ".scene");
    made.Add(Path.GetFullPath(file));
    Put(file, text, "differs from its sheet");
    var map = ChapterMap.Parse(name, File.ReadAllText(sheet));
    if (ChapterScene.TilePath(map) is { } tilePath)
    {
        var tile = Path.Combine(root, "content", tilePath);
        made.Add(Path.GetFullPath(tile));
        Put(tile, TemplateWriter.Write(ChapterScene.Tile(map)), "differs from its sheet");
    }
}

// The battle's effect templates.
foreach (var fx in EffectTemplates.All())
{
    var file = Path.Combine(root, "content", EffectTemplates.Folder + fx.Name + ".tpl");
    made.Add(Path.GetFullPath(file));
    Put(file, TemplateWriter.Write(EffectTemplates.Build(fx)), "differs from its builder");
}

var content = Path.Combine(root, "content");
// Sorting reads the full listing before the loop starts, so writes made inside it do not disturb
// the enumeration, and messages come in a stable order.
foreach (var file in Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories)
             .Where(f => f.EndsWith(".tpl", StringComparison.Ordinal) || f.EndsWith(".scene", StringComparison.Ordinal))
             .OrderBy(f => f, StringComparer.Ordinal))
{
    if (made.Contains(Path.GetFullPath(file))) continue;
    string text;
    try { text = TemplateWriter.Canonical(File.ReadAllText(file)); }
    catch (Newtonsoft.Json.JsonException e) { Console.Error.WriteLine($"SceneBuilder: {Path.GetRelativePath(root, file)}: {e.Message}"); return 1; }
    Put(file, text, "is not in canonical form");
}

if (check)
{
    Console.WriteLine($"SceneBuilder: {same} scenes and templates up to date, {stale} stale");
    if (stale > 0) Console.Error.WriteLine("SceneBuilder: run `dotnet run --project tools/SceneBuilder` and commit the result");
    return stale > 0 ? 1 : 0;
}
Console.WriteLine($"SceneBuilder: {written} written, {same} unchanged");
return 0;

namespace SceneBuilder
{
    static class Repo
    {
        /// <summary>The repository root above a folder (the one holding Arena.slnx), or null.</summary>
        public static string? Find(string from)
        {
            // Tests the starting folder itself first, then climbs until Parent is null at the top
            // of the drive.
            for (var d = new DirectoryInfo(from); d != null; d = d.Parent)
                if (File.Exists(Path.Combine(d.FullName, "Arena.slnx"))) return d.FullName;
            return null;
        }
    }
}
