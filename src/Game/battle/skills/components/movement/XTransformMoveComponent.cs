using System.Numerics;
using Game.Battle.Systems;
using Game.Battle.World;
using Platform;
using XFramework;
using XFramework.Utility;

namespace Game.Battle.Skills;

/// <summary>
/// The charge: the caster stops (no AI, no walking, out of the physics), turns to follow its target through the aiming
/// pause behind an optional warning strip, then dashes its distance along its facing (a wall cuts the dash short)
/// with its contact damage multiplied by the skill's ratio, and is given back its AI, walking and physics.
/// </summary>
public class XTransformMoveComponent : XAbilityComponent, IUpdateFrame
{
    /// <summary>The warning strip: one unit long along its local y and centred, stretched over the dash.</summary>
    public const string TipPath = "bump_Tip";

    public float dis;
    public float delay;
    public float duration;
    public XFx? fx;
    public XEntity? owner;
    public XEntity? target;
    public Vector3 toTarget;
    public Vector3 fromV3;
    public bool isExecute;
    public float randomAngle;

    protected XContent? Content => XAbilityLookup.Content(Host);

    /// <summary>The aiming deviation of this use; none for the targeted charge.</summary>
    protected virtual float DrawAngle(XAbilityEffectData d)
    {
        float half = ((XTransformMoveEffectData)d).Angle / 2;
        return SharedRandom.Range(-half, half);
    }

    protected virtual (float delay, float duration, float dis, byte tipType) Values(XAbilityEffectData d)
    {
        var m = (XTransformMoveEffectData)d;
        return (m.Delay, m.Duration, m.Dis, m.TipType);
    }

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        owner = XAbilityLookup.Firer(entity);
        target = null;
        fx = null;
        if (!XEntity.ValideEntity(owner))
        {
            DetachFromHost();
            return;
        }
        SetStatusData(false, 1);
        byte tipType;
        (delay, duration, dis, tipType) = Values(data!);
        randomAngle = DrawAngle(data!);
        SetRotation();
        isExecute = false;
        fromV3 = XAbilityLookup.Pos(owner!);
        if (delay > 0 && tipType == 1) ShowTip();
    }

    void ShowTip()
    {
        var sys = Content?.XFxSystem;
        var body = owner!.EngineObject;
        if (sys == null || body == null) return;
        fx = sys.CreateFx(TipPath, false);
        fx.Init(-1, 1);
        var at = body.Position + body.Up * dis * 0.5f;
        fx.Play(at, body.Rotation, new Vector3(1, dis, 1), 1);
        PlaceTip();
    }

    /// <summary>The strip lies over the dash path: the caster's facing, from its position.</summary>
    void PlaceTip()
    {
        if (fx?.Transform is not { } t || owner == null) return;
        t.Rotation = owner.rotation;
        t.Position = XAbilityLookup.Pos(owner) + Vector3.Transform(Vector3.UnitY, owner.rotation) * dis * 0.5f;
    }

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (!XEntity.ValideEntity(owner))
        {
            DetachFromHost();
            return;
        }
        float e = (float)Host.Age;
        if (e < delay)
        {
            FollowTarget();
            return;
        }
        if (!isExecute)
        {
            HideTip();
            if (owner!.Attributes is { } a) a.CollisionDamageRatio = Host.AttackAddn;
            toTarget = DashEnd();
        }
        Move(e - delay);
        isExecute = true;
    }

    /// <summary>The dash end: its distance along the facing, or the first wall before it.</summary>
    protected virtual Vector3 DashEnd() => PathEnd();

    protected Vector3 PathEnd()
    {
        var from = XAbilityLookup.Pos(owner!);
        var facing = Vector3.Transform(Vector3.UnitY, owner!.rotation);
        return Content?.XSceneSystem is { } scene ? scene.GetPath(from, facing, dis) : from + facing * dis;
    }

    public void FollowTarget()
    {
        SetRotation();
        PlaceTip();
    }

    public void Move(float elapsed)
    {
        float t = duration > 0 ? MathX.Clamp01(elapsed / duration) : 0;
        owner?.PositionTo(fromV3 + (toTarget - fromV3) * t);
        if (elapsed >= duration) DetachFromHost();
    }

    public void MoveEnd() => DetachFromHost();

    /// <summary>Turns the caster (its logical facing and the sprite's mirroring, not the body) towards its target.</summary>
    public void SetRotation()
    {
        if (!XEntity.ValideEntity(target))
        {
            var list = Content?.XEntitySystem?.GetOpponentNotWall(owner!);
            if (list is { Count: > 0 })
            {
                var sorted = new List<XEntity>(list);
                sorted.Sort(XEntitySystem.CompareDistance);
                target = sorted[0];
            }
        }
        if (!XEntity.ValideEntity(target)) return;
        var d = MathX.Normalized(XAbilityLookup.Pos(target!) - XAbilityLookup.Pos(owner!));
        float z = MathX.ToEuler(XVector2D.AngleToQuaternion(d)).Z;
        owner!.Rotation = MathX.FromZ(z + AimDeviation);
    }

    protected virtual float AimDeviation => randomAngle;

    /// <summary>Switches the caster's AI, walking and physics, and sets its contact damage ratio.</summary>
    public void SetStatusData(bool isEnable, float ratio)
    {
        if (!XEntity.ValideEntity(owner)) return;
        var o = owner!;
        if (o.AI != null) o.AI.isActive = isEnable;
        if (o.MoveComponent != null) o.MoveComponent.Enabled = isEnable;
        o.EngineObject?.SetCollisionStatus(isEnable);
        if (o.Attributes != null) o.Attributes.CollisionDamageRatio = ratio;
    }

    void HideTip()
    {
        if (fx == null) return;
        Content?.XFxSystem?.DestroyFx(fx, true);
        fx = null;
    }

    public override void OnDetachFromHost()
    {
        HideTip();
        SetStatusData(true, 1);
    }

    public override void UnInitilize()
    {
        base.UnInitilize();
        fx = null;
        owner = null;
        target = null;
    }

    public override void OnRecycle() => XCommonObjectPool<XTransformMoveComponent>.Release(this);
}
