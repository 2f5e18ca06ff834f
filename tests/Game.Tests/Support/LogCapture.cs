using Platform;
using XFramework;

namespace Game.Tests;

/// <summary>The test's own log lines, the game's and the platform's (routed through the game's logger), while alive. Make it after the host.</summary>
sealed class LogCapture : IDisposable
{
    readonly Action<LogLevel, string>? _previous = Log.Handler;
    readonly TestLog _log = new();

    public LogCapture() => XDebug.InstallPlatformHandler();

    public IReadOnlyList<(ConsoleLogType Level, string Text)> Lines => _log.Lines.Select(l => (l.Type, l.Text)).ToArray();

    public IEnumerable<string> Errors => _log.Lines.Where(l => l.Type is ConsoleLogType.Error or ConsoleLogType.Exception).Select(l => l.Text);

    public void Dispose()
    {
        _log.Dispose();
        Log.Handler = _previous;
    }
}
