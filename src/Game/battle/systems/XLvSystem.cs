using Game.Battle.World;
using XFramework;
using XFramework.Module.DB;
using XFramework.Utility;
using XTsv;

namespace Game.Battle.Systems;

/// <summary>
/// The hero's run level: gems add experience, each threshold of the level table raises the level by one
/// (with the level-up heal) and queues a skill choice, drawn by weight from the battle's skill-select rows:
/// new skills at level 1, owned ones at their next level, ready evolutions weighted up strongly.
/// </summary>
public class XLvSystem : ISystem
{
    public const int SELECT_SKILL_COUNT = 3;
    public const int EVOLVE_SKILL_LV_MAX = 5;
    public const int MAIN_SKILL_LV_MAX = 6;
    public const int SELECT_COUNT_MAX = 12;
    public const int TYPE_SKILL_COUNT_MAX = 6;
    public const string SuperWeightConstant = "Skill.levelup.super.weight.add";
    public const string SkillLimitConstant = "Stage.start.skill.limit";
    public const string MainSkillGroupsConstant = "Equip.mainskill.group";
    public const float StartSelectDelay = 0.2f;

    /// <summary>Which skill-select rows apply; set by the battle context.</summary>
    public int LvUpdateType;
    public int heroLv;
    public int exp;
    public int expMax;
    public List<CouncilLvTable> lvTb = new();
    /// <summary>Skill group id -> its select row, for the groups this battle can offer (in row order).</summary>
    public OrderedDictionary<int, SkillSelectTable> SkillSelectMap = new();
    /// <summary>Item entries of the choice, as pseudo skill rows.</summary>
    public List<SkillTable> itemSkillTb = new();
    public int maxLvSkillWeight;
    public int skilllimit;
    public uint startSelectToken;

    /// <summary>The hero's owned skill rows in slot order (groups above 0); by default the hero's skill component's.</summary>
    public Func<List<SkillTable>> OwnedSkillRows;
    /// <summary>Gives the hero a chosen row (replacing the slot of its group) and removes a slot by skill id.</summary>
    public Action<SkillTable>? GiveSkill;
    public Action<int>? RemoveSkill;

    public XLvSystem()
    {
        OwnedSkillRows = () => Hero?.Ability?.GetSkillIds() ?? [];
        GiveSkill = tb => Hero?.Ability?.AddSkillByTb(tb, true);
        RemoveSkill = id => Hero?.Ability?.RemoveSlot(id);
    }
    XSkillDoc? SkillDoc => XFacade.XDocuments?.XSkillDoc;

    public override bool Init(XContent content)
    {
        base.Init(content);
        maxLvSkillWeight = XDocuments.GetConstant(SuperWeightConstant, 0);
        skilllimit = XDocuments.GetConstant(SkillLimitConstant, 0);
        lvTb = (XFacade.XDocuments?.CouncilLvTsv?.Data.Values ?? Enumerable.Empty<CouncilLvTable>())
            .Where(r => r.Lv >= 0).OrderBy(r => r.Lv).ToList();
        heroLv = 0;
        exp = 0;
        expMax = lvTb.Count > 0 ? lvTb[0].Value : 0;
        return true;
    }

    XEntity? Hero => content?.XEntitySystem?.Player;
    XPlayerAttributes? HeroAttr => Hero?.Attributes as XPlayerAttributes;

    public override void OnEnter()
    {
        base.OnEnter();
        var docs = XFacade.XDocuments;
        var rows = (docs?.SkillSelectTsv?.Data.Values ?? Enumerable.Empty<SkillSelectTable>()).Where(r => r.LvUpdateType == LvUpdateType).ToList();
        var excluded = new HashSet<int>(XDocuments.GetConstantArray(MainSkillGroupsConstant));
        excluded.Remove(HeroAttr?.EquipSkillGroup ?? 0);
        SkillSelectMap = new OrderedDictionary<int, SkillSelectTable>();
        itemSkillTb = new List<SkillTable>();
        foreach (var r in rows)
        {
            if (r.TbType == 2) continue;
            if (SkillDoc?.ContainsGroupID(r.SKillGroupId) != true || excluded.Contains(r.SKillGroupId)) continue;
            SkillSelectMap.TryAdd(r.SKillGroupId, r);
        }
        foreach (var r in rows)
        {
            if (r.TbType != 2) continue;
            var item = docs?.ItemTsv?[r.SKillGroupId];
            if (item == null) continue;
            itemSkillTb.Add(new SkillTable { Lv = 0, ID = item.ID, Des = item.DesId, Name = item.NameId, Icon = [item.Icon], Group = -1, ExCondition = [] });
        }
        if ((HeroAttr?.StartSelectCount ?? 0) > 0)
            startSelectToken = content.XTimerMgr?.SetTimer(StartSelectDelay, () => { startSelectToken = 0; OnSkillSelect(); }, 0) ?? 0;
    }

    public override void OnLeave()
    {
        if (startSelectToken != 0) content.XTimerMgr?.KillTimer(startSelectToken);
        startSelectToken = 0;
        base.OnLeave();
    }

    /// <summary>Experience of a gem: at most one level per gem, the surplus kept.</summary>
    public void AddExp(int val)
    {
        exp += (int)MathF.Floor((1 + (HeroAttr?.ExAppendPercent ?? 0)) * val);
        if (heroLv < lvTb.Count - 1 && exp >= lvTb[heroLv].Value)
        {
            exp -= lvTb[heroLv].Value;
            heroLv += 1;
            XFacade.XDocuments?.XStatisticsDoc?.LvUp();
            OnLvChange();
            content.XDropSystem?.OnPickup(0, XDropType.UPLv, false, 0);
            expMax = lvTb[heroLv].Value;
        }
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.GAME_CHANGE_LV);
    }

    /// <summary>
    /// The level-up heal, when the hero's attributes give one: the talent's share of max HP, scaled by the
    /// hero's heal bonus like every other heal (the bonus is a factor that starts at 1, not a share to add).
    /// </summary>
    public void OnLvChange()
    {
        var a = HeroAttr;
        var hero = Hero;
        if (a == null || hero == null || a.UpHpRecover <= 0) return;
        XAttributeCommon.FireAttrChange(hero, XAttributeDefine.HP, a.GetAttr(XAttributeDefine.MAX_HP) * a.UpHpRecover * a.HpRecoverPercentAddition, true);
    }

    /// <summary>Opens the skill choice with a fresh offer, or with the item entries when there is none.</summary>
    public void OnSkillSelect()
    {
        var offer = GetSelectSkills();
        var list = offer is { Count: > 0 } ? offer : itemSkillTb.Count > 0 ? itemSkillTb : null;
        if (list == null) return;
        if (XBattleScreens.ShowSelectSkill != null) XBattleScreens.ShowSelectSkill(list);
        else XDebug.Log($"XLvSystem: level {heroLv} offers [{string.Join(", ", list.Select(r => $"{r.Group}:{r.Lv}"))}]");
    }

    static int Kind(SkillTable row) => row.IsMainSkill == 1 ? 1 : 0;

    /// <summary>One offer of up to three rows; none when the hero holds more than 12 skills.</summary>
    public List<SkillTable>? GetSelectSkills()
    {
        var owned = OwnedSkillRows().Where(r => r.Group > 0).ToList();
        if (owned.Count > SELECT_COUNT_MAX) return null;
        var doc = SkillDoc;
        var a = new[] { new List<SkillSelectTable>(), new List<SkillSelectTable>() };
        var fresh = new[] { new List<SkillSelectTable>(), new List<SkillSelectTable>() };
        foreach (var row in owned)
            if (SkillSelectMap.TryGetValue(row.Group, out var sel)) a[Kind(row)].Add(sel);
        var b = new[] { a[0].ToList(), a[1].ToList() };
        foreach (var (group, sel) in SkillSelectMap)
        {
            var first = doc?.GetGroupID(group, 0);
            if (first == null) continue;
            int k = Kind(first);
            if (!fresh[k].Contains(sel) && !a[k].Contains(sel)) fresh[k].Add(sel);
        }
        if (heroLv <= skilllimit)
        {
            if (fresh[1].Count > 5) fresh[0].Clear();
            else while (fresh[0].Count > 0 && fresh[0].Count + fresh[1].Count > 6) fresh[0].RemoveAt(0);
        }
        for (int k = 0; k < 2; k++)
        {
            var left = fresh[k];
            while (left.Count > 0)
            {
                int i = SharedRandom.Range(0, left.Count);
                a[k].Add(left[i]);
                left.RemoveAt(i);
            }
        }
        bool Owns(int group) => owned.Any(r => r.Group == group);
        foreach (var row in owned)
        {
            if (row.Lv < EVOLVE_SKILL_LV_MAX) continue;
            bool remove = row.IsMainSkill != 1
                || row.Lv >= MAIN_SKILL_LV_MAX
                || (row.ExCondition is { Length: > 0 } ex && ex[0] is { Length: > 0 } && !Owns(ex[0][0]));
            if (remove) a[Kind(row)].RemoveAll(s => s.SKillGroupId == row.Group);
        }
        for (int k = 0; k < 2; k++)
            if (b[k].Count >= TYPE_SKILL_COUNT_MAX) a[k].RemoveAll(s => !b[k].Any(o => o.ID == s.ID));
        var weights = new OrderedDictionary<int, int>();
        for (int k = 0; k < 2; k++)
            foreach (var s in a[k]) weights.TryAdd(s.SKillGroupId, s.Weight);
        foreach (var row in owned)
        {
            SkillSelectMap.TryGetValue(row.Group, out var sel);
            int up = sel?.UpAddWeight ?? 0;
            bool ready = row.Lv == EVOLVE_SKILL_LV_MAX && sel != null && row.ExCondition is { Length: > 0 } ex && ex[0] is { Length: >= 2 } need
                && owned.Any(p => p.Group == need[0] && p.Lv >= need[1]);
            if (weights.TryGetValue(row.Group, out int w))
            {
                // Removed and added back in one step keeps the entry's place.
                if (row.Lv > 4)
                {
                    if (ready) weights[row.Group] = 2 * maxLvSkillWeight + row.Lv * up;
                    else weights.Remove(row.Group);
                }
                else weights[row.Group] = w + up * row.Lv;
            }
            else if (ready) weights[row.Group] = 2 * maxLvSkillWeight + row.Lv * up;
        }
        var picks = new List<int>();
        while (picks.Count < SELECT_SKILL_COUNT && weights.Count > 0)
        {
            int total = 0;
            foreach (var w in weights.Values) total += w;
            uint r = content.Random.Below((uint)Math.Max(total, 0));
            long z = total;
            int picked = int.MinValue;
            foreach (var (group, w) in weights)
            {
                if (w < 1) continue;
                z -= w;
                if (r >= z)
                {
                    picked = group;
                    break;
                }
            }
            // A pass that picks nothing ends the draw (no weight of at least 1 is left).
            if (picked == int.MinValue) break;
            picks.Add(picked);
            weights.Remove(picked);
        }
        var result = new List<SkillTable>();
        for (int i = picks.Count - 1; i >= 0; i--)
        {
            var own = owned.FirstOrDefault(o => o.Group == picks[i]);
            if (own == null) continue;
            var next = doc?.GetGroupID(picks[i], own.Lv);
            if (next != null) result.Add(next);
        }
        foreach (int g in picks)
        {
            if (owned.Any(o => o.Group == g)) continue;
            var first = doc?.GetGroupID(g, 0);
            if (first != null) result.Add(first);
        }
        return result;
    }

    /// <summary>Applies a chosen row: an evolution may consume its partner, an item entry applies its item.</summary>
    public void OnSkillSelectComplete(SkillTable tb)
    {
        if (tb.Lv > EVOLVE_SKILL_LV_MAX && tb.ExCondition is { Length: >= 2 } ex && ex[1] is { Length: > 0 } && ex[1][0] == 1 && ex[0] is { Length: > 0 })
        {
            int partner = ex[0][0];
            SkillSelectMap.Remove(partner);
            var slot = OwnedSkillRows().FirstOrDefault(r => r.Group == partner);
            if (slot != null) RemoveSkill?.Invoke(slot.ID);
        }
        if (tb.Group < 0)
        {
            content.XDropSystem?.AddItem(tb.ID);
            return;
        }
        if (GiveSkill != null) GiveSkill(tb);
        else XDebug.Log($"XLvSystem: skill {tb.ID} chosen");
    }

    /// <summary>The skill prizes of a lucky chest: each won group rises by the number of times it was won.</summary>
    public void Add(IEnumerable<int> skillGroups)
    {
        var counts = new OrderedDictionary<int, int>();
        foreach (int g in skillGroups) counts[g] = counts.TryGetValue(g, out int n) ? n + 1 : 1;
        foreach (var row in OwnedSkillRows().Where(r => r.Group > 0))
            if (counts.TryGetValue(row.Group, out int n)) counts[row.Group] = n + row.Lv;
        foreach (var (g, level) in counts.ToList())
        {
            var row = SkillDoc?.GetGroupID(g, level - 1);
            if (row != null) OnSkillSelectComplete(row);
        }
    }
}
