using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>The AI driven by the AI tables.</summary>
public class XAIComponent : XBaseAIComponent
{
    public static int uuID = (int)XComponentSet.AI;

    public override int ID => uuID;
}
