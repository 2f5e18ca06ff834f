using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>A battle system of the skills that holds its place in the world's system list; it has no behaviour of its own.</summary>
public class XSkillSystem : ISystem
{
    public Dictionary<uint, uint> _SkillDicts = new();

    public virtual void AddPassiveSkills(XEntity entity) { }

    /// <summary>Walks the skills for the pool-filling loader; nothing needs queueing.</summary>
    public virtual void PreloadTemp(XFramework.XTaskAddObjPoolLoader loader, List<int> skillSlot)
    {
        foreach (var _ in skillSlot) { }
    }

    public virtual void PreloadTempAsset(XFramework.XTaskAddObjPoolLoader loader, List<int> skillSlot)
    {
        foreach (var _ in skillSlot) { }
    }
}
