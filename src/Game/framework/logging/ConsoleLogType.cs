namespace XFramework;

/// <summary>Kinds of console messages; error and exception are the ones listeners treat specially.</summary>
public enum ConsoleLogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}

/// <summary>Listener of every console message.</summary>
public delegate void ConsoleLogCallback(string logString, string stackTrace, ConsoleLogType type);
