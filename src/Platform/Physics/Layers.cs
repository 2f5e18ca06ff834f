namespace Platform;

/// <summary>
/// Named object layers (0..31) and the physics collision matrix between them. Layer 0 is
/// "Default"; the game names its own layers at start-up. Every pair collides until told not to.
/// </summary>
public static class Layers
{
    public const int Count = 32;
    static readonly string?[] s_names = ["Default", .. new string?[Count - 1]];
    static readonly uint[] s_collides = Enumerable.Repeat(uint.MaxValue, Count).ToArray();
    static uint s_soft;

    internal static void Reset()
    {
        Array.Clear(s_names);
        s_names[0] = "Default";
        Array.Fill(s_collides, uint.MaxValue);
        s_soft = 0;
        Version++;
    }

    /// <summary>Counts the matrix's changes: a step that sees a new count rewrites the fixtures' filters.</summary>
    internal static int Version { get; private set; }

    /// <summary>Names a layer.</summary>
    public static void Define(int layer, string name)
    {
        if ((uint)layer >= Count) throw new ArgumentOutOfRangeException(nameof(layer));
        s_names[layer] = name;
    }

    /// <summary>The layer index of a name, or -1.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(s_names, name);

    public static string LayerToName(int layer) => (uint)layer < Count ? s_names[layer] ?? "" : "";

    /// <summary>A mask of the named layers; unknown names are skipped with a warning.</summary>
    public static int MaskOf(params string[] names)
    {
        int mask = 0;
        foreach (var n in names)
        {
            int i = NameToLayer(n);
            if (i < 0) { Log.Warning($"Layers.MaskOf: unknown layer '{n}'"); continue; }
            mask |= 1 << i;
        }
        return mask;
    }

    public static void IgnoreCollision(int a, int b, bool ignore = true)
    {
        if ((uint)a >= Count || (uint)b >= Count) throw new ArgumentOutOfRangeException(nameof(a));
        if (ignore) { s_collides[a] &= ~(1u << b); s_collides[b] &= ~(1u << a); }
        else { s_collides[a] |= 1u << b; s_collides[b] |= 1u << a; }
        Version++;
    }

    public static bool Collide(int a, int b) => (uint)a < Count && (uint)b < Count && (s_collides[a] & (1u << b)) != 0;

    /// <summary>
    /// Soft: bodies of the layer keep apart from each other by a cheap push instead of engine
    /// contacts (a crowd of walkers); against other layers they collide as before.
    /// </summary>
    public static void SetSoftSeparation(int layer, bool soft = true)
    {
        if ((uint)layer >= Count) throw new ArgumentOutOfRangeException(nameof(layer));
        if (soft) s_soft |= 1u << layer; else s_soft &= ~(1u << layer);
        Version++;
    }

    /// <summary>The bit of the one soft layer, or 0 when there is none or more than one.</summary>
    internal static uint SingleSoftBit => System.Numerics.BitOperations.IsPow2(s_soft) ? s_soft : 0;

    public static bool SoftSeparates(int layer) => (uint)layer < Count && (s_soft & (1u << layer)) != 0;

    /// <summary>The layers the engine makes contacts with for a layer: a soft layer leaves itself out.</summary>
    internal static uint EngineMaskOf(int layer) => SoftSeparates(layer) ? CollisionMaskOf(layer) & ~(1u << layer) : CollisionMaskOf(layer);

    /// <summary>The mask of layers that collide with a layer.</summary>
    public static uint CollisionMaskOf(int layer) => (uint)layer < Count ? s_collides[layer] : 0;
}
