using System.Globalization;
using Newtonsoft.Json.Linq;
using XFramework;

/// <summary>
/// Sends the battle results kept in the player record (<see cref="XPlayerDB.pendingResults"/>), oldest
/// first, each followed by its kill report, while the connection is up: at once after a settlement, after
/// each reconnection and after the login's merge. A result leaves the queue only once the server has
/// answered it; a refusal is told and pays nothing, then or later. Once nothing unsent could still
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

    /// <summary>The result the settlement on screen shows (kept with "show"), and why the server did not count it (null while it did or has not answered).</summary>
    public static string? ShownResultId { get; private set; }
    public static string? ShownRefusal { get; private set; }

    static Task? s_running;
    static bool s_again;
    static bool s_queuedWhileOffline;
    // A new host starts a new run: a send of the last one that wakes up later stops instead of touching this one's record.
    static int s_generation;

    internal static void Reset()
    {
        s_generation++;
        ProgressClaim = 0; ServerChapter = 0; s_running = null; s_again = false; s_queuedWhileOffline = false; LateRewards = null;
        ShownResultId = null; ShownRefusal = null;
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
        if (show)
        {
            ShownResultId = result.id;
            ShownRefusal = null;
        }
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


    /// <summary>
    /// True when the request got no answer about itself; a failing server is treated as gone, so the listener
    /// signs in again (its merge brings whatever the server did keep) before the result is sent again.
    /// </summary>
    static bool Unanswered(ServerData r)
    {
        if (!NetworkMgr.Unanswered(r.code)) return false;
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
                // Marked sent in the same save that credits it: a game killed after the credit never sends it again.
                r.resultSent = true;
                if (!answer.successful) Refused(doc, r, answer);
                else if (r.kind == PendingResult.Chapter) Credit(doc, r, answer.data, late: !show);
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
        await LevelGift.ReportOwed(doc);
        if (generation != s_generation) return;
        if (delivered && s_queuedWhileOffline)
        {
            s_queuedWhileOffline = false;
            NetworkMgr.ShowHint?.Invoke(NetworkMgr.Text(SentTextId));
        }
    }

    static int? TaskProgressOf(JObject? reply) =>
        reply?["taskProgress"] is { Type: JTokenType.Integer } t ? (int)t : null;

    /// <summary>
    /// A taken chapter result: its answer's rewards go to the play rewards, marked as granted now, and its progress is
    /// the server's. A resend of a result the server had already taken follows a sign-in whose totals brought what it
    /// granted: its rewards are shown as held, not credited again (only the experience, which no sign-in brings).
    /// </summary>
    static void Credit(XPlayDoc doc, PendingResult r, JObject? reply, bool late)
    {
        if (TaskProgressOf(reply) is int progress) ServerChapter = progress;
        var rec = doc.data;
        bool again = reply?["again"] is { Type: JTokenType.Integer } a && (int)a == 1;
        if (again)
        {
            XDebug.Log("ResultQueue: the server already had ", r.ToString());
            // The sign-in's stamina had this battle's cost taken off as if still unsent: the server's count already has it.
            if (r.costOffSignIn) rec.GiveBackStamina(StaminaNumbers.BattleCost);
        }
        var ids = reply?["propId"] as JArray;
        var nums = reply?["propNum"] as JArray;
        var gids = reply?["id"] as JArray;
        bool any = false;
        if (ids != null && nums != null)
            for (int i = 0; i < ids.Count && i < nums.Count; i++)
            {
                int n = (int)nums[i];
                if (n < 1) continue;
                var entry = new RewardInfo((int)ids[i], n, gids != null && i < gids.Count ? (int)gids[i] : 0);
                if (again) entry.heldFrom = Math.Max(1, rec.signIns);
                else rec.Granted(entry);
                doc.playRewards.Add(entry);
                any = true;
            }
        rec.unclaimedPlayRewards = new List<RewardInfo>(doc.playRewards);
        if (late && any) LateRewards?.Invoke();
    }

    /// <summary>
    /// The server answered and did not count the result: nothing of it is credited on the device, then or later (the
    /// server granted nothing). The settlement still on screen says so and why; otherwise the lobby tells.
    /// </summary>
    static void Refused(XPlayDoc doc, PendingResult r, ServerData answer)
    {
        XDebug.LogWarning($"ResultQueue: {(r.kind == PendingResult.Trial ? "trial" : "chapter")} {r.lv} result not counted: {answer.msg}");
        if (r.id == ShownResultId) ShownRefusal = answer.msg;
        doc.refusedResult = answer.msg;
        // The server charged nothing for it: the battle's stamina comes back.
        if (r.kind == PendingResult.Chapter) doc.data.GiveBackStamina(StaminaNumbers.BattleCost);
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
