using System.Globalization;

namespace SceneBuilder;

/// <summary>
/// One chapter map as its sheet under data-src/maps describes it: the atlas, the ground grid with a
/// variant number per cell, the props and the spawn points. Lines are tab-separated records;
/// '#' starts a comment line.
/// </summary>
public sealed class ChapterMap
{
    public required string Name { get; init; }
    public string Atlas { get; private set; } = "";
    public string TilePrefix { get; private set; } = "";
    public int Columns { get; private set; }
    public int Rows { get; private set; }
    public double Cell { get; private set; }
    public double Origin { get; private set; }
    /// <summary>Variant numbers, bottom row first.</summary>
    public List<int[]> Tiles { get; } = new();
    public List<(string sprite, double x, double y)> Props { get; } = new();
    public List<(string name, double x, double y)> Points { get; } = new();

    public static ChapterMap Parse(string name, string text)
    {
        var map = new ChapterMap { Name = name };
        int lineNo = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNo++;
            var line = raw.TrimEnd('\r');
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var f = line.Split('\t');
            string Where() => $"{name}:{lineNo}";
            void Need(int n) { if (f.Length != n) throw new FormatException($"{Where()}: '{f[0]}' takes {n - 1} values, found {f.Length - 1}"); }
            double Num(int i) => double.TryParse(f[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
                ? v : throw new FormatException($"{Where()}: '{f[i]}' is not a number");
            int Int(int i) => int.TryParse(f[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) && v > 0
                ? v : throw new FormatException($"{Where()}: '{f[i]}' is not a positive whole number");
            switch (f[0])
            {
                case "atlas": Need(2); map.Atlas = f[1]; break;
                case "ground": Need(6); (map.TilePrefix, map.Columns, map.Rows, map.Cell, map.Origin) = (f[1], Int(2), Int(3), Num(4), Num(5)); break;
                case "tiles":
                    Need(2);
                    if (f[1].Any(c => c is < '1' or > '9')) throw new FormatException($"{Where()}: a tile row holds variant digits 1-9");
                    map.Tiles.Add(f[1].Select(c => c - '0').ToArray());
                    break;
                case "prop": Need(4); map.Props.Add((f[1], Num(2), Num(3))); break;
                case "point": Need(4); map.Points.Add((f[1], Num(2), Num(3))); break;
                default: throw new FormatException($"{Where()}: unknown record '{f[0]}'");
            }
        }
        if (map.Atlas.Length == 0 || map.Columns == 0) throw new FormatException($"{name}: needs an 'atlas' and a 'ground' line");
        if (map.Tiles.Count != map.Rows || map.Tiles.Any(r => r.Length != map.Columns))
            throw new FormatException($"{name}: the tiles must be {map.Rows} rows of {map.Columns}");
        return map;
    }
}
