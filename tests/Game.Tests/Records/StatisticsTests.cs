/*
 * Checks which analytics dots the statistics document sends during battles, and the counters that
 * open a gift or skip an advert. The tests replace static callbacks with recorders, call the
 * document's methods in the order of play and compare the exact sequence sent. Most of those
 * callbacks are cleared in a finally block, since they outlive the fixture.
 */
using XFramework;

namespace Game.Tests.Records;

public class StatisticsTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 33)]
    [InlineData(3, 36)]
    [InlineData(4, 1018)]
    [InlineData(30, 1044)]
    [InlineData(31, 0)]
    public void BattleStartDotByCount(int count, int dot)
    {
        using var f = new RecordFixture();
        var sent = new List<string>();
        NetworkMgr.AppAnaly = (k, _) => sent.Add(k);
        try
        {
            // BattleStart counts the new battle before choosing its dot, so the stored count
            // begins one lower.
            f.Docs.XStatisticsDoc.db.PlayCount = count - 1;
            f.Docs.XStatisticsDoc.BattleStart();
            // A dot of 0 stands for nothing sent. Both ends of the range from 4 to 30 fit count +
            // 1014, as in 4 giving 1018; battle 31 is past it.
            Assert.Equal(dot == 0 ? Array.Empty<string>() : new[] { dot.ToString() }, sent);
        }
        finally { NetworkMgr.AppAnaly = null; }
    }

    [Fact]
    public void ScriptedFirstBattleLossSendsItsDots()
    {
        using var f = new RecordFixture();
        var sent = new List<(string, string?)>();
        NetworkMgr.AppAnaly = (k, v) => sent.Add((k, v));
        try
        {
            var s = f.Docs.XStatisticsDoc;
            s.BattleStart();
            s.Revive(67, 0);
            s.Revive(66, 0);
            s.FirstEvent(31, null);
            s.FirstEvent(31, null);
            s.BattleEnd(false, 75.8f, 1);
            // The second revive and the repeated event 31 add nothing. The battle time of 75.8 is
            // cut to whole seconds, not rounded, and goes out with two dots.
            Assert.Equal(new (string, string?)[] { ("2", null), ("67", null), ("31", null), ("18", "75"), ("88", "75") }, sent);
            Assert.Equal(1, s.db.ReviveCount);
            Assert.Single(s.db.eventLog);
        }
        finally { NetworkMgr.AppAnaly = null; }
    }

    [Fact]
    public void TwoChapterTwoLossesOpenTheSupportGiftOnce()
    {
        using var f = new RecordFixture();
        var s = f.Docs.XStatisticsDoc;
        f.Record.maxChapterLv = 2;
        s.OnBattleEndDataStatistics(false, 2);
        s.OnBattleEndDataStatistics(true, 2);
        // The win wipes out the loss before it, so the gift needs two further losses.
        Assert.Equal(0, s.db.Chapter2DefeatedCount);
        s.OnBattleEndDataStatistics(false, 2);
        Assert.Equal(0, s.db.Chapter2DefeatedGiftTime);
        s.OnBattleEndDataStatistics(false, 2);
        Assert.True(s.db.Chapter2DefeatedGiftTime > 0);
        double at = s.db.Chapter2DefeatedGiftTime;
        s.OnBattleEndDataStatistics(false, 2);
        // Another loss must not move the time, or the gift would start afresh.
        Assert.Equal(at, s.db.Chapter2DefeatedGiftTime);
    }

    [Fact]
    public void AdvertSkippedWithTheSecondMonthCard()
    {
        using var f = new RecordFixture();
        int asked = 0, ok = 0;
        XAdDoc.ShowRewardedAdvert = (_, _, okCb, _) => { asked++; okCb?.Invoke(); };
        try
        {
            f.Play.hasMonth[1] = 1;
            f.Docs.XAdDoc.AdRewardShow("", "", () => ok++, null);
            // The second card grants the reward without asking for an advert. With only the first
            // card, below, the advert is shown and its callback grants the reward.
            Assert.Equal((0, 1), (asked, ok));
            f.Play.hasMonth[1] = 0;
            f.Play.hasMonth[0] = 1;
            f.Docs.XAdDoc.AdRewardShow("", "", () => ok++, null);
            Assert.Equal((1, 2), (asked, ok));
        }
        finally { XAdDoc.ShowRewardedAdvert = null; }
    }

    [Fact]
    public void The_first_battles_level_ups_send_the_dot_of_the_level_reached()
    {
        using var f = new Game.Tests.BattleScreens.BattleScreensFixture();
        var sent = new List<int>();
        XRecordServer.ReportDot = (key, _) => sent.Add(key);
        XFacade.XDocuments.XStatisticsDoc.db.PlayCount = 1;
        var lv = f.World.XLvSystem;
        // expMax is read anew on each pass, so every call fills exactly the bar of the level just
        // reached.
        for (int i = 0; i < 3; i++) lv.AddExp(lv.expMax);
        // Levels 1 to 3 reached: their dots are the level plus 3.
        Assert.Equal(3, lv.heroLv);
        Assert.Equal(new[] { 4, 5, 6 }, sent);
    }
}
