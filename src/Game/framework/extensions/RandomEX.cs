using XFramework.Utility;

namespace XFramework.Extensions;

/// <summary>Weighted indices, ranges and percent chances drawn from the shared generator.</summary>
public static class RandomEX
{
    /// <summary>
    /// r in [0, sum of all entries); entries below 1 are skipped, the others subtracted in order until
    /// r &lt;= 0, whose index wins. -1 when none does (an empty list or no positive entry).
    /// </summary>
    public static int GetRandomIndexLinear(int[] list)
    {
        int total = 0;
        foreach (var w in list) total += w;
        int r = SharedRandom.Range(0, total);
        for (int i = 0; i < list.Length; i++)
        {
            if (list[i] < 1) continue;
            r -= list[i];
            if (r <= 0) return i;
        }
        return -1;
    }

    /// <summary>r in [0, totalWeight), drawn first; then every entry subtracted in order until r &lt;= 0.</summary>
    public static int GetRandomIndexLinear(int[] list, int totalWeight)
    {
        int r = SharedRandom.Range(0, totalWeight);
        for (int i = 0; i < list.Length; i++)
        {
            r -= list[i];
            if (r <= 0) return i;
        }
        return -1;
    }

    /// <summary>a when the two are equal (no draw); otherwise an integer in [min, max), the upper bound excluded.</summary>
    public static int Range(int minInclusive, int maxInclusive)
    {
        if (minInclusive == maxInclusive) return minInclusive;
        return SharedRandom.Range(Math.Min(minInclusive, maxInclusive), Math.Max(minInclusive, maxInclusive));
    }

    /// <summary>a when the two are equal; otherwise a float between them, both ends included.</summary>
    public static float Range(float minInclusive, float maxInclusive)
    {
        if (minInclusive == maxInclusive) return minInclusive;
        return SharedRandom.Range(MathF.Min(minInclusive, maxInclusive), MathF.Max(minInclusive, maxInclusive));
    }

    /// <summary>True when an integer in [0, 100) is at most percent.</summary>
    public static bool Percent(int percent) => SharedRandom.Range(0, 100) <= percent;
}
