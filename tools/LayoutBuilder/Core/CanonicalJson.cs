/*
 * Serialises a Newtonsoft token tree by recursive descent. Write starts WriteToken at depth 0 and
 * adds the final newline; WriteToken lays out objects and arrays itself and passes plain values to
 * Scalar, which relies on Number and Quote. The output gathers in one StringBuilder, and whoever
 * calls WriteToken has already placed the cursor where the token starts, so a token indents only
 * its inner lines and closing bracket.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json.Linq;

namespace LayoutBuilder;

/// <summary>
/// Writes JSON in the one form every generated layout uses: two-space indent, keys in the order
/// they were added, lists of plain values (vectors, colours) on one line, numbers in the invariant
/// culture without trailing zeros, "\n" line ends and a final newline.
/// </summary>
public static class CanonicalJson
{
    public static string Write(JToken token)
    {
        var sb = new StringBuilder();
        WriteToken(sb, token, 0);
        sb.Append('\n');
        return sb.ToString();
    }

    static void WriteToken(StringBuilder sb, JToken t, int depth)
    {
        switch (t)
        {
            case JObject o:
                if (!o.HasValues) { sb.Append("{}"); return; }
                sb.Append("{\n");
                int i = 0;
                foreach (var p in o.Properties())
                {
                    Indent(sb, depth + 1);
                    sb.Append(Quote(p.Name)).Append(": ");
                    WriteToken(sb, p.Value, depth + 1);
                    // The counter runs ahead of the test, so the last property gets no comma,
                    // which JSON forbids there.
                    if (++i < o.Count) sb.Append(',');
                    sb.Append('\n');
                }
                Indent(sb, depth);
                sb.Append('}');
                return;
            case JArray a:
                if (a.Count == 0) { sb.Append("[]"); return; }
                // One nested object or array is enough to put every element on its own line; [0.5,
                // 0.5] stays on one.
                if (a.All(x => x is JValue))
                {
                    sb.Append('[');
                    for (int k = 0; k < a.Count; k++)
                    {
                        if (k > 0) sb.Append(", ");
                        WriteToken(sb, a[k], depth);
                    }
                    sb.Append(']');
                    return;
                }
                sb.Append("[\n");
                for (int k = 0; k < a.Count; k++)
                {
                    Indent(sb, depth + 1);
                    WriteToken(sb, a[k], depth + 1);
                    if (k < a.Count - 1) sb.Append(',');
                    sb.Append('\n');
                }
                Indent(sb, depth);
                sb.Append(']');
                return;
            case JValue v:
                sb.Append(Scalar(v));
                return;
            default:
                throw new InvalidOperationException($"unexpected token {t.Type}");
        }
    }

    /// <summary>
    /// Integers pass through long, so an unsigned value above long.MaxValue throws. Kinds without a
    /// case of their own, such as dates, become quoted invariant text.
    /// </summary>
    static string Scalar(JValue v) => v.Type switch
    {
        JTokenType.Null => "null",
        JTokenType.Boolean => (bool)v ? "true" : "false",
        JTokenType.Integer => Convert.ToInt64(v.Value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        JTokenType.Float => Number(Convert.ToDouble(v.Value, CultureInfo.InvariantCulture)),
        JTokenType.String => Quote((string)v!),
        _ => Quote(Convert.ToString(v.Value, CultureInfo.InvariantCulture) ?? ""),
    };

    static string Number(double d)
    {
        // JSON has no literal for NaN or infinity.
        if (double.IsNaN(d) || double.IsInfinity(d)) throw new InvalidOperationException("a layout number must be finite");
        // Whole values below 1e15 in size fit a long exactly, so 2.0 is written as "2".
        if (d == Math.Floor(d) && Math.Abs(d) < 1e15) return ((long)d).ToString(CultureInfo.InvariantCulture);
        // Four decimals hide the noise of floats widened to double: 0.35f arrives as about
        // 0.34999999 and is written "0.35". A value as small as 0.00004 becomes "0".
        return Math.Round(d, 4).ToString("0.####", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Adds the surrounding double quotes as well as the escapes, for property names and string
    /// values alike.
    /// </summary>
    static string Quote(string s) => Newtonsoft.Json.JsonConvert.ToString(s);

    static void Indent(StringBuilder sb, int depth) => sb.Append(' ', depth * 2);
}
