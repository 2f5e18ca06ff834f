using System.Numerics;
using Platform;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// Splits a bullet on each of its first hits into two new bullets turned the record's angle to either side of its
/// heading; the parent flies on. The children of the last split carry no split of their own.
/// </summary>
public class XSplitComponent : XAbilityComponent
{
    public XBulletEntity? entity;
    public int splitCount;
    public float angle;
    readonly XEventHandler _onHitResult;

    public XSplitComponent() => _onHitResult = OnHitResult;

    public override void OnAttachToHost(XAbilityEntity host)
    {
        var d = (XSplitEffectData)data!;
        entity = host as XBulletEntity;
        splitCount = d.Count;
        angle = d.Angle;
    }

    public override void EventSubscribe() => RegisterEvent(XEventDefine.XEVENT_HIT_RESULT, _onHitResult);

    public bool OnHitResult(XEventArgs e)
    {
        splitCount -= 1;
        if (splitCount < 0)
        {
            DetachFromHost();
            return true;
        }
        var b = entity;
        if (b == null) return true;
        float z = HeadingDegrees(b.Rotation);
        var p = b.Position;
        CloneBullet(b, p, MathX.AngleAxis(z - angle, Vector3.UnitZ));
        CloneBullet(b, p, MathX.AngleAxis(z + angle, Vector3.UnitZ));
        return true;
    }

    /// <summary>The Euler z angle of a rotation, in [0, 360).</summary>
    public static float HeadingDegrees(Quaternion rotation)
    {
        float z = MathX.ToEuler(rotation).Z % 360f;
        return z < 0 ? z + 360f : z;
    }

    public void CloneBullet(XBulletEntity bulletEntity, Vector3 position, Quaternion rotation)
    {
        var effects = new List<XAbilityEffectData>(bulletEntity.BulletCf.Effects);
        if (splitCount <= 0)
            for (int i = effects.Count - 1; i >= 0; i--)
                if (effects[i] is XSplitEffectData) effects.RemoveAt(i);
        XBulletSplitComponent.Spawn(bulletEntity, effects, position, rotation);
    }

    public override void OnRecycle()
    {
        entity = null;
        splitCount = 0;
        angle = 0;
        XCommonObjectPool<XSplitComponent>.Release(this);
    }
}
