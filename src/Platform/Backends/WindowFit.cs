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

    /// <summary>The smallest share of the virtual size the screen is rasterised at when it follows the window.</summary>
    public const float MinRenderScale = 0.25f;

    /// <summary>
    /// The share of the virtual size to rasterise at so the virtual screen has the pixels of the window's
    /// letterboxed viewport: a smaller window fills fewer pixels for the same picture, a larger one stays at the
    /// full virtual size. A window with no size yet (minimised) keeps the full size.
    /// </summary>
    public static float RenderScale(float viewportHeight, int virtualHeight)
    {
        if (viewportHeight <= 0 || virtualHeight <= 0) return 1f;
        return Math.Clamp(viewportHeight / virtualHeight, MinRenderScale, 1f);
    }
}
