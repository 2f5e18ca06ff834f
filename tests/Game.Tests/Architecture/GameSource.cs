using Microsoft.CodeAnalysis.CSharp;

namespace Game.Tests.Architecture;

/// <summary>The game's code, bound once for the architecture tests.</summary>
static class GameSource
{
    public static string Root => Path.Combine(Repo.Root, "src", "Game");

    static readonly Lazy<CSharpCompilation> s_compilation = new(() => FolderGraph.Compile(Root, FolderGraph.ReferencesOf(typeof(XFramework.XFacade).Assembly)));

    public static CSharpCompilation Compilation => s_compilation.Value;
}

/// <summary>A few small source files in a temporary tree ("folder/File.cs: code"), bound like the game's; deleted on dispose.</summary>
sealed class TempSources : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("folder-graph-").FullName;
    public CSharpCompilation Compilation { get; }

    public TempSources(IEnumerable<string> files)
    {
        foreach (var f in files)
        {
            var (path, text) = (f[..f.IndexOf(':')], f[(f.IndexOf(':') + 2)..]);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(Root, path))!);
            File.WriteAllText(Path.Combine(Root, path), text);
        }
        Compilation = FolderGraph.Compile(Root, FolderGraph.ReferencesOf(typeof(TempSources).Assembly));
    }

    public void Dispose() => Directory.Delete(Root, true);
}
