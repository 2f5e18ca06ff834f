namespace XFramework;

/// <summary>
/// The arithmetic of a fund page: where the level markers sit, how long the line and the progress fill
/// are, how far the reached backgrounds reach, and which cell of a track is claimed, next or waiting.
/// Heights and y positions are in the ladder's own units, y measured from the ladder's centre.
/// </summary>
public static class FundLadder
{
    /// <summary>The gap between two rows.</summary>
    public const float RowGap = 100;
    /// <summary>The margin above the first row (and below the last).</summary>
    public const float Margin = 42;

    /// <summary>A ladder's content height, its top, each row's y, the line's and the progress fill's heights and the reached backgrounds' height.</summary>
    public readonly record struct Geometry(float Height, float Top, float[] RowY, float LineHeight, float PosHeight, float BgHeight);

    /// <summary>The ladder of n rows of height h with the first k rows reached; <paramref name="pastFirst"/>: the player is above the first row's level.</summary>
    public static Geometry Layout(int n, float h, int k, bool pastFirst)
    {
        float height = 84 + h * n + (n * RowGap - RowGap);
        float top = height / 2 - Margin;
        var ys = new float[n];
        float d = top;
        for (int i = 0; i < n; i++)
        {
            ys[i] = d - h / 2;
            d = ys[i] - h / 2 - RowGap;
        }
        float line = top - d - 200;
        float pos = n >= 1 && pastFirst && k >= 1 ? top - ys[k - 1] : 0;
        return new Geometry(height, top, ys, line, pos, k * (h + RowGap));
    }

    /// <summary>Per track, the index of the first unclaimed entry (-1 when none) over the rows every list holds.</summary>
    public static int[] FirstUnclaimed(int rows, IReadOnlyList<bool>?[] claimed)
    {
        var idx = new[] { -1, -1, -1 };
        int n = rows;
        foreach (var list in claimed) n = Math.Min(n, list?.Count ?? 0);
        for (int i = 0; i < n; i++)
            for (int c = 0; c < idx.Length && c < claimed.Length; c++)
                if (idx[c] == -1 && !claimed[c]![i]) idx[c] = i;
        return idx;
    }

    /// <summary>The state of row i on a track whose first unclaimed row is f: 0 claimed, 1 next to claim, 2 waiting behind it.</summary>
    public static int State(int i, int f) => i == f ? 1 : (f == -1 || i < f) ? 0 : 2;

    /// <summary>Track 1 (1) or track 2 (2) of a group flag: 1 opens track 1, 2 track 2, 3 both.</summary>
    public static bool TrackOpen(int flag, int track) => track == 1 ? flag is 1 or 3 : flag is 2 or 3;
}
