using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[01] Forward: every bullet starts at the owner and flies along its facing.</summary>
public class XLauncherForward : XBulletLauncher
{
    public override void Init(XBulletLaunchData? data, XEntity owner) { }

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        for (int i = 0; i < count; i++) Send(cf, owner, owner.rotation);
    }

    public override void OnDetach() => XCommonObjectPool<XLauncherForward>.Release(this);
}
