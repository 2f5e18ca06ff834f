using System.Numerics;
using Game.Battle.World;
using XFramework;
using XFramework.Module.DB;

namespace Game.Battle.Skills;

/// <summary>
/// An entity's skill holder: one slot per skill group (a new level takes its predecessor's place) and one-shot
/// temporary slots (revive blasts, AI actions, destroy skills, picks outside the groups), updated every frame.
/// </summary>
public class XAbilityExecuteComponent : XComponent
{
    public static int uuID = (int)XComponentSet.Ability;

    public override int ID => uuID;

    /// <summary>The entity's skill slots, one per skill group.</summary>
    public readonly List<XAbilityExecuteSlot> executeSlots = new();
    public readonly List<XAbilityExecuteSlot> tmpSlots = new();
    /// <summary>An exclusive action holds the entity; some temporary skills are refused meanwhile.</summary>
    public bool ExSkill;

    public List<XAbilityExecuteSlot> ExecuteSlots => executeSlots;

    static XSkillDoc? Skills => XFacade.XDocuments?.XSkillDoc;

    public override void OnAttachToHost(XObject host)
    {
        base.OnAttachToHost(host);
        var ids = Entity?.Attributes?.skillSlot;
        if (ids != null)
            foreach (int id in ids)
            {
                var cf = Skills?.GetAbilityConfigObject(id);
                if (cf != null && cf.GroupId > 0) AddSlot(cf, true);
            }
        ExSkill = false;
    }

    public override void OnDetachFromHost()
    {
        base.OnDetachFromHost();
        ExSkill = false;
    }

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        for (int i = executeSlots.Count - 1; i >= 0; i--)
            if (i < executeSlots.Count) executeSlots[i].Update(deltaTime, unscaledDeltaTime);
        for (int i = tmpSlots.Count - 1; i >= 0; i--)
        {
            if (i >= tmpSlots.Count) continue;
            var slot = tmpSlots[i];
            if (slot.Deprecated) tmpSlots.RemoveAt(i);
            else slot.Update(deltaTime, unscaledDeltaTime);
        }
    }

    /// <summary>Adds a group skill, or replaces the group's previous level in its place; false without configuration.</summary>
    public virtual bool AddSlot(XAbilityConfigObject? cf, bool autoTrigger)
    {
        var owner = Entity;
        if (cf == null || owner == null) return false;
        int index = RemoveSlotByGroupId(cf.GroupId);
        var processed = GetCfProcessing(cf);
        var slot = XAbilityExecuteSlot.Build(processed, owner, autoTrigger, false);
        slot.OnAppend();
        if (index == -1) executeSlots.Add(slot);
        else executeSlots.Insert(Math.Min(index, executeSlots.Count), slot);
        int weapon = owner.Attributes?.EquipSkillGroup ?? 0;
        if (weapon > 0 && owner.Equip != null && cf.GroupId == weapon) owner.Equip.SetSkillCf(slot);
        // An attribute skill may have widened the hero's pickup range.
        if (owner is XPlayer) owner.Content?.XDropSystem?.OnChange();
        return true;
    }

    public virtual XAbilityConfigObject GetCfProcessing(XAbilityConfigObject cf) => cf;

    /// <summary>The skill of a table row: a group skill gets (or levels up) its slot, any other fires once.</summary>
    public virtual void AddSkillByTb(XTsv.SkillTable tb, bool autoTrigger)
    {
        var owner = Entity;
        var cf = Skills?.GetAbilityConfigObject(tb.ID);
        if (cf == null || owner == null) return;
        if (cf.GroupId > 0)
        {
            if (tb.Lv > 5 && owner.Equip != null && cf.GroupId == owner.Attributes?.EquipSkillGroup) owner.Equip.Evolve();
            AddSlot(cf, autoTrigger);
            return;
        }
        AddTmpSkill(cf.Id, owner.EngineObject?.transform.Position ?? Vector3.Zero, false, false);
    }

    /// <summary>
    /// A one-shot skill. Unless forced it is refused while an exclusive action holds the entity (for animated skills
    /// and bullet skills with caster effects) and while the same skill is still running.
    /// </summary>
    public virtual bool AddTmpSkill(int id, Vector3 position, bool force, bool bindFirer)
    {
        var owner = Entity;
        var cf = Skills?.GetAbilityConfigObject(id);
        if (cf == null || owner == null) return false;
        if (!force)
        {
            if (!string.IsNullOrEmpty(cf.AnimName) && cf.AnimTime > 0 && ExSkill) return false;
            if (cf is XBulletConfigObject b && b.AtionEffects.Count > 0 && ExSkill) return false;
            foreach (var s in tmpSlots)
                if (s.TbId == id) return false;
        }
        var slot = XAbilityExecuteSlot.Build(cf, owner, true, true);
        if (bindFirer) slot.firerV3 = position;
        slot.OnAppend();
        tmpSlots.Add(slot);
        return true;
    }

    /// <summary>Detaches and removes the slot of a group; its index, or -1.</summary>
    public int RemoveSlotByGroupId(int groupId)
    {
        if (groupId <= 0) return -1;
        for (int i = executeSlots.Count - 1; i >= 0; i--)
        {
            if (executeSlots[i].GroupId != groupId) continue;
            executeSlots[i].OnDetach();
            executeSlots.RemoveAt(i);
            return i;
        }
        return -1;
    }

    public virtual void RemoveSlot(int id)
    {
        for (int i = executeSlots.Count - 1; i >= 0; i--)
        {
            if (executeSlots[i].TbId != id) continue;
            executeSlots[i].OnDetach();
            executeSlots.RemoveAt(i);
        }
    }

    public void RemoveTmpSkill(int tbid)
    {
        for (int i = tmpSlots.Count - 1; i >= 0; i--)
            if (tmpSlots[i].TbId == tbid) tmpSlots.RemoveAt(i);
    }

    XAbilityExecuteComponent? HeroSkills => (Content ?? Facade.XContent)?.XEntitySystem?.Player?.Ability;

    /// <summary>The groups of the hero's group skills, in slot order.</summary>
    public virtual List<int> GetGroupSkill()
    {
        var list = new List<int>();
        var hero = HeroSkills;
        if (hero == null) return list;
        foreach (var s in hero.executeSlots)
            if (s.GroupId > 0) list.Add(s.GroupId);
        return list;
    }

    /// <summary>The table rows of the hero's group skills, in slot order.</summary>
    public virtual List<XTsv.SkillTable> GetSkillIds()
    {
        var list = new List<XTsv.SkillTable>();
        var hero = HeroSkills;
        var table = XFacade.XDocuments?.SkillTsv;
        if (hero == null || table == null) return list;
        foreach (var s in hero.executeSlots)
            if (s.GroupId > 0 && table[s.TbId] is { } row) list.Add(row);
        return list;
    }
}
