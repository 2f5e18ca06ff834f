namespace Game.Battle.World;

/// <summary>The action states of an entity.</summary>
public enum XStateDefine
{
    XState_Idle = 0,
    XState_Move = 1,
    XState_Skill = 2,
    XState_BeHit = 3,
    XState_Death = 4,
}
