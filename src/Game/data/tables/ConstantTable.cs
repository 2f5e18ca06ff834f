/*
 * Stores integer lists under a string key, so the codec calls and the holder all take string as
 * their key type.
 */
namespace XTsv;

/// <summary>A named number or list of numbers.</summary>
public sealed class ConstantTable : XConfig
{
    public string ID = null!;
    /// <summary>
    /// A single number is also stored as an array, with one element.
    /// </summary>
    public int[] Value = null!;

    public static OrderedDictionary<string, ConstantTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<string, ConstantTable>(bytes);
    public static List<ConstantTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<string, ConstantTable>(bytes);
}

public sealed class ConstantTsv : XTsvHolder<string, ConstantTable>
{
    public ConstantTsv(byte[]? bytes) : base(bytes) { }
}
