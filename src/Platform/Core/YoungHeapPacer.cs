namespace Platform;

/// <summary>
/// Collects the youngest generation once <see cref="Budget"/> bytes were allocated since the last collection of it.
/// The runtime sizes that generation from the processor's cache (tens of megabytes on a desktop): at a frame's few
/// kilobytes a battle then runs for a minute without a collection, and every byte it allocates takes fresh pages, so
/// the working set climbs by the whole budget. Collected sooner, the same pages are used again; each collection
/// finds only the last few frames' objects and takes a millisecond or two. Call once a frame, at its end.
/// </summary>
public sealed class YoungHeapPacer
{
    public const long Budget = 2L << 20;

    long _allocatedAt;
    int _collections = -1;

    /// <summary>Whether to collect now, given the bytes allocated so far and the collections of generation 0 so far.</summary>
    public bool Due(long allocated, int collections)
    {
        if (collections != _collections)
        {
            // The runtime collected (or this is the first call): count from here.
            _collections = collections;
            _allocatedAt = allocated;
            return false;
        }
        return allocated - _allocatedAt >= Budget;
    }

    /// <summary>Collects generation 0 when it is due (the frame-end hook).</summary>
    public void AfterFrame(GameHost _)
    {
        if (!Due(GC.GetTotalAllocatedBytes(false), GC.CollectionCount(0))) return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }
}
