using Game.Battle.World;

namespace Game.Battle.Systems;

/// <summary>Hit reactions and hit effects.</summary>
public class XHitSystem : ISystem
{
}
