namespace Game.Battle.World;

/// <summary>
/// The battle's own 32-bit xorshift generator (shifts 13, 17, 5). A draw uses the state as it is and
/// then advances it one step, so the first raw value after seeding is the seed itself. Only the
/// battle's spawns, drops, level-up choices, damage numbers and two launch patterns draw from it,
/// which keeps a battle's sequence the same for the same inputs.
/// </summary>
public sealed class XBattleRandom
{
    /// <summary>The seed every battle starts from.</summary>
    public const uint Seed = 270369;

    public uint Random_state = Seed;

    public void Reset(uint seed = Seed) => Random_state = seed;

    /// <summary>The current state as a raw value; the state then moves on one step.</summary>
    public uint Next()
    {
        uint s = Random_state;
        uint x = s;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        Random_state = x;
        return s;
    }

    /// <summary>A float in [0, 1): the top 23 bits of the raw value as the mantissa of a float in [1, 2), minus 1.</summary>
    public float NextFloat() => BitConverter.UInt32BitsToSingle(0x3F800000u | (Next() >> 9)) - 1f;

    /// <summary>A float in [a, b).</summary>
    public float Range(float a, float b) => a + NextFloat() * (b - a);

    /// <summary>An integer in [0, n): the high half of the 64-bit product n x raw.</summary>
    public uint Below(uint n) => (uint)(((ulong)n * Next()) >> 32);

    /// <summary>An integer in [min, max).</summary>
    public int Range(int min, int max) => min + (int)Below((uint)(max - min));
}
