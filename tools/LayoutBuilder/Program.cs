/*
 * Builds each layout in the catalog and compares the text with the file on disk, then writes it
 * or, with --check, only reports the difference. Options are read first, then the repository root
 * is found, and then the layouts run in path order. The exit code is 0 on success, 1 when a build
 * throws or a check finds stale files, and 2 when there is no root.
 */
using LayoutBuilder;
using ToolSupport;

// Writes every layout of this program as a template under content/Assets/Art/01UI/; with --check it only
// compares and fails on a layout whose committed file differs or is missing; --only A,B limits the run.
var cli = new ToolOptions("Writes every UI layout as a template under content/Assets/Art/01UI.");
var checkOption = cli.Flag("--check", "only compare: fail on a layout whose committed file differs or is missing");
var onlyOption = cli.Value<string>("--only", "A,B", "only these layouts (paths or file names, comma-separated)");
if (cli.Parse(args) is { } exit) return exit;
var check = cli.Get(checkOption);
// A null set means no limit. Names are compared exactly, including case.
var only = cli.GivenText(onlyOption)?.Split(',', StringSplitOptions.RemoveEmptyEntries).ToHashSet(StringComparer.Ordinal);

// Looks upwards from the program's own folder first, so the tool works from any working folder as
// long as it was built inside the repository.
var root = Repo.Find(AppContext.BaseDirectory) ?? Repo.Find(Directory.GetCurrentDirectory());
if (root == null) { Console.Error.WriteLine("LayoutBuilder: no Arena.slnx above the working folder"); return 2; }

int written = 0, same = 0, stale = 0;
foreach (var layout in LayoutCatalog.All())
{
    if (only != null && !only.Contains(layout.Path) && !only.Contains(Path.GetFileName(layout.Path))) continue;
    var file = Path.Combine(root, "content", "Assets", "Art", "01UI", layout.Path + ".tpl");
    string text;
    // The first layout that throws ends the whole run; files written before it stay written.
    try { text = Platform.TemplateWriter.Write(layout.Build().ToTemplate()); }
    catch (Exception e) { Console.Error.WriteLine($"LayoutBuilder: {layout.Path}: {e.Message}"); return 1; }
    var old = File.Exists(file) ? File.ReadAllText(file) : null;
    // Files with equal text are left untouched, so their time stamps do not change. The comparison
    // is exact, and a difference in line endings counts too.
    if (old == text) { same++; continue; }
    if (check)
    {
        Console.Error.WriteLine($"LayoutBuilder: {layout.Path}.tpl {(old == null ? "is missing" : "differs from its builder")}");
        stale++;
        continue;
    }
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    File.WriteAllText(file, text);
    written++;
}
if (check)
{
    Console.WriteLine($"LayoutBuilder: {same} layouts up to date, {stale} stale");
    if (stale > 0) Console.Error.WriteLine("LayoutBuilder: run `dotnet run --project tools/LayoutBuilder` and commit the result");
    return stale > 0 ? 1 : 0;
}
Console.WriteLine($"LayoutBuilder: {written} written, {same} unchanged");
return 0;

namespace LayoutBuilder
{
    /// <summary>Every layout class of this program, in path order.</summary>
    public static class LayoutCatalog
    {
        /// <summary>
        /// Finds layouts by reflection, internal classes included, so a new one needs no
        /// registration, only ILayout and a public constructor without parameters. Ordinal sorting
        /// keeps the order the same on every machine.
        /// </summary>
        public static IEnumerable<ILayout> All() =>
            typeof(LayoutCatalog).Assembly.GetTypes()
                .Where(t => typeof(ILayout).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
                .Select(t => (ILayout)Activator.CreateInstance(t)!)
                .OrderBy(l => l.Path, StringComparer.Ordinal);
    }

    static class Repo
    {
        /// <summary>The repository root above a folder (the one holding Arena.slnx), or null.</summary>
        public static string? Find(string from)
        {
            // Tests the given folder itself before its parents and stops when the drive's root has
            // no parent.
            for (var d = new DirectoryInfo(from); d != null; d = d.Parent)
                if (File.Exists(Path.Combine(d.FullName, "Arena.slnx"))) return d.FullName;
            return null;
        }
    }
}
