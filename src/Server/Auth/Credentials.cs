/*
 * Turns passwords and session tokens into storable hashes and checks candidates against them. A
 * password goes through salted PBKDF2, and the salt and iteration count travel inside the stored
 * string so VerifyPassword can repeat the derivation. A token is already 32 random bytes, so a
 * single unsalted SHA-256 serves as its lookup form.
 */
using System.Security.Cryptography;
using System.Text;

namespace GameServer;

/// <summary>Password hashing and session tokens. Only hashes are stored.</summary>
public static class Credentials
{
    /// <summary>
    /// Written into each new hash, so changing it leaves existing hashes verifiable.
    /// </summary>
    const int Iterations = 50_000;

    public static string HashPassword(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        var hash = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, Iterations, HashAlgorithmName.SHA256, 32);
        return $"pbkdf2${Iterations}${Convert.ToBase64String(salt)}${Convert.ToBase64String(hash)}";
    }

    public static bool VerifyPassword(string password, string stored)
    {
        var parts = stored.Split('$');
        if (parts.Length != 4 || parts[0] != "pbkdf2" || !int.TryParse(parts[1], out var it)) return false;
        byte[] salt, want;
        try { salt = Convert.FromBase64String(parts[2]); want = Convert.FromBase64String(parts[3]); }
        catch (FormatException) { return false; }
        // Count and output length come from the stored string, not from HashPassword's current
        // values.
        var got = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, it, HashAlgorithmName.SHA256, want.Length);
        return CryptographicOperations.FixedTimeEquals(got, want);
    }

    public static string NewToken() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    public static string HashToken(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>
    /// Compares hex text, so storedHash must use HashToken's upper case.
    /// </summary>
    public static bool TokenMatches(string token, string storedHash) =>
        CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(HashToken(token)), Encoding.ASCII.GetBytes(storedHash));
}
