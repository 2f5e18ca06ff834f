using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Platform;

/// <summary>
/// Writes templates and scenes in the one canonical form every committed .tpl and .scene file has, so
/// that a change reads as a small diff and a builder's output can be compared byte for byte:
/// <list type="bullet">
/// <item>two-space indent, "\n" line ends and a final newline;</item>
/// <item>the keys of an object node in the order <see cref="NodeKeys"/> (the rest after them, as given),
/// a component's "type" before its "fields", every other object's keys as given;</item>
/// <item>a list of plain values (a vector, a colour, ids) always on one line;</item>
/// <item>the document and its "objects" list one entry per line; any other object or list on one line
/// when that line fits in <see cref="LineWidth"/> characters after its indent (so a small record is one
/// line), else one member per line;</item>
/// <item>numbers in the invariant culture: integers as they are, fractions rounded to 4 decimals
/// without trailing zeros.</item>
/// </list>
/// </summary>
public static class TemplateWriter
{
    /// <summary>The widest one-line object or list, not counting its indent.</summary>
    public const int LineWidth = 180;

    /// <summary>The key order of an object node (the parser's keys).</summary>
    public static readonly IReadOnlyList<string> NodeKeys =
        ["id", "name", "parent", "active", "layer", "tag", "pos", "euler", "rot", "scale", "xform", "comps", "children"];

    static readonly IReadOnlyList<string> CompKeys = ["type", "fields"];
    static readonly IReadOnlyList<string> TopKeys = ["format", "objects"];

    /// <summary>The canonical text of a template or scene document.</summary>
    public static string Write(JToken document)
    {
        var sb = new StringBuilder();
        WriteToken(sb, Order(document, Role.Top), 0);
        sb.Append('\n');
        return sb.ToString();
    }

    /// <summary>The canonical text of a template or scene file's text (throws on text that is not JSON).</summary>
    public static string Canonical(string text) =>
        Write(JToken.Parse(text, new JsonLoadSettings { CommentHandling = CommentHandling.Ignore, DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error }));

    /// <summary>True when the text is already in canonical form.</summary>
    public static bool IsCanonical(string text) => Canonical(text) == text;

    enum Role { Top, Node, Comp, Other }

    /// <summary>A copy with the keys of nodes and components in their canonical order.</summary>
    static JToken Order(JToken t, Role role)
    {
        switch (t)
        {
            case JObject o:
                var keys = role switch { Role.Top => TopKeys, Role.Node => NodeKeys, Role.Comp => CompKeys, _ => null };
                var copy = new JObject();
                if (keys != null)
                    foreach (var k in keys)
                        if (o.Property(k) is { } p) copy.Add(k, Order(p.Value, ChildRole(role, k)));
                foreach (var p in o.Properties())
                    if (keys == null || !keys.Contains(p.Name)) copy.Add(p.Name, Order(p.Value, ChildRole(role, p.Name)));
                return copy;
            case JArray a:
                var list = new JArray();
                foreach (var x in a) list.Add(Order(x, role));
                return list;
            default:
                return t.DeepClone();
        }
    }

    /// <summary>What the value under a key is: the entries of "objects" and "children" are nodes, those of
    /// "comps" and the "xform" are components; below a component's fields nothing is reordered.</summary>
    static Role ChildRole(Role parent, string key) => (parent, key) switch
    {
        (Role.Top, "objects") or (Role.Node, "children") => Role.Node,
        (Role.Node, "comps") or (Role.Node, "xform") => Role.Comp,
        _ => Role.Other,
    };

    static void WriteToken(StringBuilder sb, JToken t, int depth)
    {
        if (t is JValue v) { sb.Append(Scalar(v)); return; }
        if (t is JArray a && a.All(x => x is JValue)) { sb.Append(OneLine(a)); return; }
        if (!t.HasValues) { sb.Append(t is JObject ? "{}" : "[]"); return; }
        if (depth >= 2)
        {
            var line = OneLine(t);
            if (line.Length <= LineWidth) { sb.Append(line); return; }
        }

        if (t is JObject o)
        {
            sb.Append("{\n");
            int i = 0;
            foreach (var p in o.Properties())
            {
                Indent(sb, depth + 1);
                sb.Append(Quote(p.Name)).Append(": ");
                WriteToken(sb, p.Value, depth + 1);
                if (++i < o.Count) sb.Append(',');
                sb.Append('\n');
            }
            Indent(sb, depth);
            sb.Append('}');
            return;
        }
        var arr = (JArray)t;
        sb.Append("[\n");
        for (int k = 0; k < arr.Count; k++)
        {
            Indent(sb, depth + 1);
            WriteToken(sb, arr[k], depth + 1);
            if (k < arr.Count - 1) sb.Append(',');
            sb.Append('\n');
        }
        Indent(sb, depth);
        sb.Append(']');
    }

    /// <summary>The one-line form: <c>{ "a": 1, "b": [1, 2] }</c>, <c>[{ ... }, { ... }]</c>.</summary>
    static string OneLine(JToken t)
    {
        switch (t)
        {
            case JValue v: return Scalar(v);
            case JObject o:
                if (!o.HasValues) return "{}";
                return "{ " + string.Join(", ", o.Properties().Select(p => Quote(p.Name) + ": " + OneLine(p.Value))) + " }";
            case JArray a:
                return "[" + string.Join(", ", a.Select(OneLine)) + "]";
            default:
                throw new InvalidOperationException($"unexpected token {t.Type}");
        }
    }

    static string Scalar(JValue v) => v.Type switch
    {
        JTokenType.Null => "null",
        JTokenType.Boolean => (bool)v ? "true" : "false",
        JTokenType.Integer => Convert.ToString(v.Value, CultureInfo.InvariantCulture) ?? "0",
        JTokenType.Float => Number(Convert.ToDouble(v.Value, CultureInfo.InvariantCulture)),
        JTokenType.String => Quote((string)v!),
        _ => Quote(Convert.ToString(v.Value, CultureInfo.InvariantCulture) ?? ""),
    };

    static string Number(double d)
    {
        if (double.IsNaN(d) || double.IsInfinity(d)) throw new InvalidOperationException("a template number must be finite");
        var r = Math.Round(d, 4);
        if (r == 0) return "0";
        return r.ToString("0.####", CultureInfo.InvariantCulture);
    }

    static string Quote(string s) => JsonConvert.ToString(s);

    static void Indent(StringBuilder sb, int depth) => sb.Append(' ', depth * 2);
}
