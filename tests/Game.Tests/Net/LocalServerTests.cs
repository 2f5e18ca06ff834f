/*
 * Checks how the game brings up its own local server and how that server recovers a damaged
 * database. One test follows the address: a configured host is used as it stands, while without
 * one a loopback server starts, answers a request and stops. The other starts a server on a
 * database, damages the files while it is stopped, starts it again and reads the healing notice
 * from the sign-in answers. Both save the host variable and NetworkMgr.ServerHost first and put
 * them back in a finally block.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Net;

/// <summary>
/// The host variable, NetworkMgr.ServerHost and LocalServer are shared by the whole process; xUnit
/// runs the tests of one collection one after another, so these do not disturb others in it.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public class LocalServerTests
{
    [Fact]
    public async Task StartsOnLoopbackWhenNoHostIsConfiguredAndStops()
    {
        // The fresh GUID also keeps the wildcard delete at the end to this run's files.
        var db = Path.Combine(Path.GetTempPath(), $"arena-local-{Guid.NewGuid():N}.db");
        var old = NetworkMgr.ServerHost;
        var env = Environment.GetEnvironmentVariable(LocalServer.HostVariable);
        try
        {
            Environment.SetEnvironmentVariable(LocalServer.HostVariable, "http://127.0.0.1:6553");
            // True here means only that a host is available: the next line shows that no local
            // server runs.
            Assert.True(LocalServer.EnsureStarted(db));
            Assert.Equal(("http://127.0.0.1:6553", false), (NetworkMgr.ServerHost, LocalServer.IsRunning));

            // Started in the background: the first read of the address waits for the server.
            Environment.SetEnvironmentVariable(LocalServer.HostVariable, null);
            LocalServer.StartInBackground(db);
            var host = new Uri(NetworkMgr.ServerHost);
            Assert.True(LocalServer.IsRunning && host.IsLoopback && host.Port > 0);
            using var http = new HttpClient();
            var answer = await http.PostAsync(NetworkMgr.URL + "isNetwork", new StringContent("{}"));
            Assert.Contains("\"code\"", await answer.Content.ReadAsStringAsync());
            LocalServer.Stop();
            Assert.False(LocalServer.IsRunning);
        }
        finally
        {
            // Also reached after the Stop above, and needed before the delete, since a running
            // server still uses the files.
            LocalServer.Stop();
            Environment.SetEnvironmentVariable(LocalServer.HostVariable, env);
            NetworkMgr.ServerHost = old;
            // The database and every file the server keeps beside it (journal, backup, accounts).
            foreach (var f in Directory.GetFiles(Path.GetDirectoryName(db)!, Path.GetFileName(db) + "*")) File.Delete(f);
        }
    }

    /// <summary>The local server's healing reaches the player as the separately run server's does: in its sign-in answer, once.</summary>
    [Theory]
    [InlineData(false, GameServer.HealNotice.Restored)]
    [InlineData(true, GameServer.HealNotice.Fresh)]
    public async Task A_damaged_database_is_healed_at_start_and_the_player_told_once(bool backupDamaged, int told)
    {
        var dir = Directory.CreateTempSubdirectory("arena-heal").FullName;
        var db = Path.Combine(dir, "players.db");
        var old = NetworkMgr.ServerHost;
        var env = Environment.GetEnvironmentVariable(LocalServer.HostVariable);
        using var http = new HttpClient();
        // Signs in with the same account each time, so a repeated call shows whether the notice
        // comes again.
        async Task<JObject> SignIn()
        {
            var answer = await http.PostAsync(NetworkMgr.URL + "register", new StringContent("{\"account\":\"device-1\",\"loginPass\":\"p\",\"channel\":1}"));
            return JObject.Parse(await answer.Content.ReadAsStringAsync());
        }
        try
        {
            Environment.SetEnvironmentVariable(LocalServer.HostVariable, null);
            // A local server an earlier test left running would answer instead of one on this database.
            LocalServer.Stop();
            Assert.True(LocalServer.EnsureStarted(db));
            Assert.True(File.Exists(db));
            Assert.Null((await SignIn())["healNotice"]);
            LocalServer.Stop();
            var bytes = File.ReadAllBytes(db);
            // The first 100 bytes of an SQLite file are its header, without which it is not
            // readable as a database.
            Array.Fill(bytes, (byte)0x5A, 0, 100);
            File.WriteAllBytes(db, bytes);
            // The rewrite made the damaged file newer than its backup; this evens their times.
            File.SetLastWriteTimeUtc(db, File.GetLastWriteTimeUtc(GameServer.DatabaseHealer.BackupPath(db)));
            // Half of the already garbled bytes leaves no usable copy, hence Fresh instead of
            // Restored.
            if (backupDamaged) File.WriteAllBytes(GameServer.DatabaseHealer.BackupPath(db), bytes[..(bytes.Length / 2)]);

            Assert.True(LocalServer.EnsureStarted(db));
            Assert.Equal(told, (int?)(await SignIn())["healNotice"]?["textId"]);
            Assert.Null((await SignIn())["healNotice"]);
            Assert.Null(GameServer.DatabaseHealer.Check(db));
            Assert.Single(Directory.GetFiles(dir, "players.db.damaged-*"));
        }
        finally
        {
            LocalServer.Stop();
            Environment.SetEnvironmentVariable(LocalServer.HostVariable, env);
            NetworkMgr.ServerHost = old;
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }
}
