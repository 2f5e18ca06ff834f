namespace XFramework;

/// <summary>Descriptor of one block: where it starts, how much of it is used and whether it is lent.</summary>
public struct XBufferBlock
{
    /// <summary>Bytes a descriptor counts for in the pool's memory statistic.</summary>
    public const int StatSize = 17;

    public int offset;
    public int size;
    public int capacity;
    /// <summary>Index in the pool's descriptor table; -1 for a separate array.</summary>
    public int blockIndex;
    public bool inUse;
}
