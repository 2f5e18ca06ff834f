using System.Globalization;
using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.Systems;
using Platform;
using XFramework;

namespace Game.Battle.World;

/// <summary>
/// A battle entity: an object that binds an attribute component to an engine object, builds its
/// standard components by kind, moves its engine object and goes through dying, death and revive.
/// </summary>
public class XEntity : XObject
{
    public bool IsFlip;
    public Quaternion rotation = Quaternion.Identity;
    /// <summary>Squared distance to the hero, refreshed every logic step by the registry.</summary>
    public float SqrDistance;
    public XEnitityType _eEntityType = XEnitityType.None;
    /// <summary>The engine object's layer when the entity was initialised.</summary>
    public int _layer;
    public Vector3 _movement;
    public XGameObject? _xobject;
    public static readonly XCommandCallback _initChildAtorCb = (o, data, id) => (data as XEntity)?.OnInitChildComplete();
    public XAttributes? _attr;

    public XMoveComponent? MoveComponent;
    public XBeHitComponent? BeHit;
    public XActionComponent? Action;
    public XRenderComponent? Renderer;
    public XEquipComponent? Equip;
    public XBillboardComponent? BillBoard;
    public XBaseAIComponent? AI;
    public XStateMachine? Machine;
    public XAbilityExecuteComponent? Ability;
    public XBuffComponent? Buffs;

    public override long ID => _attr?.EntityID ?? 0;
    public bool IsDead => _attr == null || _attr.IsDead;
    public string Name => _attr?.Name ?? "NULL";
    public virtual int PresentID => _attr?.PresentID ?? 0;
    public virtual XAttributes? Attributes => _attr;
    public bool IsPlayer => (_eEntityType & XEnitityType.Player) != 0;
    public bool IsWall => (_eEntityType & XEnitityType.WALL) != 0;
    public XStateDefine CurState => Machine?.Current ?? XStateDefine.XState_Idle;
    public X2DAnimatorBase? Ator => _xobject?.m_Ator;
    public override XGameObject? EngineObject => _xobject;
    public XGameObject? MoveObj => _xobject;
    public int DefaultLayer => _layer;

    /// <summary>Binds the attributes and the engine object and builds the components by kind.</summary>
    public virtual bool Initilize(XGameObject o, XAttributes attr)
    {
        _layer = o.Layer;
        AttachComponent(attr);
        _attr = attr;
        _xobject = o;
        o.UID = ID;
        o.Name = ID.ToString(CultureInfo.InvariantCulture);
        bool result = Initilize();
        bool hero = this is XPlayer;
        Buffs = Create(XBuffComponent.uuID) as XBuffComponent;
        Ability = Create(hero ? XPlayerAbilityExecuteComponent.uuID : XAbilityExecuteComponent.uuID) as XAbilityExecuteComponent;
        if (!hero) Renderer = Create(XRenderComponent.uuID) as XRenderComponent;
        Action = Create(XActionComponent.uuID) as XActionComponent;
        if (!hero)
        {
            if (attr.AIBehaviorID > 0) AI = Create(XAIComponent.uuID) as XBaseAIComponent;
            else if (attr.GetAttr(XAttributeDefine.WALK_SPEED) > 0) AI = Create(XSimpleAIComponent.uuID) as XBaseAIComponent;
        }
        Machine = Create(XStateMachine.uuID) as XStateMachine;
        var idle = Create(XIdleComponent.uuID) as XIdleComponent;
        if (attr.GetAttr(XAttributeDefine.WALK_SPEED) > 0)
        {
            MoveComponent = Create(XMoveComponent.uuID) as XMoveComponent;
            o.CreateCollision(this, BodyKind.Dynamic, attr.Mass);
            o.SetLayer(XSceneSystem.ENTITY_LAYER);
        }
        if (attr.GetAttr(XAttributeDefine.MAX_HP) > 0) Create(XDeathComponent.uuID);
        if (this is not XSubstance && this is not XWall) BeHit = Create(XBeHitComponent.uuID) as XBeHitComponent;
        if (idle != null) Machine?.SetDefaultState(idle);
        o.Attach(this);
        return result;
    }

    /// <summary>Creates a component of the kind on this entity through the battle world.</summary>
    protected XComponent? Create(int id) => content?.XComponentSystem?.CreateComponent(this, id);

    /// <summary>Right after creation, before registration: fight group, components' attach, HUD, AI on.</summary>
    public override void OnCreated()
    {
        content?.XFightGroupSystem?.OnCalcFightGroup(this);
        base.OnCreated();
        if (GetXComponent(XHUDComponent.uuID) == null) Create(XHUDComponent.uuID);
        content?.XEntitySystem?.Puppets(this, false, false);
        InitChildAtor();
        if (!IsPlayer && AI != null) AI.Active();
    }

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        base.Update(deltaTime, unscaledDeltaTime);
        Move();
        _movement = Vector3.Zero;
    }

    public void ApplyMove(Vector3 movement) => _movement += movement;

    /// <summary>Hands the gathered movement to the engine object unless it is zero in x and y.</summary>
    public virtual void Move()
    {
        if ((_movement.X != 0 || _movement.Y != 0) && _xobject != null) _xobject.Move(_movement);
    }

    public bool ControllerMove(XGameObject moveObj)
    {
        moveObj.Move(_movement);
        return true;
    }

    public virtual void PositionTo(Vector3 pos)
    {
        if (_xobject != null) _xobject.Position = pos;
    }

    /// <summary>Places the entity, cutting off its navigation; the living hero goes back to idle.</summary>
    public virtual void CorrectMe(Vector3 pos)
    {
        MoveComponent?.InterruptNav();
        if (IsPlayer && !IsDead) content?.XEntitySystem?.Idled(this);
        PositionTo(pos);
    }

    public Quaternion Rotation
    {
        get => rotation;
        set
        {
            rotation = value;
            IsFlip = XVector2D.IsFlip(value);
            _xobject?.SetFlip(IsFlip);
        }
    }

    public void SetFlip(bool isFlip)
    {
        IsFlip = isFlip;
        _xobject?.SetFlip(isFlip);
    }

    public void SetCollisionLayer(int layer)
    {
        if (_xobject != null && layer > 0 && _xobject.Layer != layer) _xobject.SetLayer(layer);
    }

    public void RendererToggle(bool enabled) => _xobject?.SetActive(enabled);

    public void SetAIStatus(bool isEnable)
    {
        if (AI != null) AI.isActive = isEnable;
    }

    public bool IsBecameVisible
    {
        get
        {
            if (_xobject == null) return false;
            var ator = _xobject.m_Ator;
            return ator == null || ator.IsBecameVisible();
        }
    }

    /// <summary>Runs <see cref="OnInitChildComplete"/> once the engine object has loaded.</summary>
    public void InitChildAtor() => _xobject?.CallCommand(_initChildAtorCb, this, -1, false);

    public virtual void OnInitChildComplete() { }

    public bool ValideEntity() => ValideEntity(this);

    /// <summary>The entity exists, has attributes, is not dead, not deprecated and not being destroyed.</summary>
    public static bool ValideEntity(XEntity? e) =>
        e != null && e._attr != null && !e._attr.IsDead && !e.Deprecated && !e.Destroying;

    /// <summary>Marks the entity dead and fires the real-death event; a second call does nothing.</summary>
    public virtual void TriggerDeath(XEntity? killer)
    {
        if (_attr == null || _attr.IsDead) return;
        _attr.IsDead = true;
        var e = XEventPool<XRealDeadEventArgs>.GetEvent(this, XEventDefine.XEvent_RealDead);
        e.Killer = killer;
        e.FireEvent();
    }

    /// <summary>The death animation begins: no flash, out of the fight group, body no longer simulated.</summary>
    public virtual void Dying()
    {
        XRenderComponent.Reset(this);
        content?.XFightGroupSystem?.OnDecalcFightGroup(this);
        _xobject?.UninstallCollision();
    }

    /// <summary>The death animation has ended: the registry destroys the entity.</summary>
    public virtual void Died() => content?.XEntitySystem?.DestroyEntity(this);

    /// <summary>Back to life with the given fraction of the total maximum HP.</summary>
    public virtual void Revive(double ratio)
    {
        if (_attr == null) return;
        _attr.SetAttr(XAttributeDefine.HP, _attr.GetAttr(XAttributeDefine.MAX_HP_TOTAL) * ratio);
        _attr.IsDead = false;
        BillBoard?.ChangeVal();
        Machine?.ForceToDefaultState(true);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        content?.XFightGroupSystem?.OnDecalcFightGroup(this);
    }

    /// <summary>Idle again unless dying, every component removed, the engine object given back.</summary>
    public override void Uninitilize()
    {
        Machine?.ForceToDefaultState(false);
        base.Uninitilize();
        XGameObject.DestroyXGameObject(_xobject);
        _xobject = null;
        MoveComponent = null;
        BeHit = null;
        Action = null;
        Renderer = null;
        Equip = null;
        BillBoard = null;
        AI = null;
        Machine = null;
        Ability = null;
        Buffs = null;
    }
}
