using XTsv;

namespace Game.Battle.Skills;

/// <summary>True once its time (the row's value in milliseconds) has gathered; counts again from 0 after a cast.</summary>
public class XTriggerTimeNode : XTriggerNode
{
    public float duration;
    public float maxTime;

    public override void Init(AIConditionTable tb, XActionNode node, AIActionTable? aiActionTable)
    {
        base.Init(tb, node, aiActionTable);
        duration = 0;
        IsTrigger = false;
        maxTime = tb.Value / 1000f;
    }

    public override void Update(float deltaTime)
    {
        if (IsTrigger) return;
        duration += deltaTime;
        IsTrigger = duration > maxTime;
    }

    public override void OnTriggerComplete()
    {
        duration = 0;
        IsTrigger = false;
    }
}
