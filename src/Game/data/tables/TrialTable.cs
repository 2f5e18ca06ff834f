/*
 * Sets up each trial difficulty by linking a chapter, its bosses and its map effects from three
 * other tables. Rows come from the static methods or through TrialTsv.
 */
namespace XTsv;

/// <summary>One difficulty of one trial.</summary>
public sealed class TrialTable : XConfig
{
    public int ID;
    /// <summary>
    /// Holds a ChapterTable ID, despite the name.
    /// </summary>
    [XRef(typeof(ChapterTable), AllowZero = false)]
    public int lv;
    public int key;
    public int ResourceSpawnId;
    public int LvUpdateType;
    [XRange(1, 3)]
    public int ReviveType;
    [XRange(0, 10)]
    public int ReviveCount;
    [XRef(typeof(MonsterTable), AllowZero = false)]
    public int[] BossIds = null!;
    [XRef(typeof(MonsterTable), AllowZero = false)]
    public int[] ExtraBossIds = null!;
    /// <summary>
    /// Ids in MapBuffTable. An empty cell gives no effects, whereas 0 is not a valid entry.
    /// </summary>
    [XRef(typeof(MapBuffTable), AllowZero = false)]
    public int[] DebuffId = null!;
    [XPairs]
    public int[][] Reward = null!;

    public static OrderedDictionary<int, TrialTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, TrialTable>(bytes);
    public static List<TrialTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, TrialTable>(bytes);
}

public sealed class TrialTsv : XTsvHolder<int, TrialTable>
{
    public TrialTsv(byte[]? bytes) : base(bytes) { }
}
