using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using nkast.Aether.Physics2D.Dynamics;

namespace Platform;

/// <summary>
/// Keeps the bodies of a soft layer apart from each other without engine contacts: before each
/// step, every overlapping pair (found through a uniform grid) gets a push velocity that removes
/// most of the overlap within the step, shared by inverse mass; after the step, what is left of the
/// push is taken back, so the bodies keep their own velocities. The push goes through the engine's
/// integration, so walls and bodies of other layers still stop it with full contacts.
/// </summary>
internal sealed class SoftSeparation
{
    /// <summary>Share of the overlap removed in one step.</summary>
    public const float Strength = 0.8f;
    /// <summary>Overlap left alone, so resting neighbours do not jitter.</summary>
    public const float Slop = 0.005f;

    // The members' engine bodies (none for a member taken in without one), gathered in order.
    Body?[] _bodies = [];
    int _count;
    Vector2[] _pos = [], _push = [];
    float[] _radius = [], _inv = [];
    // Each member's grid cell and its place in the cell-ordered copy of the members.
    int[] _cellOf = [], _rank = [];
    // The members ordered by cell, each cell's members together and in falling member order, as positions, radii,
    // inverse masses, pushes and member indices side by side (the pair search reads and sums them in runs).
    float[] _sx = [], _sy = [], _sr = [], _sInv = [];
    Vector2[] _sPush = [];
    // The near members found for each member (cell-ordered indices), member i's from _nearStart[i] on.
    int[] _near = [], _nearStart = [];
    int[] _order = [];
    // By cell (numbered as first met): where its run starts and ends, its coordinates, and its four forward neighbours.
    int[] _cellStart = [], _cellEnd = [], _cellX = [], _cellY = [], _cellNext = [];
    // The grid's occupied cells: an open-addressed table of cell -> cell number, a slot counting as empty unless
    // its stamp is this step's, so nothing is cleared between steps.
    long[] _slotKey = [];
    int[] _slotCell = [], _slotStamp = [];
    int _stamp, _mask;
    float _maxR;

    /// <summary>Overlapping pairs found in the last step.</summary>
    public int Pairs { get; private set; }

    /// <summary>The pushes found by the last <see cref="FindPushes"/>, by member in the order gathered.</summary>
    internal ReadOnlySpan<Vector2> Pushes => _push.AsSpan(0, _count);

    public void Clear() { _count = 0; Array.Clear(_bodies); Pairs = 0; }

    /// <summary>Starts a step's gathering, with room for every body.</summary>
    public void Begin(int bodies)
    {
        _count = 0;
        Pairs = 0;
        _maxR = 0;
        if (_pos.Length < bodies)
        {
            int cap = Math.Max(bodies, _pos.Length * 2);
            _bodies = new Body?[cap];
            _pos = new Vector2[cap]; _push = new Vector2[cap]; _radius = new float[cap]; _inv = new float[cap];
            _cellOf = new int[cap]; _rank = new int[cap];
            _sx = new float[cap + 4]; _sy = new float[cap + 4]; _sr = new float[cap + 4]; _sInv = new float[cap]; _order = new int[cap];
            _sPush = new Vector2[cap]; _nearStart = new int[cap + 1];
            _cellStart = new int[cap]; _cellEnd = new int[cap]; _cellX = new int[cap]; _cellY = new int[cap];
            _cellNext = new int[cap * 4];
        }
    }

    /// <summary>Takes a simulated body (on the layer given) in when its layer keeps apart softly.</summary>
    public void Consider(Body2D b, int layer)
    {
        if (!Layers.SoftSeparates(layer) || !Layers.Collide(layer, layer)) return;
        if (!b.SeparationCircle(out var centre, out float r)) return;
        Add(b, centre, r, b.Kind == BodyKind.Dynamic ? 1f / MathF.Max(1e-4f, b.Native!.Mass) : 0f);
    }

    /// <summary>Takes a member in (within the room <see cref="Begin"/> made): its circle and inverse mass (0 for one that does not give way).</summary>
    internal void Add(Body2D? b, Vector2 centre, float radius, float inverseMass)
    {
        int k = _count++;
        _bodies[k] = b?.Native;
        _pos[k] = centre;
        _radius[k] = radius;
        _inv[k] = inverseMass;
        _push[k] = Vector2.Zero;
        _maxR = MathF.Max(_maxR, radius);
    }

    /// <summary>Finds the gathered members' overlapping pairs and gives each its push for a step of dt.</summary>
    public void Before(float dt)
    {
        int n = _count;
        if (n < 2) { Array.Clear(_bodies, 0, n); _count = 0; return; }
        FindPushes();
        for (int i = 0; i < n; i++)
        {
            if (_push[i] == Vector2.Zero) continue;
            var nb = _bodies[i]!;
            nb.LinearVelocity += (_push[i] / dt).ToA();
            nb.Awake = true;
            _push[i] /= dt;
        }
    }

    /// <summary>
    /// Sums every overlapping pair's push, through a uniform grid of cells as wide as the largest circle. Each pair once,
    /// in a fixed order (so the sums come out the same to the bit): for each member, the members after it in its own
    /// cell (those gathered before it, latest first), then those of four of the eight neighbouring cells (the other four
    /// see this member from their side), each cell's latest first.
    /// </summary>
    internal void FindPushes()
    {
        int n = _count;
        if (n < 2) return;
        float invCell = 1f / (2 * _maxR);
        NewGrid(n);
        int cells = 0;
        for (int i = 0; i < n; i++)
        {
            int cx = (int)MathF.Floor(_pos[i].X * invCell), cy = (int)MathF.Floor(_pos[i].Y * invCell);
            int slot = Slot(cx, cy);
            if (_slotStamp[slot] != _stamp)
            {
                _slotStamp[slot] = _stamp;
                _slotKey[slot] = Key(cx, cy);
                _slotCell[slot] = cells;
                _cellX[cells] = cx; _cellY[cells] = cy; _cellEnd[cells] = 0;
                cells++;
            }
            int c = _slotCell[slot];
            _cellOf[i] = c;
            _cellEnd[c]++;
        }
        for (int c = 0, at = 0; c < cells; c++)
        {
            int count = _cellEnd[c];
            _cellStart[c] = at;
            _cellEnd[c] = at;
            at += count;
        }
        for (int i = n - 1; i >= 0; i--)
        {
            int k = _cellEnd[_cellOf[i]]++;
            _rank[i] = k;
            _order[k] = i;
            _sx[k] = _pos[i].X; _sy[k] = _pos[i].Y; _sr[k] = _radius[i]; _sInv[k] = _inv[i]; _sPush[k] = Vector2.Zero;
        }
        for (int c = 0; c < cells; c++)
        {
            int cx = _cellX[c], cy = _cellY[c], o = c * 4;
            _cellNext[o] = CellAt(cx + 1, cy);
            _cellNext[o + 1] = CellAt(cx + 1, cy + 1);
            _cellNext[o + 2] = CellAt(cx, cy + 1);
            _cellNext[o + 3] = CellAt(cx - 1, cy + 1);
        }
        FindNear(n);
        SumPushes(n);
    }

    // Each pass in its own method, so each keeps its few values in registers.
    [MethodImpl(MethodImplOptions.NoInlining)]
    void FindNear(int n)
    {
        // First the near members each member may overlap, in the order the pairs are summed: a cheap test that lets
        // through every pair that can overlap (and a hair more), four members at a time and kept without a branch (the
        // exact test decides later, one pair at a time, so the sums do not depend on this one's rounding).
        var sx = _sx; var sy = _sy; var sr = _sr;
        var cellStart = _cellStart; var cellEnd = _cellEnd; var next = _cellNext;
        if (_near.Length < n * 8) _near = new int[n * 8];
        var near = _near;
        ref float x0 = ref MemoryMarshal.GetArrayDataReference(sx);
        ref float y0 = ref MemoryMarshal.GetArrayDataReference(sy);
        ref float r0 = ref MemoryMarshal.GetArrayDataReference(sr);
        var loose = Vector128.Create(Loose);
        int m = 0;
        for (int i = 0; i < n; i++)
        {
            int r = _rank[i], c = _cellOf[i], o = c * 4;
            var px = Vector128.Create(sx[r]);
            var py = Vector128.Create(sy[r]);
            var pr = Vector128.Create(sr[r]);
            _nearStart[i] = m;
            for (int run = -1; run < 4; run++)
            {
                int from, to;
                if (run < 0) { from = r + 1; to = cellEnd[c]; }
                else
                {
                    int nc = next[o + run];
                    if (nc < 0) continue;
                    from = cellStart[nc]; to = cellEnd[nc];
                }
                if (m + (to - from) + 4 > near.Length) { Array.Resize(ref _near, Math.Max(near.Length * 2, m + to - from + 4)); near = _near; }
                // Room for the run and a group's overhang was made above, so the stores need no checks.
                ref int at = ref MemoryMarshal.GetArrayDataReference(near);
                for (int k = from; k < to; k += 4)
                {
                    // The arrays run four past the last member, so the last group reads what it then masks off.
                    var dx = Vector128.LoadUnsafe(ref x0, (nuint)k) - px;
                    var dy = Vector128.LoadUnsafe(ref y0, (nuint)k) - py;
                    var rs = Vector128.LoadUnsafe(ref r0, (nuint)k) + pr;
                    uint hits = Vector128.LessThan(dx * dx + dy * dy, rs * rs * loose).ExtractMostSignificantBits()
                        & ((1u << Math.Min(to - k, 4)) - 1);
                    Unsafe.Add(ref at, m) = k; m += (int)(hits & 1);
                    Unsafe.Add(ref at, m) = k + 1; m += (int)((hits >> 1) & 1);
                    Unsafe.Add(ref at, m) = k + 2; m += (int)((hits >> 2) & 1);
                    Unsafe.Add(ref at, m) = k + 3; m += (int)(hits >> 3);
                }
            }
        }
        _nearStart[n] = m;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    void SumPushes(int n)
    {
        // Then each pair's push, each member's own held apart while it meets its near members; theirs are summed in
        // cell order, then all are handed back by member.
        var sx = _sx; var sy = _sy; var sr = _sr; var si = _sInv; var sp = _sPush; var near = _near;
        int pairs = 0;
        for (int i = 0; i < n; i++)
        {
            int r = _rank[i];
            float px = sx[r], py = sy[r], pr = sr[r], pi = si[r];
            var own = sp[r];
            for (int q = _nearStart[i], end = _nearStart[i + 1]; q < end; q++)
            {
                int k = near[q];
                float pk = si[k], w = pi + pk;
                if (w <= 0) continue;
                float rs = sr[k] + pr;
                var d = new Vector2(sx[k] - px, sy[k] - py);
                float d2 = d.LengthSquared();
                if (d2 >= rs * rs) continue;
                float len = MathF.Sqrt(d2);
                // Bodies born on one point part along a direction fixed by their order.
                var normal = len > 1e-6f ? d / len : Apart(i, _order[k]);
                float depth = rs - len - Slop;
                if (depth <= 0) continue;
                pairs++;
                float push = Strength * depth / w;
                own -= normal * (push * pi);
                sp[k] += normal * (push * pk);
            }
            sp[r] = own;
        }
        Pairs += pairs;
        for (int k = 0; k < n; k++) _push[_order[k]] = sp[k];
    }

    static Vector2 Apart(int i, int j) => new(MathF.Cos(i * 2.39996f + j), MathF.Sin(i * 2.39996f + j));

    /// <summary>The first test's allowance over the exact one, far above what rounding can make them differ by.</summary>
    const float Loose = 1.0001f;

    int CellAt(int cx, int cy)
    {
        int slot = Slot(cx, cy);
        return _slotStamp[slot] == _stamp ? _slotCell[slot] : -1;
    }

    /// <summary>A grid table for this step with room for n occupied cells at most half full.</summary>
    void NewGrid(int n)
    {
        int size = 16;
        while (size < n * 2) size <<= 1;
        if (_slotKey.Length < size)
        {
            _slotKey = new long[size]; _slotCell = new int[size]; _slotStamp = new int[size];
            _stamp = 0;
        }
        _mask = _slotKey.Length - 1;
        if (++_stamp == int.MaxValue) { Array.Clear(_slotStamp); _stamp = 1; }
    }

    /// <summary>The cell's slot: where it is, or the empty slot where it would go.</summary>
    int Slot(int cx, int cy)
    {
        long key = Key(cx, cy);
        int slot = (int)((uint)(cx * 73856093 ^ cy * 19349663) & (uint)_mask);
        while (_slotStamp[slot] == _stamp && _slotKey[slot] != key) slot = (slot + 1) & _mask;
        return slot;
    }

    /// <summary>Takes back what the step left of each push (never more, so a stopped push leaves no rebound).</summary>
    public void After()
    {
        for (int i = 0; i < _count; i++)
        {
            var v = _push[i];
            if (v == Vector2.Zero) continue;
            var nb = _bodies[i];
            if (nb == null) continue;
            float speed = v.Length();
            var u = v / speed;
            var vel = nb.LinearVelocity.ToN();
            float along = Vector2.Dot(vel, u);
            if (along > 0) nb.LinearVelocity = (vel - u * MathF.Min(along, speed)).ToA();
        }
        // Let go of the bodies, so none outlives its step here.
        Array.Clear(_bodies, 0, _count);
        _count = 0;
    }

    static long Key(int x, int y) => ((long)x << 32) ^ (uint)y;
}
