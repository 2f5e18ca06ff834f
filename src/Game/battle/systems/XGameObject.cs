using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>
/// The engine object that shows a battle entity: a wrapper scene object "wrap" kept for the body's
/// whole pooled life, the model loaded under it by path, its animator and, for colliding entities,
/// a rigid body and a circle collider on the wrapper. Operations that need the model wait in the
/// command queue until <see cref="IsLoaded"/>. A body reused for another entity gets a new
/// <see cref="objID"/>, which drops the commands made for its previous use.
/// </summary>
public class XGameObject
{
    public static int globalObjID;

    internal static void ResetIds() => globalObjID = 0;

    /// <summary>1 once the model has loaded.</summary>
    public int m_LoadStatus;
    /// <summary>Id given at creation; -1 in a fresh object.</summary>
    public int objID = -1;
    /// <summary>Path of the model as given by the creator.</summary>
    public string m_Location = "";
    /// <summary>The sprite name of the entity: the sprite-frame model's animation set.</summary>
    public string Tag = "";
    public Xform transform;
    public SceneObject root;
    public SceneObject? assetObj;
    public long m_UID;
    public XEngineCommand? afterLoadCommand;
    public X2DAnimatorBase? m_Ator;
    public Circle2D? collider2D;
    public Body2D? rigidbody2D;
    public XContent? content;

    public XGameObject()
    {
        root = SceneObject.Create("wrap");
        transform = root.Xform;
    }

    public bool IsLoaded => m_LoadStatus == 1;

    public string Location => m_Location;

    public bool IsNotEmptyObject => !string.IsNullOrEmpty(m_Location);

    public X2DAnimatorBase? Ator => m_Ator;

    public long UID
    {
        get => m_UID;
        set => m_UID = value;
    }

    // ---- creation ----

    /// <summary>Advances the body id: 1, 2, ..., 1,000,000, then 0 again.</summary>
    public static int GetGlobalObjID()
    {
        int next = globalObjID + 1;
        if (next > 1000000) next = 0;
        globalObjID = next;
        return next;
    }

    public static XGameObject CreateXGameObject(string location, XResourceType xResourceType, string tag)
    {
        var o = XCommonObjectPool<XGameObject>.Get();
        if (!o.root.IsAlive)
        {
            // The wrapper went with a scene that was unloaded: start this body afresh.
            o.root = SceneObject.Create("wrap");
            o.transform = o.root.Xform;
            o.rigidbody2D = null;
            o.collider2D = null;
        }
        o.objID = GetGlobalObjID();
        o.m_Location = location ?? "";
        o.Tag = tag ?? "";
        o.Load(o.m_Location, xResourceType);
        return o;
    }

    public static XGameObject CreateXGameObject(string location, XResourceType xResourceType, Vector3 position, Quaternion rotation, string tag)
    {
        var o = CreateXGameObject(location, xResourceType, tag);
        o.transform.Position = position;
        o.transform.Rotation = rotation;
        return o;
    }

    public static void DestroyXGameObject(XGameObject? o)
    {
        if (o == null) return;
        o.Reset();
        XCommonObjectPool<XGameObject>.Release(o);
    }

    // ---- model ----

    public void Load(string location, XResourceType xResourceType)
    {
        if (string.IsNullOrEmpty(location)) return;
        XResourceLoaderMgr.Spawn(location, xResourceType, OnLoadFinish);
    }

    public void OnLoadFinish(SceneObject model, string key)
    {
        m_LoadStatus = 1;
        assetObj = model;
        var held = afterLoadCommand;
        if (held != null)
        {
            afterLoadCommand = null;
            if (held.IsValid()) held.Execute();
            CommandSystem?.ReturnCommand(held);
        }
        model.Xform.SetParent(transform, keepWorld: false);
        model.Xform.LocalPosition = Vector3.Zero;
        model.Xform.LocalRotation = Quaternion.Identity;
        model.Xform.LocalScale = Vector3.One;
        model.SetActive(true);
        m_Ator ??= X2DAnimatorBase.Build(model, this);
    }

    public X2DAnimatorBase? InitAnim()
    {
        if (m_Ator == null && assetObj != null) m_Ator = X2DAnimatorBase.Build(assetObj, this);
        return m_Ator;
    }

    XEngineCommandSystem? CommandSystem => (content ?? Facade.XContent)?.XEngineCommandSystem;

    /// <summary>Runs the callback now when the model is there, else once it is (queued, or held as the single after-load command).</summary>
    public void CallCommand(XCommandCallback? cb, object? obj, int commandID, bool executeAfterLoad)
    {
        if (cb == null) return;
        if (m_LoadStatus == 1)
        {
            cb(this, obj, commandID);
            return;
        }
        var system = CommandSystem;
        if (system == null) return;
        var command = system.CreateCommand(XCallCommand.handler, this, commandID);
        var data = system.GetObjAsyncData();
        data.XCommandCb = cb;
        data.data = obj;
        command.data = data;
        command.debugHandler = XCallCommand.debugHandler;
        if (!executeAfterLoad)
        {
            system.AppendCommand(command);
            return;
        }
        if (afterLoadCommand != null) system.ReturnCommand(afterLoadCommand);
        afterLoadCommand = command;
    }

    // ---- placement ----

    public Vector3 Position
    {
        get => transform.Position;
        set => transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => transform.Rotation;
        set => transform.Rotation = value;
    }

    public Vector3 LocalEulerAngles
    {
        get => transform.LocalEuler;
        set => transform.LocalEuler = value;
    }

    /// <summary>The facing of a 2D body: its up axis.</summary>
    public Vector3 Forward
    {
        get => transform.Up;
        set => transform.Up = value;
    }

    public Vector3 Up
    {
        get => transform.Up;
        set => Forward = value;
    }

    public Vector3 Right
    {
        get => transform.Right;
        set => transform.Right = value;
    }

    public Vector3 LocalScale
    {
        get => transform.LocalScale;
        set => transform.LocalScale = value;
    }

    public string Name
    {
        get => root.Name;
        set => root.Name = value;
    }

    public int Layer
    {
        get => root.Layer;
        set => root.Layer = value;
    }

    public void SetLayer(int layer) => root.Layer = layer;

    public void SetActive(bool enabled) => root.SetActive(enabled);

    public Xform Transform => transform;

    public SceneObject Root => root;

    /// <summary>The child by name or slash path; the wrapper itself for an empty name.</summary>
    public Xform? Find(string name) => string.IsNullOrEmpty(name) ? transform : transform.FindChild(name);

    /// <summary>The wrapper takes the entity's scale in x and y.</summary>
    public void Attach(XEntity entity)
    {
        float s = entity.Attributes?.Scale ?? 1;
        transform.LocalScale = new Vector3(s, s, 1);
    }

    public void SetFlip(bool isFlip) => m_Ator?.SetFlip(isFlip);

    /// <summary>Movement is done by the entity's physics; nothing happens here.</summary>
    public void Move(Vector3 motion) { }

    // ---- physics ----

    /// <summary>
    /// Gives the wrapper a rigid body and a circle collider for the entity, then sets the body kind and
    /// switches both on. Mass, radius and offset are applied on every call, so a reused body takes
    /// the new entity's values.
    /// </summary>
    public void CreateCollision(XEntity entity, BodyKind bodyType, float mass)
    {
        var attr = entity.Attributes;
        if (rigidbody2D == null || !rigidbody2D.IsAlive)
        {
            rigidbody2D = root.GetOrAdd<Body2D>();
            rigidbody2D.GravityScale = 0;
            rigidbody2D.FixedRotation = true;
            rigidbody2D.LinearDrag = 1;
            rigidbody2D.AngularDrag = 0;
            rigidbody2D.Interpolate = true;
        }
        rigidbody2D.Mass = mass;
        if (collider2D == null || !collider2D.IsAlive) collider2D = root.GetOrAdd<Circle2D>();
        collider2D.Radius = entity is XPlayer ? 0.1f : attr?.Wdith ?? 0.5f;
        collider2D.Offset = new Vector2(attr?.OffsetX ?? 0, attr?.OffsetY ?? 0);
        rigidbody2D.Kind = bodyType;
        rigidbody2D.Velocity = Vector2.Zero;
        rigidbody2D.Simulated = true;
        collider2D.Enabled = true;
    }

    public void SetCollisionStatus(bool status)
    {
        if (rigidbody2D != null) rigidbody2D.Simulated = status;
    }

    public void UninstallCollision()
    {
        if (rigidbody2D != null) rigidbody2D.Simulated = false;
    }

    // ---- reset ----

    /// <summary>Empties the body for reuse: no model, animator or command; parked at the hide position.</summary>
    public void Reset()
    {
        m_LoadStatus = 0;
        if (afterLoadCommand != null)
        {
            CommandSystem?.ReturnCommand(afterLoadCommand);
            afterLoadCommand = null;
        }
        if (assetObj != null)
        {
            if (assetObj.IsAlive) XResourceLoaderMgr.Release(assetObj, true, false);
            assetObj = null;
        }
        m_Ator?.Release();
        m_Ator = null;
        objID = -1;
        m_UID = 0;
        content = null;
        if (!root.IsAlive) return;
        if (rigidbody2D != null && rigidbody2D.IsAlive)
        {
            rigidbody2D.Simulated = false;
            rigidbody2D.Velocity = Vector2.Zero;
        }
        for (int i = transform.ChildCount - 1; i >= 0; i--)
        {
            var child = transform.Child(i).Obj;
            if (child.Xform.Parent == transform) XResourceLoaderMgr.Release(child, true, false);
        }
        transform.Rotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
        transform.Position = XPoolManager.HIDE_POS;
        root.SetActive(true);
    }
}
