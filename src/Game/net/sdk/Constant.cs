/*
 * Holds the fixed strings of a message format in three groups told apart by prefix: methods,
 * callbacks and keys. They are compile-time constants, so code in another assembly keeps the old
 * text until it is rebuilt.
 */
namespace Tolvan;

/// <summary>The method, callback and key names of the SDK's message format.</summary>
public static class Constant
{
    /// <summary>
    /// The prefix Method is not part of the value: MethodAppLogo is "AppLogo".
    /// </summary>
    public const string MethodAppLogo = "AppLogo";
    public const string MethodAppRate = "AppRate";
    public const string MethodAppShare = "AppShare";
    public const string MethodAppVibrate = "AppVibrate";
    public const string MethodAppToast = "AppToast";
    public const string MethodAppGameExit = "AppGameExit";
    public const string MethodAppAnaly = "AppAnaly";
    public const string MethodAdNoAD = "AdNoAD";
    public const string MethodAdBannerShow = "AdBannerShow";
    public const string MethodAdBannerHide = "AdBannerHide";
    public const string MethodAdInterstitialShow = "AdInterstitialShow";
    public const string MethodAdInterstitialIsReady = "AdInterstitialIsReady";
    public const string MethodAdRewardShow = "AdRewardShow";
    public const string MethodAdRewardIsReady = "AdRewardIsReady";
    public const string MethodAdRewardBadgeCheck = "AdRewardBadgeCheck";
    public const string MethodAdNativeShow = "AdNativeShow";
    public const string MethodAdNativeHide = "AdNativeHide";
    /// <summary>
    /// Callback values keep their Cb, unlike the other two groups.
    /// </summary>
    public const string CbAppResumeByHome = "CbAppResumeByHome";
    public const string CbAdSplashClose = "CbAdSplashClose";
    /// <summary>
    /// Only that Cb separates this value from MethodAdBannerShow's "AdBannerShow"; the native pair
    /// differs the same way.
    /// </summary>
    public const string CbAdBannerShow = "CbAdBannerShow";
    public const string CbAdInterstitialRst = "CbAdInterstitialRst";
    public const string CbAdRewardRst = "CbAdRewardRst";
    public const string CbAdVideoState = "CbAdVideoState";
    public const string CbAdRewardNoFill = "CbAdRewardNoFill";
    public const string CbAdNativeShow = "CbAdNativeShow";
    /// <summary>
    /// Key values drop their prefix too, so KeyIsOk is "IsOk"; a changed spelling or case is a
    /// different key.
    /// </summary>
    public const string KeyMethod = "Method";
    public const string KeySequence = "Sequence";
    public const string KeyScene = "Scene";
    public const string KeyPortal = "Portal";
    public const string KeyWidth = "Width";
    public const string KeyHeight = "Height";
    public const string KeyIsOk = "IsOk";
    public const string KeyState = "State";
}
