namespace XFramework;

/// <summary>
/// Queue pool of battle data records: the record recycled longest ago is reused first.
/// A record made with its constructor, or one already returned, is refused by <see cref="Recycle"/>.
/// </summary>
public static class XDataPool<T> where T : XDataBase, new()
{
    static Queue<T>? _pool;
    static readonly PerTypeState s_state = new(() => _pool = null);

    public static int IdleCount => _pool?.Count ?? 0;

    /// <summary>Made on first use; a new host starts with none.</summary>
    static Queue<T> Pool => _pool ?? Made();

    static Queue<T> Made()
    {
        s_state.Enrol();
        return LazyInitializer.EnsureInitialized(ref _pool, () => new Queue<T>());
    }

    public static T GetData()
    {
        var pool = Pool;
        var data = pool.Count == 0 ? new T() : pool.Dequeue();
        data.Init();
        data.bRecycled = false;
        return data;
    }

    public static void Recycle(T data)
    {
        if (data.bRecycled) return;
        Pool.Enqueue(data);
        data.bRecycled = true;
    }
}
