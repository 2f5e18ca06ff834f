using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;
using Newtonsoft.Json;

namespace GameServer;

/// <summary>
/// Sign-ins hash a password, the dearest thing the server does: each address gets a bucket of them per
/// minute, and only a few hash at once (the register handler's gate), so a flood cannot slow the other players' requests.
/// </summary>
public static class SignInLimits
{
    const string RegisterPath = "/index/Game/register";

    public static void Configure(RateLimiterOptions o, GameServerOptions options)
    {
        o.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        o.OnRejected = async (ctx, token) =>
        {
            ctx.HttpContext.Response.ContentType = "application/json; charset=utf-8";
            var reply = Reply.Fail(ReplyCode.TooMany, "Too many sign-ins, please try again in a minute");
            await ctx.HttpContext.Response.WriteAsync(reply.ToString(Formatting.None), token);
        };
        if (options.RegistersPerMinute <= 0) return;
        var perAddress = PartitionedRateLimiter.Create<HttpContext, string>(http => IsRegister(http)
            ? RateLimitPartition.GetTokenBucketLimiter(http.Connection.RemoteIpAddress?.ToString() ?? "?", _ => new TokenBucketRateLimiterOptions
            {
                TokenLimit = options.RegistersPerMinute,
                TokensPerPeriod = options.RegistersPerMinute,
                ReplenishmentPeriod = TimeSpan.FromMinutes(1),
                QueueLimit = 0,
                AutoReplenishment = true,
            })
            : RateLimitPartition.GetNoLimiter("other"));
        o.GlobalLimiter = perAddress;
    }

    static bool IsRegister(HttpContext http) => string.Equals(http.Request.Path.Value, RegisterPath, StringComparison.Ordinal);
}
