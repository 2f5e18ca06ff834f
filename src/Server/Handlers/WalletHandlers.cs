/*
 * Handles the requests that spend a balance directly. RemoveProps deducts a currency the client
 * names, and ExchangePhysical adds stamina, either for diamonds or from a free daily allowance.
 * Both check the balance or allowance in State before changing it and refuse with
 * GameRuleException; diamond payments go through Pay.
 */
using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>Deductions and purchases paid with the server's own count of the player's currencies.</summary>
public static class WalletHandlers
{
    public static void Register(Dictionary<string, Handler> map)
    {
        map["removeProps"] = new(RemoveProps, Idempotent: true);
        map["exchangePhysical"] = new(ExchangePhysical, Idempotent: true);
    }

    /// <summary>
    /// Only diamonds (201), revive coins (1901) and coins (301) can be deducted; other ids are
    /// refused. The type argument is read, but does not affect the result.
    /// </summary>
    static JObject RemoveProps(RequestContext ctx)
    {
        ctx.Int("type", 0, 10);
        int propId = ctx.Int("propId");
        // The floor of 1 matters because subtracting a negative number would raise the balance.
        int num = ctx.Int("propNum", 1, 1_000_000);
        var s = ctx.State;
        switch (propId)
        {
            case 201: Pay(s, diamonds: num); break;
            case 1901:
                if (s.ReviveCoin < num) throw new GameRuleException(ReplyCode.NotEnough, "Not enough revive coins");
                s.ReviveCoin -= num;
                break;
            case 301:
                if (s.Coin < num) throw new GameRuleException(ReplyCode.NotEnough, "Not enough coins");
                s.Coin -= num;
                break;
            default: throw new GameRuleException(ReplyCode.Invalid, "This item cannot be removed");
        }
        return Reply.Ok();
    }

    static JObject ExchangePhysical(RequestContext ctx)
    {
        int type = ctx.Int("type", 1, 2);
        var s = ctx.State;
        if (type == 2)
        {
            // DiamondExchangeToday serves as both the daily limit and the price step, so it must
            // go up only after Pay has used it; a refused payment leaves it unchanged.
            if (s.DiamondExchangeToday >= ctx.Rules.DiamondStaminaPerDay) throw new GameRuleException(ReplyCode.NotReady, "No more stamina purchases today");
            // Each purchase of the day costs one step more: 100, 200, 300 by default.
            Pay(s, diamonds: ctx.Rules.DiamondStaminaPrice * (s.DiamondExchangeToday + 1));
            s.DiamondExchangeToday++;
            StaminaRules.Add(ctx, ctx.Rules.StaminaDiamondBuy);
        }
        else
        {
            // The free exchange has its own counter and limit, so it neither uses up the diamond
            // purchases nor raises their price.
            if (s.AdExchangeToday >= ctx.Rules.AdStaminaPerDay) throw new GameRuleException(ReplyCode.NotReady, "No more free stamina today");
            s.AdExchangeToday++;
            StaminaRules.Add(ctx, ctx.Rules.StaminaAdBuy);
        }
        return Reply.Ok();
    }

    /// <summary>Takes diamonds, or refuses when the player has too few.</summary>
    public static void Pay(PlayerState s, int diamonds)
    {
        // Without this check a negative price would pass the balance test and add diamonds: a
        // price of -5 on a balance of 10 would leave 15. Zero is accepted and changes nothing.
        if (diamonds < 0) throw new GameRuleException(ReplyCode.Invalid, "Negative price");
        if (s.Diamond < diamonds) throw new GameRuleException(ReplyCode.NotEnough, "Not enough diamonds", Rewards.NotEnoughDiamondsText);
        s.Diamond -= diamonds;
    }
}
