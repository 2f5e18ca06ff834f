namespace XFramework;

/// <summary>Line colours: none and green are log lines, yellow a warning, red an error.</summary>
public enum XDebugColor
{
    XDebug_None = 0,
    XDebug_Green = 1,
    XDebug_Yellow = 2,
    XDebug_Red = 3,
}
