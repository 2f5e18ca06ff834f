/*
 * Maps packed bytes to the experience rows of player levels, keyed by int or as a list, with
 * ExpTsv as the holder form.
 */
namespace XTsv;

/// <summary>Experience a player level needs.</summary>
public sealed class ExpTable : XConfig
{
    public int Lv;
    /// <summary>
    /// At the upper bound, a running int total overflows on the 22nd row.
    /// </summary>
    [XRange(1, 100000000)]
    public int Exp;

    public static OrderedDictionary<int, ExpTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, ExpTable>(bytes);
    public static List<ExpTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, ExpTable>(bytes);
}

public sealed class ExpTsv : XTsvHolder<int, ExpTable>
{
    public ExpTsv(byte[]? bytes) : base(bytes) { }
}
