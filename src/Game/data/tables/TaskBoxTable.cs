namespace XTsv;

/// <summary>A points box of a task list (the list as in <see cref="TaskTable.List"/>), opened once the claimed tasks reach its points.</summary>
public sealed class TaskBoxTable : XConfig
{
    public int ID;
    [XRange(1, 3)]
    public int List;
    public int BoxId;
    [XRange(1, 100_000)]
    public int Integral;
    [XPairs]
    public int[][] Reward = null!;

    public static OrderedDictionary<int, TaskBoxTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, TaskBoxTable>(bytes);
    public static List<TaskBoxTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, TaskBoxTable>(bytes);
}

public sealed class TaskBoxTsv : XTsvHolder<int, TaskBoxTable>
{
    public TaskBoxTsv(byte[]? bytes) : base(bytes) { }
}
