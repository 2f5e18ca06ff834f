using Game.Battle.World;

namespace Game.Battle.Systems;

/// <summary>The map debuff of a trial.</summary>
public class XMapEffectSystem : ISystem
{
}
