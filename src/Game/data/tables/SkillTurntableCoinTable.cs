/*
 * Loads the coin bonuses of the lucky chest's reel, by key or as a list, with
 * SkillTurntableCoinTsv as the holder form.
 */
namespace XTsv;

/// <summary>Coin bonus of the lucky-chest reel by number of prizes drawn.</summary>
public sealed class SkillTurntableCoinTable : XConfig
{
    public int ID;
    [XRange(1, 5)]
    public int Match;
    [XRange(0, 1000000)]
    public int Num;
    /// <summary>
    /// The lower bound of 1 keeps the sum over one or more rows above zero.
    /// </summary>
    [XRange(1, 1000000)]
    public int Weight;

    public static OrderedDictionary<int, SkillTurntableCoinTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, SkillTurntableCoinTable>(bytes);
    public static List<SkillTurntableCoinTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, SkillTurntableCoinTable>(bytes);
}

public sealed class SkillTurntableCoinTsv : XTsvHolder<int, SkillTurntableCoinTable>
{
    public SkillTurntableCoinTsv(byte[]? bytes) : base(bytes) { }
}
