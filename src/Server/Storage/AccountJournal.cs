using System.Security.Cryptography;
using System.Text;

namespace GameServer;

/// <summary>
/// Every account the server made, one hashed line each, in a file beside the database ("NAME.accounts"). It is
/// only ever appended to, so it outlives damage to the database and its backup: a healing tells from it which
/// accounts existed before the damage, and only those take their device's progress.
/// </summary>
public sealed class AccountJournal
{
    readonly string _path;
    readonly object _lock = new();

    public AccountJournal(string databasePath) => _path = PathOf(databasePath);

    public static string PathOf(string databasePath) => databasePath + ".accounts";

    public bool Exists => File.Exists(_path);

    /// <summary>The line that stands for an account: the hex SHA-256 of its key.</summary>
    public static string Hash(string account) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(account)));

    /// <summary>Adds an account just made; written through to the disk before the sign-in answers.</summary>
    public void Add(string account) => Append(new[] { Hash(account) });

    /// <summary>Writes every account of a database that had no journal yet.</summary>
    public void Seed(IEnumerable<string> accounts) => Append(accounts.Select(Hash));

    void Append(IEnumerable<string> hashes)
    {
        var text = new StringBuilder();
        foreach (var h in hashes) text.Append(h).Append('\n');
        try
        {
            lock (_lock)
            {
                using var file = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.Read);
                var bytes = Encoding.ASCII.GetBytes(text.ToString());
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Game server: the account journal {_path} could not be written ({e.Message})");
        }
    }

    /// <summary>The accounts the journal names; a torn or damaged line is skipped.</summary>
    public HashSet<string> Read()
    {
        var found = new HashSet<string>(StringComparer.Ordinal);
        if (!Exists) return found;
        try
        {
            foreach (var line in File.ReadLines(_path))
                if (line.Length == 64 && line.All(Uri.IsHexDigit)) found.Add(line.ToUpperInvariant());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Game server: the account journal {_path} could not be read ({e.Message})");
        }
        return found;
    }
}
