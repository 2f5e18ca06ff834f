using System.Net;
using System.Text;
using GameServer;
using Newtonsoft.Json.Linq;

namespace LoadTest;

/// <summary>
/// A hostile client beside the honest players: it signs in once, then until told to stop sends bodies
/// with numbers out of range, replays one request id with other bodies, races one id from several
/// connections, inflates its reports and floods the sign-in path.
/// </summary>
static class Hostile
{
    public sealed class Tally
    {
        public int Sent, Refused, Limited, ServerErrors, Accepted;

        public Tally Add(Tally o)
        {
            Sent += o.Sent; Refused += o.Refused; Limited += o.Limited; ServerErrors += o.ServerErrors; Accepted += o.Accepted;
            return this;
        }
    }

    static readonly string[] s_badValues = { "2147483648", "9223372036854775808", "1.5", "\"0x1\"", "[]", "{}", "null", "-1", "99999999999999999999999" };
    static readonly string[] s_paths = HandlerTable.All.Keys.ToArray();

    public static async Task<Tally> Run(HttpClient http, string host, int index, CancellationToken stop)
    {
        var tally = new Tally();
        var rng = new Random(1000 + index);
        var (reply, token) = await Program.Post(http, host, "register", new JObject { ["account"] = $"hostile-{index}-{Guid.NewGuid():N}", ["loginPass"] = "x", ["channel"] = 1 }, null, stop);
        int userId = reply?["data"]?["base"]?["userId"]?.Value<int>() ?? 1;
        while (!stop.IsCancellationRequested)
        {
            switch (rng.Next(4))
            {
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
        return tally;
    }

    static async Task Send(HttpClient http, string host, string path, string body, string? token, string? requestId, Tally tally, CancellationToken stop)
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
            else if (text.StartsWith("{\"code\":1,", StringComparison.Ordinal)) Interlocked.Increment(ref tally.Accepted);
            else Interlocked.Increment(ref tally.Refused);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException) { }
    }
}
