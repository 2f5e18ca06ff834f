using System.Numerics;

namespace Platform;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, and the ordered
/// list of its children. World values are derived and cached.
/// </summary>
public class Xform : Comp
{
    Xform? _parent;
    readonly List<Xform> _children = new();
    // The children's count kept beside the list: a pose change reaches a leaf without touching its list.
    int _childCount;
    Vector3 _localPos;
    Quaternion _localRot = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Matrix4x4 _world = Matrix4x4.Identity;
    // The version is the sum of the changes of this transform and its ancestors (each change adds one up there, a new
    // parent never lowers it). A change marks the world matrix dirty here and below, down to the transforms already
    // dirty (under a dirty one all are dirty), so a second write before any read stops at once; a clean transform
    // keeps the sum it was made at, which is its version.
    long _changes;
    long _worldAt;
    bool _worldDirty = true;
    // Of this transform and its descendants, how many hear pose changes (the subclasses' OnPoseChanged, told at once)
    // and how many hold sprite views (whose culling is told of a move by the transform that moved).
    readonly bool _hears;
    int _hearers, _viewHolders;
    SpriteView? _views;
    /// <summary>On the culling's list of moved transforms since its last pass.</summary>
    internal bool PoseQueued;
    /// <summary>Moved since the culling last took the list of moved trees (it tells the views under it then).</summary>
    internal bool TreeMoved;
    /// <summary>The body on this object told of each write and of whether this transform is a root.</summary>
    internal Body2D? Body;

    public Xform()
    {
        // A plain transform has nothing to hear; a subclass may.
        _hears = GetType() != typeof(Xform);
        _hearers = _hears ? 1 : 0;
    }

    /// <summary>The sprite views on this object (chained through the view): tested again when the pose changes.</summary>
    internal SpriteView? Views
    {
        get => _views;
        set
        {
            int d = (value != null ? 1 : 0) - (_views != null ? 1 : 0);
            _views = value;
            if (d != 0) for (var p = this; p != null; p = p._parent) p._viewHolders += d;
        }
    }

    public Xform? Parent => _parent;
    public int ChildCount => _childCount;
    public Xform Child(int index) => _children[index];
    public IReadOnlyList<Xform> Children => _children;
    /// <summary>Bumped on every change of this transform or an ancestor.</summary>
    public int Version => (int)(_parent == null ? _changes : _worldDirty ? ChainChanges() : _worldAt);

    long ChainChanges()
    {
        long v = _changes;
        for (var p = _parent; p != null; p = p._parent) v += p._changes;
        return v;
    }

    // ---- hierarchy ----

    /// <summary>Re-parents; keepWorld keeps the world pose, otherwise the local values stay.</summary>
    public void SetParent(Xform? parent, bool keepWorld)
    {
        if (parent == _parent) return;
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"Cannot parent '{Name}' under its own descendant");
        Vector3 wp = default; Quaternion wr = default; Vector3 ws = default;
        if (keepWorld) { wp = Position; wr = Rotation; ws = LossyScale; }
        bool wasActive = Obj.ActiveInTree;
        if (_parent != null) _parent.RemoveChildInternal(this);
        else Scenes.ReleaseRoot(Obj);
        if (parent != null) parent.AddChildInternal(this, parent.ChildCount);
        else Scenes.AdoptRoot(Obj);
        if (keepWorld)
        {
            Position = wp;
            Rotation = wr;
            var ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(ws.X, ps.X), Div(ws.Y, ps.Y), Div(ws.Z, ps.Z));
        }
        MarkDirty();
        bool nowActive = Obj.ActiveInTree;
        if (nowActive && !wasActive) Obj.RunActivation();
        else if (!nowActive && wasActive) RefreshTree(Obj);
        OnHierarchyChanged();
    }

    static float Div(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    /// <summary>Adds (or takes away) the child subtree's hearers and view holders to this transform and its ancestors.</summary>
    void Count(Xform child, int sign)
    {
        int h = child._hearers * sign, v = child._viewHolders * sign;
        if (h == 0 && v == 0) return;
        for (var p = this; p != null; p = p._parent) { p._hearers += h; p._viewHolders += v; }
    }

    static void RefreshTree(SceneObject o)
    {
        foreach (var c in o.Components.ToArray()) o.RefreshComponent(c);
        var x = o.Xform;
        for (int i = 0; i < x.ChildCount; i++) RefreshTree(x.Child(i).Obj);
    }

    internal void AddChildInternal(Xform child, int index)
    {
        // A child comes in without a parent, its old ancestors' changes kept in its own: under the new one its version
        // can only grow.
        child._parent = this;
        if (child.Body != null) child.Body.OnRoot = false;
        Count(child, +1);
        if (index < 0) index = 0;
        if (index > _children.Count) index = _children.Count;
        _children.Insert(index, child);
        _childCount = _children.Count;
        child.Obj.RefreshInTree();
        child.MarkDirty();
        OnChildrenChanged();
    }

    internal void RemoveChildInternal(Xform child)
    {
        _children.Remove(child);
        _childCount = _children.Count;
        Count(child, -1);
        // The ancestors' changes stay in the version of the subtree leaving them.
        child._changes = child.ChainChanges();
        child._parent = null;
        if (child.Body != null) child.Body.OnRoot = true;
        child.Obj.RefreshInTree();
        OnChildrenChanged();
    }

    /// <summary>Detaches from the parent, keeping the world pose.</summary>
    public void Detach() => SetParent(null, true);

    public int SiblingIndex
    {
        get
        {
            if (_parent != null) return _parent._children.IndexOf(this);
            return Obj.OwnerScene?.IndexOfRoot(Obj) ?? 0;
        }
        set
        {
            if (_parent == null) { Obj.OwnerScene?.MoveRoot(Obj, value); return; }
            var list = _parent._children;
            list.Remove(this);
            if (value < 0) value = 0;
            if (value > list.Count) value = list.Count;
            list.Insert(value, this);
            _parent.OnChildrenChanged();
        }
    }

    public void ToFirst() => SiblingIndex = 0;
    public void ToLast() => SiblingIndex = int.MaxValue;

    /// <summary>A direct child by name (inactive ones included), or a descendant by an "a/b" path.</summary>
    public Xform? FindChild(string nameOrPath)
    {
        if (string.IsNullOrEmpty(nameOrPath)) return null;
        Xform? cur = this;
        foreach (var part in nameOrPath.Split('/'))
        {
            if (cur == null) return null;
            Xform? next = null;
            for (int i = 0; i < cur._children.Count; i++)
                if (cur._children[i].Obj.Name == part && cur._children[i].Obj.IsAlive) { next = cur._children[i]; break; }
            cur = next;
        }
        return cur;
    }

    public bool IsChildOf(Xform other)
    {
        for (var p = this; p != null; p = p._parent) if (p == other) return true;
        return false;
    }

    /// <summary>Called when this transform's parent changes.</summary>
    protected virtual void OnHierarchyChanged() { }
    /// <summary>Called when a child is added, removed or moved.</summary>
    protected virtual void OnChildrenChanged() { }
    /// <summary>Called when the local pose or an ancestor's pose changes (on subclasses; a plain transform hears nothing).</summary>
    protected virtual void OnPoseChanged() { }

    // ---- local pose ----

    public Vector3 LocalPosition
    {
        get => _localPos;
        set { _localPos = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRot;
        set { _localRot = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Vector3 LocalEuler
    {
        get => MathX.ToEuler(_localRot);
        set => LocalRotation = MathX.FromEuler(value);
    }

    // ---- world pose ----

    /// <summary>Scale, then rotation, then translation; made in place (the same values the three matrices multiplied give).</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var m = Matrix4x4.CreateFromQuaternion(_localRot);
            var sc = _localScale;
            if (sc.X != 1) { m.M11 *= sc.X; m.M12 *= sc.X; m.M13 *= sc.X; }
            if (sc.Y != 1) { m.M21 *= sc.Y; m.M22 *= sc.Y; m.M23 *= sc.Y; }
            if (sc.Z != 1) { m.M31 *= sc.Z; m.M32 *= sc.Z; m.M33 *= sc.Z; }
            m.M41 = _localPos.X; m.M42 = _localPos.Y; m.M43 = _localPos.Z;
            return m;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            SyncWorld();
            return _world;
        }
    }

    /// <summary>The version, with the world matrix made ready for <see cref="SyncedWorld"/>.</summary>
    internal int SyncWorldVersion() => (int)SyncWorld();

    /// <summary>The world matrix as the last <see cref="SyncWorldVersion"/> left it.</summary>
    internal ref readonly Matrix4x4 SyncedWorld => ref _world;

    /// <summary>Makes the world matrix again if this transform or an ancestor changed since; returns the version.</summary>
    long SyncWorld()
    {
        if (!_worldDirty) return _parent == null ? _changes : _worldAt;
        if (_parent == null)
        {
            _world = LocalMatrix;
            _worldAt = _changes;
        }
        else
        {
            long v = _parent.SyncWorld() + _changes;
            _world = LocalMatrix * _parent._world;
            _worldAt = v;
        }
        _worldDirty = false;
        return _worldAt;
    }

    public Vector3 Position
    {
        get
        {
            // A root's world translation is its local position as it stands: no matrix is needed.
            if (_parent == null) return _localPos;
            var m = WorldMatrix;
            return new Vector3(m.M41, m.M42, m.M43);
        }
        set => LocalPosition = _parent == null ? value : _parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => _parent == null ? _localRot : _parent.Rotation * _localRot;
        set => LocalRotation = _parent == null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => MathX.ToEuler(Rotation);
        set => Rotation = MathX.FromEuler(value);
    }

    /// <summary>Component-wise product of the scales up the chain (rotation skew ignored).</summary>
    public Vector3 LossyScale => _parent == null ? _localScale : _parent.LossyScale * _localScale;

    public Vector3 Right
    {
        get => Vector3.Transform(Vector3.UnitX, Rotation);
        set => Rotation = MathX.FromTo(Vector3.UnitX, value);
    }

    public Vector3 Up
    {
        get => Vector3.Transform(Vector3.UnitY, Rotation);
        set => Rotation = MathX.FromTo(Vector3.UnitY, value);
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = MathX.FromTo(Vector3.UnitZ, value);
    }

    /// <summary>Rotates about the local z axis by degrees.</summary>
    public void RotateZ(float degrees) =>
        LocalRotation = _localRot * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathX.Deg2Rad);

    /// <summary>Rotates about the world z axis through a point.</summary>
    public void RotateAround(Vector3 point, float degreesZ)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degreesZ * MathX.Deg2Rad);
        Position = point + Vector3.Transform(Position - point, q);
        Rotation = q * Rotation;
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocal(Vector3 world)
    {
        if (!Matrix4x4.Invert(WorldMatrix, out var inv)) return world - Position;
        return Vector3.Transform(world, inv);
    }

    public Vector3 DirectionToWorld(Vector3 local) => Vector3.Transform(local, Rotation);

    void MarkDirty()
    {
        _changes++;
        if (!_worldDirty)
        {
            _worldDirty = true;
            DirtyBelow();
        }
        if (Body != null) Body.WrittenSinceSync = true;
        if (_viewHolders > 0 && !TreeMoved && WorldRender.ListsMoves) WorldRender.TreeMoved(this);
        if (_hearers > 0) Hear();
    }

    void DirtyBelow()
    {
        for (int i = 0; i < _childCount; i++)
        {
            var c = _children[i];
            if (!c._worldDirty)
            {
                c._worldDirty = true;
                c.DirtyBelow();
            }
        }
    }

    /// <summary>This transform or an ancestor changed: the hearers at and under it are told, in tree order.</summary>
    void Hear()
    {
        if (_hears) OnPoseChanged();
        for (int i = 0; i < _childCount; i++)
        {
            var c = _children[i];
            if (c._hearers > 0) c.Hear();
        }
    }

    /// <summary>Tells the culling of the transforms with views at and under this one that it has not been told of since its last pass.</summary>
    internal void QueueViewsBelow()
    {
        if (_views != null && !PoseQueued) WorldRender.PoseChanged(this);
        for (int i = 0; i < _childCount; i++)
        {
            var c = _children[i];
            if (c._viewHolders > 0) c.QueueViewsBelow();
        }
    }
}
