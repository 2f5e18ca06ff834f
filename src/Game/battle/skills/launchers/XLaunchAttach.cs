/*
 * Places bullets evenly on a circle around the owner and parents them to its transform, adding
 * each created one to the caller's list when there is one; the removal flag is raised in Init and
 * lowered before the launcher returns to its pool.
 */
using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[20] A ring of bullets carried by the owner; they belong to the slot, which removes them when it goes.</summary>
public class XLaunchAttach : XBulletLauncher
{
    public float radius;

    public override void Init(XBulletLaunchData? data, XEntity owner)
    {
        radius = (data as XBulletLaunchAttachData)?.Radius ?? 0;
        IsRemoveEntity = true;
    }

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        var c = Pos(owner);
        var body = owner.EngineObject?.transform;
        for (int i = 0; i < count; i++)
        {
            // Radians from +x: four bullets start right, above, left and below.
            float r = 360f / count * i * MathF.PI / 180;
            var b = Send(cf, owner, new Vector3(c.X + radius * MathF.Cos(r), c.Y + radius * MathF.Sin(r), 0), Quaternion.Identity);
            if (b == null) continue;
            // Keeping the world position preserves the ring spot just computed.
            if (body != null) b.Transform?.SetParent(body, keepWorld: true);
            entities?.Add(b);
        }
    }

    public override void OnDetach()
    {
        IsRemoveEntity = false;
        XCommonObjectPool<XLaunchAttach>.Release(this);
    }
}
