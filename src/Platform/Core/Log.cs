namespace Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The platform's own log sink. The game installs a handler at start-up so platform
/// messages land in its log files; until then they go to the console.
/// </summary>
public static class Log
{
    public static Action<LogLevel, string>? Handler;

    /// <summary>Info lines reach the console too ("--verbose"); otherwise only warnings and errors do.</summary>
    public static bool Verbose { get; set; }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Exceptions the frame loop's guards caught since the process started.</summary>
    public static int ExceptionCount => s_exceptions;
    static int s_exceptions;

    public static void Exception(string where, Exception e)
    {
        Interlocked.Increment(ref s_exceptions);
        Write(LogLevel.Error, $"{where}: {e}");
    }

    static void Write(LogLevel level, string message)
    {
        var h = Handler;
        if (h != null) { h(level, message); return; }
        if (level == LogLevel.Info && !Verbose) return;
        var w = level == LogLevel.Error ? Console.Error : Console.Out;
        w.WriteLine($"[{level}] {message}");
    }
}
