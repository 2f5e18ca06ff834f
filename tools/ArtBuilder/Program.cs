using ArtBuilder.Art;
using ArtBuilder.Core;
using ToolSupport;

namespace ArtBuilder;

/// <summary>
/// Builds every sprite atlas of the game from the sources beside this tool.
///   dotnet run --project tools/ArtBuilder                 writes content/Assets/Art/02Atlas/Res
///   dotnet run --project tools/ArtBuilder -- --check      builds into a temporary folder and fails when
///                                                         the committed atlases differ from a fresh build
///   --out DIR                                             writes somewhere else
/// Either way it fails when a sprite's drawing runs into the edge of its cell (EdgeCheck) or a ground tile
/// shows a seam when tiled (TileCheck).
/// </summary>
public static class Program
{
    public const string AtlasFolder = "content/Assets/Art/02Atlas/Res";

    public static int Main(string[] args)
    {
        var cli = new ToolOptions("Builds every sprite atlas of the game from tools/ArtBuilder/Sources.");
        var checkOption = cli.Flag("--check", "build into a temporary folder and fail when the committed atlases differ");
        var outOption = cli.Value<string>("--out", "DIR", "write the atlases into DIR instead of " + AtlasFolder);
        if (cli.Parse(args) is { } exit) return exit;
        string root = RepoRoot();
        string? outDir = cli.GivenText(outOption);
        bool check = cli.Get(checkOption);
        string committed = Path.Combine(root, AtlasFolder);
        string target = check ? Path.Combine(Path.GetTempPath(), "artbuilder-" + Environment.ProcessId) : outDir ?? committed;

        var set = Build(Path.Combine(root, "tools", "ArtBuilder", "Sources"), Path.Combine(root, "data-src"));
        if (Directory.Exists(target) && !check && outDir == null)
            foreach (var f in Directory.GetFiles(target, "*.atlas.json").Concat(Directory.GetFiles(target, "*.png")))
                File.Delete(f);
        foreach (var sheet in set.All) AtlasWriter.Write(sheet, target);
        Console.WriteLine($"wrote {set.All.Count()} atlases, {set.All.Sum(a => a.Sprites.Count)} sprites to {target}");
        var problems = EdgeCheck.Problems(set).Concat(TileCheck.Problems(set)).ToList();
        foreach (var line in problems) Console.Error.WriteLine(line);
        if (problems.Count > 0) Console.Error.WriteLine($"{problems.Count} art problems: draw sprites inside their canvas, ground tiles to wrap");
        if (!check) return problems.Count == 0 ? 0 : 1;
        try { return Compare.Folders(target, committed) && problems.Count == 0 ? 0 : 1; }
        finally { Directory.Delete(target, true); }
    }

    public static AtlasSet Build(string sources, string dataSources)
    {
        var set = new AtlasSet();
        var icons = new IconRenderer(sources);
        IconArt.Build(set, icons, Path.Combine(sources, "icons.manifest"));
        EmojiArt.Build(set, icons, Path.Combine(sources, "emoji.manifest"));
        CommArt.Build(set);
        ItemArt.Build(set, icons);
        EquipArt.Build(set, icons);
        LobbyArt.Build(set);
        BattleArt.Build(set, icons);
        PagesArt.Build(set, icons);
        ShopArt.Build(set);
        CombatEntityArt.Build(set);
        HeroArt.Build(set);
        ChapterPages.Build(set, dataSources);
        return set;
    }

    static string RepoRoot()
    {
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
            for (var d = new DirectoryInfo(start); d != null; d = d.Parent)
                if (File.Exists(Path.Combine(d.FullName, "Arena.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException("repository root (Arena.slnx) not found");
    }
}
