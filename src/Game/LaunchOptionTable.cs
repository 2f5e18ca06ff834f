/*
 * Turns the command line into a LaunchOptions, with the System.CommandLine library doing the
 * splitting and matching. The constructor declares the options through Flag, Value and Optional;
 * each call adds an option to the root command and a reader that later copies its result into a
 * LaunchOptions property. Read parses the arguments, stops at errors or a help request, and
 * otherwise runs the readers and then the rules that span several options. Help renders the same
 * declarations, so checks and help text cannot drift apart.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.Globalization;

namespace Game;

/// <summary>
/// The game's command line: every option declared once, with the value it takes, its check and one line of help.
/// An unknown option or a value that fails its check refuses the run with a line that says why.
/// </summary>
internal sealed class LaunchOptionTable
{
    /// <summary>
    /// Declared here because Func cannot carry an out parameter. False means the value is refused,
    /// and whatever was put in value is dropped.
    /// </summary>
    delegate bool TryParse<T>(string text, out T value);

    /// <summary>
    /// RootCommand brings its own help and version options; Read relies on the first, and the
    /// constructor removes the second.
    /// </summary>
    readonly RootCommand _command = new("Arena: a 2D arena-survival game. Without options it opens the game's window.");
    /// <summary>
    /// Filled in declaration order and run in that order by Read, whatever order the user typed the
    /// options in.
    /// </summary>
    readonly List<Action<ParseResult, LaunchOptions>> _readers = new();

    public LaunchOptionTable()
    {
        // A new option is one line here (in its group) and the property of LaunchOptions it sets.
        // Running and seeing
        Value("--frames", "N", "run N frames, then exit (with --battle: N frames of the battle)", Long(1), "a positive number", (o, v) => o.Frames = v);
        Value("--screenshot", "FILE", "save the last frame as a PNG file", Text, "a file", (o, v) => o.Screenshot = v);
        Flag("--headless", "run without a window (draws nothing)", o => o.Headless = true);
        // SizeGiven lets a typed 540x960 be told apart from the same numbers standing as defaults.
        Value("--size", "WxH", "window size in pixels (default 540x960)", Size, "WIDTHxHEIGHT, each at least 100", (o, v) => { (o.WindowWidth, o.WindowHeight) = v; o.SizeGiven = true; });
        Value("--render-scale", "S", "share of 1080x1920 the window draws at (default: the window's own size)", Fraction, "a number from 0.1 to 1", (o, v) => o.RenderScale = v);
        Flag("--verbose", "also log every info line and whole requests and replies", o => o.Verbose = true);
        // Other scenes
        Value("--scene", "NAME", "open a demo scene instead of the game ('--scene list' names them)", Text, "a name", (o, v) => o.Scene = v);
        Value("--prototype", "NAME", "open a prototype scene ('--prototype list' names them)", Text, "a name (or list)", (o, v) => o.Prototype = v);
        Value("--skill", "ID", "skill sandbox: the skill to pick", Int(0), "a skill id", (o, v) => o.Skill = v);
        Value("--effect", "NAME", "skill sandbox: an effect to try on the skill", Text, "a name", (o, v) => o.Effect = v);
        Value("--track", "N", "skill sandbox: a track to try", Int(0), "a track number", (o, v) => o.Track = v);
        Value("--caster", "N", "skill sandbox: a monster caster to bring in", Int(0), "a caster number", (o, v) => o.Caster = v);
        Value("--atlas", "NAME", "art demo: the atlas to open", Text, "a name", (o, v) => o.Atlas = v);
        Value("--page", "N", "art demo and ground preview: the page to open", Int(1), "a page number", (o, v) => o.Page = v);
        // Battles and scripted runs
        Value("--battle", "CHAPTER", "enter that chapter's battle right after login", Int(1), "a chapter number", (o, v) => o.Battle = v);
        Value("--debug-monsters", "N", "place N monsters around the hero in a battle", Int(0), "a number of monsters", (o, v) => o.DebugMonsters = v);
        Optional("--battle-shots", "DIR", "save screenshots of a battle's wave, boss and win into DIR", (o, v) => o.BattleShots = v);
        Optional("--battle-script", "DIR", "a scripted lobby, battle, lobby run saving screenshots into DIR", (o, v) => o.BattleScript = v);
        Flag("--autoplay", "battles play unattended: the hero steered as the battle simulator's player, the pop-ups answered by taps", o => o.Autoplay = true);
        Optional("--journey", "PLAN", "play a journey plan by taps (default: the shipped content/Journey/journey.tsv); headless runs it unpaced", (o, v) => o.Journey = v, "");
        Value("--journey-shots", "DIR", "where a windowed journey saves a screenshot of every step (default journey-shots, none: no screenshots)", Text, "a folder", (o, v) => o.JourneyShots = v);
        Value("--skill-seed", "N", "scripted players pick skill cards by this seed (default: the first card)", Int(0), "a whole number", (o, v) => o.SkillSeed = v);
        Flag("--take-revive", "scripted players take revives instead of declining them", o => o.TakeRevive = true);
        Flag("--debug", "the battle's test keys: F6 a run level, F7 win, F8 lose, F9 a lucky chest", o => o.Debug = true);
        Flag("--allow-errors", "a run with --frames exits 0 even when the game logged errors", o => o.AllowErrors = true);
        // Developer's aids
        Flag("--gizmos", "debug overlay with the frame time (F3 toggles it)", o => o.Gizmos = true);
        Value("--perf-log", "FILE", "each frame's time by stretch and its garbage collections as CSV, with a summary and the launch's moments at exit", Text, "a file", (o, v) => o.PerfLog = v);
        Value("--view", "NAME[:ARGS]", "open the view NAME once the lobby is up, e.g. RewardsView:201x100", Text, "a view name", (o, v) => o.View = v);
        // Without its option, --version is refused like any unknown name. ToList takes a copy
        // first, since the loop removes from the collection it would otherwise be walking.
        foreach (var version in _command.Options.OfType<VersionOption>().ToList()) _command.Options.Remove(version);
    }

    /// <summary>
    /// The caller must look at Error and HelpAsked before using the rest: after a parse error or a
    /// help request no reader has run, so the other properties still hold their defaults.
    /// </summary>
    public LaunchOptions Read(string[] args)
    {
        var o = new LaunchOptions();
        var result = Parse(args);
        if (result.Errors.Count > 0)
        {
            // Distinct prints a message once when the parser reports it several times.
            o.Error = string.Join(Environment.NewLine, result.Errors.Select(e => e.Message).Distinct()) + Environment.NewLine + "(--help lists the options)";
            return o;
        }
        if (result.Action is HelpAction) { o.HelpAsked = true; return o; }
        foreach (var read in _readers) read(result, o);
        // Fills in the scale only when --render-scale was not given, so "--screenshot a.png
        // --render-scale 0.5" stays at 0.5 while "--screenshot a.png" alone gets 1. It must follow
        // the readers, which set the properties tested here.
        if (o.RenderScale == null && (o.Screenshot != null || o.BattleShots != null || o.BattleScript != null || (o.Journey != null && Game.Flow.JourneyLaunch.ShotFolder(o) != null)))
            o.RenderScale = 1f;
        // Both options are valid alone, so no single option's check can catch the pair; it is
        // tested once both are read.
        if (o.Headless && o.Screenshot != null)
            o.Error = "--screenshot needs a window: a headless run draws nothing (run the game under xvfb-run instead)";
        return o;
    }

    public string Help()
    {
        var text = new StringWriter();
        // Runs the library's help action with its output sent to the writer, so the text is
        // returned instead of printed.
        Parse(["--help"]).Invoke(new InvocationConfiguration { Output = text });
        return text.ToString();
    }

    // An argument starting with '@' stays itself (not a file of more arguments).
    ParseResult Parse(string[] args) => _command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });

    void Flag(string name, string help, Action<LaunchOptions> set)
    {
        // Zero arity keeps the flag from taking the next argument as its value.
        var option = new Option<bool>(name) { Description = help, Arity = ArgumentArity.Zero };
        _command.Options.Add(option);
        // An absent flag reads as false and the setter is not called, leaving the property's
        // default.
        _readers.Add((r, o) => { if (r.GetValue(option)) set(o); });
    }

    void Value<T>(string name, string valueName, string help, TryParse<T> parse, string need, Action<LaunchOptions, T> set)
    {
        var option = new Option<T>(name) { Description = help, HelpName = valueName };
        // A refused value becomes a parse error, so Read returns before any setter could see the
        // default handed back here. For example, "--page 0" fails Int(1) and reports "--page needs
        // a page number (not '0')".
        option.CustomParser = arg =>
        {
            string given = arg.Tokens.Count > 0 ? arg.Tokens[0].Value : "";
            if (parse(given, out var v)) return v;
            arg.AddError($"{name} needs {need} (not '{given}')");
            return default!;
        };
        _command.Options.Add(option);
        // The result is null when the option was not typed; skipping the setter then keeps
        // defaults such as the 540x960 window.
        _readers.Add((r, o) => { if (r.GetResult(option) != null) set(o, r.GetValue(option)!); });
    }

    /// <summary>An option whose value may be left out; it then means the working folder (or the given default, named in the help).</summary>
    void Optional(string name, string valueName, string help, Action<LaunchOptions, string> set, string? otherwise = null)
    {
        var option = new Option<string>(name) { Description = otherwise == null ? help + " (default: the working folder)" : help, HelpName = valueName, Arity = ArgumentArity.ZeroOrOne };
        _command.Options.Add(option);
        // Three cases: not typed leaves the property null, typed with a value passes that value,
        // and typed bare passes the fallback, so "--battle-shots" alone gives ".".
        _readers.Add((r, o) => { if (r.GetResult(option) != null) set(o, r.GetValue(option) is { Length: > 0 } v ? v : otherwise ?? "."); });
    }

    /// <summary>
    /// Assigns and tests in one expression; only a zero-length value is refused, so blanks pass.
    /// </summary>
    static readonly TryParse<string> Text = (string s, out string v) => (v = s).Length > 0;

    /// <summary>
    /// The invariant culture makes parsing independent of the machine's language. Numbers too large
    /// for a long fail TryParse and are refused like any other bad text.
    /// </summary>
    static TryParse<long> Long(long min) => (string s, out long v) => long.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out v) && v >= min;

    /// <summary>
    /// Yields int? to match the nullable properties, where null means not given; that keeps a typed
    /// 0, which Int(0) accepts, distinct from an absent option.
    /// </summary>
    static TryParse<int?> Int(int min) => (string s, out int? v) =>
    {
        v = int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= min ? n : null;
        return v != null;
    };

    /// <summary>
    /// Both ends are included. "0.5" passes, while "0,5" is refused because the invariant culture's
    /// decimal sign is the point; NaN fails the range test.
    /// </summary>
    static readonly TryParse<float?> Fraction = (string s, out float? v) =>
    {
        v = float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && f is >= 0.1f and <= 1f ? f : null;
        return v != null;
    };

    /// <summary>
    /// Splits at a lower-case x and needs exactly two whole numbers: "800x600" gives (800, 600),
    /// while "800", "800x600x2" and "99x600" are refused.
    /// </summary>
    static readonly TryParse<(int, int)> Size = (string s, out (int, int) v) =>
    {
        v = default;
        var p = s.Split('x');
        if (p.Length != 2 || !int.TryParse(p[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(p[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var h) || w < 100 || h < 100) return false;
        v = (w, h);
        return true;
    };
}
