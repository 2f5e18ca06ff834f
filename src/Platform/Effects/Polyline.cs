/*
 * Keeps an editable list of points with their drawing settings and is registered with
 * EffectsRender from activation until deactivation or destruction. WorldPoints builds a fresh 2D
 * list on each call, so later edits or transform moves show only in the next one.
 */
using System.Numerics;

namespace Platform;

/// <summary>A line through points (in the object's space unless told otherwise), of a width and colour, optionally closed.</summary>
public sealed class Polyline : Comp
{
    readonly List<Vector3> _points = new();

    public bool LocalSpace { get; set; } = true;

    protected internal override void OnActivated() => EffectsRender.Add(this);
    protected internal override void OnDeactivated() => EffectsRender.Remove(this);
    protected internal override void OnDestroyed() => EffectsRender.Remove(this);

    public bool Loop { get; set; }
    public FloatRamp Width { get; set; } = FloatRamp.Constant(0.05f);
    public ColorRamp Colors { get; set; } = ColorRamp.Constant(Color.White);
    public int SortOrder { get; set; }

    /// <summary>The number of points; growing adds points at the origin.</summary>
    public int Count
    {
        get => _points.Count;
        set
        {
            // A negative count becomes 0; otherwise the first loop would try to remove from an
            // already empty list and throw.
            value = Math.Max(0, value);
            while (_points.Count > value) _points.RemoveAt(_points.Count - 1);
            while (_points.Count < value) _points.Add(Vector3.Zero);
        }
    }

    public Vector3 GetPoint(int i) => _points[i];

    public void SetPoint(int i, Vector3 p)
    {
        // A bad index is logged and the write dropped, while GetPoint throws for it.
        if (i < 0 || i >= _points.Count) { Log.Warning($"Polyline on '{Name}': point {i} outside 0..{_points.Count - 1}"); return; }
        _points[i] = p;
    }

    public void SetPoints(IEnumerable<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    /// <summary>The points in world space.</summary>
    public List<Vector2> WorldPoints()
    {
        var list = new List<Vector2>(_points.Count);
        foreach (var p in _points)
        {
            // Depth goes through the transform before being dropped, since a tilted object can
            // turn z into x or y.
            var w = LocalSpace ? Xform.ToWorld(p) : p;
            list.Add(new Vector2(w.X, w.Y));
        }
        return list;
    }
}
