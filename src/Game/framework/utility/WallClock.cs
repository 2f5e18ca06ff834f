namespace XFramework.Utility;

/// <summary>
/// The one place the game reads the machine's clock directly (the build refuses it elsewhere).
/// Battle logic never reads it: it counts the battle's own fixed steps. Code whose result tests
/// must control reads <see cref="DateTimeEx"/>'s or the request layer's replaceable clock instead.
/// </summary>
public static class WallClock
{
#pragma warning disable RS0030 // the sanctioned reads
    /// <summary>Local wall-clock time.</summary>
    public static DateTime Now => DateTime.Now;

    static long s_offsetTicks, s_offsetUntil;

    /// <summary>
    /// Local wall-clock time in ticks, read cheaply for stamps taken many times a frame (event tokens): universal
    /// time plus the local offset, which is looked up again at most once a minute, so a time-zone or
    /// daylight-saving change shows within a minute.
    /// </summary>
    public static long LocalTicks
    {
        get
        {
            long utc = DateTime.UtcNow.Ticks;
            if (utc >= Volatile.Read(ref s_offsetUntil))
            {
                Volatile.Write(ref s_offsetTicks, TimeZoneInfo.Local.GetUtcOffset(new DateTime(utc, DateTimeKind.Utc)).Ticks);
                Volatile.Write(ref s_offsetUntil, utc + TimeSpan.TicksPerMinute);
            }
            return utc + Volatile.Read(ref s_offsetTicks);
        }
    }

    /// <summary>Universal time.</summary>
    public static DateTime UtcNow => DateTime.UtcNow;

    /// <summary>Milliseconds since the machine started (wraps), for seeds.</summary>
    public static int TickCount => Environment.TickCount;
#pragma warning restore RS0030
}
