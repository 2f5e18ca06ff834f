using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[02] Each bullet from the owner in a whole-degree direction drawn from the battle's generator.</summary>
public class XLaunchRandom : XBulletLauncher
{
    public override void Init(XBulletLaunchData? data, XEntity owner) { }

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        var rnd = BattleRandom(owner);
        for (int i = 0; i < count; i++) Send(cf, owner, Rot(rnd?.Range(0, 360) ?? 0));
    }

    public override void OnDetach() => XCommonObjectPool<XLaunchRandom>.Release(this);
}
