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

    /// <summary>Kept off every room: far more than the rounding of sums and squares of spots a map across.</summary>
    const double RoomMargin = 1e-3;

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
    // Asked for on many points (a ring), each newborn walks its own spiral; the spirals of one radius are the same spiral
    // moved, so what one search found covered stays known for the next while its centre has moved less than the room.
    readonly Dictionary<(float, Func<Vector3, Vector3>?), SpiralKnownTaken> _known = new();
    (SpiralKnownTaken? Known, int K) _found;
    long _step = -1;
    int _probes;

    /// <summary>The layers whose bodies a newborn must not overlap.</summary>
    public int LayerMask = ~0;

    /// <summary>
    /// The free spot nearest to the asked one along the spiral, for a body of the radius; it is remembered as taken.
    /// A crowd so thick that no spot of the spiral is free gives the farthest spot tried. The clamp, when given, must not
    /// carry two spots farther apart than they were (as clamping into the map's bounds does not).
    /// </summary>
    public Vector3 FreeSpot(Vector3 at, float radius, Func<Vector3, Vector3>? confine = null)
    {
        Search(at, radius, confine, out var spot);
        Remember(spot, radius);
        // The spot found is now covered by the newborn on it.
        if (_found.Known is { } known) known.Tried(_found.K, Room(spot, MathF.Max(0.05f, radius), _takenCount - 1));
        return spot;
    }

    /// <summary>Spots tested since the last physics step.</summary>
    public int ProbesThisStep { get { NewStep(); return _probes; } }

    void NewStep()
    {
        if (Physics2D.Steps == _step) return;
        _resume.Clear();
        if (_known.Count > 64) _known.Clear();
        foreach (var known in _known.Values) known.Clear();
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
        var known = KnownFor(radius, confine);
        known.MoveTo(at.X, at.Y);
        bool tried = k < MaxTries;
        spot = at;
        for (; (k = known.NextUnknown(k)) < MaxTries; k++)
        {
            spot = Candidate(at, k, spacing, confine);
            if (IsFree(spot, radius, out float room))
            {
                _resume[key] = k + 1;
                _found = (known, k);
                return true;
            }
            known.Tried(k, room);
        }
        // No room anywhere: the farthest spot of the spiral, as when every spot was tried in turn.
        if (tried) spot = Candidate(at, MaxTries - 1, spacing, confine);
        _resume[key] = MaxTries;
        _found = (null, 0);
        return false;
    }

    /// <summary>The k-th spot tried around the asked one: the asked-for spot stands as asked; the spots around it stay inside the map.</summary>
    Vector3 Candidate(Vector3 at, int k, float spacing, Func<Vector3, Vector3>? confine)
    {
        if (k == 0) return at;
        var spot = at + SpiralSpot(k, spacing);
        return confine != null ? confine(spot) : spot;
    }

    /// <summary>What this step found out about the spiral of a body of the radius under the clamp.</summary>
    SpiralKnownTaken KnownFor(float radius, Func<Vector3, Vector3>? confine)
    {
        if (!_known.TryGetValue((radius, confine), out var known))
        {
            known = new SpiralKnownTaken();
            _known[(radius, confine)] = known;
        }
        return known;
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

    /// <summary>
    /// Whether a body of the radius fits on the spot; when a newborn covers it, the room: how far the spot may move and
    /// stay covered by that newborn (0 when a body of the scene covers it, since bodies are not followed here).
    /// </summary>
    bool IsFree(Vector3 c, float radius, out float room)
    {
        _probes++;
        room = 0;
        if (_takenCount > 0 && TakenByNewborn(c, radius, out room)) return false;
        return !Physics2D.SolidOverlapsCircle(new Vector2(c.X, c.Y), radius, LayerMask);
    }

    /// <summary>
    /// A spot taken this step that the probe would overlap, among those whose coarse cell lies within the probe's reach
    /// of coarse cells round it; found through the fine cells the probe's circle, widened by the largest taken radius, covers.
    /// The fine cell under the probe goes first: in a crowd it mostly holds the spot that takes the probe's room, and of
    /// its spots the one leaving the most room is kept.
    /// </summary>
    bool TakenByNewborn(Vector3 c, float radius, out float room)
    {
        int reach = (int)MathF.Ceiling(radius * 2 / Cell);
        int cx = (int)MathF.Floor(c.X / Cell), cy = (int)MathF.Floor(c.Y / Cell);
        float span = radius + _takenMaxR;
        int fx = (int)MathF.Floor(c.X / Fine), fy = (int)MathF.Floor(c.Y / Fine);
        room = 0;
        bool covered = false;
        ref var own = ref _slots[Slot(fx, fy)];
        if (own.Stamp == _stamp)
            for (int j = own.Head; j >= 0; j = _takenNext[j])
                if (Overlaps(j, c, radius, cx, cy, reach))
                {
                    covered = true;
                    room = MathF.Max(room, Room(c, radius, j));
                }
        if (covered) return true;
        int x0 = (int)MathF.Floor((c.X - span) / Fine), x1 = (int)MathF.Floor((c.X + span) / Fine);
        int y0 = (int)MathF.Floor((c.Y - span) / Fine), y1 = (int)MathF.Floor((c.Y + span) / Fine);
        for (int x = x0; x <= x1; x++)
            for (int y = y0; y <= y1; y++)
            {
                if (x == fx && y == fy) continue;
                ref var cell = ref _slots[Slot(x, y)];
                if (cell.Stamp != _stamp) continue;
                for (int j = cell.Head; j >= 0; j = _takenNext[j])
                    if (Overlaps(j, c, radius, cx, cy, reach)) { room = Room(c, radius, j); return true; }
            }
        return false;
    }

    /// <summary>Whether the probe overlaps taken spot j, whose coarse cell must lie within reach of the probe's.</summary>
    bool Overlaps(int j, Vector3 c, float radius, int cx, int cy, int reach)
    {
        if (_takenCx[j] < cx - reach || _takenCx[j] > cx + reach || _takenCy[j] < cy - reach || _takenCy[j] > cy + reach) return false;
        float min = radius + _takenR[j];
        float dx = _takenX[j] - c.X, dy = _takenY[j] - c.Y;
        return dx * dx + dy * dy < min * min;
    }

    /// <summary>
    /// How far a probe of the radius may move from the spot and still overlap taken spot j with its coarse cell in
    /// reach: the overlap's depth, bounded by the way to the edge of the coarse cells in reach, less a margin that
    /// covers the rounding of the spots' sums and squares.
    /// </summary>
    float Room(Vector3 c, float radius, int j)
    {
        int reach = (int)MathF.Ceiling(radius * 2 / Cell);
        double dx = (double)_takenX[j] - c.X, dy = (double)_takenY[j] - c.Y;
        double room = (double)radius + _takenR[j] - Math.Sqrt(dx * dx + dy * dy);
        room = Math.Min(room, Math.Min(c.X - (double)(_takenCx[j] - reach) * Cell, (double)(_takenCx[j] + reach + 1) * Cell - c.X));
        room = Math.Min(room, Math.Min(c.Y - (double)(_takenCy[j] - reach) * Cell, (double)(_takenCy[j] + reach + 1) * Cell - c.Y));
        return (float)Math.Max(0, room - RoomMargin);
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
