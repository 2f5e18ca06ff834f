/*
 * Stands up a small HTTP service over SQLite and drives load at it, giving a baseline rate and
 * latency. StartAsync seeds one row per player, opens a single shared connection and returns the
 * running app with its address; MeasureAsync then posts to that address from every player at once.
 * The two agree on user ids 1 to the player count, so a measurement should ask for no more players
 * than were seeded. The caller stops the app, which also closes the shared connection.
 */
using System.Diagnostics;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Newtonsoft.Json.Linq;

namespace LoadTest;

/// <summary>
/// The reference the game server is measured against in the same run: the least an ASP.NET Core and
/// SQLite service does for a lobby request. It reads the player's row, parses its JSON state, bumps a
/// counter, writes the row back in a transaction on its one connection and answers a small JSON envelope;
/// no sessions, no rules.
/// </summary>
public static class MinimalService
{
    public static async Task<(WebApplication app, string host)> StartAsync(string db, int players)
    {
        // Pooling keeps the file open after a connection is disposed, so a caller must clear the
        // pools before deleting the database's folder.
        var conn = new SqliteConnectionStringBuilder { DataSource = db, Pooling = true, DefaultTimeout = 30 }.ToString();
        using (var c = new SqliteConnection(conn))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "PRAGMA journal_mode=WAL; CREATE TABLE IF NOT EXISTS players (user_id INTEGER PRIMARY KEY, state TEXT NOT NULL);";
            cmd.ExecuteNonQuery();
            for (int i = 1; i <= players; i++)
            {
                using var ins = c.CreateCommand();
                ins.CommandText = "INSERT OR REPLACE INTO players (user_id, state) VALUES ($u, $s)";
                ins.Parameters.AddWithValue("$u", i);
                ins.Parameters.AddWithValue("$s", new JObject { ["userId"] = i, ["count"] = 0, ["diamond"] = 100, ["items"] = new JArray(Enumerable.Range(0, 40).Select(k => new JObject { ["id"] = k, ["num"] = k })) }.ToString(Newtonsoft.Json.Formatting.None));
                ins.ExecuteNonQuery();
            }
        }
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system pick a free port; the real address is known only once the app has
        // started, hence the lookup after StartAsync.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        var app = builder.Build();
        // One connection behind one lock, the plainest way to share SQLite in a small service.
        var shared = new SqliteConnection(conn);
        shared.Open();
        // WAL mode is stored in the database file, but synchronous belongs to a connection, so it
        // has to be set on this one.
        using (var sync = shared.CreateCommand()) { sync.CommandText = "PRAGMA synchronous=NORMAL;"; sync.ExecuteNonQuery(); }
        app.Lifetime.ApplicationStopped.Register(shared.Dispose);
        // Requests overlap, yet the connection holds one transaction at a time. A semaphore is
        // used because a lock can't be awaited.
        var gate = new SemaphoreSlim(1, 1);
        app.MapPost("/index/Game/{path}", async (HttpContext http, string path) =>
        {
            using var reader = new StreamReader(http.Request.Body, Encoding.UTF8);
            // Read and parsed before the gate is taken, so a slow upload doesn't hold up the other
            // requests.
            var body = JObject.Parse(await reader.ReadToEndAsync());
            int userId = body["userId"]?.Value<int>() ?? 0;
            await gate.WaitAsync();
            JToken? count;
            try
            {
                var c = shared;
                using var tx = c.BeginTransaction();
                using var read = c.CreateCommand();
                read.Transaction = tx;
                read.CommandText = "SELECT state FROM players WHERE user_id = $u";
                read.Parameters.AddWithValue("$u", userId);
                // An unknown id starts from an empty state: count becomes 1, the UPDATE matches no
                // row, and the reply still carries code 1.
                var state = read.ExecuteScalar() is string s ? JObject.Parse(s) : new JObject();
                state["count"] = (state["count"]?.Value<int>() ?? 0) + 1;
                using var write = c.CreateCommand();
                write.Transaction = tx;
                write.CommandText = "UPDATE players SET state = $s WHERE user_id = $u";
                write.Parameters.AddWithValue("$s", state.ToString(Newtonsoft.Json.Formatting.None));
                write.Parameters.AddWithValue("$u", userId);
                write.ExecuteNonQuery();
                tx.Commit();
                count = state["count"];
            }
            finally { gate.Release(); }
            http.Response.ContentType = "application/json";
            await http.Response.WriteAsync(new JObject { ["code"] = 1, ["data"] = new JObject { ["count"] = count } }.ToString(Newtonsoft.Json.Formatting.None));
        });
        await app.StartAsync();
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        return (app, address.TrimEnd('/'));
    }

    /// <summary>Players post the given number of requests each, all at once; requests per second and every answered request's latency (ms).</summary>
    public static async Task<(double rate, double[] latencies)> MeasureAsync(HttpClient http, string host, int players, int requests, string[] paths, CancellationToken stop)
    {
        var latencies = new List<double>[players];
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(1, players).Select(async p =>
        {
            var rng = new Random(p);
            // Each player fills only its own slot, so the lists need no lock.
            var mine = latencies[p - 1] = new List<double>(requests);
            var sw = new Stopwatch();
            for (int i = 0; i < requests && !stop.IsCancellationRequested; i++)
            {
                var path = paths[rng.Next(paths.Length)];
                sw.Restart();
                // The time covers building the body as well as the round trip. A null reply adds
                // no latency and no request to the rate, though its wait still lengthens the
                // clock.
                var (r, _) = await Program.Post(http, host, path, Program.BodyOf(path, p, rng), null, stop);
                if (r != null) mine.Add(sw.Elapsed.TotalMilliseconds);
            }
        }));
        // Ascending order is required: the caller picks percentiles by index and takes the last
        // element as the maximum.
        var all = latencies.SelectMany(l => l).Order().ToArray();
        // 10,000 answers in 4 s give 2,500 per second; the floor of 0.001 s prevents a division by
        // zero.
        return (all.Length / Math.Max(0.001, clock.Elapsed.TotalSeconds), all);
    }
}
