/*
 * Fills a lucky-chest wheel in stages. InitSkillTbs takes the turntable rows of one chest, turns
 * the missing levels of owned skills into a pool of cells, draws the prizes from it by weight
 * through GetRandomIndexLinear, then tops the wheel up with leftover skill cells and items. Order
 * matters: prizes join first, levels are numbered next, and the shuffle comes last.
 */
using XFramework;
using XFramework.Utility;
using XTsv;

namespace Game.Battle.Systems;

/// <summary>
/// The cells of a lucky-chest wheel: levels the hero's owned skills can still reach and item cells, some of
/// them marked as the prizes the wheel lands on, shuffled.
/// </summary>
public partial class XDropSystem
{
    /// <summary>One cell of the wheel.</summary>
    public class TbInfo
    {
        /// <summary>
        /// Position on the wheel after the shuffle, counted from 0.
        /// </summary>
        public int idx;
        public int weight;
        public bool isSelect;
        /// <summary>Skill group of a skill cell; 0 for an item cell.</summary>
        public int group;
        /// <summary>The level the skill reaches with this cell; 0 for an item cell.</summary>
        public int lv;
        public SkillTurntableTable tb = null!;
    }

    /// <summary>Weighted pick over the cells (weights of 0 or less skipped); -1 when nothing is picked.</summary>
    public static int GetRandomIndexLinear(List<TbInfo> list)
    {
        // With weights 0, 2 and 3 and r = 3, index 0 is skipped, 3 - 2 leaves 1, 1 - 3 falls below
        // 0, and index 2 is returned. A total of 0 or less leaves r at 0, so the first positive
        // weight wins.
        int total = 0;
        foreach (var c in list) total += c.weight;
        int r = total > 0 ? SharedRandom.Range(0, total) : 0;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].weight <= 0) continue;
            r -= list[i].weight;
            if (r <= 0) return i;
        }
        return -1;
    }

    /// <summary>
    /// Needs a non-empty list, which callers check first.
    /// </summary>
    static T PickOne<T>(List<T> list) => list.Count == 1 ? list[0] : list[SharedRandom.Range(0, list.Count)];

    /// <summary>Builds the cells of chest <paramref name="id"/> with <paramref name="randomMaxCount"/> prizes.</summary>
    public List<TbInfo> InitSkillTbs(int id, out Dictionary<int, int> skillGroupLv, int randomMaxCount)
    {
        skillGroupLv = new Dictionary<int, int>();
        var docs = XFacade.XDocuments;
        var rows = (docs?.SkillTurntableTsv?.Data.Values ?? Enumerable.Empty<SkillTurntableTable>()).Where(r => r.Key == id).ToList();
        var itemRows = rows.Where(r => r.Type == 2).ToList();
        var filter = dropInfoData.FiltersBoxItemType ?? [];
        if (filter.Length > 0)
            itemRows.RemoveAll(r => docs?.ItemTsv?[r.ItemID] is { } item && filter.Contains(item.Type));
        var skillRows = rows.Where(r => r.Type == 1).ToList();
        var owned = (content.XLvSystem?.OwnedSkillRows() ?? []).Where(r => r.Group > 0).ToList();
        var kinds = new[] { new List<SkillTurntableTable>(), new List<SkillTurntableTable>() };
        // Working levels, raised while cells are numbered; skillGroupLv keeps the owned levels.
        var running = new Dictionary<int, int>();
        foreach (var s in owned)
        {
            var row = skillRows.FirstOrDefault(r => r.ItemID == s.Group);
            if (row != null) kinds[s.IsMainSkill == 1 ? 1 : 0].Add(row);
            running.TryAdd(s.Group, s.Lv);
        }
        skillRows = kinds[0].Concat(kinds[1]).ToList();
        bool Holds(int group) => owned.Any(o => o.Group == group);
        var evolvable = new HashSet<int>();
        var upgradable = new HashSet<int>();
        foreach (var s in owned)
        {
            skillGroupLv.TryAdd(s.Group, s.Lv);
            bool hasEx = s.ExCondition is { Length: > 0 } ex && ex[0] is { Length: > 0 };
            // Main skills stop at 6 and others at 5; a main skill at 5 also stops when the group
            // its condition names is not owned.
            bool maxed = (s.IsMainSkill == 1 && s.Lv >= 6) || (s.IsMainSkill != 1 && s.Lv >= 5)
                || (s.IsMainSkill == 1 && s.Lv == 5 && hasEx && !Holds(s.ExCondition![0][0]));
            if (maxed)
            {
                skillRows.RemoveAll(r => r.ItemID == s.Group);
                continue;
            }
            // Level 6 opens only when the partner skill has reached the level in
            // ExCondition[0][1].
            if (s.IsMainSkill == 1 && hasEx && s.ExCondition![0].Length >= 2
                && owned.Any(p => p.Group == s.ExCondition[0][0] && p.Lv >= s.ExCondition[0][1]))
                evolvable.Add(s.Group);
            upgradable.Add(s.Group);
        }
        var pool = new List<TbInfo>();
        foreach (var row in skillRows)
        {
            int g = row.ItemID;
            if (!upgradable.Contains(g)) continue;
            int cap = evolvable.Contains(g) ? 6 : 5;
            int lv = running[g];
            // One cell per missing level: a skill at 3 with cap 5 adds two cells, both carrying lv
            // 3 until the numbering step. A main skill at 5 that cannot evolve adds none.
            for (int k = lv; k < cap; k++) pool.Add(new TbInfo { tb = row, group = g, lv = lv, weight = row.Weight });
        }
        var wheel = new List<TbInfo>();
        for (int n = 0; n < randomMaxCount && pool.Count > 0; n++)
        {
            int i = GetRandomIndexLinear(pool);
            // No positive weight is left; the turn is spent and the item loop below supplies the
            // prize.
            if (i < 0) continue;
            var cell = pool[i];
            pool.RemoveAt(i);
            cell.isSelect = true;
            wheel.Add(cell);
        }
        // Item rows stay in the list, so one item can fill several cells.
        while (wheel.Count < randomMaxCount && itemRows.Count > 0)
        {
            var row = PickOne(itemRows);
            wheel.Add(new TbInfo { tb = row, weight = row.Weight, isSelect = true });
        }
        while (wheel.Count <= MAX_SKILL_BOX_COUNT - 1 && pool.Count > 0)
        {
            int i = pool.Count == 1 ? 0 : SharedRandom.Range(0, pool.Count);
            wheel.Add(pool[i]);
            pool.RemoveAt(i);
        }
        // Numbers cells in wheel order, so prizes take the lowest levels: from level 2, a prize
        // becomes 3 and two fillers become 4 and 5. Shuffling earlier would break this.
        foreach (var cell in wheel)
        {
            if (cell.group < 1 || !running.TryGetValue(cell.group, out int lv)) continue;
            cell.lv = lv + 1;
            running[cell.group] = lv + 1;
        }
        while (wheel.Count <= MAX_SKILL_BOX_COUNT - 1 && itemRows.Count > 0)
        {
            var row = PickOne(itemRows);
            wheel.Add(new TbInfo { tb = row, weight = row.Weight });
        }
        var result = new List<TbInfo>(wheel.Count);
        while (wheel.Count > 0)
        {
            int i = wheel.Count == 1 ? 0 : SharedRandom.Range(0, wheel.Count);
            var cell = wheel[i];
            wheel.RemoveAt(i);
            cell.idx = result.Count;
            result.Add(cell);
        }
        return result;
    }
}
