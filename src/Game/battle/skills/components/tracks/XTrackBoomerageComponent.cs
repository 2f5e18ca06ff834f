using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// Out and back: flies along its heading until its outward time runs out or a wall lies within its radius ahead,
/// then heads for the firer every frame and ends on reaching it. With the firer gone it flies on along its last heading.
/// </summary>
public class XTrackBoomerageComponent : XTrackComponent
{
    public bool isBack;
    public float maxTime;
    public XEntity? owner;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        base.OnAttachToHost(entity);
        isBack = false;
        maxTime = ((XTrackBoomerageEffectData)data!).MaxTime;
        owner = Firer;
        if (!XEntity.ValideEntity(owner)) DetachFromHost();
    }

    public override void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime)
    {
        maxTime -= deltaTime;
        if (isBack && XEntity.ValideEntity(owner))
        {
            var v = XAbilityLookup.Pos(owner!) - Position;
            Up = v;
            // The catch radius is the root of the frame's step, as the original tuning has it.
            if (v.LengthSquared() <= speed * deltaTime) DestroyHost();
        }
        Position += Up * deltaTime * speed;
        if (isBack) return;
        if (maxTime <= 0) isBack = true;
        else if (WallAhead()) isBack = true;
    }

    bool WallAhead()
    {
        var scene = Content?.XSceneSystem;
        if (scene == null) return false;
        var p = Position;
        var up = Up;
        return Physics2D.CastRay(new Vector2(p.X, p.Y), new Vector2(up.X, up.Y), Host.Radius, scene.WallLayerMask).Hit;
    }

    public override void UnInitilize()
    {
        base.UnInitilize();
        owner = null;
    }

    public override void OnRecycle() => XCommonObjectPool<XTrackBoomerageComponent>.Release(this);
}
