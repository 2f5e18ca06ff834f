/*
 * Describes equipment by piece and quality; the rows come keyed or listed from the static methods,
 * or through EquipsTsv, whose base class receives the bytes.
 */
namespace XTsv;

/// <summary>One equipment piece at one quality.</summary>
public sealed class EquipsTable : XConfig
{
    public int ID;
    [XRange(1, 6)]
    public int Part;
    [XRange(1, 11)]
    public int Quality;
    [XRange(0, 1)]
    public int Issp;
    public int[] Upgrade = null!;
    public int[][] Attributes = null!;
    public int[] Skill = null!;
    public int[][] Add = null!;
    /// <summary>
    /// Has the same range as EquipLvUpConsumeTable.lv, so raise both together or the top levels
    /// have no valid cost row.
    /// </summary>
    [XRange(1, 1000)]
    public int MaxLv;
    public int Group;
    public int introduce;
    /// <summary>
    /// Each element is a text id, not the text.
    /// </summary>
    [XText]
    public int[] language = null!;
    public int sort;

    public static OrderedDictionary<int, EquipsTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, EquipsTable>(bytes);
    public static List<EquipsTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, EquipsTable>(bytes);
}

public sealed class EquipsTsv : XTsvHolder<int, EquipsTable>
{
    public EquipsTsv(byte[]? bytes) : base(bytes) { }
}
