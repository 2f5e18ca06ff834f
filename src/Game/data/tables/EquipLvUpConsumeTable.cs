/*
 * Gives the cost rows of equipment levels, looked up by one int that combines part and level;
 * EquipLvUpConsumeTsv is the holder for the same bytes.
 */
namespace XTsv;

/// <summary>The cost of one equipment level: part x 10000 + level.</summary>
public sealed class EquipLvUpConsumeTable : XConfig
{
    /// <summary>
    /// Part 2 at level 15 has ID 20015. Levels stop at 1000, below the factor 10000, so two parts
    /// cannot share an ID.
    /// </summary>
    public int ID;
    [XRange(1, 6)]
    public int part;
    [XRange(1, 1000)]
    public int lv;
    public int[][] consume = null!;

    public static OrderedDictionary<int, EquipLvUpConsumeTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, EquipLvUpConsumeTable>(bytes);
    public static List<EquipLvUpConsumeTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, EquipLvUpConsumeTable>(bytes);
}

public sealed class EquipLvUpConsumeTsv : XTsvHolder<int, EquipLvUpConsumeTable>
{
    public EquipLvUpConsumeTsv(byte[]? bytes) : base(bytes) { }
}
