using Game.Battle.World;

namespace Game.Battle.Systems;

/// <summary>The entity's floating numbers.</summary>
public class XHUDComponent : XComponent
{
    public static int uuID = (int)XComponentSet.HUDComponent;

    public override int ID => uuID;
}
