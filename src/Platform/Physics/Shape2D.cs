using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Platform;

/// <summary>
/// A collider on an object. It attaches to the nearest <see cref="Body2D"/> up the tree, or to a
/// static body of its own. A trigger reports overlaps and pushes nothing. A geometry-only shape
/// joins no simulation and answers only <see cref="Contains"/> and <see cref="Bounds"/>.
/// </summary>
public abstract class Shape2D : Comp
{
    internal readonly List<Fixture> Fixtures = new();
    internal Body? OwnBody;
    Vector2 _offset;
    bool _isTrigger;
    bool _geometryOnly;
    Material2D? _material;
    internal int SyncedVersion = -1;
    int _listenCount = -1, _listenBodyCount = -1;
    bool _listens;

    /// <summary>A component on this shape's object (or its body's) takes contact or trigger notices.</summary>
    internal bool WantsNotices
    {
        get
        {
            var o = Obj;
            var bo = Body?.Obj;
            int n = o.Components.Count, bn = bo?.Components.Count ?? -1;
            if (n == _listenCount && bn == _listenBodyCount) return _listens;
            _listenCount = n; _listenBodyCount = bn;
            _listens = Listens(o) || (bo != null && bo != o && Listens(bo));
            return _listens;
        }
    }

    static bool Listens(SceneObject o)
    {
        foreach (var c in o.Components)
            if (c is ICollisionEnter or ICollisionStay or ICollisionExit or ITriggerEnter or ITriggerStay or ITriggerExit) return true;
        return false;
    }
    internal int LayerCache = -1;
    /// <summary>What the physics' registry of static shapes counted this shape as (see <see cref="Physics2D.Recount"/>).</summary>
    internal int Registry = -1, StaticIndex = -1, MovingLayer = -1;

    /// <summary>The body this shape is attached to (null for a stand-alone static shape).</summary>
    public Body2D? Body { get; private set; }

    public Vector2 Offset { get => _offset; set { _offset = value; Rebuild(); } }
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            foreach (var f in Fixtures) f.IsSensor = value;
            if (Body != null) Body.FixturesVersion++;
        }
    }
    public bool GeometryOnly { get => _geometryOnly; set { _geometryOnly = value; Rebuild(); } }
    public Material2D? Material { get => _material; set { _material = value; ApplyMaterial(); } }

    /// <summary>True when the world point lies inside the shape.</summary>
    public bool Contains(Vector2 worldPoint) => ContainsLocal(ToShapeLocal(worldPoint));

    /// <summary>World-space axis-aligned bounds.</summary>
    public RectF Bounds
    {
        get
        {
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            foreach (var c in LocalOutline())
            {
                var w = ToWorld(c);
                x0 = MathF.Min(x0, w.X); y0 = MathF.Min(y0, w.Y); x1 = MathF.Max(x1, w.X); y1 = MathF.Max(y1, w.Y);
            }
            return x0 > x1 ? new RectF(0, 0, 0, 0) : RectF.MinMax(x0, y0, x1, y1);
        }
    }

    /// <summary>The shape's outline in its own space (scaled, offset applied): used for bounds and drawing.</summary>
    public abstract IEnumerable<Vector2> LocalOutline();
    protected abstract bool ContainsLocal(Vector2 p);
    /// <summary>Adds the engine fixtures for the shape, in body space.</summary>
    internal abstract void CreateFixtures(Body body, Vector2 offsetInBody, float angleInBody, Vector2 scale);

    internal Vector2 Scale2 { get { var s = Xform.LossyScale; return new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y)); } }

    Vector2 ToShapeLocal(Vector2 world)
    {
        var l = Xform.ToLocal(new Vector3(world, 0));
        var s = Xform.LossyScale;
        // Back into unscaled-by-parent terms: outline points are in scaled local units.
        return new Vector2(l.X * MathF.Abs(s.X), l.Y * MathF.Abs(s.Y));
    }

    Vector2 ToWorld(Vector2 scaledLocal)
    {
        var s = Xform.LossyScale;
        var l = new Vector3(Div(scaledLocal.X, MathF.Abs(s.X)), Div(scaledLocal.Y, MathF.Abs(s.Y)), 0);
        var w = Xform.ToWorld(l);
        return new Vector2(w.X, w.Y);
    }

    static float Div(float a, float b) => b < 1e-12f ? a : a / b;

    protected internal override void OnActivated() => Rebuild();
    protected internal override void OnDeactivated() => DestroyFixtures();
    protected internal override void OnDestroyed() => DestroyFixtures();

    /// <summary>Recreates the fixtures after a change of size, offset or owner.</summary>
    public void Rebuild()
    {
        DestroyFixtures();
        if (!ActiveAndEnabled || _geometryOnly) return;
        Physics2D.EnsureWorld();
        var owner = Obj.FindUp<Body2D>();
        if (owner != null && !owner.IsAlive) owner = null;
        Body body;
        Vector2 off = _offset * Scale2;
        float angle = 0;
        if (owner != null && owner.ActiveAndEnabled)
        {
            body = owner.EnsureNative();
            Body = owner;
            owner.Shapes.Add(this);
            if (owner.Obj != Obj)
            {
                var rel = owner.Xform.ToLocal(Xform.ToWorld(new Vector3(_offset, 0)));
                var os = owner.Xform.LossyScale;
                off = new Vector2(rel.X * os.X, rel.Y * os.Y);
                angle = (Xform.Euler.Z - owner.Xform.Euler.Z) * MathX.Deg2Rad;
            }
        }
        else
        {
            var p = Xform.Position;
            body = Physics2D.World.CreateBody(new Vector2(p.X, p.Y).ToA(), Xform.Euler.Z * MathX.Deg2Rad, BodyType.Static);
            body.Tag = this;
            OwnBody = body;
            SyncedVersion = Xform.Version;
            Physics2D.AddStandalone(this);
        }
        int before = body.FixtureList.Count;
        CreateFixtures(body, off, angle, Scale2);
        for (int i = before; i < body.FixtureList.Count; i++)
        {
            var f = body.FixtureList[i];
            f.Tag = this;
            f.IsSensor = _isTrigger;
            Fixtures.Add(f);
        }
        if (Body != null) Body.FixturesVersion++;
        LayerCache = -1;
        ApplyFilter();
        ApplyMaterial();
        Body?.ApplyMass();
        Physics2D.Recount(this);
    }

    internal void DestroyFixtures()
    {
        if (Body != null)
        {
            var nb = Body.Native;
            if (nb != null) foreach (var f in Fixtures) if (f.Body == nb) nb.Remove(f);
            Body.FixturesVersion++;
            Body.Shapes.Remove(this);
            Body.ApplyMass();
            Body = null;
        }
        if (OwnBody != null)
        {
            Physics2D.RemoveStandalone(this);
            OwnBody = null;
        }
        Fixtures.Clear();
        if (Registry >= 0) Physics2D.Recount(this);
    }

    internal void ApplyFilter()
    {
        int layer = Obj.Layer;
        if (layer == LayerCache) return;
        LayerCache = layer;
        var cat = (Category)(1u << (layer & 31));
        var mask = (Category)Layers.EngineMaskOf(layer);
        foreach (var f in Fixtures) { f.CollisionCategories = cat; f.CollidesWith = mask; }
    }

    internal void ApplyMaterial()
    {
        var m = _material ?? Body?.Material ?? Material2D.Default;
        foreach (var f in Fixtures) { f.Friction = m.Friction; f.Restitution = m.Bounciness; }
    }

    internal static Vector2 Rotate(Vector2 v, float angle)
    {
        float c = MathF.Cos(angle), s = MathF.Sin(angle);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    internal static Shape TransformedPolygon(IReadOnlyList<Vector2> pts, Vector2 offset, float angle, float density)
    {
        var v = new nkast.Aether.Physics2D.Common.Vertices(pts.Count);
        foreach (var p in pts) v.Add((Rotate(p, angle) + offset).ToA());
        return new PolygonShape(v, density);
    }
}
