/*
 * Defines the chapter rows: map, monster groups, stat percentages, rewards, patrol and revive
 * settings. The static methods decode bytes through XTableCodec, and ChapterTsv passes its bytes
 * to the shared holder base. The attributes declare each column's unit, range or target table; the
 * fields themselves enforce nothing.
 */
namespace XTsv;

/// <summary>One chapter of the main line (trials borrow theirs from here).</summary>
public sealed class ChapterTable : XConfig
{
    public int ID;
    public string MapId = null!;
    [XRange(1, 50)]
    public float DefCameraSize;
    public byte Type;
    public int[] MonsterGroupIds = null!;
    public int ResourceSpawnId;
    public int LvUpId;
    /// <summary>
    /// Percentages, like the two below: 150 means a factor of 1.5, so divide by 100 before
    /// multiplying.
    /// </summary>
    [XUnit(XUnit.Percent)]
    public int AtkPercent;
    [XUnit(XUnit.Percent)]
    public int DefPercent;
    [XUnit(XUnit.Percent)]
    public int HPPercent;
    [XRef(typeof(ItemTable))]
    public int FirstCoinBox;
    [XPairs]
    public int[][] FirstExps = null!;
    public int LvUpdateType;
    [XPairs]
    public int[][] CompleteRewardIds = null!;
    [XPairs]
    public int[][] RewardIds = null!;
    [XUnit(XUnit.Seconds)]
    public int Time1;
    [XPairs]
    public int[][] Rewards1 = null!;
    [XUnit(XUnit.Seconds)]
    public int Time2;
    [XPairs]
    public int[][] Rewards2 = null!;
    [XUnit(XUnit.Seconds)]
    public int Time3;
    [XPairs]
    public int[][] Rewards3 = null!;
    [XRef(typeof(DropPackageTable))]
    public int[] BossRewardIds = null!;
    [XRange(0, 100000)]
    public int PlaceCoin;
    [XRange(0, 100000)]
    public int PlaceExp;
    public int[] PlaceDropIds = null!;
    /// <summary>
    /// Carries no XPairs mark, unlike the other nested lists of this row.
    /// </summary>
    public int[][] PatrolRewards = null!;
    /// <summary>
    /// Minutes, whereas Time1 to Time3 are seconds: 2 here equals 120 there.
    /// </summary>
    [XUnit(XUnit.Minutes)]
    public int MaxTime;
    /// <summary>
    /// A row made with new holds 0, which lies outside this range.
    /// </summary>
    [XRange(1, 3)]
    public short ReviveType;
    [XRange(0, 10)]
    public short ReviveCount;
    [XText]
    public int MapName;
    [XText]
    public int MapDes;

    public static OrderedDictionary<int, ChapterTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, ChapterTable>(bytes);
    public static List<ChapterTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, ChapterTable>(bytes);
}

public sealed class ChapterTsv : XTsvHolder<int, ChapterTable>
{
    public ChapterTsv(byte[]? bytes) : base(bytes) { }
}
