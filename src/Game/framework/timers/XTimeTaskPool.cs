/*
 * GetTask takes the longest idle task or makes a new one, and XTimeTask.Recycle puts it back; the
 * queue is created on first use and dropped by Reset and Clear.
 */
namespace XFramework;

/// <summary>Idle repeating tasks, reused oldest first.</summary>
public static class XTimeTaskPool
{
    static Queue<XTimeTask>? _pool;

    internal static void Reset() => _pool = null;

    public static int IdleCount => _pool?.Count ?? 0;

    public static XTimeTask GetTask()
    {
        _pool ??= new Queue<XTimeTask>();
        return _pool.Count == 0 ? new XTimeTask() : _pool.Dequeue();
    }

    public static void Recycle(XTimeTask args) => (_pool ??= new Queue<XTimeTask>()).Enqueue(args);

    public static void Clear()
    {
        _pool?.Clear();
        _pool = null;
    }
}
