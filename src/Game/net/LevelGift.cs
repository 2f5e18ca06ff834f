using Newtonsoft.Json.Linq;
using XFramework;

/// <summary>
/// The level-up gift is the server's to pay: each new level is reported, and the report's answer carries the gift the
/// server paid, which the level-up pop-up then shows and credits. A report the server did not answer pays nothing on
/// the device; after the next sign-in a level the server does not have yet is reported again and its gift comes then,
/// with the play rewards the lobby hands out.
/// </summary>
public static class LevelGift
{
    static readonly List<Task<ServerData>> s_reports = new();

    /// <summary>The level the last sign-in found on the server (0 while unknown).</summary>
    public static int ServerLevel { get; set; }

    internal static void Reset()
    {
        s_reports.Clear();
        ServerLevel = 0;
    }

    /// <summary>Reports the record's level (it has just risen) and keeps the answer for the pop-up.</summary>
    public static void Report()
    {
        int lv = XFacade.XDocuments?.XPlayDoc?.data.lv ?? 1;
        s_reports.Add(Heard(NetworkMgr.UpdatePlayLv(), lv));
    }

    static async Task<ServerData> Heard(Task<ServerData> report, int lv)
    {
        var answer = await report;
        if (answer.successful) ServerLevel = Math.Max(ServerLevel, lv);
        return answer;
    }

    /// <summary>
    /// The gift of the reports so far, once they have answered (then forgotten): what the server paid, and whether a
    /// report went unpaid for want of an answer.
    /// </summary>
    public static async Task<(List<RewardInfo> paid, bool unanswered)> Take()
    {
        var reports = s_reports.ToArray();
        s_reports.Clear();
        var paid = new List<RewardInfo>();
        bool unanswered = false;
        foreach (var report in reports)
        {
            ServerData answer;
            try { answer = await report; }
            catch (Exception e)
            {
                XDebug.LogError("LevelGift: the level report failed: ", e.Message);
                unanswered = true;
                continue;
            }
            if (answer.successful) paid.AddRange(Read(answer.data));
            else unanswered |= NetworkMgr.Unanswered(answer.code);
        }
        return (paid, unanswered);
    }

    /// <summary>
    /// After a sign-in: a level the server does not have yet (its report went unanswered) is reported again, and the gift
    /// it pays goes to the play rewards the lobby hands out.
    /// </summary>
    internal static async Task ReportOwed(XPlayDoc doc)
    {
        var rec = doc.data;
        if (ServerLevel < 1 || ServerLevel >= rec.lv) return;
        var answer = await NetworkMgr.UpdatePlayLv();
        if (!answer.successful) return;
        ServerLevel = rec.lv;
        var gift = Read(answer.data);
        if (gift.Count == 0) return;
        foreach (var g in gift) rec.Granted(g);
        doc.playRewards.AddRange(gift);
        rec.unclaimedPlayRewards = new List<RewardInfo>(doc.playRewards);
        rec.Save();
        ResultQueue.LateRewards?.Invoke();
    }

    static List<RewardInfo> Read(JObject? reply)
    {
        var list = new List<RewardInfo>();
        if (reply?["propId"] is not JArray ids || reply["propNum"] is not JArray nums) return list;
        for (int i = 0; i < ids.Count && i < nums.Count; i++)
        {
            if (ids[i].Type != JTokenType.Integer || nums[i].Type != JTokenType.Integer)
            {
                XDebug.LogWarning("LevelGift: a gift entry is not a number: ", ids[i].ToString(), " x ", nums[i].ToString());
                continue;
            }
            if ((int)nums[i] >= 1) list.Add(new RewardInfo((int)ids[i], (int)nums[i], 0));
        }
        return list;
    }
}
