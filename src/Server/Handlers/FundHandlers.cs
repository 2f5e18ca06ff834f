/*
 * Maps the level fund paths to FundRules; only drawing has its answer remembered for retries.
 */
namespace GameServer;

/// <summary>The level funds.</summary>
public static class FundHandlers
{
    public static void Register(Dictionary<string, Handler> map)
    {
        map["getFundInfo"] = new(ctx => Reply.OkWith(FundRules.Info(ctx)), ReadOnly: true);
        map["drawFund"] = new(FundRules.Draw, Idempotent: true);
    }
}
