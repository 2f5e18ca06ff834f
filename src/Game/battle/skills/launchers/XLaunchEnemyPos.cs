/*
 * Gathers the on-screen opponents afresh for each volley, then draws one per bullet and fires at
 * its position, so one enemy can be hit by several bullets of a volley.
 */
using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[04] Each bullet appears under an on-screen enemy picked at random (repeats allowed); none without one.</summary>
public class XLaunchEnemyPos : XBulletLauncher
{
    /// <summary>
    /// Scratch list, filled only during Send and emptied at its end so that no entities are held
    /// between volleys.
    /// </summary>
    readonly List<XEntity> _seen = new();

    public override void Init(XBulletLaunchData? data, XEntity owner) { }

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        _seen.Clear();
        foreach (var e in Opponents(owner))
            if (OnScreen(e)) _seen.Add(e);
        // Must come before the draw, which would otherwise index an empty list.
        if (_seen.Count == 0) return;
        for (int i = 0; i < count; i++)
        {
            var e = _seen[XMathe.Range(0, _seen.Count)];
            Send(cf, owner, Pos(e), Quaternion.Identity);
        }
        _seen.Clear();
    }

    public override void OnDetach() => XCommonObjectPool<XLaunchEnemyPos>.Release(this);
}
