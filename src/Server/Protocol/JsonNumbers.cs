using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>
/// The one way a number is read from a request body: a JSON integer, an integral float or a string of
/// decimal digits (an optional minus sign, leading zeros allowed and dropped), within the given range.
/// Anything else (too big for 64 bits, fractional, another type) is not a number.
/// </summary>
public static class JsonNumbers
{
    public static bool TryRead(JToken? t, long min, long max, out long value)
    {
        value = 0;
        if (t == null) return false;
        switch (t.Type)
        {
            case JTokenType.Integer:
                if (((JValue)t).Value is BigInteger) return false;
                value = Convert.ToInt64(((JValue)t).Value, CultureInfo.InvariantCulture);
                break;
            case JTokenType.Float:
                double d = Convert.ToDouble(((JValue)t).Value, CultureInfo.InvariantCulture);
                if (double.IsNaN(d) || double.IsInfinity(d) || d != Math.Floor(d) || d < -9.2e18 || d > 9.2e18) return false;
                value = (long)d;
                break;
            case JTokenType.String:
                if (!TryParseText((string)t!, out value)) return false;
                break;
            default:
                return false;
        }
        return value >= min && value <= max;
    }

    /// <summary>Decimal digits with an optional leading minus: no spaces, signs, separators or exponents.</summary>
    public static bool TryParseText(string s, out long value)
    {
        value = 0;
        if (s.Length is 0 or > 40) return false;
        int start = s[0] == '-' ? 1 : 0;
        if (start == s.Length) return false;
        for (int i = start; i < s.Length; i++) if (s[i] is < '0' or > '9') return false;
        return long.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>A member read as a number in range, or a refusal naming it.</summary>
    public static long Read(JToken? t, string name, long min, long max)
    {
        if (t == null || t.Type == JTokenType.Null) throw new GameRuleException(ReplyCode.Invalid, $"missing '{name}'");
        if (!TryRead(t, long.MinValue, long.MaxValue, out var v)) throw new GameRuleException(ReplyCode.Invalid, $"'{name}' is not a whole number");
        if (v < min || v > max) throw new GameRuleException(ReplyCode.Invalid, $"'{name}' out of range");
        return v;
    }
}
