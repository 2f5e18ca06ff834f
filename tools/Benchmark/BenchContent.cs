using Platform;

namespace Benchmark;

/// <summary>Finds the repository's content folder (the benchmark runs from its build output).</summary>
public static class BenchContent
{
    public static string? Root { get; } = Find();

    static string? Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var c = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(c, "Assets"))) return c;
        }
        return null;
    }

    /// <summary>Mounts the content folder on the current host; false when there is none.</summary>
    public static bool Mount()
    {
        if (Root == null) { Log.Error("Benchmark: no content folder found above the program"); return false; }
        AssetStore.Mount(Root);
        return true;
    }
}
