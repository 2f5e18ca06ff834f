using Platform;

namespace XFramework.Utility;

/// <summary>The device's unique identifier and the clipboard.</summary>
public static class XSystem
{
    const string IdFile = "device.id";
    static string? s_idFolder;
    static string? s_id;

    internal static void Reset() => s_idFolder = s_id = null;

    /// <summary>
    /// A random identifier made on the first run and kept in the user data folder; the same value on every
    /// later run. It names the user storage file, so it is never written to the log.
    /// </summary>
    public static string GetDeviceUniqueIdentifier()
    {
        var folder = XPaths.UserDataFolder;
        if (s_id != null && s_idFolder == folder) return s_id;
        var file = Path.Combine(folder, IdFile);
        string? id = null;
        try
        {
            if (File.Exists(file))
            {
                var text = File.ReadAllText(file).Trim();
                if (IsWellFormed(text)) id = text;
                else XDebug.LogError("XSystem: the stored device identifier is malformed; a new one is made");
            }
        }
        catch (Exception e) { XDebug.LogError("XSystem: cannot read the device identifier: " + e.Message); }
        if (id == null)
        {
            id = Guid.NewGuid().ToString("N");
            try { XAtomicFile.WriteAllBytes(file, System.Text.Encoding.ASCII.GetBytes(id)); }
            catch (Exception e) { XDebug.LogError("XSystem: cannot store the device identifier: " + e.Message); }
        }
        s_idFolder = folder;
        s_id = id;
        return id;
    }

    static bool IsWellFormed(string s) => s.Length == 32 && s.All(Uri.IsHexDigit);

    /// <summary>Puts text on the system clipboard (nothing without a window).</summary>
    public static void CopyText(string text)
    {
        if (GameHost.HasCurrent) GameHost.Current.Backends.Window.Clipboard = text;
    }
}
