namespace Platform;

/// <summary>
/// A loaded sound. Effects are decoded whole; streamed clips (music) are read as they play.
/// The name is the file name without folder and extension.
/// </summary>
public sealed class SoundClip
{
    internal object Native { get; }
    public string Name { get; }
    public string Path { get; }
    public bool Streamed { get; }

    internal SoundClip(object native, string path, bool streamed)
    {
        Native = native; Path = path; Streamed = streamed;
        Name = System.IO.Path.GetFileNameWithoutExtension(path);
    }

    static readonly Dictionary<(string, bool), SoundClip> s_cache = new();
    internal static void Reset() => s_cache.Clear();

    static readonly string[] Extensions = { ".wav", ".mp3", ".ogg" };

    /// <summary>
    /// Loads a clip (.wav, .ogg, .mp3) by a content path ("Assets/Art/..."; the extension may be left
    /// out) or a file path; loaded once per path. Null, with a log line, when it is missing or unreadable.
    /// </summary>
    public static SoundClip? Load(string path, bool stream = false)
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (s_cache.TryGetValue((path, stream), out var c)) return c;
        var file = Find(path);
        if (file == null) { Log.Warning($"Sound not found: {path}"); return null; }
        object? native;
        try { native = GameHost.Current.Backends.Audio.LoadClip(file, stream); }
        catch (Exception e) { Log.Warning($"Sound '{path}' could not be read: {e.Message}"); native = null; }
        if (native == null) { Log.Warning($"Sound '{path}' could not be read"); return null; }
        c = new SoundClip(native, path, stream);
        s_cache[(path, stream)] = c;
        return c;
    }

    static string? Find(string path)
    {
        if (System.IO.Path.IsPathRooted(path)) return File.Exists(path) ? path : null;
        var f = AssetStore.Resolve(path)?.FullPath;
        if (f != null) return f;
        foreach (var ext in Extensions)
            if ((f = AssetStore.Resolve(path + ext)?.FullPath) != null) return f;
        return null;
    }

    public override string ToString() => $"SoundClip({Name})";
}
