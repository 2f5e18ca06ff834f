using Platform;

namespace XFramework;

/// <summary>
/// Queue pool of battle data records: the record recycled longest ago is reused first.
/// A record made with its constructor, or one already returned, is refused by <see cref="Recycle"/>.
/// </summary>
public static class XDataPool<T> where T : XDataBase, new()
{
    static readonly Queue<T> _pool = new();

    static XDataPool() => GameHost.ResetHandlers += _pool.Clear;

    public static int IdleCount => _pool.Count;

    public static T GetData()
    {
        var data = _pool.Count == 0 ? new T() : _pool.Dequeue();
        data.Init();
        data.bRecycled = false;
        return data;
    }

    public static void Recycle(T data)
    {
        if (data.bRecycled) return;
        _pool.Enqueue(data);
        data.bRecycled = true;
    }
}
