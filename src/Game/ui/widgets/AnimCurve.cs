namespace XFramework;

/// <summary>One key of a curve: time, value and the slopes on each side.</summary>
public struct CurveKey
{
    public float time, value, inTangent, outTangent;
    public CurveKey(float time, float value, float inTangent = 0, float outTangent = 0)
    {
        this.time = time; this.value = value; this.inTangent = inTangent; this.outTangent = outTangent;
    }
}

/// <summary>A curve of cubic Hermite segments between keys sorted by time; flat before the first and after the last key.</summary>
public sealed class AnimCurve
{
    readonly List<CurveKey> _keys = new();

    public AnimCurve(params CurveKey[] keys) { _keys.AddRange(keys); Sort(); }

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimCurve Linear(float t0, float v0, float t1, float v1)
    {
        float slope = t1 != t0 ? (v1 - v0) / (t1 - t0) : 0;
        return new AnimCurve(new CurveKey(t0, v0, slope, slope), new CurveKey(t1, v1, slope, slope));
    }

    public int Length => _keys.Count;
    public CurveKey this[int i] => _keys[i];

    /// <summary>Replaces key i and returns its new index (keys stay sorted by time).</summary>
    public int MoveKey(int i, CurveKey key)
    {
        _keys.RemoveAt(i);
        int at = 0;
        while (at < _keys.Count && _keys[at].time <= key.time) at++;
        _keys.Insert(at, key);
        return at;
    }

    void Sort() => _keys.Sort((a, b) => a.time.CompareTo(b.time));

    public float Evaluate(float t)
    {
        if (_keys.Count == 0) return 0;
        if (t <= _keys[0].time) return _keys[0].value;
        if (t >= _keys[^1].time) return _keys[^1].value;
        int i = 1;
        while (_keys[i].time < t) i++;
        var a = _keys[i - 1];
        var b = _keys[i];
        float dt = b.time - a.time;
        if (dt <= 0) return b.value;
        float s = (t - a.time) / dt, s2 = s * s, s3 = s2 * s;
        float h00 = 2 * s3 - 3 * s2 + 1, h10 = s3 - 2 * s2 + s, h01 = -2 * s3 + 3 * s2, h11 = s3 - s2;
        return h00 * a.value + h10 * dt * a.outTangent + h01 * b.value + h11 * dt * b.inTangent;
    }
}
