using GameServer;
using Newtonsoft.Json.Linq;

namespace Server.Tests;

/// <summary>
/// A chapter result the server has taken and sent again (its answer was lost, the game closed before it came, or the
/// retry went out under a new request id) gets the first answer and pays nothing more.
/// </summary>
public class ResultResendTests
{
    public static TheoryData<string> Resends => new()
    {
        "the same request, retried under its request id",
        "under a new request id at once",
        "under a new request id after a relaunch, a battle's time later",
        "without a request id, a battle's time later",
    };

    static JObject Result(int userId, long playedAgo) => new()
    {
        ["userId"] = userId, ["lv"] = 1, ["status"] = 1, ["resultId"] = "result-1", ["playedAgo"] = playedAgo,
        ["props"] = new JObject { ["301"] = 50, ["90301"] = 1 },
    };

    /// <summary>What a result changes in the account: the wallet, the chapter, the battles counted and the stamina.</summary>
    static string Account(PlayerState s) =>
        $"coin {s.Coin} diamond {s.Diamond} exp {s.Exp} stamina {s.Stamina} pieces {s.Equipment.Count} chapter {s.TaskProgress} " +
        $"battles {s.BattlesPlayed}/{s.BattlesWon} kills allowed {s.KillAllowance}";

    /// <summary>The answer's grants and chapter, as the device reads them.</summary>
    static string Granted(JObject reply) =>
        string.Join(" ", new[] { "code", "propId", "propNum", "id", "taskProgress" }.Select(k => $"{k}={reply[k]?.ToString(Newtonsoft.Json.Formatting.None)}"));

    [Theory]
    [MemberData(nameof(Resends))]
    public async Task A_result_sent_again_gets_the_first_answer_and_pays_nothing(string resend)
    {
        await using var f = await ServerFixture.StartAsync();
        var (userId, token, _) = await f.RegisterAsync();
        f.Now = f.Now.AddMinutes(6); // the chapter's timetable
        var (first, _) = await f.PostAsync("drawEnterTheLevel", Result(userId, 0), token, "request-1");
        Assert.True((int)first["code"]! == ReplyCode.Ok, first.ToString());
        var taken = Account(f.Server.Store.Load(userId)!);

        JObject again;
        switch (resend)
        {
            case "the same request, retried under its request id":
                (again, _) = await f.PostAsync("drawEnterTheLevel", Result(userId, 0), token, "request-1");
                break;
            case "under a new request id at once":
                (again, _) = await f.PostAsync("drawEnterTheLevel", Result(userId, 0), token, "request-2");
                break;
            case "under a new request id after a relaunch, a battle's time later":
                f.Now = f.Now.AddMinutes(10);
                await f.RestartAsync();
                (again, _) = await f.PostAsync("drawEnterTheLevel", Result(userId, 600), token, "request-3");
                break;
            default:
                f.Now = f.Now.AddMinutes(10);
                (again, _) = await f.PostAsync("drawEnterTheLevel", Result(userId, 0), token);
                break;
        }
        Assert.Equal(Granted(first), Granted(again));
        Assert.Equal(taken, Account(f.Server.Store.Load(userId)!));
    }
}
