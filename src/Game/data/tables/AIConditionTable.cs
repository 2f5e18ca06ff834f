namespace XTsv;

/// <summary>One condition of an AI expression: a timer, a distance or death.</summary>
public sealed class AIConditionTable : XConfig
{
    public int ID;
    [XRange(1, 3)]
    public byte Type;
    public float Value;

    public static OrderedDictionary<int, AIConditionTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, AIConditionTable>(bytes);
    public static List<AIConditionTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, AIConditionTable>(bytes);
}

public sealed class AIConditionTsv : XTsvHolder<int, AIConditionTable>
{
    public AIConditionTsv(byte[]? bytes) : base(bytes) { }
}
