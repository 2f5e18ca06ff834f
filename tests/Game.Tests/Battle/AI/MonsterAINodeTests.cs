/*
 * Exercises XActionNode and the expressions it is built from, without waiting for a real battle.
 * The constructor swaps in a small condition table and gives the monster an ability component that
 * only records what it is offered. Each test writes an action row through Node, advances it by
 * hand in steps of 0.05 s, and reads the outcome from casts.Offered, from the timers inside the
 * node, or from the captured log.
 */
using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.World;
using Game.Tests.Battle.Combat;
using XFramework;
using XFramework.Utility;
using XTsv;

namespace Game.Tests.Battle.AI;

/// <summary>The AI expressions, skill lists and one AI step, on a monster whose casts are recorded.</summary>
public sealed class MonsterAINodeTests : IDisposable
{
    // Conditions: 1-3 hold after one step (a time of 0), 7-8 never (a time of a day), 9 is of no known type,
    // 20 is a 2 s timer, 30 a distance of 4.
    readonly CombatWorld w = new();
    /// <summary>
    /// Malformed expressions are reported as warnings, so the tests need the log to tell a dropped
    /// piece from a valid one.
    /// </summary>
    readonly LogCapture log = new();
    readonly XEntity monster;
    readonly RecordingAbility casts = new();

    public MonsterAINodeTests()
    {
        var rows = new OrderedDictionary<int, AIConditionTable>();
        void Row(int id, byte type, float value) => rows[id] = new AIConditionTable { ID = id, Type = type, Value = value };
        Row(1, 1, 0); Row(2, 1, 0); Row(3, 1, 0);
        Row(7, 1, 86_400_000); Row(8, 1, 86_400_000);
        Row(9, 9, 0);
        Row(20, 1, 2000);
        Row(30, 2, 4);
        Row(40, 3, 0);
        // The rows must be in place before a node is initialised, because the ids in its
        // expressions are looked up in this table.
        w.W.Docs.AIConditionTsv.Data = rows;
        // The monster starts 10 units from the hero, outside the distance of 4 in condition 30.
        monster = w.Monster(1001, 10, 0);
        casts.SetContent(w.World);
        // From here on, casts by the node end in the recorder and start no real skill.
        monster.Ability = casts;
    }

    /// <summary>
    /// xUnit builds a new instance for each test case, so the world, table and recorder are fresh
    /// each time and are released here.
    /// </summary>
    public void Dispose()
    {
        log.Dispose();
        w.Dispose();
    }

    /// <summary>
    /// Writes action row 77, replacing the one from an earlier call, and initialises a node from it
    /// for the monster. Parameters left out become empty cells, and the default state list is [0].
    /// </summary>
    XActionNode Node(string trigger = "", string c1 = "", string a1 = "", string c2 = "", string a2 = "", int[]? def = null)
    {
        w.W.Docs.AIActionTsv.Data[77] = new AIActionTable
        {
            ID = 77, DefState = def ?? [0], Trigger = trigger, Condition1 = c1, Action1 = a1, Condition2 = c2, Action2 = a2,
        };
        return new XActionNode().Init(77, monster);
    }

    /// <summary>
    /// Evaluated anew on each use, so it sees the lines logged up to that moment.
    /// </summary>
    IEnumerable<string> Warnings => log.Lines.Where(l => l.Level == ConsoleLogType.Warning).Select(l => l.Text);

    [Theory]
    [InlineData("", true, false)]
    [InlineData("1", true, false)]
    [InlineData("7", false, false)]
    [InlineData("1_2", true, false)]
    [InlineData("1_7", false, false)]
    [InlineData("1_7|2", true, false)]
    [InlineData("7|8", false, false)]
    [InlineData("7_8|1_2_3", true, false)]
    [InlineData(" 1 _ 2 ", true, false)]
    // unknown rows and types, and pieces that are not whole numbers (read as 0), are left out of their group, and logged
    [InlineData("1_99", true, true)]
    [InlineData("7_9", false, true)]
    [InlineData("1_x", true, true)]
    [InlineData("7_x", false, true)]
    [InlineData("1_x|2", true, true)]
    [InlineData("7_abc|8", false, true)]
    [InlineData("1__2", true, true)]
    // a group left empty is dropped, and an expression left without groups holds, as an empty one does
    [InlineData("99", true, true)]
    [InlineData("9", true, true)]
    [InlineData("abc", true, true)]
    [InlineData("0", true, true)]
    [InlineData("|", true, true)]
    [InlineData("99999999999999", true, true)]
    [InlineData("1;2", true, true)]
    [InlineData("x|7", false, true)]
    public void An_expression_reads_ands_within_groups_and_ors_between_them(string text, bool holds, bool warns)
    {
        // An empty node serves only as the owner that AddTriggerData asks for; the expression
        // under test lives in its own operation.
        var node = Node();
        var op = new XSymbolOperation();
        op.AddTriggerData(text, node, node.tb);
        // One short step settles the outcome: conditions with a time of 0 hold after it and those
        // of a day do not. For "1_7|2" the first group fails on 7 but the second holds, so the
        // result is true. For "x|7" the first group is dropped, and the remaining 7 decides:
        // false, with a warning.
        op.Update(0.05f);
        Assert.Equal(holds, op.IsTrigger());
        Assert.Equal(warns, Warnings.Any());
        // Bad input may cost a warning, never an error.
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData("900001_900002|900003", "900001,900002|900003")]
    [InlineData("900001_0_x|123456", "900001")]   // not an id, no configuration: left out; an empty group dropped
    [InlineData("", "")]
    [InlineData("|_|", "")]
    public void A_skill_list_keeps_the_ids_that_have_a_configuration(string text, string expected)
    {
        var list = XActionNode.GetSkillId(text);
        // Writes the groups back as text to compare them: commas within a group, bars between
        // groups. In the second case 900001 survives alone, and the group of 123456 becomes empty
        // and disappears.
        Assert.Equal(expected, string.Join("|", list.Select(g => string.Join(",", g))));
    }

    [Fact]
    public void Empty_expressions_cast_the_first_list_on_every_step()
    {
        // With no trigger and no conditions, everything holds on each step. The second list is
        // filled to show that it is not reached while the first condition holds.
        var node = Node(a1: "900001", a2: "900002");
        for (int i = 0; i < 3; i++) node.Update(0.05f, 0.05f);
        Assert.Equal(new[] { 900001, 900001, 900001 }, casts.Offered);
    }

    [Fact]
    public void A_timer_trigger_holds_after_its_time_and_counts_again_after_the_cast()
    {
        var node = Node(trigger: "20", a1: "900001");
        int firstCast = -1;
        // Two rounds of 41 steps need 82, so 90 is enough; the loop ends on the step of the second
        // cast.
        for (int i = 1; i <= 90 && casts.Offered.Count < 2; i++)
        {
            node.Update(0.05f, 0.05f);
            if (casts.Offered.Count == 1 && firstCast < 0) firstCast = i;
        }
        Assert.Equal(41, firstCast);                 // more than 2 s: the 41st step of 0.05 s
        Assert.Equal(2, casts.Offered.Count);        // and again 41 steps later
        // No step has followed the second cast, so a duration of 0 shows that the cast itself set
        // the timer back.
        Assert.Equal(0f, ((XTriggerTimeNode)node.trigger.triggers[0][0]).duration);
    }

    [Fact]
    public void The_first_condition_wins_and_only_it_is_reset()
    {
        var node = Node(c1: "20", a1: "900001", c2: "1", a2: "900002");
        var c1 = (XTriggerTimeNode)node.condition1.triggers[0][0];
        // Puts the 2 s timer past its time, so that both conditions hold on the first step and
        // their order decides.
        c1.duration = 5;
        node.Update(0.05f, 0.05f);
        Assert.Equal(new[] { 900001 }, casts.Offered);
        Assert.False(c1.IsTrigger);
        // The second condition keeps holding, although its list was not cast.
        Assert.True(node.condition2.IsTrigger());
        // The first timer has only just begun to count again, so this step falls to the second
        // list.
        node.Update(0.05f, 0.05f);
        Assert.Equal(new[] { 900001, 900002 }, casts.Offered);
    }

    [Fact]
    public void A_trigger_without_a_condition_that_holds_is_reset_and_casts_nothing()
    {
        // The trigger holds at once, while both conditions wait for a day.
        var node = Node(trigger: "1", c1: "7", a1: "900001", c2: "8", a2: "900002");
        node.Update(0.05f, 0.05f);
        Assert.Empty(casts.Offered);
        // The trigger is used up even though nothing was cast, so it has to come true again before
        // the conditions get another look.
        Assert.False(node.trigger.triggers[0][0].IsTrigger);
    }

    [Theory]
    [InlineData(0.2f, "900001,900002")]
    [InlineData(0.8f, "900003")]
    public void A_list_casts_one_group_chosen_at_random(float draw, string cast)
    {
        // The fixed source makes the random pick repeatable: a low draw takes the first group, a
        // high one the second. All skills of the chosen group are cast.
        SharedRandom.Source = new FixedRandom(draw);
        var node = Node(a1: "900001_900002|900003");
        node.Update(0.05f, 0.05f);
        Assert.Equal(cast, string.Join(",", casts.Offered));
    }

    [Fact]
    public void A_refused_cast_waits_and_holds_the_expressions_until_it_is_taken()
    {
        var node = Node(trigger: "20", a1: "900001_900002");
        var timer = (XTriggerTimeNode)node.trigger.triggers[0][0];
        timer.duration = 5;
        // The recorder now refuses 900001 and accepts 900002, so just the refused id goes to the
        // waiting list.
        casts.Refuse.Add(900001);
        node.Update(0.05f, 0.05f);
        Assert.Equal(new[] { 900001 }, node.waitSkill);
        float held = timer.duration;
        for (int i = 0; i < 5; i++) node.Update(0.05f, 0.05f);
        // While a skill waits, the node only offers it again; the timer does not move.
        Assert.Equal(held, timer.duration);
        Assert.Equal(new[] { 900001 }, node.waitSkill);
        casts.Refuse.Clear();
        node.Update(0.05f, 0.05f);
        Assert.Empty(node.waitSkill);
        // The first step offers both skills, the five waiting steps offer 900001 again, and the
        // last one has it accepted: 2 + 5 + 1 = 8.
        Assert.Equal(8, casts.Offered.Count(id => id == 900001) + casts.Offered.Count(id => id == 900002));
        // With the waiting list empty, the expressions run again and the timer counts on.
        node.Update(0.05f, 0.05f);
        Assert.True(timer.duration > 0);
    }

    [Fact]
    public void A_distance_condition_needs_the_followed_target_near()
    {
        // State 1 makes the node take the hero as its target, and the distance condition measures
        // against that target.
        var node = Node(c1: "30", a1: "900001", def: [1]);
        node.Update(0.05f, 0.05f);
        Assert.Empty(casts.Offered);                  // the hero at 10 units
        Assert.Same(w.Hero, node.target);
        // 3 units is inside the condition's distance of 4, so the next step casts.
        monster.PositionTo(new Vector3(3, 0, 0));
        node.Update(0.05f, 0.05f);
        Assert.Equal(new[] { 900001 }, casts.Offered);
    }

    [Fact]
    public void At_thirty_frames_a_second_the_table_node_steps_on_two_frames_of_three()
    {
        var ai = new XAIComponent { isActive = true };
        // Condition 7 waits for a day, so its timer is not reset during the test and each step of
        // the node shows as a change in duration.
        var node = Node(trigger: "7", a1: "900001");
        ai.xActionNode = node;
        var timer = (XTriggerTimeNode)node.trigger.triggers[0][0];
        int steps = 0;
        float last = 0;
        for (int i = 0; i < 30; i++)
        {
            ai.Update(1f / 30, 1f / 30);
            if (timer.duration != last) { steps++; last = timer.duration; }
        }
        // One second of frames gives 20 steps, that is, one per 0.05 s on average, though a frame
        // lasts only 0.033 s.
        Assert.Equal(20, steps);
    }

    [Fact]
    public void A_wandering_monster_picks_a_point_five_to_six_units_from_the_hero()
    {
        // The second number is a time in milliseconds: 3000 becomes the 3 s in node.time.
        var node = Node(def: [3, 3000]);
        monster.PositionTo(new Vector3(4, 0, 0));
        node.Update(0.05f, 0.05f);
        float d = Vector3.Distance(node.targetV3, w.Hero.MoveObj!.Position);
        Assert.InRange(d, 5f, 6f);
        Assert.Equal(3f, node.time);
        // Vector3 is a value type, so this copy stays as it was when the node picks a new point.
        var first = node.targetV3;
        node.Update(0.05f, 0.05f);
        Assert.Equal(first, node.targetV3);          // kept until its time runs out while the hero is near
        monster.PositionTo(new Vector3(7, 0, 0));
        node.Update(0.05f, 0.05f);
        Assert.NotEqual(first, node.targetV3);       // the hero more than 6 units away: a new point
    }

    [Fact]
    public void A_death_condition_fires_the_first_list_once_where_the_monster_falls_and_skips_bullets()
    {
        var abilities = w.World.XAbilitySystem.abilityEntitys;
        var node = Node(c1: "40", a1: "900102|900001");  // a slam, and a bullet that a death never fires
        node.Update(0.05f, 0.05f);
        // Counted after a step with the monster alive, so the difference below comes from its
        // death alone.
        int before = abilities.Count;
        Assert.Empty(casts.Offered);
        monster.Attributes!.IsDead = true;
        node.Update(0.05f, 0.05f);
        // The second step after death must add nothing; the skill fires once and not on each step.
        node.Update(0.05f, 0.05f);
        Assert.Equal(before + 1, abilities.Count);
        // Only the slam was added: 900001 is a bullet and is left out, although it is in the same
        // list.
        Assert.Equal(900102, abilities[^1].TbId);
        Assert.Empty(casts.Offered);                      // its group never holds: nothing is cast from the list
    }

    /// <summary>
    /// A random source that answers each call from one fixed fraction.
    /// </summary>
    sealed class FixedRandom(float value) : IRandomSource
    {
        /// <summary>
        /// The fraction is scaled over the range and cut to a whole number: Range(0, 2) gives 0 for
        /// 0.2 and 1 for 0.8. A fraction of 1 is held at max - 1, because max itself is excluded,
        /// and an empty range gives min.
        /// </summary>
        public int Range(int min, int max) => max <= min ? min : Math.Min(max - 1, min + (int)(value * (max - min)));
        public float Range(float min, float max) => min + (max - min) * value;
        public float Value => value;
    }

    /// <summary>
    /// Stands in for the monster's ability component: it notes each offered skill and accepts it
    /// unless its id is in Refuse.
    /// </summary>
    sealed class RecordingAbility : XAbilityExecuteComponent
    {
        public readonly List<int> Offered = new();
        public readonly HashSet<int> Refuse = new();

        public override bool AddTmpSkill(int id, Vector3 position, bool force, bool bindFirer)
        {
            // Noted before the answer is given, so refused offers count as well.
            Offered.Add(id);
            return !Refuse.Contains(id);
        }
    }
}
