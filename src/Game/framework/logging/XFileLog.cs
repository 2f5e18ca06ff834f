using System.Globalization;
using System.Text;
using XFramework.Utility;

namespace XFramework;

/// <summary>
/// Keeps the newest error copies in memory and, when a host adds it as a manager, mirrors
/// every console line into a dated log file in the data folder and prunes old log files.
/// </summary>
public class XFileLog : BaseManager
{
    public const int MaxCustomLogs = 20;

    static readonly Queue<string> CustomLogQueue = new();
    static ConsoleLogCallback? callBack;

    readonly string _outpath;
    bool _logOpen;
    bool _errorWriteTag;

    /// <summary>Folder of the log files: the game's per-user data folder unless set.</summary>
    public static string LogFolder
    {
        get => s_logFolder ?? XPaths.UserDataFolder;
        set => s_logFolder = value;
    }

    static string? s_logFolder;

    /// <summary>Creation time of a file; replaceable so that pruning can be checked.</summary>
    internal static Func<string, DateTime> CreationTimeOf = File.GetCreationTime;

    public XFileLog() : this(LogFolder, WallClock.Now) { }

    internal XFileLog(string folder, DateTime now)
    {
        _logOpen = true;
        _errorWriteTag = true;
        _outpath = Path.Combine(folder, string.Format(CultureInfo.InvariantCulture,
            "{0:00}{1:00}{2:00}_{3:00}{4:00}{5:00}.log", now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second));
        Prune(folder, now);
        if (callBack != null) GameConsole.MessageReceived -= callBack;
        callBack = HandleLog;
        GameConsole.MessageReceived += callBack;
        XDebug.Log(_outpath);
    }

    public string OutPath => _outpath;
    public bool LogOpen { get => _logOpen; set => _logOpen = value; }

    /// <summary>The newest error copies, oldest first.</summary>
    public static IReadOnlyCollection<string> CustomLogs => CustomLogQueue;

    public static void AddCustomLog(string customLog)
    {
        lock (CustomLogQueue)
        {
            CustomLogQueue.Enqueue(customLog);
            while (CustomLogQueue.Count > MaxCustomLogs) CustomLogQueue.Dequeue();
        }
    }

    /// <summary>Deletes ".log" files created more than a day before <paramref name="now"/>.</summary>
    static void Prune(string folder, DateTime now)
    {
        if (!Directory.Exists(folder)) return;
        foreach (var file in Directory.GetFiles(folder))
        {
            int dot = file.LastIndexOf('.');
            if (dot < 0 || file.Substring(dot + 1) != "log") continue;
            try
            {
                if ((now - CreationTimeOf(file)).TotalDays > 1.0) File.Delete(file);
            }
            catch (Exception)
            {
                XDebug.LogError("Del Log File Error!!!");
            }
        }
    }

    /// <summary>Console listener: mirrors the line, and for errors the message and the stack trace.</summary>
    public void HandleLog(string logString, string stackTrace, ConsoleLogType type)
    {
        if (!_errorWriteTag)
        {
            WriteDivLine();
            _errorWriteTag = true;
        }
        if (_logOpen) WriterLog(logString);
        if (type is ConsoleLogType.Error or ConsoleLogType.Exception)
        {
            _errorWriteTag = false;
            Log(logString);
            Log(stackTrace);
            var report = new StringBuilder();
            report.Append(logString).Append('\n').Append(stackTrace).Append('\n');
            lock (CustomLogQueue)
            {
                while (CustomLogQueue.Count > 0) report.Append('\n').Append(CustomLogQueue.Dequeue());
            }
            CrashReport(report.ToString());
        }
    }

    /// <summary>Hook for a crash reporter; nothing is reported.</summary>
    protected virtual void CrashReport(string report) { }

    public void WriteDivLine() => AppendLine(new string('-', 47));

    public void WriterLog(string logString)
    {
        var t = WallClock.Now;
        AppendLine(string.Format(CultureInfo.InvariantCulture, "[{0}/{1:00}/{2:00} {3:00}:{4:00}:{5:00}.{6:000}]{7}",
            t.Year, t.Month, t.Day, t.Hour, t.Minute, t.Second, t.Millisecond, logString));
    }

    public void Log(params object?[] objs) => WriterLog(string.Join(", ", objs.Select(o => o?.ToString())));

    /// <summary>A plain method, not the manager's frame hook; does nothing.</summary>
    public void Update() { }

    void AppendLine(string line)
    {
        try
        {
            var dir = Path.GetDirectoryName(_outpath);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.AppendAllText(_outpath, line + "\n", new UTF8Encoding(false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk or a locked file must not take the logger down with it.
            _logOpen = false;
        }
    }

    internal static void ResetStatics()
    {
        lock (CustomLogQueue) CustomLogQueue.Clear();
        if (callBack != null) GameConsole.MessageReceived -= callBack;
        callBack = null;
        CreationTimeOf = File.GetCreationTime;
    }
}
