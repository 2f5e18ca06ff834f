namespace XFramework;

/// <summary>
/// What a scripted run needs to know at its end: the errors and warnings logged, and whether the
/// game could not start (content it needs failed to load). The launcher prints it and sets the exit code.
/// </summary>
public static class RunHealth
{
    public static int Errors { get; private set; }
    public static int Warnings { get; private set; }
    /// <summary>Why the game stopped at its error screen; null while it runs normally.</summary>
    public static string? StartFailure { get; private set; }

    static bool s_listening;

    /// <summary>Starts counting the console's lines (once per process).</summary>
    public static void Listen()
    {
        if (s_listening) return;
        s_listening = true;
        GameConsole.MessageReceived += (_, _, type) =>
        {
            if (type is ConsoleLogType.Error or ConsoleLogType.Exception or ConsoleLogType.Assert) Errors++;
            else if (type == ConsoleLogType.Warning) Warnings++;
        };
    }

    public static void FailStart(string reason) => StartFailure ??= reason;

    /// <summary>One line for the end of a scripted run.</summary>
    public static string Summary(int exceptions) =>
        $"Run summary: {Errors} error(s), {Warnings} warning(s), {exceptions} unhandled exception(s){(StartFailure != null ? "; the game could not start: " + StartFailure : "")}";
}
