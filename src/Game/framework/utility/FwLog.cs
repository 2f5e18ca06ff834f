namespace XFramework.Utility;

/// <summary>Log lines of the utilities, in one place.</summary>
internal static class FwLog
{
    public static void Info(string message) => Platform.Log.Info(message);
    public static void Error(string message) => Platform.Log.Error(message);
}
