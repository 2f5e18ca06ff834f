using System.Numerics;
using Platform;
using XFramework.Extensions;

namespace Game.Prototypes;

/// <summary>Sprays screen-bounce bullets in random directions from the world origin.</summary>
public sealed class Skill120 : Comp, ILateFrame
{
    /// <summary>A bullet closer to a monster than this counts as meeting it.</summary>
    public const float ContactRadius = 0.3f;

    public int num = 10;
    public float speed = 4;
    public ProtoTemplate bulletTemplate = new() { Name = "Bullet120" };
    public SceneObject[] monsters = [];
    public readonly List<Item120> moves = new();

    /// <summary>Bullets within reach of a monster in the latest late step. What a meeting should do is not
    /// settled: the walk works out the direction from the monster and applies nothing.</summary>
    public int Touching { get; private set; }

    public void Play()
    {
        foreach (var b in moves)
            if (b.IsAlive) b.Obj.DestroySelf();
        moves.Clear();
        for (int i = 0; i < num; i++)
        {
            var o = bulletTemplate.Copy(Vector3.Zero);
            var item = o.Add<Item120>();
            moves.Add(item);
            o.Xform.Rotation = MathX.FromZ(RandomEX.Range(0f, 360f));
            item.speed = speed;
        }
    }

    public void LateFrame()
    {
        int touching = 0;
        foreach (var m in monsters)
        {
            if (SceneObject.IsMissing(m)) continue;
            var mp = m.Xform.Position;
            foreach (var b in moves)
            {
                if (!b.IsAlive) continue;
                var bp = b.Xform.Position;
                if (Vector3.DistanceSquared(bp, mp) >= ContactRadius * ContactRadius) continue;
                _ = MathX.Normalized(bp - mp);
                touching++;
            }
        }
        Touching = touching;
    }
}
