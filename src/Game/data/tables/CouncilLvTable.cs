/*
 * Gives the battle's level rows, read by int key through the codec or the holder.
 */
namespace XTsv;

/// <summary>One run level of the hero inside a battle.</summary>
public sealed class CouncilLvTable : XConfig
{
    public int ID;
    public int Type;
    public int Lv;
    /// <summary>
    /// One value fits an int, but a sum may not: 22 rows at the maximum pass the int limit of
    /// 2,147,483,647.
    /// </summary>
    [XRange(1, 100000000)]
    public int Value;

    public static OrderedDictionary<int, CouncilLvTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, CouncilLvTable>(bytes);
    public static List<CouncilLvTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, CouncilLvTable>(bytes);
}

public sealed class CouncilLvTsv : XTsvHolder<int, CouncilLvTable>
{
    public CouncilLvTsv(byte[]? bytes) : base(bytes) { }
}
