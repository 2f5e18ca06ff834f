/*
 * Builds all tables in memory, validates them, and only then compares them with the files on disk.
 * Format or data errors exit with 1 before anything is written. With --check, differing files are
 * only reported.
 */
using TableBuilder;
using ToolSupport;
using XTsv;

// Builds content/Assets/Art/10Config/Table/*.bytes from data-src/tables/*.tsv and checks the data.
//   dotnet run --project tools/TableBuilder            rebuild the files that changed
//   dotnet run --project tools/TableBuilder -- --check  fail when a file is out of date or the data is invalid
var cli = new ToolOptions("Builds the game's tables (.bytes) from data-src/tables/*.tsv and checks the data.");
var checkOption = cli.Flag("--check", "only compare: fail when a file is out of date or the data is invalid");
if (cli.Parse(args) is { } exit) return exit;
bool check = cli.Get(checkOption);
string root;
// The working directory is tried first, then the program's own folder, so a start from outside the
// repository can still find the root.
try { root = TableSet.FindRoot(Directory.GetCurrentDirectory()); }
catch (DirectoryNotFoundException) { root = TableSet.FindRoot(AppContext.BaseDirectory); }
string sheets = Path.Combine(root, TableSet.SheetFolder);
string output = Path.Combine(root, TableSet.OutputFolder);

Dictionary<string, byte[]> files;
IReadOnlySet<int>? texts;
try { files = TableSet.BuildAll(sheets); texts = TableSet.LoadTextIds(sheets); }
catch (XTableFormatException e) { Console.Error.WriteLine($"error: {e.Message}"); return 1; }

// Validation reads the freshly built bytes, not the files on disk, so it judges the current
// sheets.
var errors = TableValidator.Validate(TableSet.Load(files), texts);
foreach (var e in errors) Console.Error.WriteLine($"invalid: {e}");
if (errors.Count > 0) { Console.Error.WriteLine($"{errors.Count} data error(s)"); return 1; }

int changed = 0;
Directory.CreateDirectory(output);
foreach (var (name, bytes) in files.OrderBy(f => f.Key, StringComparer.Ordinal))
{
    string file = Path.Combine(output, name + ".bytes");
    // Identical files are left untouched, which also keeps their timestamps.
    if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes)) continue;
    changed++;
    if (check) Console.Error.WriteLine($"out of date: {file}");
    else File.WriteAllBytes(file, bytes);
}
Console.WriteLine(check
    ? (changed == 0 ? $"tables ok: {files.Count} files match their sheets" : $"{changed} table file(s) out of date; run dotnet run --project tools/TableBuilder")
    : $"tables built: {files.Count} sheets, {changed} file(s) written");
// Changed files count as failure only when checking; a normal build that wrote files returns 0.
return check && changed > 0 ? 1 : 0;
