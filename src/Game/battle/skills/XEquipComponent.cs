using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>The hero's weapon presentation.</summary>
public class XEquipComponent : XComponent
{
    public static int uuID = (int)XComponentSet.Equip;

    public override int ID => uuID;
}
