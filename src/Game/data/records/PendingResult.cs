/// <summary>
/// A battle's result kept in the player record until the server has answered it: a chapter result, a
/// won trial, or only the kills of a lost trial. Its kill report goes out after it. The id lets the
/// server answer a resend the same way.
/// </summary>
public class PendingResult
{
    public const int Chapter = 0, Trial = 1, KillsOnly = 2;

    public string id = Guid.NewGuid().ToString("N");
    public int kind;
    /// <summary>The chapter played (for a trial, the trial's chapter).</summary>
    public int lv;
    /// <summary>1 won, 2 lost.</summary>
    public int status;
    /// <summary>The trial's difficulty key.</summary>
    public int keyId;
    public Dictionary<int, int> props = new();
    /// <summary>When the battle ended on the device (unix seconds).</summary>
    public long playedAt;
    public int monster;
    public int boss;
    /// <summary>The win moved the device to the next chapter before the server answered.</summary>
    public bool unlocked;
    /// <summary>The server has the result; only its kill report is left to send.</summary>
    public bool resultSent;
    /// <summary>A sign-in took the server's stamina less this result's cost (the server had not charged it yet, as far as the device knew).</summary>
    public bool costOffSignIn;

    public bool UnlocksChapter => kind == Chapter && unlocked && !resultSent;

    /// <summary>The wins in the record's queue that moved the device on before the server answered.</summary>
    public static int UnsentUnlocks(XPlayerDB rec) => rec.pendingResults.Count(p => p.UnlocksChapter);

    public override string ToString() => $"PendingResult({id} kind {kind} lv {lv} status {status})";
}
