/*
 * Loads level gift packs from packed bytes, by key, as a list or through LvGiftsTsv.
 */
namespace XTsv;

/// <summary>A level gift pack of the shop.</summary>
public sealed class LvGiftsTable : XConfig
{
    public int ID;
    public int Lv;
    /// <summary>
    /// For an int[][] cell, XBinaryReader.Convert splits 101_5|102_1 first at the bar, then at the
    /// underscore, into {101, 5} and {102, 1}.
    /// </summary>
    [XPairs]
    public int[][] rewards = null!;
    public float price;
    [XText]
    public int langeageId;
    public int percentum;
    public string GoogleId = null!;

    public static OrderedDictionary<int, LvGiftsTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, LvGiftsTable>(bytes);
    public static List<LvGiftsTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, LvGiftsTable>(bytes);
}

public sealed class LvGiftsTsv : XTsvHolder<int, LvGiftsTable>
{
    public LvGiftsTsv(byte[]? bytes) : base(bytes) { }
}
