/*
 * Packs a colour into four bytes and compares it by value. ToColor divides each channel by 255 and
 * Color.ToColor32 multiplies and rounds, so a byte colour comes back unchanged from a trip through
 * floats.
 */
namespace Platform;

/// <summary>8-bit RGBA colour, as meshes carry it.</summary>
public struct Color32 : IEquatable<Color32>
{
    public byte R, G, B, A;
    public Color32(byte r, byte g, byte b, byte a) { R = r; G = g; B = b; A = a; }
    public Color ToColor() => Color.FromBytes(R, G, B, A);
    public static Color32 White => new(255, 255, 255, 255);
    public bool Equals(Color32 o) => R == o.R && G == o.G && B == o.B && A == o.A;
    public override bool Equals(object? obj) => obj is Color32 c && Equals(c);
    public override int GetHashCode() => HashCode.Combine(R, G, B, A);
    public static bool operator ==(Color32 a, Color32 b) => a.Equals(b);
    public static bool operator !=(Color32 a, Color32 b) => !a.Equals(b);
}
