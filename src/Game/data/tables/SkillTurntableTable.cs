/*
 * Reads the cells of lucky chest reels from packed bytes, directly or through SkillTurntableTsv.
 */
namespace XTsv;

/// <summary>A cell of a lucky chest's reel.</summary>
public sealed class SkillTurntableTable : XConfig
{
    public int ID;
    public int Key;
    [XRange(1, 2)]
    public int Type;
    public int ItemID;
    /// <summary>
    /// A share, not a percentage: 30 in a total of 120 is one in four.
    /// </summary>
    [XRange(1, 1000000)]
    public int Weight;

    public static OrderedDictionary<int, SkillTurntableTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, SkillTurntableTable>(bytes);
    public static List<SkillTurntableTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, SkillTurntableTable>(bytes);
}

public sealed class SkillTurntableTsv : XTsvHolder<int, SkillTurntableTable>
{
    public SkillTurntableTsv(byte[]? bytes) : base(bytes) { }
}
