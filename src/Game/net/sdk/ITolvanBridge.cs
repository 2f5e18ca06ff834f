/*
 * Sets the contract through which game code reaches the platform SDK, with TolvanPlatAndroid as
 * its implementation over INativeBridgeClass. Generic calls carry a method name and string
 * arguments, and the named operations are fixed forms of them. The typed calls and ready checks
 * answer by return value, while sign-in replies and advert results come back as messages through
 * TolvanBridge.
 */
namespace Tolvan;

/// <summary>The operations the game sends to the native SDK.</summary>
public abstract class ITolvanBridge
{
    public abstract void Call(string method, Action<Newtonsoft.Json.Linq.JObject> callback, params string[] args);
    public abstract bool CallBool(string method, params string[] args);
    public abstract int CallInt(string method, params string[] args);
    public abstract float CallFloat(string method, params string[] args);
    public abstract string CallString(string method, params string[] args);
    public abstract void AppLogoOver();
    public abstract void AppGameExit();
    public abstract void AppRate();
    public abstract void AppShare(string title, string content);
    public abstract void AppVibrate(long million);
    public abstract void AppToast(string content, int time);
    public abstract void AppAnaly(string category, string json);
    public abstract void AdNoAD(bool isNoAD);
    public abstract void AdBannerShow(string Scene);
    public abstract void AdBannerHide(string Scene);
    /// <summary>
    /// The implementation keeps one okCB and failCB pair for interstitials, so a second show before
    /// the first result replaces the first caller's pair.
    /// </summary>
    public abstract void AdInterstitialShow(string Scene, Action? okCB, Action? failCB);
    public abstract bool AdInterstitialIsReady(string Scene);
    public abstract void AdRewardShow(string Scene, string Portal, Action? okCB, Action? failCB);
    public abstract bool AdRewardIsReady(string Scene, string Portal);
    public abstract void AdRewardBadgeCheck(string[] Portal);
    public abstract void AdNativeShow(string Scene);
    public abstract void AdNativeHide(string Scene);

    /// <summary>An analytics event without a value.</summary>
    public void AppAnaly(string category) => AppAnaly(category, "");
}
