using XFramework;
using XFramework.Module.DB;

/// <summary>The single entry point for rewarded adverts.</summary>
public class XAdDoc : XDocBase
{
    /// <summary>Asks the SDK bridge for a rewarded advert (scene, portal, reward, failure).</summary>
    public static Action<string, string, Action?, Action?>? ShowRewardedAdvert;

    public void AdRewardShow(string Scene, string Portal, Action? okCB, Action? failCB)
    {
        var doc = XFacade.XDocuments?.XPlayDoc;
        if (doc?.data != null && doc.hasMonth[1] > 0)
        {
            okCB?.Invoke();
            return;
        }
        if (ShowRewardedAdvert != null) ShowRewardedAdvert(Scene, Portal, okCB, failCB);
        else
        {
            XDebug.LogWarning("XAdDoc: no advert service; the advert fails");
            failCB?.Invoke();
        }
    }
}
