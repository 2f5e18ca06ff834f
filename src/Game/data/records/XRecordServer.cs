namespace XFramework;

/// <summary>
/// What the player's record and documents ask of the server: wallet deductions, analytics dots, kept battle
/// results and the chapter progress the login's merge found. The request layer plugs them in (its wiring,
/// at each new host); unplugged, a deduction is refused and the rest does nothing.
/// </summary>
public static class XRecordServer
{
    /// <summary>Takes diamonds on the server; true when it did.</summary>
    public static Func<int, Task<bool>>? DiamondDeduction;
    /// <summary>Takes revive coins on the server; true when it did.</summary>
    public static Func<int, Task<bool>>? ReviveCoinDeduction;
    /// <summary>Sends an analytics dot (fire and forget).</summary>
    public static Action<int, string?>? ReportDot;
    /// <summary>Keeps a battle result in the record and starts sending it (the flag shows its answer).</summary>
    public static Func<PendingResult, bool, Task>? KeepResult;
    /// <summary>Now as the device's clock tells it, in unix seconds.</summary>
    public static Func<long>? NowUnix;
    /// <summary>The merge's chapter progress: the server's, and the device's claim to send before the results (0 for none).</summary>
    public static Action<int, int>? MergedProgress;
    /// <summary>The merge's level: the server's.</summary>
    public static Action<int>? MergedLevel;
    /// <summary>The merge kept guide flags the server's answer lacked: they are to be sent once the sign-in is done.</summary>
    public static Action? GuidesAhead;
}
