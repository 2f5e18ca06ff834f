namespace Game.Tests.Net;

[Collection(ProcessWideCollection.Name)]
public class LocalServerTests
{
    [Fact]
    public async Task StartsOnLoopbackWhenNoHostIsConfiguredAndStops()
    {
        var db = Path.Combine(Path.GetTempPath(), $"arena-local-{Guid.NewGuid():N}.db");
        var old = NetworkMgr.ServerHost;
        var env = Environment.GetEnvironmentVariable(LocalServer.HostVariable);
        try
        {
            Environment.SetEnvironmentVariable(LocalServer.HostVariable, "http://127.0.0.1:6553");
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
            LocalServer.Stop();
            Environment.SetEnvironmentVariable(LocalServer.HostVariable, env);
            NetworkMgr.ServerHost = old;
            foreach (var f in new[] { db, db + "-wal", db + "-shm" }) if (File.Exists(f)) File.Delete(f);
        }
    }

    [Theory]
    [InlineData(false, LocalServer.RestoredTextId)]
    [InlineData(true, LocalServer.FreshTextId)]
    public void A_damaged_database_is_healed_at_start_and_the_player_told_once(bool backupDamaged, int told)
    {
        var dir = Directory.CreateTempSubdirectory("arena-heal").FullName;
        var db = Path.Combine(dir, "players.db");
        var old = NetworkMgr.ServerHost;
        var env = Environment.GetEnvironmentVariable(LocalServer.HostVariable);
        try
        {
            Environment.SetEnvironmentVariable(LocalServer.HostVariable, null);
            Assert.True(LocalServer.EnsureStarted(db));
            LocalServer.Stop();
            Assert.Equal(0, LocalServer.TakeHealthNotice());
            var bytes = File.ReadAllBytes(db);
            Array.Fill(bytes, (byte)0x5A, 0, 100);
            File.WriteAllBytes(db, bytes);
            if (backupDamaged) File.WriteAllBytes(GameServer.DatabaseHealer.BackupPath(db), bytes[..(bytes.Length / 2)]);

            Assert.True(LocalServer.EnsureStarted(db));
            Assert.Equal((told, 0), (LocalServer.TakeHealthNotice(), LocalServer.TakeHealthNotice()));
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
