/*
 * Brings in the unlock rules of lobby features through XTableCodec, or through FunOpenTsv, which
 * only forwards the bytes to its base.
 */
namespace XTsv;

/// <summary>Unlock rule of a lobby feature.</summary>
public sealed class FunOpenTable : XConfig
{
    public int ID;
    [XText]
    public int NameID;
    [XText]
    public int DesID;
    public int OpenType;
    /// <summary>
    /// Can have zero elements: XBinaryReader.Convert writes an empty array cell as a count of 0.
    /// </summary>
    public int[] OpenData = null!;

    public static OrderedDictionary<int, FunOpenTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, FunOpenTable>(bytes);
    public static List<FunOpenTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, FunOpenTable>(bytes);
}

public sealed class FunOpenTsv : XTsvHolder<int, FunOpenTable>
{
    public FunOpenTsv(byte[]? bytes) : base(bytes) { }
}
