using XFramework.Utility;

namespace Game.Tests.Framework;

/// <summary>Points the user data folder at a fresh temporary folder and captures log lines for one test.</summary>
sealed class TempDataFolder : IDisposable
{
    readonly string _saved = XPaths.UserDataFolder;
    readonly Action<Platform.LogLevel, string>? _savedHandler = Platform.Log.Handler;
    public string Root { get; } = Path.Combine(Path.GetTempPath(), "arena-tests", Guid.NewGuid().ToString("N"));
    public List<string> Lines { get; } = new();
    public IEnumerable<string> Errors => Lines.Where(l => l.StartsWith("Error", StringComparison.Ordinal));

    public TempDataFolder()
    {
        Directory.CreateDirectory(Root);
        XPaths.UserDataFolder = Root;
        Platform.Log.Handler = (level, text) => Lines.Add($"{level}: {text}");
    }

    public void Dispose()
    {
        XPaths.UserDataFolder = _saved;
        Platform.Log.Handler = _savedHandler;
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
    }
}
