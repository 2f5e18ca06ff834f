using System.Security.Cryptography;
using XFramework;
using XFramework.Utility;

/// <summary>
/// The password of a local (non-SDK) login: made once at random and kept in the encrypted user
/// storage, so the account is not opened by its device id alone. Never logged.
/// </summary>
public static class LocalLoginPass
{
    public const string StorageKey = "LocalLoginPass";

    public static string Get(XStorage? storage)
    {
        string? pass = null;
        try { pass = storage?.Get<string>(StorageKey); }
        catch (Exception e) when (e is IOException or InvalidDataException or FormatException)
        {
            XDebug.LogWarning("Local login: stored password unreadable, a new one is made: ", e.Message);
        }
        if (!string.IsNullOrEmpty(pass)) return pass;
        pass = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32));
        storage?.Set(StorageKey, pass);
        return pass;
    }
}
