using Game.Battle.World;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>Monster, boss and resource spawning on the chapter's timetable.</summary>
public class XSpawnSystem : ISystem, IUpdate
{
    public virtual void Update(float deltaTime, float unscaledDeltaTime) { }

    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime) { }
}
