namespace Platform;

/// <summary>
/// Maps asset paths ("Assets/Art/...") to files under the mounted content roots. The exact
/// spelling wins; a path that differs only in letter case still resolves, with a warning
/// (the data does not always match the file names' case, and the file system is case-sensitive).
/// </summary>
internal sealed class ContentIndex
{
    readonly List<string> _roots = new();
    readonly Dictionary<string, string> _exact = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> _folded = new(StringComparer.OrdinalIgnoreCase);
    readonly HashSet<string> _warned = new(StringComparer.Ordinal);
    readonly object _lock = new();

    public IReadOnlyList<string> Roots { get { lock (_lock) return _roots.ToArray(); } }

    /// <summary>Adds a content root; files of later roots shadow earlier ones.</summary>
    public void Mount(string root)
    {
        var full = System.IO.Path.GetFullPath(root);
        lock (_lock)
        {
            _roots.Add(full);
            if (!Directory.Exists(full)) { Log.Warning($"AssetStore: content root '{full}' does not exist"); return; }
            foreach (var file in Directory.EnumerateFiles(full, "*", SearchOption.AllDirectories))
            {
                var rel = Normalize(System.IO.Path.GetRelativePath(full, file));
                _exact[rel] = file;
                _folded[rel] = file;
            }
        }
    }

    public void Clear()
    {
        lock (_lock) { _roots.Clear(); _exact.Clear(); _folded.Clear(); _warned.Clear(); }
    }

    public bool HasRoots { get { lock (_lock) return _roots.Count > 0; } }

    public static string Normalize(string path)
    {
        var p = path.Replace('\\', '/');
        while (p.StartsWith("./", StringComparison.Ordinal)) p = p[2..];
        return p.TrimStart('/');
    }

    /// <summary>The file for an asset path, or null.</summary>
    public string? Resolve(string path)
    {
        var rel = Normalize(path);
        if (rel.Length == 0 || rel.Split('/').Contains("..")) return null;
        lock (_lock)
        {
            if (_exact.TryGetValue(rel, out var f) && File.Exists(f)) return f;
            // Files written after the mount are found by a direct look.
            for (int i = _roots.Count - 1; i >= 0; i--)
            {
                var direct = System.IO.Path.Combine(_roots[i], rel);
                if (File.Exists(direct)) { _exact[rel] = direct; _folded[rel] = direct; return direct; }
            }
            if (_folded.TryGetValue(rel, out var g) && File.Exists(g))
            {
                if (_warned.Add(rel)) Log.Warning($"AssetStore: '{rel}' matched '{Normalize(System.IO.Path.GetRelativePath(RootOf(g), g))}' only by ignoring letter case");
                return g;
            }
            return null;
        }
    }

    string RootOf(string file)
    {
        foreach (var r in _roots) if (file.StartsWith(r, StringComparison.Ordinal)) return r;
        return System.IO.Path.GetDirectoryName(file) ?? "";
    }
}
