using XFramework;

namespace Game.Tests.Equipment;

public class EvolutionTests
{
    [Fact]
    public void LadderGroupsBadgesIconsAndAdvancedStepsInOrder()
    {
        var rungs = EvolutionLadder.Rungs(12, new[] { 1, 3, 3, 4 });
        Assert.Equal(new[] { 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4 }, rungs.Select(r => r.Group));
        Assert.Equal(new[] { 3, 6, 9, 12 }, rungs.Where(r => r.ShowLv).Select(r => r.Id));
        Assert.Equal(new[] { 0, 1, 2, 3, 0, 1 }, rungs.Take(6).Select(r => r.Icon));
        Assert.False(rungs[0].ShowLine);
        Assert.True(rungs[1].ShowLine);
        // Group 1 at step 3, group 3 at step 9; the second 3 finds no later rung of group 3, so group 4 never comes.
        Assert.Equal(new[] { (3, 0), (9, 1) }, rungs.Where(r => r.DnaId != EvolutionLadder.None).Select(r => (r.Id, r.DnaId)));
    }

    [Theory]
    [InlineData("Attack +{0}/10000", 300, "Attack +3%")]
    [InlineData("Max HP +{0}/10000", 250, "Max HP +2.5%")]
    [InlineData("攻击力 +{0}/10000", 1000, "攻击力 +10%")]
    [InlineData("Attack +{0}", 10, "Attack +10")]
    [InlineData("Broken {", 10, "Broken {")]                  // a text that does not fit shows as it stands
    public void A_step_text_reads_ten_thousandths_as_a_percentage(string template, int add, string shown) =>
        Assert.Equal(shown, EvolutionLadder.Introduction(template, add));

    [Theory]
    [InlineData(12500, 20000, true, "x 12K")]
    [InlineData(9999, 20000, true, "x 9999")]
    [InlineData(12500, 100, true, "<color=red>x 12K</color>")]
    [InlineData(12500, 100, false, "<color=red>x 12500</color>")]
    public void PriceLabels(int price, int held, bool thousands, string label) =>
        Assert.Equal(label, EvolutionLadder.PriceLabel(price, held, thousands));

    [Theory]
    [InlineData(3, 0f)]
    [InlineData(4, 0.5f)]
    public void ScrollStartsAtTheBottomUntilStepFour(int lv, float expected) =>
        Assert.Equal(expected, EvolutionLadder.StartPosition(lv, 2800, 2000));

    static EvolveTsvData Data()
    {
        var d = new EvolveTsvData
        {
            comDic = new() { [1] = new EvolveInfo(1, 300, 0, 10), [2] = new EvolveInfo(1, 500, 0, 50), [4] = new EvolveInfo(1, 900, 0, 5) },
            advDic = new() { [0] = new EvolveInfo(2, 3, 0, 1) },
            dnaLvs = new() { 1 },
            maxLv = 10,
            init = true,
        };
        return d;
    }

    [Theory]
    // player level, coins, skill points, common level, advanced level -> common marker of step 2, advanced marker of index 0 (group 1)
    [InlineData(1, 500, 3, 1, 0, true, true)]
    [InlineData(1, 499, 3, 1, 0, false, true)]     // coins short
    [InlineData(1, 500, 2, 1, 0, true, false)]     // skill points short
    [InlineData(1, 500, 3, 2, 1, false, false)]    // both already unlocked
    [InlineData(1, 500, 3, 0, 0, false, true)]     // step 2 is not next; the advanced step does not wait for the common ones
    public void MarkersFollowTheirConditions(int lv, int coin, int sp, int com, int key, bool common, bool advanced)
    {
        var rec = new XPlayerDB { lv = lv, coin = coin, skillPoint = sp, comEvolutionLv = com, keyEvolutionLv = key };
        Assert.Equal(common, EvolutionLadder.CommonReady(2, 1, rec, Data()));
        Assert.Equal(advanced, EvolutionLadder.AdvancedReady(0, 1, rec, Data()));
        // A step of a group above the player's level shows no marker, even when affordable.
        Assert.False(EvolutionLadder.CommonReady(4, 2, new XPlayerDB { lv = 1, coin = 10000, comEvolutionLv = 3 }, Data()));
    }
}
