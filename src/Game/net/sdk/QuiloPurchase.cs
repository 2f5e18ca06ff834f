using Platform;
using Tolvan;

namespace XFramework.Module.DB;

/// <summary>
/// The timed advert-funnel analytics: once the shop guide is done, "AdReward1" at once and
/// "AdReward2" after 600 s more of play, unless the player owns the ad-free month card.
/// </summary>
public class QuiloPurchase : Comp, IFirstFrame, IFrame
{
    public float AdRewardTime;
    public readonly List<string> adList = new();
    public static bool isPreAd;
    public static bool isNotVip = true;

    internal static void Reset()
    {
        isPreAd = false;
        isNotVip = true;
    }

    public void FirstFrame()
    {
        adList.Add("AdReward1");
        adList.Add("AdReward2");
    }

    public void Frame()
    {
        if (isPreAd && isNotVip) OnAdPre();
    }

    public void OnAdPre()
    {
        AdRewardTime -= Clock.Delta;
        if (AdRewardTime <= 0 && adList.Count > 0)
        {
            AdRewardTime = 600;
            TolvanBridge.Plat?.AppAnaly(adList[0]);
            adList.RemoveAt(0);
        }
    }
}
