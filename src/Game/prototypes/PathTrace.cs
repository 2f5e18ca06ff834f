using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>Draws the latest stretch of its object's path as debug lines, so a prototype's motion reads on a still frame.</summary>
public sealed class PathTrace : Comp, ILateFrame
{
    public int Length = 90;
    public Color Color = new(1, 1, 1, 0.5f);
    readonly Queue<Vector3> _points = new();

    public void LateFrame()
    {
        var p = Xform.Position;
        if (_points.Count == 0 || Vector3.DistanceSquared(_points.Last(), p) > 1e-6f) _points.Enqueue(p);
        while (_points.Count > Length) _points.Dequeue();
        if (!DebugDraw.Enabled) return;
        Vector3? last = null;
        foreach (var q in _points)
        {
            if (last is { } l) DebugDraw.Line(l, q, Color);
            last = q;
        }
    }

    /// <summary>Forgets the path drawn so far (after a jump back to a start).</summary>
    public void Clear() => _points.Clear();
}
