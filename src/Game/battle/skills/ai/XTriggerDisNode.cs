/*
 * Compares the monster's squared distance to the target held by its XActionNode, whose movement
 * step runs before the expressions update.
 */
using System.Numerics;
using Game.Battle.World;
using XTsv;

namespace Game.Battle.Skills;

/// <summary>True while the followed target is closer than the row's value (world units).</summary>
public class XTriggerDisNode : XTriggerNode
{
    public float minDis;

    public override void Init(AIConditionTable tb, XActionNode node, AIActionTable? aiActionTable)
    {
        base.Init(tb, node, aiActionTable);
        minDis = tb.Value;
    }

    public override void Update(float deltaTime)
    {
        var target = node?.target;
        var me = node?.entity;
        // Without a valid target the previous result stands.
        if (me == null || !XEntity.ValideEntity(target)) return;
        var tp = target!.MoveObj?.Position ?? Vector3.Zero;
        var mp = me.MoveObj?.Position ?? Vector3.Zero;
        // With minDis 5, a distance of 4 gives 16 < 25, true; exactly 5 gives false.
        IsTrigger = Vector3.DistanceSquared(tp, mp) < minDis * minDis;
    }
}
