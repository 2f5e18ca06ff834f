using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>The three level funds: a free line and a paid line of rewards per level.</summary>
public static class FundRules
{
    public static JObject Info(RequestContext ctx)
    {
        var s = ctx.State;
        var data = new JObject();
        string[] names = { "growthfund", "elitefund", "expertfund" };
        for (int f = 1; f <= 3; f++)
        {
            var free = s.FundFreeClaimed.TryGetValue(f, out var fc) ? fc : new List<int>();
            var paid = s.FundPaidClaimed.TryGetValue(f, out var pc) ? pc : new List<int>();
            data[$"freeList{f}"] = new JArray(free.Select(l => new JObject { ["level"] = l, ["isReward"] = 1 }));
            data[$"{names[f - 1]}1"] = new JArray(paid.Select(l => new JObject { ["level"] = l, ["isReward"] = 1 }));
            data[$"{names[f - 1]}2"] = new JArray();
        }
        return new JObject
        {
            ["growthfund"] = s.FundsOwned.Contains(1) ? 1 : 0,
            ["elitefund"] = s.FundsOwned.Contains(2) ? 1 : 0,
            ["expertfund"] = s.FundsOwned.Contains(3) ? 1 : 0,
            ["data"] = data,
        };
    }
}
