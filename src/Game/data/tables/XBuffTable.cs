/*
 * Declares a row class whose public fields are the file's columns, so reordering them changes the
 * byte layout and the first, Id, is the key; the holder decodes the whole table as it is
 * constructed.
 */
namespace XTsv;

/// <summary>A buff of a hero, a monster or an equipment piece.</summary>
public sealed class XBuffTable : XConfig
{
    public int Id;
    public int Type;
    public int GroupId;
    public float[] Param = null!;
    public int EXParam;
    public bool Only;
    public int Lv;
    public string[] FxPath = null!;
    public int[][] Attribute = null!;

    public static OrderedDictionary<int, XBuffTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, XBuffTable>(bytes);
    public static List<XBuffTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, XBuffTable>(bytes);
}

public sealed class XBuffTsv : XTsvHolder<int, XBuffTable>
{
    public XBuffTsv(byte[]? bytes) : base(bytes) { }
}
