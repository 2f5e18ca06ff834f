/*
 * Keeps sign-in days and activity gift boxes in one table, told apart by a column rather than by
 * separate row types.
 */
namespace XTsv;

/// <summary>A sign-in day or an activity gift box.</summary>
public sealed class DailyTable : XConfig
{
    public int ID;
    public int Type;
    public int Day;
    /// <summary>
    /// Declared as pairs; the list is null in a row made with new.
    /// </summary>
    [XPairs]
    public int[][] Reward = null!;

    public static OrderedDictionary<int, DailyTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, DailyTable>(bytes);
    public static List<DailyTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, DailyTable>(bytes);
}

public sealed class DailyTsv : XTsvHolder<int, DailyTable>
{
    public DailyTsv(byte[]? bytes) : base(bytes) { }
}
