using Game.Battle.World;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>Battle sounds.</summary>
public class XMusicSysem : ISystem, IUpdate
{
    public virtual void Update(float deltaTime, float unscaledDeltaTime) { }

    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime) { }
}
