namespace Game.Battle.Skills;

/// <summary>In which lists of the authoring tool an effect kind may be chosen.</summary>
public enum AbilityEffectAttributeType
{
    ALL = 1,
    ATTRIBUTE = 2,
    BULLET = 3,
    ACTION = 4,
}
