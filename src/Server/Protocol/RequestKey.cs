using System.Security.Cryptography;
using System.Text;

namespace GameServer;

/// <summary>
/// A request id as stored for de-duplication: the id's hash (ids of any length) and the hash of the
/// path and body it was first used with, so a retry is recognised and a reuse for another request is not.
/// </summary>
public sealed record RequestKey(string Id, string Fingerprint)
{
    public static RequestKey Of(string requestId, string path, string body) =>
        new(Hash(requestId), Hash(path + "\n" + body));

    static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
