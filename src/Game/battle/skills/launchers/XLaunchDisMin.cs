using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[03] Bullet i at the i-th nearest enemy (as its target); bullets beyond the enemies go along the facing.</summary>
public class XLaunchDisMin : XBulletLauncher
{
    public override void Init(XBulletLaunchData? data, XEntity owner) { }

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        var near = Nearest(owner);
        for (int i = 0; i < count; i++)
        {
            var p = Pos(owner);
            var b = i < near.Count
                ? Send(cf, owner, near[i], XVector3.NONE, p, Aim(p, Pos(near[i])))
                : Send(cf, owner, null, XVector3.NONE, p, owner.rotation);
            if (b != null) entities?.Add(b);
        }
    }

    public override void OnDetach() => XCommonObjectPool<XLaunchDisMin>.Release(this);
}
