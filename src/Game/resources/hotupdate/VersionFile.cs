using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace XFramework;

/// <summary>One file of a version: its name under the download folder, SHA-256 and length.</summary>
public readonly record struct VersionEntry(string Name, string Hash, long Length);

/// <summary>
/// The version file "ver": {"version": N, "files": [{"name", "hash", "length"}]}. File names are
/// relative paths; a name that would leave the download folder is refused.
/// </summary>
public sealed class VersionFile
{
    public int Version { get; init; }
    public List<VersionEntry> Files { get; init; } = new();

    public static VersionFile Parse(string text)
    {
        JObject j;
        try { j = JObject.Parse(text); }
        catch (JsonException e) { throw new FormatException($"version file is not JSON: {e.Message}", e); }
        var v = new VersionFile { Version = (int?)j["version"] ?? throw new FormatException("version file has no version") };
        if (j["files"] is JArray files)
            foreach (var f in files)
            {
                var name = (string?)f["name"] ?? throw new FormatException("version entry without name");
                v.Files.Add(new VersionEntry(name, ((string?)f["hash"] ?? "").ToLowerInvariant(), (long?)f["length"] ?? -1));
            }
        return v;
    }

    /// <summary>The full path of a file name inside the folder, or null when the name would leave it.</summary>
    public static string? SafePath(string folder, string name)
    {
        if (string.IsNullOrWhiteSpace(name) || Path.IsPathRooted(name) || name.Contains('\0')) return null;
        var root = Path.GetFullPath(folder);
        if (!root.EndsWith(Path.DirectorySeparatorChar)) root += Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(Path.Combine(root, name));
        if (!full.StartsWith(root, StringComparison.Ordinal)) return null;
        // Refuse to write through a link that points elsewhere.
        for (var dir = Path.GetDirectoryName(full); dir != null && dir.Length >= root.Length; dir = Path.GetDirectoryName(dir))
            if (Directory.Exists(dir) && new DirectoryInfo(dir).LinkTarget != null) return null;
        if (File.Exists(full) && new FileInfo(full).LinkTarget != null) return null;
        return full;
    }

    /// <summary>The files whose copy under the folder is missing or differs from this version.</summary>
    public List<VersionEntry> Needed(string folder)
    {
        var list = new List<VersionEntry>();
        foreach (var f in Files)
        {
            var p = SafePath(folder, f.Name);
            if (p == null) continue;
            if (!File.Exists(p) || (f.Length >= 0 && new FileInfo(p).Length != f.Length) || !HashMatches(p, f.Hash)) list.Add(f);
        }
        return list;
    }

    public static bool HashMatches(string file, string hash)
    {
        if (string.IsNullOrEmpty(hash)) return true;
        using var s = File.OpenRead(file);
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(s)).Equals(hash, StringComparison.OrdinalIgnoreCase);
    }
}
