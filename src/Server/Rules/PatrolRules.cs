/*
 * Works out idle patrol income from the chapter's per-minute rates, the seconds patrolled and the
 * month cards' bonus. Elapsed turns the stored patrol start into capped seconds, For turns seconds
 * into an Income without changing state, and Pay credits that Income through Rewards. Show
 * previews the running patrol and a quick one with the same For. The patrol start feeds both the
 * elapsed time and the blueprint choice, so it must stay unchanged until For has run.
 */
using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>Idle patrol income: the furthest chapter's rates per minute, capped at its patrol time, plus the month cards' bonus.</summary>
public static class PatrolRules
{
    public readonly record struct Income(int Coin, int Exp, List<ItemStack> Items);

    static GameData.ChapterRow Chapter(RequestContext ctx) => ctx.Data.ChapterOrLast(ctx.State.TaskProgress);

    /// <summary>The month cards' bonus in percent.</summary>
    public static int BonusPercent(RequestContext ctx)
    {
        int p = 0;
        // Card i is row i + 1 of the sheet. A card whose end day equals today no longer counts,
        // and two running cards add their percentages.
        for (int i = 0; i < 2; i++)
            if (ctx.State.MonthCardUntil[i] > ctx.Today && ctx.Data.MonthCards.TryGetValue(i + 1, out var row)) p += row.PatrolAdd;
        return p;
    }

    /// <summary>
    /// The floor of 60 also keeps the upper bound in Elapsed above 0, since Math.Clamp throws when
    /// its bounds cross.
    /// </summary>
    public static long LimitSeconds(RequestContext ctx) => Math.Max(60, Chapter(ctx).MaxTimeMinutes * 60L);

    public static long Elapsed(RequestContext ctx) => Math.Clamp(ctx.NowSeconds - ctx.State.PatrolSince, 0, LimitSeconds(ctx));

    /// <summary>What a stretch of patrol pays, bonus included.</summary>
    public static Income For(RequestContext ctx, long seconds)
    {
        var c = Chapter(ctx);
        int bonus = BonusPercent(ctx);
        long minutes = seconds / 60;
        // Only whole minutes pay. Multiplying before dividing keeps the fraction: 90 minutes at 10
        // coins with a 25 % bonus give 90 * 10 * 125 / 100 = 1125.
        int coin = (int)(minutes * c.PlaceCoin * (100 + bonus) / 100);
        int exp = (int)(minutes * c.PlaceExp * (100 + bonus) / 100);
        var items = new List<ItemStack>();
        long found = seconds / ctx.Rules.PatrolBlueprintSeconds;
        var blueprints = ctx.Data.Blueprints;
        // The patrol's start second picks one blueprint for the whole find, so a preview and the
        // later payout name the same one.
        if (found > 0 && blueprints.Count > 0) items.Add(new ItemStack(blueprints[(int)(ctx.State.PatrolSince % blueprints.Count)], (int)found));
        return new Income(coin, exp, items);
    }

    static JObject Content(Income inc) => new()
    {
        ["totalCoin"] = inc.Coin,
        ["totalExp"] = inc.Exp,
        ["prop"] = new JObject
        {
            ["propId"] = new JArray(inc.Items.Select(i => i.Id)),
            ["propNum"] = new JArray(inc.Items.Select(i => i.Num)),
        },
    };

    public static JObject Show(RequestContext ctx)
    {
        var c = Chapter(ctx);
        int bonus = BonusPercent(ctx);
        long elapsed = Elapsed(ctx);
        return Reply.Ok(new JObject
        {
            ["patrol"] = new JObject
            {
                ["limit"] = Math.Max(0, ctx.Rules.QuickPatrolPerDay - ctx.State.QuickPatrolToday),
                ["patrolTime"] = elapsed,
                ["hourCoin"] = c.PlaceCoin * 60,
                ["extrahourCoin"] = c.PlaceCoin * 60 * bonus / 100,
                ["hourExp"] = c.PlaceExp * 60,
                ["extrahourExp"] = c.PlaceExp * 60 * bonus / 100,
                ["maxTime"] = LimitSeconds(ctx),
                ["content"] = Content(For(ctx, elapsed)),
            },
            ["fastPatrol"] = new JObject { ["content"] = Content(For(ctx, ctx.Rules.QuickPatrolSeconds)) },
        });
    }

    /// <summary>What the guided first patrol pays: the furthest chapter's rates for the first patrol's minutes, no bonus.</summary>
    public static List<ItemStack> FirstPatrol(RequestContext ctx)
    {
        var c = Chapter(ctx);
        int minutes = ctx.Rules.FirstPatrolMinutes;
        return new List<ItemStack> { new(301, c.PlaceCoin * minutes), new(401, c.PlaceExp * minutes) };
    }

    public static List<Granted> Pay(RequestContext ctx, Income inc)
    {
        // Grant skips zero amounts, so a patrol under one minute lists no coins or experience.
        var items = new List<ItemStack> { new(301, inc.Coin), new(401, inc.Exp) };
        items.AddRange(inc.Items);
        return Rewards.GrantAll(ctx, items);
    }
}
