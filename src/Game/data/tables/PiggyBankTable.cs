/*
 * Defines the piggy bank's stages, read by key or in a list, or held by PiggyBankTsv.
 */
namespace XTsv;

/// <summary>One stage of the piggy bank.</summary>
public sealed class PiggyBankTable : XConfig
{
    public int id;
    public int Idx;
    [XRange(0, 1000000)]
    public int AddVal;
    [XRange(0, 100000000)]
    public int IntVal;
    /// <summary>
    /// At least 1 by its range, so it can serve as a divisor; AddVal and IntVal may be 0 and
    /// cannot.
    /// </summary>
    [XRange(1, 100000000)]
    public int TotalVal;
    [XRange(1, 100000000)]
    public int OriginVal;
    public int Price;
    [XRange(1, 8760)]
    public int Time;
    public string PlayId = null!;
    public string Icon = null!;
    [XText]
    public int DesId;

    public static OrderedDictionary<int, PiggyBankTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, PiggyBankTable>(bytes);
    public static List<PiggyBankTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, PiggyBankTable>(bytes);
}

public sealed class PiggyBankTsv : XTsvHolder<int, PiggyBankTable>
{
    public PiggyBankTsv(byte[]? bytes) : base(bytes) { }
}
