namespace Game.Battle.Skills;

/// <summary>
/// The configuration of an attribute skill (skill type 2): built in code by the skill document with one attribute
/// change record, never stored. Its type makes the slot factory choose the attribute slot.
/// </summary>
public class XAttributeConfigObject : XAbilityConfigObject
{
}
