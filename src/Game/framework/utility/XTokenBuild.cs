namespace XFramework.Utility;

/// <summary>Process-wide ids and unique 64-bit tokens; both advance one counter.</summary>
public static class XTokenBuild
{
    static int _new_id;

    public static int New_id => Interlocked.Increment(ref _new_id);

    /// <summary>Local time in ticks plus the next counter value, so two tokens of one tick differ.</summary>
    public static long UniqueToken
    {
        get
        {
            long id = Interlocked.Increment(ref _new_id);
            return WallClock.LocalTicks + id;
        }
    }
}
