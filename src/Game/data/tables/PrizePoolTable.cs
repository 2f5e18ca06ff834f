/*
 * Unpacks rows of five plain ints through XTableCodec, keyed or as a list; PrizePoolTsv gives the
 * same bytes to its holder base.
 */
namespace XTsv;

/// <summary>A prize-pool row (grouped by type, not read further).</summary>
public sealed class PrizePoolTable : XConfig
{
    public int ID;
    public int Type;
    public int GoodsId;
    public int GoodsNum;
    public int Weight;

    public static OrderedDictionary<int, PrizePoolTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, PrizePoolTable>(bytes);
    public static List<PrizePoolTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, PrizePoolTable>(bytes);
}

public sealed class PrizePoolTsv : XTsvHolder<int, PrizePoolTable>
{
    public PrizePoolTsv(byte[]? bytes) : base(bytes) { }
}
