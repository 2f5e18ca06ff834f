using System.Globalization;
using System.Text;
using Newtonsoft.Json.Linq;
using XFramework;

/// <summary>Patrol, chapter, trial, guide and daily sign-in requests.</summary>
public static partial class NetworkMgr
{
    public const string PATROL_SHOW = "patrolShow";
    public const string DRAW_PATROL = "drawPatrol";
    public const string FIRST_DRAW_PATROL = "firstDrawPatrol";
    public const string CHAPTER_GIFT = "taskGift";
    public const string DRAW_CUSTOMS_BOX = "drawCustomsBox";
    public const string REPORT_MAIN_LINE = "reportMainLine";
    public const string DRAW_MAIN_LINE = "drawMainLine";
    public const string REPORT_GUIDE = "reportGuide";
    public const string DRAW_SIGN = "drawSign";

    /// <summary>The patrol figures; the lobby keeps the whole reply as the patrol data.</summary>
    public static Task<ServerData> GetPatrolShowData(Action<JObject>? _okCB, Action? _fail) =>
        MyPost(URL + PATROL_SHOW, null, true, _okCB, _fail, true);

    /// <summary>Claims the patrol income (goodsId 1) or a quick patrol (2).</summary>
    public static Task<ServerData> GetPatrolRewards(JObject data, Action<JObject>? _okCB, Action? _fail) =>
        MyPost(URL + DRAW_PATROL, data, true, _okCB, _fail, true);

    /// <summary>The guided first patrol's claim; the answer's "content" is what the server paid.</summary>
    public static Task<ServerData> FirstPatrol(JObject data) => MyPost(URL + FIRST_DRAW_PATROL, data, true, null, null, true);

    /// <summary>Asks for the chapter gift packs and keeps them in the player document.</summary>
    public static void UpdateChapterGift() => Start(UpdateChapterGiftAsync());

    internal static async Task<ServerData> UpdateChapterGiftAsync()
    {
        var result = await MyPost(URL + CHAPTER_GIFT, null, false, null, null, true);
        // A refused request keeps the packs we had: only a success replaces them.
        var doc = XFacade.XDocuments?.XPlayDoc;
        if (result.successful && doc != null) doc.taskGiftData = result.data?["data"];
        return result;
    }

    /// <summary>Opens one of a chapter's three reward chests.</summary>
    public static Task<ServerData> DrawCustomsBox(JObject data) => MyPost(URL + DRAW_CUSTOMS_BOX, data, true, null, null, false);

    /// <summary>Reports a won trial: {lv, keyId}.</summary>
    public static void ReportMainLine(JObject data, Action<JObject>? _okCB, Action? _fail) =>
        Start(MyPost(URL + REPORT_MAIN_LINE, data, true, _okCB, _fail, true));

    /// <summary>A kept trial win: {lv, keyId} with its id and when it was played.</summary>
    public static Task<ServerData> ReportMainLine(PendingResult r) =>
        MyPost(URL + REPORT_MAIN_LINE, new JObject { ["lv"] = r.lv, ["keyId"] = r.keyId, ["resultId"] = r.id, ["playedAgo"] = ResultQueue.PlayedAgo(r) }, false, null, null, false);

    /// <summary>Claims a cleared trial difficulty's reward: {lv, keyId}.</summary>
    public static void DrawMainLine(JObject data, Action<JObject>? _okCB, Action? _fail) =>
        Start(MyPost(URL + DRAW_MAIN_LINE, data, true, _okCB, _fail, true));

    /// <summary>The guide flags as one text: a quote, {first,X}, then {key,Y}, per flag, then a quote.</summary>
    internal static string GuideText()
    {
        var rec = Record;
        var sb = new StringBuilder("\"");
        sb.Append(string.Format(CultureInfo.InvariantCulture, "{{first,{0}}},", rec?.first ?? true));
        if (rec?.guideDic != null)
            foreach (var (key, done) in rec.guideDic) sb.Append(string.Format(CultureInfo.InvariantCulture, "{{{0},{1}}},", key, done));
        sb.Append('"');
        return sb.ToString();
    }

    /// <summary>Reports the guide flags (sent whenever one changes).</summary>
    public static Task<ServerData> UpdateGuide() =>
        MyPost(URL + REPORT_GUIDE, new JObject { ["guide"] = GuideText() }, false, null, null, false);

    /// <summary>
    /// Reports the guide flags once the sign-in whose merge found them ahead of the server's is done: the login
    /// and the reconnection mark the connection up right after the merge, and the report goes out at the next pump.
    /// </summary>
    public static void ReportGuidesAfterSignIn() => Start(ReportGuidesLater());

    static async Task<ServerData> ReportGuidesLater()
    {
        await Task.Yield();
        return await UpdateGuide();
    }

    /// <summary>Reports the guide flags and takes the S+ draw's countdown from the answer.</summary>
    public static void OpenSLottery() => Start(OpenSLotteryAsync());

    internal static async Task<ServerData> OpenSLotteryAsync()
    {
        var result = await UpdateGuide();
        var doc = XFacade.XDocuments?.XPlayDoc;
        if (result.successful && doc != null)
        {
            var t = result.data?["sPlusCountdown"];
            doc.sCD = t != null && t.Type is JTokenType.Integer or JTokenType.Float ? (int)t : 0;
        }
        return result;
    }

    /// <summary>Claims a sign-in day or an activity box by its reward code; the answer carries what the server paid.</summary>
    public static Task<ServerData> UpdateDailyGift(int _code) =>
        MyPost(URL + DRAW_SIGN, new JObject { ["rewardCode"] = _code }, true, null, null, true);
}
