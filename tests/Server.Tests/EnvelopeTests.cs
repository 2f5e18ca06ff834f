/*
 * Checks the shape and codes of the JSON reply that wraps each answer of the server. Each test
 * starts its own server through ServerFixture, registers over HTTP and reads the reply's code and
 * data; registering also hands back the user id and the token that later calls must carry. State
 * that no request in a test sets up is written straight into the server's store between two
 * sign-ins.
 */
using GameServer;
using Newtonsoft.Json.Linq;

namespace Server.Tests;

public class EnvelopeTests
{
    [Fact]
    public async Task RegisterAnswersWithTheWholeUserData()
    {
        await using var f = await ServerFixture.StartAsync();
        var (userId, _, reply) = await f.RegisterAsync();
        var data = reply["data"]!;
        Assert.True(userId > 0);
        // Every block has to be there for a player who has done nothing yet.
        foreach (var block in new[] { "base", "main", "cultivate", "challenges", "evolution", "shop" })
            Assert.NotNull(data[block]);
        Assert.Equal(f.Rules.StartDiamond, (int)data["base"]!["diamond"]!);
        Assert.NotNull(data["main"]!["getSign"]!["addUpSignList"]);
        Assert.Equal(6, ((JArray)data["shop"]!["dailyStore"]!["data"]!["content"]!).Count);
        Assert.NotNull(data["main"]!["getFundInfo"]);
    }

    [Fact]
    public async Task TheFirstTopUpGiftIsOfferedOnceTheShopIsOpen()
    {
        await using var f = await ServerFixture.StartAsync();
        var (userId, _, reply) = await f.RegisterAsync("first-pay", "pw");
        // A missing key reads as C# null, while a JSON null would read as a JValue, so this
        // asserts that the key is absent altogether.
        Assert.Null(reply["data"]!["main"]!["firstPay"]);
        var s = f.Server.Store.Load(userId)!;
        s.Guides["shop"] = 1;
        s.Guides["firstPay"] = 0;                       // the client reports every flag, the unset ones as 0
        f.Server.Store.Replace(s);
        // The same account and password sign in the same player, so this reply is built from the
        // state just replaced.
        var (_, _, again) = await f.RegisterAsync("first-pay", "pw");
        Assert.Equal(1, (int)again["data"]!["main"]!["firstPay"]!);
    }

    [Fact]
    public async Task SecondRegisterFindsTheSamePlayerAndWrongPasswordIsRefused()
    {
        await using var f = await ServerFixture.StartAsync();
        var (id1, _, _) = await f.RegisterAsync("acc", "pw1");
        var (id2, _, _) = await f.RegisterAsync("acc", "pw1");
        Assert.Equal(id1, id2);
        var (bad, token) = await f.PostAsync("register", new JObject { ["account"] = "acc", ["loginPass"] = "other", ["channel"] = 1 });
        Assert.Equal(ReplyCode.BadSession, (int)bad["code"]!);
        Assert.Null(token);
    }

    /// <summary>
    /// Body, token kind and expected code. USER and OTHER become real ids when the test runs; a
    /// null kind sends no token header, and "token" sends the player's own. The last row pairs a
    /// good token with another player's id, so a token counts only for its own user.
    /// </summary>
    public static TheoryData<string, string?, int> Refusals => new()
    {
        { "{not json", "token", ReplyCode.BadRequest },
        { "[1,2]", "token", ReplyCode.BadRequest },
        { "{\"userId\": USER}", null, ReplyCode.BadSession },
        { "{\"userId\": USER}", "wrong-token", ReplyCode.BadSession },
        { "{\"userId\": OTHER}", "token", ReplyCode.BadSession },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task BadBodiesAndSessionsAreRefused(string body, string? tokenKind, int code)
    {
        await using var f = await ServerFixture.StartAsync();
        var (userId, token, _) = await f.RegisterAsync();
        var (other, _, _) = await f.RegisterAsync("someone-else", "pw");
        using var http = new HttpClient();
        var req = new HttpRequestMessage(HttpMethod.Post, new Uri(f.Server.BaseAddress, "/index/Game/isNetwork"))
        {
            Content = new StringContent(body.Replace("USER", userId.ToString()).Replace("OTHER", other.ToString())),
        };
        // Any kind other than "token" is sent literally as the header's value.
        if (tokenKind != null) req.Headers.Add(RegisterHandler.TokenHeader, tokenKind == "token" ? token : tokenKind);
        var text = await (await http.SendAsync(req)).Content.ReadAsStringAsync();
        Assert.Equal(code, (int)JObject.Parse(text)["code"]!);
    }

    [Fact]
    public async Task UnknownPathIsAnError()
    {
        await using var f = await ServerFixture.StartAsync();
        var (userId, token, _) = await f.RegisterAsync();
        var (reply, _) = await f.PostAsync("noSuchThing", new JObject { ["userId"] = userId }, token);
        Assert.Equal(ReplyCode.UnknownPath, (int)reply["code"]!);
    }
}
