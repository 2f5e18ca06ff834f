/*
 * Holds the shared colours and three-step ramps, finds ramps by name, and offers the colour
 * arithmetic that Tint and the drawing code use to derive variants.
 */
using SkiaSharp;

namespace ArtBuilder.Core;

/// <summary>A colour ramp: light (lit top), mid (body) and dark (shade and rim).</summary>
public readonly record struct Tint(SKColor Light, SKColor Mid, SKColor Dark)
{
    /// <summary>
    /// Scales the three steps alike, so the ramp keeps its contrast ratio; a factor above 1
    /// brightens instead.
    /// </summary>
    public Tint Darker(float f = 0.75f) => new(Palette.Scale(Light, f), Palette.Scale(Mid, f), Palette.Scale(Dark, f));
}

/// <summary>The one palette every sprite is drawn from.</summary>
public static class Palette
{
    public static readonly SKColor Outline = new(0x2A, 0x22, 0x38);
    /// <summary>
    /// Alpha 0x66 is 102 of 255, so what lies beneath shows through at 60%.
    /// </summary>
    public static readonly SKColor Shadow = new(0x10, 0x0C, 0x1A, 0x66);
    public static readonly SKColor Ink = new(0x1B, 0x16, 0x26);

    /// <summary>
    /// The six-digit values carry no alpha, so the OR sets it to 255; without it the colours would
    /// be fully transparent.
    /// </summary>
    static Tint T(uint l, uint m, uint d) => new(new SKColor(l | 0xFF000000), new SKColor(m | 0xFF000000), new SKColor(d | 0xFF000000));

    /// <summary>
    /// The ramps must stay above Quality: static fields initialise in textual order, and Quality
    /// copies their values.
    /// </summary>
    public static readonly Tint Gold = T(0xFFE27A, 0xF5B82E, 0xC07A12);
    public static readonly Tint Red = T(0xFF8A7A, 0xE9483B, 0xA32624);
    public static readonly Tint Blue = T(0x8CCBFF, 0x3E95E8, 0x1F5AA8);
    public static readonly Tint Cyan = T(0xA6F3FF, 0x39C9E8, 0x1A84A8);
    public static readonly Tint Green = T(0xB4F08A, 0x5CC43E, 0x2E7F24);
    public static readonly Tint Purple = T(0xD8A6FF, 0xA45BE0, 0x6A2FA0);
    public static readonly Tint Orange = T(0xFFC27A, 0xF58A2E, 0xB8521A);
    public static readonly Tint Pink = T(0xFFB3D9, 0xF060A8, 0xA8306E);
    public static readonly Tint Brown = T(0xE0B283, 0xB07A48, 0x6E4626);
    public static readonly Tint Steel = T(0xF2F6FA, 0xB8C4D2, 0x6E7C8E);
    public static readonly Tint Grey = T(0xD6D9DE, 0x9AA0A8, 0x5E646C);
    public static readonly Tint White = T(0xFFFFFF, 0xEAF0F6, 0xA8B4C2);
    /// <summary>Panel body: deep blue slate.</summary>
    public static readonly Tint Slate = T(0x4A5A82, 0x35426A, 0x232C4A);
    public static readonly Tint Night = T(0x2E3656, 0x222842, 0x161A2E);
    public static readonly Tint Parchment = T(0xFFF4DC, 0xF2DDB0, 0xC9A877);

    /// <summary>Equipment quality colours 1..6: common, fine, rare, epic, legendary, mythic.</summary>
    public static readonly Tint[] Quality = { Grey, Green, Blue, Purple, Orange, Red };

    /// <summary>
    /// Matching is exact and lower case; an unknown name throws, so a typo stops the build instead
    /// of picking a default.
    /// </summary>
    public static Tint ByName(string name) => name switch
    {
        "gold" => Gold,
        "red" => Red,
        "blue" => Blue,
        "cyan" => Cyan,
        "green" => Green,
        "purple" => Purple,
        "orange" => Orange,
        "pink" => Pink,
        "brown" => Brown,
        "steel" => Steel,
        "grey" => Grey,
        "white" => White,
        "slate" => Slate,
        "night" => Night,
        "parchment" => Parchment,
        _ => throw new ArgumentException($"unknown tint '{name}'"),
    };

    /// <summary>
    /// Clamps, then drops the fraction: 245 at 0.75 gives 183. Alpha is left alone.
    /// </summary>
    public static SKColor Scale(SKColor c, float f) =>
        new((byte)Math.Clamp(c.Red * f, 0, 255), (byte)Math.Clamp(c.Green * f, 0, 255), (byte)Math.Clamp(c.Blue * f, 0, 255), c.Alpha);

    /// <summary>
    /// Blends alpha too. Going from 200 to 100 at t 0.25 gives 175; t must stay within 0..1, as
    /// nothing clamps the result.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) =>
        new((byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// Replaces the alpha outright and does not multiply it with the one the colour had.
    /// </summary>
    public static SKColor A(SKColor c, byte alpha) => c.WithAlpha(alpha);
}
