namespace Game.Battle.World;

/// <summary>Type flags of an entity, combined in its type field.</summary>
[Flags]
public enum XEnitityType
{
    None = 1,
    Role = 2,
    Player = 4,
    Enemy = 8,
    Opposer = 16,
    Boss = 32,
    Elite = 64,
    Substance = 128,
    WALL = 256,
    Empty = 1024,
}
