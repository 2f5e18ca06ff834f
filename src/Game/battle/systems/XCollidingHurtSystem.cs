using Game.Battle.World;

namespace Game.Battle.Systems;

/// <summary>Contact damage between bodies.</summary>
public class XCollidingHurtSystem : ISystem, ILogicFrame
{
    public virtual void LogicUpdate(float deltaTime, float unscaledDeltaTime) { }
}
