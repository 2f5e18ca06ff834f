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
    /// <summary>The first cell's centre in y; the same as <see cref="Origin"/> unless the sheet gives its own.</summary>
    public double OriginY { get; private set; }
    /// <summary>Variant numbers, bottom row first.</summary>
    public List<int[]> Tiles { get; } = new();
    public List<(string sprite, double x, double y)> Props { get; } = new();
    /// <summary>The spawn points: name, position and kind ("Player", "Enemy" or "Drop").</summary>
    public List<(string name, double x, double y, string type)> Points { get; } = new();
    /// <summary>The map builder: none (a fixed scene), "grid" (endless tiles), "column" or "limit".</summary>
    public string Kind { get; private set; } = "";
    /// <summary>Tile copies per side (grid) or in the column.</summary>
    public int Count { get; private set; } = 5;
    /// <summary>Map bounds (-1 unbounded) and the zoom cap (0 none).</summary>
    public double MaxX { get; private set; } = -1;
    public double MaxY { get; private set; } = -1;
    public double MaxCameraSize { get; private set; }
    /// <summary>Resource-box drop points.</summary>
    public List<(double x, double y)> Drops { get; } = new();
    /// <summary>Static walls: sprite, centre, and size in cells.</summary>
    public List<(string sprite, double x, double y, int columns, int rows)> Walls { get; } = new();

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
                case "ground":
                    if (f.Length != 6) Need(7);
                    (map.TilePrefix, map.Columns, map.Rows, map.Cell, map.Origin) = (f[1], Int(2), Int(3), Num(4), Num(5));
                    map.OriginY = f.Length == 7 ? Num(6) : map.Origin;
                    break;
                case "tiles":
                    Need(2);
                    if (f[1].Any(c => c is < '1' or > '9')) throw new FormatException($"{Where()}: a tile row holds variant digits 1-9");
                    map.Tiles.Add(f[1].Select(c => c - '0').ToArray());
                    break;
                case "prop": Need(4); map.Props.Add((f[1], Num(2), Num(3))); break;
                case "point":
                    if (f.Length != 4) Need(5);
                    var type = f.Length == 5 ? f[4] : "Enemy";
                    if (type is not ("Player" or "Enemy" or "Drop")) throw new FormatException($"{Where()}: a point is a Player, Enemy or Drop point, not '{type}'");
                    map.Points.Add((f[1], Num(2), Num(3), type));
                    break;
                case "map":
                    if (f.Length < 2) Need(2);
                    map.Kind = f[1];
                    switch (f[1])
                    {
                        case "grid": Need(3); map.Count = Int(2); break;
                        case "column": Need(5); (map.Count, map.MaxX, map.MaxCameraSize) = (Int(2), Num(3), Num(4)); break;
                        case "limit": Need(5); (map.MaxX, map.MaxY, map.MaxCameraSize) = (Num(2), Num(3), Num(4)); break;
                        default: throw new FormatException($"{Where()}: a map is a grid, column or limit map, not '{f[1]}'");
                    }
                    break;
                case "drop": Need(3); map.Drops.Add((Num(1), Num(2))); break;
                case "wall": Need(6); map.Walls.Add((f[1], Num(2), Num(3), Int(4), Int(5))); break;
                default: throw new FormatException($"{Where()}: unknown record '{f[0]}'");
            }
        }
        if (map.Atlas.Length == 0 || map.Columns == 0) throw new FormatException($"{name}: needs an 'atlas' and a 'ground' line");
        if (map.Tiles.Count != map.Rows || map.Tiles.Any(r => r.Length != map.Columns))
            throw new FormatException($"{name}: the tiles must be {map.Rows} rows of {map.Columns}");
        return map;
    }
}
