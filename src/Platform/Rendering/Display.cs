namespace Platform;

/// <summary>The virtual screen the game draws on (fixed for the run) and the graphics quality level.</summary>
public static class Display
{
    internal static void Reset() => Quality = DefaultQuality;

    public const int DefaultQuality = 3;

    public static int Width => (int)Camera2D.ScreenSize.X;
    public static int Height => (int)Camera2D.ScreenSize.Y;
    public static float Aspect => Camera2D.ScreenSize.X / Camera2D.ScreenSize.Y;
    /// <summary>Graphics quality by index; kept for the settings, nothing draws differently.</summary>
    public static int Quality { get; set; } = DefaultQuality;
}
