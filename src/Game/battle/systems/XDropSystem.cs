using Game.Battle.World;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>Drops and their pickup.</summary>
public class XDropSystem : ISystem, IUpdate, ILogicFrame
{
    public virtual void Update(float deltaTime, float unscaledDeltaTime) { }

    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime) { }

    public virtual void LogicUpdate(float deltaTime, float unscaledDeltaTime) { }
}
