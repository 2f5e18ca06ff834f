namespace XTsv;

/// <summary>What every holder tells the registry and the checks about itself, whatever its key type.</summary>
public abstract class XTsvHolder : XTsvTable
{
    public abstract Type RowType { get; }
    public abstract int RowCount { get; }
    /// <summary>The rows in file order.</summary>
    public abstract IEnumerable<XConfig> Rows { get; }
    public abstract bool ContainsKey(object key);
}

/// <summary>Common shape of a table holder: the rows by their first field, in file order.</summary>
public abstract class XTsvHolder<TKey, TRow> : XTsvHolder where TKey : notnull where TRow : class, XConfig, new()
{
    public OrderedDictionary<TKey, TRow> Data { get; set; }

    protected XTsvHolder(byte[]? bytes) => Data = XTableCodec.UnPack<TKey, TRow>(bytes);

    /// <summary>The row with that key, or null.</summary>
    public TRow? this[TKey key] => Data.TryGetValue(key, out var row) ? row : null;

    public override Type RowType => typeof(TRow);
    public override int RowCount => Data.Count;
    public override IEnumerable<XConfig> Rows => Data.Values;
    public override bool ContainsKey(object key) => key is TKey k && Data.ContainsKey(k);
}
