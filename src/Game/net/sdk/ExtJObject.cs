/*
 * Reads typed members from a message by turning the token into culture-independent text and
 * parsing that, so a number sent as a string reads the same as a plain number. The caller's
 * default covers only a missing or JSON null member.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Tolvan;

/// <summary>Typed member reads with defaults over native messages.</summary>
public static class ExtJObject
{
    static JToken? Value(Newtonsoft.Json.Linq.JObject jd, string key) =>
        jd.TryGetValue(key, out var v) && v.Type != JTokenType.Null ? v : null;

    public static void Put(Newtonsoft.Json.Linq.JObject jd, string key, JToken v) => jd[key] = v;

    public static int OptInt(Newtonsoft.Json.Linq.JObject jd, string key, int dv)
    {
        var v = Value(jd, key);
        if (v == null) return dv;
        // Text that is present but no integer gives 0, not dv: with dv 5, "7" reads as 7, while
        // "abc" and 2.5 read as 0.
        return int.TryParse(TextOf(v), NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : 0;
    }

    public static bool OptBoolean(Newtonsoft.Json.Linq.JObject jd, string key, bool dv)
    {
        var v = Value(jd, key);
        if (v == null) return dv;
        return bool.TryParse(TextOf(v), out var b) && b;
    }

    public static string OptString(Newtonsoft.Json.Linq.JObject jd, string key, string dv)
    {
        var v = Value(jd, key);
        return v == null ? dv : TextOf(v);
    }

    /// <summary>
    /// The fallback array is not attached to jd, so adding to it leaves the message unchanged.
    /// </summary>
    public static JToken OptJArray(Newtonsoft.Json.Linq.JObject jd, string key) => Value(jd, key) ?? new JArray();

    static string TextOf(JToken v) => v.Type switch
    {
        JTokenType.String => (string)v!,
        JTokenType.Boolean => (bool)v ? "True" : "False",
        JTokenType.Integer => ((long)v).ToString(CultureInfo.InvariantCulture),
        JTokenType.Float => ((double)v).ToString(CultureInfo.InvariantCulture),
        _ => v.ToString(Newtonsoft.Json.Formatting.None),
    };
}
