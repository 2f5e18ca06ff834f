using System.Globalization;
using Newtonsoft.Json.Linq;

namespace XFramework;

/// <summary>
/// The rewards of a claim reply: the parallel arrays "propId", "propNum" and "id" become
/// <see cref="RewardInfo"/> entries. Values are read from their text; one that is not a whole number
/// is logged and read as 0, so a malformed reply never throws (an entry with item 0 grants nothing).
/// </summary>
public static class RewardArrays
{
    /// <summary>Whether the object carries all three arrays.</summary>
    public static bool Has(JToken? o) =>
        o is JObject j && j["propId"] is JArray && j["propNum"] is JArray && j["id"] is JArray;

    /// <summary>One entry per "propId" element; a missing partner in the other arrays reads 0.</summary>
    public static RewardInfo[] Read(JToken? o, string where)
    {
        if (o is not JObject j || j["propId"] is not JArray ids) return Array.Empty<RewardInfo>();
        var nums = j["propNum"] as JArray;
        var gids = j["id"] as JArray;
        var list = new RewardInfo[ids.Count];
        for (int i = 0; i < ids.Count; i++)
            list[i] = new RewardInfo(Int(ids[i], where), Int(At(nums, i), where), Int(At(gids, i), where));
        return list;
    }

    static JToken? At(JArray? a, int i) => a != null && i < a.Count ? a[i] : null;

    /// <summary>A reply value as an int: its text parsed, else 0 with a log line.</summary>
    public static int Int(JToken? v, string where)
    {
        string? text = v?.Type == JTokenType.Null ? null : v?.ToString();
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) return n;
        XDebug.LogWarning(where, ": reply value '", text ?? "null", "' is not a whole number; read as 0");
        return 0;
    }
}
