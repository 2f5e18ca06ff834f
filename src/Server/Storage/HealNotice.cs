namespace GameServer;

/// <summary>
/// The texts of the game's language table a sign-in answer names ("healNotice": its text id and the minutes
/// lost) to tell a player once that the server healed its data, and the refusal of an account kept aside.
/// </summary>
public static class HealNotice
{
    /// <summary>Restored from the backup, nothing written after it lost.</summary>
    public const int Restored = 95090004;
    /// <summary>No sound backup: the account was made again and takes its device's chapter progress once.</summary>
    public const int Fresh = 95090005;
    /// <summary>Restored from the backup; what the last {0} minutes wrote is lost.</summary>
    public const int RestoredWithLoss = 95090040;
    /// <summary>The account could not be read, nor its backup: it is kept for repair and the sign-in refused.</summary>
    public const int KeptAside = 95090041;

    /// <summary>The restore's text for a loss of the given minutes.</summary>
    public static int ForRestore(int lostMinutes) => lostMinutes > 0 ? RestoredWithLoss : Restored;
}
