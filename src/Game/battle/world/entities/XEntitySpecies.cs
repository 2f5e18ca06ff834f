namespace Game.Battle.World;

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
