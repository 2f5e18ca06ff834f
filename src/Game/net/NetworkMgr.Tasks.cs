/*
 * Requests and reply readers for tasks, achievements, the novice challenge, the seven-day gifts
 * and the funds. Each request goes through MyPost, which adds the common members and counts only
 * code 1 as success. The loaders then turn the raw reply into typed data with the small readers
 * here, which throw on a missing or malformed member, and store it in the player document. The
 * task and achievement loaders store only after the whole reply was read, while the novice
 * challenge writes as it reads. The claim requests store nothing here and leave the reply to their
 * caller.
 */
using Newtonsoft.Json.Linq;
using XFramework;

/// <summary>Task, achievement, seven-day, novice and fund requests, and the readers of the task lists.</summary>
public static partial class NetworkMgr
{
    /// <summary>
    /// These are the last path segments after URL, so their values have to match the server's
    /// routes; the loaders also use them to prefix the message of an unreadable reply.
    /// </summary>
    public const string DAILY_TASK = "taskDayShow";
    public const string WEEK_TASK = "taskWeekShow";
    public const string DRAW_DAILY_TASK = "drawTaskDay";
    public const string DRAW_WEEK_TASK = "drawTaskWeek";
    public const string ACHIEVEMENT = "taskAchievementShow";
    public const string DRAW_ACHIEVEMENT = "drawTaskAchievement";
    public const string SEVEB_SIGN = "sevenSign";
    public const string DRAW_SEVEN = "drawSeven";
    public const string SEVEN_CHALLENGE = "openSeven";
    public const string DRAW_CHALLENGE = "drawOpen";
    public const string GET_FUND_INFO = "getFundInfo";
    public const string DRAW_FUND = "drawFund";

    /// <summary>The daily tasks and points boxes into the player document.</summary>
    public static async Task<ServerData> GetDailyTaskData()
    {
        var result = await MyPost(URL + DAILY_TASK, null, false, null, null, false);
        var doc = XFacade.XDocuments?.XPlayDoc;
        // Without a player document the server's result is returned unchanged, so success alone
        // does not prove that anything was stored.
        if (!result.successful || doc == null) return result;
        if (!TryReadTaskList(result, out var integral, out var cd, out var tasks, out var boxes)) return Unreadable(result, DAILY_TASK);
        // The four values come from one reply and are replaced together. The collections are new
        // objects, so a view that kept the old dictionary or list still shows the old tasks.
        doc.dailyIntegral = integral; doc.dailyCD = cd; doc.dailyTaskDic = tasks; doc.dailyRewards = boxes;
        return result;
    }

    /// <summary>The weekly tasks and points boxes into the player document.</summary>
    public static async Task<ServerData> GetWeekTaskData()
    {
        var result = await MyPost(URL + WEEK_TASK, null, false, null, null, false);
        var doc = XFacade.XDocuments?.XPlayDoc;
        if (!result.successful || doc == null) return result;
        if (!TryReadTaskList(result, out var integral, out var cd, out var tasks, out var boxes)) return Unreadable(result, WEEK_TASK);
        doc.weekIntegral = integral; doc.weekCD = cd; doc.weekTaskDic = tasks; doc.weekRewards = boxes;
        return result;
    }

    /// <summary>Reads a task list reply whole; false (and nothing read) when a member is missing or malformed.</summary>
    static bool TryReadTaskList(ServerData result, out int integral, out int cd, out Dictionary<int, TaskData> tasks, out List<TaskRewardData> boxes)
    {
        // Set before the try because the catch path returns too. After a failure they can hold
        // part of the reply, so callers must drop them on false.
        integral = 0; cd = 0; tasks = new(); boxes = new();
        try
        {
            var r = result.data!;
            integral = Int(r, "integral");
            cd = Int(r, "countdown");
            // Keyed by task id: if an id comes twice, the later entry wins.
            foreach (var t in Array(r, "content")) { var task = ReadTask(t); tasks[task.taskId] = task; }
            foreach (var b in Array(r, "upContent")) boxes.Add(ReadBox(b));
            return true;
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or ArgumentException or OverflowException or NullReferenceException or IndexOutOfRangeException)
        {
            XDebug.LogError("NetworkMgr: task list unreadable: " + e.Message);
            return false;
        }
    }

    /// <summary>
    /// Turns a reply the server called successful into a failure that still carries its data.
    /// MyPost has already finished with it as a success, so no hint was shown. While TextById is
    /// unset the text is empty, and the trim turns "taskDayShow: " into "taskDayShow".
    /// </summary>
    static ServerData Unreadable(ServerData result, string path) =>
        new(false, Text(NetErrorTextId), result.data, -1) { msg = $"{path}: {Text(NetErrorTextId)}".TrimEnd(' ', ':') };

    /// <summary>
    /// Every member is required; one missing from a single task rejects the whole list.
    /// </summary>
    static TaskData ReadTask(JToken t) =>
        new(Int(t, "taskId"), Int(t, "finishNum"), Int(t, "target"), Int(t, "isComplete"), Int(t, "isDraw"), Int(t, "remarks"), Int(t, "integral"));

    static TaskRewardData ReadBox(JToken b) =>
        new(Int(b, "boxId"), Int(b, "isReward"), IntArray(b, "propId"), IntArray(b, "propNum"));

    static JToken[] IntArray(JToken o, string name)
    {
        var a = Array(o, name);
        // Stricter than Int: "5" or 5.0 is refused here. Only the type is checked, so a value
        // beyond int passes and overflows when it is converted.
        foreach (var t in a) if (t.Type != JTokenType.Integer) throw new FormatException($"'{name}' holds a non-integer");
        return a;
    }

    /// <summary>
    /// An empty list is valid and gives an empty array; an absent member or a JSON null throws.
    /// </summary>
    static JToken[] Array(JToken o, string name) =>
        o[name] is JArray a ? a.ToArray() : throw new FormatException($"'{name}' is missing or not a list");

    static int Int(JToken o, string name)
    {
        var t = o[name];
        if (t == null) throw new FormatException($"'{name}' is missing");
        // A fraction is rounded, halves to the even number (2.5 gives 2, 3.5 gives 4); a value
        // outside int throws OverflowException, which the loaders catch.
        if (t.Type is JTokenType.Integer or JTokenType.Float) return (int)t;
        // Numbers sent as text are accepted, so "12" reads as 12, while "1.5" or an empty text
        // falls through to the exception.
        if (t.Type == JTokenType.String && int.TryParse((string?)t, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var v)) return v;
        throw new FormatException($"'{name}' is not a number");
    }

    /// <summary>
    /// MyPost calls exactly one of the two callbacks before the task completes: _okCB for code 1,
    /// otherwise _fail, also when offline and nothing was sent.
    /// </summary>
    public static Task<ServerData> DrawDailyTaskReward(JObject data, Action<JObject>? _okCB, Action? _fail) =>
        MyPost(URL + DRAW_DAILY_TASK, data, true, _okCB, _fail, true);

    public static Task<ServerData> DrawWeekTaskReward(JObject data, Action<JObject>? _okCB, Action? _fail) =>
        MyPost(URL + DRAW_WEEK_TASK, data, true, _okCB, _fail, true);

    /// <summary>The achievements into the player document.</summary>
    public static async Task<ServerData> GetAchievementData()
    {
        var result = await MyPost(URL + ACHIEVEMENT, null, false, null, null, false);
        var doc = XFacade.XDocuments?.XPlayDoc;
        if (!result.successful || doc == null) return result;
        var list = new List<AchievementData>();
        try
        {
            foreach (var t in Array(result.data!, "content")) list.Add(ReadAchievement(t));
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or ArgumentException or OverflowException or NullReferenceException or IndexOutOfRangeException)
        {
            XDebug.LogError("NetworkMgr: achievements unreadable: " + e.Message);
            return Unreadable(result, ACHIEVEMENT);
        }
        // Reached only when every entry was read, so an unreadable reply keeps the previous
        // achievements.
        doc.achievementData = list;
        return result;
    }

    /// <summary>One achievement as the list and the claim's next link carry it.</summary>
    public static AchievementData ReadAchievement(JToken t) =>
        new(Int(t, "taskId"), Int(t, "finishNum"), Int(t, "target"), Int(t, "isComplete"), Int(t, "isDraw"), Int(t, "remarks"),
            IntArray(t, "propId"), IntArray(t, "propNum"), t["target2"] == null ? 0 : Int(t, "target2"));

    public static Task<ServerData> DrawAchievementReward(JObject data, Action<JObject>? _okCB, Action? _fail) =>
        MyPost(URL + DRAW_ACHIEVEMENT, data, true, _okCB, _fail, true);

    /// <summary>The seven-day login gifts; the view reads the reply.</summary>
    public static Task<ServerData> GetSevenData() => MyPost(URL + SEVEB_SIGN, null, false, null, null, false);

    public static Task<ServerData> DrawSevenReward(int _days, Action<JObject>? _okCB, Action? _fail) =>
        MyPost(URL + DRAW_SEVEN, new JObject { ["days"] = _days }, true, _okCB, _fail, true);

    /// <summary>
    /// The novice challenge into the player document. A read error keeps what was read until
    /// then and makes the result a failure.
    /// </summary>
    public static async Task<ServerData> GetSevenChallengeData()
    {
        var result = await MyPost(URL + SEVEN_CHALLENGE, null, false, null, null, false);
        var doc = XFacade.XDocuments?.XPlayDoc;
        if (!result.successful || doc == null) return result;
        try
        {
            var r = result.data!;
            doc.noviceTaskIntegral = Int(r, "integral");
            doc.noviceTaskCD = Int(r, "countdown");
            // A day outside 0 to 255, such as 256 or -1, throws here instead of wrapping; the
            // points and countdown above are already stored by then.
            doc.noviceDay = checked((byte)Int(r, "days"));
            doc.noviceTaskDic ??= new();
            // Emptied in place, so holders of this dictionary see the change, and an error further
            // down leaves it partly filled.
            doc.noviceTaskDic.Clear();
            doc.noviceTaskRewards ??= new();
            doc.noviceTaskRewards.Clear();
            // Day 3 reads the keys "1", "2" and "3". After 255 the byte would wrap to 0, and the
            // zero test ends the loop even when the continue below skips the break.
            for (byte d = 1; d <= doc.noviceDay && d != 0; d++)
            {
                if (r["content"]?[d.ToString(System.Globalization.CultureInfo.InvariantCulture)] is not JArray day) continue;
                // The list joins the document before its tasks are read, so a bad task keeps the
                // earlier ones of that day.
                if (!doc.noviceTaskDic.TryGetValue(d, out var list)) doc.noviceTaskDic[d] = list = new();
                foreach (var t in day)
                {
                    var ids = IntArray(t, "propId");
                    var nums = IntArray(t, "propNum");
                    // Only the first prize is kept; empty lists give id 0 and count 0.
                    list.Add(new NoviceTaskData(Int(t, "days"), Int(t, "taskId"), Int(t, "finishNum"), Int(t, "target"), Int(t, "isComplete"),
                        Int(t, "isDraw"), Int(t, "remarks"), Int(t, "integral"), ids.Length > 0 ? (int)ids[0] : 0, nums.Length > 0 ? (int)nums[0] : 0));
                }
                if (d == byte.MaxValue) break;
            }
            // The boxes are optional: without the member the list stays empty, but a JSON null
            // counts as malformed.
            if (r["upContent"] != null)
                foreach (var b in Array(r, "upContent")) doc.noviceTaskRewards.Add(ReadBox(b));
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or ArgumentException or OverflowException or NullReferenceException or IndexOutOfRangeException)
        {
            XDebug.LogError("NetworkMgr: novice challenge unreadable: " + e.Message);
            return Unreadable(result, SEVEN_CHALLENGE);
        }
        return result;
    }

    public static Task<ServerData> DrawSevenChallengeReward(JObject _data, Action<JObject>? _okCB, Action? _fail) =>
        MyPost(URL + DRAW_CHALLENGE, _data, true, _okCB, _fail, true);

    /// <summary>The three level funds; the fund view reads the reply.</summary>
    public static Task<ServerData> GetFundInfo() => MyPost(URL + GET_FUND_INFO, null, false, null, null, false);

    /// <summary>Claims a fund level: the tier (1 free, 2 and 3 bought), the level and, when known, the fund (1 growth, 2 elite, 3 expert).</summary>
    public static Task<ServerData> DrawFund(int type, int lv, int group = 0)
    {
        var body = new JObject { ["type"] = type, ["level"] = lv };
        // With the default 0 the member is left out of the body, so the server gets no fund number
        // at all.
        if (group > 0) body["group"] = group;
        // No hint is shown on failure, so the caller has to report it from the result.
        return MyPost(URL + DRAW_FUND, body, true, null, null, false);
    }
}
