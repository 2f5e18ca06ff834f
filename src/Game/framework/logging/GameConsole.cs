using System.Diagnostics;

namespace XFramework;

/// <summary>
/// The console every log line ends in: writes to the terminal and tells its listeners
/// (the file logger) about each message with its stack trace and type. The terminal shows a player
/// each warning and error once and no info lines; "--verbose" (<see cref="Platform.Log.Verbose"/>)
/// shows every line. The listeners get every message either way.
/// </summary>
public static class GameConsole
{
    const string GreenOpen = "<color=green>";
    const string GreenClose = "</color>";
    /// <summary>Distinct warning and error texts remembered for writing each once; past this the memory starts again.</summary>
    const int RememberedLines = 4096;
    static readonly HashSet<string> s_written = new(StringComparer.Ordinal);

    /// <summary>Raised for every message written, after it reached the terminal.</summary>
    [MayStayEmpty("its listeners (the log file, the run's health) come with a run; a bare host writes to the terminal only")]
    public static event ConsoleLogCallback? MessageReceived;

    /// <summary>Raised for every message after <see cref="MessageReceived"/>, and kept when a new host resets the console (a test's capture).</summary>
    [MayStayEmpty("only a test's log capture listens here")]
    public static event ConsoleLogCallback? Captured;

    /// <summary>Terminal writers; null uses the process's standard output and error.</summary>
    public static TextWriter? Out, Err;

    public static void Log(string message) => Write(ConsoleLogType.Log, message);
    public static void Warning(string message) => Write(ConsoleLogType.Warning, message);
    public static void Error(string message) => Write(ConsoleLogType.Error, message);
    public static void Exception(Exception e) => Write(ConsoleLogType.Exception, $"{e.GetType().Name}: {e.Message}", e.StackTrace ?? "");

    public static void Write(ConsoleLogType type, string message, string? stackTrace = null)
    {
        if (stackTrace == null)
            stackTrace = type is ConsoleLogType.Error or ConsoleLogType.Exception ? new StackTrace(2, true).ToString() : "";
        WriteTerminal(type, message);
        MessageReceived?.Invoke(message, stackTrace, type);
        Captured?.Invoke(message, stackTrace, type);
    }

    /// <summary>False for a line the terminal leaves out: an info line, or a warning or error already written.</summary>
    static bool ForTerminal(ConsoleLogType type, string message)
    {
        if (Platform.Log.Verbose) return true;
        if (type == ConsoleLogType.Log) return false;
        lock (s_written)
        {
            if (s_written.Count >= RememberedLines) s_written.Clear();
            return s_written.Add(message);
        }
    }

    static void WriteTerminal(ConsoleLogType type, string message)
    {
        if (!ForTerminal(type, message)) return;
        bool err = type is ConsoleLogType.Error or ConsoleLogType.Exception or ConsoleLogType.Assert;
        var w = err ? Err ?? Console.Error : Out ?? Console.Out;
        string prefix = type switch
        {
            ConsoleLogType.Warning => "[Warning] ",
            ConsoleLogType.Log => "[Info] ",
            _ => "[Error] ",
        };
        bool green = message.StartsWith(GreenOpen, StringComparison.Ordinal) && message.EndsWith(GreenClose, StringComparison.Ordinal);
        if (!green) { w.WriteLine(prefix + PlainText(message)); return; }
        string inner = PlainText(message.Substring(GreenOpen.Length, message.Length - GreenOpen.Length - GreenClose.Length));
        bool colour = w == Console.Out && !Console.IsOutputRedirected;
        if (colour) Console.ForegroundColor = ConsoleColor.Green;
        w.WriteLine(prefix + inner);
        if (colour) Console.ResetColor();
    }

    static readonly System.Text.RegularExpressions.Regex s_markup =
        new("</?(color|b|i|size|u|s)(=[^>]*)?>", System.Text.RegularExpressions.RegexOptions.CultureInvariant | System.Text.RegularExpressions.RegexOptions.IgnoreCase);

    /// <summary>A line without the rich-text tags meant for the screen ("&lt;color=#09FF00&gt;").</summary>
    public static string PlainText(string message) => message.IndexOf('<') < 0 ? message : s_markup.Replace(message, "");

    /// <summary>Drops every listener (but the captures) and writer override (a new host starts clean).</summary>
    public static void Reset()
    {
        MessageReceived = null;
        Out = Err = null;
        lock (s_written) s_written.Clear();
    }
}
