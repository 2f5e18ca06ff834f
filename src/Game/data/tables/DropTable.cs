/*
 * Loads weighted drop rows through XTableCodec, as an int-keyed ordered dictionary or a list, or
 * through DropTsv and its base class.
 */
namespace XTsv;

/// <summary>One row of a weighted drop group.</summary>
public sealed class DropTable : XConfig
{
    public int ID;
    public int Key;
    [XRef(typeof(ItemTable), AllowZero = false)]
    public int ItemId;
    [XRange(0, 1000)]
    public int MinCount;
    [XRange(0, 1000)]
    public int MaxCount;
    /// <summary>
    /// At the upper bound, 2147 weights sum to 2,147,000,000 and still fit an int; one more
    /// overflows it.
    /// </summary>
    [XRange(0, 1000000)]
    public int Weight;

    public static OrderedDictionary<int, DropTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, DropTable>(bytes);
    public static List<DropTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, DropTable>(bytes);
}

public sealed class DropTsv : XTsvHolder<int, DropTable>
{
    public DropTsv(byte[]? bytes) : base(bytes) { }
}
