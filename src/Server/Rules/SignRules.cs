using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>The daily sign-in's activity boxes: five boxes per cycle of ten login days.</summary>
public static class SignRules
{
    const int FirstBoxCode = 102;

    /// <summary>
    /// The box (0-4) a reward code names, or -1. Only the gift set the device shows and grants counts
    /// (codes 102 + 2i); the sheet's other sets pay more and are no box of the player's.
    /// </summary>
    public static int BoxIndex(int code) => code >= FirstBoxCode && code <= FirstBoxCode + 8 && (code - FirstBoxCode) % 2 == 0 ? (code - FirstBoxCode) / 2 : -1;

    static int Cycle(PlayerState s) => Math.Max(0, s.LoginDays - 1) / 10;
    static int DayInCycle(PlayerState s) => Math.Max(0, s.LoginDays - 1) % 10 + 1;

    /// <summary>The login day of the cycle that opens box i: twice the box row's day.</summary>
    public static int DayOf(RequestContext ctx, int box) =>
        ctx.Data.Daily.TryGetValue(FirstBoxCode + 2 * box, out var row) ? Math.Clamp(row.Day * 2, 1, 10) : 2 * (box + 1);

    public static int ClaimKey(RequestContext ctx, int box) => Cycle(ctx.State) * 10 + box;

    public static bool Claimed(RequestContext ctx, int box) => ctx.State.AddUpSignClaimed.Contains(ClaimKey(ctx, box));

    public static bool CanClaim(RequestContext ctx, int box) => !Claimed(ctx, box) && DayInCycle(ctx.State) >= DayOf(ctx, box);

    /// <summary>The boxes as the register answer's "addUpSignList" carries them.</summary>
    public static JArray List(RequestContext ctx) => new(Enumerable.Range(0, 5).Select(i => new JObject
    {
        ["day"] = DayOf(ctx, i),
        ["canReward"] = CanClaim(ctx, i) ? 1 : 0,
        ["isReward"] = Claimed(ctx, i) ? 1 : 0,
    }));
}
