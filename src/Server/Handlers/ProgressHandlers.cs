using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>Patrol, chapter results and chests, trials and the daily sign-in.</summary>
public static class ProgressHandlers
{
    public static void Register(Dictionary<string, Handler> map)
    {
        map["patrolShow"] = new(PatrolRules.Show, ReadOnly: true);
        map["drawPatrol"] = new(DrawPatrol, Idempotent: true);
        map["firstDrawPatrol"] = new(FirstDrawPatrol, Idempotent: true);
        map["drawEnterTheLevel"] = new(DrawEnterTheLevel, Idempotent: true);
        map["taskGift"] = new(ctx => Reply.Ok(ChapterRules.TaskGift(ctx)), ReadOnly: true);
        map["drawCustomsBox"] = new(DrawCustomsBox, Idempotent: true);
        map["reportMainLine"] = new(ReportMainLine, Idempotent: true);
        map["drawMainLine"] = new(DrawMainLine, Idempotent: true);
        map["drawSign"] = new(DrawSign, Idempotent: true);
    }

    /// <summary>goodsId 1 claims the patrol income since the last claim; 2 a quick patrol (isAd 1 the day's free one).</summary>
    static JObject DrawPatrol(RequestContext ctx)
    {
        int goods = ctx.Int("goodsId", 1, 2);
        bool ad = ctx.Flag("isAd");
        var s = ctx.State;
        List<Granted> got;
        if (goods == 1)
        {
            long elapsed = PatrolRules.Elapsed(ctx);
            if (elapsed < 60) throw new GameRuleException(ReplyCode.NotReady, "Nothing to collect yet");
            got = PatrolRules.Pay(ctx, PatrolRules.For(ctx, elapsed));
            s.PatrolSince = ctx.NowSeconds;
            s.FirstPatrolDone = true;
            TaskRules.Count(ctx, TaskKind.Patrol, 1);
        }
        else
        {
            if (ad)
            {
                if (s.PatrolAdToday >= ctx.Rules.QuickPatrolAdPerDay) throw new GameRuleException(ReplyCode.NotReady, "No more free quick patrols today");
                s.PatrolAdToday++;
            }
            else
            {
                if (s.QuickPatrolToday >= ctx.Rules.QuickPatrolPerDay) throw new GameRuleException(ReplyCode.NotReady, "No more quick patrols today");
                s.QuickPatrolToday++;
                // The device pays this one with stamina.
                StaminaRules.Take(ctx, ctx.Rules.StaminaQuickPatrolCost);
            }
            got = PatrolRules.Pay(ctx, PatrolRules.For(ctx, ctx.Rules.QuickPatrolSeconds));
            TaskRules.Count(ctx, TaskKind.QuickPatrol, 1);
        }
        return Reply.Ok(new JObject { ["content"] = Rewards.Arrays(got.Where(g => g.PropNum > 0)) });
    }

    /// <summary>
    /// The guided first claim, which the patrol view pays out itself: the furthest chapter's coin and
    /// experience rates for the first patrol's minutes, as the view shows them. The server credits its own
    /// count, never the reported one, and counts it as a patrol claim.
    /// </summary>
    static JObject FirstDrawPatrol(RequestContext ctx)
    {
        ctx.Int("coin", 0);
        var s = ctx.State;
        if (s.FirstPatrolDone) throw new GameRuleException(ReplyCode.AlreadyClaimed, "The first patrol was already collected");
        s.FirstPatrolDone = true;
        var got = Rewards.GrantAll(ctx, PatrolRules.FirstPatrol(ctx));
        s.PatrolSince = ctx.NowSeconds;
        TaskRules.Count(ctx, TaskKind.Patrol, 1);
        return Reply.Ok(new JObject { ["content"] = Rewards.Arrays(got) });
    }

    /// <summary>Results remembered with their answers, for resends.</summary>
    public const int RememberedResults = 32;

    /// <summary>
    /// A chapter battle's end: status 1 won, 2 lost. The server grants the chapter's own rewards
    /// and accepts the battle's pick-ups only up to what the chapter can drop. A result carries the
    /// device's id for it ("resultId"): a resend of one already taken gets the same answer, nothing
    /// more. A win marked "progress" is the device's chapter progress sent again (<see cref="ProgressClaim"/>).
    /// </summary>
    static JObject DrawEnterTheLevel(RequestContext ctx)
    {
        var s = ctx.State;
        string? resultId = ResultId(ctx);
        if (resultId != null && s.Results.Find(r => r.Id == resultId) is { } taken)
        {
            // The same answer, marked as given before: what it granted is already in the player's data.
            var again = JObject.Parse(taken.Reply);
            again["again"] = 1;
            return again;
        }
        int lv = ctx.Int("lv", 1, 10_000);
        int status = ctx.Int("status", 1, 2);
        if (ctx.Flag("progress") && status == 1) return ProgressClaim(ctx, lv);
        if (lv > s.TaskProgress) throw new GameRuleException(ReplyCode.NotReady, "This chapter is not open", RefusedTexts.NotOpen);
        if (!ctx.Data.Chapters.TryGetValue(lv, out var ch)) throw new GameRuleException(ReplyCode.Invalid, "Unknown chapter");
        bool win = status == 1;
        // A result sent late is judged by when it was played, so results kept on the device while offline go through in order.
        long since = BattleBeganAfter(ctx, s);
        long playedAt = Math.Max(PlayedAt(ctx), since);
        long elapsed = playedAt - since;
        if (elapsed < ctx.Rules.MinBattleSeconds) throw new GameRuleException(ReplyCode.NotReady, "A battle result came too soon after the last one", RefusedTexts.TooSoon);
        if (win && elapsed < ChapterRules.WinSeconds(ctx, lv)) throw new GameRuleException(ReplyCode.NotReady, "This chapter cannot be won that fast", RefusedTexts.TooFast);
        StaminaRules.SpendOnBattle(ctx, ctx.Rules.StaminaBattleCost, playedAt, since, ChapterRules.LongestSeconds(ctx, lv));
        double share = ChapterRules.DropShare(ctx, lv, win, elapsed);
        s.LastBattleAt = playedAt;
        s.BattlesPlayed++;
        s.ChapterSurvival[lv] = Math.Max(s.ChapterSurvival.GetValueOrDefault(lv), Math.Min(elapsed, ChapterRules.LongestSeconds(ctx, lv)));
        if (!s.PlayedChapters.Contains(lv)) s.PlayedChapters.Add(lv);
        TaskRules.Count(ctx, TaskKind.PlayBattle, 1);
        ChapterRules.AllowKills(ctx, lv, share);
        var grant = ctx.Body["props"] is JObject props ? ChapterRules.AcceptPickUps(ctx, ch, props, win, share) : new List<ItemStack>();
        if (ctx.Body["props"] is { Type: not (JTokenType.Object or JTokenType.Null) }) throw new GameRuleException(ReplyCode.Invalid, "'props' must be an object");
        if (win)
        {
            s.BattlesWon++;
            TaskRules.Count(ctx, TaskKind.WinBattle, 1);
            if (lv == s.TaskProgress && ctx.Data.Chapters.ContainsKey(lv + 1))
            {
                s.TaskProgress = lv + 1;
                s.PatrolSince = Math.Min(s.PatrolSince, ctx.NowSeconds);
            }
        }
        // An equipment box picked up in the battle becomes a piece of the common box's pool.
        var boxes = grant.Where(g => g.Id == ChapterRules.EquipmentBoxItem).Sum(g => g.Num);
        grant.RemoveAll(g => g.Id == ChapterRules.EquipmentBoxItem);
        var pool = ctx.Data.Prizes.Where(p => p.Type == 1 && ctx.Data.IsEquipment(p.GoodsId)).ToList();
        for (int i = 0; i < boxes && pool.Count > 0; i++) grant.Add(new ItemStack(Rewards.Pick(ctx.Rng, pool, p => p.Weight).GoodsId, 1));
        var got = Rewards.GrantAll(ctx, grant);
        var reply = Reply.OkWith(Rewards.Arrays(got));
        reply["taskProgress"] = s.TaskProgress;
        Remember(s, resultId, reply);
        return reply;
    }

    /// <summary>The device's id of the result, when it sent one.</summary>
    static string? ResultId(RequestContext ctx)
    {
        var t = ctx.Body["resultId"];
        if (t == null || t.Type == JTokenType.Null) return null;
        var id = ctx.Str("resultId", 64);
        return id.Length == 0 ? null : id;
    }

    static void Remember(PlayerState s, string? resultId, JObject reply)
    {
        if (resultId == null) return;
        s.Results.Add(new TakenResult { Id = resultId, Reply = reply.ToString(Newtonsoft.Json.Formatting.None) });
        if (s.Results.Count > RememberedResults) s.Results.RemoveRange(0, s.Results.Count - RememberedResults);
    }

    /// <summary>
    /// The device's chapter progress sent again when the merge found the server behind. It is no battle:
    /// nothing is granted or counted. Progress the server already has is confirmed; more is taken only
    /// once, for a while after a healing, and only by an account that existed before the damage
    /// (<see cref="PlayerStore"/> sets its window): an account made later has only the chapters its results opened.
    /// </summary>
    static JObject ProgressClaim(RequestContext ctx, int lv)
    {
        var s = ctx.State;
        if (lv > s.TaskProgress)
        {
            if (s.RestoreUsed || ctx.NowSeconds >= s.RestoreUntil) throw new GameRuleException(ReplyCode.NotReady, "This chapter is not open");
            int last = ctx.Data.Chapters.Keys.Max();
            s.TaskProgress = Math.Min(lv, last);
            Console.Error.WriteLine($"Player {s.UserId}: chapter progress {s.TaskProgress} restored from the device after the database was rebuilt");
        }
        s.RestoreUsed = true;
        return Reply.OkWith(new JObject { ["taskProgress"] = s.TaskProgress });
    }

    /// <summary>
    /// A battle whose result arrives now began after the last result and after the account was made: a result
    /// needs the time a battle takes, a win the time until the last boss appears.
    /// </summary>
    static long BattleBeganAfter(RequestContext ctx, PlayerState s) => Math.Max(s.LastBattleAt, Earliest(ctx, s));

    /// <summary>
    /// The earliest a result of the account can have been played: when it was made, or, for an account made again
    /// after a healing lost it, when the healing was (while its window lasts).
    /// </summary>
    static long Earliest(RequestContext ctx, PlayerState s)
    {
        long made = (long)(s.CreatedUtc - DateTime.UnixEpoch).TotalSeconds;
        return s.RestoreFrom > 0 && ctx.NowSeconds < s.RestoreUntil ? Math.Min(made, s.RestoreFrom) : made;
    }

    /// <summary>When the result says it was played; one dated before its account can have played is refused.</summary>
    static long PlayedAt(RequestContext ctx)
    {
        long at = ctx.PlayedAt;
        if (at < Earliest(ctx, ctx.State)) throw new GameRuleException(ReplyCode.NotReady, "This result is dated before the account was made", RefusedTexts.BeforeAccount);
        return at;
    }

    /// <summary>
    /// The next chest of the chapter being claimed, strictly in order, chapter after chapter. The
    /// third needs the chapter passed; the first two a result in it that can have lasted their survival time.
    /// </summary>
    static JObject DrawCustomsBox(RequestContext ctx)
    {
        int lv = ctx.Int("lv", 1, 10_000);
        int boxId = ctx.Int("boxId", 1, 3);
        var s = ctx.State;
        if (!ctx.Data.Chapters.TryGetValue(lv, out var ch)) throw new GameRuleException(ReplyCode.Invalid, "Unknown chapter");
        if (lv != ChapterRules.CustomsChapter(s)) throw new GameRuleException(ReplyCode.NotReady, "Claim the earlier chapters' chests first");
        var claimed = ChapterRules.ChestsClaimed(s, lv);
        if (claimed.Contains(boxId)) throw new GameRuleException(ReplyCode.AlreadyClaimed, "Already opened");
        if (boxId != claimed.Count + 1) throw new GameRuleException(ReplyCode.NotReady, "Open the earlier chests first");
        bool passed = lv < s.TaskProgress;
        bool survived = s.ChapterSurvival.GetValueOrDefault(lv) >= ch.BoxTimes[boxId - 1];
        if (boxId == 3 ? !passed : !(passed || survived)) throw new GameRuleException(ReplyCode.NotReady, "Not reached yet");
        claimed.Add(boxId);
        return Reply.OkWith(Rewards.Arrays(Rewards.GrantAll(ctx, ch.BoxRewards[boxId - 1])));
    }

    static int[] TrialRow(PlayerState s, int lv)
    {
        while (s.Trials.Count < lv) s.Trials.Add(new int[3]);
        return s.Trials[lv - 1];
    }

    static (int lv, int key) TrialOf(RequestContext ctx)
    {
        int lv = ctx.Int("lv", 1, 1_000);
        int key = ctx.Int("keyId", 1, 3);
        if (!ctx.Data.TrialRewards.ContainsKey((lv, key))) throw new GameRuleException(ReplyCode.Invalid, "Unknown trial");
        if (lv > ctx.State.TaskProgress) throw new GameRuleException(ReplyCode.NotReady, "This trial is not open", RefusedTexts.NotOpen);
        return (lv, key);
    }

    /// <summary>
    /// A won trial: the difficulty is marked cleared (1). The trial is a battle of its chapter: it needs the
    /// time until the chapter's last boss since the last result, and the trial's stamina. Its kills are not
    /// counted: the last result is now one without a kill allowance.
    /// </summary>
    static JObject ReportMainLine(RequestContext ctx)
    {
        var (lv, key) = TrialOf(ctx);
        var s = ctx.State;
        var row = TrialRow(s, lv);
        if (key > 1 && row[key - 2] == 0) throw new GameRuleException(ReplyCode.NotReady, "Clear the easier difficulty first", RefusedTexts.EasierFirst);
        long playedAt = PlayedAt(ctx), since = BattleBeganAfter(ctx, s);
        if (playedAt - since < ChapterRules.WinSeconds(ctx, lv)) throw new GameRuleException(ReplyCode.NotReady, "This trial cannot be won that fast", RefusedTexts.TooFast);
        StaminaRules.SpendOnBattle(ctx, ctx.Rules.StaminaTrialCost, playedAt, since, ChapterRules.LongestSeconds(ctx, lv));
        s.LastBattleAt = playedAt;
        s.KillAllowance = s.BossKillAllowance = 0;
        if (row[key - 1] == 0) row[key - 1] = 1;
        return Reply.Ok();
    }

    /// <summary>Claims a cleared difficulty's reward once (marked 2).</summary>
    static JObject DrawMainLine(RequestContext ctx)
    {
        var (lv, key) = TrialOf(ctx);
        var row = TrialRow(ctx.State, lv);
        if (row[key - 1] == 0) throw new GameRuleException(ReplyCode.NotReady, "Clear this difficulty first");
        if (row[key - 1] == 2) throw new GameRuleException(ReplyCode.AlreadyClaimed, "Already claimed");
        row[key - 1] = 2;
        return Reply.OkWith(Rewards.Arrays(Rewards.GrantAll(ctx, ctx.Data.TrialRewards[(lv, key)])));
    }

    /// <summary>Reward codes 201-207 sign in the day; 102 + 2i opens activity box i once its login days are reached.</summary>
    static JObject DrawSign(RequestContext ctx)
    {
        int code = ctx.Int("rewardCode", 100, 300);
        var s = ctx.State;
        if (!ctx.Data.Daily.TryGetValue(code, out var row)) throw new GameRuleException(ReplyCode.Invalid, "Unknown reward code");
        if (code > 200)
        {
            if (s.LastSignDay == ctx.TodayKey) throw new GameRuleException(ReplyCode.AlreadyClaimed, "Already signed in today");
            int day = s.SignDay % 7 + 1;
            if (code != 200 + day) throw new GameRuleException(ReplyCode.Invalid, "Not today's sign-in");
            s.SignDay++;
            s.LastSignDay = ctx.TodayKey;
            TaskRules.Count(ctx, TaskKind.SignIn, 1);
        }
        else
        {
            int box = SignRules.BoxIndex(code);
            if (box < 0) throw new GameRuleException(ReplyCode.Invalid, "Unknown box");
            if (!SignRules.CanClaim(ctx, box)) throw new GameRuleException(ReplyCode.NotReady, "This box is not ready or already opened");
            s.AddUpSignClaimed.Add(SignRules.ClaimKey(ctx, box));
        }
        return Reply.OkWith(Rewards.Arrays(Rewards.GrantAll(ctx, row.Rewards)));
    }
}
