using Game.Battle.World;

namespace Game.Battle.Systems;

/// <summary>Damage rules of hits.</summary>
public class XCombatSystem : ISystem
{
}
