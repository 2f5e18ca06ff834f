namespace XTsv;

/// <summary>A coin pack of the shop's coin section; price 0 is the daily free claim.</summary>
public sealed class CoinShopTable : XConfig
{
    public int ID;
    [XRange(0, 100_000)]
    public int Price;
    [XRange(1, 10_000_000)]
    public int Coins;

    public static OrderedDictionary<int, CoinShopTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, CoinShopTable>(bytes);
    public static List<CoinShopTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, CoinShopTable>(bytes);
}

public sealed class CoinShopTsv : XTsvHolder<int, CoinShopTable>
{
    public CoinShopTsv(byte[]? bytes) : base(bytes) { }
}
