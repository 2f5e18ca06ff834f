/*
 * Defines drop packages and their two ways in: UnPack or UnPackToList for a direct result,
 * DropPackageTsv for a holder over the same bytes.
 */
namespace XTsv;

/// <summary>What a dead monster, a boss or a patrol reward drops.</summary>
public sealed class DropPackageTable : XConfig
{
    public int ID;
    public byte Type;
    public int[] ChildIds = null!;
    public byte Count;
    public byte MaxCount;
    /// <summary>
    /// Counts in ten-thousandths, so 2500 is a 25% chance and 10000, the upper bound, is certainty.
    /// </summary>
    [XUnit(XUnit.TenThousandths)]
    [XRange(0, 10000)]
    public int Prob;

    public static OrderedDictionary<int, DropPackageTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, DropPackageTable>(bytes);
    public static List<DropPackageTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, DropPackageTable>(bytes);
}

public sealed class DropPackageTsv : XTsvHolder<int, DropPackageTable>
{
    public DropPackageTsv(byte[]? bytes) : base(bytes) { }
}
