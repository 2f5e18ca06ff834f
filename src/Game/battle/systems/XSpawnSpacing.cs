using System.Numerics;
using Platform;

namespace Game.Battle.Systems;

/// <summary>
/// Keeps newly made monsters from being born inside each other: a monster asked for on a spot that a
/// body (or another monster made since the last physics step, whose body has not moved there yet)
/// already covers goes to the nearest free spot of a sunflower spiral around it. Bodies born stacked
/// make the physics push hundreds of pairs apart at once, which freezes the first frames of a burst.
/// The search draws nothing from the battle's random sequence.
/// </summary>
public sealed class XSpawnSpacing
{
    /// <summary>Spiral spots tried before the farthest of them is taken as it is.</summary>
    public const int MaxTries = 20000;
    const float GoldenAngle = 2.39996323f;
    const float Cell = 2f;

    /// <summary>Up to this many spots taken in a step are checked one by one; more go through the grid.</summary>
    const int FewTaken = 48;

    readonly Dictionary<(int, int), List<Vector3>> _recent = new();
    readonly List<(Vector3 spot, int cx, int cy)> _taken = new();
    // The spiral's unit spots (cos, sin and square root by index), filled as far as a search has gone.
    float[] _cos = [], _sin = [], _root = [];
    int _spiralFilled;
    // Within one step taken spots stay taken: a burst asked for on one point resumes its spiral where
    // the last newborn found room, so a burst of n costs n tries, not n squared.
    readonly Dictionary<(float, float, float), int> _resume = new();
    long _step = -1;
    int _probes;

    /// <summary>The layers whose bodies a newborn must not overlap.</summary>
    public int LayerMask = ~0;

    /// <summary>
    /// The free spot nearest to the asked one along the spiral, for a body of the radius; it is remembered as taken.
    /// A crowd so thick that no spot of the spiral is free gives the farthest spot tried.
    /// </summary>
    public Vector3 FreeSpot(Vector3 at, float radius, Func<Vector3, Vector3>? confine = null)
    {
        Search(at, radius, confine, out var spot);
        Remember(spot, radius);
        return spot;
    }

    /// <summary>Spots tested since the last physics step.</summary>
    public int ProbesThisStep { get { NewStep(); return _probes; } }

    void NewStep()
    {
        if (Physics2D.Steps == _step) return;
        foreach (var l in _recent.Values) l.Clear();
        _resume.Clear();
        _probes = 0;
        _taken.Clear();
        _step = Physics2D.Steps;
    }

    bool Search(Vector3 at, float radius, Func<Vector3, Vector3>? confine, out Vector3 spot)
    {
        NewStep();
        radius = MathF.Max(0.05f, radius);
        float spacing = radius * 2.1f;
        var key = (at.X, at.Y, radius);
        _resume.TryGetValue(key, out int k);
        bool found = false;
        spot = at;
        for (; k < MaxTries; k++)
        {
            spot = k == 0 ? at : at + SpiralSpot(k, spacing);
            // The asked-for spot stands as asked; the spots around it stay inside the map.
            if (k > 0 && confine != null) spot = confine(spot);
            if (IsFree(spot, radius)) { found = true; break; }
        }
        _resume[key] = found ? k + 1 : k;
        return found;
    }

    /// <summary>The k-th spot of the spiral: equal areas per spot, neighbours some 0.9 spacing apart, so a free spot is found close by.</summary>
    public static Vector3 Spiral(int k, float spacing)
    {
        float r = spacing * 0.5f * MathF.Sqrt(k);
        float a = k * GoldenAngle;
        return new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0);
    }

    /// <summary><see cref="Spiral"/> from the filled table: the same numbers without the sines at every try.</summary>
    Vector3 SpiralSpot(int k, float spacing)
    {
        if (k >= _spiralFilled) FillSpiral(k + 1);
        float r = spacing * 0.5f * _root[k];
        return new Vector3(_cos[k] * r, _sin[k] * r, 0);
    }

    void FillSpiral(int count)
    {
        int size = Math.Min(MaxTries, Math.Max(count, Math.Max(64, _cos.Length * 2)));
        if (size > _cos.Length)
        {
            Array.Resize(ref _cos, size);
            Array.Resize(ref _sin, size);
            Array.Resize(ref _root, size);
        }
        for (int k = _spiralFilled; k < size; k++)
        {
            float a = k * GoldenAngle;
            _cos[k] = MathF.Cos(a);
            _sin[k] = MathF.Sin(a);
            _root[k] = MathF.Sqrt(k);
        }
        _spiralFilled = size;
    }

    bool IsFree(Vector3 c, float radius)
    {
        _probes++;
        if (_taken.Count > 0 && TakenByNewborn(c, radius)) return false;
        return !Physics2D.SolidOverlapsCircle(new Vector2(c.X, c.Y), radius, LayerMask);
    }

    /// <summary>A spot taken this step, in the grid cells round the probe, that the probe would overlap.</summary>
    bool TakenByNewborn(Vector3 c, float radius)
    {
        int reach = (int)MathF.Ceiling(radius * 2 / Cell);
        int cx = (int)MathF.Floor(c.X / Cell), cy = (int)MathF.Floor(c.Y / Cell);
        if (_taken.Count <= FewTaken)
        {
            // The same cells as the grid's, read from the short list.
            foreach (var (p, px, py) in _taken)
            {
                if (px < cx - reach || px > cx + reach || py < cy - reach || py > cy + reach) continue;
                float min = radius + p.Z;
                float dx = p.X - c.X, dy = p.Y - c.Y;
                if (dx * dx + dy * dy < min * min) return true;
            }
            return false;
        }
        for (int x = cx - reach; x <= cx + reach; x++)
            for (int y = cy - reach; y <= cy + reach; y++)
            {
                if (!_recent.TryGetValue((x, y), out var list)) continue;
                foreach (var p in list)
                {
                    float min = radius + p.Z;
                    float dx = p.X - c.X, dy = p.Y - c.Y;
                    if (dx * dx + dy * dy < min * min) return true;
                }
            }
        return false;
    }

    void Remember(Vector3 at, float radius)
    {
        var key = ((int)MathF.Floor(at.X / Cell), (int)MathF.Floor(at.Y / Cell));
        if (!_recent.TryGetValue(key, out var list)) _recent[key] = list = new List<Vector3>();
        // The list keeps x, y and the radius in z.
        var spot = new Vector3(at.X, at.Y, radius);
        list.Add(spot);
        _taken.Add((spot, key.Item1, key.Item2));
    }
}
