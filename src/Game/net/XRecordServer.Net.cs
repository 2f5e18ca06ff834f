/*
 * Points the record's delegates at the request layer when the static field's initializer runs
 * Connect, whose returned value exists only to give that field something to hold.
 */
namespace XFramework;

/// <summary>The request layer's part: the record's requests go through <see cref="NetworkMgr"/> and <see cref="ResultQueue"/>.</summary>
public static partial class XRecordServer
{
    static readonly bool s_connected = Connect();

    static bool Connect()
    {
        DiamondDeduction = async n => (await NetworkMgr.DiamondDeduction(n)).successful;
        ReviveCoinDeduction = async n => (await NetworkMgr.ReviveCoinDeduction(n)).successful;
        ReportDot = (key, val) => _ = NetworkMgr.ReportDot(key, val);
        KeepResult = ResultQueue.Add;
        NowUnix = ResultQueue.NowUnix;
        // Only stores both numbers; a claim above 0 goes out ahead of the waiting results at the
        // next send.
        MergedProgress = (server, claim) =>
        {
            ResultQueue.ServerChapter = server;
            ResultQueue.ProgressClaim = claim;
        };
        return true;
    }
}
