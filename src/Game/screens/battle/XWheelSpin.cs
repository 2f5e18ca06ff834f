using Platform;
using XFramework.Extensions;
using XFramework.Utility;
using XTsv;

namespace Game.Screens.Battle;

/// <summary>
/// The reel shared by the coin-box and lucky-chest wheels: the prize-count draw, the weighted draw of the
/// prizes, the start lights, the light schedule of the spin (played back on real time while the battle is
/// paused), the stop effect, the card column of the reveal and the lucky chest's coin bonus.
/// </summary>
public static class XWheelSpin
{
    public const string BgmMusic = "Music/wheel_bgm.mp3";
    public const string RollMusic = "Music/wheel_roll.wav";
    public const string ListAudio = "Audio/wheel_list.wav";

    /// <summary>What one step of the spin does to a cell: show its light, restart it, frame the prize, or wait.</summary>
    public enum StepKind { Show, Relight, Select, Wait }

    /// <summary>One step; <see cref="Cell"/> is -1 for a wait, <see cref="Seconds"/> 0 for a cell step.</summary>
    public readonly record struct Step(StepKind Kind, int Cell, float Seconds)
    {
        public static Step WaitFor(float seconds) => new(StepKind.Wait, -1, seconds);
    }

    /// <summary>
    /// The prize count (1 to 5) from the five weights of a prize count of 1..5; 0 when no weight is positive,
    /// which the wheel treats as nothing to spin.
    /// </summary>
    public static int DrawPrizeCount(int[] weights)
    {
        int index = RandomEX.GetRandomIndexLinear(weights);
        if (index < 0)
        {
            Log.Warning("wheel: no prize-count weight above 0; the wheel draws nothing");
            return 0;
        }
        return index + 1;
    }

    /// <summary>
    /// Weighted pick over <paramref name="weights"/>: r in [0, sum of all weights), 0 when the sum is 0 or less;
    /// weights of 0 or less are skipped, the others subtracted in order until r &lt;= 0. -1 when none wins.
    /// </summary>
    public static int GetRandomIndexLinear(IReadOnlyList<int> weights)
    {
        int total = 0;
        foreach (var w in weights) total += w;
        int r = total > 0 ? SharedRandom.Range(0, total) : 0;
        for (int i = 0; i < weights.Count; i++)
        {
            if (weights[i] <= 0) continue;
            r -= weights[i];
            if (r <= 0) return i;
        }
        return -1;
    }

    /// <summary>
    /// Up to <paramref name="count"/> row indices drawn without repetition, in draw order. Stops when the pool
    /// is empty, and keeps what was drawn when the rest of the pool has no positive weight.
    /// </summary>
    public static List<int> DrawWithoutRepetition(IReadOnlyList<int> weights, int count)
    {
        var drawn = new List<int>();
        if (count <= 0) return drawn;
        var pool = Enumerable.Range(0, weights.Count).ToList();
        while (pool.Count > 0 && drawn.Count < count)
        {
            int i = GetRandomIndexLinear(pool.Select(p => weights[p]).ToList());
            if (i < 0)
            {
                Log.Warning($"wheel: no weight above 0 left after {drawn.Count} prize(s); the draw stops");
                break;
            }
            drawn.Add(pool[i]);
            pool.RemoveAt(i);
        }
        return drawn;
    }

    /// <summary>
    /// The rows the spin's lights start from: 0, step, 2 x step ... (step = rows / prizes, truncated), wrapped
    /// into the rows; all row 0 when there are fewer rows than prizes. Empty without rows or prizes.
    /// </summary>
    public static List<int> StartLights(int rowCount, int prizeCount)
    {
        var lights = new List<int>();
        if (rowCount <= 0 || prizeCount <= 0) return lights;
        int step = (int)Math.Floor(rowCount / (double)prizeCount);
        int position = 0;
        for (int k = 0; k < prizeCount; k++)
        {
            while (position >= rowCount) position -= rowCount;
            lights.Add(position);
            position += step;
        }
        return lights;
    }

    /// <summary>
    /// The spin over <paramref name="cellCount"/> cells: with 3 prizes or fewer, every start light runs two laps
    /// together (0.14 s a beat); then one light runs two quick laps (0.04 s); then the light walks on to each prize
    /// in turn (0.05 s a cell), a full lap when the prize is the cell it stands on, and frames it (0.15 s).
    /// Empty when there are no cells or no start lights.
    /// </summary>
    public static List<Step> Schedule(int cellCount, IReadOnlyList<int> startLights, IReadOnlyList<int> prizes)
    {
        var steps = new List<Step>();
        int n = cellCount;
        if (n <= 0 || startLights.Count == 0) return steps;
        int p = 0;
        if (prizes.Count <= 3)
        {
            foreach (var s in startLights)
                if (s < n) steps.Add(new Step(StepKind.Show, s, 0));
            steps.Add(Step.WaitFor(0.12f));
            for (int lap = 0; lap < 2; lap++)
                for (int j = 0; j < n; j++)
                {
                    foreach (var s in startLights)
                    {
                        p = Wrap(s + j, n);
                        if (p < n) steps.Add(new Step(StepKind.Relight, p, 0));
                    }
                    steps.Add(Step.WaitFor(0.14f));
                }
        }
        for (int lap = 0; lap < 2; lap++)
            for (int j = 0; j < n; j++)
            {
                p = Wrap(startLights[0] + j, n);
                if (p < n) steps.Add(new Step(StepKind.Relight, p, 0));
                steps.Add(Step.WaitFor(0.04f));
            }
        foreach (var t in prizes)
        {
            int count = t > p ? t - p : t - p + n;
            for (int k = 0; k < count; k++)
            {
                p++;
                if (p == n) p = 0;
                if (p == t)
                {
                    steps.Add(new Step(StepKind.Select, p, 0));
                    steps.Add(Step.WaitFor(0.15f));
                    break;
                }
                steps.Add(new Step(StepKind.Relight, p, 0));
                steps.Add(Step.WaitFor(0.05f));
            }
        }
        return steps;
    }

    static int Wrap(int v, int n) => v >= n ? v - n : v;

    /// <summary>The stop effect by prize count.</summary>
    public static string StopAudio(int prizeCount) =>
        prizeCount > 4 ? "Audio/wheel_stop_5.wav" : prizeCount < 3 ? "Audio/wheel_stop_1.wav" : "Audio/wheel_stop_3.wav";

    /// <summary>Local y of card k of n in the reveal column: the middle of the column stands 810 above the close button.</summary>
    public static float CardY(float closeY, int n, int k) => closeY + (1350 - 270 * n) / 2f + 270 * (k + 1);

    /// <summary>Delay before card k of n grows in; the top card comes first.</summary>
    public static float CardDelay(int n, int k) => 0.5f + (n - k) * 0.1f + 0.1f;

    /// <summary>
    /// The lucky chest's coin bonus for a prize count: a weighted pick among the rows that match the count,
    /// their coins; 0 when no row matches or none has a positive weight.
    /// </summary>
    public static int DrawCoinBonus(IEnumerable<SkillTurntableCoinTable> rows, int prizeCount, out bool has)
    {
        var match = rows.Where(r => r.Match == prizeCount).ToList();
        int k = GetRandomIndexLinear(match.Select(r => r.Weight).ToList());
        has = k >= 0;
        return has ? match[k].Num : 0;
    }
}
