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

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int MallocTrim(nuint pad);
}
