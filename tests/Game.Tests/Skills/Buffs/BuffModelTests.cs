/*
 * Checks the rules that buffs share whatever their type: which rows may coexist, how ids are
 * queued and built, how group modifiers add up, which kind of object a row produces and how
 * listeners are called. Tests feed rows through BuffWorld into the hero's or a monster's buff
 * component and inspect xbuffList, attributes or the modifier getters. Removal marks a buff first
 * and a later tick takes it out of the list before queued ids are built, so assertions made before
 * and after a Tick see different states.
 */
using Game.Battle.Skills;
using Game.Battle.World;

namespace Game.Tests.Skills.Buffs;

public class BuffModelTests
{
    /// <summary>
    /// Type 400 needs two parameters, so a row with one fails its check. In the last case the
    /// higher level evicts the old buff before that check fails, which leaves nothing acting.
    /// </summary>
    public static TheoryData<string, int, int, bool, string> OnlyCases => new()
    {
        // old level, new level, the new row passes its check, which levels act afterwards
        { "an equal level keeps the first and drops the second", 2, 2, true, "2" },
        { "a lower level is dropped", 3, 1, true, "3" },
        { "a strictly higher level replaces", 1, 2, true, "2" },
        { "a higher row that fails its check removes the old one and adds nothing", 1, 2, false, "" },
    };

    [Theory]
    [MemberData(nameof(OnlyCases))]
    public void Only_rows_of_one_type_keep_a_single_buff_by_level(string what, int oldLv, int newLv, bool newValid, string acting)
    {
        using var w = new BuffWorld();
        int a = w.Row(400, [1000, 5], only: true, lv: oldLv);
        int b = w.Row(400, newValid ? [1000, 5] : [1000], only: true, lv: newLv);
        w.Add(a);
        w.Add(b);
        w.Tick();
        // Filters on Valid because replaced buffs may still sit in the list; the joined levels
        // show both how many act and which.
        var levels = w.HeroBuffs.xbuffList.Where(x => x.Valid && x.Type == 400).Select(x => x.TB.Lv.ToString());
        Assert.True(acting == string.Join(",", levels), what);
    }

    /// <summary>
    /// The first slow of 0.1 seconds has run out after four ticks. Of the three later copies just
    /// one may act, so speed drops by 0.2 and not by 0.6.
    /// </summary>
    [Fact]
    public void An_expired_only_buff_gives_its_type_to_the_next_row_so_later_rows_never_stack()
    {
        using var w = new BuffWorld();
        var m = w.Monster();
        int slow = w.Row(1001, [0.1f, 2000], only: true, lv: 1);
        double before = BuffWorld.Get(m, XAttributeDefine.WALK_SPEED_PERCENT);
        BuffWorld.Add(m, slow);
        w.Ticks(4);
        Assert.Equal(before, BuffWorld.Get(m, XAttributeDefine.WALK_SPEED_PERCENT));
        BuffWorld.Add(m, slow);
        BuffWorld.Add(m, slow);
        BuffWorld.Add(m, slow);
        Assert.Single(m.Buffs!.xbuffList, x => x.Valid);
        Assert.Equal(before - 0.2, BuffWorld.Get(m, XAttributeDefine.WALK_SPEED_PERCENT), 9);
    }

    [Fact]
    public void Worn_equipment_queues_its_own_id_and_the_lower_qualities_then_the_entitys_own_list()
    {
        // A quality-3 weapon brings itself and the same piece at qualities 2 and 1.
        using var w = new BuffWorld(new EquipInfo(1, 1010103, 3, 0, 0));
        Assert.Equal([1010103, 1010102, 1010101], XBuffComponent.StartingBuffIds(w.Hero));
        var boss = w.Monster(2005);
        Assert.Equal([5004], XBuffComponent.StartingBuffIds(boss));
    }

    [Fact]
    public void Worn_equipment_adds_its_buffs_at_battle_start()
    {
        // The bare hero gets the same single tick as the equipped one, so both values are read
        // after starting buffs are built.
        double bare;
        using (var w0 = new BuffWorld()) { w0.Tick(); bare = w0.Get(XAttributeDefine.ATK_PERCENT); }
        // Quality 4: the rows 1010101 (attack +5 %) and 1010104 (attack +10 %).
        using var w = new BuffWorld(new EquipInfo(1, 1010104, 4, 0, 0));
        w.Tick();
        Assert.Equal(bare + 0.15, w.Get(XAttributeDefine.ATK_PERCENT), 9);
    }

    [Fact]
    public void A_queued_id_is_built_at_the_end_of_the_same_late_update_after_the_removal_pass()
    {
        using var w = new BuffWorld();
        var buffs = w.HeroBuffs;
        var old = w.Add(w.Row(400, [1000, 5]))!;
        buffs.RemoveBuff(old);
        buffs.AddBuffById(w.Row(505, [1000, 5]));
        // RemoveBuff only marks the buff; it stays listed until the tick. That tick first drops it
        // and then builds the queued 505, leaving one entry and both flags cleared.
        Assert.Contains(old, buffs.xbuffList);
        w.Tick();
        Assert.Equal([505], buffs.xbuffList.Select(x => x.Type));
        Assert.False(buffs.addFlag || buffs.removeFlag);
    }

    /// <summary>
    /// For group 7 the additions 0.2 and 0.05 give 0.25. The reductions 2 and 1.5 exceed the
    /// cool-down of 2.0, so it stops at 0 instead of -1.5. Group 9 has no modifiers and keeps 2.0.
    /// </summary>
    [Fact]
    public void Group_modifiers_add_up_and_bound_the_cool_down_at_zero()
    {
        using var w = new BuffWorld();
        var b = w.HeroBuffs;
        w.Add(w.Row(101, [2000], group: 7));
        w.Add(w.Row(101, [500], group: 7));
        w.Add(w.Row(201, [2], group: 7));
        w.Add(w.Row(201, [1.5f], group: 7));
        w.Add(w.Row(101, [], group: 8));
        // These rows act through per-group totals and leave no entry in the buff list.
        Assert.Empty(b.xbuffList);
        Assert.Equal(0.25f, b.GetSkillAddition(7), 5);
        Assert.Equal(0, b.GetSkillAddition(8));
        Assert.Equal(0, b.GetSkillCDMax(7, 2.0));
        Assert.Equal(2.0, b.GetSkillCDMax(9, 2.0));
        b.skillDuration[7] = 1;
        // The extra second lengthens a positive duration, 2 to 3, but leaves 0 and -1 as they are.
        Assert.Equal((3f, 0f, -1f), (b.GetSkillDuration(7, 2), b.GetSkillDuration(7, 0), b.GetSkillDuration(7, -1)));
        Assert.Equal(w.Get(XAttributeDefine.ATK_TOTAL) * 1.25, w.World.XAbilitySystem.GetFirerData(w.Hero, 7).AtkTotal, 5);
    }

    /// <summary>
    /// Mostly pairs of a row that just passes and one that falls short. Type 504 depends on the
    /// extra parameter, so five ordinary ones do not help; 914 fails with two parameters because
    /// its extra one is 0. An unknown type such as 999 gives null however much it carries.
    /// </summary>
    public static TheoryData<int, int, int, string?> BuildCases => new()
    {
        // type, parameter count, extra parameter, kind made
        { 250, 2, 0, nameof(XBuffTrigger) }, { 250, 1, 0, null },
        { 502, 3, 0, nameof(XBuffTrigger) }, { 502, 2, 0, null },
        { 901, 6, 0, nameof(XBuffTrigger) }, { 901, 5, 0, null },
        { 504, 0, 1, nameof(XBuffTrigger) }, { 504, 5, 0, null },
        { 260, 2, 0, nameof(XBuffMoveChange) }, { 260, 1, 0, null },
        { 270, 2, 0, nameof(XBuffHpChange) }, { 272, 1, 0, null },
        { 507, 3, 0, nameof(XBuffKillNum) }, { 509, 2, 0, nameof(XBuffKillNum) }, { 508, 2, 0, null },
        { 803, 3, 0, nameof(XBuffHarmCompute) }, { 503, 1, 0, null },
        { 202, 0, 0, nameof(XBuffSkillEffect) }, { 801, 0, 0, null },
        { 914, 2, 0, null }, { 915, 3, 0, nameof(XBuffExSkill) },
        { 1000, 3, 0, nameof(XBuffBe) }, { 1001, 1, 0, null },
        { 999, 9, 9, null },
    };

    [Theory]
    [MemberData(nameof(BuildCases))]
    public void Build_makes_the_kind_of_the_type_when_the_row_passes_its_check(int type, int n, int ex, string? kind)
    {
        using var w = new BuffWorld();
        int id = w.Row(type, Enumerable.Repeat(1f, n).ToArray(), ex: ex);
        // Calls Build directly, so the result is judged by its kind alone and is not added to the
        // hero's list through Add.
        var made = XBuff.Build(w.W.Docs.XBuffTsv[id]!, w.HeroBuffs, []);
        Assert.Equal(kind, made?.GetType().Name);
    }

    [Fact]
    public void Listeners_are_called_in_order_and_removed_by_equality()
    {
        using var w = new BuffWorld();
        var b = w.HeroBuffs;
        var heard = new List<string>();
        // Each use of this local function as an argument creates a new delegate. Removal therefore
        // has to compare by equality of method and target; by reference it would miss the
        // registered one.
        void First(object[] a, int k) => heard.Add($"1:{k}:{a.Length}");
        Action<object[], int> second = (a, k) => heard.Add($"2:{k}");
        b.AddTriggerListeniner(3, First);
        b.AddTriggerListeniner(3, second);
        b.OnTrigger(3, 1, 2);
        b.RemoveTriggerListeniner(3, First);
        b.OnTrigger(3);
        // Raising or removing on a key without listeners must do nothing and not throw.
        b.OnTrigger(4);
        b.RemoveTriggerListeniner(4, second);
        Assert.Equal(["1:3:2", "2:3", "2:3"], heard);
    }
}
