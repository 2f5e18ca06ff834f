using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Platform;

public enum BodyKind { Static, Kinematic, Dynamic }

/// <summary>
/// A rigid body on an object. Shapes on the object (or its children) attach to it. Writing the
/// transform moves the body; a body that is not simulated follows its transform and starts from it
/// when simulation resumes. The transform shows the (optionally interpolated) simulated pose.
/// </summary>
public sealed class Body2D : Comp
{
    internal Body? Native;
    internal readonly List<Shape2D> Shapes = new();
    BodyKind _kind = BodyKind.Dynamic;
    bool _simulated = true;
    float _mass = 1f;
    float _linearDrag, _angularDrag = 0.05f, _gravityScale = 1f;
    bool _fixedRotation;
    Vector2 _velocity;
    float _angularVelocity;
    Material2D? _material;
    internal int SyncedVersion = -1;
    // The body its object's transform tells of each write (one body an object): while that transform is a root, a
    // write since the last sync is the flag alone, and the steps need not go to the transform to compare versions.
    internal bool Told, OnRoot, WrittenSinceSync = true;

    /// <summary>The transform was written (or an ancestor changed) since the body last took its pose.</summary>
    internal bool MovedSinceSync => Told && OnRoot ? WrittenSinceSync : Xform.Version != SyncedVersion;

    /// <summary>The body and its transform agree as of the transform's version.</summary>
    internal void Synced(int version)
    {
        SyncedVersion = version;
        WrittenSinceSync = false;
    }
    internal Vector2 PrevPos, CurPos;
    internal float PrevAngle, CurAngle;
    internal int LayerCache = -1;
    /// <summary>The engine body's switch as this body last set it (the steps read it for every body without going to the engine's).</summary>
    internal bool NativeEnabled;
    /// <summary>The object's layer, kept by the object as it changes (the steps read it for every body).</summary>
    internal int ObjLayer;

    public BodyKind Kind
    {
        get => _kind;
        set
        {
            _kind = value;
            if (Native != null) { Native.BodyType = ToAether(value); ApplyMass(); }
            foreach (var s in Shapes) Physics2D.Recount(s);
        }
    }

    /// <summary>Off: the body takes no part in the simulation and follows its transform.</summary>
    public bool Simulated
    {
        get => _simulated;
        set
        {
            if (_simulated == value) return;
            _simulated = value;
            if (Native == null) return;
            if (value) Physics2D.TeleportToXform(this);
            SetNativeEnabled(value && ActiveAndEnabled);
        }
    }

    public float Mass
    {
        get => _mass;
        set { _mass = MathF.Max(1e-4f, value); ApplyMass(); }
    }

    /// <summary>Linear damping: each step scales the velocity by 1 / (1 + dt * drag).</summary>
    public float LinearDrag { get => _linearDrag; set => _linearDrag = MathF.Max(0, value); }
    /// <summary>Angular damping, same rule as the linear drag.</summary>
    public float AngularDrag { get => _angularDrag; set => _angularDrag = MathF.Max(0, value); }

    /// <summary>Applies the drags for a step of dt (the engine's own damping is left at 0).</summary>
    internal void ApplyDrag(float dt)
    {
        var n = Native;
        if (n == null || _kind != BodyKind.Dynamic) return;
        if (_linearDrag > 0) n.LinearVelocity *= 1f / (1f + dt * _linearDrag);
        // A body that does not turn (as every fixed-rotation one) keeps its zero without a write.
        if (_angularDrag > 0 && n.AngularVelocity != 0) n.AngularVelocity *= 1f / (1f + dt * _angularDrag);
    }

    /// <summary>Scale of the world gravity on this body (the world has none by default).</summary>
    public float GravityScale { get => _gravityScale; set { _gravityScale = value; if (Native != null) Native.IgnoreGravity = value == 0; } }
    public bool FixedRotation { get => _fixedRotation; set { _fixedRotation = value; if (Native != null) { Native.FixedRotation = value; ApplyMass(); } } }

    /// <summary>Shows the pose between the last two steps instead of the last step's pose.</summary>
    public bool Interpolate { get; set; }

    public Material2D? Material
    {
        get => _material;
        set { _material = value; foreach (var s in Shapes) s.ApplyMaterial(); }
    }

    public Vector2 Velocity
    {
        get => Native?.LinearVelocity.ToN() ?? _velocity;
        set { _velocity = value; if (Native != null) { Native.LinearVelocity = value.ToA(); if (value != Vector2.Zero) Native.Awake = true; } }
    }

    /// <summary>Angular velocity in degrees a second.</summary>
    public float AngularVelocity
    {
        get => Native != null ? Native.AngularVelocity * MathX.Rad2Deg : _angularVelocity;
        set { _angularVelocity = value; if (Native != null) Native.AngularVelocity = value * MathX.Deg2Rad; }
    }

    /// <summary>The body's simulated position (the transform may show an interpolated one).</summary>
    public Vector2 Position
    {
        get => Native?.Position.ToN() ?? new Vector2(Xform.Position.X, Xform.Position.Y);
        set
        {
            var p = Xform.Position;
            Xform.Position = new Vector3(value, p.Z);
            if (Native != null) Physics2D.TeleportToXform(this);
        }
    }

    /// <summary>Rotation about z in degrees.</summary>
    public float Rotation
    {
        get => Native != null ? Native.Rotation * MathX.Rad2Deg : Xform.Euler.Z;
        set
        {
            Xform.Rotation = MathX.FromZ(value);
            if (Native != null) Physics2D.TeleportToXform(this);
        }
    }

    /// <summary>A force applied over the next step.</summary>
    public void AddForce(Vector2 force)
    {
        if (Native == null || _kind != BodyKind.Dynamic) return;
        Native.ApplyForce(force.ToA());
    }

    /// <summary>An instant change of momentum.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Native == null || _kind != BodyKind.Dynamic) return;
        Native.ApplyLinearImpulse(impulse.ToA());
    }

    public bool IsAwake => Native?.Awake ?? false;
    public IReadOnlyList<Shape2D> AttachedShapes => Shapes;

    protected internal override void OnActivated()
    {
        EnsureNative();
        SetNativeEnabled(_simulated);
        Physics2D.TeleportToXform(this);
        // Shapes on this object activated before the body: move them onto it.
        foreach (var s in Obj.Components)
            if (s is Shape2D sh && sh.ActiveAndEnabled && sh.Body != this) sh.Rebuild();
    }

    protected internal override void OnDeactivated()
    {
        if (Native != null) SetNativeEnabled(false);
    }

    void SetNativeEnabled(bool on)
    {
        Native!.Enabled = on;
        NativeEnabled = on;
    }

    protected internal override void OnDestroyed()
    {
        if (Told) { Xform.Body = null; Told = false; }
        var shapes = Shapes.ToArray();
        Shapes.Clear();
        if (Native != null) Physics2D.RemoveBody(this);
        Native = null;
        NativeEnabled = false;
        // The rest let go of the body and its fixtures, which left the world with it.
        foreach (var s in shapes)
        {
            if (s.IsAlive && s.ActiveAndEnabled) s.Rebuild();
            else s.DestroyFixtures();
        }
    }

    internal Body EnsureNative()
    {
        if (Native != null) return Native;
        Physics2D.EnsureWorld();
        var p = Xform.Position;
        var b = Physics2D.World.CreateBody(new Vector2(p.X, p.Y).ToA(), Xform.Euler.Z * MathX.Deg2Rad, ToAether(_kind));
        b.Tag = this;
        b.IgnoreGravity = _gravityScale == 0;
        b.FixedRotation = _fixedRotation;
        b.LinearVelocity = _velocity.ToA();
        b.AngularVelocity = _angularVelocity * MathX.Deg2Rad;
        b.Enabled = false;
        NativeEnabled = false;
        Native = b;
        if (Xform.Body == null)
        {
            Xform.Body = this;
            Told = true;
            OnRoot = Xform.Parent == null;
        }
        ObjLayer = Obj.Layer;
        CurPos = PrevPos = new Vector2(p.X, p.Y);
        CurAngle = PrevAngle = Xform.Euler.Z;
        Physics2D.AddBody(this);
        ApplyMass();
        return b;
    }

    /// <summary>
    /// The world circle a soft layer keeps apart: the first solid circle, or a circle round the
    /// first solid shape's bounds. False without a solid shape.
    /// </summary>
    internal bool SeparationCircle(out Vector2 centre, out float radius)
    {
        centre = default; radius = 0;
        var n = Native;
        if (n == null) return false;
        var f = SeparationFixture(n);
        if (f == null) return false;
        n.GetTransform(out var xf);
        if (_separationRadius > 0)
        {
            centre = nkast.Aether.Physics2D.Common.Transform.Multiply(_separationCentre, ref xf).ToN();
            radius = _separationRadius;
        }
        else
        {
            f.Shape.ComputeAABB(out var box, ref xf, 0);
            centre = box.Center.ToN();
            var e = box.Extents;
            radius = MathF.Max(e.X, e.Y);
        }
        return radius > 0;
    }

    /// <summary>Bumped by the shapes whenever they make or remove this body's fixtures or turn them into triggers.</summary>
    internal int FixturesVersion;
    Fixture? _separationFixture;
    Body? _separationOf;
    int _separationVersion = -1;
    // A circle fixture's centre in the body and radius, as its shape holds them (fixtures never change their shape:
    // a change of the collider makes new ones); a radius of 0 for any other shape.
    nkast.Aether.Physics2D.Common.Vector2 _separationCentre;
    float _separationRadius;

    /// <summary>The first solid fixture, looked up again only after the fixtures changed (every step asks).</summary>
    Fixture? SeparationFixture(Body n)
    {
        if (_separationOf == n && _separationVersion == FixturesVersion) return _separationFixture;
        _separationFixture = null;
        _separationRadius = 0;
        foreach (var f in n.FixtureList)
            if (!f.IsSensor) { _separationFixture = f; break; }
        if (_separationFixture?.Shape is CircleShape c)
        {
            _separationCentre = c.Position;
            _separationRadius = c.Radius;
        }
        _separationOf = n;
        _separationVersion = FixturesVersion;
        return _separationFixture;
    }

    internal void ApplyMass()
    {
        if (Native == null || _kind != BodyKind.Dynamic) return;
        if (Native.FixtureList.Count == 0) return;
        float area = Native.Mass > 0 ? Native.Mass : 1f;
        // Keep the shape's mass distribution, rescaled to the mass asked for.
        float inertia = Native.Inertia * (_mass / area);
        Native.Mass = _mass;
        if (!_fixedRotation && inertia > 0) Native.Inertia = inertia;
    }

    static BodyType ToAether(BodyKind k) => k switch
    {
        BodyKind.Static => BodyType.Static,
        BodyKind.Kinematic => BodyType.Kinematic,
        _ => BodyType.Dynamic,
    };
}
