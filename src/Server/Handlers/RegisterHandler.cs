using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>
/// Register: signs a player in (creating the account on first sight) and answers with
/// the whole user data. The session token goes back in a header, never in the body.
/// </summary>
public static class RegisterHandler
{
    public const string TokenHeader = "X-Session-Token";

    public static async Task<(JObject reply, string? token)> RunAsync(JObject body, PlayerStore store, GameRules rules, DateTime now, SemaphoreSlim hashing)
    {
        string account = Text(body, "account");
        string sdkAccount = Text(body, "sdkAccount");
        string pass = Text(body, "loginPass");
        int channel = body["channel"] == null || body["channel"]!.Type == JTokenType.Null ? 1
            : JsonNumbers.TryRead(body["channel"], 0, 1000, out var ch) ? (int)ch : -1;
        if (channel < 0) return (Reply.Fail(ReplyCode.Invalid, "Unknown channel"), null);
        // An SDK sign-in is known by its SDK account; a local one by the account and password.
        string key = channel == 1 ? $"local:{account}" : $"sdk{channel}:{sdkAccount}";
        if ((channel == 1 && account.Length == 0) || (channel != 1 && sdkAccount.Length == 0) || pass.Length == 0)
            return (Reply.Fail(ReplyCode.Invalid, "Missing account"), null);
        if (key.Length > 200 || pass.Length > 200) return (Reply.Fail(ReplyCode.Invalid, "Account too long"), null);

        int userId;
        // One sign-in of an account at a time: concurrent first sign-ins find the account the first one made.
        var accountGate = store.AccountLockOf(key);
        await accountGate.WaitAsync();
        // Only a few password hashes at once, so a flood of sign-ins leaves the other requests their cores.
        await hashing.WaitAsync();
        try
        {
            var found = store.FindAccount(key);
            if (found is { } f)
            {
                if (!Credentials.VerifyPassword(pass, f.passHash)) return (Reply.Fail(ReplyCode.BadSession, "Wrong password"), null);
                userId = f.userId;
            }
            else
            {
                userId = store.CreatePlayer(key, Credentials.HashPassword(pass), id => NewPlayer(id, rules, now));
            }
        }
        finally
        {
            hashing.Release();
            accountGate.Release();
        }

        var token = Credentials.NewToken();
        store.SetTokenHash(userId, Credentials.HashToken(token));
        var gate = store.LockOf(userId);
        await gate.WaitAsync();
        try
        {
            PlayerState state;
            try { state = store.Load(userId)!; }
            catch (GameRuleException e) { return (Reply.Fail(e.Code, e.Message, e.MsgId), null); }
            var ctx = new RequestContext { Body = body, State = state, Rules = rules, Now = now };
            DailyReset.Apply(ctx);
            var reply = UserDataBuilder.Build(ctx);
            TellHealing(state, reply);
            store.Save(state);
            return (reply, token);
        }
        finally { gate.Release(); }
    }

    /// <summary>A healing of the account not told yet goes into this answer ("healNotice": the text id and the minutes lost), once.</summary>
    static void TellHealing(PlayerState state, JObject reply)
    {
        if (state.HealNotice == 0) return;
        reply["healNotice"] = new JObject { ["textId"] = state.HealNotice, ["minutes"] = state.HealLostMinutes };
        state.HealNotice = 0;
        state.HealLostMinutes = 0;
    }

    static string Text(JObject body, string name)
    {
        var t = body[name];
        return t == null || t.Type == JTokenType.Null ? "" : t.Type == JTokenType.String ? ((string)t!).Trim() : t.ToString().Trim();
    }

    public static PlayerState NewPlayer(int id, GameRules rules, DateTime now) => new()
    {
        UserId = id,
        CreatedUtc = now.ToUniversalTime(),
        Diamond = rules.StartDiamond,
        Coin = rules.StartCoin,
        Stamina = rules.StaminaStart,
        Level = 1,
        TaskProgress = 1,
        PatrolSince = (long)(now.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds,
        // The recovery counts from the account's making, never from before it.
        StaminaAt = (long)(now.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds,
    };
}
