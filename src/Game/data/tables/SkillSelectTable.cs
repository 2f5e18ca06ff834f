/*
 * Supplies the weighted groups of the level-up offer, through XTableCodec or the SkillSelectTsv
 * holder.
 */
namespace XTsv;

/// <summary>A group of the level-up offer.</summary>
public sealed class SkillSelectTable : XConfig
{
    public int ID;
    public int LvUpdateType;
    public byte TbType;
    [XRange(1, 100000000)]
    public int SKillGroupId;
    [XRange(1, 10000)]
    public short Weight;
    /// <summary>
    /// Added to Weight it can reach 20000, which fits a short, but four weights of 10000 make 40000
    /// and do not, so sum into an int.
    /// </summary>
    [XRange(0, 10000)]
    public short UpAddWeight;

    public static OrderedDictionary<int, SkillSelectTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, SkillSelectTable>(bytes);
    public static List<SkillSelectTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, SkillSelectTable>(bytes);
}

public sealed class SkillSelectTsv : XTsvHolder<int, SkillSelectTable>
{
    public SkillSelectTsv(byte[]? bytes) : base(bytes) { }
}
