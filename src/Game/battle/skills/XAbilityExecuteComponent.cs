using Game.Battle.World;
using XTsv;

namespace Game.Battle.Skills;

/// <summary>An entity's skill holder: its execute slots.</summary>
public class XAbilityExecuteComponent : XComponent
{
    public static int uuID = (int)XComponentSet.Ability;

    /// <summary>The skill rows the entity holds, one per skill group, in slot order.</summary>
    protected readonly List<SkillTable> skillRows = new();

    public override int ID => uuID;

    /// <summary>The entity's skill slots, one per skill group.</summary>
    public readonly List<XAbilityExecuteSlot> executeSlots = new();

    /// <summary>Adds a temporary skill at a position; false when it was not added.</summary>
    public virtual bool AddTmpSkill(int id, System.Numerics.Vector3 position, bool force, bool bindFirer) => false;

    /// <summary>The rows of the held skills whose group is above 0, in slot order.</summary>
    public virtual List<SkillTable> GetSkillIds()
    {
        var list = new List<SkillTable>();
        foreach (var row in skillRows) if (row.Group > 0) list.Add(row);
        return list;
    }

    /// <summary>The group ids of the held skills whose group is above 0, in slot order.</summary>
    public virtual List<int> GetGroupSkill()
    {
        var list = new List<int>();
        foreach (var row in skillRows) if (row.Group > 0) list.Add(row.Group);
        return list;
    }

    /// <summary>Holds a skill row: it replaces the held skill of its group in place, or comes last.</summary>
    public virtual void AddSkillByTb(SkillTable row, bool autoTrigger)
    {
        for (int i = 0; i < skillRows.Count; i++)
            if (skillRows[i].Group == row.Group) { skillRows[i] = row; return; }
        skillRows.Add(row);
    }

    /// <summary>Drops the held skills of a skill id.</summary>
    public virtual void RemoveSlot(int skillId) => skillRows.RemoveAll(r => r.ID == skillId);
}
