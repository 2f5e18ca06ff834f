namespace XFramework.Utility;

/// <summary>Where the game's files live on this machine.</summary>
public static class XPaths
{
    static string? s_userData;

    /// <summary>The application's data folder: the content copy next to the binary, as "…/content/Assets".</summary>
    public static string DataPath { get; set; } =
        Path.Combine(AppContext.BaseDirectory, "content", "Assets").Replace('\\', '/');

    /// <summary>
    /// The per-user folder of saves and settings: $XDG_DATA_HOME/arena (default ~/.local/share/arena) on Linux,
    /// the local application-data folder elsewhere. Settable (tests point it at a temporary folder).
    /// </summary>
    public static string UserDataFolder
    {
        get => s_userData ??= DefaultUserDataFolder();
        set => s_userData = value;
    }

    public static string DefaultUserDataFolder()
    {
        if (OperatingSystem.IsLinux())
        {
            var root = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (string.IsNullOrEmpty(root) || !Path.IsPathRooted(root))
                root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            return Path.Combine(root, "arena");
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Arena");
    }
}
