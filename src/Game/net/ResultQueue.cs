using System.Globalization;
using Newtonsoft.Json.Linq;
using XFramework;

/// <summary>
/// Sends the battle results kept in the player record (<see cref="XPlayerDB.pendingResults"/>), oldest
/// first, each followed by its kill report, while the connection is up: at once after a settlement, after
/// each reconnection and after the login's merge. A result leaves the queue only once the server has
/// answered it; a refusal is told and its items wait for the next result. Once nothing unsent could still
/// move the device's chapter on, its chapter progress is the server's.
/// </summary>
public static class ResultQueue
{
    public const int SentTextId = 95090002;

    /// <summary>The device's chapter progress to send before the queue (the merge found the server behind), or 0.</summary>
    public static int ProgressClaim { get; set; }

    /// <summary>The chapter progress the server last told (the merge, a result's answer); 0 while unknown.</summary>
    public static int ServerChapter { get; set; }

    /// <summary>Rewards of results the server answered after their settlement was over; the lobby hands them out.</summary>
    public static Action? LateRewards;

    static Task? s_running;
    static bool s_again;
    static bool s_queuedWhileOffline;
    // A new host starts a new run: a send of the last one that wakes up later stops instead of touching this one's record.
    static int s_generation;

    internal static void Reset()
    {
        s_generation++;
        ProgressClaim = 0; ServerChapter = 0; s_running = null; s_again = false; s_queuedWhileOffline = false; LateRewards = null;
    }

    static XPlayDoc? Doc => XFacade.XDocuments?.XPlayDoc;

    /// <summary>True while a send is under way.</summary>
    public static bool IsSending => s_running != null && !s_running.IsCompleted;

    /// <summary>True while results wait for the server.</summary>
    public static bool HasPending => Doc?.data.pendingResults.Count > 0;

    /// <summary>Results wait and the server cannot be reached: their rewards come once it is back.</summary>
    public static bool WaitsForServer => HasPending && !NetworkMgr.connectionSuccessful;

    /// <summary>Keeps a result in the record (saved at once) and starts sending.</summary>
    public static Task Add(PendingResult result, bool show = false)
    {
        var rec = Doc?.data;
        if (rec == null)
        {
            XDebug.LogError("ResultQueue: no player record; the result is not kept: ", result.ToString());
            return Task.CompletedTask;
        }
        rec.pendingResults.Add(result);
        rec.Save();
        if (!NetworkMgr.connectionSuccessful) s_queuedWhileOffline = true;
        return Send(show);
    }

    /// <summary>Sends what waits; a call while a send runs makes it go round once more. Never throws.</summary>
    public static Task Send(bool show = false)
    {
        if (s_running != null && !s_running.IsCompleted)
        {
            s_again = true;
            return s_running;
        }
        s_running = Run(show);
        return s_running;
    }

    static async Task Run(bool show)
    {
        try
        {
            do
            {
                s_again = false;
                await SendOnce(show);
                show = false;
            } while (s_again && NetworkMgr.connectionSuccessful);
        }
        catch (Exception e) { XDebug.LogError("ResultQueue: sending failed: ", e.Message); }
    }

    static bool NoAnswer(ServerData r) =>
        r.code is NetworkMgr.NoReplyCode or NetworkMgr.OfflineCode or NetworkMgr.SessionLostCode or NetworkMgr.ServerBusyCode or NetworkMgr.ServerFailedCode;

    /// <summary>
    /// True when the request got no answer about itself; a failing server is treated as gone, so the listener
    /// signs in again (its merge brings whatever the server did keep) before the result is sent again.
    /// </summary>
    static bool Unanswered(ServerData r)
    {
        if (!NoAnswer(r)) return false;
        // The results wait: the player is told when they have gone out.
        s_queuedWhileOffline = true;
        if (r.code is NetworkMgr.ServerFailedCode or NetworkMgr.ServerBusyCode) NetworkMgr.ConnectionLost("the server failed (" + r.code + ")");
        return true;
    }

    static async Task SendOnce(bool show)
    {
        int generation = s_generation;
        var doc = Doc;
        if (doc == null) return;
        var rec = doc.data;
        if (!NetworkMgr.connectionSuccessful)
        {
            if (rec.pendingResults.Count > 0) s_queuedWhileOffline = true;
            return;
        }
        if (ProgressClaim > 0)
        {
            int claim = ProgressClaim;
            var answer = await NetworkMgr.CompleteChapter(claim);
            if (generation != s_generation || Unanswered(answer)) return;
            ProgressClaim = 0;
            if (answer.successful) ServerChapter = TaskProgressOf(answer.data) ?? claim;
            else XDebug.LogWarning($"ResultQueue: the server does not take chapter progress {claim}: {answer.msg}");
        }
        bool delivered = false;
        while (rec.pendingResults.Count > 0)
        {
            var r = rec.pendingResults[0];
            if (!r.resultSent && r.kind != PendingResult.KillsOnly)
            {
                var answer = r.kind == PendingResult.Trial ? await NetworkMgr.ReportMainLine(r) : await NetworkMgr.CompleteChapter(r, show);
                if (generation != s_generation || Unanswered(answer)) return;
                if (r.kind == PendingResult.Chapter)
                {
                    if (answer.successful) Credit(doc, r, answer.data, late: !show);
                    else Refused(doc, r, answer);
                }
                else if (!answer.successful) XDebug.LogWarning($"ResultQueue: trial {r.lv}/{r.keyId} not counted: {answer.msg}");
                r.resultSent = true;
                rec.Save();
            }
            var kills = await NetworkMgr.ReportNum(r);
            if (generation != s_generation || Unanswered(kills)) return;
            if (!kills.successful) XDebug.LogWarning("ResultQueue: kill report not counted: ", kills.msg);
            rec.pendingResults.RemoveAt(0);
            rec.Save();
            delivered = true;
            show = false;
        }
        FollowServer(rec);
        if (delivered && s_queuedWhileOffline)
        {
            s_queuedWhileOffline = false;
            NetworkMgr.ShowHint?.Invoke(NetworkMgr.Text(SentTextId));
        }
    }

    static int? TaskProgressOf(JObject? reply) =>
        reply?["taskProgress"] is { Type: JTokenType.Integer } t ? (int)t : null;

    /// <summary>A taken chapter result: its answer's rewards go to the play rewards, its progress is the server's.</summary>
    static void Credit(XPlayDoc doc, PendingResult r, JObject? reply, bool late)
    {
        if (TaskProgressOf(reply) is int progress) ServerChapter = progress;
        // A resend of a result the server had already taken: a resend follows a sign-in whose merge
        // brought what it granted, so it is not credited again.
        if (reply?["again"] is { Type: JTokenType.Integer } again && (int)again == 1)
        {
            XDebug.Log("ResultQueue: the server already had ", r.ToString());
            return;
        }
        var ids = reply?["propId"] as JArray;
        var nums = reply?["propNum"] as JArray;
        var gids = reply?["id"] as JArray;
        if (ids != null && nums != null)
            for (int i = 0; i < ids.Count && i < nums.Count; i++)
            {
                int n = (int)nums[i];
                if (n >= 1) doc.playRewards.Add(new RewardInfo((int)ids[i], n, gids != null && i < gids.Count ? (int)gids[i] : 0));
            }
        doc.data.unclaimedPlayRewards = new List<RewardInfo>(doc.playRewards);
        doc.data.Save();
        if (late && doc.playRewards.Count > 0) LateRewards?.Invoke();
    }

    /// <summary>
    /// The server answered and did not count the result: the lobby tells why. Nothing of it is credited on
    /// the device (the server granted nothing); its items go along with the next result.
    /// </summary>
    static void Refused(XPlayDoc doc, PendingResult r, ServerData answer)
    {
        XDebug.LogWarning($"ResultQueue: chapter {r.lv} result not counted: {answer.msg}");
        var rec = doc.data;
        foreach (var (item, count) in r.props)
            if (count >= 1) rec.pendingChapterRewards[item] = (rec.pendingChapterRewards.TryGetValue(item, out int n) ? n : 0) + count;
        doc.refusedResult = answer.msg;
        rec.Save();
    }

    /// <summary>
    /// Once no unsent win can move the device on, its chapter progress is what the server last told: a
    /// chapter the server never granted is not kept.
    /// </summary>
    public static void FollowServer(XPlayerDB rec)
    {
        if (ServerChapter < 1 || ProgressClaim > 0 || rec.pendingResults.Any(p => p.UnlocksChapter)) return;
        if (rec.maxChapterLv == ServerChapter) return;
        XDebug.Log(string.Format(CultureInfo.InvariantCulture, "ResultQueue: chapter progress {0} follows the server's {1}", rec.maxChapterLv, ServerChapter));
        bool down = ServerChapter < rec.maxChapterLv;
        rec.maxChapterLv = ServerChapter;
        if (down) rec.chapterLv = Math.Min(rec.chapterLv, ServerChapter);
        var doc = Doc;
        if (doc != null && XFacade.XDocuments?.ChapterTsv?[ServerChapter] is { } row)
        {
            doc.placeCoin = row.PlaceCoin;
            doc.placeExp = row.PlaceExp;
        }
        rec.Save();
    }


    /// <summary>Seconds since the result was played, by the device's clock (never below 0).</summary>
    public static long PlayedAgo(PendingResult r) => Math.Max(0, NowUnix() - r.playedAt);

    /// <summary>Now as the device's clock tells it, in unix seconds.</summary>
    public static long NowUnix() => new DateTimeOffset(NetworkMgr.Now()).ToUnixTimeSeconds();
}
