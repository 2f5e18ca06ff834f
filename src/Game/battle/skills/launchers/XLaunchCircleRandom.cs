using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[13] Evenly round the fire position from a start angle drawn per volley.</summary>
public class XLaunchCircleRandom : XBulletLauncher
{
    public override void Init(XBulletLaunchData? data, XEntity owner) { }

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        float b = XMathe.Range(0f, 360f);
        for (int i = 0; i < count; i++) Send(cf, owner, fireV3, Rot(b + 360f / count * i));
    }

    public override void OnDetach() => XCommonObjectPool<XLaunchCircleRandom>.Release(this);
}
