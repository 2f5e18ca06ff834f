namespace Game.Tests;

/// <summary>The repository the tests run from: the folder holding Arena.slnx above the test binaries.</summary>
static class Repo
{
    public static string Root { get; } = Find();

    static string Find()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Arena.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException("repository root not found");
    }
}
