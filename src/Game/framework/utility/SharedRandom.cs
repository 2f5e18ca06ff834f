namespace XFramework.Utility;

/// <summary>
/// The one uniform random generator the whole game draws from (list picks, weighted draws,
/// ranges). Seedable, and replaceable so that draws can be scripted.
/// </summary>
public static class SharedRandom
{
    internal static void Reset() => Source = new SeededSource(WallClock.TickCount);

    public static IRandomSource Source { get; set; } = new SeededSource(WallClock.TickCount);

    public static void Seed(int seed) => Source = new SeededSource(seed);

    public static int Range(int min, int max) => Source.Range(min, max);
    public static float Range(float min, float max) => Source.Range(min, max);
    public static float Value => Source.Value;

    sealed class SeededSource(int seed) : IRandomSource
    {
        const int Steps = 1 << 24;
        readonly Random _rng = new(seed);

        public int Range(int min, int max) => max <= min ? min : _rng.Next(min, max);

        public float Range(float min, float max) => min + (max - min) * Value;

        public float Value => _rng.Next(0, Steps + 1) / (float)Steps;
    }
}
