/*
 * Makes the claim rows of level funds available from packed bytes, as a dictionary, a list or a
 * FundTsv holder.
 */
namespace XTsv;

/// <summary>One claim row of a level fund.</summary>
public sealed class FundTable : XConfig
{
    public int ID;
    public int GroupType;
    public int Lv;
    /// <summary>
    /// This and the next two reward fields mark pairs in a flat int[], whereas LvGiftsTable.rewards
    /// is an int[][].
    /// </summary>
    [XPairs]
    public int[] Rewards1 = null!;
    [XPairs]
    public int[] Rewards2 = null!;
    [XPairs]
    public int[] Rewards3 = null!;
    [XText]
    public int Des1;
    [XText]
    public int Des2;

    public static OrderedDictionary<int, FundTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, FundTable>(bytes);
    public static List<FundTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, FundTable>(bytes);
}

public sealed class FundTsv : XTsvHolder<int, FundTable>
{
    public FundTsv(byte[]? bytes) : base(bytes) { }
}
