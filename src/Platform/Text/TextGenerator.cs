/*
 * Turns a string and its settings into a measured text block and a list of vertices. Prepare
 * parses the text into items with advances, Break groups item indices into lines, Block works out
 * line heights and the block size, and Emit, used by Generate alone, places the quads. With best
 * fit on, FitSize first repeats the measuring stages for each trial size. The stages hand data on
 * through the instance's lists and font, so their order matters and calls on one instance must not
 * overlap.
 */
using System.Numerics;

namespace Platform;

/// <summary>What a layout produced: the size of the laid-out block and the font size used.</summary>
public readonly record struct TextMetrics(float Width, float Height, int Lines, float SizeUsed);

/// <summary>
/// Lays out text with the font's linear metrics and emits its quads: one quad (four vertices:
/// top-left, top-right, bottom-right, bottom-left) per visible character in text order, then one
/// per quad tag in text order. Whitespace and tags emit nothing. Same result on every back-end.
/// </summary>
public sealed class TextGenerator
{
    readonly List<TextItem> _items = new();
    /// <summary>
    /// Runs parallel to _items: _adv[i] is the advance of _items[i], so Prepare must add exactly
    /// one entry per item.
    /// </summary>
    readonly List<float> _adv = new();
    /// <summary>
    /// A line covers items from start up to but not including end. AddLine stores only the tallest
    /// quad tag as ascent and 0 as descent; Block then overwrites both with the final values.
    /// </summary>
    readonly List<(int start, int end, float width, float ascent, float descent)> _lines = new();

    /// <summary>Measures only: the block size for the settings (wrap at the rect width when wrapping).</summary>
    public TextMetrics Measure(string text, in TextSettings s)
    {
        float size = s.BestFit ? FitSize(text, s) : s.Size;
        Prepare(text, s, size);
        Break(s.Horizontal == HorizontalWrap.Wrap ? s.Rect.W : float.PositiveInfinity);
        return Block(s.LineSpacing, size, int.MaxValue);
    }

    /// <summary>Lays out and writes the quads into a vertex list (replacing its content).</summary>
    public TextMetrics Generate(string text, in TextSettings s, List<UiVertex> quads)
    {
        quads.Clear();
        float size = s.BestFit ? FitSize(text, s) : s.Size;
        // FitSize leaves the lists as its last trial made them, which need not be the size it
        // returned, so the text is prepared again.
        Prepare(text, s, size);
        Break(s.Horizontal == HorizontalWrap.Wrap ? s.Rect.W : float.PositiveInfinity);
        int keep = s.Vertical == VerticalWrap.Truncate ? LinesThatFit(s.Rect.H, s.LineSpacing) : _lines.Count;
        var m = Block(s.LineSpacing, size, keep);
        Emit(s, m, keep, quads);
        return m;
    }

    float FitSize(string text, in TextSettings s)
    {
        // Binary search over whole sizes, which relies on larger sizes failing once a smaller one
        // does. From 10 to 40 it tries 25; if that fits, it goes on with 26 to 40 and tries 33. If
        // nothing fits, the lowest size is returned.
        int lo = Math.Max(1, s.MinSize), hi = Math.Max(lo, s.MaxSize), best = lo;
        float width = s.Horizontal == HorizontalWrap.Wrap ? s.Rect.W : float.PositiveInfinity;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            Prepare(text, s, mid);
            Break(width);
            var m = Block(s.LineSpacing, mid, int.MaxValue);
            // Height is tested with all lines kept. When wrapping, Break bounds the line widths
            // except where a single item is wider than the rect; that item cannot be split, so
            // WidestItem rejects the size.
            bool fits = m.Height <= s.Rect.H + 0.01f && (s.Horizontal == HorizontalWrap.Wrap || m.Width <= s.Rect.W + 0.01f)
                && (s.Horizontal == HorizontalWrap.Overflow || WidestItem() <= s.Rect.W + 0.01f);
            if (fits) { best = mid; lo = mid + 1; } else hi = mid - 1;
        }
        return best;
    }

    float WidestItem()
    {
        float w = 0;
        for (int i = 0; i < _adv.Count; i++) w = MathF.Max(w, _adv[i]);
        return w;
    }

    void Prepare(string text, in TextSettings s, float size)
    {
        _font = s.Font;
        float scale = size / MathF.Max(1e-3f, s.Size);
        RichText.Parse(text ?? "", s.Rich, size, s.Color, s.Style, _items);
        _adv.Clear();
        for (int i = 0; i < _items.Count; i++)
        {
            var it = _items[i];
            if (scale != 1 && !it.IsQuad) { it.Size = MathF.Max(1, it.Size == s.Size ? size : it.Size * scale); _items[i] = it; }
            float a;
            if (it.IsQuad) a = it.QuadSize * it.QuadWidth;
            else if (it.IsNewline) a = 0;
            else
            {
                a = s.Font.Lookup(it.CodePoint).AdvancePerEm * it.Size;
                if (it.Bold) a += it.Size * 0.045f;
            }
            _adv.Add(a);
        }
    }

    /// <summary>
    /// Break may wrap before and after a code point in these ranges, so such text can wrap without
    /// any spaces.
    /// </summary>
    static bool IsCjk(int cp) =>
        cp is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x2FFFF;

    void Break(float width)
    {
        _lines.Clear();
        // breakAt is the item index where the next line would start if the current one had to end;
        // -1 means no such place yet.
        int n = _items.Count, start = 0, breakAt = -1;
        float x = 0;
        for (int i = 0; i < n; i++)
        {
            var it = _items[i];
            if (it.IsNewline)
            {
                AddLine(start, i);
                start = i + 1; x = 0; breakAt = -1;
                continue;
            }
            float a = _adv[i];
            bool space = it.IsSpace;
            bool cjk = !it.IsQuad && IsCjk(it.CodePoint);
            if (cjk && i > start) breakAt = i;
            // Spaces never trigger a break and may hang past the edge. At width 50 with advances
            // of 10, "ab cdef" overflows at e (50 + 10): the line is cut after the space and cd is
            // carried over, so x becomes 20. The test repeats because the carried items plus this
            // one may still be too wide; start grows each time, so the loop ends.
            while (!space && i > start && x + a > width + 0.01f)
            {
                // Without a usable break place the word is split before item i, leaving at least
                // one item on the line.
                int cut = breakAt > start && breakAt <= i ? breakAt : i;
                AddLine(start, cut);
                start = cut;
                while (start < i && _items[start].IsSpace) start++;
                breakAt = -1;
                x = 0;
                for (int k = start; k < i; k++) x += _adv[k];
            }
            if (space) breakAt = i + 1;
            x += a;
            if (cjk) breakAt = i + 1;
        }
        AddLine(start, n);
    }

    void AddLine(int start, int end)
    {
        // Trailing spaces do not count towards the width; the font's part of the height is added by Block.
        float w = 0, quadHeight = 0, trail = 0;
        for (int k = start; k < end; k++)
        {
            var it = _items[k];
            if (it.IsSpace) trail += _adv[k];
            else { w += trail + _adv[k]; trail = 0; }
            if (it.IsQuad) quadHeight = MathF.Max(quadHeight, it.QuadSize);
        }
        _lines.Add((start, end, w, quadHeight, 0));
    }

    Font? _font;

    TextMetrics Block(float spacing, float size, int keep)
    {
        var font = _font!;
        float y = 0, width = 0;
        int count = Math.Min(keep, _lines.Count);
        for (int li = 0; li < _lines.Count; li++)
        {
            var l = _lines[li];
            float asc = l.ascent, maxSize = 0;
            for (int k = l.start; k < l.end; k++)
            {
                var it = _items[k];
                if (!it.IsQuad) maxSize = MathF.Max(maxSize, it.Size);
            }
            if (maxSize == 0 && l.ascent == 0) maxSize = LineStartSize(l.start, size);
            asc = MathF.Max(asc, maxSize * font.Ascent);
            _lines[li] = (l.start, l.end, l.width, asc, maxSize * font.Descent);
        }
        for (int li = 0; li < count; li++)
        {
            var l = _lines[li];
            // Spacing stretches the step between baselines, not the first ascent or last descent:
            // ascent 16, descent 4, spacing 1.5 and two lines give 16 + 30 + 4 = 50. LinesThatFit
            // and Emit repeat this step, so all three must change together.
            y += li == 0 ? l.ascent : (_lines[li - 1].descent + l.ascent) * spacing;
            width = MathF.Max(width, l.width);
        }
        float height = count > 0 ? y + _lines[count - 1].descent : 0;
        return new TextMetrics(width, height, count, size);
    }

    /// <summary>
    /// A blank line starts at its own newline and takes that item's size; an empty last line takes
    /// the final item's size; without items the given size is used.
    /// </summary>
    float LineStartSize(int start, float size) => start < _items.Count ? _items[start].Size : start > 0 && _items.Count > 0 ? _items[Math.Min(start, _items.Count) - 1].Size : size;

    int LinesThatFit(float height, float spacing)
    {
        Block(spacing, 0, int.MaxValue);
        float y = 0;
        for (int li = 0; li < _lines.Count; li++)
        {
            var l = _lines[li];
            y += li == 0 ? l.ascent : (_lines[li - 1].descent + l.ascent) * spacing;
            // Ascent 16, descent 4, spacing 1 and height 50 put the line bottoms at 20, 40 and 60,
            // so two lines are kept. The first line stays even when it is too tall.
            if (y + l.descent > height + 0.01f) return Math.Max(1, li);
        }
        return _lines.Count;
    }

    void Emit(in TextSettings s, TextMetrics m, int keep, List<UiVertex> quads)
    {
        var r = s.Rect;
        // Relies on the declared order of TextAnchor, three columns in each of three rows:
        // MiddleRight is 5, giving col 2 and row 1.
        int col = (int)s.Align % 3, row = (int)s.Align / 3;
        float top = row switch { 0 => r.YMax, 1 => r.Y + r.H * 0.5f + m.Height * 0.5f, _ => r.Y + m.Height };
        float ppu = s.PixelsPerUnit > 0 ? s.PixelsPerUnit : 1;
        var atlas = s.Font.Atlas;
        var tagQuads = new List<UiVertex>();
        float y = 0;
        int count = Math.Min(keep, _lines.Count);
        for (int li = 0; li < count; li++)
        {
            var l = _lines[li];
            y += li == 0 ? l.ascent : (_lines[li - 1].descent + l.ascent) * s.LineSpacing;
            float baseY = top - y;
            float x = col switch { 0 => r.X, 1 => r.X + (r.W - l.width) * 0.5f, _ => r.XMax - l.width };
            for (int k = l.start; k < l.end; k++)
            {
                var it = _items[k];
                float a = _adv[k];
                if (it.IsQuad)
                {
                    float w = it.QuadSize * it.QuadWidth, h = it.QuadSize;
                    var clear = new Color32(it.Color.R, it.Color.G, it.Color.B, 0);
                    tagQuads.Add(new UiVertex(new Vector3(x, baseY + h, 0), clear));
                    tagQuads.Add(new UiVertex(new Vector3(x + w, baseY + h, 0), clear));
                    tagQuads.Add(new UiVertex(new Vector3(x + w, baseY, 0), clear));
                    tagQuads.Add(new UiVertex(new Vector3(x, baseY, 0), clear));
                }
                else if (!it.IsSpace && !it.IsNewline)
                {
                    var g = s.Font.Lookup(it.CodePoint);
                    int px = (int)MathF.Round(it.Size * ppu);
                    var slot = atlas.Get(g, px, it.Bold);
                    if (slot.W > 0)
                    {
                        // Converts atlas pixels to local units: size 20 at 2 pixels per unit gives
                        // px 40 and k2 0.5, so a slot 30 pixels wide covers 15 units.
                        float k2 = it.Size / Math.Clamp(px, 4, 400);
                        float x0 = x + slot.Left * k2, x1 = x0 + slot.W * k2;
                        float y0 = baseY - slot.Top * k2, y1 = y0 - slot.H * k2;
                        // Slants the glyph by moving only its top edge right, by a fifth of its
                        // height; the advance stays the same.
                        float skew = it.Italic ? (y0 - y1) * 0.2f : 0;
                        float side = atlas.Size;
                        float u0 = slot.X / side, v0 = slot.Y / side;
                        float u1 = (slot.X + slot.W) / side, v1 = (slot.Y + slot.H) / side;
                        quads.Add(new UiVertex(new Vector3(x0 + skew, y0, 0), it.Color, new Vector2(u0, v0)));
                        quads.Add(new UiVertex(new Vector3(x1 + skew, y0, 0), it.Color, new Vector2(u1, v0)));
                        quads.Add(new UiVertex(new Vector3(x1, y1, 0), it.Color, new Vector2(u1, v1)));
                        quads.Add(new UiVertex(new Vector3(x0, y1, 0), it.Color, new Vector2(u0, v1)));
                    }
                }
                x += a;
            }
        }
        quads.AddRange(tagQuads);
    }
}
