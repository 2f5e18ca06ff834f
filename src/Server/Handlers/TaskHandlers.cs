/*
 * Maps the task, sign-in and novice requests to their handlers. The task lists, achievements and
 * novice challenge go straight to TaskRules, while the seven login gifts are handled here.
 * SevenSign lists the gifts and DrawSeven pays one; both take rewards from SevenRewards and rely
 * on State.NewSignDays for the day reached and State.SevenClaimed for the days already paid.
 */
using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>Task lists, achievements, the seven-day gifts and the novice challenge.</summary>
public static class TaskHandlers
{
    /// <summary>
    /// The show requests are flagged ReadOnly and the draw requests Idempotent; daily and weekly
    /// tasks share the same TaskRules methods, told apart by the weekly argument.
    /// </summary>
    public static void Register(Dictionary<string, Handler> map)
    {
        map["taskDayShow"] = new(ctx => TaskRules.Show(ctx, weekly: false), ReadOnly: true);
        map["taskWeekShow"] = new(ctx => TaskRules.Show(ctx, weekly: true), ReadOnly: true);
        map["drawTaskDay"] = new(ctx => TaskRules.Draw(ctx, weekly: false), Idempotent: true);
        map["drawTaskWeek"] = new(ctx => TaskRules.Draw(ctx, weekly: true), Idempotent: true);
        map["taskAchievementShow"] = new(TaskRules.Achievements, ReadOnly: true);
        map["drawTaskAchievement"] = new(TaskRules.DrawAchievement, Idempotent: true);
        map["sevenSign"] = new(SevenSign, ReadOnly: true);
        map["drawSeven"] = new(DrawSeven, Idempotent: true);
        map["openSeven"] = new(TaskRules.Novice, ReadOnly: true);
        map["drawOpen"] = new(TaskRules.DrawNovice, Idempotent: true);
    }

    /// <summary>
    /// The gift of a day sits in the Daily sheet under 200 + day, so day 3 reads row 203. A missing
    /// row gives an empty list instead of a failure.
    /// </summary>
    static List<ItemStack> SevenRewards(RequestContext ctx, int day) =>
        ctx.Data.Daily.TryGetValue(200 + day, out var row) ? row.Rewards : new List<ItemStack>();

    /// <summary>The seven login gifts: one more day opens with each day the player comes.</summary>
    static JObject SevenSign(RequestContext ctx)
    {
        var s = ctx.State;
        var content = new JArray();
        for (int d = 1; d <= ctx.Rules.NoviceDays; d++)
        {
            var r = SevenRewards(ctx, d);
            // flag marks only the day reached now, so no entry carries it once NewSignDays passes
            // the last gift. propId and propNum pair up by position.
            content.Add(new JObject
            {
                ["days"] = d,
                ["flag"] = d == s.NewSignDays ? 1 : 0,
                ["isReward"] = s.SevenClaimed.Contains(d) ? 1 : 0,
                ["propId"] = new JArray(r.Select(x => x.Id)),
                ["propNum"] = new JArray(r.Select(x => x.Num)),
            });
        }
        return Reply.OkWith(new JObject { ["countdown"] = UserDataBuilder.SecondsToMidnight(ctx.Now), ["content"] = content });
    }

    static JObject DrawSeven(RequestContext ctx)
    {
        int days = ctx.Int("days", 1, ctx.Rules.NoviceDays);
        var s = ctx.State;
        // Missed days can be caught up only while the gifts run. With seven days and NewSignDays
        // at 4, days 1 to 4 can be claimed and 5 is refused; at 8 everything is refused, unclaimed
        // days included.
        if (s.NewSignDays > ctx.Rules.NoviceDays) throw new GameRuleException(ReplyCode.NotReady, "The seven-day gifts have ended");
        if (days > s.NewSignDays) throw new GameRuleException(ReplyCode.NotReady, "This day has not come yet");
        if (s.SevenClaimed.Contains(days)) throw new GameRuleException(ReplyCode.AlreadyClaimed, "Already claimed");
        s.SevenClaimed.Add(days);
        return Reply.OkWith(Rewards.Arrays(Rewards.GrantAll(ctx, SevenRewards(ctx, days))));
    }
}
