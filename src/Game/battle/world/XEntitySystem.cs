using XFramework;

namespace Game.Battle.World;

/// <summary>The entity registry: creates, registers, updates and destroys the battle's entities.</summary>
public class XEntitySystem : ISystem, IUpdate, ILogicFrame
{
    public virtual void Update(float deltaTime, float unscaledDeltaTime) { }

    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime) { }

    public virtual void LogicUpdate(float deltaTime, float unscaledDeltaTime) { }
}
