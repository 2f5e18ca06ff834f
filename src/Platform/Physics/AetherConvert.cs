using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Platform;

/// <summary>Conversions between our vectors and the physics engine's own vector type.</summary>
internal static class AetherConvert
{
    public static AVec ToA(this System.Numerics.Vector2 v) => new(v.X, v.Y);
    public static System.Numerics.Vector2 ToN(this AVec v) => new(v.X, v.Y);
}
