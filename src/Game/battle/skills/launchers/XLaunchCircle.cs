/*
 * Spreads each volley over a full turn and keeps no state, so every volley repeats the same
 * headings.
 */
using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[21] Evenly round the fire position, the first bullet facing up.</summary>
public class XLaunchCircle : XBulletLauncher
{
    public override void Init(XBulletLaunchData? data, XEntity owner) { }

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        // Four bullets face 0, 90, 180 and 270; a zero count never reaches the division.
        for (int i = 0; i < count; i++) Send(cf, owner, fireV3, Rot(360f / count * i));
    }

    public override void OnDetach() => XCommonObjectPool<XLaunchCircle>.Release(this);
}
