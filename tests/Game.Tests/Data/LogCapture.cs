using Platform;
using XFramework;

namespace Game.Tests.Data;

/// <summary>Collects the game's log (and the platform's, routed through it) while alive. Create it after the host.</summary>
sealed class LogCapture : IDisposable
{
    readonly Action<LogLevel, string>? _previous = Log.Handler;
    public List<(ConsoleLogType Level, string Text)> Lines { get; } = new();

    public LogCapture()
    {
        XDebug.InstallPlatformHandler();
        GameConsole.MessageReceived += OnMessage;
    }

    void OnMessage(string text, string stackTrace, ConsoleLogType type) => Lines.Add((type, text));

    public IEnumerable<string> Errors => Lines.Where(l => l.Level is ConsoleLogType.Error or ConsoleLogType.Exception).Select(l => l.Text);

    public void Dispose()
    {
        GameConsole.MessageReceived -= OnMessage;
        Log.Handler = _previous;
    }
}
