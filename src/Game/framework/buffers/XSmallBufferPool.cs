namespace XFramework;

/// <summary>
/// Serves small growable arrays of plain records from one backing array cut into
/// fixed blocks of a few size classes. A request that no free block fits gets a
/// separate array of exactly the requested size.
/// </summary>
public class XSmallBufferPool<T>
{
    /// <summary>Bytes reserved by every pool of this element type (descriptors plus elements).</summary>
    public static int TotalCount;
    /// <summary>Elements of the separate arrays made because no block fitted.</summary>
    public static int AllocSize;

    public T[] buffer = Array.Empty<T>();
    public XBufferBlock[] blocks = Array.Empty<XBufferBlock>();
    public XBlockInfo[]? blockInitRef;
    public int allocBlockCount;
    // Per size class, the lowest block index that may be free: every block of the class below it is in use,
    // so a request starts its search there instead of at the class's first block.
    int[] _firstFree = [];

    /// <summary>Lays the classes out one after the other, each class's blocks contiguous.</summary>
    public void Init(XBlockInfo[] blockInit, int tSize)
    {
        int elements = 0, descriptors = 0;
        foreach (var bi in blockInit) { elements += bi.size * bi.count; descriptors += bi.count; }
        buffer = new T[elements];
        blocks = new XBufferBlock[descriptors];
        int n = 0, offset = 0;
        foreach (var bi in blockInit)
        {
            for (int k = 0; k < bi.count; k++, n++)
            {
                blocks[n] = new XBufferBlock { offset = offset, size = 0, capacity = bi.size, blockIndex = n, inUse = false };
                offset += bi.size;
            }
        }
        blockInitRef = blockInit;
        _firstFree = new int[blockInit.Length];
        for (int c = 0, at = 0; c < blockInit.Length; at += blockInit[c].count, c++) _firstFree[c] = at;
        TotalCount += XBufferBlock.StatSize * descriptors + tSize * elements;
    }

    /// <summary>Gives <paramref name="sb"/> a block of at least <paramref name="size"/> elements; nothing when it has one.</summary>
    public void GetBlock(ref XSmallBuffer<T> sb, int size, int initSize)
    {
        if (sb.bufferRef != null) return;
        InnerGetBlock(ref sb, size, initSize);
    }

    /// <summary>Moves <paramref name="sb"/> to a new block of at least <paramref name="size"/> elements with Count 0.</summary>
    public void ExpandBlock(ref XSmallBuffer<T> sb, int size) => InnerGetBlock(ref sb, size, 0);

    public void ReturnBlock(ref XSmallBuffer<T> sb)
    {
        if (sb.bufferRef == null) return;
        int index = sb.XBufferBlock.blockIndex;
        if (index >= 0 && index < blocks.Length)
        {
            blocks[index] = new XBufferBlock
            {
                offset = sb.XBufferBlock.offset,
                size = 0,
                capacity = sb.XBufferBlock.capacity,
                blockIndex = index,
                inUse = false,
            };
            allocBlockCount -= 1;
            FreedAt(index);
        }
        sb.debugName = "";
        sb.poolRef = null;
        sb.bufferRef = null;
        sb.debugBuffer = null;
    }

    /// <summary>The block search: true when a pool block was taken, else a separate-array descriptor.</summary>
    public bool InnerGetBlock(ref XBufferBlock block, int size, int initSize)
    {
        var table = blockInitRef;
        if (table != null)
        {
            int start = 0;
            for (int c = 0; c < table.Length; c++)
            {
                var bi = table[c];
                int end = start + bi.count;
                if (bi.size >= size)
                {
                    int from = c < _firstFree.Length ? Math.Max(start, _firstFree[c]) : start;
                    for (int i = from; i < end; i++)
                    {
                        if (blocks[i].inUse) continue;
                        blocks[i].inUse = true;
                        blocks[i].size = Math.Min(initSize, blocks[i].capacity);
                        block = blocks[i];
                        allocBlockCount += 1;
                        if (c < _firstFree.Length) _firstFree[c] = i + 1;
                        return true;
                    }
                    if (c < _firstFree.Length) _firstFree[c] = end;
                }
                start = end;
            }
        }
        block = new XBufferBlock { offset = 0, size = Math.Min(initSize, size), capacity = size, blockIndex = -1, inUse = true };
        return false;
    }

    /// <summary>A returned block lowers its class's search start to it.</summary>
    void FreedAt(int index)
    {
        var table = blockInitRef;
        if (table == null) return;
        for (int c = 0, start = 0; c < table.Length && c < _firstFree.Length; start += table[c].count, c++)
        {
            if (index >= start + table[c].count) continue;
            if (index < _firstFree[c]) _firstFree[c] = index;
            return;
        }
    }

    /// <summary>Search, then attach the block (or a separate array) to the buffer.</summary>
    public void InnerGetBlock(ref XSmallBuffer<T> sb, int size, int initSize)
    {
        var bb = new XBufferBlock();
        if (InnerGetBlock(ref bb, size, initSize))
        {
            sb.Init(bb, this);
            Array.Clear(buffer, bb.offset, bb.capacity);
        }
        else
        {
            var separate = new T[bb.capacity];
            sb.Init(bb, this, separate);
            AllocSize += bb.capacity;
        }
    }
}
