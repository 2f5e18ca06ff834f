using System.Numerics;

namespace Platform;

/// <summary>A UI mesh vertex: position in the graphic's local space, 8-bit colour and texture UV (origin top-left).</summary>
public struct UiVertex
{
    public Vector3 Position;
    public Color32 Color;
    public Vector2 Uv;
    public UiVertex(Vector3 position, Color32 color, Vector2 uv = default) { Position = position; Color = color; Uv = uv; }
    public override string ToString() => $"V({Position.X:0.##}, {Position.Y:0.##})";
}
