using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>Reports the client sends: level, coins, analytics dots, kill counts, guide flags, reachability.</summary>
public static class ReportHandlers
{
    public static void Register(Dictionary<string, Handler> map)
    {
        map["isNetwork"] = new(_ => Reply.Ok(), ReadOnly: true);
        map["getLevel"] = new(GetLevel);
        map["reportCoinAndLevel"] = new(ReportCoinAndLevel);
        map["reportDot"] = new(ReportDot);
        map["reportNum"] = new(ReportNum, Idempotent: true);
        map["reportGuide"] = new(ReportGuide);
    }

    /// <summary>The player's new level; the answer carries the level-up gift it paid (the device's gift pop-up shows and credits it).</summary>
    static JObject GetLevel(RequestContext ctx) => Reply.OkWith(Rewards.Arrays(RaiseLevel(ctx, ctx.Int("lv", 1, 1000))));

    /// <summary>
    /// Takes a reported level up to what the experience the server granted reaches, and pays the
    /// level-up gift's diamonds and stamina for each level gained, as the device's gift view shows them.
    /// </summary>
    static List<Granted> RaiseLevel(RequestContext ctx, int reported)
    {
        int lv = Math.Min(reported, ctx.Data.LevelFor(ctx.State.Exp));
        if (lv <= ctx.State.Level) return new List<Granted>();
        int gained = lv - ctx.State.Level;
        var got = Rewards.GrantAll(ctx, new[] { new ItemStack(201, gained * ctx.Rules.LevelUpDiamonds), new ItemStack(101, gained * ctx.Rules.StaminaLevelUp) });
        ctx.State.Level = lv;
        return got;
    }

    static JObject ReportCoinAndLevel(RequestContext ctx)
    {
        ctx.Int("coin", 0);
        int level = ctx.Int("level", 1, 1000);
        // Coins are the server's to count; only the level report is taken.
        RaiseLevel(ctx, level);
        return Reply.Ok();
    }

    static JObject ReportDot(RequestContext ctx)
    {
        ctx.Int("dotId", 0);
        // Most dots carry no value: the client sends null.
        if (ctx.Body["data"] is { Type: not JTokenType.Null }) ctx.Str("data", 2048);
        return Reply.Ok();
    }

    static JObject ReportNum(RequestContext ctx)
    {
        var s = ctx.State;
        // Kills count against the last result: at most what that battle could have made, and once.
        int monsters = (int)Math.Min(ctx.Int("monster", 0, 100_000), s.KillAllowance);
        int bosses = (int)Math.Min(ctx.Int("boss", 0, 1_000), s.BossKillAllowance);
        s.KillAllowance -= monsters;
        s.BossKillAllowance -= bosses;
        ctx.State.MonstersKilled += monsters;
        ctx.State.BossesKilled += bosses;
        TaskRules.Count(ctx, TaskKind.KillMonsters, monsters);
        TaskRules.Count(ctx, TaskKind.KillBosses, bosses);
        return Reply.Ok();
    }

    const int MaxGuideKeys = 64;

    /// <summary>The guide text "{first,True},{key,False},..." (or 1/0) sets the guide flags; a first open of the S+ draw starts its countdown.</summary>
    static JObject ReportGuide(RequestContext ctx)
    {
        var text = ctx.Str("guide", 4096);
        var s = ctx.State;
        s.Guide = text.Length <= 4096 ? text : "";
        foreach (var part in text.Trim('"').Split("},", StringSplitOptions.RemoveEmptyEntries))
        {
            var kv = part.Trim('{', '}', ' ').Split(',');
            if (kv.Length != 2 || kv[0].Length is 0 or > 32 || !kv[0].All(c => char.IsAsciiLetterOrDigit(c) || c == '_')) continue;
            int v;
            if (bool.TryParse(kv[1], out var b)) v = b ? 1 : 0;
            else if (!int.TryParse(kv[1], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out v)) continue;
            if (kv[0] == "first") { s.First = v == 1; continue; }
            // Known flags change; new ones are kept only up to a small number.
            if (s.Guides.ContainsKey(kv[0]) || s.Guides.Count < MaxGuideKeys) s.Guides[kv[0]] = v;
        }
        if (s.Guides.TryGetValue("sPlusdraw", out var sp) && sp == 1 && s.SPlusCountdownUntil == 0)
            s.SPlusCountdownUntil = (int)(ctx.NowSeconds + 7 * 24 * 3600);
        long left = Math.Max(0, s.SPlusCountdownUntil - ctx.NowSeconds);
        return Reply.OkWith(new JObject { ["sPlusCountdown"] = left });
    }
}
