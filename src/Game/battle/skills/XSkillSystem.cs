using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>Skill data of the battle.</summary>
public class XSkillSystem : ISystem
{
}
