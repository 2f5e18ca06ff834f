namespace GameServer;

/// <summary>What changes when a player's first request of a new day arrives.</summary>
public static class DailyReset
{
    public static void Apply(RequestContext ctx)
    {
        var s = ctx.State;
        if (s.LastDay == ctx.TodayKey) return;
        s.LastDay = ctx.TodayKey;
        s.LoginDays++;
        s.AdExchangeToday = 0;
        s.DiamondExchangeToday = 0;
        s.QuickPatrolToday = 0;
        s.PatrolAdToday = 0;
        s.SilverAdToday = 0;
        s.GoldAdToday = 0;
        s.FreeCoinPacksToday = 0;
        s.DailyTasks.Clear();
        s.DailyBoxesDrawn.Clear();
        s.DayCounters.Clear();
        var week = TaskRules.WeekKey(ctx.Now);
        if (s.WeekKey != week)
        {
            s.WeekKey = week;
            s.WeekTasks.Clear();
            s.WeekBoxesDrawn.Clear();
            s.WeekCounters.Clear();
        }
        // The seven-day gifts count on past their last day: the day after it ends the event, the next hides its button.
        if (s.NewSignDays <= ctx.Rules.NoviceDays + 1) s.NewSignDays++;
        TaskRules.Count(ctx, TaskKind.Login, 1);
        ShopRules.RollDailyStore(ctx);
    }
}
