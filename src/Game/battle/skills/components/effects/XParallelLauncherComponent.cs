using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// Runs the configuration's parallel skill as a bullet slot of its own for as long as the entity lives, fired from
/// the bullet when the entity is one. The slot pauses while the firer is not alive; it never joins the firer's
/// skill list.
/// </summary>
public class XParallelLauncherComponent : XAbilityComponent, IUpdateFrame
{
    public XAbilityExecuteSlot? slot;
    public XEntity? Owner;
    XBulletEntity? _bullet;

    /// <summary>Where the configurations of skills come from; the game's skill document unless a test sets one.</summary>
    public static Func<int, XAbilityConfigObject?> ConfigOf = id => XFacade.XDocuments?.XSkillDoc?.GetAbilityConfigObject(id);

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        var d = (XParallelLauncherEffectData)data!;
        var cf = ConfigOf(d.ID);
        Owner = XAbilityLookup.Firer(entity);
        if (Owner == null || cf == null)
        {
            if (cf == null) XDebug.LogWarning($"Parallel skill {d.ID} of skill {entity.TbId} has no configuration");
            DetachFromHost();
            return;
        }
        var s = new XBulletExecuteSlot();
        s.Init(cf, Owner, true, false);
        _bullet = entity as XBulletEntity;
        if (_bullet?.Transform != null) s.SetFirer(_bullet.Transform);
        slot = s;
        s.OnAppend();
    }

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (slot == null || !XEntity.ValideEntity(Owner)) return;
        // A bullet without a visual has no transform to follow: it fires from wherever it is now.
        if (_bullet != null && _bullet.Transform == null) slot.SetFirerV3(_bullet.Position);
        slot.Update(deltaTime, unscaledDeltaTime);
    }

    public override void OnDetachFromHost()
    {
        slot?.OnDetach();
        slot = null;
        Owner = null;
        _bullet = null;
    }

    public override void OnRecycle()
    {
        slot = null;
        Owner = null;
        _bullet = null;
        XCommonObjectPool<XParallelLauncherComponent>.Release(this);
    }
}
