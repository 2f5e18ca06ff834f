namespace GameServer;

/// <summary>
/// The most stamina the player can have had, kept by the server with the device's rule: one point back
/// every recovery period below the cap (also while the game is closed), what rewards and purchases add
/// on top, what battles and quick patrols take. A battle beyond it is refused.
/// Stamina is a function of time: the record says how much there was at <see cref="PlayerState.StaminaAt"/>,
/// and that clock only moves forward. A change at the cap moves it to the change. A result dated before it is
/// judged by the stamina it could have had then: the record's, less what the record gained after that time
/// (<see cref="PlayerState.StaminaGains"/>), never a refill of time already counted.
/// </summary>
public static class StaminaRules
{
    /// <summary>Gains kept at most; older ones are merged, as if they came later (which only judges stricter).</summary>
    const int MostGains = 32;

    /// <summary>The recovery cap: the base cap and what the owned month cards add.</summary>
    public static int Cap(RequestContext ctx)
    {
        int cap = ctx.Rules.StaminaMax;
        for (int i = 0; i < ctx.State.MonthCardUntil.Length; i++)
            if (ctx.State.MonthCardUntil[i] > ctx.Today && ctx.Data.MonthCards.TryGetValue(i + 1, out var row)) cap += row.AddPower;
        return cap;
    }

    /// <summary>Where the recovery counts from: the record's clock, never before the account was made.</summary>
    static long From(PlayerState s) => Math.Max(s.StaminaAt, (long)(s.CreatedUtc - DateTime.UnixEpoch).TotalSeconds);

    static long Period(RequestContext ctx) => Math.Max(1, ctx.Rules.StaminaRecoverySeconds);

    /// <summary>When the recovery reaches the cap, counted from the record (its clock when it is at the cap already).</summary>
    static long FullAt(RequestContext ctx, int cap)
    {
        var s = ctx.State;
        long from = From(s);
        return s.Stamina >= cap ? from : from + (cap - s.Stamina) * Period(ctx);
    }

    /// <summary>
    /// Brings the record up to the given time (seconds) and returns the stamina then. A time before the record's
    /// clock changes nothing: what was counted up to it stays counted once.
    /// </summary>
    public static int At(RequestContext ctx, long at)
    {
        var s = ctx.State;
        int cap = Cap(ctx);
        long from = From(s);
        if (at <= from)
        {
            s.StaminaAt = from;
            return s.Stamina;
        }
        if (s.Stamina >= cap)
        {
            // At the cap nothing recovers: the clock follows, so no later change counts this time again.
            s.StaminaAt = at;
            return s.Stamina;
        }
        long period = Period(ctx);
        long steps = (at - from) / period;
        int gained = (int)Math.Min(steps, cap - s.Stamina);
        if (gained > 0) Gained(s, new StaminaGain { At = from, Every = period, Points = gained });
        if (s.Stamina + steps >= cap)
        {
            s.Stamina = cap;
            s.StaminaAt = at;
        }
        else
        {
            s.Stamina += (int)steps;
            s.StaminaAt = from + steps * period;
        }
        return s.Stamina;
    }

    static void Gained(PlayerState s, StaminaGain gain)
    {
        s.StaminaGains.Add(gain);
        while (s.StaminaGains.Count > MostGains)
        {
            var (a, b) = (s.StaminaGains[0], s.StaminaGains[1]);
            s.StaminaGains[1] = new StaminaGain { At = Math.Max(a.Last, b.Last), Points = a.Points + b.Points };
            s.StaminaGains.RemoveAt(0);
        }
    }

    /// <summary>
    /// Takes a battle's stamina, or refuses when the player cannot have had it. <paramref name="playedAt"/>
    /// is when the battle ended; <paramref name="startedAfter"/> the earliest it can have begun. A result dated
    /// before the record's clock has only the stamina of that time. A battle begun at the cap starts the recovery
    /// when it began (at most the longest battle before its end), never before the cap was reached.
    /// </summary>
    public static void SpendOnBattle(RequestContext ctx, int cost, long playedAt, long startedAfter, int longestSeconds)
    {
        var s = ctx.State;
        // No later result can be dated before this one's start: what came before it no longer matters.
        s.StaminaGains.RemoveAll(g => g.Last <= startedAfter);
        if (playedAt < From(s))
        {
            int then = s.Stamina - s.StaminaGains.Sum(g => g.After(playedAt));
            if (then < cost) throw new GameRuleException(ReplyCode.NotEnough, "Not enough stamina for this battle", RefusedTexts.NoStamina);
            s.Stamina -= cost;
            return;
        }
        int cap = Cap(ctx);
        long fullAt = FullAt(ctx, cap);
        bool wasFull = fullAt <= playedAt;
        At(ctx, playedAt);
        if (s.Stamina < cost) throw new GameRuleException(ReplyCode.NotEnough, "Not enough stamina for this battle", RefusedTexts.NoStamina);
        s.Stamina -= cost;
        if (wasFull) s.StaminaAt = Math.Clamp(Math.Max(startedAfter, playedAt - Math.Max(0, longestSeconds)), fullAt, playedAt);
    }

    /// <summary>Takes stamina a request of the device spends without a battle (never below none).</summary>
    public static void Take(RequestContext ctx, int cost)
    {
        var s = ctx.State;
        At(ctx, ctx.NowSeconds);
        s.Stamina = Math.Max(0, s.Stamina - cost);
    }

    /// <summary>Adds stamina from a reward or a purchase; it may exceed the cap. At the cap the clock moves to now.</summary>
    public static void Add(RequestContext ctx, int num)
    {
        if (num <= 0) return;
        var s = ctx.State;
        At(ctx, ctx.NowSeconds);
        s.Stamina = (int)Math.Min(int.MaxValue, (long)s.Stamina + num);
        Gained(s, new StaminaGain { At = ctx.NowSeconds, Points = num });
    }
}
