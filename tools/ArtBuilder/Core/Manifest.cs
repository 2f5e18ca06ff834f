/*
 * Yields the fields of each data row lazily, so a missing file or a wrong column count throws
 * during enumeration, not at the call.
 */
namespace ArtBuilder.Core;

/// <summary>Reads the whitespace-separated source manifests ('#' starts a comment line).</summary>
public static class Manifest
{
    public static IEnumerable<string[]> Rows(string file, int columns)
    {
        int n = 0;
        foreach (var raw in File.ReadLines(file))
        {
            // Counted before blank and comment lines are skipped, so errors give the real line
            // number.
            n++;
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            var f = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (f.Length != columns) throw new FormatException($"{file}:{n}: expected {columns} columns, found {f.Length}");
            yield return f;
        }
    }
}
