namespace Platform;

/// <summary>Files a process makes in the temporary folder for its own use, removed when the process ends.</summary>
public static class ProcessTempFile
{
    static readonly HashSet<string> s_files = new(StringComparer.Ordinal);

    /// <summary>The path "NAME-PID.EXT" in the temporary folder; the file written there is removed when the process ends.</summary>
    public static string For(string name, string extension)
    {
        var file = Path.Combine(Path.GetTempPath(), $"{name}-{Environment.ProcessId}{extension}");
        lock (s_files)
            if (s_files.Add(file)) AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(file);
        return file;
    }

    static void Remove(string file)
    {
        try { File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
