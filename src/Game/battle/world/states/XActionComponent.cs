namespace Game.Battle.World;

/// <summary>Turns movement intents of the stick, the AI and skills into move events on the entity.</summary>
public class XActionComponent : XComponent
{
    public static int uuID = (int)XComponentSet.Action;

    public override int ID => uuID;
}
