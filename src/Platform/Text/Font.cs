using SkiaSharp;

namespace Platform;

/// <summary>One glyph of a font's fallback chain: which face, its glyph id and its advance per em.</summary>
public readonly record struct GlyphRef(int Face, ushort Glyph, float AdvancePerEm)
{
    public bool IsMissing => Glyph == 0;
}

/// <summary>
/// A font: a chain of typefaces tried in order for each character (Latin first, CJK after).
/// Metrics are linear (unhinted), so text measures the same at every scale and on every
/// back-end; glyph pixels are rasterised on demand into the font's <see cref="GlyphAtlas"/>.
/// </summary>
public sealed class Font
{
    const float RefSize = 64f;
    static Font? s_default;
    static readonly object s_lock = new();

    readonly SKTypeface[] _faces;
    readonly SKFont[] _measure;
    readonly Dictionary<int, GlyphRef> _glyphs = new();

    public string Name { get; }
    /// <summary>Distance from the baseline up to the top of a line, per em.</summary>
    public float Ascent { get; }
    /// <summary>Distance from the baseline down to the bottom of a line, per em (positive).</summary>
    public float Descent { get; }
    public float LineHeight => Ascent + Descent;
    public GlyphAtlas Atlas { get; }
    public int FaceCount => _faces.Length;

    Font(string name, SKTypeface[] faces)
    {
        Name = name;
        _faces = faces;
        _measure = new SKFont[faces.Length];
        for (int i = 0; i < faces.Length; i++) _measure[i] = MakeSkFont(faces[i], RefSize);
        var m = _measure[0].Metrics;
        Ascent = -m.Ascent / RefSize;
        Descent = m.Descent / RefSize;
        Atlas = new GlyphAtlas(this);
    }

    internal static SKFont MakeSkFont(SKTypeface face, float size) => new(face, size)
    {
        LinearMetrics = true,
        Subpixel = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    internal SKTypeface Face(int i) => _faces[i];

    /// <summary>Loads a font from TTF/OTF files, the first being the primary face; null with a log line when none loads.</summary>
    public static Font? Load(string name, params string[] files)
    {
        var faces = new List<SKTypeface>();
        foreach (var f in files)
        {
            var t = File.Exists(f) ? SKTypeface.FromFile(f) : null;
            if (t == null) Log.Error($"Font '{name}': cannot load '{f}'");
            else faces.Add(t);
        }
        if (faces.Count == 0) return null;
        return new Font(name, faces.ToArray());
    }

    /// <summary>The game's font, loaded from content/Fonts on first use: DejaVu Sans (Latin, Greek, Cyrillic,
    /// symbols), then Droid Sans Fallback (Chinese, Japanese), then Nanum Gothic (Korean).</summary>
    public static Font Default
    {
        get
        {
            lock (s_lock)
            {
                if (s_default != null) return s_default;
                var dir = FindFontDir();
                s_default = (dir == null ? null : Load("Default",
                    Path.Combine(dir, "DejaVuSans.ttf"), Path.Combine(dir, "DroidSansFallbackFull.ttf"), Path.Combine(dir, "NanumGothic.ttf")))
                    ?? new Font("Default", new[] { SKTypeface.Default });
                if (dir == null) Log.Error("Font: content/Fonts not found; using the system default face");
                return s_default;
            }
        }
    }

    /// <summary>content/Fonts next to the binary, or in a parent folder (tests and tools run from bin/).</summary>
    static string? FindFontDir()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            var p = Path.Combine(d.FullName, "content", "Fonts");
            if (File.Exists(Path.Combine(p, "DejaVuSans.ttf"))) return p;
        }
        return null;
    }

    /// <summary>The glyph for a code point from the first face that has it (the primary face's missing glyph otherwise).</summary>
    public GlyphRef Lookup(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out var g)) return g;
        g = default;
        for (int i = 0; i < _faces.Length; i++)
        {
            ushort id = _faces[i].GetGlyph(codePoint);
            if (id == 0) continue;
            g = new GlyphRef(i, id, _measure[i].GetGlyphWidths(new[] { id })[0] / RefSize);
            break;
        }
        if (g.Glyph == 0) g = new GlyphRef(0, 0, _measure[0].GetGlyphWidths(new ushort[] { 0 })[0] / RefSize);
        _glyphs[codePoint] = g;
        return g;
    }

    /// <summary>True when some face of the chain has a glyph for the code point.</summary>
    public bool Covers(int codePoint) => !Lookup(codePoint).IsMissing;

    public override string ToString() => $"Font({Name})";
}
