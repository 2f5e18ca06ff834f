using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>An entity's skill holder: its execute slots.</summary>
public class XAbilityExecuteComponent : XComponent
{
    public static int uuID = (int)XComponentSet.Ability;

    public override int ID => uuID;

    /// <summary>The entity's skill slots, one per skill group.</summary>
    public readonly List<XAbilityExecuteSlot> executeSlots = new();

    /// <summary>Adds a temporary skill at a position; false when it was not added.</summary>
    public virtual bool AddTmpSkill(int id, System.Numerics.Vector3 position, bool force, bool bindFirer) => false;
}
