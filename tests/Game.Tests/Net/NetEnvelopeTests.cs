/*
 * Sends requests through NetworkMgr.MyPost and ConnectToServer and checks what the caller gets
 * back: code, message, callback, hint and the in-flight sign. Each test builds its own NetFixture,
 * which runs a real server and collects the hints; fixed answers come from a NetStubPeer, to which
 * NetworkMgr.ServerHost is turned. Register has to come before a MyPost that is meant to reach a
 * server, as it sets the token and the connected flag. NetworkMgr's state is static, so the test
 * that replaces its clock puts the old one back itself.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Net;

/// <summary>The envelope against the real server and against a peer that answers badly or not at all.</summary>
public class NetEnvelopeTests
{
    // case, expected code, expected message, hint expected, callback expected ("ok", "fail")
    public static TheoryData<string, int, string, bool, string> Cases => new()
    {
        { "success", 1, "", false, "ok" },
        { "server refusal with msg", 101, "Unknown coin pack", true, "fail" },
        { "server refusal with msgId", 100, "need more diamonds", true, "fail" },
        // No usable answer: the caller tells the player that nothing was paid (a text of the game's, not the server's words).
        { "not registered", -100, "nothing was paid", true, "fail" },
        { "malformed JSON", -1, "network error", true, "fail" },
        { "object without code", -1, "network error", true, "fail" },
        { "server down", -1, "nothing was paid", true, "fail" },
        { "time-out", -1, "nothing was paid", true, "fail" },
        { "server failing", 500, "nothing was paid", true, "fail" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EnvelopeCases(string kind, int code, string msg, bool hint, string callback)
    {
        using var f = new NetFixture();
        f.Register();
        NetStubPeer? peer = null;
        JObject body = new() { ["goodsId"] = 2 };
        string path = "drawMall";
        switch (kind)
        {
            case "success": path = "isNetwork"; break;
            case "server refusal with msg": body["goodsId"] = 99; break;
            // With 0 diamonds the pack cannot be paid for. This refusal carries a text key instead
            // of a text, and the fixture's TextByKey turns it into the expected message.
            case "server refusal with msgId": f.Give(s => s.Diamond = 0); break;
            case "not registered": NetworkMgr.connectionSuccessful = false; break;
            case "malformed JSON": peer = new NetStubPeer("<html>oops", 0); break;
            case "object without code": peer = new NetStubPeer("{\"data\":1}", 0); break;
            // FreePort has released the port again, so nothing listens there and the connection
            // itself fails.
            case "server down": f.StopServer(); NetworkMgr.ServerHost = $"http://127.0.0.1:{NetStubPeer.FreePort()}"; break;
            case "server failing": f.Server.Store.BeforeCommit = () => throw new IOException("disk full"); break;
            // The peer's answer would be a success, but it comes after 10 s while the limit is 200
            // ms, so only the time-out can lead to the expected failure.
            case "time-out": NetworkMgr.RequestTimeOut = TimeSpan.FromMilliseconds(200); peer = new NetStubPeer("{\"code\":1}", 10_000); break;
        }
        using (peer)
        {
            // With no peer, the host set by the fixture or by the case above stays in force.
            if (peer != null) NetworkMgr.ServerHost = peer.Host;
            string? called = null;
            var r = f.Run(NetworkMgr.MyPost(NetworkMgr.URL + path, body, true, _ => called = "ok", () => called = "fail", true), 15);
            Assert.Equal((code, msg, code == 1), (r.code, r.msg, r.successful));
            Assert.Equal(callback, called);
            Assert.Equal(hint ? new[] { msg } : Array.Empty<string>(), f.Hints.ToArray());
            // Without a connection MyPost gives its answer before sending, so the sign is not
            // shown. Otherwise it is shown once, and the next line demands one hiding for it, also
            // after a failure.
            Assert.Equal(kind == "not registered" ? 0 : 1, f.InFlightShown);
            Assert.Equal(f.InFlightShown, f.InFlightHidden);
            // MyPost stamps the caller's own body. The client's clock is not fixed here, so only
            // the length of the date, 10 characters, is compared.
            if (kind != "not registered") Assert.Equal("2026-03-07".Length, ((string)body["dateflag"]!).Length);
        }
    }

    [Theory]
    [InlineData("server down", null)]                                            // what a reconnection attempt expects: no line
    [InlineData("", "register: the answer is empty")]
    [InlineData("<html>oops", "register: the answer is not a JSON object: <html>oops")]
    public void AnUnreadableSignInAnswerIsLoggedClearlyAndNoAnswerAtAllIsNot(string answer, string? line)
    {
        using var f = new NetFixture();
        f.StopServer();
        // No peer means no answer at all; an empty string is an answer with an empty body, and
        // that one has to be logged.
        using var peer = answer == "server down" ? null : new NetStubPeer(answer, 0);
        NetworkMgr.ServerHost = peer?.Host ?? $"http://127.0.0.1:{NetStubPeer.FreePort()}";
        using var log = new LogCapture();
        var r = f.Run(NetworkMgr.ConnectToServer(), 15);
        Assert.False(r.successful);
        var warnings = log.Lines.Where(l => l.Level != XFramework.ConsoleLogType.Log).Select(l => l.Text).ToList();
        // A blank warning, or one that ends after the parser's name, would tell the reader of the
        // log nothing about the cause.
        Assert.DoesNotContain(warnings, w => w.Trim().Length == 0 || w.TrimEnd().EndsWith("JObjectParse", StringComparison.Ordinal));
        if (line == null) Assert.Empty(warnings);
        else Assert.Contains(warnings, w => w.Contains(line, StringComparison.Ordinal));
    }

    [Fact]
    public void BodyGetsTheUserIdUnlessItHasOneAndTheLocalDate()
    {
        using var f = new NetFixture();
        f.Register();
        var old = NetworkMgr.Now;
        // One minute before midnight, so a date taken in another time zone could come out as
        // another day.
        NetworkMgr.Now = () => new DateTime(2024, 3, 7, 23, 59, 0);
        try
        {
            var plain = new JObject();
            f.Run(NetworkMgr.MyPost(NetworkMgr.URL + "isNetwork", plain, false, null, null, false));
            Assert.Equal((f.Play.userId, "2024-03-07"), ((int)plain["userId"]!, (string)plain["dateflag"]!));
            var other = new JObject { ["userId"] = f.Play.userId + 1 };
            var r = f.Run(NetworkMgr.MyPost(NetworkMgr.URL + "isNetwork", other, false, null, null, false));
            Assert.Equal(f.Play.userId + 1, (int)other["userId"]!);
            Assert.False(r.successful); // the session belongs to the real player
        }
        finally { NetworkMgr.Now = old; }
    }

    [Fact]
    public void WrongTokenIsRefusedAndStateSurvivesARestart()
    {
        using var f = new NetFixture();
        f.Register();
        // The advert draw leaves two traces to look for after the restart: the drawn item's id and
        // the used advert.
        var draw = f.Run(NetworkMgr.EquipmentLottery(new JObject { ["boxType"] = 101, ["isAd"] = 1 }, null, null));
        Assert.True(draw.successful, draw.msg);
        int id = (int)draw.data!["data"]!["id"]![0]!;

        var token = NetworkMgr.SessionToken;
        NetworkMgr.SessionToken = "not-the-token";
        var refused = f.Run(NetworkMgr.IsNetwork());
        Assert.Equal(401, refused.code);
        Assert.False(NetworkMgr.connectionSuccessful); // a session the server does not know: sign in again
        // The refusal cleared the connected flag, and MyPost does not send while it is false, so
        // token and flag both have to be put back.
        NetworkMgr.SessionToken = token;
        NetworkMgr.connectionSuccessful = true;

        f.RestartServer();
        Assert.True(f.Run(NetworkMgr.IsNetwork()).successful); // the session outlives the restart
        f.Register();
        Assert.Contains(f.Record.bagList, e => e.id == id);
        Assert.False(f.Run(NetworkMgr.GetSupplyData()).data!["data"]!["silver"]!["isAd"]!.Value<int>() == 1); // the advert draw stays used
    }
}
