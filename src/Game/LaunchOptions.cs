using System.Globalization;

namespace Game;

/// <summary>The command-line options of a run.</summary>
public sealed class LaunchOptions
{
    public long Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public bool Headless { get; private set; }
    public string? Scene { get; private set; }
    /// <summary>A prototype scene to open instead of the game ("--prototype NAME", "list" lists them).</summary>
    public string? Prototype { get; private set; }
    public int WindowWidth { get; private set; } = 540;
    public int WindowHeight { get; private set; } = 960;
    /// <summary>The window size was given ("--size"): it is used as asked, not the remembered one.</summary>
    public bool SizeGiven { get; private set; }
    /// <summary>
    /// The share of the 1080x1920 virtual screen the window rasterises ("--render-scale S", 0.1 to 1); null follows
    /// the window's size. Runs that save screenshots draw at the full size unless a scale is given.
    /// </summary>
    public float? RenderScale { get; private set; }
    public string? Error { get; private set; }
    /// <summary>Options this parser does not know, for later stages ("--battle 3").</summary>
    public Dictionary<string, string?> Extra { get; } = new();

    public static LaunchOptions Parse(string[] args)
    {
        var o = new LaunchOptions();
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (a)
            {
                case "--frames":
                    if (!long.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var f) || f <= 0) { o.Error = "--frames needs a positive number"; return o; }
                    o.Frames = f; break;
                case "--screenshot": o.Screenshot = Next(); if (o.Screenshot == null) { o.Error = "--screenshot needs a file"; return o; } break;
                case "--headless": o.Headless = true; break;
                case "--scene": o.Scene = Next(); if (o.Scene == null) { o.Error = "--scene needs a name"; return o; } break;
                case "--prototype": o.Prototype = Next(); if (o.Prototype == null) { o.Error = "--prototype needs a name (or list)"; return o; } break;
                case "--size":
                    var s = Next()?.Split('x');
                    if (s is not { Length: 2 } || !int.TryParse(s[0], out var w) || !int.TryParse(s[1], out var h) || w < 100 || h < 100) { o.Error = "--size needs WIDTHxHEIGHT"; return o; }
                    o.WindowWidth = w; o.WindowHeight = h; o.SizeGiven = true; break;
                case "--render-scale":
                    if (!float.TryParse(Next(), NumberStyles.Float, CultureInfo.InvariantCulture, out var rs) || rs is < 0.1f or > 1f) { o.Error = "--render-scale needs a number from 0.1 to 1"; return o; }
                    o.RenderScale = rs; break;
                default:
                    if (a.StartsWith("--", StringComparison.Ordinal))
                    {
                        string? v = i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : null;
                        o.Extra[a[2..]] = v;
                    }
                    else { o.Error = $"Unknown argument '{a}'"; return o; }
                    break;
            }
        }
        if (o.RenderScale == null && (o.Screenshot != null || o.Extra.ContainsKey("battle-shots") || o.Extra.ContainsKey("battle-script")))
            o.RenderScale = 1f;
        if (o.Headless && o.Screenshot != null)
            o.Error = "--screenshot needs a window: a headless run draws nothing (run the game under xvfb-run instead)";
        return o;
    }
}
