/*
 * Turns each SDK operation into a method name plus string arguments and passes it to the native
 * bridge class. All calls go through the CallStatic helpers, which share the counter
 * TolvanBridge.Sequence: they send its current value and raise it afterwards. Call files its
 * callback under that number for the reply, while the advert shows store theirs in fields on the
 * bridge component, because their results are routed by method name.
 */
namespace Tolvan;

/// <summary>
/// The bridge implementation that turns every operation into one static call on the native
/// side's bridge class, with the current sequence number.
/// </summary>
public class TolvanPlatAndroid : ITolvanBridge
{
    readonly INativeBridgeClass bridge;

    public TolvanPlatAndroid(INativeBridgeClass nativeBridge) { bridge = nativeBridge; }

    static string[] A(params string[] a) => a;

    /// <summary>
    /// The counter rises only after the bridge returns, so the number sent equals the one Call used
    /// as its key just before.
    /// </summary>
    void CallStatic(string method, string[] args)
    {
        int n = TolvanBridge.Sequence;
        bridge.OnMsgByGame(n, method, args);
        TolvanBridge.Sequence++;
    }

    /// <summary>
    /// Calls that answer by return value use up a number too. With the counter at 7, a Call, a
    /// ready check and another Call send 7, 8 and 9, so callback keys need not be consecutive.
    /// </summary>
    bool CallStaticBool(string method, string[] args)
    {
        int n = TolvanBridge.Sequence;
        var r = bridge.OnMsgByGameBool(n, method, args);
        TolvanBridge.Sequence++;
        return r;
    }

    int CallStaticInt(string method, string[] args)
    {
        int n = TolvanBridge.Sequence;
        var r = bridge.OnMsgByGameInt(n, method, args);
        TolvanBridge.Sequence++;
        return r;
    }

    float CallStaticFloat(string method, string[] args)
    {
        int n = TolvanBridge.Sequence;
        var r = bridge.OnMsgByGameFloat(n, method, args);
        TolvanBridge.Sequence++;
        return r;
    }

    string CallStaticString(string method, string[] args)
    {
        int n = TolvanBridge.Sequence;
        var r = bridge.OnMsgByGameString(n, method, args);
        TolvanBridge.Sequence++;
        return r;
    }

    public override void Call(string method, Action<Newtonsoft.Json.Linq.JObject> callback, params string[] args)
    {
        var ins = TolvanBridge.Ins;
        // Must come before CallStatic, since a reply can arrive while the call is still running:
        // DesktopSdk answers directly when there is no game host. Without a live bridge the
        // request still goes out, but its callback is not kept.
        if (ins != null) ins.Callbacks[TolvanBridge.Sequence] = callback;
        CallStatic(method, args);
    }

    public override bool CallBool(string method, params string[] args) => CallStaticBool(method, args);
    public override int CallInt(string method, params string[] args) => CallStaticInt(method, args);
    public override float CallFloat(string method, params string[] args) => CallStaticFloat(method, args);
    public override string CallString(string method, params string[] args) => CallStaticString(method, args);

    public override void AppLogoOver() => CallStatic(Constant.MethodAppLogo, A());
    public override void AppGameExit() => CallStatic(Constant.MethodAppGameExit, A());
    public override void AppRate() => CallStatic(Constant.MethodAppRate, A());
    public override void AppShare(string title, string content) => CallStatic(Constant.MethodAppShare, A(title, content));
    /// <summary>
    /// Invariant digits keep the text independent of the player's culture. DesktopSdk reads them as
    /// milliseconds, so 250 becomes a rumble of 0.25 s.
    /// </summary>
    public override void AppVibrate(long million) => CallStatic(Constant.MethodAppVibrate, A(million.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    public override void AppToast(string content, int time) => CallStatic(Constant.MethodAppToast, A(content, time.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    public override void AppAnaly(string category, string json) => CallStatic(Constant.MethodAppAnaly, A(category, json));
    public override void AdNoAD(bool isNoAD) => CallStatic(Constant.MethodAdNoAD, A(isNoAD ? "True" : "False"));
    public override void AdBannerShow(string Scene) => CallStatic(Constant.MethodAdBannerShow, A(Scene));
    public override void AdBannerHide(string Scene) => CallStatic(Constant.MethodAdBannerHide, A(Scene));

    public override void AdInterstitialShow(string Scene, Action? okCB, Action? failCB)
    {
        var ins = TolvanBridge.Ins;
        // Stored before sending, as the result may come back within the call. A null argument
        // clears the earlier callback, so a previous caller is not told of this advert's result.
        if (ins != null) { ins.CBAdInterstitialOk = okCB; ins.CBAdInterstitialFail = failCB; }
        CallStatic(Constant.MethodAdInterstitialShow, A(Scene));
    }

    public override bool AdInterstitialIsReady(string Scene) => CallStaticBool(Constant.MethodAdInterstitialIsReady, A(Scene));

    public override void AdRewardShow(string Scene, string Portal, Action? okCB, Action? failCB)
    {
        var ins = TolvanBridge.Ins;
        // Same order as for interstitials: with no game host the desktop advert reports its reward
        // at once, before CallStatic returns.
        if (ins != null) { ins.CBAdRewardOk = okCB; ins.CBAdRewardFail = failCB; }
        CallStatic(Constant.MethodAdRewardShow, A(Scene, Portal));
    }

    public override bool AdRewardIsReady(string Scene, string Portal) => CallStaticBool(Constant.MethodAdRewardIsReady, A(Scene, Portal));
    /// <summary>
    /// The array is passed on as the argument list itself, so each portal becomes one argument
    /// rather than all being packed into one.
    /// </summary>
    public override void AdRewardBadgeCheck(string[] Portal) => CallStatic(Constant.MethodAdRewardBadgeCheck, Portal);
    public override void AdNativeShow(string Scene) => CallStatic(Constant.MethodAdNativeShow, A(Scene));
    public override void AdNativeHide(string Scene) => CallStatic(Constant.MethodAdNativeHide, A(Scene));
}
