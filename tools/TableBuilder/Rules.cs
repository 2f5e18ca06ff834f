/*
 * Walks the loaded tables and reports references that lead nowhere, lists too short for their
 * readers and id sequences with gaps. Run is the entry point; it calls one method per area and
 * ends with BuffRules, which gets the same tables and error list. The areas only read the tables
 * and add messages, so their order affects nothing but the order of the output. Findings are
 * collected as text rather than thrown, so one run can show many. HasGroupLevel1 is the shared
 * test for a usable skill group.
 */
using XFramework.Module.DB;
using XTsv;

namespace TableBuilder;

/// <summary>Cross-table rules: the rows the game reads without a test and what keeps a battle winnable.</summary>
sealed class Rules(XDocuments d, List<string> errors)
{
    void Err(string s) => errors.Add(s);

    public void Run()
    {
        // Empty tables are caught here because most later loops would run zero times over them and
        // report nothing. The four named tables may be empty.
        foreach (var t in XDocuments.AllTables)
            if (d[t.Key] is XTsvHolder { RowCount: 0 } && t.Name is not ("Language" or "PrizePool" or "DailyShop" or "DiamondShop"))
                Err($"{t.Name}: no rows");
        Constants();
        Items();
        Chapters();
        Trials();
        Skills();
        Equipment();
        Economy();
        Monsters();
        new BuffRules(d, errors).Run();
    }

    /// <summary>
    /// Tests constants in three ways: a list that needs some value, two reward lists of item pairs,
    /// and the skill groups for equipment.
    /// </summary>
    void Constants()
    {
        foreach (var k in TableValidator.ValueConstants)
        {
            var row = d.ConstantTsv[k];
            if (row == null) Err($"Constant '{k}' missing");
            else if (row.Value.Length == 0) Err($"Constant '{k}' has no value");
        }
        foreach (var k in new[] { "Gift_topup_first", "Gift_support" })
        {
            var row = d.ConstantTsv[k];
            // Skips to the next constant, because the lines below read row.Value.
            if (row == null) { Err($"Constant '{k}' missing (read without a test)"); continue; }
            if (row.Value.Length == 0 || row.Value.Length % 2 != 0) Err($"Constant '{k}' is not item id, count pairs");
            // Even positions hold item ids and odd ones counts. The bound i + 1 leaves an unpaired
            // last entry out: for [5, 10, 7] only item 5 is looked up, and the odd length is
            // already reported above.
            for (int i = 0; i + 1 < row.Value.Length; i += 2)
                if (d.ItemTsv[row.Value[i]] == null) Err($"Constant '{k}': item {row.Value[i]} is no Item row");
        }
        // A missing row and an empty value both become an empty list, so they share one message
        // and the loop below does nothing.
        var groups = d.ConstantTsv["Equip.mainskill.group"]?.Value ?? [];
        if (groups.Length == 0) Err("Constant 'Equip.mainskill.group' missing");
        foreach (var g in groups) if (!HasGroupLevel1(g)) Err($"Constant 'Equip.mainskill.group': group {g} has no level-1 skill");
    }

    /// <summary>
    /// Checks that items and drop packages lead to rows that exist, and that count ranges are not
    /// reversed.
    /// </summary>
    void Items()
    {
        foreach (var id in TableValidator.FixedItemIds) if (d.ItemTsv[id] == null) Err($"Item {id} missing (named by the game)");
        foreach (var it in d.ItemTsv.Data.Values)
        {
            // The type decides which table Extend points into. Each case matches only when its
            // target is absent, so a correct item falls through without a message.
            switch (it.Type)
            {
                // Extend is compared with Key, not with a row id, because several turntable rows
                // can share one key. Type 14 below looks up a row by id instead.
                case 13 when !d.SkillTurntableTsv.Data.Values.Any(c => c.Key == it.Extend):
                    Err($"Item[{it.ID}]: lucky chest {it.Extend} has no SkillTurntable rows"); break;
                case 12 when !d.CouncilCoinTurntableTsv.Data.Values.Any(c => c.Key == it.Extend):
                    Err($"Item[{it.ID}]: coin box {it.Extend} has no CouncilCoinTurntable rows"); break;
                case 14 when d.DropPackageTsv[it.Extend] == null:
                    Err($"Item[{it.ID}]: crate package {it.Extend} is no DropPackage row"); break;
                // Equipment items use their own ID in Equips, not Extend.
                case 6 when d.EquipsTsv[it.ID] == null:
                    Err($"Item[{it.ID}]: equipment item without an Equips row"); break;
            }
            if (it.DropType == 2 && it.Extend <= 0) Err($"Item[{it.ID}]: a chapter-scaled item needs Extend > 0");
        }
        // This item's Extend is checked by id, apart from the switch above. If the item is absent,
        // this test stays silent.
        var patrol = d.ItemTsv[90701];
        if (patrol != null && d.DropPackageTsv[patrol.Extend] == null) Err($"Item[90701]: package {patrol.Extend} is no DropPackage row");
        foreach (var p in d.DropPackageTsv.Data.Values)
        {
            if (p.Count > p.MaxCount) Err($"DropPackage[{p.ID}]: Count {p.Count} above MaxCount {p.MaxCount}");
            // In a package of type 0 a child is a Drop key and needs at least one row with a
            // weight above 0; in other types it is an item id.
            foreach (var c in p.ChildIds)
                if (p.Type == 0 ? !d.DropTsv.Data.Values.Any(r => r.Key == c && r.Weight > 0) : d.ItemTsv[c] == null)
                    Err($"DropPackage[{p.ID}]: child {c} is no {(p.Type == 0 ? "Drop group with a positive weight" : "Item row")}");
        }
        foreach (var r in d.DropTsv.Data.Values)
            if (r.MinCount > r.MaxCount) Err($"Drop[{r.ID}]: MinCount above MaxCount");
    }

    /// <summary>
    /// Checks that chapter ids have no gaps, that each chapter ends in a boss fight, and that its
    /// spawn, resource and skill sets exist.
    /// </summary>
    void Chapters()
    {
        var chapters = d.ChapterTsv.Data;
        // With ids 1, 2 and 4 the count is 3, so the loop tests 1 to 3 and reports 3 as missing.
        for (int c = 1; c <= chapters.Count; c++)
            if (!chapters.ContainsKey(c)) Err($"Chapter ids must run 1..{chapters.Count}: {c} missing");
        foreach (var ch in chapters.Values)
        {
            string w = $"Chapter[{ch.ID}]";
            // A chapter can name several spawn groups; their rows are pooled and judged as one
            // timeline.
            var rows = d.MonsterSpawnTsv.Data.Values.Where(r => ch.MonsterGroupIds.Contains(r.MonsterGroupId)).ToList();
            // The empty case must be split off, because Last throws on an empty list.
            if (rows.Count == 0) Err($"{w}: no MonsterSpawn rows");
            else
            {
                // The sort is stable, so among rows with the same latest Time the one that comes
                // last in the table decides.
                var last = rows.OrderBy(r => r.Time).Last();
                if (last.Type != 3) Err($"{w}: the last spawn row ({last.ID}) is not a boss fight (type 3), so the battle cannot be won");
            }
            // The three lists are matched by index. Extra counts are allowed, missing ones are
            // not.
            foreach (var r in rows)
                if (r.MonsterIds.Length == 0 || r.SpawnCounts.Length < r.MonsterIds.Length || r.MaxCounts.Length < r.MonsterIds.Length)
                    Err($"MonsterSpawn[{r.ID}]: every monster needs a spawn count and a max count");
            // Boss rows are held to more than other rows: the monster must exist and both counts
            // must be at least 1. The index tests are needed because a row with short lists,
            // reported above, still gets here.
            foreach (var r in rows.Where(r => r.Type == 3))
                for (int i = 0; i < r.MonsterIds.Length; i++)
                    if (d.MonsterTsv[r.MonsterIds[i]] == null || i >= r.SpawnCounts.Length || r.SpawnCounts[i] < 1 || i >= r.MaxCounts.Length || r.MaxCounts[i] < 1)
                        Err($"MonsterSpawn[{r.ID}]: a boss fight needs a known monster with a spawn count and a max count of at least 1 ({r.MonsterIds[i]})");
            if (!d.ResourceSpawnTsv.Data.Values.Any(r => r.Key == ch.ResourceSpawnId)) Err($"{w}: no ResourceSpawn rows of key {ch.ResourceSpawnId}");
            if (!d.SkillSelectTsv.Data.Values.Any(r => r.LvUpdateType == ch.LvUpdateType)) Err($"{w}: no SkillSelect rows of set {ch.LvUpdateType}");
            // Zero means no box. A missing item counts as value 0 and is reported like an item
            // without a value.
            if (ch.FirstCoinBox > 0 && (d.ItemTsv[ch.FirstCoinBox]?.Extend ?? 0) <= 0) Err($"{w}: FirstCoinBox {ch.FirstCoinBox} has no box value");
            // The first step must rise strictly, but the last two times may be equal: 60, 120, 120
            // passes and 60, 60, 120 fails.
            if (!(ch.Time1 < ch.Time2 && ch.Time2 <= ch.Time3)) Err($"{w}: chest times must rise");
            // A time of 90 s fails with a remainder of 30. The third time is free of this rule.
            if (ch.Time1 % 60 != 0 || ch.Time2 % 60 != 0) Err($"{w}: the first two chests ask for whole minutes ({ch.Time1} s, {ch.Time2} s)");
        }
        // All is true for an empty table, so that is reported here as well.
        if (d.CouncilLvTsv.Data.Values.All(r => r.Lv < 0)) Err("CouncilLv: no usable run level");
    }

    /// <summary>
    /// Checks that each trial's id encodes its chapter and difficulty, and that its resources,
    /// skills, bosses and reward are present.
    /// </summary>
    void Trials()
    {
        foreach (var t in d.TrialTsv.Data.Values)
        {
            // Solves the id formula for the difficulty. Chapter 2 owns ids 104 to 106, so id 105
            // gives 105 - 97 - 6 = 2.
            int diff = t.ID - 97 - t.lv * 3;
            if (diff is < 1 or > 3) Err($"Trial[{t.ID}]: id must be chapter x 3 + 97 + difficulty (1-3)");
            if (!d.ResourceSpawnTsv.Data.Values.Any(r => r.Key == t.ResourceSpawnId)) Err($"Trial[{t.ID}]: no ResourceSpawn rows of key {t.ResourceSpawnId}");
            if (!d.SkillSelectTsv.Data.Values.Any(r => r.LvUpdateType == t.LvUpdateType)) Err($"Trial[{t.ID}]: no SkillSelect rows of set {t.LvUpdateType}");
            if (t.BossIds.Length == 0) Err($"Trial[{t.ID}]: no BossIds");
            // ExtraBossIds may be null and then adds nothing.
            foreach (int id in t.BossIds.Concat(t.ExtraBossIds ?? []))
                if (d.MonsterTsv[id] == null) Err($"Trial[{t.ID}]: boss {id} is not a monster");
            if (t.Reward.Length == 0) Err($"Trial[{t.ID}]: no reward");
        }
    }

    /// <summary>
    /// Rows of one skill share a Group and differ in Lv, so a group that has only levels 2 and 3
    /// fails. Each call scans the Skill table.
    /// </summary>
    bool HasGroupLevel1(int group) => d.SkillTsv.Data.Values.Any(s => s.Group == group && s.Lv == 1);

    /// <summary>
    /// Covers skills and the tables that hand them out or use them: selection, turntables, AI
    /// actions and heroes.
    /// </summary>
    void Skills()
    {
        foreach (var s in d.SkillTsv.Data.Values)
        {
            // Both bounds belong to the one pattern on Lv, so rows with a Group of 0 or less are
            // exempt from the level range.
            if (s.Group > 0 && s.Lv is < 1 or > 6) Err($"Skill[{s.ID}]: level {s.Lv} outside 1..6");
            if (s.Group > 0 && !HasGroupLevel1(s.Group)) Err($"Skill[{s.ID}]: group {s.Group} has no level-1 row");
            if (s.SkillType == 2 && (s.Attribute.Length == 0 || s.Attribute.Any(a => a.Length < 2))) Err($"Skill[{s.ID}]: attribute skill without [key, value] pairs");
            // An empty list means no partner. Only the first entry is examined: it needs two
            // numbers, and the first of them is the partner's group.
            if (s.ExCondition.Length > 0 && (s.ExCondition[0].Length < 2 || !HasGroupLevel1(s.ExCondition[0][0])))
                Err($"Skill[{s.ID}]: evolution partner [{string.Join(",", s.ExCondition[0])}] is no skill group");
            if (s.Icon.Length == 0) Err($"Skill[{s.ID}]: no icon");
        }
        // TbType decides how SKillGroupId is read: as an item id for 2, otherwise as a skill
        // group.
        foreach (var r in d.SkillSelectTsv.Data.Values)
            if (r.TbType == 2 ? d.ItemTsv[r.SKillGroupId] == null : !HasGroupLevel1(r.SKillGroupId))
                Err($"SkillSelect[{r.ID}]: {r.SKillGroupId} is no {(r.TbType == 2 ? "item" : "skill group")}");
        // The reverse of the rule above: here Type 1 marks the skill group and other types an
        // item.
        foreach (var c in d.SkillTurntableTsv.Data.Values)
            if (c.Type == 1 ? !HasGroupLevel1(c.ItemID) : d.ItemTsv[c.ItemID] == null)
                Err($"SkillTurntable[{c.ID}]: {c.ItemID} is no {(c.Type == 1 ? "skill group" : "item")}");
        for (int m = 1; m <= 5; m++)
            if (!d.SkillTurntableCoinTsv.Data.Values.Any(r => r.Match == m)) Err($"SkillTurntableCoin: no row for {m} prizes");
        // Rows are counted per key, because a reel draws from the rows of one key and cannot
        // repeat a prize.
        foreach (var key in d.CouncilCoinTurntableTsv.Data.Values.GroupBy(r => r.Key))
            if (key.Count() < 5) Err($"CouncilCoinTurntable key {key.Key}: a reel draws up to 5 prizes without repeats; it has {key.Count()}");
        foreach (var a in d.AIActionTsv.Data.Values)
        {
            // Malformed pieces are reported first, since the lookups below use Ids, which drops
            // what it cannot parse without a message.
            foreach (var expr in new[] { a.Trigger, a.Condition1, a.Condition2, a.Action1, a.Action2 })
                foreach (var piece in NotIds(expr)) Err($"AIAction[{a.ID}]: \"{expr}\" holds \"{piece}\", which is no id (the game leaves it out)");
            // The trigger and both conditions point into AICondition, while the two actions below
            // point into Skill.
            foreach (var expr in new[] { a.Trigger, a.Condition1, a.Condition2 })
                foreach (var id in Ids(expr))
                    if (d.AIConditionTsv[id] == null) Err($"AIAction[{a.ID}]: condition {id} is no AICondition row");
            foreach (var expr in new[] { a.Action1, a.Action2 })
                foreach (var id in Ids(expr))
                    if (d.SkillTsv[id] == null) Err($"AIAction[{a.ID}]: skill {id} is no Skill row");
            if (a.DefState.Length == 0) Err($"AIAction[{a.ID}]: no DefState");
        }
        foreach (var h in d.HeroTsv.Data.Values)
        {
            if (!HasGroupLevel1(h.DefSkillGroup)) Err($"Hero[{h.ID}]: default skill group {h.DefSkillGroup} has no level-1 skill");
            if (h.Body.Length < 2) Err($"Hero[{h.ID}]: Body needs width and height");
        }
        if (d.HeroTsv[1] == null) Err("Hero 1 missing (the hero a new player plays)");
    }

    /// <summary>The pieces of an "a_b|c" list that are not whole numbers above 0 (none in an empty list).</summary>
    static IEnumerable<string> NotIds(string expr)
    {
        // An empty cell is a valid empty list. Inside a filled one an empty piece counts as wrong,
        // so "5||7" yields "".
        if (string.IsNullOrWhiteSpace(expr)) yield break;
        foreach (var part in expr.Split('|', '_'))
            if (!int.TryParse(part.Trim(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int id) || id <= 0)
                yield return part;
    }

    /// <summary>
    /// Reads both separators alike, so "12_13|14" gives 12, 13, 14. Empty and non-numeric pieces
    /// are left out, but zero and negative numbers are returned and so also go through the lookups.
    /// </summary>
    static IEnumerable<int> Ids(string expr)
    {
        foreach (var part in expr.Split('|', '_', StringSplitOptions.RemoveEmptyEntries))
            if (int.TryParse(part, out int id)) yield return id;
    }

    /// <summary>
    /// Checks the shape of each Equips row, then the merge chain, upgrade costs and weapon skill of
    /// those that are real items.
    /// </summary>
    void Equipment()
    {
        foreach (var e in d.EquipsTsv.Data.Values)
        {
            string w = $"Equips[{e.ID}]";
            // A row without an Item row of type 6 under the same ID gets only the shape checks;
            // the continue below skips the rest.
            bool piece = d.ItemTsv[e.ID]?.Type == 6;
            if (e.Upgrade.Length != 3) Err($"{w}: Upgrade must be [rule, quality, count]");
            if (e.Attributes.Length == 0 || e.Attributes.Any(a => a.Length < 2)) Err($"{w}: Attributes need [key, value] pairs");
            if (e.Add.Any(a => a.Length < 2)) Err($"{w}: Add needs [key, value] pairs");
            if (!piece) continue;
            // Quality 11 ends the merge chain. Below it, row 105 with quality 3 needs row 106 with
            // the same part and quality 4, so ids along a chain must be consecutive.
            if (e.Quality < 11)
            {
                var next = d.EquipsTsv[e.ID + 1];
                if (next == null || next.Part != e.Part || next.Quality != e.Quality + 1)
                    Err($"{w}: merges into row {e.ID + 1}, which must be the same part one quality higher");
            }
            // Costs are stored under the level being left, so MaxLv itself needs no row. Part 2 at
            // level 15 reads id 20015.
            for (int lv = 1; lv < e.MaxLv; lv++)
            {
                var cost = d.EquipLvUpConsumeTsv[e.Part * 10000 + lv];
                // Stops at the first gap, so a piece gives one message instead of one for each
                // level above it.
                if (cost == null) { Err($"{w}: no EquipLvUpConsume row {e.Part * 10000 + lv} for level {lv}"); break; }
                if (cost.consume.Length < 2 || cost.consume[0].Length < 2 || cost.consume[1].Length < 2)
                { Err($"EquipLvUpConsume[{cost.ID}]: consume must be [[coin id, coins], [blueprint id, count]]"); break; }
            }
            // Only part 1 carries a weapon skill, so Group is not checked for other parts.
            if (e.Part == 1 && !HasGroupLevel1(e.Group)) Err($"{w}: weapon skill group {e.Group} has no level-1 skill");
        }
    }

    /// <summary>
    /// Checks the rows behind sign-in, gift boxes, lobby features, shops and funds, then calls
    /// Tasks for the task lists.
    /// </summary>
    void Economy()
    {
        for (int day = 201; day <= 207; day++) if (d.DailyTsv[day] == null) Err($"Daily {day} missing (sign-in day {day - 200})");
        // The gift boxes use the even ids 102, 104, 106, 108 and 110.
        for (int i = 0; i < 5; i++) if (d.DailyTsv[102 + 2 * i] == null) Err($"Daily {102 + 2 * i} missing (gift box {i})");
        foreach (var id in TableValidator.FeatureIds)
        {
            var f = d.FunOpenTsv[id];
            if (f == null) Err($"FunOpen {id} missing (lobby feature)");
            else if (f.OpenData.Length < 2) Err($"FunOpen[{id}]: OpenData must be [chapter, seconds]");
        }
        for (int c = 1; c <= 2; c++) if (d.MonthCardTsv[c] == null) Err($"MonthCard {c} missing");
        foreach (var e in d.EvolveTsv.Data.Values)
            if (e.add.Length < 2 || e.consume.Length < 2) Err($"Evolve[{e.ID}]: add and consume need two values");
        // Sorted keys are compared with their position: 1, 2, 4 fails at index 2, which should
        // hold 3. The loop stops there because the keys after a gap are shifted too.
        var lvs = d.ExpTsv.Data.Keys.Order().ToList();
        for (int i = 0; i < lvs.Count; i++) if (lvs[i] != i + 1) { Err("Exp levels must run 1..n"); break; }
        var stages = d.PiggyBankTsv.Data.Keys.Order().ToList();
        for (int i = 0; i < stages.Count; i++) if (stages[i] != i + 1) { Err("PiggyBank stages must run 1..n"); break; }
        // Equal values fail as well.
        foreach (var p in d.PiggyBankTsv.Data.Values)
            if (p.TotalVal <= p.IntVal) Err($"PiggyBank[{p.id}]: TotalVal must exceed IntVal");
        foreach (var f in d.FundTsv.Data.Values)
            if (f.Rewards1.Length < 2 || f.Rewards2.Length < 2 || f.Rewards3.Length < 2) Err($"Fund[{f.ID}]: every tier needs [item id, count]");
        Tasks();
        var packs = d.CoinShopTsv.Data.Values.ToList();
        var priced = packs.Where(p => p.Price > 0).ToList();
        if (priced.Count < 3) Err("CoinShop: the coin section shows three priced packs");
        // The first priced pack in table order sets the amount for the free claim, so moving rows
        // can change the result. The count test guards priced[0].
        foreach (var p in packs.Where(p => p.Price == 0))
            if (priced.Count > 0 && p.Coins != priced[0].Coins) Err($"CoinShop[{p.ID}]: the free claim gives the small pack's {priced[0].Coins} coins");
    }

    /// <summary>What the local server counts for a task, by the sheet's name.</summary>
    static readonly string[] s_taskKinds =
        ["Login", "PlayBattle", "WinBattle", "KillMonsters", "KillBosses", "DrawEquip", "LevelEquip", "Patrol", "QuickPatrol", "BuyDaily", "Evolve", "SignIn"];

    /// <summary>
    /// Checks that the fields of a task fit its list, and that the points boxes can be reached.
    /// </summary>
    void Tasks()
    {
        foreach (var t in d.TaskTsv.Data.Values)
        {
            // The match is exact, including upper and lower case.
            if (!s_taskKinds.Contains(t.Kind)) Err($"Task[{t.ID}]: unknown Kind '{t.Kind}'");
            // Comparing the two tests with != reports either mismatch: a list 3 task without a
            // Day, and a Day on a task of another list.
            if ((t.List == 3) != (t.Day > 0)) Err($"Task[{t.ID}]: a novice task needs its Day, others none");
            if ((t.List == 4) != (t.Steps > 0)) Err($"Task[{t.ID}]: an achievement chain needs Steps, others none");
            // Daily and weekly rows show only their points; novice rows and achievements show their items.
            if ((t.List >= 3) != (t.Reward.Length > 0)) Err($"Task[{t.ID}]: {(t.List >= 3 ? "no reward" : "a daily or weekly task gives points only")}");
        }
        // Fewer distinct kinds than tasks means that a kind occurs twice on that day.
        foreach (var list in d.TaskTsv.Data.Values.Where(t => t.List == 3).GroupBy(t => t.Day))
            if (list.Select(t => t.Kind).Distinct().Count() != list.Count()) Err($"Task: novice day {list.Key} counts one kind twice");
        // Every points box of a list can be reached by claiming its tasks.
        for (int list = 1; list <= 3; list++)
        {
            // This sum is the most a player can collect from the list, so a box that asks for more
            // would stay closed.
            int points = d.TaskTsv.Data.Values.Where(t => t.List == list).Sum(t => t.Integral);
            foreach (var b in d.TaskBoxTsv.Data.Values.Where(b => b.List == list))
            {
                if (b.Integral > points) Err($"TaskBox[{b.ID}]: {b.Integral} points, the list's tasks give {points}");
                // Box 3 of list 2 must have ID 203.
                if (b.ID != b.List * 100 + b.BoxId) Err($"TaskBox[{b.ID}]: ID must be List x 100 + BoxId");
            }
        }
    }

    /// <summary>
    /// Checks the two monsters required by fixed id, then each monster's size and AI link.
    /// </summary>
    void Monsters()
    {
        if (d.MonsterTsv[90] == null) Err("Monster 90 (supply crate) missing");
        if (d.MonsterTsv[91] == null) Err("Monster 91 (wall piece) missing");
        foreach (var m in d.MonsterTsv.Data.Values)
        {
            if (m.Body.Length < 2) Err($"Monster[{m.ID}]: Body needs width and height");
            // An AiID of 0 means the monster has no AI row, so it is not looked up.
            if (m.AiID != 0 && d.AIActionTsv[m.AiID] == null) Err($"Monster[{m.ID}]: AI {m.AiID} is no AIAction row");
        }
    }
}
