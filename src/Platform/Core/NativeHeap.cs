using System.Runtime;
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// Gives memory back to the system once a screen's loading is over: a full, compacting collection that returns the
/// collector's free space, then, on Linux, the C heap's free pages (decoded images and other large blocks freed below
/// live ones stay mapped otherwise). It blocks for a few milliseconds: call it behind a loading view or in a quiet moment.
/// </summary>
public static class NativeHeap
{
    public static void Trim()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNative();
    }

    /// <summary>Only the C heap's free pages (a millisecond or two): after freeing textures, for example.</summary>
    public static void TrimNative()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = MallocTrim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>Blocks from this size up get pages of their own, given back to the system when freed.</summary>
    public const int OwnPagesFrom = 1 << 20;

    /// <summary>
    /// On Linux, has the C heap give every block of <see cref="OwnPagesFrom"/> or more (decoded images, the renderer's
    /// textures) pages of its own, returned to the system the moment it is freed. By default the heap raises that
    /// size to the largest block freed so far (an atlas's 30 MB of pixels), after which freed images stay resident
    /// until a trim. Call once at start, before the window opens.
    /// </summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = MallOpt(MmapThreshold, OwnPagesFrom); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    const int MmapThreshold = -3;

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int MallOpt(int param, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int MallocTrim(nuint pad);
}
