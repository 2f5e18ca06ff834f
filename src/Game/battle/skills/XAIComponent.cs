using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>
/// The AI driven by the AI tables: the entity's AI row becomes an <see cref="XActionNode"/> that steps
/// on frames where 0.05 s have gathered.
/// </summary>
public class XAIComponent : XBaseAIComponent
{
    public static int uuID = (int)XComponentSet.AI;

    public XActionNode? xActionNode;
    public float logicTick;

    public override int ID => uuID;

    public override void Attached() => InitVariables();

    void InitVariables()
    {
        logicTick = 0;
        xActionNode = entity == null ? null : new XActionNode().Init(entity.Attributes?.AIBehaviorID ?? 0, entity);
    }

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        logicTick += deltaTime;
        if (logicTick < XFrame.LOGIC_FIX_LEN) return;
        logicTick -= XFrame.LOGIC_FIX_LEN;
        if (isActive) xActionNode?.Update(deltaTime, unscaledDeltaTime);
    }

    public override void OnDetachFromHost()
    {
        xActionNode = null;
        base.OnDetachFromHost();
    }
}
