/*
 * Aims each volley from a floating emitter at two points on a circle round the owner, half the
 * bullets to each. Init spawns the emitter, Rearming draws a new start angle and zeroes the volley
 * counter, and each Send moves both points on by one step.
 */
using System.Numerics;
using Game.Battle.Systems;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[14] Like the emitter circle, with half of each volley sent to each of two points mirrored about the start angle.</summary>
public class XLaunchCircleDoublePendant : XBulletLauncher
{
    public FollowPendant? pendant;
    public float startAngle;
    public int shootCount;
    public XBulletLaunchCircleDoublePendantData? data;

    public override void Init(XBulletLaunchData? data, XEntity owner)
    {
        this.data = data as XBulletLaunchCircleDoublePendantData;
        pendant = XLaunchCirclePendant.SpawnEmitter(this.data?.Path, owner);
    }

    public override void Rearming(int sendNum, int totalCount)
    {
        startAngle = XMathe.Range(0f, 360f);
        shootCount = 0;
    }

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        // Integer halving drops the odd bullet: a count of 5 sends 2 to each point.
        int h = count / 2;
        // SendOne takes the single-emitter record, so the shared fields are copied into one; Path
        // is left out because Init has already used it.
        var d = data == null ? null : new XBulletLaunchCirclePendantData
        {
            CircleMoveAngle = data.CircleMoveAngle, Radius = data.Radius, RandomRadius = data.RandomRadius, RandomAngle = data.RandomAngle,
        };
        foreach (int k in new[] { 1, -1 })
        {
            if (count < 2) break;
            // The offset is the step times the volleys already sent, once added and once
            // subtracted. With a start of 100 and a step of 30, the first volley sends both halves
            // to 100 and the third sends them to 160 and 40.
            for (int i = 0; i < h; i++)
                XLaunchCirclePendant.SendOne(cf, owner, d, pendant, startAngle + k * (data?.CircleMoveAngle ?? 0) * shootCount);
        }
        shootCount += 1;
    }

    public override void OnDetach()
    {
        // Clears the field as well, so the pooled launcher keeps no emitter.
        XLaunchCirclePendant.ReleaseEmitter(ref pendant);
        data = null;
        XCommonObjectPool<XLaunchCircleDoublePendant>.Release(this);
    }
}
