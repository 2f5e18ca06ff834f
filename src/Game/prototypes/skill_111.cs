using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework.Extensions;
using XFramework.Utility;

namespace Game.Prototypes;

/// <summary>
/// Fires timed volleys of homing bullets at an aim point that steps around the spawner; each bullet's
/// aim point is marked by a tip that lives one second.
/// </summary>
public sealed class skill_111 : Comp, IFrame
{
    public const float MinInterval = 0.033f, MaxInterval = 10f;

    public float speed = 5;
    /// <summary>Volleys per run.</summary>
    public int num = 5;
    /// <summary>Bullets per volley.</summary>
    public int sendNum = 3;
    /// <summary>Seconds between volleys, limited to 0.033..10 as the scene editor limits it.</summary>
    public float interval = 0.5f;
    public float radius = 3;
    public float randRadius = 0.5f;
    /// <summary>Launch scatter in degrees.</summary>
    public float angle = 30;
    /// <summary>Degrees the aim centre advances after each volley.</summary>
    public float addAngle = 30;
    public float angleTime = 0.2f;
    public ProtoTemplate bulletTemplate = new() { Name = "Bullet111" };
    public ProtoTemplate tipTemplate = new() { Name = "Tip111", Sprite = "ring" };
    public Xform? point;

    /// <summary>Direction of the aim centre from the spawner, degrees counter-clockwise from +x.</summary>
    public float startAngle;
    public readonly List<Item111> bulletList = new();
    public int count;
    public float time;

    /// <summary>Volleys sent since the scene opened (shown on the panel).</summary>
    public int Volleys { get; private set; }

    public void Play()
    {
        count = num;
        time = 0;
        startAngle = RandomEX.Range(0f, 360f);
        foreach (var b in bulletList)
            if (b.IsAlive) b.Obj.DestroySelf();
        bulletList.Clear();
    }

    public void Frame()
    {
        if (count <= 0) return;
        time += Clock.Delta;
        if (time > Math.Clamp(interval, MinInterval, MaxInterval))
        {
            count -= 1;
            time = 0;
            Send(sendNum);
        }
    }

    public void Send(int sendNum)
    {
        Volleys++;
        var p = Xform.Position;
        float rad = startAngle * MathX.Deg2Rad;
        var c = new Vector2(p.X + radius * MathF.Cos(rad), p.Y + radius * MathF.Sin(rad));
        startAngle += addAngle;
        if (sendNum <= 0) return;
        var from = point != null ? point.Position : p;
        for (int i = 0; i < sendNum; i++)
        {
            float rx = RandomEX.Range(-randRadius, randRadius);
            float ry = RandomEX.Range(-randRadius, randRadius);
            var bullet = bulletTemplate.Copy(from);
            var item = bullet.Add<Item111>();
            item.speed = speed;
            var a = new Vector3(c.X + rx, c.Y + ry, 0);
            var d = MathX.Normalized(a - bullet.Xform.Position);
            float z0 = MathX.ToEuler(XVector2D.AngleToQuaternion(d)).Z;
            bullet.Xform.Rotation = MathX.FromZ(z0 + RandomEX.Range(-angle, angle));
            item.targetV3 = a;
            item.angleTime = angleTime;
            var tip = tipTemplate.Copy(a);
            tip.Xform.DoDelay(1f).Then(() => tip.DestroySelfGracefully());
            bulletList.Add(item);
        }
    }
}
