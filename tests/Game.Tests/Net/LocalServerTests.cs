namespace Game.Tests.Net;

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

            Environment.SetEnvironmentVariable(LocalServer.HostVariable, null);
            Assert.True(LocalServer.EnsureStarted(db));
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
}
