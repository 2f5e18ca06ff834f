using Platform;

namespace Game.Tests.Data;

/// <summary>Collects the platform log while alive.</summary>
sealed class LogCapture : IDisposable
{
    readonly Action<LogLevel, string>? _previous = Log.Handler;
    public List<(LogLevel Level, string Text)> Lines { get; } = new();

    public LogCapture() => Log.Handler = (l, s) => Lines.Add((l, s));

    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text);

    public void Dispose() => Log.Handler = _previous;
}
