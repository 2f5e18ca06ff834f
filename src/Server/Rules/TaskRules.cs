/*
 * Keeps count of what a player does and pays out finished tasks, points boxes and achievement
 * steps. Count feeds three sets of counters: the daily and weekly lists read their own, while
 * achievements and the novice list share the running totals in Counters. Completion is not stored
 * but worked out from counter and target on each call; only claims are recorded. Claiming a task
 * also releases its points, which in turn open the boxes. The claim methods refuse by throwing
 * GameRuleException, and change state only after their checks have passed.
 */
using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>Progress, claims and replies of the daily, weekly, achievement and novice task lists.</summary>
public static class TaskRules
{
    /// <summary>Counts something the player did for every list at once.</summary>
    public static void Count(RequestContext ctx, TaskKind kind, long n)
    {
        // Zero or negative amounts are dropped, so a call can never lower progress.
        if (n <= 0) return;
        // The enum member's name is the key, here and in Progress. Renaming a member would leave
        // counts held under the old name unread.
        var key = kind.ToString();
        var s = ctx.State;
        s.DayCounters[key] = s.DayCounters.GetValueOrDefault(key) + n;
        s.WeekCounters[key] = s.WeekCounters.GetValueOrDefault(key) + n;
        s.Counters[key] = s.Counters.GetValueOrDefault(key) + n;
    }

    /// <summary>
    /// A kind never counted reads as 0. Tasks of one kind share one counter: at a count of 5, a
    /// task with target 3 is finished while one with target 10 stands at 5.
    /// </summary>
    static long Progress(Dictionary<string, long> counters, TaskKind kind) => counters.GetValueOrDefault(kind.ToString());

    /// <summary>
    /// True when a finished task waits to be claimed or a box can be opened. Box points come from
    /// claimed tasks only: with three finished tasks of 10 points and two of them claimed, a box at
    /// 30 is not yet reached.
    /// </summary>
    public static bool HasClaimableDaily(RequestContext ctx)
    {
        var s = ctx.State;
        return ctx.Data.Tasks.Daily.Any(t => Progress(s.DayCounters, t.Kind) >= t.Target && !Drawn(s.DailyTasks, t.Id))
            || ctx.Data.Tasks.DailyBoxes.Any(b => Integral(s.DailyTasks, ctx.Data.Tasks.Daily) >= b.Integral && !s.DailyBoxesDrawn.Contains(b.BoxId));
    }

    public static bool HasClaimableNovice(RequestContext ctx)
    {
        var s = ctx.State;
        int day = NoviceDay(ctx);
        // Once the event is over nothing counts as claimable, in step with DrawNovice, which then
        // refuses every claim.
        if (!NoviceOpen(ctx)) return false;
        // A finished task to draw, or a points box its points reach and not yet opened.
        return ctx.Data.Tasks.Novice.Any(t => t.Day <= day && Progress(s.Counters, t.Kind) >= t.Target && !Drawn(s.NoviceTasks, t.Id))
            || ctx.Data.Tasks.NoviceBoxes.Any(b => Integral(s.NoviceTasks, ctx.Data.Tasks.Novice) >= b.Integral && !s.NoviceBoxesDrawn.Contains(b.BoxId));
    }

    /// <summary>
    /// An entry in the map is not enough; its IsDraw must be set as well.
    /// </summary>
    static bool Drawn(Dictionary<int, TaskProgress> map, int id) => map.TryGetValue(id, out var p) && p.IsDraw;

    /// <summary>
    /// The points are summed afresh from the definitions, so changing a task's Integral also
    /// changes the total of players who already claimed it.
    /// </summary>
    static int Integral(Dictionary<int, TaskProgress> map, IEnumerable<TaskDef> defs) =>
        defs.Where(t => Drawn(map, t.Id)).Sum(t => t.Integral);

    /// <summary>The day of the novice event (1 on the day the account was made).</summary>
    public static int NoviceDay(RequestContext ctx) =>
        Math.Max(1, (int)(ctx.Now.Date - ctx.State.CreatedUtc.ToLocalTime().Date).TotalDays + 1);

    /// <summary>
    /// Days change at midnight, not 24 hours after sign-up. With NoviceDays at 7, an account made
    /// late on the 1st is on day 2 minutes later, still open on the 7th and closed from the 8th.
    /// </summary>
    public static bool NoviceOpen(RequestContext ctx) => NoviceDay(ctx) <= ctx.Rules.NoviceDays;

    /// <summary>
    /// Progress is capped for display: a count of 12 against a target of 10 is sent as 10. The
    /// propId and propNum arrays run in parallel, so both must keep the order of Rewards.
    /// </summary>
    static JObject TaskJson(TaskDef t, long progress, bool drawn) => new()
    {
        ["taskId"] = t.Id,
        ["finishNum"] = Math.Min(progress, t.Target),
        ["target"] = t.Target,
        ["isComplete"] = progress >= t.Target ? 1 : 0,
        ["isDraw"] = drawn ? 1 : 0,
        ["remarks"] = t.Remarks,
        ["integral"] = t.Integral,
        ["propId"] = new JArray(t.Rewards.Select(r => r.Id)),
        ["propNum"] = new JArray(t.Rewards.Select(r => r.Num)),
    };

    /// <summary>
    /// Here isReward means already opened, not ready to open; readiness follows from comparing the
    /// box's integral with the total sent beside it.
    /// </summary>
    static JArray Boxes(IEnumerable<TaskBox> boxes, List<int> drawn) => new(boxes.Select(b => new JObject
    {
        ["boxId"] = b.BoxId,
        ["integral"] = b.Integral,
        ["isReward"] = drawn.Contains(b.BoxId) ? 1 : 0,
        ["propId"] = new JArray(b.Rewards.Select(r => r.Id)),
        ["propNum"] = new JArray(b.Rewards.Select(r => r.Num)),
    }));

    /// <summary>The reply of "taskDayShow" (daily) or "taskWeekShow".</summary>
    public static JObject Show(RequestContext ctx, bool weekly)
    {
        var s = ctx.State;
        // Definitions, claims and counters must come from the same list, or a weekly task would be
        // measured by the day's counts.
        var defs = weekly ? ctx.Data.Tasks.Weekly : ctx.Data.Tasks.Daily;
        var map = weekly ? s.WeekTasks : s.DailyTasks;
        var counters = weekly ? s.WeekCounters : s.DayCounters;
        long cd = weekly ? SecondsToWeekEnd(ctx.Now) : UserDataBuilder.SecondsToMidnight(ctx.Now);
        return Reply.OkWith(new JObject
        {
            ["integral"] = Integral(map, defs),
            ["countdown"] = cd,
            ["content"] = new JArray(defs.Select(t => TaskJson(t, Progress(counters, t.Kind), Drawn(map, t.Id)))),
            ["upContent"] = Boxes(weekly ? ctx.Data.Tasks.WeeklyBoxes : ctx.Data.Tasks.DailyBoxes, weekly ? s.WeekBoxesDrawn : s.DailyBoxesDrawn),
        });
    }

    /// <summary>Claims a finished task ({taskId}) or a points box ({boxId}) of the daily or weekly list.</summary>
    public static JObject Draw(RequestContext ctx, bool weekly)
    {
        var s = ctx.State;
        var defs = weekly ? ctx.Data.Tasks.Weekly : ctx.Data.Tasks.Daily;
        var map = weekly ? s.WeekTasks : s.DailyTasks;
        var counters = weekly ? s.WeekCounters : s.DayCounters;
        // A boxId decides the branch; any taskId sent with it is ignored.
        if (ctx.Body["boxId"] != null)
        {
            int boxId = ctx.Int("boxId");
            var box = (weekly ? ctx.Data.Tasks.WeeklyBoxes : ctx.Data.Tasks.DailyBoxes).FirstOrDefault(b => b.BoxId == boxId)
                ?? throw new GameRuleException(ReplyCode.Invalid, "Unknown box");
            var drawn = weekly ? s.WeekBoxesDrawn : s.DailyBoxesDrawn;
            if (drawn.Contains(boxId)) throw new GameRuleException(ReplyCode.AlreadyClaimed, "Already claimed");
            if (Integral(map, defs) < box.Integral) throw new GameRuleException(ReplyCode.NotReady, "Not enough points yet");
            drawn.Add(boxId);
            return Reply.OkWith(Rewards.Arrays(Rewards.GrantAll(ctx, box.Rewards)));
        }
        int taskId = ctx.Int("taskId");
        var t = defs.FirstOrDefault(d => d.Id == taskId) ?? throw new GameRuleException(ReplyCode.Invalid, "Unknown task");
        if (Drawn(map, taskId)) throw new GameRuleException(ReplyCode.AlreadyClaimed, "Already claimed");
        if (Progress(counters, t.Kind) < t.Target) throw new GameRuleException(ReplyCode.NotReady, "The task is not finished");
        // From here on the task's points count toward the boxes.
        map[taskId] = new TaskProgress { FinishNum = t.Target, IsDraw = true };
        return Reply.OkWith(Rewards.Arrays(Rewards.GrantAll(ctx, t.Rewards)));
    }

    /// <summary>The current (first unclaimed) step of every achievement chain.</summary>
    public static JObject Achievements(RequestContext ctx) =>
        Reply.OkWith(new JObject { ["content"] = new JArray(ctx.Data.Tasks.Achievements.Select(c => CurrentStep(ctx, c)).Where(j => j != null)) });

    /// <summary>
    /// Finds the lowest unclaimed step, counting from 1, and gives null when the whole chain is
    /// claimed. Claimed steps are skipped, so drawn is always false here.
    /// </summary>
    static JObject? CurrentStep(RequestContext ctx, TaskCatalogue.Chain c)
    {
        var s = ctx.State;
        for (int k = 1; k <= c.Length; k++)
        {
            var t = TaskCatalogue.AchievementStep(c, k);
            if (s.AchievementsClaimed.Contains(t.Id)) continue;
            var j = TaskJson(t, Progress(s.Counters, t.Kind), false);
            j["target2"] = 0;
            return j;
        }
        return null;
    }

    /// <summary>Claims the current step of a chain; the reply's content holds the chain's next step.</summary>
    public static JObject DrawAchievement(RequestContext ctx)
    {
        int taskId = ctx.Int("taskId");
        var s = ctx.State;
        // A chain owns a run of consecutive ids: with FirstId 100 and Length 5 it covers 100 to
        // 104, and 103 is step 4. AchievementStep must number its steps the same way, because
        // claims are stored by taskId but looked up by the step's Id.
        var chain = ctx.Data.Tasks.Achievements.FirstOrDefault(c => taskId >= c.FirstId && taskId < c.FirstId + c.Length)
            ?? throw new GameRuleException(ReplyCode.Invalid, "Unknown achievement");
        var t = TaskCatalogue.AchievementStep(chain, taskId - chain.FirstId + 1);
        if (s.AchievementsClaimed.Contains(taskId)) throw new GameRuleException(ReplyCode.AlreadyClaimed, "Already claimed");
        // Steps are claimed in order: with only 100 claimed, 102 is refused until 101 is taken.
        // The check for a repeated claim has to come first, or a claimed step would be answered
        // with this message.
        if (CurrentStep(ctx, chain)?["taskId"]?.Value<int>() != taskId) throw new GameRuleException(ReplyCode.NotReady, "Claim the earlier steps first");
        if (Progress(s.Counters, t.Kind) < t.Target) throw new GameRuleException(ReplyCode.NotReady, "The achievement is not reached");
        s.AchievementsClaimed.Add(taskId);
        var reply = Reply.OkWith(Rewards.Arrays(Rewards.GrantAll(ctx, t.Rewards)));
        // Looked up after the claim is recorded; earlier it would return the step just claimed. A
        // finished chain gives an empty array.
        var next = CurrentStep(ctx, chain);
        reply["content"] = next == null ? new JArray() : new JArray(next);
        return reply;
    }

    /// <summary>The reply of "openSeven": the novice challenge's days up to today.</summary>
    public static JObject Novice(RequestContext ctx)
    {
        var s = ctx.State;
        if (!NoviceOpen(ctx)) throw new GameRuleException(ReplyCode.NotReady, "The novice challenge has ended");
        int day = NoviceDay(ctx);
        var content = new JObject();
        foreach (var g in ctx.Data.Tasks.Novice.Where(t => t.Day <= day).GroupBy(t => t.Day))
        {
            var arr = new JArray();
            foreach (var t in g)
            {
                // Counters run from the account's start, so what was done on day 1 already counts
                // toward a day 5 task.
                var j = TaskJson(t, Progress(s.Counters, t.Kind), Drawn(s.NoviceTasks, t.Id));
                j["days"] = t.Day;
                arr.Add(j);
            }
            content[g.Key.ToString(System.Globalization.CultureInfo.InvariantCulture)] = arr;
        }
        // Midnight after the last day, the moment NoviceOpen turns false: made on the 1st with 7
        // days, it ends as the 8th begins.
        var end = s.CreatedUtc.ToLocalTime().Date.AddDays(ctx.Rules.NoviceDays);
        return Reply.OkWith(new JObject
        {
            ["integral"] = Integral(s.NoviceTasks, ctx.Data.Tasks.Novice),
            ["countdown"] = Math.Max(0, (long)(end - ctx.Now).TotalSeconds),
            ["days"] = day,
            ["content"] = content,
            ["upContent"] = Boxes(ctx.Data.Tasks.NoviceBoxes, s.NoviceBoxesDrawn),
        });
    }

    /// <summary>Claims a novice task ({days, taskId}) or a points box ({boxId}).</summary>
    public static JObject DrawNovice(RequestContext ctx)
    {
        var s = ctx.State;
        if (!NoviceOpen(ctx)) throw new GameRuleException(ReplyCode.NotReady, "The novice challenge has ended");
        if (ctx.Body["boxId"] != null)
        {
            int boxId = ctx.Int("boxId");
            var box = ctx.Data.Tasks.NoviceBoxes.FirstOrDefault(b => b.BoxId == boxId) ?? throw new GameRuleException(ReplyCode.Invalid, "Unknown box");
            if (s.NoviceBoxesDrawn.Contains(boxId)) throw new GameRuleException(ReplyCode.AlreadyClaimed, "Already claimed");
            if (Integral(s.NoviceTasks, ctx.Data.Tasks.Novice) < box.Integral) throw new GameRuleException(ReplyCode.NotReady, "Not enough points yet");
            s.NoviceBoxesDrawn.Add(boxId);
            return Reply.OkWith(Rewards.Arrays(Rewards.GrantAll(ctx, box.Rewards)));
        }
        int days = ctx.Int("days", 1, ctx.Rules.NoviceDays);
        int taskId = ctx.Int("taskId");
        // Id and day must both match, so a real task sent with the wrong day is unknown.
        var t = ctx.Data.Tasks.Novice.FirstOrDefault(d => d.Id == taskId && d.Day == days) ?? throw new GameRuleException(ReplyCode.Invalid, "Unknown task");
        // Needed because a later day's task may already have reached its target.
        if (t.Day > NoviceDay(ctx)) throw new GameRuleException(ReplyCode.NotReady, "This day has not come yet");
        if (Drawn(s.NoviceTasks, taskId)) throw new GameRuleException(ReplyCode.AlreadyClaimed, "Already claimed");
        if (Progress(s.Counters, t.Kind) < t.Target) throw new GameRuleException(ReplyCode.NotReady, "The task is not finished");
        s.NoviceTasks[taskId] = new TaskProgress { FinishNum = t.Target, IsDraw = true };
        return Reply.OkWith(Rewards.Arrays(Rewards.GrantAll(ctx, t.Rewards)));
    }

    /// <summary>Seconds to the start of next Monday.</summary>
    public static long SecondsToWeekEnd(DateTime now)
    {
        // Sunday is 0 in DayOfWeek, so adding 7 keeps the remainder from going negative: Wednesday
        // gives (1 - 3 + 7) % 7 = 5, Sunday gives 1.
        int daysToMonday = ((int)DayOfWeek.Monday - (int)now.DayOfWeek + 7) % 7;
        // On a Monday the remainder is 0, which would point at the midnight already past; the week
        // ends seven days on, where WeekKey changes too.
        if (daysToMonday == 0) daysToMonday = 7;
        return (long)(now.Date.AddDays(daysToMonday) - now).TotalSeconds;
    }

    /// <summary>The week a date belongs to, for the weekly reset.</summary>
    public static string WeekKey(DateTime now) =>
        $"{System.Globalization.ISOWeek.GetYear(now)}-W{System.Globalization.ISOWeek.GetWeekOfYear(now):00}";
}
