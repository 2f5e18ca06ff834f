using System.Runtime;

namespace Game.Flow;

/// <summary>
/// While a battle runs the collector avoids full blocking collections (SustainedLowLatency), so a battle
/// frame pays for young-generation collections only; the mode the game had before is restored when the
/// battle is left; the build ends with one compacting collection (<see cref="SettleHeap"/>). Entering twice keeps the first saved mode. A collector without background collections
/// (concurrent collection off) keeps its mode. While the battle stands paused behind a pop-up (a level-up choice, a
/// wheel, the revive) the young generations are collected once (<see cref="Frame"/>), so the collections the
/// battle's running frames would meet come that much later: a paused frame draws a still battle and has time to spare.
/// </summary>
public static class BattleGcLatency
{
    static GCLatencyMode? _before;

    // A new host starts a new run: a battle the last one never left gives its mode back.

    public static bool Active => _before != null;

    /// <summary>The paused frame in a row that collects: late enough that a pop-up's opening frames are drawn.</summary>
    public const int PausedFramesBeforeCollecting = 8;

    /// <summary>Bytes allocated since the last collection below which a pause collects nothing (too little to be worth it).</summary>
    public const long PauseCollectBytes = 1 << 20;

    static int s_pausedFrames, s_collectionsSeen = -1;
    static long s_allocatedAtCollection;

    /// <summary>Collections this process made in battle pauses (a reading for the perf log and the tests).</summary>
    public static int PauseCollections { get; private set; }

    /// <summary>
    /// A battle frame: on the <see cref="PausedFramesBeforeCollecting"/>th paused frame in a row, with at least
    /// <see cref="PauseCollectBytes"/> allocated since the last collection, collects generations 0 and 1; nothing
    /// outside a battle.
    /// </summary>
    public static void Frame(bool paused)
    {
        if (_before == null) return;
        int seen = GC.CollectionCount(0);
        if (seen != s_collectionsSeen)
        {
            s_collectionsSeen = seen;
            s_allocatedAtCollection = GC.GetTotalAllocatedBytes();
        }
        if (!paused)
        {
            s_pausedFrames = 0;
            return;
        }
        if (++s_pausedFrames != PausedFramesBeforeCollecting || GC.GetTotalAllocatedBytes() - s_allocatedAtCollection < PauseCollectBytes) return;
        GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: false);
        PauseCollections++;
    }

    public static void Enter()
    {
        if (_before != null) return;
        _before = GCSettings.LatencyMode;
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        if (GCSettings.LatencyMode != GCLatencyMode.SustainedLowLatency)
            Platform.Log.Info("Battle: the collector has no background collections here; its latency mode stays " + _before);
    }

    /// <summary>
    /// A compacting full collection behind the loading view, at the end of a battle's build: what the build made and
    /// keeps (pools, views, layouts) reaches the oldest generation at once, so the battle's young collections find
    /// little to promote and stay short; the collector's and the C heap's free pages (the atlases' decoded pixels,
    /// freed once uploaded) go back to the system.
    /// </summary>
    public static void SettleHeap() => Platform.NativeHeap.Trim();

    public static void Leave()
    {
        s_pausedFrames = 0;
        if (_before is not { } mode) return;
        _before = null;
        GCSettings.LatencyMode = mode;
    }
}
