using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// [24] Landing points at random distances round the fire position, each marked by a warning when prepared, each
/// bullet aimed at one. A volley uses the next prepared points and consumes them; a volley without prepared points
/// (a cool-down slot never prepares) draws its own, so the list never grows and no point is struck twice.
/// </summary>
public class XLaunchRandomDis : XBulletLauncher
{
    public float maxAngle;
    public float maxDis;
    public float minDis;
    public List<Vector3> tipPos = new();

    public override void Init(XBulletLaunchData? data, XEntity owner)
    {
        var d = data as XBulletRandomDisLaunchData;
        maxAngle = d?.MaxAngle ?? 360;
        maxDis = d?.MaxDis ?? 0;
        minDis = d?.MinDis ?? 0;
        tipPos = new List<Vector3>();
    }

    Vector3 Point(Vector3 f, int k)
    {
        float rho = XMathe.Range(minDis, maxDis);
        float phi = XMathe.Range(0f, maxAngle) * k * MathF.PI / 180;
        return new Vector3(f.X + rho * MathF.Cos(phi), f.Y + rho * MathF.Sin(phi), 0);
    }

    public override void Ready(XBulletConfigObject cf, Vector3 fireV3)
    {
        tipPos.Clear();
        XWarningEffectData? w = null;
        foreach (var e in cf.Effects)
            if (e is XWarningEffectData x && x.Delay == -1) { w = x; break; }
        int total = cf.Count * cf.Num;
        if (w == null || total <= 0) return;
        float shown = w.Duration > 0 ? w.Duration : cf.Duration > 0 ? cf.Duration : 4;
        for (int k = 0; k < total; k++)
        {
            var p = Point(fireV3, k);
            tipPos.Add(p);
            if (!string.IsNullOrEmpty(w.Path)) XWarningMarks.Show(w.Path, p, shown);
        }
    }

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        if (count <= 0) return;
        for (int k = 0; k < count; k++)
        {
            Vector3 p;
            if (tipPos.Count > 0)
            {
                p = tipPos[0];
                tipPos.RemoveAt(0);
            }
            else p = Point(fireV3, k);
            Send(cf, owner, null, p, fireV3, Quaternion.Identity);
        }
    }

    public override void OnDetach()
    {
        tipPos.Clear();
        XCommonObjectPool<XLaunchRandomDis>.Release(this);
    }
}
