namespace XFramework;

/// <summary>Log channels. Every logging call takes one; it does not change what is written.</summary>
[Flags]
public enum XDebugChannel
{
    XDebug_Invalid = 0,
    XDebug_Default = 1,
    XDebug_Move = 2,
    XDebug_Skill = 4,
    XDebug_Buff = 8,
    XDebug_Death = 16,
    XDebug_AI = 32,
    XDebug_UI = 64,
    XDebug_Component = 128,
    XDebug_Network = 256,
}
