/*
 * Turns a string with inline markup into a flat list of items, each carrying its own size, colour
 * and style, so a reader of the list needs no knowledge of tags. Parse walks the string once and
 * offers each '<...>' span to TryTag, which either changes the running style, adds a quad or
 * refuses the span. The running style is a stack each for size and colour and a counter each for
 * bold and italic. These are independent, so tags of different kinds may close in any order.
 */
using System.Globalization;

namespace Platform;

/// <summary>One laid-out unit of text: a character with its run style, or a quad from a quad tag.</summary>
public struct TextItem
{
    /// <summary>
    /// A whole Unicode code point, so a surrogate pair takes one item; it stays 0 for a quad. Item
    /// indexes therefore don't match string indexes.
    /// </summary>
    public int CodePoint;
    public float Size;
    public Color32 Color;
    public bool Bold, Italic;
    public bool IsQuad;
    /// <summary>Quad height in local units and width as a ratio of the height.</summary>
    public float QuadSize, QuadWidth;
    public bool IsSpace => !IsQuad && (CodePoint == ' ' || CodePoint == '\t' || CodePoint == 0x3000 || CodePoint == 0xA0);
    public bool IsNewline => !IsQuad && CodePoint == '\n';
}

/// <summary>
/// Rich-text tags: &lt;color=#RRGGBB[AA]&gt; or &lt;color=name&gt;, &lt;size=N&gt;, &lt;b&gt;, &lt;i&gt; with their closing
/// tags, and &lt;quad size=N width=R ... /&gt; (a box of N by N·R in the flow). Tags emit no characters;
/// a tag that does not parse, or a closing tag without its opening, stays as plain text.
/// </summary>
public static class RichText
{
    static readonly Dictionary<string, Color> s_names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new Color(1, 0, 0), ["green"] = new Color(0, 0.5f, 0), ["blue"] = new Color(0, 0, 1),
        ["white"] = Color.White, ["black"] = Color.Black, ["yellow"] = new Color(1, 1, 0),
        ["cyan"] = new Color(0, 1, 1), ["aqua"] = new Color(0, 1, 1), ["magenta"] = new Color(1, 0, 1),
        ["grey"] = new Color(0.5f, 0.5f, 0.5f), ["gray"] = new Color(0.5f, 0.5f, 0.5f),
        ["orange"] = new Color(1, 0.647f, 0), ["purple"] = new Color(0.5f, 0, 0.5f), ["brown"] = new Color(0.647f, 0.165f, 0.165f),
        ["lime"] = new Color(0, 1, 0), ["navy"] = new Color(0, 0, 0.5f), ["olive"] = new Color(0.5f, 0.5f, 0),
        ["maroon"] = new Color(0.5f, 0, 0), ["teal"] = new Color(0, 0.5f, 0.5f), ["silver"] = new Color(0.75f, 0.75f, 0.75f),
        ["darkblue"] = new Color(0, 0, 0.627f), ["lightblue"] = new Color(0.678f, 0.847f, 0.902f), ["fuchsia"] = new Color(1, 0, 1),
    };

    /// <summary>A colour value as tags write it: "#RGB", "#RRGGBB", "#RRGGBBAA" or a name.</summary>
    public static bool TryParseColor(string s, out Color c)
    {
        s = s.Trim().Trim('"', '\'');
        // Doubles each digit of the short form: "#f80" becomes "#ff8800".
        if (s.StartsWith('#') && s.Length == 4)
            s = new string(new[] { '#', s[1], s[1], s[2], s[2], s[3], s[3] });
        if (s.StartsWith('#')) return Color.TryParseHex(s, out c);
        return s_names.TryGetValue(s, out c);
    }

    /// <summary>Turns text into items; with rich off every character is literal.</summary>
    public static void Parse(string text, bool rich, float size, Color32 color, FontStyle style, List<TextItem> into)
    {
        into.Clear();
        // The bottom entry is the caller's value and is never popped, so reading the last entry
        // always works.
        var sizes = new List<float> { size };
        var colors = new List<Color32> { color };
        int bold = (style & FontStyle.Bold) != 0 ? 1 : 0, italic = (style & FontStyle.Italic) != 0 ? 1 : 0;
        // The style's own bold or italic is a floor that closing tags can't go below: with a bold
        // style, a lone "</b>" is refused and shows as text.
        int baseBold = bold, baseItalic = italic;
        for (int i = 0; i < text.Length; i++)
        {
            char ch = text[i];
            if (rich && ch == '<')
            {
                int end = text.IndexOf('>', i + 1);
                // On refusal only the '<' becomes literal and scanning resumes right after it. In
                // "a < b <b>c" the first span, " b <b", fails, yet the real tag is still found
                // later.
                if (end > i && TryTag(text.AsSpan(i + 1, end - i - 1), sizes, colors, ref bold, ref italic, baseBold, baseItalic, into))
                {
                    i = end;
                    continue;
                }
            }
            // Dropped so that "\r\n" gives one newline item.
            if (ch == '\r') continue;
            int cp = ch;
            // The extra increment consumes the low half of the pair; an unpaired surrogate goes
            // through as its own value.
            if (char.IsHighSurrogate(ch) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                cp = char.ConvertToUtf32(ch, text[++i]);
            into.Add(new TextItem { CodePoint = cp, Size = sizes[^1], Color = colors[^1], Bold = bold > 0, Italic = italic > 0 });
        }
    }

    /// <summary>
    /// Every refusal returns before the stacks, counters or list are touched, so the caller can
    /// safely treat the text as literal.
    /// </summary>
    static bool TryTag(ReadOnlySpan<char> tag, List<float> sizes, List<Color32> colors, ref int bold, ref int italic,
        int baseBold, int baseItalic, List<TextItem> into)
    {
        var t = tag.Trim().ToString();
        if (t.Length == 0) return false;
        switch (t)
        {
            case "b": bold++; return true;
            case "i": italic++; return true;
            case "/b": if (bold <= baseBold) return false; bold--; return true;
            case "/i": if (italic <= baseItalic) return false; italic--; return true;
            case "/color": if (colors.Count <= 1) return false; colors.RemoveAt(colors.Count - 1); return true;
            case "/size": if (sizes.Count <= 1) return false; sizes.RemoveAt(sizes.Count - 1); return true;
        }
        if (t.StartsWith("color=", StringComparison.Ordinal))
        {
            if (!TryParseColor(t[6..], out var c)) return false;
            colors.Add(c.ToColor32());
            return true;
        }
        if (t.StartsWith("size=", StringComparison.Ordinal))
        {
            // Invariant culture makes "1.5" parse alike under every locale.
            if (!float.TryParse(t[5..].Trim('"', '\''), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || s <= 0) return false;
            sizes.Add(s);
            return true;
        }
        // The check after the name keeps a word such as "quadrant" from passing as a quad.
        if (t.StartsWith("quad", StringComparison.Ordinal) && (t.Length == 4 || char.IsWhiteSpace(t[4]) || t[4] == '/'))
        {
            // Defaults are the current text size and a square; unknown or unparsable attributes
            // leave them alone. "quad size=20 width=1.5/" gives a box 20 high and 30 wide.
            float qs = sizes[^1], qw = 1;
            foreach (var part in t[4..].TrimEnd('/').Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                int eq = part.IndexOf('=');
                if (eq <= 0) continue;
                var key = part[..eq];
                var val = part[(eq + 1)..].Trim('"', '\'');
                if (!float.TryParse(val, NumberStyles.Float, CultureInfo.InvariantCulture, out var f)) continue;
                if (key == "size") qs = f;
                else if (key == "width") qw = f;
            }
            into.Add(new TextItem { IsQuad = true, QuadSize = qs, QuadWidth = qw, Size = sizes[^1], Color = colors[^1] });
            return true;
        }
        return false;
    }
}
