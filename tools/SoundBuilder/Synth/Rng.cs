namespace SoundBuilder.Synth;

/// <summary>A small seeded generator (xorshift32), so every build makes the same noise.</summary>
public sealed class Rng
{
    uint _s;
    public Rng(uint seed) => _s = seed == 0 ? 0x9E3779B9u : seed;

    public uint Next()
    {
        _s ^= _s << 13; _s ^= _s >> 17; _s ^= _s << 5;
        return _s;
    }

    /// <summary>Uniform in [-1, 1).</summary>
    public double Signed() => Next() / 2147483648.0 - 1.0;
}
