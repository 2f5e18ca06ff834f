using Game.Tests.Battle.Waves;
using XTsv;

namespace Game.Tests.Battle.Drops;

/// <summary>The skill offer's evolution weighting, the partner an evolution consumes, the early-run limit and the lucky chest's levels.</summary>
public class SkillOfferTests
{
    static SkillTable Owned(int group, int lv, byte main = 0, int[][]? ex = null) =>
        new() { ID = group * 100 + lv, Group = group, Lv = lv, IsMainSkill = main, ExCondition = ex ?? [] };

    static SkillSelectTable Select(int group, int weight, int up) =>
        new() { ID = group, LvUpdateType = 1, TbType = 1, SKillGroupId = group, Weight = (short)weight, UpAddWeight = (short)up };

    static OrderedDictionary<int, SkillSelectTable> Map(params SkillSelectTable[] rows)
    {
        var map = new OrderedDictionary<int, SkillSelectTable>();
        foreach (var r in rows) map[r.SKillGroupId] = r;
        return map;
    }

    /// <summary>The generator state whose next draw below <paramref name="total"/> is <paramref name="r"/>.</summary>
    static uint StateDrawing(uint r, uint total) => (uint)((((ulong)r << 32) + total - 1) / total);

    [Theory]
    // partner's level, the first draw -> the offer (owned level-ups come last pick first)
    // a level-2 skill weighs 50 + 2 x 5 = 60; the ready evolution 2 x 100 + 5 x 7 = 235 of the 295
    [InlineData(5, 234u, new[] { 20203, 11006 })]  // the evolution's share: it is drawn first
    [InlineData(5, 235u, new[] { 11006, 20203 })]  // just past it: the other skill first
    [InlineData(4, 0u, new[] { 20203 })]           // partner below the level it needs: no evolution
    public void A_ready_evolution_weighs_twice_the_bonus_and_five_times_its_step(int partnerLv, uint draw, int[] offer)
    {
        using var w = new SpawnWorld(SpawnWorld.Row(1, 600000, 3, 2001, 1));
        var lv = w.World.XLvSystem;
        lv.maxLvSkillWeight = 100;
        lv.SkillSelectMap = Map(Select(202, 50, 5), Select(110, 10, 7));
        var owned = new List<SkillTable> { Owned(202, 2), Owned(110, 5, 1, [[204, 5], [1]]), Owned(204, partnerLv) };
        lv.OwnedSkillRows = () => owned;
        w.World.Random.Random_state = StateDrawing(draw, 295);
        Assert.Equal(offer, lv.GetSelectSkills()!.Select(r => r.ID));
    }

    [Theory]
    // the evolution picked -> the partner's slot removed and the partner never offered again
    [InlineData(11006, 204, true)]   // "[204, 5], [1]": consumes its partner
    [InlineData(10106, 202, false)]  // "[202, 5]": keeps it
    public void An_evolution_that_consumes_its_partner_removes_its_slot_and_its_offers(int evolution, int partner, bool consumed)
    {
        using var w = new SpawnWorld(SpawnWorld.Row(1, 600000, 3, 2001, 1));
        var lv = w.World.XLvSystem;
        var row = w.Docs.SkillTsv[evolution]!;
        var owned = new List<SkillTable> { Owned(row.Group, 5, 1), Owned(partner, 5) };
        lv.OwnedSkillRows = () => owned;
        var removed = new List<int>();
        var given = new List<int>();
        lv.RemoveSkill = removed.Add;
        lv.GiveSkill = tb => given.Add(tb.ID);
        lv.SkillSelectMap = Map(Select(row.Group, 10, 1), Select(partner, 10, 1));
        lv.OnSkillSelectComplete(row);
        Assert.Equal([evolution], given);
        Assert.Equal(consumed ? [partner * 100 + 5] : [], removed);
        Assert.Equal(!consumed, lv.SkillSelectMap.ContainsKey(partner));
    }

    [Theory]
    // main groups, other groups, run level -> the other groups that can ever be offered
    [InlineData(3, 5, 0, new[] { 203, 204, 205 })]            // early: the first two others leave, six remain
    [InlineData(6, 2, 0, new int[0])]                         // early with more than five mains: no others
    [InlineData(3, 5, 6, new[] { 201, 202, 203, 204, 205 })]  // past the early run: all
    public void Early_in_the_run_new_skills_are_held_to_six_mains_first(int mains, int others, int heroLv, int[] offered)
    {
        using var w = new SpawnWorld(SpawnWorld.Row(1, 600000, 3, 2001, 1));
        var lv = w.World.XLvSystem;
        lv.skilllimit = 5;
        lv.heroLv = heroLv;
        var groups = Enumerable.Range(110, mains).Concat(Enumerable.Range(201, others)).ToArray();
        lv.SkillSelectMap = Map(groups.Select(g => Select(g, 1, 0)).ToArray());
        lv.OwnedSkillRows = () => [];
        var seen = new HashSet<int>();
        for (int i = 0; i < 60; i++)
            foreach (var r in lv.GetSelectSkills()!) seen.Add(r.Group);
        Assert.Equal(offered, seen.Where(g => g > 200).Order());
        Assert.Equal(Enumerable.Range(110, mains), seen.Where(g => g < 200).Order());
    }

    [Fact]
    public void A_lucky_chest_raises_each_won_group_by_its_wins_from_its_level()
    {
        using var w = new SpawnWorld(SpawnWorld.Row(1, 600000, 3, 2001, 1));
        var lv = w.World.XLvSystem;
        var owned = new List<SkillTable> { Owned(202, 2), Owned(110, 6, 1) };
        lv.OwnedSkillRows = () => owned;
        var given = new List<int>();
        lv.GiveSkill = tb => given.Add(tb.ID);
        // 202 twice from level 2: level 4 at once; 203 not owned: level 1; 110 is at its last level: nothing.
        lv.Add([202, 110, 203, 202]);
        Assert.Equal([20204, 20301], given);
    }

    [Fact]
    public void The_shipped_main_skills_are_offered_their_evolution_once_the_partner_is_ready()
    {
        using var w = new SpawnWorld(SpawnWorld.Row(1, 600000, 3, 2001, 1));
        var lv = w.World.XLvSystem;
        var doc = w.Docs.XSkillDoc;
        foreach (var evolution in w.Docs.SkillTsv.Data.Values.Where(r => r.Lv == 6 && r.IsMainSkill == 1 && r.Group >= 110))
        {
            int partner = evolution.ExCondition[0][0];
            var owned = new List<SkillTable> { doc.GetGroupID(evolution.Group, 4)!, doc.GetGroupID(partner, evolution.ExCondition[0][1] - 1)! };
            lv.OwnedSkillRows = () => owned;
            lv.SkillSelectMap = Map(Select(evolution.Group, 100, 20), Select(partner, 100, 20));
            Assert.Contains(evolution.ID, lv.GetSelectSkills()!.Select(r => r.ID));
        }
    }
}
