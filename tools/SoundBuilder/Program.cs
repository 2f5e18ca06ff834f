/*
 * Finds the repository root, loads the recipes from it and builds each selected clip in the book's
 * sorted order. A clip that fails with one of the two expected exceptions is reported and the loop
 * goes on. The exit code is 2 without a root, 1 when loading or a clip fails and 0 otherwise,
 * unless option parsing ends the run first.
 */
using SoundBuilder;
using SoundBuilder.Recipes;
using ToolSupport;

// Makes the game's sounds from the recipes in tools/SoundBuilder/recipes/ into
// content/Assets/Art/14Sount/ (WAV as written, MP3 through `lame`).
//   dotnet run --project tools/SoundBuilder [-- --only NAME[,NAME..]] [--out DIR]
var root = Repo.Find(AppContext.BaseDirectory) ?? Repo.Find(Directory.GetCurrentDirectory());
if (root == null) { Console.Error.WriteLine("error: run inside the repository (Arena.slnx not found)"); return 2; }
var outDir = Path.Combine(root, "content", "Assets", "Art", "14Sount");
var cli = new ToolOptions("Makes the game's sounds from tools/SoundBuilder/recipes (MP3 through lame).");
var outOption = cli.Value<string>("--out", "DIR", "write the sounds into DIR instead of content/Assets/Art/14Sount");
var onlyOption = cli.Value<string>("--only", "NAME,NAME", "only these sounds (file names without extension, comma-separated)");
if (cli.Parse(args) is { } exit) return exit;
if (cli.GivenText(outOption) is { } givenOut) outDir = Path.GetFullPath(givenOut);
// Null means no filter, while a value of only commas gives an empty list that matches no clip.
string[]? only = cli.GivenText(onlyOption)?.Split(',', StringSplitOptions.RemoveEmptyEntries);

RecipeBook book;
try { book = RecipeBook.Load(Path.Combine(root, "tools", "SoundBuilder", "recipes")); }
catch (InvalidDataException e) { Console.Error.WriteLine($"error: {e.Message}"); return 1; }

var builder = new ClipBuilder(book);
var failed = 0;
var made = 0;
foreach (var (path, recipe) in book.Clips)
{
    // Folder and case are ignored, so "hit" selects both a/hit.wav and b/Hit.mp3.
    if (only != null && !only.Any(o => Path.GetFileNameWithoutExtension(path).Equals(o, StringComparison.OrdinalIgnoreCase))) continue;
    try { builder.Build(path, recipe, outDir); made++; }
    catch (Exception e) when (e is InvalidDataException or InvalidOperationException)
    {
        Console.Error.WriteLine($"error: {path}: {e.Message}");
        failed++;
    }
}
Console.WriteLine($"sounds: {made} made, {failed} failed -> {outDir}");
return failed == 0 ? 0 : 1;
