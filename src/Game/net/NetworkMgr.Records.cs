using Newtonsoft.Json.Linq;
using XFramework;

public static partial class NetworkMgr
{
    public const string INIT_DATA = "register";
    public const string REMOVE_PROPS = "removeProps";
    public const string COMPLETE_CHAPTER = "drawEnterTheLevel";
    public const string REPORT_DOT = "reportDot";
    public const string REPORT_NUM = "reportNum";

    /// <summary>The native analytics event of a dot (category, value); the SDK bridge fills this in.</summary>
    public static Action<string, string?>? AppAnaly;

    public static Task<ServerData> RemoveProps(JObject data) => MyPost(URL + REMOVE_PROPS, data, false, null, null, false);

    public static Task<ServerData> DiamondDeduction(int num) =>
        RemoveProps(new JObject { ["type"] = 1, ["propId"] = 201, ["propNum"] = num });

    public static Task<ServerData> ReviveCoinDeduction(int num) =>
        RemoveProps(new JObject { ["type"] = 1, ["propId"] = 1901, ["propNum"] = num });

    /// <summary>The result of the chapter just played with the items it won.</summary>
    public static Task<ServerData> CompleteChapter(Dictionary<int, int> _props, Action<JObject>? _okCB, Action? _fail)
    {
        var doc = XFacade.XDocuments?.XPlayDoc;
        var rec = doc?.data;
        int lv = doc != null && rec != null ? (doc.chapterUnlock ? rec.maxChapterLv - 1 : rec.chapterLv) : 1;
        var props = new JObject();
        foreach (var (id, n) in _props) props[id.ToString(System.Globalization.CultureInfo.InvariantCulture)] = n;
        var body = new JObject { ["lv"] = lv, ["status"] = doc?.isWin == true ? 1 : 2, ["props"] = props };
        return MyPost(URL + COMPLETE_CHAPTER, body, true, _okCB, _fail, true);
    }

    /// <summary>Re-sends the device's chapter progress when the server's is behind (marked as progress, not a battle).</summary>
    public static Task<ServerData> CompleteChapter(int _chapterLv) =>
        MyPost(URL + COMPLETE_CHAPTER, new JObject { ["lv"] = _chapterLv, ["status"] = 1, ["props"] = JValue.CreateNull(), ["progress"] = 1 }, false, null, null, true);

    /// <summary>A kept chapter result: its chapter, outcome and items, its id and when it was played.</summary>
    public static Task<ServerData> CompleteChapter(PendingResult r, bool show)
    {
        var props = new JObject();
        foreach (var (id, n) in r.props) props[id.ToString(System.Globalization.CultureInfo.InvariantCulture)] = n;
        var body = new JObject { ["lv"] = r.lv, ["status"] = r.status, ["props"] = props, ["resultId"] = r.id, ["playedAgo"] = ResultQueue.PlayedAgo(r) };
        return MyPost(URL + COMPLETE_CHAPTER, body, show, null, null, true);
    }

    /// <summary>The kills of a kept result, sent after it and naming it.</summary>
    public static Task<ServerData> ReportNum(PendingResult r) =>
        ReportNum(new JObject { ["monster"] = r.monster, ["boss"] = r.boss, ["resultId"] = r.id, ["playedAgo"] = ResultQueue.PlayedAgo(r) });

    /// <summary>Sends the native analytics event at once, then the dot to the server.</summary>
    public static Task<ServerData> ReportDot(int dotId, string? val)
    {
        AppAnaly?.Invoke(dotId.ToString(System.Globalization.CultureInfo.InvariantCulture), val);
        return MyPost(URL + REPORT_DOT, new JObject { ["dotId"] = dotId, ["data"] = val }, false, null, null, false);
    }

    /// <summary>The kills of a battle: {monster, boss}.</summary>
    public static Task<ServerData> ReportNum(JObject data) => MyPost(URL + REPORT_NUM, data, false, null, null, false);

    public static Task<ServerData> ReportNum(int monster, int boss) => ReportNum(new JObject { ["monster"] = monster, ["boss"] = boss });
}
