using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace XFramework.Utility;

/// <summary>
/// Looks types up by full name among the game's own types only. Anything else (the runtime
/// library, the platform, loaded plug-ins) is refused, so a name read from a file or a
/// message can never reach file, process or reflection APIs.
/// </summary>
public static class GameTypes
{
    static readonly Assembly GameAssembly = typeof(GameTypes).Assembly;

    /// <summary>The game type of that full name, or null (with a log line when the name is refused).</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.KeptWhole)]
    public static Type? Find(string? fullName, bool quiet = false)
    {
        if (string.IsNullOrEmpty(fullName)) return null;
        var type = GameAssembly.GetType(fullName, throwOnError: false);
        if (type == null && !quiet) XDebug.Log($"GameTypes: no game type named '{fullName}'");
        return type;
    }

    public static bool IsGameType(Type? type) => type != null && type.Assembly == GameAssembly;
}
