/*
 * Lays out when, where and how strongly monsters appear in a chapter. Rows refer to MonsterTable
 * by ID, and reach callers through the static methods or MonsterSpawnTsv.
 */
namespace XTsv;

/// <summary>One row of a chapter's wave timetable.</summary>
public sealed class MonsterSpawnTable : XConfig
{
    public int ID;
    public int MonsterGroupId;
    /// <summary>
    /// Milliseconds, like Interval and TotalTime, so 90000 is a minute and a half.
    /// </summary>
    [XUnit(XUnit.Milliseconds)]
    public int Time;
    public byte Type;
    /// <summary>
    /// Zero ids are not allowed. XBinaryReader.Convert writes an empty item as 0, so 5||7 yields 5,
    /// 0, 7 and breaks this rule, while an empty cell yields no items.
    /// </summary>
    [XRef(typeof(MonsterTable), AllowZero = false)]
    public int[] MonsterIds = null!;
    /// <summary>
    /// Whole percents, so 150 means 1.5; the fields of this name in MonsterTable and HeroTable are
    /// fractions.
    /// </summary>
    [XUnit(XUnit.Percent)]
    public int AtkPercent;
    [XUnit(XUnit.Percent)]
    public int DefPercent;
    [XUnit(XUnit.Percent)]
    public int HPPercent;
    [XUnit(XUnit.Milliseconds)]
    public int Interval;
    [XRange(0, 300)]
    public int[] SpawnCounts = null!;
    [XRange(0, 300)]
    public int[] MaxCounts = null!;
    [XUnit(XUnit.Milliseconds)]
    public int TotalTime;
    public byte GroupPosType;
    [XRange(0, 10)]
    public float Distance;
    [XRange(0, 100)]
    public float MaxDistance;
    [XText]
    public int TipMsgId;
    [XRange(0, 1)]
    public byte IsCameraSc;
    [XRange(0, 50)]
    public float CameraSc;

    public static OrderedDictionary<int, MonsterSpawnTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, MonsterSpawnTable>(bytes);
    public static List<MonsterSpawnTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, MonsterSpawnTable>(bytes);
}

public sealed class MonsterSpawnTsv : XTsvHolder<int, MonsterSpawnTable>
{
    public MonsterSpawnTsv(byte[]? bytes) : base(bytes) { }
}
