using Game.Battle.World;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>Monster, boss and resource spawning on the chapter's timetable.</summary>
public class XSpawnSystem : ISystem, IUpdate
{
    public virtual void Update(float deltaTime, float unscaledDeltaTime) { }

    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime) { }

    /// <summary>Brings a monster that strayed too far back near the hero.</summary>
    public virtual void CheckPosition(XEntity entity) { }

    /// <summary>A breakable object ended: its drop package falls where it stood.</summary>
    public virtual void OnSubstanceDeath(XEntity entity, int id, int spawnId) { }
}
