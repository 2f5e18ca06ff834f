namespace Platform;

/// <summary>Window sizes that fit the monitor: the asked size kept when it fits, else scaled down keeping its shape.</summary>
public static class WindowFit
{
    /// <summary>The share of the monitor a window may take at most (room for the desktop's bars).</summary>
    public const float MaxShare = 0.9f;

    public static (int width, int height) Fit(int width, int height, int monitorWidth, int monitorHeight)
    {
        if (width <= 0 || height <= 0 || monitorWidth <= 0 || monitorHeight <= 0) return (Math.Max(width, 1), Math.Max(height, 1));
        float scale = MathF.Min(1f, MathF.Min(monitorWidth * MaxShare / width, monitorHeight * MaxShare / height));
        return (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
    }

    /// <summary>A remembered window rectangle that still lies on the monitor (its title bar reachable), else null.</summary>
    public static bool OnMonitor(int x, int y, int width, int height, int monitorWidth, int monitorHeight) =>
        width >= 100 && height >= 100 && x >= 0 && y >= 0 && x + Math.Min(width, 200) <= monitorWidth && y + 40 <= monitorHeight
        && width <= monitorWidth && height <= monitorHeight;
}
