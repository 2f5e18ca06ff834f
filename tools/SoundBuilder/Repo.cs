namespace SoundBuilder;

static class Repo
{
    /// <summary>The repository root above a folder (the one holding Arena.slnx), or null.</summary>
    public static string? Find(string from)
    {
        for (var d = new DirectoryInfo(from); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Arena.slnx"))) return d.FullName;
        return null;
    }
}
