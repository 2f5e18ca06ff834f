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

    /// <summary>Side of the cells the spots taken in a step are found by: a probe reads the few cells its reach overlaps.</summary>
    const float Fine = 1f;

    // The spots taken in this step: where, the radius, the coarse cell a probe's reach is counted in, chained by fine cell.
    float[] _takenX = new float[64], _takenY = new float[64], _takenR = new float[64];
    int[] _takenCx = new int[64], _takenCy = new int[64], _takenNext = new int[64];
    int _takenCount;
    float _takenMaxR;
    // The fine cells holding a taken spot: an open-addressed table of cell -> first spot, a slot counting as empty
    // unless its stamp is this step's, so nothing is cleared between steps.
    // A slot's key, first spot and stamp lie side by side, so a probe of a cell reads one place.
    struct CellSlot { public long Key; public int Head, Stamp; }
    CellSlot[] _slots = new CellSlot[128];
    int _stamp = 1;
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
        _resume.Clear();
        _probes = 0;
        _takenCount = 0;
        _takenMaxR = 0;
        if (++_stamp == int.MaxValue) { Array.Clear(_slots); _stamp = 1; }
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
        if (_takenCount > 0 && TakenByNewborn(c, radius)) return false;
        return !Physics2D.SolidOverlapsCircle(new Vector2(c.X, c.Y), radius, LayerMask);
    }

    /// <summary>
    /// A spot taken this step that the probe would overlap, among those whose coarse cell lies within the probe's reach
    /// of coarse cells round it; found through the fine cells the probe's circle, widened by the largest taken radius, covers.
    /// The fine cell under the probe goes first: in a crowd it mostly holds the spot that takes the probe's room.
    /// </summary>
    bool TakenByNewborn(Vector3 c, float radius)
    {
        int reach = (int)MathF.Ceiling(radius * 2 / Cell);
        int cx = (int)MathF.Floor(c.X / Cell), cy = (int)MathF.Floor(c.Y / Cell);
        float span = radius + _takenMaxR;
        int fx = (int)MathF.Floor(c.X / Fine), fy = (int)MathF.Floor(c.Y / Fine);
        if (CellOverlaps(fx, fy, c, radius, cx, cy, reach)) return true;
        int x0 = (int)MathF.Floor((c.X - span) / Fine), x1 = (int)MathF.Floor((c.X + span) / Fine);
        int y0 = (int)MathF.Floor((c.Y - span) / Fine), y1 = (int)MathF.Floor((c.Y + span) / Fine);
        for (int x = x0; x <= x1; x++)
            for (int y = y0; y <= y1; y++)
                if ((x != fx || y != fy) && CellOverlaps(x, y, c, radius, cx, cy, reach)) return true;
        return false;
    }

    /// <summary>A spot of the fine cell, with its coarse cell within reach of the probe's, that the probe would overlap.</summary>
    bool CellOverlaps(int x, int y, Vector3 c, float radius, int cx, int cy, int reach)
    {
        ref var cell = ref _slots[Slot(x, y)];
        if (cell.Stamp != _stamp) return false;
        for (int j = cell.Head; j >= 0; j = _takenNext[j])
        {
            if (_takenCx[j] < cx - reach || _takenCx[j] > cx + reach || _takenCy[j] < cy - reach || _takenCy[j] > cy + reach) continue;
            float min = radius + _takenR[j];
            float dx = _takenX[j] - c.X, dy = _takenY[j] - c.Y;
            if (dx * dx + dy * dy < min * min) return true;
        }
        return false;
    }

    void Remember(Vector3 at, float radius)
    {
        int k = _takenCount;
        if (k == _takenX.Length)
        {
            int size = k * 2;
            Array.Resize(ref _takenX, size); Array.Resize(ref _takenY, size); Array.Resize(ref _takenR, size);
            Array.Resize(ref _takenCx, size); Array.Resize(ref _takenCy, size); Array.Resize(ref _takenNext, size);
        }
        _takenX[k] = at.X;
        _takenY[k] = at.Y;
        _takenR[k] = radius;
        _takenCx[k] = (int)MathF.Floor(at.X / Cell);
        _takenCy[k] = (int)MathF.Floor(at.Y / Cell);
        _takenMaxR = MathF.Max(_takenMaxR, radius);
        _takenCount = k + 1;
        // At most half the table's slots in use, so a probe finds an empty one soon.
        if (_takenCount * 2 > _slots.Length) Rehash(_slots.Length * 2);
        else Chain(k);
    }

    void Chain(int k)
    {
        int x = (int)MathF.Floor(_takenX[k] / Fine), y = (int)MathF.Floor(_takenY[k] / Fine);
        ref var cell = ref _slots[Slot(x, y)];
        if (cell.Stamp == _stamp) _takenNext[k] = cell.Head;
        else { cell.Stamp = _stamp; cell.Key = Key(x, y); _takenNext[k] = -1; }
        cell.Head = k;
    }

    void Rehash(int size)
    {
        _slots = new CellSlot[size];
        _stamp = 1;
        for (int k = 0; k < _takenCount; k++) Chain(k);
    }

    /// <summary>The cell's slot: where it is, or the empty slot where it would go.</summary>
    int Slot(int x, int y)
    {
        long key = Key(x, y);
        var slots = _slots;
        int mask = slots.Length - 1;
        uint h = (uint)x * 0x9E3779B1u + (uint)y * 0x85EBCA77u;
        int slot = (int)((h ^ (h >> 16)) & (uint)mask);
        while (slots[slot].Stamp == _stamp && slots[slot].Key != key) slot = (slot + 1) & mask;
        return slot;
    }

    static long Key(int x, int y) => ((long)x << 32) ^ (uint)y;
}
