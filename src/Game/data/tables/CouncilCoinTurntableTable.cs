/*
 * Lists weighted reel prizes, each pointing to an item row, and decodes them from bytes through
 * XTableCodec or the holder.
 */
namespace XTsv;

/// <summary>One prize of a coin box's reel.</summary>
public sealed class CouncilCoinTurntableTable : XConfig
{
    public int ID;
    public int Key;
    /// <summary>
    /// Zero is refused here, so a prize cannot stand for "no item".
    /// </summary>
    [XRef(typeof(ItemTable), AllowZero = false)]
    public int ItemID;
    /// <summary>
    /// With a minimum of 1, the weights of a non-empty reel add up to more than zero.
    /// </summary>
    [XRange(1, 1000000)]
    public int Weight;

    public static OrderedDictionary<int, CouncilCoinTurntableTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, CouncilCoinTurntableTable>(bytes);
    public static List<CouncilCoinTurntableTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, CouncilCoinTurntableTable>(bytes);
}

public sealed class CouncilCoinTurntableTsv : XTsvHolder<int, CouncilCoinTurntableTable>
{
    public CouncilCoinTurntableTsv(byte[]? bytes) : base(bytes) { }
}
