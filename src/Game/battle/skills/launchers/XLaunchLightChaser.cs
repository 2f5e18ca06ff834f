/*
 * Fires a fan from the upper edge of the opening downwards and swaps the bullet path on every
 * Send. The swap is reset only in Init, so it runs on across executions.
 */
using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[33] The light chaser: a fan round the facing whose volleys alternate between two bullet visuals.</summary>
public class XLaunchLightChaser : XBulletLauncher
{
    public float angle = 180;
    public string? path;
    public bool isChangePath;

    public override void Init(XBulletLaunchData? data, XEntity owner)
    {
        var d = data as XBulletLaunchLightChaserData;
        angle = d?.Angle ?? 180;
        path = d?.Path;
        isChangePath = true;
    }

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        float phi = Facing(owner) + angle / 2;
        string? v = cf.Path;
        // The flag is read before it is flipped: the first volley after Init uses the
        // configuration's path and the second the record's, or the configuration's again if the
        // record has none.
        bool t = isChangePath;
        isChangePath = !t;
        if (!t && !string.IsNullOrEmpty(path)) v = path;
        for (int i = 0; i < count; i++)
        {
            Send(cf, v, owner, fireV3, Rot(phi));
            // An opening of 90 with 4 bullets steps by 30, giving offsets of 45, 15, -15 and -45;
            // the test keeps a count of 1 from dividing by zero.
            phi -= count < 2 ? angle : angle / (count - 1);
        }
        owner.Buffs?.OnTrigger(XBuffTriggerType.EX_BULLET_SKILL, cf.GroupId, cf);
    }

    public override void OnDetach() => XCommonObjectPool<XLaunchLightChaser>.Release(this);
}
