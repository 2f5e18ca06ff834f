/*
 * Checks the message bridge between the game and a native platform layer, in both directions.
 * Outgoing calls go through TolvanBridge.Plat, take a sequence number and reach the object that
 * OpenNativeBridge supplied. Replies come back as JSON text through OnMsgByNative, which first
 * looks for a callback under the reply's number and otherwise picks a CB handler by method name.
 * The native factory, the advert hook and the data folder are static, so tests that swap them put
 * them back. The desktop tests run frames on a headless GameHost before they look at the answers.
 */
using Platform;
using Tolvan;
using XFramework.Module.DB;
using Json = Newtonsoft.Json.Linq.JObject;

namespace Game.Tests.Sdk;

public class BridgeTests
{
    /// <summary>A native side that records every call.</summary>
    sealed class RecordingNative : INativeBridgeClass
    {
        /// <summary>
        /// Calls are kept in the order they arrive, so tests can match them by index.
        /// </summary>
        public readonly List<(int seq, string method, string[] args)> Calls = new();
        public void OnMsgByGame(int s, string m, string[] a) => Calls.Add((s, m, a));
        /// <summary>
        /// The typed variants return fixed answers after recording. The true given here is what
        /// makes AdRewardIsReady succeed in the sequence test.
        /// </summary>
        public bool OnMsgByGameBool(int s, string m, string[] a) { Calls.Add((s, m, a)); return true; }
        public int OnMsgByGameInt(int s, string m, string[] a) { Calls.Add((s, m, a)); return 3; }
        public float OnMsgByGameFloat(int s, string m, string[] a) { Calls.Add((s, m, a)); return 1f; }
        public string OnMsgByGameString(int s, string m, string[] a) { Calls.Add((s, m, a)); return "x"; }
    }

    /// <summary>
    /// Builds a host first and then a bridge on a recording native side. The host is returned
    /// undisposed, so each caller has to wrap it in a using block.
    /// </summary>
    static (GameHost, TolvanBridge, RecordingNative) Setup()
    {
        var host = new GameHost(HeadlessBackends.Create());
        var native = new RecordingNative();
        TolvanBridge.OpenNativeBridge = () => native;
        var b = TolvanBridge.Create();
        // The bridge keeps the native object it opened in Create, so the static factory can go
        // back to the desktop one at once and no later test picks up the recorder.
        TolvanBridge.OpenNativeBridge = () => new DesktopSdk();
        return (host, b, native);
    }

    [Fact]
    public void SequenceNumbersCountEveryCallAndArgumentsAreText()
    {
        var (host, _, native) = Setup();
        using (host)
        {
            var p = TolvanBridge.Plat!;
            p.AdNoAD(true);
            p.AppVibrate(100);
            p.AppToast("hi", 0);
            Assert.True(p.AdRewardIsReady("s", "p"));
            Assert.Equal(new[] { 1, 2, 3, 4 }, native.Calls.Select(c => c.seq));
            // Arguments cross as strings whatever their type: the bool arrives as "True" and the
            // integer 100 as "100".
            Assert.Equal(new[] { "True" }, native.Calls[0].args);
            Assert.Equal(new[] { "100" }, native.Calls[1].args);
            Assert.Equal(new[] { "hi", "0" }, native.Calls[2].args);
            // Sequence holds the number the next call will take, so after four calls numbered 1 to
            // 4 it stands at 5.
            Assert.Equal(5, TolvanBridge.Sequence);
        }
    }

    [Fact]
    public void ReplyGoesToItsCallbackOnceThenToTheMethodDispatch()
    {
        var (host, b, _) = Setup();
        using (host)
        {
            // Fixing the number before the call files the callback under 7, which the handwritten
            // replies can then name.
            TolvanBridge.Sequence = 7;
            int got = 0, failed = 0;
            TolvanBridge.Plat!.Call("OAuthGoogle", _ => got++);
            b.CBAdRewardFail = () => failed++;
            b.OnMsgByNative("""{"Sequence": 7, "Method": "CbAdRewardRst"}""");
            Assert.Equal((1, 0), (got, failed));
            // The first reply used up the callback for 7. The same text now finds none and falls
            // through to the Method name, where a missing IsOk counts as a failed reward.
            b.OnMsgByNative("""{"Sequence": 7, "Method": "CbAdRewardRst"}""");
            Assert.Equal((1, 1), (got, failed));
        }
    }

    /// <summary>
    /// These replies carry no Sequence, so they go straight to the method dispatch. An IsOk of 1
    /// means success, while 2 or a missing field means failure. An unknown method or text that is
    /// not JSON calls no handler and throws nothing, which leaves the result empty.
    /// </summary>
    [Theory]
    [InlineData("""{"Method": "CbAdRewardRst", "IsOk": 1}""", "ok")]
    [InlineData("""{"Method": "CbAdRewardRst", "IsOk": 2}""", "fail")]
    [InlineData("""{"Method": "CbAdRewardRst"}""", "fail")]
    [InlineData("""{"Method": "CbAdInterstitialRst", "IsOk": 1}""", "iok")]
    [InlineData("""{"Method": "CbAdVideoState", "State": 4}""", "state4")]
    [InlineData("""{"Method": "CbAdBannerShow", "Scene": "x", "Width": 3, "Height": 2}""", "banner:x:3:2")]
    [InlineData("""{"Method": "Unknown"}""", "")]
    [InlineData("""not json""", "")]
    public void MethodDispatch(string json, string expected)
    {
        var (host, b, _) = Setup();
        using (host)
        {
            string got = "";
            b.CBAdRewardOk = () => got = "ok";
            b.CBAdRewardFail = () => got = "fail";
            b.CBAdInterstitialOk = () => got = "iok";
            b.CBAdVideoState = s => got = $"state{s}";
            b.CBAdBannerShow = (s, w, h) => got = $"banner:{s}:{w}:{h}";
            b.OnMsgByNative(json);
            Assert.Equal(expected, got);
        }
    }

    [Fact]
    public void SecondBridgeDestroysItself()
    {
        var (host, b, _) = Setup();
        using (host)
        {
            var second = SceneObject.Create("another").Add<TolvanBridge>();
            // The duplicate is already dead when Add returns, without a frame being run, and the
            // static Ins still points to the first bridge.
            Assert.False(second.IsAlive);
            Assert.Same(b, TolvanBridge.Ins);
        }
    }

    /// <summary>
    /// The default 7 is used for a missing or null value. A value that is present but not a whole
    /// number gives 0 instead, as 3.5 does, while the text "42" is read as a number.
    /// </summary>
    [Theory]
    [InlineData("""{"v": 3.5}""", 7, 0)]
    [InlineData("""{"v": "42"}""", 7, 42)]
    [InlineData("""{}""", 7, 7)]
    [InlineData("""{"v": null}""", 7, 7)]
    public void OptIntReads(string json, int dv, int expected) => Assert.Equal(expected, ExtJObject.OptInt(Json.Parse(json), "v", dv));

    [Fact]
    public void OptBooleanAndParse()
    {
        Assert.True(ExtJObject.OptBoolean(Json.Parse("""{"v": "TRUE"}"""), "v", false));
        // A present value that is not a form of true reads as false even though the default here
        // is true. Letter case does not matter, as "TRUE" shows.
        Assert.False(ExtJObject.OptBoolean(Json.Parse("""{"v": 1}"""), "v", true));
        Assert.Empty(Tolvan.JObject.Parse(""));
        // Empty text and a JSON array both give an empty object, so callers can read fields from
        // the result without a null check.
        Assert.Empty(Tolvan.JObject.Parse("[1,2]"));
    }

    [Fact]
    public void SignInReplyWithOnlySuccessGivesEmptyFields()
    {
        var (host, b, _) = Setup();
        using (host)
        {
            (bool ok, string id, int type)? got = null;
            TolvanBridge.Sequence = 3;
            QuiloOAuth.OAuthLogin((ok, id, tok, mail, type, code) => got = (ok, id, type));
            b.OnMsgByNative("""{"Sequence": 3, "isSucceed": true}""");
            Assert.Equal((true, "", 0), got);
            TolvanBridge.Sequence = 9;
            QuiloOAuth.OAuthLogin((ok, id, tok, mail, type, code) => got = (ok, id, type));
            // The number 1 is not accepted as true here, so the sign-in counts as failed, yet the
            // callback still runs and receives the openId that was sent.
            b.OnMsgByNative("""{"Sequence": 9, "isSucceed": 1, "openId": "a"}""");
            Assert.Equal((false, "a", 0), got);
        }
    }

    [Fact]
    public void DesktopSignInGivesTheSameGuestEachTimeAndRewardedAdvertReportsBack()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var dir = Directory.CreateTempSubdirectory("sdk").FullName;
        var old = XFramework.Utility.XPaths.UserDataFolder;
        // Sends what the desktop side stores to a temporary folder, so the test starts without a
        // saved guest and leaves the real user data alone.
        XFramework.Utility.XPaths.UserDataFolder = dir;
        try
        {
            var b = TolvanBridge.Create();
            var ids = new List<(string id, string code)>();
            for (int i = 0; i < 2; i++)
            {
                QuiloOAuth.OAuthLogin((ok, id, tok, mail, type, code) => ids.Add((id, code)));
                // The sign-in answer arrives through the frame loop, so frames must pass before
                // the next attempt or the check.
                host.RunFrames(2);
            }
            Assert.Equal(2, ids.Count);
            // The tuples compare both the guest id and its code, so a new code on the second
            // sign-in would fail as well.
            Assert.Equal(ids[0], ids[1]);
            Assert.StartsWith("guest-", ids[0].id);
            // Joins the text of all files under the folder to show that the sign-in code is not
            // written there in readable form.
            Assert.DoesNotContain(ids[0].code, string.Concat(Directory.GetFiles(dir, "*", SearchOption.AllDirectories).Select(File.ReadAllText)));

            bool? rewarded = null;
            // Replaces the advert screen with one that answers immediately; true must lead to the
            // success callback and false to the failure one.
            DesktopSdk.ShowRewardedAdvert = done => done(true);
            try
            {
                TolvanBridge.Plat!.AdRewardShow("", "", () => rewarded = true, () => rewarded = false);
                host.RunFrames(2);
                Assert.True(rewarded);
                DesktopSdk.ShowRewardedAdvert = done => done(false);
                TolvanBridge.Plat!.AdRewardShow("", "", () => rewarded = true, () => rewarded = false);
                host.RunFrames(2);
                Assert.False(rewarded);
            }
            finally { DesktopSdk.ShowRewardedAdvert = DesktopAdvertScreen.Show; }

            TolvanBridge.Plat!.AppAnaly("LocalLogin");
            Assert.Contains("LocalLogin", File.ReadAllText(DesktopSdk.AnalyticsFile));
        }
        finally
        {
            // The host is disposed after this block, when the method ends, so its disposal already
            // sees the old folder.
            XFramework.Utility.XPaths.UserDataFolder = old;
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void AdvertScreenRewardsOnlyAfterItsCountdown()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        bool? early = null, late = null;
        DesktopAdvertScreen.Show(ok => early = ok);
        host.RunFrames(3);
        // Closing after three frames is well before the countdown ends, so the callback receives
        // false.
        Scenes.FindFirst<DesktopAdvertScreen>()!.Close();
        Assert.False(early);
        DesktopAdvertScreen.Show(ok => late = ok);
        // With the scale at 0 game time stands still, so the reward below proves that the
        // countdown runs on unscaled time.
        Clock.Scale = 0; // a paused battle
        host.RunSeconds(DesktopAdvertScreen.Seconds + 0.5f);
        host.RunFrame(1 / 30f);
        Scenes.FindFirst<DesktopAdvertScreen>()!.Close();
        Assert.True(late);
    }

    [Fact]
    public void AdAnalyticsTimerSendsTheSecondEventAfterTenMinutes()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var native = new RecordingNative();
        TolvanBridge.OpenNativeBridge = () => native;
        try
        {
            TolvanBridge.Create();
            var p = SceneObject.Create("purchase").Add<QuiloPurchase>();
            // Lets the new component go through its first frames before the static flag is raised.
            host.RunFrames(2);
            QuiloPurchase.isPreAd = true;
            host.RunFrames(2);
            host.RunSeconds(590);
            host.RunSeconds(20);
            // After 590 + 20 = 610 seconds, just past ten minutes, the list must hold both events
            // once each and in this order. Other native calls are filtered out by method name.
            var events = native.Calls.Where(c => c.method == "AppAnaly").Select(c => c.args[0]).ToList();
            Assert.Equal(new[] { "AdReward1", "AdReward2" }, events);
        }
        finally { TolvanBridge.OpenNativeBridge = () => new DesktopSdk(); }
    }
}
