/*
 * Checks records built from table rows. It covers the screen type looked up by task id, the
 * completion and draw flags that TaskData derives from its arguments, the reward tuples that
 * TaskRewardData pairs up from two arrays, and the evolve table, which InitEvolveData splits into
 * two dictionaries on its first call and leaves alone on the next.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Records;

public class TaskRecordTests
{
    [Theory]
    [InlineData(3000, 101)]
    [InlineData(3212, 1109)]
    [InlineData(3240, 1109)]
    [InlineData(3448, 301)]
    [InlineData(3449, 0)]
    public void AchievementScreensByTaskId(int id, int type) => Assert.Equal(type, AchievementData.TypeOf(id));

    [Fact]
    public void TaskAndBoxRecords()
    {
        var t = new TaskData(5, 3, 10, 1, 0, 900, 20);
        Assert.True(t.isComplete);
        Assert.False(t.isDraw);
        Assert.False(new TaskData(5, 3, 10, 2, 2, 900, 20).isComplete);
        var box = new TaskRewardData(1, 1, new JToken[] { 201, 301 }, new JToken[] { 50, 1000 });
        Assert.Equal(new[] { (201, 50, 0), (301, 1000, 0) }, box.rewards.Select(r => (r.id, r.num, r.gId)));
        Assert.True(box.isReward);
    }

    [Fact]
    public void EvolutionStepsBuildOnce()
    {
        using var f = new RecordFixture();
        var e = EvolveTsvData.GetInstance();
        Assert.Same(e, EvolveTsvData.GetInstance());
        Assert.Null(e.comDic);
        e.InitEvolveData();
        var com = e.comDic!;
        Assert.NotEmpty(com);
        // Rows of type 1 go to comDic and the rest to advDic, so the two counts together cover the
        // table.
        Assert.Equal(f.Docs.EvolveTsv.Data.Values.Count(r => r.type == 1), com.Count);
        Assert.Equal(f.Docs.EvolveTsv.Data.Values.Count(r => r.type != 1), e.advDic!.Count);
        e.InitEvolveData();
        Assert.Same(com, e.comDic);
    }
}
