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

    /// <summary>Universal time.</summary>
    public static DateTime UtcNow => DateTime.UtcNow;

    /// <summary>Milliseconds since the machine started (wraps), for seeds.</summary>
    public static int TickCount => Environment.TickCount;
#pragma warning restore RS0030
}
