using System.Diagnostics;
using System.Runtime.InteropServices;
using Platform;

namespace XFramework;

/// <summary>
/// The desktop's link and device facilities for the settings: opening a web or mail link with the
/// desktop's own handler, the clipboard, and the device lines of the feedback mail. Only http, https
/// and mailto links are opened, and the link is handed over as one argument (no shell in between).
/// </summary>
public static class DesktopLinks
{
    /// <summary>Opens a link; false when there is no handler or the link is refused. Tests replace it.</summary>
    public static Func<string, bool> Open = OpenWithDesktop;

    internal static void Reset() => Open = OpenWithDesktop;

    public static bool IsAllowed(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps || u.Scheme == Uri.UriSchemeMailto);

    static bool OpenWithDesktop(string url)
    {
        if (!IsAllowed(url))
        {
            XDebug.LogWarning("DesktopLinks: refused link");
            return false;
        }
        try
        {
            ProcessStartInfo info;
            if (RuntimeInformation.IsOSPlatform(OSPlatform.Windows)) info = new ProcessStartInfo(url) { UseShellExecute = true };
            else
            {
                string tool = RuntimeInformation.IsOSPlatform(OSPlatform.OSX) ? "open" : "xdg-open";
                if (!OnPath(tool)) return false;
                info = new ProcessStartInfo(tool) { UseShellExecute = false };
                info.ArgumentList.Add(url);
            }
            using var p = Process.Start(info);
            return p != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            XDebug.LogWarning("DesktopLinks: no handler for the link: ", e.Message);
            return false;
        }
    }

    static bool OnPath(string tool)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
            if (File.Exists(Path.Combine(dir, tool))) return true;
        return false;
    }

    /// <summary>The system clipboard (the window's).</summary>
    public static string Clipboard
    {
        get => GameHost.Current?.Backends.Window.Clipboard ?? "";
        set { if (GameHost.Current is { } h) h.Backends.Window.Clipboard = value; }
    }

    public static string DeviceModel => RuntimeInformation.ProcessArchitecture + " desktop";
    public static string OperatingSystem => RuntimeInformation.OSDescription;
    public static string DeviceType => "Desktop";
}
