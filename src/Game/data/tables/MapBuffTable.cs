/*
 * Lists the map effects that TrialTable.DebuffId refers to; the bytes go through XTableCodec or
 * the MapBuffTsv holder.
 */
namespace XTsv;

/// <summary>A map effect of a trial.</summary>
public sealed class MapBuffTable : XConfig
{
    public int ID;
    public int Type;
    /// <summary>
    /// Inner arrays can differ in length: a cell of 1_2|3 becomes {1, 2} and {3}.
    /// </summary>
    public int[][] Value = null!;
    public byte State;
    [XText]
    public int LanguageId;
    [XText]
    public int LanguageDesId;
    public string Icon = null!;

    public static OrderedDictionary<int, MapBuffTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, MapBuffTable>(bytes);
    public static List<MapBuffTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, MapBuffTable>(bytes);
}

public sealed class MapBuffTsv : XTsvHolder<int, MapBuffTable>
{
    public MapBuffTsv(byte[]? bytes) : base(bytes) { }
}
