using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>One request being handled: its body, the player's state and the rules.</summary>
public sealed class RequestContext
{
    public required JObject Body { get; init; }
    public required PlayerState State { get; init; }
    public required GameRules Rules { get; init; }
    public required DateTime Now { get; init; }
    Random? _rng;
    /// <summary>The random source of the request's draws: the shared one, or one from the rules' seed, the player and the pieces granted so far.</summary>
    public Random Rng
    {
        get => _rng ??= Rules.RandomSeed is { } seed ? new Random(unchecked(seed * 486187739 + State.UserId * 7919 + State.NextEquipId)) : Random.Shared;
        init => _rng = value;
    }
    public GameData Data => Rules.Data;

    public int Int(string name, int min = int.MinValue, int max = int.MaxValue) => (int)JsonNumbers.Read(Body[name], name, min, max);

    public long Long(string name, long min = long.MinValue, long max = long.MaxValue) => JsonNumbers.Read(Body[name], name, min, max);

    public int IntOr(string name, int fallback, int min = int.MinValue, int max = int.MaxValue) =>
        Body[name] == null || Body[name]!.Type == JTokenType.Null ? fallback : Int(name, min, max);

    public string Str(string name, int maxLength = 256)
    {
        var t = Body[name];
        if (t == null || t.Type == JTokenType.Null) throw new GameRuleException(ReplyCode.Invalid, $"missing '{name}'");
        var s = t.Type == JTokenType.String ? (string)t! : t.ToString(Newtonsoft.Json.Formatting.None);
        if (s.Length > maxLength) throw new GameRuleException(ReplyCode.Invalid, $"'{name}' too long");
        return s;
    }

    public List<int> IntList(string name, int maxCount = 64)
    {
        if (Body[name] is not JArray a) throw new GameRuleException(ReplyCode.Invalid, $"'{name}' must be a list");
        if (a.Count > maxCount) throw new GameRuleException(ReplyCode.Invalid, $"'{name}' too long");
        var list = new List<int>(a.Count);
        foreach (var t in a)
        {
            if (t.Type != JTokenType.Integer || !JsonNumbers.TryRead(t, int.MinValue, int.MaxValue, out var v))
                throw new GameRuleException(ReplyCode.Invalid, $"'{name}' must hold integers");
            list.Add((int)v);
        }
        return list;
    }

    public bool Flag(string name) => IntOr(name, 0, 0, 1) == 1;

    /// <summary>Today's date at the server, as day number since the epoch.</summary>
    public int Today => (int)(Now.Date - DateTime.UnixEpoch).TotalDays;
    public string TodayKey => Now.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);
    public long NowSeconds => (long)(Now.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>How far back a result may say it was played: a device may stay offline this long.</summary>
    public const long MaxPlayedAgoSeconds = 14 * 24 * 3600;

    /// <summary>
    /// When the play a result reports happened (unix seconds): the stamina and battle-time rules judge a
    /// result by it. A result kept on the device while offline says how long ago it was played
    /// ("playedAgo", seconds by the device's clock, so a clock set wrong does not matter), at most
    /// <see cref="MaxPlayedAgoSeconds"/>; without it the result is taken as played when it arrives.
    /// </summary>
    public long PlayedAt
    {
        get
        {
            var t = Body["playedAgo"];
            if (t == null || t.Type == JTokenType.Null) return NowSeconds;
            return NowSeconds - Math.Clamp(Long("playedAgo"), 0, MaxPlayedAgoSeconds);
        }
    }
}
