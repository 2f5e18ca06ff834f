using System.Runtime;

namespace Game.Flow;

/// <summary>
/// While a battle runs the collector avoids full blocking collections (SustainedLowLatency), so a battle
/// frame pays for young-generation collections only; the mode the game had before is restored when the
/// battle is left; the build ends with one compacting collection (<see cref="SettleHeap"/>). Entering twice keeps the first saved mode. A collector without background collections
/// (concurrent collection off) keeps its mode.
/// </summary>
public static class BattleGcLatency
{
    static GCLatencyMode? _before;

    // A new host starts a new run: a battle the last one never left gives its mode back.

    public static bool Active => _before != null;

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
        if (_before is not { } mode) return;
        _before = null;
        GCSettings.LatencyMode = mode;
    }
}
