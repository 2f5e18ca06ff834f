/*
 * Exercises XLvSystem, which turns experience into run levels, heals the hero on a level-up and
 * draws the skills to offer. The tests write its fields directly (level table, level, exp, select
 * map, owned skills) and then call one step. Levels gained through AddExp also show up as UPLv
 * entries in the drop system's postRewards.
 */
using Game.Battle.Systems;
using Game.Battle.World;
using Game.Tests.Battle.Waves;
using XTsv;

namespace Game.Tests.Battle.Drops;

public class RunLevelTests
{
    [Fact]
    public void A_gem_gives_at_most_one_level_and_the_last_row_only_gathers()
    {
        using var w = new SpawnWorld(SpawnWorld.Row(1, 600000, 3, 2001, 1));
        var lv = w.World.XLvSystem;
        lv.lvTb = [new CouncilLvTable { Lv = 0, Value = 10 }, new CouncilLvTable { Lv = 1, Value = 20 }, new CouncilLvTable { Lv = 2, Value = 30 }];
        lv.heroLv = 0;
        lv.exp = 0;
        // The row of the current level holds the cost of leaving it: 25 pays the 10 of level 0 and
        // leaves 15 towards the 20 of level 1.
        lv.AddExp(25);
        Assert.Equal((1, 15, 20), (lv.heroLv, lv.exp, lv.expMax));
        // 15 + 5 meets the cost of 20 exactly, which is enough, and nothing is left over.
        lv.AddExp(5);
        Assert.Equal((2, 0), (lv.heroLv, lv.exp));
        lv.AddExp(100);
        Assert.Equal((2, 100), (lv.heroLv, lv.exp));
        Assert.Equal(2, w.World.XDropSystem.postRewards.Count(p => p.type == XDropType.UPLv));
        ((XPlayerAttributes)w.World.XEntitySystem.Player!.Attributes!).ExAppendPercent = 0.5f;
        // The bonus of one half makes 3 into 4.5, of which 4 is added.
        lv.AddExp(3);
        Assert.Equal(104, lv.exp);
    }

    [Theory]
    [InlineData(0f, 1f, 100)]
    [InlineData(0.1f, 1f, 160)]
    [InlineData(0.1f, 1.5f, 190)]
    public void The_level_up_heal_is_the_talents_share_of_max_hp(float share, float healBonus, int hpAfter)
    {
        using var w = new SpawnWorld(SpawnWorld.Row(1, 600000, 3, 2001, 1));
        var hero = w.World.XEntitySystem.Player!;
        var a = (XPlayerAttributes)hero.Attributes!;
        a.SetAttr(XAttributeDefine.MAX_HP, 600);
        a.SetAttr(XAttributeDefine.HP, 100);
        a.UpHpRecover = share;
        a.HpRecoverPercentAddition = healBonus;
        // A tenth of 600 heals 60, from 100 to 160; the 1.5 bonus multiplies the heal, not the
        // total, giving 90 and 190.
        w.World.XLvSystem.OnLvChange();
        Assert.Equal(hpAfter, a.GetAttr(XAttributeDefine.HP), 3);
    }

    static SkillTable Owned(int group, int lv, byte main = 0) => new() { ID = group * 100 + lv, Group = group, Lv = lv, IsMainSkill = main, ExCondition = [] };

    [Fact]
    public void Maxed_skills_leave_the_offer_and_owned_level_ups_come_first()
    {
        using var w = new SpawnWorld(SpawnWorld.Row(1, 600000, 3, 2001, 1));
        var lv = w.World.XLvSystem;
        // Real groups are used so that their next levels exist in the skill table. Index 0 is the
        // level 1 row; a group without one compares as not equal and is left out.
        var nonMain = lv.SkillSelectMap.Keys.Where(g => w.Docs.XSkillDoc.GetGroupID(g, 0)?.IsMainSkill == 0).Take(5).ToArray();
        Assert.Equal(5, nonMain.Length);
        int[] levels = [5, 5, 2, 1, 1];
        var owned = nonMain.Select((g, i) => Owned(g, levels[i])).ToList();
        lv.OwnedSkillRows = () => owned;
        // Offers are drawn at random, so the rules are checked over many draws.
        for (int n = 0; n < 20; n++)
        {
            var offer = lv.GetSelectSkills()!;
            Assert.InRange(offer.Count, 1, 3);
            Assert.DoesNotContain(offer, r => r.Group == nonMain[0] || r.Group == nonMain[1]);
            // Counts the owned groups at the head of the offer. Everything behind them must be
            // level 1, so an owned level-up placed after a new skill would fail.
            var ups = offer.TakeWhile(r => owned.Any(o => o.Group == r.Group)).Count();
            Assert.All(offer.Skip(ups), r => Assert.Equal(1, r.Lv));
            Assert.All(offer.Take(ups), r => Assert.Equal(owned.First(o => o.Group == r.Group).Lv + 1, r.Lv));
        }
    }

    [Fact]
    public void A_draw_without_any_positive_weight_ends()
    {
        using var w = new SpawnWorld(SpawnWorld.Row(1, 600000, 3, 2001, 1));
        var lv = w.World.XLvSystem;
        // With a total weight of 0 there is nothing to draw, and the result must be an empty list,
        // not null or an endless loop.
        foreach (var sel in lv.SkillSelectMap.Values) sel.Weight = 0;
        Assert.Empty(lv.GetSelectSkills()!);
    }
}
