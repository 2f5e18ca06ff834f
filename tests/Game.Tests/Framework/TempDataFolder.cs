using XFramework.Utility;

namespace Game.Tests.Framework;

/// <summary>Points the user data folder at a fresh temporary folder and captures log lines for one test.</summary>
sealed class TempDataFolder : IDisposable
{
    readonly string _saved = XPaths.UserDataFolder;
    public string Root { get; } = Path.Combine(Path.GetTempPath(), "arena-tests", Guid.NewGuid().ToString("N"));
    public List<string> Lines { get; } = new();
    public IEnumerable<string> Errors => Lines.Where(l => l.StartsWith("Error", StringComparison.Ordinal));

    public TempDataFolder()
    {
        Directory.CreateDirectory(Root);
        XPaths.UserDataFolder = Root;
        XFramework.GameConsole.MessageReceived += OnMessage;
    }

    void OnMessage(string text, string stack, XFramework.ConsoleLogType type) =>
        Lines.Add($"{(type is XFramework.ConsoleLogType.Error ? "Error" : type.ToString())}: {text}");

    public void Dispose()
    {
        XPaths.UserDataFolder = _saved;
        XFramework.GameConsole.MessageReceived -= OnMessage;
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
    }
}
