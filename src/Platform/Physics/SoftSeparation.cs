using System.Numerics;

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

    readonly List<Body2D> _members = new();
    Vector2[] _pos = [], _push = [];
    float[] _radius = [], _inv = [];
    int[] _next = [], _cx = [], _cy = [];
    // The grid's occupied cells: an open-addressed table of cell -> first member (chained through _next),
    // a slot counting as empty unless its stamp is this step's, so nothing is cleared between steps.
    long[] _slotKey = [];
    int[] _slotHead = [], _slotStamp = [];
    int _stamp, _mask;
    float _maxR;

    /// <summary>Overlapping pairs found in the last step.</summary>
    public int Pairs { get; private set; }

    public void Clear() { _members.Clear(); Pairs = 0; }

    /// <summary>Starts a step's gathering, with room for every body.</summary>
    public void Begin(int bodies)
    {
        _members.Clear();
        Pairs = 0;
        _maxR = 0;
        if (_pos.Length < bodies)
        {
            int cap = Math.Max(bodies, _pos.Length * 2);
            _pos = new Vector2[cap]; _push = new Vector2[cap]; _radius = new float[cap]; _inv = new float[cap];
            _next = new int[cap]; _cx = new int[cap]; _cy = new int[cap];
        }
    }

    /// <summary>Takes a simulated body (on the layer given) in when its layer keeps apart softly.</summary>
    public void Consider(Body2D b, int layer)
    {
        if (!Layers.SoftSeparates(layer) || !Layers.Collide(layer, layer)) return;
        if (!b.SeparationCircle(out var centre, out float r)) return;
        int k = _members.Count;
        _members.Add(b);
        _pos[k] = centre;
        _radius[k] = r;
        _inv[k] = b.Kind == BodyKind.Dynamic ? 1f / MathF.Max(1e-4f, b.Native!.Mass) : 0f;
        _push[k] = Vector2.Zero;
        _maxR = MathF.Max(_maxR, r);
    }

    /// <summary>Finds the gathered members' overlapping pairs and gives each its push for a step of dt.</summary>
    public void Before(float dt)
    {
        float maxR = _maxR;
        int n = _members.Count;
        if (n < 2) { _members.Clear(); return; }
        float invCell = 1f / (2 * maxR);
        NewGrid(n);
        for (int i = 0; i < n; i++)
        {
            int cx = (int)MathF.Floor(_pos[i].X * invCell), cy = (int)MathF.Floor(_pos[i].Y * invCell);
            _cx[i] = cx; _cy[i] = cy;
            int slot = Slot(cx, cy);
            if (_slotStamp[slot] == _stamp) _next[i] = _slotHead[slot];
            else { _slotStamp[slot] = _stamp; _slotKey[slot] = Key(cx, cy); _next[i] = -1; }
            _slotHead[slot] = i;
        }
        // Each pair once: the rest of the body's own cell chain, then four of the eight neighbours
        // (the other four see this body from their side).
        for (int i = 0; i < n; i++)
        {
            int cx = _cx[i], cy = _cy[i];
            for (int j = _next[i]; j >= 0; j = _next[j]) Resolve(i, j);
            Neighbours(i, cx + 1, cy);
            Neighbours(i, cx + 1, cy + 1);
            Neighbours(i, cx, cy + 1);
            Neighbours(i, cx - 1, cy + 1);
        }
        for (int i = 0; i < n; i++)
        {
            if (_push[i] == Vector2.Zero) continue;
            var nb = _members[i].Native!;
            nb.LinearVelocity += (_push[i] / dt).ToA();
            nb.Awake = true;
            _push[i] /= dt;
        }
    }

    void Neighbours(int i, int cx, int cy)
    {
        int slot = Slot(cx, cy);
        if (_slotStamp[slot] != _stamp) return;
        for (int j = _slotHead[slot]; j >= 0; j = _next[j]) Resolve(i, j);
    }

    /// <summary>A grid table for this step with room for n occupied cells at most half full.</summary>
    void NewGrid(int n)
    {
        int size = 16;
        while (size < n * 2) size <<= 1;
        if (_slotKey.Length < size)
        {
            _slotKey = new long[size]; _slotHead = new int[size]; _slotStamp = new int[size];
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

    void Resolve(int i, int j)
    {
        float w = _inv[i] + _inv[j];
        if (w <= 0) return;
        var d = _pos[j] - _pos[i];
        float rs = _radius[i] + _radius[j], d2 = d.LengthSquared();
        if (d2 >= rs * rs) return;
        float len = MathF.Sqrt(d2);
        // Bodies born on one point part along a direction fixed by their order.
        var normal = len > 1e-6f ? d / len : new Vector2(MathF.Cos(i * 2.39996f + j), MathF.Sin(i * 2.39996f + j));
        float depth = rs - len - Slop;
        if (depth <= 0) return;
        Pairs++;
        float c = Strength * depth / w;
        _push[i] -= normal * (c * _inv[i]);
        _push[j] += normal * (c * _inv[j]);
    }

    /// <summary>Takes back what the step left of each push (never more, so a stopped push leaves no rebound).</summary>
    public void After()
    {
        for (int i = 0; i < _members.Count; i++)
        {
            var v = _push[i];
            if (v == Vector2.Zero) continue;
            var nb = _members[i].Native;
            if (nb == null) continue;
            float speed = v.Length();
            var u = v / speed;
            var vel = nb.LinearVelocity.ToN();
            float along = Vector2.Dot(vel, u);
            if (along > 0) nb.LinearVelocity = (vel - u * MathF.Min(along, speed)).ToA();
        }
        _members.Clear();
    }

    static long Key(int x, int y) => ((long)x << 32) ^ (uint)y;
}
