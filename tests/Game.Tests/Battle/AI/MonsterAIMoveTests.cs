/*
 * Runs monsters in a complete combat world with the real tables. One test initialises an action
 * node from each AI row and expects no warnings; the other lets a monster act for three seconds
 * and measures how far it has closed in on the hero. Frames advances both world and host, so AI,
 * movement and physics take their turns as a battle frame would give them.
 */
using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.World;
using Game.Tests.Battle.Combat;

namespace Game.Tests.Battle.AI;

/// <summary>Monsters steered by their AI in a running battle world.</summary>
public class MonsterAIMoveTests
{
    /// <summary>
    /// Keeps the order of a frame: the world's update, then the host's frame, then the world's
    /// post-update, all with the same step of 1/30 s.
    /// </summary>
    static void Frames(CombatWorld w, int n)
    {
        for (int i = 0; i < n; i++)
        {
            w.World.Update(1f / 30, 1f / 30);
            w.W.T.Host.RunFrame(1f / 30);
            w.World.PostUpdate(1f / 30, 1f / 30);
        }
    }

    [Fact]
    public void Every_AI_row_of_the_data_set_reads_cleanly_and_a_death_row_bursts_with_an_area()
    {
        using var w = new CombatWorld();
        using var log = new LogCapture();
        var conditions = w.W.Docs.AIConditionTsv;
        foreach (var row in w.W.Docs.AIActionTsv.Data.Values)
        {
            var node = new XActionNode().Init(row.ID, w.Hero);
            // An empty action cell must give no skill groups, and a filled one at least one. A
            // cell whose ids were all dropped would fail here.
            Assert.Equal(string.IsNullOrEmpty(row.Action1), node.actionSkillId1.Count == 0);
            Assert.Equal(string.IsNullOrEmpty(row.Action2), node.actionSkillId2.Count == 0);
            // Grouping does not matter here, so both separators are split at once: "1_2|3" gives
            // 1, 2 and 3. If one of them is a death condition, no skill in the first list may be a
            // bullet.
            foreach (var id in (row.Condition1 + "_" + row.Condition2 + "_" + row.Trigger).Split('_', '|').Where(p => p.Length > 0))
                if (conditions[int.Parse(id, System.Globalization.CultureInfo.InvariantCulture)]?.Type == XTriggerNode.TYPE_DEATH)
                    Assert.All(node.actionSkillId1.SelectMany(g => g), s => Assert.IsNotType<XBulletConfigObject>(w.W.Docs.XSkillDoc.GetAbilityConfigObject(s)));
        }
        Assert.DoesNotContain(log.Lines, l => l.Level == XFramework.ConsoleLogType.Warning);
    }

    static float Dist(XEntity a, XEntity b) => Vector3.Distance(a.MoveObj!.Position, b.MoveObj!.Position);

    [Theory]
    [InlineData(1001, typeof(XSimpleAIComponent))] // no AI row: the plain chaser
    [InlineData(1004, typeof(XAIComponent))]       // AI row 2: wanders around the hero
    [InlineData(1008, typeof(XAIComponent))]       // AI row 3: chases and shoots
    public void A_monster_comes_at_the_hero_by_its_AI(int monster, Type ai)
    {
        using var w = new CombatWorld();
        var m = w.Monster(monster, 12, 0);
        Assert.IsType(ai, m.AI);
        Assert.True(m.AI!.isActive);
        float before = Dist(m, w.Hero);
        // 90 frames of 1/30 s make the 3 s used in the distance below.
        Frames(w, 90);
        // At least half of what its speed covers in the 3 s, however its AI weaves.
        float closes = w.W.Docs.MonsterTsv[monster]!.Speed * 3 * 0.5f;
        // With a speed of 2 the gap would have to shrink by more than 3 units.
        Assert.True(Dist(m, w.Hero) < before - closes, $"{before} -> {Dist(m, w.Hero)}");
    }
}
