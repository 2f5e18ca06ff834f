namespace Game.Battle.Skills;

/// <summary>State of a skill slot.</summary>
public enum XAbilityState
{
    NONE = 0,
    ACTIVE = 1,
    WAIT_TO_RELEACE = 2,
    RELEASED = 3,
}
