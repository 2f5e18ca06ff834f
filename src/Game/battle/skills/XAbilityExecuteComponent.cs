using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>An entity's skill holder: its execute slots.</summary>
public class XAbilityExecuteComponent : XComponent
{
    public static int uuID = (int)XComponentSet.Ability;

    public override int ID => uuID;
}
