using System.Numerics;
using Game.Battle.Systems;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// [10_2] An emitter floats after the owner; every volley flies from it to a point on a circle round the owner,
/// the point moving on by the record's angle per volley from a random start at each execution.
/// </summary>
public class XLaunchCirclePendant : XBulletLauncher
{
    public FollowPendant? pendant;
    public float startAngle;
    public XBulletLaunchCirclePendantData? data;

    public override void Init(XBulletLaunchData? data, XEntity owner)
    {
        this.data = data as XBulletLaunchCirclePendantData;
        pendant = SpawnEmitter(this.data?.Path, owner);
    }

    /// <summary>The emitter object of a path, following the owner; none when the path is empty or cannot be spawned.</summary>
    public static FollowPendant? SpawnEmitter(string? path, XEntity owner)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var o = XResourceLoaderMgr.SpawnEffect(path, null, false);
        if (o == null) return null;
        o.SetActive(true);
        var f = o.Get<FollowPendant>() ?? o.Add<FollowPendant>();
        f.Enabled = true;
        f.target = owner.EngineObject?.transform;
        o.Xform.Position = Pos(owner) + f.offset;
        return f;
    }

    public static void ReleaseEmitter(ref FollowPendant? pendant)
    {
        if (pendant == null) return;
        pendant.Enabled = false;
        pendant.target = null;
        XResourceLoaderMgr.Release(pendant.Obj, true, true);
        pendant = null;
    }

    public override void Rearming(int sendNum, int totalCount) => startAngle = XMathe.Range(0f, 360f);

    /// <summary>One bullet from the emitter towards the circle point at <paramref name="circleAngle"/>, with the record's jitter.</summary>
    public static void SendOne(XBulletConfigObject cf, XEntity owner, XBulletLaunchCirclePendantData? d, FollowPendant? pendant, float circleAngle)
    {
        var o = owner.EngineObject?.transform.Position ?? Vector3.Zero;
        var s = pendant != null && pendant.Obj.IsAlive ? pendant.Obj.Xform.Position : Pos(owner);
        float radius = d?.Radius ?? 0, jitter = d?.RandomRadius ?? 0, spread = d?.RandomAngle ?? 0;
        float r = circleAngle * MathF.PI / 180;
        float x = o.X + radius * MathF.Cos(r) + XMathe.Range(-jitter, jitter);
        float y = o.Y + radius * MathF.Sin(r) + XMathe.Range(-jitter, jitter);
        var t = new Vector3(x, y, 0);
        float a = AngleOf(Aim(s, t)) + XMathe.Range(-spread, spread);
        Send(cf, owner, null, t, s, Rot(a));
    }

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        for (int i = 0; i < count; i++) SendOne(cf, owner, data, pendant, startAngle);
        startAngle += data?.CircleMoveAngle ?? 0;
    }

    public override void OnDetach()
    {
        ReleaseEmitter(ref pendant);
        data = null;
        XCommonObjectPool<XLaunchCirclePendant>.Release(this);
    }
}
