using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>The plain chaser of monsters without an AI row.</summary>
public class XSimpleAIComponent : XBaseAIComponent
{
    public static int uuID = (int)XComponentSet.SimpleAI;

    public override int ID => uuID;
}
