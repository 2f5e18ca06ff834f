namespace XFramework;

/// <summary>Ids of the battle events; each is addressed to the object that fires it.</summary>
public enum XEventDefine
{
    XEvent_Invalid = 0,
    XEvent_Idle = 1,
    XEvent_Move = 2,
    XEvent_BeHit = 3,
    XEvent_AttributeChange = 200,
    XEvent_HUDAdd = 201,
    XEvent_RealDead = 202,
    XEvent_FightGroupChanged = 205,
    XEVENT_HIT_RESULT = 300,
    XEVENT_HIT_WALL_RESULT = 301,
}
