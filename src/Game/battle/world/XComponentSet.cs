namespace Game.Battle.World;

/// <summary>Component kind ids; each component class returns its kind from <c>ID</c>.</summary>
public enum XComponentSet
{
    Character_Equipment = 0,
    Renderer = 1,
    StateMachine = 2,
    BeHit = 3,
    Move = 4,
    Idle = 5,
    Death = 6,
    Ability = 7,
    PlayerAbility = 8,
    Action = 9,
    AI = 10,
    SimpleAI = 11,
    Buff = 12,
    Audio = 13,
    Equip = 14,
    ActionGenerator = 15,
    Player_Attributes = 16,
    Others_Attributes = 17,
    HUDComponent = 18,
    Billboard = 19,
    SyncHealth = 20,
    MAX = 21,
}
