using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>One request being handled: its body, the player's state and the rules.</summary>
public sealed class RequestContext
{
    public required JObject Body { get; init; }
    public required PlayerState State { get; init; }
    public required GameRules Rules { get; init; }
    public required DateTime Now { get; init; }
    public Random Rng { get; init; } = Random.Shared;
    public GameData Data => Rules.Data;

    public int Int(string name, int min = int.MinValue, int max = int.MaxValue)
    {
        var t = Body[name];
        if (t == null || t.Type is not (JTokenType.Integer or JTokenType.String or JTokenType.Float))
            throw new GameRuleException(ReplyCode.Invalid, $"missing or invalid '{name}'");
        int v;
        if (t.Type == JTokenType.Integer) v = (int)(long)t;
        else if (t.Type == JTokenType.Float) { double d = (double)t; if (d != Math.Floor(d)) throw new GameRuleException(ReplyCode.Invalid, $"'{name}' is not an integer"); v = (int)d; }
        else if (!int.TryParse((string?)t, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out v))
            throw new GameRuleException(ReplyCode.Invalid, $"'{name}' is not an integer");
        if (v < min || v > max) throw new GameRuleException(ReplyCode.Invalid, $"'{name}' out of range");
        return v;
    }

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
            if (t.Type != JTokenType.Integer) throw new GameRuleException(ReplyCode.Invalid, $"'{name}' must hold integers");
            list.Add((int)(long)t);
        }
        return list;
    }

    public bool Flag(string name) => IntOr(name, 0, 0, 1) == 1;

    /// <summary>Today's date at the server, as day number since the epoch.</summary>
    public int Today => (int)(Now.Date - DateTime.UnixEpoch).TotalDays;
    public string TodayKey => Now.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);
    public long NowSeconds => (long)(Now.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;
}
