using System.Text;
using GameServer;
using Newtonsoft.Json.Linq;

namespace LoadTest;

/// <summary>
/// A database the next start heals: one account made and backed up, then the page that holds it overwritten
/// with garbage in place, as a bad disk does. The server started on it restores its backup and opens a healing
/// window, which the hostile clients' new accounts must not get.
/// </summary>
static class HealedDatabase
{
    const string Account = "before-the-damage";

    public static async Task Make(string db)
    {
        await using (var server = await GameServerApp.StartAsync(new GameServerOptions { Address = "http://127.0.0.1:0", DatabasePath = db }))
        {
            using var http = new HttpClient();
            var (reply, _) = await Program.Post(http, server.BaseAddress.ToString().TrimEnd('/'), "register",
                new JObject { ["account"] = Account, ["loginPass"] = "x", ["channel"] = 1 }, null, CancellationToken.None);
            if (reply?["code"]?.Value<int>() != 1) throw new InvalidOperationException("the account before the damage was not made");
        }
        // Stopped: the journal is in the file and the backup holds the account.
        var bytes = File.ReadAllBytes(db);
        int at = IndexOf(bytes, Encoding.UTF8.GetBytes("local:" + Account));
        if (at < 0) throw new InvalidOperationException("the account's page was not found");
        const int page = 4096;
        var garbage = new Random(7);
        using var file = new FileStream(db, FileMode.Open, FileAccess.Write);
        file.Position = at / page * page;
        var noise = new byte[page];
        garbage.NextBytes(noise);
        file.Write(noise);
    }

    static int IndexOf(byte[] hay, byte[] needle)
    {
        for (int i = 0; i <= hay.Length - needle.Length; i++)
            if (hay.AsSpan(i, needle.Length).SequenceEqual(needle)) return i;
        return -1;
    }
}
