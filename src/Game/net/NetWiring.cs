using Tolvan;
using XFramework.Module.DB;

namespace XFramework;

/// <summary>
/// The request layer's part of the start-up: the hooks it serves to the record and its documents, and the state it
/// clears for a new host. The composition root (Game.GameWiring) calls these in its one order.
/// </summary>
public static class NetWiring
{
    /// <summary>The record's requests go through <see cref="NetworkMgr"/> and <see cref="ResultQueue"/>; the month card ends the advert analytics.</summary>
    public static void Connect()
    {
        XRecordServer.DiamondDeduction = async n => (await NetworkMgr.DiamondDeduction(n)).successful;
        XRecordServer.ReviveCoinDeduction = async n => (await NetworkMgr.ReviveCoinDeduction(n)).successful;
        XRecordServer.ReportDot = (key, val) => _ = NetworkMgr.ReportDot(key, val);
        XRecordServer.KeepResult = ResultQueue.Add;
        XRecordServer.NowUnix = ResultQueue.NowUnix;
        XRecordServer.MergedLevel = level => LevelGift.ServerLevel = level;
        XRecordServer.MergedProgress = (server, claim) =>
        {
            ResultQueue.ServerChapter = server;
            ResultQueue.ProgressClaim = claim;
        };
        XRecordServer.GuidesAhead = NetworkMgr.ReportGuidesAfterSignIn;
        XPlayDoc.ClearAdAnalyticsVip = () => QuiloPurchase.isNotVip = false;
    }

    /// <summary>A new host starts signed out, with no results or level reports in flight and the SDK bridge unmade.</summary>
    public static void Reset()
    {
        NetworkMgr.Reset();
        ResultQueue.Reset();
        LevelGift.Reset();
        NetworkListener.Reset();
        TolvanBridge.Reset();
        DesktopSdk.Reset();
        QuiloOAuth.Reset();
        QuiloPurchase.Reset();
    }
}
