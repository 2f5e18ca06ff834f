/*
 * States which box items a battle spawns, when and how often, with items taken from ItemTable; use
 * the static methods for the rows or ResourceSpawnTsv for a holder.
 */
namespace XTsv;

/// <summary>A box spawn rule of a battle.</summary>
public sealed class ResourceSpawnTable : XConfig
{
    public int ID;
    public int Key;
    /// <summary>
    /// Milliseconds, as is Interval: 1500 is a second and a half.
    /// </summary>
    [XUnit(XUnit.Milliseconds)]
    public int StartTime;
    [XUnit(XUnit.Milliseconds)]
    public int Interval;
    [XRange(0, 100)]
    public int Count;
    /// <summary>
    /// Ten-thousandths: 500 is 5% and 10000 is certain.
    /// </summary>
    [XUnit(XUnit.TenThousandths)]
    [XRange(0, 10000)]
    public int Prob;
    [XRef(typeof(ItemTable), AllowZero = false)]
    public int ItemId;
    [XRange(0, 100)]
    public float[] Distance = null!;
    public int MaxCount;

    public static OrderedDictionary<int, ResourceSpawnTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, ResourceSpawnTable>(bytes);
    public static List<ResourceSpawnTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, ResourceSpawnTable>(bytes);
}

public sealed class ResourceSpawnTsv : XTsvHolder<int, ResourceSpawnTable>
{
    public ResourceSpawnTsv(byte[]? bytes) : base(bytes) { }
}
