using Newtonsoft.Json.Linq;

namespace XFramework;

public partial class LobbyView
{
    /// <summary>Seconds between asks after a failed supply request.</summary>
    public const int SupplyRetrySeconds = 10;

    XTimeTask? _supplyTask;
    int _supplyRetryIn = -1;

    /// <summary>Starts the once-a-second countdown of the advert boxes, fetching their state first when asked.</summary>
    public void OpenShopBoxCD(bool reGet)
    {
        if (reGet) GetSupplyData();
        if (_supplyTask is { isEnable: true }) return;
        _supplyTask = SetTimer(1f, -1, SupplyTick, null);
    }

    void SupplyTick(int count, object? param)
    {
        var doc = Doc;
        if (doc == null) return;
        if (doc.goodCD >= 0) doc.goodCD--;
        if (doc.excellentCD >= 0) doc.excellentCD--;
        // A failed request is asked again a little later instead of leaving the offers gone for the visit.
        bool retry = _supplyRetryIn > 0 && --_supplyRetryIn == 0;
        if (doc.goodCD == 0 || doc.excellentCD == 0 || retry) GetSupplyData();
    }

    /// <summary>Asks the server for the advert boxes and stores their offers and cool-downs.</summary>
    public async void GetSupplyData()
    {
        _supplyRetryIn = -1;
        ServerData answer;
        try { answer = await NetworkMgr.GetSupplyData(); }
        catch (Exception ex)
        {
            XDebug.LogError("GetSupplyData: ", ex.Message);
            _supplyRetryIn = SupplyRetrySeconds;
            return;
        }
        if (!StoreSupply(answer)) _supplyRetryIn = SupplyRetrySeconds;
    }

    /// <summary>Stores one supply answer; false when it carried no data.</summary>
    public static bool StoreSupply(ServerData answer)
    {
        var doc = Doc;
        if (doc == null || !answer.successful || answer.data?["data"] is not JObject data) return false;
        var silver = data["silver"] as JObject;
        var gold = data["gold"] as JObject;
        if (silver == null || gold == null)
        {
            XDebug.LogError("GetSupplyData: the answer lacks the silver or gold box");
            return false;
        }
        var shop = doc.data.shopInfo;
        shop.videoGood = silver.Value<int?>("isAd") == 1;
        shop.videoExcellent = gold.Value<int?>("isAd") == 1;
        doc.goodCD = silver.Value<int?>("adBox") ?? -1;
        doc.excellentCD = gold.Value<int?>("adBox") ?? -1;
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.UPDATE_SUPPLY_DATA);
        return true;
    }
}
