using Game.Battle.World;

namespace Game.Battle.Systems;

/// <summary>Visual effects of the battle.</summary>
public class XFxSystem : ISystem
{
}
