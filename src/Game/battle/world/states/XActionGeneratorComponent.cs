namespace Game.Battle.World;

/// <summary>The hero's stick reader: one move intent per frame while the stick is held.</summary>
public class XActionGeneratorComponent : XComponent
{
    public static int uuID = (int)XComponentSet.ActionGenerator;

    public override int ID => uuID;
}
