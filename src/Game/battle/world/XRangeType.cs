namespace Game.Battle.World;

/// <summary>Shapes of the registry's range queries.</summary>
public enum XRangeType
{
    NONE = -1,
    CIRCLE = 0,
    RECTANGLE = 1,
    SECTOR = 2,
    POINT = 3,
    Line = 4,
}
