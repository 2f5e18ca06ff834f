using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>The ability entities (bullets, areas, summons) and their lifetimes.</summary>
public class XAbilitySystem : ISystem, IUpdate, ILogicFrame
{
    public virtual void Update(float deltaTime, float unscaledDeltaTime) { }

    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime) { }

    public virtual void LogicUpdate(float deltaTime, float unscaledDeltaTime) { }
}
