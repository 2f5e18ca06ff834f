namespace XFramework.Utility;

/// <summary>Process-wide ids and unique 64-bit tokens; both advance one counter.</summary>
public static class XTokenBuild
{
    static int _new_id;

    public static int New_id => Interlocked.Increment(ref _new_id);

    static long s_clockTicks;

    /// <summary>
    /// Local time in ticks plus the next counter value, so two tokens of one tick differ. Tokens are taken for
    /// every battle event, so the clock is read again only every 256 tokens; the counter keeps them unique.
    /// </summary>
    public static long UniqueToken
    {
        get
        {
            long id = Interlocked.Increment(ref _new_id);
            long clock = Volatile.Read(ref s_clockTicks);
            if (clock == 0 || (id & 255) == 0) Volatile.Write(ref s_clockTicks, clock = WallClock.LocalTicks);
            return clock + id;
        }
    }
}
