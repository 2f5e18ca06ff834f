using Game.Battle.World;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>Health bars and floating damage numbers.</summary>
public class XHUDSystem : ISystem, IUpdate
{
    public virtual void Update(float deltaTime, float unscaledDeltaTime) { }

    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime) { }
}
