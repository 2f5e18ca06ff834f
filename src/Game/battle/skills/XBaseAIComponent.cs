using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>Base of the monster AI components; inactive until the entity switches it on.</summary>
public abstract class XBaseAIComponent : XComponent
{
    public bool isActive;
}
