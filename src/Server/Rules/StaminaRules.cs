namespace GameServer;

/// <summary>
/// The most stamina the player can have had, kept by the server with the device's rule: one point back
/// every recovery period below the cap (also while the game is closed), what rewards and purchases add
/// on top, what battles and quick patrols take. A battle beyond it is refused.
/// </summary>
public static class StaminaRules
{
    /// <summary>The recovery cap: the base cap and what the owned month cards add.</summary>
    public static int Cap(RequestContext ctx)
    {
        int cap = ctx.Rules.StaminaMax;
        for (int i = 0; i < ctx.State.MonthCardUntil.Length; i++)
            if (ctx.State.MonthCardUntil[i] > ctx.Today && ctx.Data.MonthCards.TryGetValue(i + 1, out var row)) cap += row.AddPower;
        return cap;
    }

    /// <summary>Brings the recorded stamina up to the given time (seconds); a time before the record's changes nothing.</summary>
    public static int At(RequestContext ctx, long at)
    {
        var s = ctx.State;
        int cap = Cap(ctx);
        if (s.Stamina >= cap) return s.Stamina;
        long period = Math.Max(1, ctx.Rules.StaminaRecoverySeconds);
        long steps = Math.Max(0, at - s.StaminaAt) / period;
        if (steps == 0) return s.Stamina;
        if (s.Stamina + steps >= cap) s.Stamina = cap;
        else
        {
            s.Stamina += (int)steps;
            s.StaminaAt += steps * period;
        }
        return s.Stamina;
    }

    /// <summary>
    /// Takes a battle's stamina, or refuses when the player cannot have had it. <paramref name="playedAt"/>
    /// is when the battle ended; <paramref name="startedAfter"/> the earliest it can have begun. A battle
    /// begun at the cap starts the recovery clock then, at most the longest battle before its end.
    /// </summary>
    public static void SpendOnBattle(RequestContext ctx, int cost, long playedAt, long startedAfter, int longestSeconds)
    {
        var s = ctx.State;
        bool wasFull = At(ctx, playedAt) >= Cap(ctx);
        if (s.Stamina < cost) throw new GameRuleException(ReplyCode.NotEnough, "Not enough stamina for this battle");
        s.Stamina -= cost;
        if (wasFull) s.StaminaAt = Math.Max(startedAfter, playedAt - Math.Max(0, longestSeconds));
    }

    /// <summary>Takes stamina a request of the device spends without a battle (never below none).</summary>
    public static void Take(RequestContext ctx, int cost)
    {
        var s = ctx.State;
        bool wasFull = At(ctx, ctx.NowSeconds) >= Cap(ctx);
        s.Stamina = Math.Max(0, s.Stamina - cost);
        if (wasFull) s.StaminaAt = ctx.NowSeconds;
    }

    /// <summary>Adds stamina from a reward or a purchase; it may exceed the cap.</summary>
    public static void Add(RequestContext ctx, int num)
    {
        if (num <= 0) return;
        var s = ctx.State;
        At(ctx, ctx.NowSeconds);
        s.Stamina = (int)Math.Min(int.MaxValue, (long)s.Stamina + num);
    }
}
