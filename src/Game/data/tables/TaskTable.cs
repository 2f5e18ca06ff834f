namespace XTsv;

/// <summary>A task of the daily, weekly or novice list, or an achievement chain; the local server grants from these rows.</summary>
public sealed class TaskTable : XConfig
{
    public int ID;
    /// <summary>1 daily, 2 weekly, 3 novice challenge, 4 achievement chain.</summary>
    [XRange(1, 4)]
    public int List;
    /// <summary>The novice challenge's day of the task (1-7), 0 elsewhere.</summary>
    [XRange(0, 7)]
    public int Day;
    public string Kind = null!;
    [XRange(1, 1_000_000)]
    public int Target;
    public int Integral;
    [XPairs]
    public int[][] Reward = null!;
    /// <summary>The text id of the task's description (a screen text: the task screens show it).</summary>
    public int Text;
    /// <summary>The steps of an achievement chain.</summary>
    public int Steps;

    public static OrderedDictionary<int, TaskTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, TaskTable>(bytes);
    public static List<TaskTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, TaskTable>(bytes);
}

public sealed class TaskTsv : XTsvHolder<int, TaskTable>
{
    public TaskTsv(byte[]? bytes) : base(bytes) { }
}
