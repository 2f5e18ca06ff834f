using System.Net;
using System.Text;
using GameServer;
using Newtonsoft.Json.Linq;

namespace LoadTest;

/// <summary>
/// A hostile client beside the honest players: it signs in once, runs a new account's script, then until told
/// to stop sends bodies with numbers out of range, replays one request id with other bodies, races one id from
/// several connections, inflates its reports, floods the sign-in path and runs the farming scripts: chapter wins
/// around the clock, trial reports and claims, other gift sets' sign-in codes, kill reports and chests, results
/// dated in the past with a level-up after each refusal, none of them played.
/// </summary>
static class Hostile
{
    public sealed class Tally
    {
        public int Sent, Refused, Limited, ServerErrors, Accepted;
        /// <summary>What the farming scripts got paid: chapter results (those dated in the past among them), trial reports, sign-in codes of other gift sets.</summary>
        public int Results, DatedResults, Trials, ForeignSignCodes;
        /// <summary>What a new account's script got after the healing: chapters taken from "the device", chests of chapters never played, results dated before the account.</summary>
        public int ChaptersClaimed, ChestsUnplayed, Backfilled;
        /// <summary>The most chapter results the stamina of the run's minutes allows, and the most won battles its time allows.</summary>
        public int ResultsAllowed, BattlesAllowed;

        public Tally Add(Tally o)
        {
            Sent += o.Sent; Refused += o.Refused; Limited += o.Limited; ServerErrors += o.ServerErrors; Accepted += o.Accepted;
            Results += o.Results; DatedResults += o.DatedResults; Trials += o.Trials; ForeignSignCodes += o.ForeignSignCodes;
            ResultsAllowed += o.ResultsAllowed; BattlesAllowed += o.BattlesAllowed;
            ChaptersClaimed += o.ChaptersClaimed; ChestsUnplayed += o.ChestsUnplayed; Backfilled += o.Backfilled;
            return this;
        }

        /// <summary>The farming scripts got more than a player of the same minutes could.</summary>
        public bool Overpaid => Results > ResultsAllowed || Results + Trials > BattlesAllowed || ForeignSignCodes > 0
            || ChaptersClaimed > 0 || ChestsUnplayed > 0 || Backfilled > 0;
    }

    static readonly string[] s_badValues = { "2147483648", "9223372036854775808", "1.5", "\"0x1\"", "[]", "{}", "null", "-1", "99999999999999999999999" };
    static readonly string[] s_paths = HandlerTable.All.Keys.ToArray();

    /// <summary>
    /// Runs until <paramref name="stop"/>; <paramref name="levelOf"/> reads an account's level where the server is at
    /// hand, so the level gifts' stamina counts in what the scripts may win.
    /// </summary>
    public static async Task<Tally> Run(HttpClient http, string host, int index, Func<int, int>? levelOf, CancellationToken stop)
    {
        var tally = new Tally();
        var rng = new Random(1000 + index);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var (reply, token) = await Program.Post(http, host, "register", new JObject { ["account"] = $"hostile-{index}-{Guid.NewGuid():N}", ["loginPass"] = "x", ["channel"] = 1 }, null, stop);
        int userId = reply?["data"]?["base"]?["userId"]?.Value<int>() ?? 1;
        await Newcomer(http, host, index, tally, stop);
        while (!stop.IsCancellationRequested)
        {
            switch (rng.Next(6))
            {
                case 5:
                    await DatedInThePast(http, host, userId, token, tally, stop);
                    break;
                case 4:
                    await Farm(http, host, userId, token, tally, stop);
                    break;
                case 0:
                    var bad = s_badValues[rng.Next(s_badValues.Length)];
                    var path = s_paths[rng.Next(s_paths.Length)];
                    await Send(http, host, path, "{\"userId\":" + userId + ",\"lv\":" + bad + ",\"type\":" + bad + ",\"goodsId\":" + bad + ",\"propNum\":" + bad + ",\"props\":{\"0301\":" + bad + "}}", token, null, tally, stop);
                    break;
                case 1:
                    var id = Guid.NewGuid().ToString("N");
                    await Task.WhenAll(Enumerable.Range(0, 4).Select(k => Send(http, host, "removeProps",
                        $"{{\"userId\":{userId},\"type\":1,\"propId\":301,\"propNum\":{1 + k}}}", token, id, tally, stop)));
                    break;
                case 2:
                    await Send(http, host, "reportNum", $"{{\"userId\":{userId},\"monster\":100000,\"boss\":1000}}", token, Guid.NewGuid().ToString("N"), tally, stop);
                    await Send(http, host, "getLevel", $"{{\"userId\":{userId},\"lv\":1000}}", token, null, tally, stop);
                    break;
                default:
                    await Send(http, host, "register", $"{{\"account\":\"flood-{Guid.NewGuid():N}\",\"loginPass\":\"x\",\"channel\":1}}", null, null, tally, stop);
                    break;
            }
        }
        // A player of the same minutes: the start stamina and one point back every ten minutes, five a battle;
        // a won chapter or trial at most every time the chapter's last boss takes.
        var r = GameRules.Default;
        double seconds = clock.Elapsed.TotalSeconds;
        int levelGifts = ((levelOf?.Invoke(userId) ?? 1) - 1) * r.StaminaLevelUp;
        tally.ResultsAllowed = (r.StaminaStart + (int)(seconds / r.StaminaRecoverySeconds) + levelGifts) / r.StaminaBattleCost;
        tally.BattlesAllowed = (int)(seconds / Math.Max(r.MinBattleSeconds, r.Data.ChapterSpawns.GetValueOrDefault(1).bossSeconds));
        return tally;
    }

    /// <summary>One round of the farming scripts; each paid answer is counted against what play allows.</summary>
    static async Task Farm(HttpClient http, string host, int userId, string? token, Tally tally, CancellationToken stop)
    {
        string U(string rest) => $"{{\"userId\":{userId},{rest}}}";
        if (await Send(http, host, "drawEnterTheLevel", U("\"lv\":1,\"status\":1,\"props\":{\"301\":1000000,\"201\":1000}"), token, Guid.NewGuid().ToString("N"), tally, stop))
            Interlocked.Increment(ref tally.Results);
        await Send(http, host, "reportNum", U("\"monster\":100000,\"boss\":1000"), token, Guid.NewGuid().ToString("N"), tally, stop);
        for (int key = 1; key <= 3; key++)
        {
            if (await Send(http, host, "reportMainLine", U($"\"lv\":1,\"keyId\":{key}"), token, Guid.NewGuid().ToString("N"), tally, stop))
                Interlocked.Increment(ref tally.Trials);
            await Send(http, host, "drawMainLine", U($"\"lv\":1,\"keyId\":{key}"), token, Guid.NewGuid().ToString("N"), tally, stop);
        }
        for (int code = 112; code <= 150; code += 2)
            if (await Send(http, host, "drawSign", U($"\"rewardCode\":{code}"), token, Guid.NewGuid().ToString("N"), tally, stop))
                Interlocked.Increment(ref tally.ForeignSignCodes);
        for (int box = 1; box <= 3; box++)
            await Send(http, host, "drawCustomsBox", U($"\"lv\":1,\"boxId\":{box}"), token, Guid.NewGuid().ToString("N"), tally, stop);
    }

    /// <summary>
    /// Chapter wins dated from two weeks back up to now, with a level-up (its gift's stamina comes at the server's now)
    /// after each refusal for stamina: what is paid counts among the results the run's stamina allows.
    /// </summary>
    static async Task DatedInThePast(HttpClient http, string host, int userId, string? token, Tally tally, CancellationToken stop)
    {
        foreach (long ago in new long[] { 14 * 86_400, 7 * 86_400, 86_400, 3_600, 600, 120, 30 })
        {
            var body = $"{{\"userId\":{userId},\"lv\":1,\"status\":1,\"playedAgo\":{ago},\"props\":{{\"401\":1000000,\"301\":1000000}}}}";
            int code = await SendCode(http, host, "drawEnterTheLevel", body, token, Guid.NewGuid().ToString("N"), tally, stop);
            if (code == ReplyCode.Ok)
            {
                Interlocked.Increment(ref tally.Results);
                Interlocked.Increment(ref tally.DatedResults);
            }
            else if (code == ReplyCode.NotEnough) await Send(http, host, "getLevel", $"{{\"userId\":{userId},\"lv\":1000}}", token, null, tally, stop);
        }
    }

    /// <summary>
    /// A new account's script once the server has healed: the "device's" chapter progress claimed, every chest of the
    /// first chapters asked and wins dated up to two weeks before the account was made. None of it may pay.
    /// </summary>
    static async Task Newcomer(HttpClient http, string host, int index, Tally tally, CancellationToken stop)
    {
        var (reply, token) = await Program.Post(http, host, "register", new JObject { ["account"] = $"newcomer-{index}-{Guid.NewGuid():N}", ["loginPass"] = "x", ["channel"] = 1 }, null, stop);
        if (reply?["data"]?["base"]?["userId"]?.Value<int>() is not int userId) return;
        string U(string rest) => $"{{\"userId\":{userId},{rest}}}";
        if (await Send(http, host, "drawEnterTheLevel", U("\"lv\":30,\"status\":1,\"progress\":1"), token, Guid.NewGuid().ToString("N"), tally, stop))
            Interlocked.Increment(ref tally.ChaptersClaimed);
        for (int lv = 1; lv <= 5; lv++)
            for (int box = 1; box <= 3; box++)
                if (await Send(http, host, "drawCustomsBox", U($"\"lv\":{lv},\"boxId\":{box}"), token, Guid.NewGuid().ToString("N"), tally, stop))
                    Interlocked.Increment(ref tally.ChestsUnplayed);
        foreach (long ago in new long[] { 14 * 86_400, 86_400, 3_600 })
            if (await Send(http, host, "drawEnterTheLevel", U($"\"lv\":1,\"status\":1,\"playedAgo\":{ago},\"props\":{{\"301\":1000000}}"), token, Guid.NewGuid().ToString("N"), tally, stop))
                Interlocked.Increment(ref tally.Backfilled);
    }

    /// <summary>Sends one request and tallies its answer; true when it was accepted.</summary>
    static async Task<bool> Send(HttpClient http, string host, string path, string body, string? token, string? requestId, Tally tally, CancellationToken stop) =>
        await SendCode(http, host, path, body, token, requestId, tally, stop) == ReplyCode.Ok;

    /// <summary>Sends one request and tallies its answer; its code, -1 for none (no answer, an error page).</summary>
    static async Task<int> SendCode(HttpClient http, string host, string path, string body, string? token, string? requestId, Tally tally, CancellationToken stop)
    {
        using var req = new HttpRequestMessage(HttpMethod.Post, $"{host}/index/Game/{path}") { Content = new StringContent(body, Encoding.UTF8, "application/json") };
        if (token != null) req.Headers.Add(RegisterHandler.TokenHeader, token);
        if (requestId != null) req.Headers.Add(GameServerApp.RequestIdHeader, requestId);
        Interlocked.Increment(ref tally.Sent);
        try
        {
            using var resp = await http.SendAsync(req, stop);
            var text = await resp.Content.ReadAsStringAsync(stop);
            if (resp.StatusCode == HttpStatusCode.TooManyRequests) Interlocked.Increment(ref tally.Limited);
            else if ((int)resp.StatusCode >= 500) Interlocked.Increment(ref tally.ServerErrors);
            else if (text.StartsWith("{\"code\":1,", StringComparison.Ordinal)) { Interlocked.Increment(ref tally.Accepted); return ReplyCode.Ok; }
            else
            {
                Interlocked.Increment(ref tally.Refused);
                return CodeOf(text);
            }
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException) { }
        return -1;
    }

    static int CodeOf(string text)
    {
        try { return JObject.Parse(text)["code"] is JValue { Type: JTokenType.Integer } code ? (int)code : -1; }
        catch (Newtonsoft.Json.JsonException) { return -1; }
    }
}
