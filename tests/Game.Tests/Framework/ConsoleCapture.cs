using XFramework;

namespace Game.Tests.Framework;

/// <summary>Records the test's console messages and keeps the terminal quiet while it runs.</summary>
sealed class ConsoleCapture : IDisposable
{
    readonly TestLog _log;

    public ConsoleCapture()
    {
        GameConsole.Out = TextWriter.Null;
        GameConsole.Err = TextWriter.Null;
        _log = new TestLog();
    }

    public IReadOnlyList<(string msg, string stack, ConsoleLogType type)> Lines => _log.Lines.Select(l => (l.Text, l.Stack, l.Type)).ToArray();

    public void Dispose()
    {
        _log.Dispose();
        GameConsole.Out = GameConsole.Err = null;
    }
}
