using System.Numerics;

namespace Platform;

/// <summary>The portrait reference resolution everything is laid out and drawn in, scaled to the window.</summary>
public static class ReferenceScreen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
}
