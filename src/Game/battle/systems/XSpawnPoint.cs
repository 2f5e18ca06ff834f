using Platform;

namespace Game.Battle.Systems;

public enum SpawnType
{
    Player = 0,
    Enemy = 1,
    Drop = 2,
}

/// <summary>A marked point of a battle scene: the hero's start or a drop point for resource boxes.</summary>
public class XSpawnPoint : Comp
{
    public SpawnType type = SpawnType.Enemy;
    /// <summary>Numbered by the spawn system for drop points.</summary>
    public int id;
}
