/*
 * Describes monster behaviour as rows with an int key, which XTableCodec decodes from bytes into a
 * dictionary or a list, while the holder hands its bytes to its base class.
 */
namespace XTsv;

/// <summary>Monster behaviour: default movement and the condition/skill expressions of one AI.</summary>
public sealed class AIActionTable : XConfig
{
    public int ID;
    /// <summary>
    /// The null! only quiets the compiler: a row made with new holds null here until something
    /// fills it.
    /// </summary>
    public int[] DefState = null!;
    public string Trigger = null!;
    public string Action1 = null!;
    public string Condition1 = null!;
    public string Action2 = null!;
    public string Condition2 = null!;

    public static OrderedDictionary<int, AIActionTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, AIActionTable>(bytes);
    public static List<AIActionTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, AIActionTable>(bytes);
}

public sealed class AIActionTsv : XTsvHolder<int, AIActionTable>
{
    public AIActionTsv(byte[]? bytes) : base(bytes) { }
}
