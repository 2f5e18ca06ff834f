/*
 * Checks what the login does with the register answer once it is merged into the player's record.
 * One test signs in against a real server started in the process; others pass an edited copy of
 * the recorded answer to SyncData, or hold the answer back until the view has closed.
 * NewCombatStage, GuidesAhead and, in the server test, ServerHost are static, so the old values
 * are put back in finally blocks. The last test uses a stub peer and no login view.
 */
using System.Text;
using Game.Flow;
using Game.Tests.Net;
using GameServer;
using Newtonsoft.Json.Linq;
using XFramework;
using XFramework.Module.DB;
using XFramework.Utility;

namespace Game.Tests.Login;

/// <summary>The login's decisions come from the merged record; a failed merge changes nothing; late and tokenless answers.</summary>
public class LoginMergeTests
{
    [Fact]
    public void A_returning_player_on_a_new_machine_lands_in_the_lobby_with_the_advert_timer_on()
    {
        using var f = new LoginFixture();
        var db = Path.Combine(Path.GetTempPath(), $"arena-login-{Guid.NewGuid():N}.db");
        var server = Wait(() => GameServerApp.StartAsync(new GameServerOptions { Address = "http://127.0.0.1:0", DatabasePath = db }));
        var oldHost = NetworkMgr.ServerHost;
        try
        {
            // The account exists on the server: the first battle done and the shop guide seen.
            using (var http = new HttpClient())
            {
                // These are the credentials the fixture's native side hands the login, so the
                // sign-in further down reaches this same account and not a new one.
                var body = new JObject { ["account"] = XSystem.GetDeviceUniqueIdentifier(), ["sdkAccount"] = "guest-1", ["loginPass"] = "secret-1", ["channel"] = 0 };
                var reply = JObject.Parse(Wait(() => Text(http, new Uri(server.BaseAddress, "/index/Game/register"), body)));
                int userId = (int)reply["data"]!["base"]!["userId"]!;
                var s = server.Store.Load(userId)!;
                s.First = false;
                s.Guides["shop"] = 1;
                server.Store.Replace(s);
            }
            NetworkMgr.ServerHost = server.BaseAddress.ToString().TrimEnd('/');
            // The fixture has put its scripted replies into LoginView.Register; the real request
            // takes their place here, after ServerHost points at the started server.
            LoginView.Register = NetworkMgr.ConnectToServer;
            var device = XFacade.XDocuments.XPlayDoc.data;
            Assert.True(device.first);
            QuiloPurchase.isPreAd = false;
            var old = XStageFlow.NewCombatStage;
            var combat = false;
            // The hook also returns a lobby stage, so the stage type alone can't tell that a
            // battle was asked for; the combat flag does.
            XStageFlow.NewCombatStage = c => { combat = true; return new XLobbyStage(false); };
            try
            {
                LoginView.Instance.Show();
                var until = DateTime.UtcNow.AddSeconds(15);
                // The answer comes over HTTP in real time, so the loop is bounded by the wall
                // clock rather than by a count of frames, and the short sleep gives the server's
                // threads time to run.
                while (f.Stage == null && DateTime.UtcNow < until) { f.Host.RunFrame(1f / 30f); Thread.Sleep(1); }
            }
            finally { XStageFlow.NewCombatStage = old; }
            Assert.IsType<XLobbyStage>(f.Stage);
            Assert.False(combat);
            Assert.True(NetworkMgr.connectionSuccessful);
            // The merge must write into the record object that was there before, so that
            // references to it, such as the one held here, see the new values.
            Assert.Same(device, XFacade.XDocuments.XPlayDoc.data);
            Assert.False(device.first);
            Assert.True(QuiloPurchase.isPreAd);
        }
        finally
        {
            NetworkMgr.ServerHost = oldHost;
            Wait(() => server.DisposeAsync().AsTask());
            // The database and every file the server keeps beside it (journal, backup, accounts).
            foreach (var p in Directory.GetFiles(Path.GetDirectoryName(db)!, Path.GetFileName(db) + "*")) File.Delete(p);
        }
    }

    // Started off the host's thread: the host's main-thread context would wait for the frames this thread runs.
    static T Wait<T>(Func<Task<T>> start) => Task.Run(start).GetAwaiter().GetResult();

    static void Wait(Func<Task> start) => Task.Run(start).GetAwaiter().GetResult();

    static async Task<string> Text(HttpClient http, Uri uri, JObject body)
    {
        using var resp = await http.PostAsync(uri, new StringContent(body.ToString(), Encoding.UTF8, "application/json"));
        return await resp.Content.ReadAsStringAsync();
    }

    /// <summary>
    /// Puts the document's own fields into one JSON text, so that two snapshots compare as strings.
    /// The record in data isn't included and is compared apart.
    /// </summary>
    static string DocFieldsText(XPlayDoc d) => JObject.FromObject(new
    {
        d.userId, d.showTaskTag, d.showNociveTaskTag, d.sevenTotalDay, d.noviceDay, d.sCD, shop = d.shopData?.ToString(), gift = d.taskGiftData?.ToString(),
        daily = d.dailyData?.ToString(), d.dailyEventCD, d.goldMineNum, d.goodCD, d.excellentCD, d.canFirstRecharge, d.auxiliary,
        d.hasMonth, d.addUp, d.surplus, d.accumulated, d.patrolAdd,
    }).ToString();

    [Fact]
    public void A_failed_merge_leaves_the_documents_and_the_server_time_as_they_were()
    {
        using var f = new LoginFixture();
        var doc = XFacade.XDocuments.XPlayDoc;
        XFacade.XTimerMgr.SetServerTime("2020-01-01 00:00:00");
        long clockBefore = XFacade.XTimerMgr.ServerTime;
        string fieldsBefore = DocFieldsText(doc);
        string recordBefore = JObject.FromObject(doc.data, XSaveFile.Serializer).ToString();
        var answer = LoginFixture.Answer();
        // These values would show up in the snapshots if the merge wrote while it read, for
        // example userId as 4242.
        answer["redPoint"] = 304;
        answer["data"]!["base"]!["userId"] = 4242;
        answer["data"]!["main"]!["monthCard"] = new JArray(new JObject { ["hasMonth"] = 1, ["addUp"] = 9 });
        // The piggy-bank block is read last: without it the whole answer is refused.
        ((JObject)answer["data"]!["base"]!).Remove("piggyInfo");
        Assert.False(doc.SyncData(answer));
        Assert.Equal(fieldsBefore, DocFieldsText(doc));
        Assert.Equal(recordBefore, JObject.FromObject(doc.data, XSaveFile.Serializer).ToString());
        // The clock may run on by up to 2 during the test; a jump to another date fails.
        Assert.InRange(XFacade.XTimerMgr.ServerTime - clockBefore, 0, 2);
    }

    /// <summary>Device and server flags as "first" (the first opening still to come) and the guide keys set.</summary>
    public static TheoryData<string, string, string, bool> Announcements => new()
    {
        // device, server, merged, sent again
        { "daily", "evolve shop patrol fund", "daily evolve shop patrol fund", true },   // a notice closed while offline
        { "seven", "evolve shop patrol fund", "seven evolve shop patrol fund", true },   // a flag the answer leaves out
        { "", "first evolve shop patrol fund", "evolve shop patrol fund", true },        // the first opening done offline
        { "first", "evolve shop patrol fund", "evolve shop patrol fund", false },        // a new machine: the server's flags
        { "evolve shop patrol fund", "evolve shop patrol fund", "evolve shop patrol fund", false },
    };

    /// <summary>
    /// The guide flags merge as a union, while first stays set only if both sides have it. In the
    /// first row the device alone has daily, so five flags end up set and one report is sent. In
    /// the fourth row only the server is ahead: its four flags are taken over, first is cleared,
    /// and nothing is sent.
    /// </summary>
    [Theory]
    [MemberData(nameof(Announcements))]
    public void An_announcement_the_server_never_heard_of_stays_made_and_is_sent_again(string device, string server, string merged, bool sent)
    {
        using var f = new LoginFixture();
        var rec = XFacade.XDocuments.XPlayDoc.data;
        rec.first = device.Split(' ').Contains("first");
        foreach (var key in XPlayerDB.GuideKeys) rec.guideDic[key] = device.Split(' ').Contains(key);
        var answer = LoginFixture.Answer();
        var main = (JObject)answer["data"]!["main"]!;
        main["first"] = server.Split(' ').Contains("first") ? 1 : 0;
        foreach (var key in XPlayerDB.GuideKeys.Take(9)) main[key] = server.Split(' ').Contains(key) ? 1 : 0;
        // Keys from the tenth on are left out of the answer when unset instead of being sent as 0,
        // so the merge also meets missing fields.
        foreach (var key in XPlayerDB.GuideKeys.Skip(9))
            if (server.Split(' ').Contains(key)) main[key] = 1;
            else main.Remove(key);
        var old = XRecordServer.GuidesAhead;
        int reports = 0;
        XRecordServer.GuidesAhead = () => reports++;
        try { Assert.True(XFacade.XDocuments.XPlayDoc.SyncData(answer)); }
        finally { XRecordServer.GuidesAhead = old; }
        var flags = XPlayerDB.GuideKeys.Where(k => rec.guideDic[k]).Prepend(rec.first ? "first" : "");
        Assert.Equal(merged.Split(' ').Order(), flags.Where(k => k.Length > 0).Order());
        Assert.Equal(sent ? 1 : 0, reports);
    }

    [Fact]
    public void A_register_answer_that_comes_after_the_view_closed_is_still_merged()
    {
        using var f = new LoginFixture();
        var late = new TaskCompletionSource<ServerData>();
        LoginView.Register = () => late.Task;
        LoginView.Instance.Show();
        // Two seconds let the sign-in be answered and the register request start, so that the
        // request is pending when the view closes.
        f.Run(2);
        LoginView.Instance.Dismiss(true);
        f.Run(1);
        Assert.False(LoginView.Instance.IsVisible());
        late.SetResult(LoginFixture.Ok(LoginFixture.Answer()));
        f.Run(1);
        Assert.True(NetworkMgr.connectionSuccessful);
        Assert.Equal((int)LoginFixture.Answer()["data"]!["base"]!["userId"]!, XFacade.XDocuments.XPlayDoc.userId);
        Assert.Contains(XUIEventDefine.NETWORK_CHANGE, f.Events);
    }

    [Fact]
    public void A_register_answer_without_a_token_drops_the_old_one()
    {
        using var f = new NetFixture();
        using var peer = new NetStubPeer(LoginFixture.Answer().ToString(Newtonsoft.Json.Formatting.None), 0);
        NetworkMgr.ServerHost = peer.Host;
        NetworkMgr.SessionToken = "stale-token";
        var r = f.Run(NetworkMgr.ConnectToServer());
        // The request itself succeeded, so the token was dropped because the answer brought none,
        // not because the call failed.
        Assert.True(r.successful);
        Assert.Null(NetworkMgr.SessionToken);
    }
}
