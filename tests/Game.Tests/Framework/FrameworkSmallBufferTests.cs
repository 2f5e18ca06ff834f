/*
 * Tests the pool that cuts one shared array into fixed-size blocks, and the small buffers that
 * live in those blocks. A buffer gets a block from GetBlock, moves to a larger one as Add fills
 * it, falls back to an array of its own when no block fits, and gives its storage up through
 * ReturnBlock. The expected offsets follow from the block tables, so changing a table changes
 * those numbers. XSeqList, a flat list addressed by row and column, is covered at the end.
 */
using XFramework;

namespace Game.Tests.Framework;

public class FrameworkSmallBufferTests
{
    /// <summary>
    /// Each entry is block size, then block count. The classes take 4*512 = 2,048, 8*1,024 = 8,192
    /// and 16*1,024 = 16,384 slots, so they start at 0, 2,048 and 10,240 and end at 26,624.
    /// </summary>
    static XBlockInfo[] BusTable() => new[] { new XBlockInfo(4, 512), new XBlockInfo(8, 1024), new XBlockInfo(16, 1024) };

    static XSmallBufferPool<int> BusPool()
    {
        var pool = new XSmallBufferPool<int>();
        pool.Init(BusTable(), 4);
        return pool;
    }

    [Fact]
    public void Init_lays_the_classes_out_one_after_the_other()
    {
        // TotalCount is static and may already include other pools of this type, so only the
        // difference is compared.
        int before = XSmallBufferPool<ComponentEventHandler>.TotalCount;
        var bus = new XEventMgr();
        bus.Init();
        var pool = bus.EventPool;
        Assert.Equal(26_624, pool.buffer.Length);
        Assert.Equal(2_560, pool.blocks.Length);
        Assert.Equal(150_016, XSmallBufferPool<ComponentEventHandler>.TotalCount - before);
        Assert.Equal((2_048, 512, 8), (pool.blocks[512].offset, pool.blocks[512].blockIndex, pool.blocks[512].capacity));
        // Block 1,536 is the first of size 16, after 512 + 1,024 smaller ones. The step of 341
        // visits k = 0, 341, 682 and 1,023, thus both ends of the class.
        for (int k = 0; k < 1024; k += 341)
            Assert.Equal(10_240 + 16 * k, pool.blocks[1536 + k].offset);

        var sb = new XSmallBuffer<ComponentEventHandler>();
        bus.GetBuffer(ref sb, 8);
        Assert.Equal((2_048, 8, 0), (sb.StartOffset, sb.Capacity, sb.Count));
        Assert.Equal(1, bus.GetAllocCount());
        for (int i = 0; i < 8; i++) Assert.Equal(default, sb[i]);
    }

    [Fact]
    public void Growth_moves_through_the_classes_then_to_separate_arrays()
    {
        var pool = BusPool();
        int allocBefore = XSmallBufferPool<int>.AllocSize;
        var sb = new XSmallBuffer<int>();
        pool.GetBlock(ref sb, 8, 0);
        int first = sb.StartOffset;
        pool.GetBlock(ref sb, 100, 0); // already holds a block: nothing changes
        Assert.Equal((first, 8), (sb.StartOffset, sb.Capacity));

        for (int i = 1; i <= 9; i++) sb.Add(i);
        // The ninth item overflows 8 slots, so the buffer moves to the first size-16 block and its
        // old block 512 becomes free.
        Assert.Equal((9, 16, 10_240), (sb.Count, sb.Capacity, sb.StartOffset));
        Assert.False(pool.blocks[512].inUse);
        Assert.Equal(1, pool.allocBlockCount);

        for (int i = 10; i <= 17; i++) sb.Add(i);
        // Item 17 exceeds the largest class. Capacity doubles to 32 in a separate array, marked by
        // block index -1 and offset 0, and the pool block is given back.
        Assert.Equal((17, 32, -1, 0), (sb.Count, sb.Capacity, sb.XBufferBlock.blockIndex, sb.StartOffset));
        Assert.Equal(32, XSmallBufferPool<int>.AllocSize - allocBefore);
        Assert.Equal(0, pool.allocBlockCount);
        for (int i = 0; i < 17; i++) Assert.Equal(i + 1, sb[i]);

        pool.ReturnBlock(ref sb);
        pool.ReturnBlock(ref sb); // a second return frees nothing
        Assert.Equal((false, 0, 0), (sb.IsInit, sb.Count, pool.allocBlockCount));
    }

    [Fact]
    public void Requests_fall_to_the_next_class_and_reuse_the_lowest_free_block()
    {
        var pool = new XSmallBufferPool<int>();
        pool.Init(new[] { new XBlockInfo(4, 2), new XBlockInfo(8, 1) }, 4);
        var a = new XSmallBuffer<int>(); var b = new XSmallBuffer<int>(); var c = new XSmallBuffer<int>(); var d = new XSmallBuffer<int>();
        pool.GetBlock(ref a, 4, 10);
        // The requested count of 10 is cut to the capacity of 4.
        Assert.Equal(4, a.Count);
        // A request for 3 takes a size-4 block, which uses up that class.
        pool.GetBlock(ref b, 3, 0);
        pool.GetBlock(ref c, 4, 0);
        Assert.Equal((8, 8), (c.StartOffset, c.Capacity)); // size 4 full: the size-8 block serves
        pool.GetBlock(ref d, 2, 1);
        Assert.Equal((-1, 2, 1), (d.XBufferBlock.blockIndex, d.Capacity, d.Count)); // everything taken

        pool.ReturnBlock(ref a);
        var e = new XSmallBuffer<int>();
        pool.GetBlock(ref e, 1, 0);
        Assert.Equal(0, e.StartOffset);
        // Blocks of b, c and e count; d has its own array and does not.
        Assert.Equal(3, pool.allocBlockCount);
    }

    [Fact]
    public void Remove_and_clear_keep_the_block()
    {
        var pool = BusPool();
        var sb = new XSmallBuffer<int>();
        Assert.Equal((0, false, false), (sb.Count, sb.Remove(1), sb.Contains(1)));
        sb.Add(5);
        Assert.Equal(0, sb.Count); // no block: ignored

        pool.GetBlock(ref sb, 4, 0);
        foreach (var v in new[] { 1, 2, 1, 3 }) sb.Add(v);
        Assert.True(sb.Remove(1));
        // Remove takes out the first match and closes the gap, keeping the order.
        Assert.Equal(new[] { 2, 1, 3 }, Enumerable.Range(0, sb.Count).Select(i => sb[i]));
        // An index equal to Count is out of range and ignored.
        sb.RemoveAt(sb.Count);
        Assert.Equal(3, sb.Count);
        sb.RemoveAt(1);
        Assert.Equal(new[] { 2, 3 }, Enumerable.Range(0, sb.Count).Select(i => sb[i]));
        Assert.False(sb.Contains(1));
        Assert.Equal(2, sb[(uint)0]);

        sb.Clear();
        Assert.Equal((true, 0), (sb.IsInit, sb.Count));
    }

    [Fact]
    public void Collision_targets_compare_by_all_fields()
    {
        var pool = new XSmallBufferPool<XCollisionTarget>();
        pool.Init(new[] { new XBlockInfo(4, 128), new XBlockInfo(8, 512) }, 4);
        // 4*128 + 8*512 = 4,608.
        Assert.Equal(4_608, pool.buffer.Length);
        var sb = new XSmallBuffer<XCollisionTarget>();
        pool.GetBlock(ref sb, 4, 0);
        sb.Add(new XCollisionTarget { TargetID = 7, HurtCount = 1 });
        Assert.False(sb.Contains(new XCollisionTarget { TargetID = 7 }));
        Assert.True(sb.Contains(new XCollisionTarget { TargetID = 7, HurtCount = 1 }));
    }

    [Fact]
    public void Seq_list_addresses_rows_by_dimension()
    {
        var list = new XSeqList<int>();
        Assert.Equal((2, 1, 2), (list.Dim, list.Count, list.Length));
        list.Reset(3, 4);
        Assert.Equal(12, list.Length);
        list[1, 2] = 9;
        var view = new XSeqListRef<int>(Enumerable.Range(0, 12).ToList(), 3);
        // Row 1 of width 3, column 2 is element 1*3 + 2 = 5.
        Assert.Equal(5, view[1, 2]);
        Assert.Equal(9, list[1, 2]);
    }
}
