/*
 * Connects game code with the native SDK and routes what the SDK sends back. Create makes the
 * component, OnCreated claims the static slot and builds the platform object, and game code then
 * calls through Plat. OnMsgByNative first looks for a callback filed under the message's sequence
 * number, and only without one does it choose a handler by method name. Advert results take the
 * second way, so their handlers are single fields that the latest show request overwrites.
 */
using Platform;
using XFramework;

namespace Tolvan;

/// <summary>
/// The single bridge component: owns the platform object, the sequence counter and the
/// callbacks, and receives the native messages.
/// </summary>
public class TolvanBridge : Comp, IFirstFrame
{
    static TolvanBridge? s_ins;
    /// <summary>
    /// Counting starts at 1 because a message without a sequence reads as 0 and must not match the
    /// callback of a call.
    /// </summary>
    public static int Sequence = 1;

    ITolvanBridge? plat;
    public Dictionary<int, Action<Newtonsoft.Json.Linq.JObject>> Callbacks = new();

    public Action? CBAppHomeResume;
    public Action? CbAdSplashClose;
    public Action? CBAdRewardNoFill;
    public Action? CBAdInterstitialOk;
    public Action? CBAdInterstitialFail;
    public Action? CBAdRewardOk;
    public Action? CBAdRewardFail;
    public Action<int>? CBAdVideoState;
    public Action<string, int, int>? CBAdBannerShow;
    public Action<string, int, int>? CBAdNativeShow;

    /// <summary>Opens the native side's bridge class (the desktop SDK stand-in by default).</summary>
    public static Func<INativeBridgeClass> OpenNativeBridge = () => new DesktopSdk();

    internal static void Reset()
    {
        s_ins = null;
        Sequence = 1;
    }

    /// <summary>
    /// The alive check makes a destroyed component read as null, so callers using Ins or Plat with
    /// ?. skip the call instead of reaching a dead bridge.
    /// </summary>
    public static TolvanBridge? Ins => s_ins != null && s_ins.IsAlive ? s_ins : null;
    public static ITolvanBridge? Plat => Ins?.plat;

    /// <summary>Creates the bridge's object (once); later calls return the existing one.</summary>
    public static TolvanBridge Create()
    {
        if (Ins != null) return Ins;
        return SceneObject.Create(nameof(TolvanBridge)).Add<TolvanBridge>();
    }

    protected override void OnCreated()
    {
        if (Ins != null && Ins != this)
        {
            // A second bridge removes its whole object, including other components on it, and
            // returns before touching s_ins or opening another native bridge.
            SceneObject.DestroyNow(Obj);
            return;
        }
        s_ins = this;
        // Only a root object is marked to survive scene changes; a bridge placed under a parent is
        // left as it is.
        if (Obj.Xform.Parent == null) Obj.KeepAcrossScenes();
        plat = new TolvanPlatAndroid(OpenNativeBridge());
    }

    public void FirstFrame()
    {
        plat?.AppLogoOver();
        // Set after the first frame begins, so a resume message before then finds no handler.
        // Passing null for both callbacks also clears any interstitial pair still waiting for its
        // result.
        CBAppHomeResume = () => Plat?.AdInterstitialShow("HomeResume", null, null);
        CBAdRewardNoFill = () => Plat?.AppToast("Ads is not ready，please try later or check your network.", 0);
    }

    /// <summary>The entry of native messages (JSON text).</summary>
    public void OnMsgByNative(string json)
    {
        Newtonsoft.Json.Linq.JObject msg;
        try { msg = Newtonsoft.Json.Linq.JObject.Parse(json); }
        catch (Newtonsoft.Json.JsonException e)
        {
            XDebug.LogError("TolvanBridge: native message is not JSON: ", e.Message);
            return;
        }
        int seq = ExtJObject.OptInt(msg, Constant.KeySequence, 0);
        if (Callbacks.TryGetValue(seq, out var cb))
        {
            // The entry is removed even when the callback throws, so each filed callback serves
            // one reply. A second message with the same number falls through to the routing by
            // method.
            try { cb(msg); }
            catch (Exception e) { XDebug.LogError("TolvanBridge: callback of call ", seq.ToString(System.Globalization.CultureInfo.InvariantCulture), " failed: ", e.Message); }
            Callbacks.Remove(seq);
            return;
        }
        string method = ExtJObject.OptString(msg, Constant.KeyMethod, "");
        if (method.Length == 0) return;
        switch (method)
        {
            case Constant.CbAppResumeByHome: CBAppHomeResume?.Invoke(); break;
            case Constant.CbAdSplashClose: CbAdSplashClose?.Invoke(); break;
            case Constant.CbAdRewardNoFill: CBAdRewardNoFill?.Invoke(); break;
            case Constant.CbAdRewardRst:
                // Only 1 counts as earned; a missing or unreadable flag reads as 0 and runs the
                // fail callback. The pair stays set afterwards, until the next show replaces it.
                if (ExtJObject.OptInt(msg, Constant.KeyIsOk, 0) == 1) CBAdRewardOk?.Invoke(); else CBAdRewardFail?.Invoke();
                break;
            case Constant.CbAdInterstitialRst:
                if (ExtJObject.OptInt(msg, Constant.KeyIsOk, 0) == 1) CBAdInterstitialOk?.Invoke(); else CBAdInterstitialFail?.Invoke();
                break;
            case Constant.CbAdVideoState: CBAdVideoState?.Invoke(ExtJObject.OptInt(msg, Constant.KeyState, 0)); break;
            case Constant.CbAdBannerShow:
                CBAdBannerShow?.Invoke(ExtJObject.OptString(msg, Constant.KeyScene, ""), ExtJObject.OptInt(msg, Constant.KeyWidth, 0), ExtJObject.OptInt(msg, Constant.KeyHeight, 0));
                break;
            case Constant.CbAdNativeShow:
                CBAdNativeShow?.Invoke(ExtJObject.OptString(msg, Constant.KeyScene, ""), ExtJObject.OptInt(msg, Constant.KeyWidth, 0), ExtJObject.OptInt(msg, Constant.KeyHeight, 0));
                break;
        }
    }

    protected override void OnDestroyed()
    {
        // The check matters when a duplicate is destroyed: it must not clear the slot that the
        // first bridge still holds.
        if (s_ins == this) s_ins = null;
    }
}
