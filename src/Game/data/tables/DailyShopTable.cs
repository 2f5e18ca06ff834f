/*
 * Defines the daily shop's offers and reads them from bytes by int key, through the codec's static
 * methods or the holder.
 */
namespace XTsv;

/// <summary>A daily-shop offer.</summary>
public sealed class DailyShopTable : XConfig
{
    public int Id;
    public int Type;
    public int Lv;
    public int CurrencyType;
    /// <summary>
    /// PropId and GoodsId both refer to item rows, each with its own count beside it.
    /// </summary>
    [XRef(typeof(ItemTable))]
    public int PropId;
    public int PropNum;
    [XRef(typeof(ItemTable))]
    public int GoodsId;
    public int GoodsNum;
    public int Weight;
    public int BuyNum;
    /// <summary>
    /// Nested lists without an XPairs mark, so no pair shape is declared.
    /// </summary>
    public int[][] Dis = null!;

    public static OrderedDictionary<int, DailyShopTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, DailyShopTable>(bytes);
    public static List<DailyShopTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, DailyShopTable>(bytes);
}

public sealed class DailyShopTsv : XTsvHolder<int, DailyShopTable>
{
    public DailyShopTsv(byte[]? bytes) : base(bytes) { }
}
