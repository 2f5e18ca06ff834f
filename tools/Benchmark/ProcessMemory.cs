using System.Globalization;

namespace Benchmark;

/// <summary>
/// A process's memory as Linux reports it: the peak and current resident set (/proc/PID/status VmHWM, VmRSS)
/// and the resident set by holder (/proc/PID/smaps, each mapping's Rss summed into a few groups).
/// </summary>
public sealed class ProcessMemory
{
    /// <summary>The groups of <see cref="Holders"/>, largest holders of a game process first.</summary>
    public static readonly string[] Groups =
    {
        "native heap", "anonymous", "renderer code", "runtime code", "managed images", "native program", "other libraries", "other",
    };

    public double PeakMb { get; init; }
    public double ResidentMb { get; init; }
    /// <summary>Resident megabytes by group (<see cref="Groups"/>), or empty when smaps was not read.</summary>
    public IReadOnlyDictionary<string, double> Holders { get; init; } = new Dictionary<string, double>();

    /// <summary>The process's figures now, or null when it is gone (or this is not Linux).</summary>
    public static ProcessMemory? Read(int pid, bool holders)
    {
        try
        {
            var status = File.ReadAllLines($"/proc/{pid}/status");
            double peak = StatusKb(status, "VmHWM:") / 1024, rss = StatusKb(status, "VmRSS:") / 1024;
            if (peak <= 0) return null;
            return new ProcessMemory { PeakMb = peak, ResidentMb = rss, Holders = holders ? ReadHolders(pid) : new Dictionary<string, double>() };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    static double StatusKb(string[] lines, string key)
    {
        foreach (var l in lines)
            if (l.StartsWith(key, StringComparison.Ordinal)
                && double.TryParse(l[key.Length..].Trim().Split(' ')[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var kb))
                return kb;
        return 0;
    }

    static Dictionary<string, double> ReadHolders(int pid)
    {
        var sums = Groups.ToDictionary(g => g, _ => 0.0);
        string group = "other";
        foreach (var line in File.ReadLines($"/proc/{pid}/smaps"))
        {
            if (IsMappingHeader(line, out var name)) { group = GroupOf(name); continue; }
            if (line.StartsWith("Rss:", StringComparison.Ordinal)
                && double.TryParse(line[4..].Trim().Split(' ')[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var kb))
                sums[group] += kb / 1024;
        }
        return sums;
    }

    // A mapping's header: "start-end perms offset dev inode [name]"; its detail lines start with a field name.
    static bool IsMappingHeader(string line, out string name)
    {
        name = "";
        var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 5) return false;
        var range = parts[0].Split('-');
        if (range.Length != 2 || !range.All(r => r.Length > 0 && r.All(Uri.IsHexDigit))) return false;
        name = parts.Length == 6 ? parts[5].Trim() : "";
        return true;
    }

    /// <summary>The group of a mapping by its name.</summary>
    public static string GroupOf(string name)
    {
        if (name == "[heap]") return "native heap";
        if (name == "" || name.StartsWith("[anon", StringComparison.Ordinal)) return "anonymous";
        if (name.Contains("libLLVM", StringComparison.Ordinal) || name.Contains("/dri/", StringComparison.Ordinal)
            || name.Contains("libGL", StringComparison.Ordinal) || name.Contains("libgallium", StringComparison.Ordinal)) return "renderer code";
        if (name.Contains("doublemapper", StringComparison.Ordinal) || name.Contains("libcoreclr", StringComparison.Ordinal)
            || name.Contains("libclrjit", StringComparison.Ordinal)) return "runtime code";
        if (name.EndsWith(".dll", StringComparison.OrdinalIgnoreCase)) return "managed images";
        // The game published as native code: its runtime, its compiled code and its data in one program.
        if (Path.GetFileName(name) is "Game" or "Game.exe") return "native program";
        if (name.Contains(".so", StringComparison.Ordinal)) return "other libraries";
        return "other";
    }

    /// <summary>"group N MB, ..." for the groups that hold at least half a megabyte.</summary>
    public string HoldersLine() => string.Join(", ", Groups.Where(g => Holders.TryGetValue(g, out var mb) && mb >= 0.5)
        .Select(g => string.Create(CultureInfo.InvariantCulture, $"{g} {Holders[g]:0}")));
}
