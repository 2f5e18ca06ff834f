namespace Platform;

[Flags]
public enum CurveWeight { None = 0, In = 1, Out = 2, Both = 3 }

/// <summary>One key of a <see cref="Curve"/>: time, value, tangents (slopes) and optional Bézier weights.</summary>
public struct CurveKey
{
    public float Time, Value, InTangent, OutTangent;
    public float InWeight, OutWeight;
    public CurveWeight Weighted;

    public CurveKey(float time, float value, float inTangent = 0, float outTangent = 0)
    {
        Time = time; Value = value; InTangent = inTangent; OutTangent = outTangent;
        InWeight = OutWeight = 1f / 3f; Weighted = CurveWeight.None;
    }
}

/// <summary>
/// A curve through keys: cubic Hermite segments from the tangents, or Bézier segments where a key
/// carries weights (a weight of 1/3 gives the Hermite shape). Times before the first key and after
/// the last give the end values.
/// </summary>
public sealed class Curve
{
    readonly List<CurveKey> _keys = new();

    public Curve() { }
    public Curve(params CurveKey[] keys) { _keys.AddRange(keys); Sort(); }

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static Curve Linear(float t0, float v0, float t1, float v1)
    {
        float slope = t1 != t0 ? (v1 - v0) / (t1 - t0) : 0;
        return new Curve(new CurveKey(t0, v0, 0, slope), new CurveKey(t1, v1, slope, 0));
    }

    /// <summary>The keys, in time order (templates fill this).</summary>
    public CurveKey[] Keys
    {
        get => _keys.ToArray();
        set { _keys.Clear(); if (value != null) _keys.AddRange(value); Sort(); }
    }

    public int Length => _keys.Count;
    public CurveKey this[int i] => _keys[i];

    void Sort() => _keys.Sort((a, b) => a.Time.CompareTo(b.Time));

    public int AddKey(CurveKey k) { _keys.Add(k); Sort(); return _keys.IndexOf(k); }

    /// <summary>Replaces key i and keeps the keys in time order; returns the key's new index.</summary>
    public int MoveKey(int index, CurveKey key)
    {
        if (index < 0 || index >= _keys.Count) return -1;
        _keys.RemoveAt(index);
        int at = 0;
        while (at < _keys.Count && _keys[at].Time <= key.Time) at++;
        _keys.Insert(at, key);
        return at;
    }

    public float Evaluate(float t)
    {
        int n = _keys.Count;
        if (n == 0) return 0;
        if (n == 1 || t <= _keys[0].Time) return _keys[0].Value;
        if (t >= _keys[n - 1].Time) return _keys[n - 1].Value;
        int i = 1;
        while (_keys[i].Time < t) i++;
        return Segment(_keys[i - 1], _keys[i], t);
    }

    static float Segment(CurveKey a, CurveKey b, float t)
    {
        float dt = b.Time - a.Time;
        if (dt <= 0) return b.Value;
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent)) return a.Value;   // stepped
        bool wOut = (a.Weighted & CurveWeight.Out) != 0, wIn = (b.Weighted & CurveWeight.In) != 0;
        if (!wOut && !wIn)
        {
            float s = (t - a.Time) / dt, s2 = s * s, s3 = s2 * s;
            float m0 = a.OutTangent * dt, m1 = b.InTangent * dt;
            return (2 * s3 - 3 * s2 + 1) * a.Value + (s3 - 2 * s2 + s) * m0 + (-2 * s3 + 3 * s2) * b.Value + (s3 - s2) * m1;
        }
        float w0 = wOut ? a.OutWeight : 1f / 3f, w1 = wIn ? b.InWeight : 1f / 3f;
        float x1 = w0, y1 = a.Value + w0 * dt * a.OutTangent;
        float x2 = 1 - w1, y2 = b.Value - w1 * dt * b.InTangent;
        float x = (t - a.Time) / dt;
        // Solve the Bézier's x(u) = x by bisection (x is monotonic for weights in 0..1).
        float lo = 0, hi = 1, u = x;
        for (int it = 0; it < 40; it++)
        {
            u = (lo + hi) * 0.5f;
            float bx = Bezier(0, x1, x2, 1, u);
            if (bx < x) lo = u; else hi = u;
        }
        return Bezier(a.Value, y1, y2, b.Value, u);
    }

    static float Bezier(float p0, float p1, float p2, float p3, float u)
    {
        float v = 1 - u;
        return v * v * v * p0 + 3 * v * v * u * p1 + 3 * v * u * u * p2 + u * u * u * p3;
    }
}
