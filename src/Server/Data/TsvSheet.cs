/*
 * Parses tab-separated configuration text into rows whose cells are looked up by column name. Load
 * reads the file and hands its text to Parse, which takes the header first and then gives every
 * row the same name-to-position index. Cells stay text until a TsvRow accessor converts them, so a
 * malformed number surfaces only when that column is read, as a FormatException naming the sheet
 * and line.
 */
using System.Globalization;

namespace GameServer;

/// <summary>
/// One configuration sheet: tab-separated UTF-8, '#' lines are notes, the first other line
/// names the columns. Arrays are "1,2,3"; nested arrays "301,100|201,5".
/// </summary>
public sealed class TsvSheet
{
    public string Name { get; }
    public IReadOnlyList<string> Columns { get; }
    public IReadOnlyList<TsvRow> Rows { get; }

    TsvSheet(string name, List<string> columns, List<TsvRow> rows) { Name = name; Columns = columns; Rows = rows; }

    public static TsvSheet Load(string path) => Parse(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path));

    public static TsvSheet Parse(string name, string text)
    {
        List<string>? columns = null;
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        var rows = new List<TsvRow>();
        int lineNo = 0;
        foreach (var raw in text.Split('\n'))
        {
            // Counted before notes and blank lines are skipped, so error messages give the line's
            // real position in the file.
            lineNo++;
            var line = raw.TrimEnd('\r');
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var cells = line.Split('\t');
            if (columns == null)
            {
                columns = cells.Select(c => c.Trim()).ToList();
                // With duplicate column names the first one wins; TryAdd ignores the later ones
                // instead of throwing.
                for (int i = 0; i < columns.Count; i++) index.TryAdd(columns[i], i);
                continue;
            }
            rows.Add(new TsvRow(name, lineNo, cells, index));
        }
        // A header with no rows below it is valid and gives an empty sheet.
        if (columns == null) throw new FormatException($"{name}: no header row");
        return new TsvSheet(name, columns, rows);
    }
}

/// <summary>One row of a sheet, read by column name.</summary>
public sealed class TsvRow
{
    readonly string _sheet;
    readonly int _line;
    readonly string[] _cells;
    readonly Dictionary<string, int> _index;

    internal TsvRow(string sheet, int line, string[] cells, Dictionary<string, int> index)
    {
        _sheet = sheet; _line = line; _cells = cells; _index = index;
    }

    /// <summary>
    /// An unknown column throws, but a row shorter than the header reads as empty text in its
    /// missing cells.
    /// </summary>
    public string Text(string column)
    {
        if (!_index.TryGetValue(column, out var i)) throw new FormatException($"{_sheet}: no column '{column}'");
        return i < _cells.Length ? _cells[i].Trim() : "";
    }

    public int Int(string column)
    {
        var t = Text(column);
        if (t.Length == 0) return 0;
        if (int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)) return v;
        // Decimal text is accepted and cut toward zero: "2.9" gives 2 and "-2.9" gives -2.
        if (double.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out var d)) return (int)d;
        throw new FormatException($"{_sheet} line {_line}: '{column}' is not a number: {t}");
    }

    public double Number(string column)
    {
        var t = Text(column);
        if (t.Length == 0) return 0;
        return double.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out var d)
            ? d : throw new FormatException($"{_sheet} line {_line}: '{column}' is not a number: {t}");
    }

    /// <summary>
    /// An empty cell gives an empty array, but an empty element, as in "1,,2", throws. Unlike Int,
    /// decimals are rejected.
    /// </summary>
    public int[] Ints(string column)
    {
        var t = Text(column);
        if (t.Length == 0) return System.Array.Empty<int>();
        return t.Split(',').Select(p => int.TryParse(p.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v : throw new FormatException($"{_sheet} line {_line}: '{column}' holds a non-number: {t}")).ToArray();
    }

    /// <summary>A nested array "a,b|c,d".</summary>
    public int[][] Nested(string column)
    {
        var t = Text(column);
        if (t.Length == 0) return System.Array.Empty<int[]>();
        // "301,100|201,5" gives {301,100} and {201,5}; a trailing '|' throws because its empty
        // part is not a number.
        return t.Split('|').Select(part => part.Split(',').Select(p => int.TryParse(p.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v : throw new FormatException($"{_sheet} line {_line}: '{column}' holds a non-number: {t}")).ToArray()).ToArray();
    }

    /// <summary>[item id, count] pairs, from "a,b|c,d" or a flat "a,b,c,d".</summary>
    public List<ItemStack> Pairs(string column)
    {
        // Pairing restarts in each part, and an unpaired last number is dropped: "1,2,3|4,5" gives
        // (1,2) and (4,5).
        var list = new List<ItemStack>();
        foreach (var part in Nested(column))
            for (int i = 0; i + 1 < part.Length; i += 2) list.Add(new ItemStack(part[i], part[i + 1]));
        return list;
    }
}

/// <summary>An item id with a count.</summary>
public readonly record struct ItemStack(int Id, int Num);
