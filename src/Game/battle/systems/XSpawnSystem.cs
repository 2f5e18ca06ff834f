using Game.Battle.World;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>Monster, boss and resource spawning on the chapter's timetable.</summary>
public partial class XSpawnSystem : ISystem, IUpdate
{
    /// <summary>The run's monster settings, filled by the battle context.</summary>
    public SpawnTbInfo spawnTbInfo = new();
    /// <summary>The battle clock in seconds, read at settlement.</summary>
    public float elapsedTime;
    /// <summary>The chapter's full time in milliseconds.</summary>
    public int MaxTime;

    public override void OnEnter()
    {
        base.OnEnter();
        elapsedTime = 0;
    }

    public virtual void Update(float deltaTime, float unscaledDeltaTime) { }

    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime) { }

    /// <summary>A breakable object ended: its drop package falls where it stood.</summary>
    public virtual void OnSubstanceDeath(XEntity entity, int id, int spawnId) { }
}
