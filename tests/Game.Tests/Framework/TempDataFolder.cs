using XFramework;
using XFramework.Utility;

namespace Game.Tests.Framework;

/// <summary>Points the user data folder at a fresh temporary folder and captures the test's log lines.</summary>
sealed class TempDataFolder : IDisposable
{
    readonly string _saved = XPaths.UserDataFolder;
    readonly TestLog _log;
    public string Root { get; } = Path.Combine(TestDataFolder.Runs, Guid.NewGuid().ToString("N"));

    /// <summary>The lines so far as "Type: text" (errors as "Error: text").</summary>
    public IReadOnlyList<string> Lines => _log.Lines.Select(l => $"{(l.Type is ConsoleLogType.Error ? "Error" : l.Type.ToString())}: {l.Text}").ToArray();
    public IEnumerable<string> Errors => Lines.Where(l => l.StartsWith("Error", StringComparison.Ordinal));

    public TempDataFolder()
    {
        Directory.CreateDirectory(Root);
        XPaths.UserDataFolder = Root;
        _log = new TestLog();
    }

    public void Dispose()
    {
        XPaths.UserDataFolder = _saved;
        _log.Dispose();
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
    }
}
