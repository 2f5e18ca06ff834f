/*
 * Reads the packed diamond shop rows: the two static methods pass the bytes to XTableCodec for a
 * keyed or a flat result, and DiamondShopTsv passes them to its holder base.
 */
namespace XTsv;

/// <summary>A diamond pack of the shop.</summary>
public sealed class DiamondShopTable : XConfig
{
    public int ID;
    /// <summary>
    /// A float holds 4.99 only approximately, so compare prices with a tolerance.
    /// </summary>
    public float Price;
    public int Type;
    public int[] Goods = null!;
    public string SkuId = null!;

    public static OrderedDictionary<int, DiamondShopTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, DiamondShopTable>(bytes);
    public static List<DiamondShopTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, DiamondShopTable>(bytes);
}

public sealed class DiamondShopTsv : XTsvHolder<int, DiamondShopTable>
{
    public DiamondShopTsv(byte[]? bytes) : base(bytes) { }
}
