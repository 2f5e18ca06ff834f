using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>
/// The three level funds (growth, elite, expert): per level a free tier and two bought tiers.
/// A group's flag holds its bought tracks as bits (1 track 1, 2 track 2).
/// </summary>
public static class FundRules
{
    static readonly string[] s_names = { "growthfund", "elitefund", "expertfund" };

    static int Flag(PlayerState s, int group) =>
        (s.FundsOwned.Contains(group * 10 + 1) ? 1 : 0) | (s.FundsOwned.Contains(group * 10 + 2) ? 2 : 0);

    static List<int> Claimed(PlayerState s, int group, int tier)
    {
        var map = tier == 1 ? s.FundFreeClaimed : s.FundPaidClaimed;
        int key = tier == 1 ? group : group * 10 + tier;
        if (!map.TryGetValue(key, out var list)) map[key] = list = new List<int>();
        return list;
    }

    public static JObject Info(RequestContext ctx)
    {
        var s = ctx.State;
        var data = new JObject();
        var reply = new JObject();
        for (int g = 1; g <= 3; g++)
        {
            var rows = ctx.Data.Funds.Where(f => f.Group == g).OrderBy(f => f.Lv).ToList();
            JArray Line(int tier) => new(rows.Select(r => new JObject { ["level"] = r.Lv, ["isReward"] = Claimed(s, g, tier).Contains(r.Lv) ? 1 : 0 }));
            data[$"freeList{g}"] = Line(1);
            data[$"{s_names[g - 1]}1"] = Line(2);
            data[$"{s_names[g - 1]}2"] = Line(3);
            reply[s_names[g - 1]] = Flag(s, g);
        }
        reply["data"] = data;
        return reply;
    }

    /// <summary>
    /// Claims tier "type" (1 free, 2 track 1, 3 track 2) of the fund level "level" of fund "group" (1 growth,
    /// 2 elite, 3 expert); a request without the group (older clients) claims the first fund listing the level.
    /// </summary>
    public static JObject Draw(RequestContext ctx)
    {
        int tier = ctx.Int("type", 1, 3);
        int level = ctx.Int("level", 1, 10_000);
        int group = ctx.IntOr("group", 0, 0, 3);
        var s = ctx.State;
        var row = ctx.Data.Funds.FirstOrDefault(f => f.Lv == level && (group == 0 || f.Group == group)) ?? throw new GameRuleException(ReplyCode.Invalid, "Unknown fund level");
        if (s.Level < level) throw new GameRuleException(ReplyCode.NotReady, "Player level too low");
        if (tier > 1 && (Flag(s, row.Group) & (1 << (tier - 2))) == 0) throw new GameRuleException(ReplyCode.NotOwned, "This fund track is not bought");
        var claimed = Claimed(s, row.Group, tier);
        if (claimed.Contains(level)) throw new GameRuleException(ReplyCode.AlreadyClaimed, "Already claimed");
        claimed.Add(level);
        var reward = row.Tiers[tier - 1];
        return Reply.Ok(Rewards.Arrays(Rewards.GrantAll(ctx, reward.Num > 0 ? new[] { reward } : System.Array.Empty<ItemStack>())));
    }
}
