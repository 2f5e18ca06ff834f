using SoundBuilder;
using SoundBuilder.Recipes;

// Makes the game's sounds from the recipes in tools/SoundBuilder/recipes/ into
// content/Assets/Art/14Sount/ (WAV as written, MP3 through `lame`).
//   dotnet run --project tools/SoundBuilder [-- --only NAME[,NAME..]] [--out DIR]
var root = Repo.Find(AppContext.BaseDirectory) ?? Repo.Find(Directory.GetCurrentDirectory());
if (root == null) { Console.Error.WriteLine("error: run inside the repository (Arena.slnx not found)"); return 2; }
var outDir = Path.Combine(root, "content", "Assets", "Art", "14Sount");
string[]? only = null;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--out" when i + 1 < args.Length: outDir = Path.GetFullPath(args[++i]); break;
        case "--only" when i + 1 < args.Length: only = args[++i].Split(',', StringSplitOptions.RemoveEmptyEntries); break;
        default: Console.Error.WriteLine($"error: unknown argument '{args[i]}'"); return 2;
    }
}

RecipeBook book;
try { book = RecipeBook.Load(Path.Combine(root, "tools", "SoundBuilder", "recipes")); }
catch (InvalidDataException e) { Console.Error.WriteLine($"error: {e.Message}"); return 1; }

var builder = new ClipBuilder(book);
var failed = 0;
var made = 0;
foreach (var (path, recipe) in book.Clips)
{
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
