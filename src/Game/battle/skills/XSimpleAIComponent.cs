using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>
/// The plain chaser of monsters without an AI row: every <see cref="tickTime"/> seconds (0.2 to 0.7,
/// staggered by creation order) it turns the monster towards its opponent.
/// </summary>
public class XSimpleAIComponent : XBaseAIComponent
{
    public static int uuID = (int)XComponentSet.SimpleAI;

    public float tickTime;
    public float time;
    public XEntity? target;

    public override int ID => uuID;

    public override void Attached()
    {
        tickTime = (content?.XAIGeneralSystem?.AddSequenceDelay() ?? 0) + 0.2f;
        time = 0;
        target = null;
        isActive = false;
    }

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (!isActive || entity == null) return;
        time += deltaTime;
        if (time < tickTime) return;
        time = 0;
        ChaseStep(entity, ref target);
    }

    public override void OnDetachFromHost()
    {
        target = null;
        base.OnDetachFromHost();
    }
}
