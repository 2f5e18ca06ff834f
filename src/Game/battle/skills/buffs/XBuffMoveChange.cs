/*
 * Compares the owner's position with a remembered one each frame and answers by buff type. The
 * fields change meaning with the type: triggerTick is seconds left for 260, distance summed for
 * 909 and distance from the last drop point for 913. Likewise time is the burst's remaining
 * seconds for 909 and the battle time of the last area for 913. OnRemove takes back a speed burst
 * that is still running and the trail effect.
 */
using System.Numerics;
using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>
/// Effects driven by the entity's movement: a heal after a stretch of continuous walking, or areas left
/// behind every so many units of travel (with a speed burst, or a buff pulse and a trail).
/// </summary>
public class XBuffMoveChange : XBuff
{
    public const float INTERVAL = 0.2f;

    public Vector3 lastPos;
    public float triggerTick;
    public double time;
    public float value;

    public override void OnAdd()
    {
        // Type 909 starts with the full distance, so its first movement already leaves an area.
        triggerTick = P(0);
        lastPos = OwnerPos;
        if (Type == 913 && F(0) is { } trail) AddChildEffect(Owner, trail, trail);
    }

    public override void OnRemove()
    {
        if (Type == 913 && F(0) is { } trail) RemoveChildEffect(Owner, trail);
        if (Type == 909 && value > 0)
        {
            Attr(4, value, -1);
            value = 0;
        }
    }

    public override void PostUpdate(float deltaTime)
    {
        if (!XEntity.ValideEntity(Owner)) return;
        var pos = OwnerPos;
        switch (Type)
        {
            case 260:
                // Standing still restarts the stretch; the limit is 0.00001 units, squared.
                if (Vector3.DistanceSquared(lastPos, pos) < 1e-10f)
                {
                    triggerTick = P(0);
                    return;
                }
                lastPos = pos;
                triggerTick -= deltaTime;
                if (triggerTick <= 0)
                {
                    triggerTick = P(0);
                    Heal(P(1));
                }
                break;
            case 909:
                time -= deltaTime;
                if (time <= 0 && value > 0)
                {
                    Attr(4, value, -1);
                    value = 0;
                }
                triggerTick += Vector3.Distance(lastPos, pos);
                lastPos = pos;
                if (triggerTick > P(0))
                {
                    Area(P(1), -1, P(4) / 10000, P(2), 0, P(3), F(0), pos, null);
                    // A burst still running is neither stacked nor prolonged.
                    if (value <= 0 && ParamCount >= 7)
                    {
                        value = P(5);
                        Attr(4, P(5), 1);
                        time = P(6);
                    }
                    triggerTick = 0;
                }
                break;
            case 913:
                // This is the straight-line distance, not the path walked, since lastPos moves
                // only when the next condition holds.
                triggerTick = Vector3.Distance(lastPos, pos);
                // The second test renews the area under a standing entity once P3 seconds have
                // passed.
                if (triggerTick > P(0) || BattleTime - time >= P(3))
                {
                    lastPos = pos;
                    if (FxCount >= 2 && BattleTime - time > INTERVAL)
                    {
                        time = BattleTime;
                        var extra = TB.EXParam >= 1
                            ? Records(new XTickAddBuffEffectData { Radius = P(1), CD = P(2), BuffId = TB.EXParam })
                            : null;
                        Area(P(1), -1, P(4) / 10000, P(2), 0, P(3), F(1), pos, extra);
                    }
                    triggerTick = 0;
                }
                break;
        }
    }
}
