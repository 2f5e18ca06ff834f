/*
 * Turns pieces, objects or format strings into one text and hands it to GameConsole, with the
 * colour choosing between log, warning and error. The overloads all end in the Log method that
 * takes a channel, six pieces and a colour; error calls first pass through the six-piece LogError,
 * which stamps a copy for XFileLog. Both methods build their text in the one static buffer under
 * s_lock and take a string out before releasing it. Platform messages arrive here only after
 * InstallPlatformHandler has run, and Reset puts the switch, the mask and the buffer back to their
 * starting state.
 */
using System.Globalization;
using System.Text;
using Platform;

namespace XFramework;

/// <summary>
/// The game's logger. Joins up to six pieces in one shared buffer, colours the line and
/// writes it to the console as a log line, a warning or an error, behind one switch.
/// Errors also leave a copy stamped with the frame and the real time in the file log's
/// in-memory queue, whatever the switch says. The channel argument is kept for callers;
/// it does not change what is written.
/// </summary>
public static class XDebug
{
    /// <summary>
    /// Def and Red have to be constants, because one serves as a default parameter value and the
    /// other as a case label.
    /// </summary>
    const XDebugChannel Def = XDebugChannel.XDebug_Default;
    const XDebugColor Red = XDebugColor.XDebug_Red;

    static bool showLog = true;
    static readonly StringBuilder _buffer = new();
    /// <summary>
    /// 511 is the sum of the XDebugChannel flags, 1 + 2 + 4 up to 256, so each channel's bit is
    /// set.
    /// </summary>
    static int outWriteChannels = 511;
    /// <summary>
    /// Guards _buffer, which all threads share; hold it from the Clear until ToString has copied
    /// the text out.
    /// </summary>
    static readonly object s_lock = new();

    public static bool ShowLog => showLog;
    /// <summary>Also log the details a player does not need (whole requests and replies, SDK answers): "--verbose".</summary>
    public static bool Verbose { get; set; }
    public static int OutWriteChannels => outWriteChannels;

    /// <summary>Switches console output on or off.</summary>
    public static void IsLog(bool showLog) => XDebug.showLog = showLog;

    public static void SetOutWriteChannels(int channels) => outWriteChannels = channels;

    /// <summary>Routes platform messages through this logger.</summary>
    public static void InstallPlatformHandler() => Platform.Log.Handler = OnPlatformLog;

    static void OnPlatformLog(LogLevel level, string message)
    {
        // A message counts as a finished text here: with a single string argument the six-piece
        // overloads win over the format ones, so braces in it are printed as they stand. Levels
        // other than Warning and Error become plain log lines.
        switch (level)
        {
            case LogLevel.Warning: LogWarning(message); break;
            case LogLevel.Error: LogError(message); break;
            default: Log(message); break;
        }
    }

    /// <summary>
    /// Verbose and the installed platform handler keep their values.
    /// </summary>
    internal static void Reset()
    {
        showLog = true;
        outWriteChannels = 511;
        lock (s_lock) _buffer.Clear();
    }

    // ---- log lines -------------------------------------------------------------------

    /// <summary>The router: every line of every colour passes through here.</summary>
    public static void Log(XDebugChannel channel, string? log1, string? log2 = null, string? log3 = null,
        string? log4 = null, string? log5 = null, string? log6 = null, XDebugColor color = XDebugColor.XDebug_None)
    {
        // Checked before the pieces are joined, so a silenced line costs no buffer work. Overloads
        // that convert or format have already done so by this point.
        if (!showLog) return;
        string text;
        lock (s_lock)
        {
            _buffer.Clear();
            Append(log1, log2, log3, log4, log5, log6);
            // The tags are added around the joined text, so "hp " and "5" become "<color=green>hp
            // 5</color>".
            if (color == XDebugColor.XDebug_Green) { _buffer.Insert(0, "<color=green>"); _buffer.Append("</color>"); }
            text = _buffer.ToString();
        }
        // Runs after the lock is released, on the local string, so console work does not hold up
        // other threads that are building lines.
        switch (color)
        {
            case XDebugColor.XDebug_Yellow: GameConsole.Warning(text); break;
            case Red: GameConsole.Error(text); break;
            default: GameConsole.Log(text); break;
        }
    }

    public static void Log(string? log1, string? log2 = null, string? log3 = null, string? log4 = null,
        string? log5 = null, string? log6 = null, XDebugColor color = XDebugColor.XDebug_None)
        => Log(Def, log1, log2, log3, log4, log5, log6, color);

    /// <summary>
    /// A null message becomes a null piece and so gives an empty line, not an exception.
    /// </summary>
    public static void Log(object? message, XDebugChannel channel = Def) => Log(channel, Text(message));
    /// <summary>
    /// The two texts are joined without a separator: 1 and 2 give "12".
    /// </summary>
    public static void Log(object? message, object? context, XDebugChannel channel = Def) => Log(channel, Text(message), Text(context));
    public static void Log(XDebugChannel channel, string format, params object?[] args) => Log(channel, Format(format, args));
    /// <summary>
    /// Chosen when an argument after the format is not a string: Log("hp {0}", 5) writes "hp 5".
    /// With one to six strings and nothing else, the call binds to the six-piece overload, which
    /// joins them and leaves placeholders alone.
    /// </summary>
    public static void Log(string format, params object?[] args) => Log(Def, Format(format, args));

    // ---- green lines -----------------------------------------------------------------

    public static void GreenLog(string? message, XDebugChannel channel = Def) => Log(channel, message, color: XDebugColor.XDebug_Green);
    public static void GreenLog(XDebugChannel channel, string? log1, string? log2 = null, string? log3 = null,
        string? log4 = null, string? log5 = null, string? log6 = null)
        => Log(channel, log1, log2, log3, log4, log5, log6, XDebugColor.XDebug_Green);
    /// <summary>
    /// Text returns a string, so this binds to the string overload and does not call itself; the
    /// object forms of LogWarning and LogError rely on the same rule.
    /// </summary>
    public static void GreenLog(object? message, XDebugChannel channel = Def) => GreenLog(Text(message), channel);
    public static void GreenLog(object? message, object? context, XDebugChannel channel = Def)
        => Log(channel, Text(message), Text(context), color: XDebugColor.XDebug_Green);

    // ---- warnings --------------------------------------------------------------------

    public static void LogWarning(string? log1, string? log2 = null, string? log3 = null, string? log4 = null,
        string? log5 = null, string? log6 = null, XDebugChannel channel = Def)
        => Log(channel, log1, log2, log3, log4, log5, log6, XDebugColor.XDebug_Yellow);
    public static void LogWarning(object? message, XDebugChannel channel = Def) => LogWarning(Text(message), channel: channel);
    public static void LogWarning(XDebugChannel channel, string? log1, string? log2 = null, string? log3 = null,
        string? log4 = null, string? log5 = null, string? log6 = null)
        => Log(channel, log1, log2, log3, log4, log5, log6, XDebugColor.XDebug_Yellow);
    public static void LogWarning(object? message, object? context, XDebugChannel channel = Def)
        => LogWarning(Text(message), Text(context), channel: channel);
    public static void LogWarning(XDebugChannel channel, string format, params object?[] args) => LogWarning(Format(format, args), channel: channel);
    public static void LogWarning(string format, params object?[] args) => LogWarning(Format(format, args), channel: Def);

    public static void AddWarningLog(string? log1, string? log2 = null, string? log3 = null, string? log4 = null,
        string? log5 = null, string? log6 = null, XDebugChannel channel = Def)
        => Log(channel, log1, log2, log3, log4, log5, log6, XDebugColor.XDebug_Yellow);

    /// <summary>Despite its name a warning line, exactly like <see cref="AddWarningLog"/>.</summary>
    public static void AddGreenLog(string? log1, string? log2 = null, string? log3 = null, string? log4 = null,
        string? log5 = null, string? log6 = null, XDebugChannel channel = Def)
        => Log(channel, log1, log2, log3, log4, log5, log6, XDebugColor.XDebug_Yellow);

    // ---- errors ----------------------------------------------------------------------

    /// <summary>
    /// The error path: queues a copy with " (at Frame: N sec: S.sss)" in the file log's
    /// memory whatever the switch says, then writes the bare pieces as a console error.
    /// </summary>
    public static void LogError(string? log1, string? log2 = null, string? log3 = null, string? log4 = null,
        string? log5 = null, string? log6 = null, XDebugChannel channel = Def)
    {
        // Kept as a local string because Log clears and refills the shared buffer for the bare
        // line.
        string stamped;
        lock (s_lock)
        {
            _buffer.Clear();
            Append(log1, log2, log3, log4, log5, log6);
            // At frame 120 and 3.5 seconds, "bad" becomes "bad (at Frame: 120 sec: 3.500)"; the
            // invariant culture keeps the decimal point the same on every system.
            _buffer.Append(" (at Frame: ").Append(Clock.Frame.ToString(CultureInfo.InvariantCulture))
                .Append(" sec: ").Append(Clock.RealSinceStart.ToString("F3", CultureInfo.InvariantCulture)).Append(')');
            stamped = _buffer.ToString();
        }
        // Queued before the console write, because XFileLog.HandleLog empties the queue into its
        // report when it receives an error line, and this copy has to be there by then.
        XFileLog.AddCustomLog("AddErrorLog:  " + stamped);
        Log(channel, log1, log2, log3, log4, log5, log6, Red);
    }

    public static void LogError(object? message, XDebugChannel channel = Def) => LogError(Text(message), channel: channel);
    public static void LogError(XDebugChannel channel, string? log1, string? log2 = null, string? log3 = null,
        string? log4 = null, string? log5 = null, string? log6 = null)
        => LogError(log1, log2, log3, log4, log5, log6, channel);
    public static void LogError(object? message, object? context, XDebugChannel channel = Def)
        => LogError(Text(message), Text(context), channel: channel);
    public static void LogError(XDebugChannel channel, string format, params object?[] args) => LogError(Format(format, args), channel: channel);
    public static void LogError(string format, params object?[] args) => LogError(Format(format, args), channel: Def);

    /// <summary>
    /// Takes the full error path, including the stamped copy.
    /// </summary>
    public static void AddErrorLog(string? log1, string? log2 = null, string? log3 = null, string? log4 = null,
        string? log5 = null, string? log6 = null, XDebugChannel channel = Def)
        => LogError(log1, log2, log3, log4, log5, log6, channel);

    // ---- helpers ---------------------------------------------------------------------

    static void Append(string? a, string? b, string? c, string? d, string? e, string? f)
    {
        // The caller must hold s_lock and have cleared the buffer. Null pieces are skipped and
        // nothing is put between the rest, so "a", null, "b" leaves "ab".
        if (a != null) _buffer.Append(a);
        if (b != null) _buffer.Append(b);
        if (c != null) _buffer.Append(c);
        if (d != null) _buffer.Append(d);
        if (e != null) _buffer.Append(e);
        if (f != null) _buffer.Append(f);
    }

    /// <summary>
    /// Uses the object's own ToString, so a bare number follows the current culture, unlike one
    /// that goes through Format.
    /// </summary>
    static string? Text(object? o) => o?.ToString();

    /// <summary>
    /// Runs even while the switch is off, and a format that names a missing argument throws
    /// FormatException to the caller.
    /// </summary>
    static string Format(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
