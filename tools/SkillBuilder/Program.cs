using SkillBuilder;
using ToolSupport;

// Builds the skill configurations (content/Assets/Art/10Config/Skill) and their visuals
// (content/Assets/Art/05Effects/Res/Skill) from the Skill table and SkillContent, and checks them.
//   dotnet run --project tools/SkillBuilder            rebuild the files that changed (run the TableBuilder first)
//   dotnet run --project tools/SkillBuilder -- --check  fail when a file is out of date or the data is invalid
var cli = new ToolOptions("Builds the skill configurations and their visuals from the Skill table and checks them.");
var checkOption = cli.Flag("--check", "only compare: fail when a file is out of date or the data is invalid");
if (cli.Parse(args) is { } exit) return exit;
bool check = cli.Get(checkOption);
string root;
try { root = SkillFiles.FindRoot(Directory.GetCurrentDirectory()); }
catch (DirectoryNotFoundException) { root = SkillFiles.FindRoot(AppContext.BaseDirectory); }

var skills = SkillFiles.LoadSkills(root);
SortedDictionary<string, string> files;
try { files = SkillFiles.BuildAll(root, skills); }
catch (InvalidDataException e) { Console.Error.WriteLine($"error: {e.Message}"); return 1; }

int changed = 0;
var made = new HashSet<string>(files.Keys.Select(k => Path.GetFullPath(Path.Combine(root, k))));
foreach (var (rel, text) in files)
{
    string file = Path.Combine(root, rel);
    if (File.Exists(file) && File.ReadAllText(file) == text) continue;
    changed++;
    if (check) { Console.Error.WriteLine($"out of date: {rel}"); continue; }
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    File.WriteAllText(file, text);
}
// Files the builder no longer makes.
foreach (var dir in new[] { Path.Combine(root, "content", SkillValidator.SkillFolder), Path.Combine(root, SkillVisuals.EffectsFolder, "Skill") })
{
    if (!Directory.Exists(dir)) continue;
    foreach (var f in Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories))
    {
        if (made.Contains(Path.GetFullPath(f))) continue;
        changed++;
        if (check) Console.Error.WriteLine($"not made by the builder: {Path.GetRelativePath(root, f)}");
        else File.Delete(f);
    }
}

var referenced = SkillValidator.ReferencedIds(skills, SkillFiles.LoadAi(root), SkillFiles.CodeIds);
var errors = new SkillValidator(Path.Combine(root, "content")).Validate(skills, referenced);
foreach (var e in errors) Console.Error.WriteLine($"invalid: {e}");
if (errors.Count > 0) { Console.Error.WriteLine($"{errors.Count} skill configuration error(s)"); return 1; }

int configs = files.Keys.Count(k => k.EndsWith(".asset", StringComparison.Ordinal));
Console.WriteLine(check
    ? (changed == 0 ? $"skills ok: {configs} configurations and {files.Count - configs} visuals match their builder" : $"{changed} skill file(s) out of date; run dotnet run --project tools/SkillBuilder")
    : $"skills built: {configs} configurations, {files.Count - configs} visuals, {changed} file(s) written");
return check && changed > 0 ? 1 : 0;
