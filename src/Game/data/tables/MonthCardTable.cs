/*
 * Delivers the month card rows, with their purchase and daily rewards, from packed bytes or
 * through MonthCardTsv.
 */
namespace XTsv;

/// <summary>One of the two month cards.</summary>
public sealed class MonthCardTable : XConfig
{
    public int ID;
    public byte Type;
    public int price;
    /// <summary>
    /// A byte, so 255 is the largest number; a byte cell of 256 makes XBinaryReader.Convert throw
    /// XTableFormatException.
    /// </summary>
    public byte Day;
    [XPairs]
    public int[] BuyRewards = null!;
    [XPairs]
    public int[] DayRewards = null!;
    [XRange(0, 1000)]
    public int PatrolAdd;
    public int PatrolCount;
    [XRange(0, 1000)]
    public int AddPower;
    public string PayId = null!;

    public static OrderedDictionary<int, MonthCardTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, MonthCardTable>(bytes);
    public static List<MonthCardTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, MonthCardTable>(bytes);
}

public sealed class MonthCardTsv : XTsvHolder<int, MonthCardTable>
{
    public MonthCardTsv(byte[]? bytes) : base(bytes) { }
}
