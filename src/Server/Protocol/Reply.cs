using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>Reply codes of the envelope. 1 is success; the others carry a message for the player.</summary>
public static class ReplyCode
{
    public const int Ok = 1;
    public const int BadRequest = -2;
    public const int NotEnough = 100;
    public const int Invalid = 101;
    public const int NotOwned = 102;
    public const int AlreadyClaimed = 103;
    public const int NotReady = 104;
    public const int BadSession = 401;
    /// <summary>The account's stored state cannot be read (nor its backup's): it is kept aside and nothing is served for it.</summary>
    public const int KeptAside = 423;
    public const int Conflict = 409;
    public const int TooMany = 429;
    public const int ServerError = 500;
    public const int UnknownPath = 404;
}

/// <summary>Builds the common reply envelope.</summary>
public static class Reply
{
    public static JObject Ok(JToken? data = null)
    {
        var o = new JObject { ["code"] = ReplyCode.Ok, ["msg"] = "" };
        if (data != null) o["data"] = data;
        return o;
    }

    /// <summary>A success whose members sit at the top level beside the envelope.</summary>
    public static JObject OkWith(JObject members)
    {
        var o = Ok();
        foreach (var p in members.Properties()) o[p.Name] = p.Value;
        return o;
    }

    public static JObject Fail(int code, string msg, string? msgId = null)
    {
        var o = new JObject { ["code"] = code, ["msg"] = msg };
        if (msgId != null) o["msgId"] = msgId;
        return o;
    }
}

/// <summary>A refusal raised by a handler; the dispatcher turns it into a reply without saving state.</summary>
public sealed class GameRuleException : Exception
{
    public int Code { get; }
    /// <summary>The localisation key of the message, when the client has a text for it.</summary>
    public string? MsgId { get; }
    public GameRuleException(int code, string message, string? msgId = null) : base(message) { Code = code; MsgId = msgId; }
}
