using System.Diagnostics;
using System.Net;
using System.Text;
using GameServer;
using Newtonsoft.Json.Linq;
using ToolSupport;

namespace LoadTest;

/// <summary>
/// Load test of the game server on loopback: N players register, then each runs a mixed lobby
/// workload. Bounded by the request count per player and by a time limit. Prints requests per
/// second and latency percentiles. Options: --players N (50), --requests N (200 per player),
/// --seconds S (60), --only PATH,PATH (a narrower mix), --host URL (a loopback server already running; default: one started here),
/// --rounds N (3), --hostile N (hostile clients beside the honest players in a last run: bad values, request-id races, sign-in
/// floods, farming scripts, results dated in the past with level-ups between and new accounts after a healing, none of which may
/// gain more than the run's stamina allows; default 10, 0 for none).
/// Without --host, a minimal ASP.NET Core + SQLite service takes the same load as the reference, alternated with the game server in
/// rounds (each round swaps which goes first, so a drift of the machine falls on both): both figures per round, then their medians.
/// The hostile run's server starts on a database it healed from its backup, so the new accounts' scripts meet a healing window.
/// </summary>
public static class Program
{
    static readonly string[] s_lobby =
    {
        "isNetwork", "supplyShow", "taskDayShow", "taskWeekShow", "patrolShow", "getFundInfo", "sevenSign", "openSeven",
        "taskAchievementShow", "taskGift", "reportDot", "reportNum", "drawMall", "drawSign", "wearEquip",
    };

    /// <summary>What the command line asked for.</summary>
    sealed record Settings(int Players, int Requests, int Seconds, string? Host, string[] Paths);

    /// <summary>One measured run: lobby requests per second and their p99 (ms), and whether it met its targets (0) or not.</summary>
    readonly record struct Figures(double Rate, double P99, int Rc = 0);

    public static async Task<int> Main(string[] args)
    {
        var cli = new ToolOptions("Load test of the game server on loopback, beside a minimal ASP.NET Core + SQLite service.");
        var playersOption = cli.Value<int>("--players", "N", "players (default 50, at most 500)", n => n is >= 1 and <= 500, "a number from 1 to 500");
        var requestsOption = cli.Value<int>("--requests", "N", "requests per player (default 200)", n => n is >= 1 and <= 10_000, "a number from 1 to 10000");
        var secondsOption = cli.Value<int>("--seconds", "S", "time limit of a run (default 60)", n => n is >= 1 and <= 600, "a number from 1 to 600");
        var hostOption = cli.Value<string>("--host", "URL", "a loopback server already running (default: one started here)");
        var onlyOption = cli.Value<string>("--only", "PATH,PATH", "a narrower mix of requests");
        var roundsOption = cli.Value<int>("--rounds", "N", "rounds of the game server and the reference, alternated (default 3)", n => n is >= 1 and <= 20, "a number from 1 to 20");
        var hostileOption = cli.Value<int>("--hostile", "N", "hostile clients in the last run (default 10, 0 for none)", n => n is >= 0 and <= 200, "a number from 0 to 200");
        if (cli.Parse(args) is { } exit) return exit;
        var settings = new Settings(cli.Given(playersOption) ?? 50, cli.Given(requestsOption) ?? 200, cli.Given(secondsOption) ?? 60,
            cli.GivenText(hostOption), cli.GivenText(onlyOption)?.Split(',') ?? s_lobby);
        int rounds = cli.Given(roundsOption) ?? 3;
        int hostile = cli.Given(hostileOption) ?? 10;

        var game = new List<Figures>();
        var reference = new List<Figures>();
        for (int round = 1; round <= rounds; round++)
        {
            Console.WriteLine($"== round {round} of {rounds}: honest players only");
            // Each round swaps which service goes first: a machine that grows busier or quieter weighs on both.
            bool gameFirst = round % 2 == 1;
            if (settings.Host == null && !gameFirst) reference.Add(await Reference(settings));
            game.Add(await Run(settings, 0));
            if (settings.Host == null && gameFirst) reference.Add(await Reference(settings));
            var g = game[^1];
            Console.WriteLine(settings.Host != null
                ? $"round {round}: game server {g.Rate:0} requests/s, p99 {g.P99:0.00} ms"
                : $"round {round}: game server {g.Rate:0} requests/s, p99 {g.P99:0.00} ms; reference {reference[^1].Rate:0} requests/s, "
                  + $"p99 {reference[^1].P99:0.00} ms; the game server's rate {g.Rate / Math.Max(1, reference[^1].Rate):0.00}x");
        }
        double gameRate = Median(game.Select(f => f.Rate)), gameP99 = Median(game.Select(f => f.P99));
        Console.WriteLine($"median of {rounds} round(s): game server {gameRate:0} requests/s, p99 {gameP99:0.00} ms (target p99 < 20)");
        if (settings.Host == null)
        {
            double refRate = Median(reference.Select(f => f.Rate)), refP99 = Median(reference.Select(f => f.P99));
            Console.WriteLine($"median of {rounds} round(s): reference (minimal ASP.NET Core + SQLite service) {refRate:0} requests/s, p99 {refP99:0.00} ms; "
                + $"the game server's rate {gameRate / Math.Max(1, refRate):0.00}x the reference's (target >= 0.5x)");
        }
        int rc = game.Any(f => f.Rc == 2) ? 2 : gameP99 < 20 ? 0 : 1;
        if (hostile == 0 || rc == 2) return rc;
        Console.WriteLine($"== honest players beside {hostile} hostile clients");
        var mixed = await Run(settings, hostile);
        Console.WriteLine($"honest p99 ms: {gameP99:0.00} alone (median), {mixed.P99:0.00} beside the hostile mix (target < 20)");
        return Math.Max(rc, mixed.Rc);
    }

    static double Median(IEnumerable<double> values)
    {
        var v = values.Order().ToArray();
        return v.Length == 0 ? 0 : v.Length % 2 == 1 ? v[v.Length / 2] : (v[v.Length / 2 - 1] + v[v.Length / 2]) / 2;
    }

    static async Task<Figures> Run(Settings settings, int hostile)
    {
        var (players, requests, seconds, host, paths) = settings;
        RunningServer? own = null;
        var folder = Directory.CreateTempSubdirectory("arena-load-").FullName;
        string db = Path.Combine(folder, "players.db");
        if (host == null)
        {
            // The hostile clients' new accounts meet a server that has just healed its database.
            if (hostile > 0) await HealedDatabase.Make(db);
            // Every player signs in from loopback here: the per-address bucket fits the honest players, not a flood.
            own = await GameServerApp.StartAsync(new GameServerOptions { Address = "http://127.0.0.1:0", DatabasePath = db, RegistersPerMinute = players + 10 });
            if (hostile > 0) Console.WriteLine($"the database was damaged before the run; at the start the server found it {own.Store.Health}");
            host = own.BaseAddress.ToString().TrimEnd('/');
        }
        var uri = new Uri(host);
        if (!(uri.IsLoopback || (IPAddress.TryParse(uri.Host, out var ip) && IPAddress.IsLoopback(ip))))
        {
            Console.Error.WriteLine("The load test only runs against a loopback server.");
            Directory.Delete(folder, recursive: true);
            return new Figures(0, 0, 2);
        }
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = players * 2 }) { Timeout = TimeSpan.FromSeconds(10) };
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        var lobby = new List<double>[players];
        var register = new double[players];
        int failures = 0;
        var registered = new Barrier(players);
        var warmed = new Barrier(players);
        var lobbyClock = new Stopwatch();
        var wall = Stopwatch.StartNew();
        using var honestDone = new CancellationTokenSource();
        // With the server here the scripts' level-ups are read from its store: their stamina counts in what the scripts may win.
        Func<int, int>? levelOf = own == null ? null : id => own.Store.Load(id)?.Level ?? 1;
        var attackers = Enumerable.Range(0, hostile).Select(h => Hostile.Run(http, host, h, levelOf, honestDone.Token)).ToArray();
        try
        {
            await Task.WhenAll(Enumerable.Range(0, players).Select(async p =>
            {
                lobby[p] = new List<double>(requests);
                var sw = Stopwatch.StartNew();
                var (reply, token) = await Post(http, host, "register", new JObject
                {
                    ["account"] = $"load-{p}-{Guid.NewGuid():N}", ["sdkAccount"] = "", ["loginPass"] = $"pw-{p}", ["channel"] = 1,
                    ["country"] = "", ["version"] = "1", ["phoneModel"] = "load", ["phoneSystemVer"] = "", ["phoneSystem"] = "Desktop", ["phoneNum"] = "", ["curTime"] = "",
                }, null, stop.Token);
                register[p] = sw.Elapsed.TotalMilliseconds;
                // Every player signs in first; the lobby phase starts together.
                bool ok = reply?["code"]?.Value<int>() == 1 && token != null;
                int userId = ok ? reply!["data"]!["base"]!["userId"]!.Value<int>() : 0;
                if (!ok) Interlocked.Increment(ref failures);
                await registered.Arrive();
                if (!ok) { await warmed.Arrive(); return; }
                var rng = new Random(p);
                // A short warm-up of every path, not counted.
                foreach (var path in paths) await Post(http, host, path, BodyOf(path, userId, rng), token, stop.Token);
                if (await warmed.Arrive()) lobbyClock.Start();
                for (int i = 0; i < requests && !stop.IsCancellationRequested; i++)
                {
                    string path = paths[rng.Next(paths.Length)];
                    var body = BodyOf(path, userId, rng);
                    sw.Restart();
                    var (r, _) = await Post(http, host, path, body, token, stop.Token);
                    lobby[p].Add(sw.Elapsed.TotalMilliseconds);
                    if (r == null || r["code"] == null) Interlocked.Increment(ref failures);
                }
            }));
        }
        catch (OperationCanceledException) { Console.WriteLine("Time limit reached."); }
        honestDone.Cancel();
        var attacks = await Task.WhenAll(attackers);
        wall.Stop();
        lobbyClock.Stop();
        if (own != null) await own.DisposeAsync();
        Directory.Delete(folder, recursive: true);

        var all = lobby.Where(l => l != null).SelectMany(l => l).OrderBy(x => x).ToArray();
        var reg = register.Where(x => x > 0).OrderBy(x => x).ToArray();
        Console.WriteLine($"players {players}, lobby requests {all.Length}, failures {failures}, {wall.Elapsed.TotalSeconds:0.00} s");
        double rate = all.Length / Math.Max(0.001, lobbyClock.Elapsed.TotalSeconds), p99 = Pct(all, 99);
        Console.WriteLine($"lobby requests/s {rate:0} over {lobbyClock.Elapsed.TotalSeconds:0.00} s");
        Console.WriteLine($"lobby latency ms: p50 {Pct(all, 50):0.00}  p99 {p99:0.00}  max {(all.Length > 0 ? all[^1] : 0):0.00}  (target p99 < 20)");
        Console.WriteLine($"register latency ms: p50 {Pct(reg, 50):0.00}  p99 {Pct(reg, 99):0.00}");
        if (hostile > 0)
        {
            var sum = attacks.Aggregate(new Hostile.Tally(), (a, b) => a.Add(b));
            Console.WriteLine($"hostile requests {sum.Sent}: refused {sum.Refused}, rate-limited {sum.Limited}, server errors {sum.ServerErrors}, accepted {sum.Accepted}");
            Console.WriteLine($"farming scripts: chapter results paid {sum.Results} (the run's stamina and level gifts allow {sum.ResultsAllowed}), {sum.DatedResults} of them "
                + $"dated in the past; trials paid {sum.Trials} (results and trials the run's time allows {sum.BattlesAllowed}), other gift sets' sign-in codes paid {sum.ForeignSignCodes}");
            Console.WriteLine($"new accounts after the healing: chapters taken from the device {sum.ChaptersClaimed}, chests paid without play {sum.ChestsUnplayed}, "
                + $"results dated before the account paid {sum.Backfilled} (each must be 0)");
            if (sum.ServerErrors > 0 || sum.Overpaid) return new Figures(rate, p99, 1);
        }
        return new Figures(rate, p99, p99 < 20 ? 0 : 1);
    }

    /// <summary>The same players and request count against the minimal service.</summary>
    static async Task<Figures> Reference(Settings settings)
    {
        var (players, requests, _, _, paths) = settings;
        var folder = Directory.CreateTempSubdirectory("arena-ref-").FullName;
        var (app, host) = await MinimalService.StartAsync(Path.Combine(folder, "players.db"), players);
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = players * 2 }) { Timeout = TimeSpan.FromSeconds(10) };
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        await MinimalService.MeasureAsync(http, host, players, 5, paths, stop.Token);
        var (rate, latencies) = await MinimalService.MeasureAsync(http, host, players, requests, paths, stop.Token);
        await app.DisposeAsync();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
        Console.WriteLine($"reference requests/s {rate:0}; latency ms: p50 {Pct(latencies, 50):0.00}  p99 {Pct(latencies, 99):0.00}  max {(latencies.Length > 0 ? latencies[^1] : 0):0.00}");
        return new Figures(rate, Pct(latencies, 99));
    }

    /// <summary>Waits without blocking a thread until every player has arrived; true for the last one.</summary>
    sealed class Barrier(int count)
    {
        int _left = count;
        readonly TaskCompletionSource _all = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public async Task<bool> Arrive()
        {
            bool last = Interlocked.Decrement(ref _left) == 0;
            if (last) _all.TrySetResult();
            await _all.Task;
            return last;
        }
    }

    internal static JObject BodyOf(string path, int userId, Random rng)
    {
        var b = new JObject { ["userId"] = userId, ["dateflag"] = DateTime.Now.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture) };
        switch (path)
        {
            case "reportDot": b["dotId"] = rng.Next(1, 100); b["data"] = "load"; break;
            case "reportNum": b["monster"] = rng.Next(100); b["boss"] = rng.Next(3); break;
            case "drawMall": b["goodsId"] = 1; break;
            case "drawSign": b["rewardCode"] = 201; break;
            case "wearEquip": b["propId"] = new JArray(); b["lv"] = new JArray(); break;
        }
        return b;
    }

    static readonly JObject s_enveloped = new() { ["code"] = 1 };

    internal static async Task<(JObject? reply, string? token)> Post(HttpClient http, string host, string path, JObject body, string? token, CancellationToken ct)
    {
        using var req = new HttpRequestMessage(HttpMethod.Post, $"{host}/index/Game/{path}")
        {
            Content = new StringContent(body.ToString(), Encoding.UTF8, "application/json"),
        };
        if (token != null) req.Headers.Add(RegisterHandler.TokenHeader, token);
        req.Headers.Add(GameServerApp.RequestIdHeader, Guid.NewGuid().ToString("N"));
        try
        {
            using var resp = await http.SendAsync(req, ct);
            var text = await resp.Content.ReadAsStringAsync(ct);
            resp.Headers.TryGetValues(RegisterHandler.TokenHeader, out var t);
            // Lobby replies are only checked for their envelope; the register answer is read whole.
            if (path != "register") return (text.StartsWith("{\"code\":", StringComparison.Ordinal) ? s_enveloped : null, null);
            return (JObject.Parse(text), t?.FirstOrDefault());
        }
        catch (Exception e) when (e is HttpRequestException or Newtonsoft.Json.JsonException or TaskCanceledException) { return (null, null); }
    }

    static double Pct(double[] sorted, double p) =>
        sorted.Length == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(p / 100 * sorted.Length) - 1, 0, sorted.Length - 1)];
}
