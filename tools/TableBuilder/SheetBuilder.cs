using System.Security.Cryptography;
using System.Text;
using XTsv;

namespace TableBuilder;

/// <summary>
/// Turns one readable sheet into a table file. A sheet is tab-separated UTF-8 text: lines starting with '#' are
/// notes, the first other line names the columns (exactly the row class's fields, in order), and every further
/// non-empty line is one row. Cells are written with <see cref="XBinaryReader.Convert"/>.
/// The file's header string is the MD5 of the sheet text, so the same sheet always gives the same bytes.
/// </summary>
public static class SheetBuilder
{
    public static byte[] Build(Type rowType, string sheetText, string sheetName)
    {
        var schema = XTableSchema.For(rowType);
        var lines = Normalise(sheetText).Split('\n');
        var w = new XBinaryWriter();
        w.WriteString(Md5(sheetText));
        bool headerSeen = false;
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var cells = line.Split('\t');
            if (!headerSeen)
            {
                CheckHeader(schema, cells, sheetName, i + 1);
                headerSeen = true;
                continue;
            }
            if (cells.Length > schema.Fields.Count && cells.Skip(schema.Fields.Count).Any(c => c.Trim().Length > 0))
                throw new XTableFormatException($"{sheetName}:{i + 1}: {cells.Length} cells, but the sheet has {schema.Fields.Count} columns");
            foreach (var f in schema.Fields)
            {
                string cell = f.Index < cells.Length ? cells[f.Index] : string.Empty;
                try { XBinaryReader.Convert(w, f.TypeName, cell); }
                catch (XTableFormatException e) { throw new XTableFormatException($"{sheetName}:{i + 1}: column {f.Name}: {e.Message}"); }
            }
        }
        if (!headerSeen) throw new XTableFormatException($"{sheetName}: no header line");
        return w.ToArray();
    }

    static void CheckHeader(XTableSchema schema, string[] cells, string sheetName, int line)
    {
        var names = cells.Select(c => c.Trim()).ToArray();
        var expected = schema.Fields.Select(f => f.Name).ToArray();
        if (!names.SequenceEqual(expected))
            throw new XTableFormatException(
                $"{sheetName}:{line}: the header must name the columns {string.Join(",", expected)} in this order, found {string.Join(",", names)}");
    }

    /// <summary>Line ends as "\n" and no trailing BOM, so a sheet saved on another system builds the same bytes.</summary>
    public static string Normalise(string text) => text.TrimStart('\uFEFF').Replace("\r\n", "\n", StringComparison.Ordinal).Replace('\r', '\n');

    static string Md5(string sheetText) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(Normalise(sheetText))));

    /// <summary>The sheet text of rows (the inverse of <see cref="Build"/>), for round trips and tooling.</summary>
    public static string Write(Type rowType, IEnumerable<object> rows)
    {
        var schema = XTableSchema.For(rowType);
        var sb = new StringBuilder();
        sb.Append(string.Join('\t', schema.Fields.Select(f => f.Name))).Append('\n');
        foreach (var row in rows)
            sb.Append(string.Join('\t', schema.Fields.Select(f => Cell(f.Get(row))))).Append('\n');
        return sb.ToString();
    }

    static string Cell(object? v) => v switch
    {
        null => string.Empty,
        string s => s.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\t", "\\t", StringComparison.Ordinal).Replace("\n", "\\n", StringComparison.Ordinal),
        bool b => b ? "1" : "0",
        float f => f.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        Array a when a.GetType().GetElementType()!.IsArray => string.Join('|', a.Cast<object>().Select(Cell)),
        Array a => string.Join(',', a.Cast<object>().Select(Cell)),
        IFormattable n => n.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => v.ToString() ?? string.Empty,
    };
}
