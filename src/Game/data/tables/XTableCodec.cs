namespace XTsv;

/// <summary>Reads and writes whole table files through a row class's <see cref="XTableSchema"/>.</summary>
public static class XTableCodec
{
    /// <summary>
    /// Decodes a table file into rows keyed by their first field; the first row of a key wins and later
    /// duplicates are dropped. A file that ends inside a row or holds a negative count fails with
    /// <see cref="XTableFormatException"/> (no partial table is kept).
    /// </summary>
    public static OrderedDictionary<TKey, TRow> UnPack<TKey, TRow>(byte[]? bytes)
        where TKey : notnull where TRow : class, XConfig, new()
    {
        var schema = XTableSchema.For<TRow>();
        if (schema.Key.Info.FieldType != typeof(TKey))
            throw new XTableFormatException($"{typeof(TRow).Name}: key field {schema.Key.Name} is not {typeof(TKey).Name}");
        var data = new OrderedDictionary<TKey, TRow>();
        var r = XBinaryReader.Get();
        try
        {
            r.InitByte(bytes, 0, 0);
            r.ReadString(-1);
            if (r.Overran && r.Length > 0) throw new XTableFormatException("the file ends inside its header");
            int rowIndex = 0;
            while (!r.IsEof)
            {
                var row = new TRow();
                foreach (var f in schema.Fields)
                {
                    object v;
                    try { v = f.Read(r); }
                    catch (XTableFormatException e) { throw new XTableFormatException($"row {rowIndex}, field {f.Name}: {e.Message}"); }
                    if (r.Overran) throw new XTableFormatException($"the file ends inside row {rowIndex} (field {f.Name}, byte {r.Position})");
                    f.Set(row, v);
                }
                data.TryAdd((TKey)schema.Key.Get(row)!, row);
                rowIndex++;
            }
        }
        finally { r.Return(false); }
        return data;
    }

    public static List<TRow> UnPackToList<TKey, TRow>(byte[]? bytes)
        where TKey : notnull where TRow : class, XConfig, new()
        => new(UnPack<TKey, TRow>(bytes).Values);

    /// <summary>A table file: the header string, then every row's fields in schema order.</summary>
    public static byte[] Pack(Type rowType, string header, IEnumerable<object> rows)
    {
        var schema = XTableSchema.For(rowType);
        var w = new XBinaryWriter();
        w.WriteString(header);
        foreach (var row in rows)
            foreach (var f in schema.Fields) f.Write(w, row);
        return w.ToArray();
    }

    public static byte[] Pack<TRow>(string header, IEnumerable<TRow> rows) where TRow : class, XConfig
        => Pack(typeof(TRow), header, rows);
}
