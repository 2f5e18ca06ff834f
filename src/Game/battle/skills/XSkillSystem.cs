using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>Skill data of the battle.</summary>
public class XSkillSystem : ISystem
{
    /// <summary>Adds the assets of the given skills to the pool-filling loader.</summary>
    public virtual void PreloadTemp(XFramework.XTaskAddObjPoolLoader loader, List<int> skillSlot) { }
}
