namespace XFramework.Utility;

/// <summary>Replaces a file so that a crash leaves either the old or the new content, never a part.</summary>
public static class XAtomicFile
{
    /// <summary>Opens the file a write goes to; a test lays a stream over it that stops part-way, as a crash would.</summary>
    internal static Func<string, Stream> OpenForWrite { get; set; } = static path => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);

    /// <summary>Writes a sibling temporary file, flushes it to disk, then renames it over the target.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> data)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var tmp = path + ".tmp";
        using (var fs = OpenForWrite(tmp))
        {
            fs.Write(data);
            if (fs is FileStream file) file.Flush(flushToDisk: true);
            else fs.Flush();
        }
        File.Move(tmp, path, overwrite: true);
    }

    /// <summary>Moves a damaged file aside under a new name ("name.bad", "name.bad1", …) and returns that name.</summary>
    public static string MoveAside(string path)
    {
        var target = path + ".bad";
        for (int i = 1; File.Exists(target); i++) target = path + ".bad" + i;
        File.Move(path, target);
        return target;
    }

    /// <summary>Copies a file aside under a new name, leaving it in place; returns that name.</summary>
    public static string CopyAside(string path)
    {
        var target = path + ".bad";
        for (int i = 1; File.Exists(target); i++) target = path + ".bad" + i;
        File.Copy(path, target);
        return target;
    }
}
