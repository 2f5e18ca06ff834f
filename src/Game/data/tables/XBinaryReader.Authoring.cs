using System.Globalization;

namespace XTsv;

// Sheet-side helpers: how one cell of a readable sheet becomes bytes. The game never calls them;
// the table builder does.
public sealed partial class XBinaryReader
{
    static readonly string[] ArraySeparators = { "|", ";", ",", "_", "=" };

    /// <summary>The separator of an array cell: "|", else ";", else ",", else "_" (not for strings), else "=".</summary>
    public static string GetSplitSplit(string value, string arrayType)
    {
        foreach (var sep in ArraySeparators)
        {
            if (sep == "_" && arrayType == XBinaryType.String) continue;
            if (value.Contains(sep, StringComparison.Ordinal)) return sep;
        }
        return "|";
    }

    /// <summary>The read call a generated row class uses for a type keyword.</summary>
    public static string GetReadTypeName(string type) => type switch
    {
        XBinaryType.Bool => "ReadBool()",
        XBinaryType.Byte or XBinaryType.UByte => "ReadByte()",
        XBinaryType.Short => "ReadInt16()",
        XBinaryType.Int or XBinaryType.Int32 => "ReadInt32()",
        XBinaryType.UInt => "ReadUInt32()",
        XBinaryType.Int64 or XBinaryType.Long => "ReadInt64()",
        XBinaryType.ULong => "ReadUInt64()",
        XBinaryType.Float => "ReadSingle()",
        XBinaryType.Double => "ReadDouble()",
        XBinaryType.String => "ReadString()",
        XBinaryType.V3 => "ReadVector3()",
        _ => throw new XTableFormatException($"unknown type '{type}'"),
    };

    /// <summary>The shape of a type text by its ending "[,]", "[][]" or "[]".</summary>
    public static ValType IsArrayType(string type, out string elementType)
    {
        if (type.EndsWith("[][]", StringComparison.Ordinal)) { elementType = type[..^4]; return ValType.DoubleArray; }
        if (type.EndsWith("[,]", StringComparison.Ordinal)) { elementType = type[..^3]; return ValType.FixDoubleArray; }
        if (type.EndsWith("[]", StringComparison.Ordinal)) { elementType = type[..^2]; return ValType.Array; }
        elementType = type;
        return ValType.Val;
    }

    /// <summary>
    /// Writes one sheet cell of the given type. Values are trimmed and full-width parentheses dropped.
    /// "T[]" cells split by <see cref="GetSplitSplit"/>; "T[][]" cells hold inner arrays separated by "|",
    /// each split like a "T[]" cell. An empty cell is an empty array.
    /// </summary>
    public static void Convert(XBinaryWriter writer, string type, string value)
    {
        value = Clean(value);
        switch (IsArrayType(type, out var element))
        {
            case ValType.Val:
                WriteValue(writer, type, value);
                break;
            case ValType.Array:
                WriteArray(writer, element, value);
                break;
            case ValType.DoubleArray:
                if (value.Length == 0) { writer.WriteCount(0); break; }
                var inner = value.Split('|');
                writer.WriteCount(inner.Length);
                foreach (var part in inner) WriteArray(writer, element, Clean(part));
                break;
            default:
                throw new XTableFormatException($"type '{type}' is not used by the tables");
        }
    }

    static string Clean(string value) => value.Replace("（", "", StringComparison.Ordinal).Replace("）", "", StringComparison.Ordinal).Trim();

    static void WriteArray(XBinaryWriter writer, string element, string value)
    {
        if (value.Length == 0) { writer.WriteCount(0); return; }
        var items = value.Split(GetSplitSplit(value, element));
        writer.WriteCount(items.Length);
        foreach (var item in items) WriteValue(writer, element, item.Trim());
    }

    static void WriteValue(XBinaryWriter w, string type, string v)
    {
        var inv = CultureInfo.InvariantCulture;
        bool empty = v.Length == 0;
        try
        {
            switch (type)
            {
                case XBinaryType.Bool: w.WriteBool(!empty && v != "0" && !v.Equals("false", StringComparison.OrdinalIgnoreCase)); break;
                case XBinaryType.Byte: case XBinaryType.UByte: w.WriteByte(empty ? (byte)0 : byte.Parse(v, NumberStyles.Integer, inv)); break;
                case XBinaryType.Short: w.WriteInt16(empty ? (short)0 : short.Parse(v, NumberStyles.Integer, inv)); break;
                case XBinaryType.Int: case XBinaryType.Int32: w.WriteInt32(empty ? 0 : int.Parse(v, NumberStyles.Integer, inv)); break;
                case XBinaryType.UInt: w.WriteUInt32(empty ? 0u : uint.Parse(v, NumberStyles.Integer, inv)); break;
                case XBinaryType.Int64: case XBinaryType.Long: w.WriteInt64(empty ? 0L : long.Parse(v, NumberStyles.Integer, inv)); break;
                case XBinaryType.ULong: w.WriteUInt64(empty ? 0UL : ulong.Parse(v, NumberStyles.Integer, inv)); break;
                case XBinaryType.Float: w.WriteSingle(empty ? 0f : float.Parse(v, NumberStyles.Float, inv)); break;
                case XBinaryType.Double: w.WriteDouble(empty ? 0d : double.Parse(v, NumberStyles.Float, inv)); break;
                case XBinaryType.String: w.WriteString(Unescape(v)); break;
                case XBinaryType.V3:
                    var p = empty ? new[] { "0", "0", "0" } : v.Split(GetSplitSplit(v, XBinaryType.Float));
                    if (p.Length != 3) throw new FormatException("V3 needs three numbers");
                    w.WriteVector3(new(float.Parse(p[0], inv), float.Parse(p[1], inv), float.Parse(p[2], inv)));
                    break;
                default: throw new XTableFormatException($"unknown type '{type}'");
            }
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw new XTableFormatException($"'{v}' is not a valid {type}", e);
        }
    }

    /// <summary>Sheet cells cannot hold tabs or line breaks; they are written as \t and \n (and \\ for a backslash).</summary>
    static string Unescape(string v)
    {
        if (!v.Contains('\\')) return v;
        var sb = new System.Text.StringBuilder(v.Length);
        for (int i = 0; i < v.Length; i++)
        {
            char c = v[i];
            if (c == '\\' && i + 1 < v.Length)
            {
                char n = v[++i];
                sb.Append(n switch { 't' => '\t', 'n' => '\n', _ => n });
            }
            else sb.Append(c);
        }
        return sb.ToString();
    }
}
