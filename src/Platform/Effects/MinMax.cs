namespace Platform;

/// <summary>A value picked between two bounds (equal bounds give a constant).</summary>
public struct MinMax
{
    public float Min, Max;
    public MinMax(float value) { Min = Max = value; }
    public MinMax(float min, float max) { Min = min; Max = max; }
    public float Pick(Random r) => Min == Max ? Min : Min + (Max - Min) * (float)r.NextDouble();
    public static implicit operator MinMax(float v) => new(v);
}

/// <summary>A colour ramp from a start to an end colour, optionally through a middle one.</summary>
public struct ColorRamp
{
    public Color Start, End;
    public Color? Middle;
    public ColorRamp(Color start, Color end, Color? middle = null) { Start = start; End = end; Middle = middle; }
    public static ColorRamp Constant(Color c) => new(c, c);
    public Color At(float t)
    {
        t = MathX.Clamp01(t);
        if (Middle is { } m) return t < 0.5f ? Color.Lerp(Start, m, t * 2) : Color.Lerp(m, End, t * 2 - 1);
        return Color.Lerp(Start, End, t);
    }
}

/// <summary>A width (or size factor) ramp from start to end.</summary>
public struct FloatRamp
{
    public float Start, End;
    public FloatRamp(float start, float end) { Start = start; End = end; }
    public static FloatRamp Constant(float v) => new(v, v);
    public float At(float t) => Start + (End - Start) * MathX.Clamp01(t);
}
