using System.Numerics;
using Game.Battle.Systems;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// A ground warning: after its delay a marker (one unit across, scaled to the area's diameter) appears at the
/// entity's target point, or where the entity was fired when it has none; it stays for its duration or until the
/// component ends. A delay of -1 shows nothing (the launch pattern places such warnings itself).
/// </summary>
public class XWarningComponent : XAbilityComponent, ILogicFrame
{
    public XFx? fx;
    public XWarningEffectData? warningData;
    public float delay;
    public bool isCreate;
    /// <summary>The record shows no marker (delay -1): the component only withdraws.</summary>
    public bool withdraw;
    XFxSystem? _fxs;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        warningData = (XWarningEffectData)data!;
        isCreate = false;
        _fxs = entity.System?.content?.XFxSystem;
        // No marker of its own: it withdraws on its first step, so that an entity whose later components are not
        // attached yet is not ended by it.
        withdraw = warningData.Delay == -1;
        if (withdraw) return;
        if (warningData.Delay <= 0) CreateFx();
        else delay = warningData.Delay;
    }

    public override void LogicUpdate(float deltaTime, float unscaledDeltaTime)
    {
        if (withdraw)
        {
            DetachFromHost();
            return;
        }
        delay -= deltaTime;
        if (XCountdown.Over(delay)) CreateFx();
    }

    public void CreateFx()
    {
        if (isCreate || warningData == null) return;
        isCreate = true;
        if (_fxs == null || string.IsNullOrEmpty(warningData.Path)) return;
        var host = Host;
        fx = _fxs.CreateFx(warningData.Path, false).Init(-1, 1);
        float size = warningData.Radius > 0 ? warningData.Radius * 2 : host.Radius * 2;
        var pos = host.TargetV3 == XVector3.NONE ? host.FirerV3 : host.TargetV3;
        fx.Play(pos, Quaternion.Identity, new Vector3(size, size, 1), 1);
        if (warningData.Duration > 0)
        {
            _fxs.DestroyFx(fx, warningData.Duration);
            fx = null;
        }
    }

    public override void OnDetachFromHost()
    {
        if (fx != null) _fxs?.DestroyFx(fx, true);
        fx = null;
    }

    public override void OnRecycle()
    {
        fx = null;
        warningData = null;
        delay = 0;
        isCreate = false;
        withdraw = false;
        _fxs = null;
        XCommonObjectPool<XWarningComponent>.Release(this);
    }
}
