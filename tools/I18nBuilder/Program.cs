/*
 * Parses the command line, finds the repository, reads the sheets, then writes the asset or, with
 * --check, only compares it. Past the command line, exit code 2 means no repository was found, 1
 * an untranslated text or a differing asset, and 0 success.
 */
using I18nBuilder;
using ToolSupport;

// Writes the language table asset from the text sheets (see LanguageSheets); --check compares instead.
var cli = new ToolOptions("Writes the language table asset from the text sheets in data-src/i18n.");
var checkOption = cli.Flag("--check", "only compare: fail when the asset differs from the sheets");
if (cli.Parse(args) is { } exit) return exit;
var repo = Repo.Find(AppContext.BaseDirectory) ?? Repo.Find(Directory.GetCurrentDirectory());
if (repo == null)
{
    Console.Error.WriteLine("I18nBuilder: run inside the repository");
    return 2;
}
bool check = cli.Get(checkOption);
var sheets = LanguageSheets.Read(repo);
// Checked ahead of both modes, so a table with gaps is not written and --check fails on them too.
if (sheets.Untranslated.Count > 0)
{
    foreach (var u in sheets.Untranslated) Console.Error.WriteLine("I18nBuilder: no Chinese for " + u);
    return 1;
}
var json = LanguageSheets.ToJson(sheets);
var target = Path.Combine(repo, LanguageSheets.AssetPath);
if (check)
{
    bool same = File.Exists(target) && File.ReadAllText(target) == json;
    Console.WriteLine(same ? "I18nBuilder: asset up to date" : "I18nBuilder: asset differs from the sheets; run tools/I18nBuilder");
    return same ? 0 : 1;
}
Directory.CreateDirectory(Path.GetDirectoryName(target)!);
File.WriteAllText(target, json);
Console.WriteLine($"I18nBuilder: {sheets.English.Count} texts in 2 languages -> {LanguageSheets.AssetPath}");
return 0;
