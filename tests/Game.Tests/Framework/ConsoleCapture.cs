using XFramework;

namespace Game.Tests.Framework;

/// <summary>Records console messages and keeps the terminal quiet while a test runs.</summary>
sealed class ConsoleCapture : IDisposable
{
    public readonly List<(string msg, string stack, ConsoleLogType type)> Lines = new();

    public ConsoleCapture()
    {
        GameConsole.Out = TextWriter.Null;
        GameConsole.Err = TextWriter.Null;
        GameConsole.MessageReceived += OnMessage;
    }

    void OnMessage(string msg, string stack, ConsoleLogType type) => Lines.Add((msg, stack, type));

    public void Dispose()
    {
        GameConsole.MessageReceived -= OnMessage;
        GameConsole.Out = GameConsole.Err = null;
    }
}
