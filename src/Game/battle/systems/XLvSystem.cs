using Game.Battle.World;

namespace Game.Battle.Systems;

/// <summary>Experience, level-ups and the skill choice.</summary>
public class XLvSystem : ISystem
{
    /// <summary>Which skill-select rows apply; set by the battle context.</summary>
    public int LvUpdateType;
}
