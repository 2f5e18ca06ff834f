using XFramework;

namespace Game.Tests;

/// <summary>
/// The game's console lines of one test: a listener that keeps the lines logged by the test's own flow, on its
/// thread and on the workers it started (they carry its flow), and none of the late lines of work an earlier test
/// left running. Safe to read while a worker logs, and it goes on listening when the test makes a new host.
/// </summary>
sealed class TestLog : IDisposable
{
    /// <summary>The test a flow belongs to: set by the first listener the test makes, carried to the work it starts.</summary>
    static readonly AsyncLocal<object?> s_test = new();
    readonly object _test;
    readonly List<(ConsoleLogType Type, string Text, string Stack)> _lines = new();

    public TestLog()
    {
        _test = s_test.Value ??= new object();
        GameConsole.Captured += OnMessage;
    }

    void OnMessage(string text, string stack, ConsoleLogType type)
    {
        if (!ReferenceEquals(s_test.Value, _test)) return;
        lock (_lines) _lines.Add((type, text, stack));
    }

    /// <summary>The lines so far, as they stand now.</summary>
    public IReadOnlyList<(ConsoleLogType Type, string Text, string Stack)> Lines
    {
        get { lock (_lines) return _lines.ToArray(); }
    }

    public void Dispose() => GameConsole.Captured -= OnMessage;
}
