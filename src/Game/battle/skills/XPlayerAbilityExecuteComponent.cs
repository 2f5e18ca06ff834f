using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>The hero's skill holder.</summary>
public class XPlayerAbilityExecuteComponent : XAbilityExecuteComponent
{
    public static new int uuID = (int)XComponentSet.PlayerAbility;

    public override int ID => uuID;
}
