using Game.Battle.World;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>The battle scene, map, walls and camera.</summary>
public class XSceneSystem : ISystem, IUpdate
{
    public virtual void Update(float deltaTime, float unscaledDeltaTime) { }

    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime) { }
}
