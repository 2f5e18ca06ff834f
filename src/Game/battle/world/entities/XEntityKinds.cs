namespace Game.Battle.World;

// The two ways an entity is classified: its type flags and the kind its table row gives.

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

/// <summary>What an entity is by its table row; chooses the class the registry creates.</summary>
public enum XEntitySpecies
{
    Role = 0,
    Opposer = 1,
    Elite = 2,
    Boss = 3,
    Substance = 4,
    Wall = 5,
    Parts = 6,
    Empty = 8,
}
