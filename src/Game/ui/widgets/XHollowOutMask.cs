/*
 * Draws a tint as four quads around a target's bounds and points the XEventPermeate on the same
 * object at that target. SetTarget binds the two, then _RefreshView measures the target in this
 * object's space and _SetTarget stores the corners from which OnPopulateMesh builds. The bounds
 * are measured once per SetTarget call, so a target that moves later needs another call.
 */
using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// A full tint with a rectangular hole around a target. It takes every pointer event over its rect;
/// its <see cref="XEventPermeate"/> hands them to the target when the target is under the pointer,
/// so only touches inside the hole reach it.
/// </summary>
public class XHollowOutMask : UiGraphic
{
    /// <summary>
    /// Compared with a squared length, so corners less than about 1e-5 units apart count as equal.
    /// </summary>
    const float ZeroSq = 9.9999994e-11f;

    public UiRect? _target;
    public Vector3 _targetMin;
    public Vector3 _targetMax;
    /// <summary>
    /// One-shot flag: SetTarget raises it and _RefreshView lowers it, so each raise allows one
    /// measurement.
    /// </summary>
    public bool _canRefresh = true;
    public Xform? _cacheTrans;
    public UiRect? testTarget;
    public XEventPermeate? eventPermeate;

    protected override void OnCreated()
    {
        _cacheTrans = Xform;
        eventPermeate = Obj.Get<XEventPermeate>();
    }

    public void SetTarget(UiRect target, Action<PointerData, PointerKind, int, XEventPermeate, bool>? callBack)
    {
        var ep = eventPermeate ??= Obj.Get<XEventPermeate>();
        // Leaves before any change, so the previous target and hole stay.
        if (ep == null)
        {
            XDebug.LogError("XHollowOutMask: no XEventPermeate on " + Obj.Path);
            return;
        }
        ep.target = target.Obj;
        ep.showTarget = target.Obj;
        ep.callBack = callBack;
        _canRefresh = true;
        _target = target;
        _RefreshView();
    }

    public void SetTarget()
    {
        if (testTarget != null) SetTarget(testTarget, null);
    }

    public void _SetTarget(Vector3 tarMin, Vector3 tarMax)
    {
        if (Same(tarMin, _targetMin) && Same(tarMax, _targetMax)) return;
        _targetMin = tarMin;
        _targetMax = tarMax;
        SetMeshDirty();
    }

    static bool Same(Vector3 a, Vector3 b) => (a - b).LengthSquared() < ZeroSq;

    /// <summary>
    /// Two zero corners stand for no hole, which gives the plain full tint.
    /// </summary>
    public bool HasHole => !(Same(_targetMin, Vector3.Zero) && Same(_targetMax, Vector3.Zero));

    void _RefreshView()
    {
        if (!_canRefresh) return;
        _canRefresh = false;
        if (_target == null)
        {
            _SetTarget(Vector3.Zero, Vector3.Zero);
            SetMeshDirty();
            return;
        }
        var b = UiRect.BoundsIn(_cacheTrans ?? Xform, _target);
        _SetTarget(b.Min, b.Max);
    }

    protected override void OnPopulateMesh(UiMesh vh)
    {
        if (!HasHole)
        {
            base.OnPopulateMesh(vh);
            return;
        }
        vh.Clear();
        var r = Rect;
        float w = r.Width, h = r.Height, px = r.Pivot.X, py = r.Pivot.Y;
        // Edges relative to the pivot, the space the hole corners use: width 100 with pivot 0.5
        // gives L = -50 and R = 50.
        float L = -px * w, R = (1 - px) * w, B = -py * h, T = (1 - py) * h;
        var c = Color.ToColor32();
        vh.AddVertex(new Vector3(L, T, 0), c);
        vh.AddVertex(new Vector3(R, T, 0), c);
        vh.AddVertex(new Vector3(R, B, 0), c);
        vh.AddVertex(new Vector3(L, B, 0), c);
        vh.AddVertex(new Vector3(_targetMin.X, _targetMax.Y, 0), c);
        vh.AddVertex(new Vector3(_targetMax.X, _targetMax.Y, 0), c);
        vh.AddVertex(new Vector3(_targetMax.X, _targetMin.Y, 0), c);
        vh.AddVertex(new Vector3(_targetMin.X, _targetMin.Y, 0), c);
        // Vertices 0-3 are the outer corners and 4-7 the hole's, both clockwise from top left. The
        // lines fill top, right, bottom and left; no triangle spans 4-5-6-7, which leaves the
        // hole.
        vh.AddTriangle(4, 0, 1); vh.AddTriangle(4, 1, 5);
        vh.AddTriangle(5, 1, 2); vh.AddTriangle(5, 2, 6);
        vh.AddTriangle(6, 2, 3); vh.AddTriangle(6, 3, 7);
        vh.AddTriangle(7, 3, 0); vh.AddTriangle(7, 0, 4);
    }
}
