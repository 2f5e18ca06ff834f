using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// A buff pulse: on the first logic step and then once every CD seconds, every opponent with buffs whose body is
/// within reach of the entity gets the buff. The pulse never ends its entity.
/// </summary>
public class XTickAddBuffComponent : XAbilityComponent, ILogicFrame
{
    public float cdMax;
    public float cd;
    public int buffId;
    public float radius;
    public int fightGroup;

    public override void Initilize(XFirerData owner, XAbilityEntity entity, XAbilityEffectData? initData)
    {
        base.Initilize(owner, entity, initData);
        var d = (XTickAddBuffEffectData)initData!;
        cdMax = d.CD;
        buffId = d.BuffId;
        radius = d.Radius;
        fightGroup = owner.FightGroup;
        cd = 0;
    }

    public override void LogicUpdate(float deltaTime, float unscaledDeltaTime)
    {
        cd -= deltaTime;
        if (!XCountdown.Over(cd)) return;
        cd = cdMax;
        var host = Host;
        var opponents = host.System?.content?.XEntitySystem?.GetOpponent(fightGroup);
        if (opponents == null) return;
        var p = host.Position;
        float r2 = radius * radius;
        for (int i = 0; i < opponents.Count; i++)
        {
            var o = opponents[i];
            if (o.Buffs == null || o.EngineObject == null) continue;
            if (Vector3.DistanceSquared(o.EngineObject.Position, p) <= r2) o.Buffs.AddBuffById(buffId);
        }
    }

    public override void OnRecycle()
    {
        cdMax = cd = radius = 0;
        buffId = fightGroup = 0;
        XCommonObjectPool<XTickAddBuffComponent>.Release(this);
    }
}
