/*
 * Supplies evolution steps from packed bytes, either straight from the static methods or through
 * EvolveTsv.
 */
namespace XTsv;

/// <summary>One step of the two evolution ladders.</summary>
public sealed class EvolveTable : XConfig
{
    public int ID;
    public int type;
    public int lv;
    public int[] add = null!;
    public int skill;
    /// <summary>
    /// A flat array, unlike EquipLvUpConsumeTable.consume, so code that walks one cost shape cannot
    /// take the other.
    /// </summary>
    public int[] consume = null!;
    public int lvLimits;
    [XText]
    public int localization;

    public static OrderedDictionary<int, EvolveTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, EvolveTable>(bytes);
    public static List<EvolveTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, EvolveTable>(bytes);
}

public sealed class EvolveTsv : XTsvHolder<int, EvolveTable>
{
    public EvolveTsv(byte[]? bytes) : base(bytes) { }
}
