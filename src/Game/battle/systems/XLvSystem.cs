using Game.Battle.World;
using XTsv;

namespace Game.Battle.Systems;

/// <summary>Experience, level-ups and the skill choice.</summary>
public class XLvSystem : ISystem
{
    /// <summary>Which skill-select rows apply; set by the battle context.</summary>
    public int LvUpdateType;
    /// <summary>The run level, from 0 (shown as 1).</summary>
    public int heroLv;
    /// <summary>Experience gathered towards the next level.</summary>
    public int exp;
    /// <summary>Experience the next level needs.</summary>
    public int expMax;

    /// <summary>Opens the skill choice with a fresh offer; nothing when the offer is empty.</summary>
    public virtual void OnSkillSelect()
    {
        var offers = GetSelectSkills();
        if (offers is { Count: > 0 }) XBattleScreens.ShowSelectSkill?.Invoke(offers);
    }

    /// <summary>Draws one offer of skill rows; null when nothing can be offered.</summary>
    public virtual List<SkillTable>? GetSelectSkills() => null;

    /// <summary>Applies the chosen row to the hero.</summary>
    public virtual void OnSkillSelectComplete(SkillTable tb) =>
        content?.XEntitySystem?.Player?.Ability?.AddSkillByTb(tb, true);
}
