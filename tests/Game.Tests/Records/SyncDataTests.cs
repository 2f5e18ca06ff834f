/*
 * Checks how a server answer is merged into the player record held on the device. Each test
 * prepares local values, passes the sample answer or an altered copy to SyncData and then reads
 * the record, the play document, the storage and the events. Some fields take the server's value,
 * while progress such as chapters and level keeps the higher side. A merge that fails must leave
 * both the live and the stored record as they were. The expected figures come from the sample
 * answer and the tables, so a change there changes them too.
 */
using XFramework;

namespace Game.Tests.Records;

public class SyncDataTests
{
    [Fact]
    public void EveryMergeRuleOfTheSampleAnswer()
    {
        using var f = new RecordFixture();
        var r = f.Record;
        r.coin = 500;
        r.maxChapterLv = 2;
        r.comEvolutionLv = 1;
        r.drawList[2].num = 9;
        r.chapterClaimList[1] = true;
        r.bagList.Add(new EquipInfo(99, 1020101, 1, 0, 0));
        f.Events.Clear();

        Assert.True(f.Play.SyncData(RecordFixture.Answer()));
        // The record is fetched again, so that the checks read the one in use after the merge even
        // if the object was replaced.
        r = f.Record;
        var d = f.Play;
        Assert.True(d.showTaskTag);
        Assert.False(d.showNociveTaskTag);
        Assert.Equal((4242, 3, (byte)10, 600), (d.userId, d.sevenTotalDay, d.noviceDay, d.sCD));
        Assert.Equal((1200, 2), (d.dailyEventCD, d.goldMineNum));
        Assert.Equal((880, 2, 1), (r.diamond, r.shopInfo.vitFree, r.shopInfo.vitDiamond));
        Assert.False(r.first);
        Assert.True(r.guideDic["evolve"] && r.guideDic["fund"] && !r.guideDic["equip"] && !r.guideDic["seven"]);
        // The device was at chapter 2 and the server is ahead, so both chapter fields move up to
        // 3.
        Assert.Equal((3, 3), (r.maxChapterLv, r.chapterLv));
        Assert.Equal(6, r.lv);
        Assert.Equal(f.Docs.ExpTsv[6]!.Exp, r.expMax);
        Assert.Equal(300, r.coin); // the server's coins, as its diamonds: the device keeps none it did not grant
        Assert.Equal(13, r.equipMap[0].id); // the later worn piece of a slot wins
        Assert.Equal(new[] { 12 }, r.bagList.Select(e => e.id)); // the bag is rebuilt from the answer
        Assert.Equal(5, r.materilaDic[100104]);
        Assert.Equal((7, 4, 2, 1, 3), (r.skillPoint, r.drawList[2].num, r.reviveCoin, r.commonKey, r.advancedKey));
        Assert.Equal((40, 7, true, false, 0, 3600), (r.shopInfo.mustS, r.shopInfo.mustExcellent_S, r.shopInfo.videoGood, r.shopInfo.videoExcellent, d.goodCD, d.excellentCD));
        Assert.Equal((1, 2), (r.comEvolutionLv, r.keyEvolutionLv)); // a local level below 2 stays
        Assert.Equal((5, 4, false), (r.giftDays, r.daliyDays, r.todayDaliy));
        Assert.Equal(2, r.chapterClaimProgress);
        Assert.Equal(new[] { true, true, false }, r.chapterClaimList);
        Assert.Equal(new[] { 301, 2001, 1901 }, r.shopInfo.goodsIds);
        // Only the first three of the six gift flags are compared.
        Assert.Equal(new[] { true, false, true }, r.shopInfo.dailyGifts.Take(3));
        Assert.Equal(0, r.shopInfo.dailyFreeNum);
        Assert.Equal(new[] { 1, 2, 3, 4 }, r.trialDic.Keys);
        Assert.Equal((2, 1, 0), (r.trialDic[2].difficulty1, r.trialDic[2].difficulty2, r.trialDic[2].difficulty3));
        Assert.Equal(0, r.trialDic[3].difficulty1); // a row of two values leaves its trial alone
        Assert.Equal(1, d.canFirstRecharge);
        Assert.Equal((1, 1, 20, 10), (d.hasMonth[0], d.addUp[0], d.surplus[0], d.accumulated[0]));
        var card = f.Docs.MonthCardTsv[1]!;
        // The active first card raises the power limit above the basic 30 by its table value. Its
        // patrol bonus is a percentage, so 20 would make the factor 1.2.
        Assert.Equal(30 + card.AddPower, r.powerMax);
        Assert.Equal(1f + card.PatrolAdd / 100f, d.patrolAdd, 4);
        Assert.Equal((3, 0), (r.piggyBankIdx, r.piggyBankTotal));
        Assert.Contains(f.Events, e => e.id == XUIEventDefine.SYNC_DATA_SUCCEEDED);
        // Reading from the storage shows that the merge saved the record itself, as the test never
        // calls Save.
        Assert.Equal(880, XFacade.XUserStorage.Get<XPlayerDB>("XPlayerDB")!.diamond);
    }

    /// <summary>
    /// The removed fields sit in three different sections of the answer, so the merge is stopped at
    /// different places.
    /// </summary>
    [Theory]
    [InlineData("data.base.diamond")]
    [InlineData("data.cultivate.getEquip")]
    [InlineData("data.shop.armamentShow")]
    public void AFailedMergeLeavesTheSavedRecordUntouched(string removed)
    {
        using var f = new RecordFixture();
        f.Record.bagList.Add(new EquipInfo(99, 1020101, 1, 0, 0));
        f.Record.diamond = 5;
        // Saving first gives the storage a known state to compare with after the failed merge.
        f.Record.Save();
        f.Events.Clear();
        var answer = RecordFixture.Answer();
        // SelectToken returns the value, whose parent is the property. The property has to go,
        // because Json.NET does not let a value be removed from its property.
        answer.SelectToken(removed)!.Parent!.Remove();
        Assert.False(f.Play.SyncData(answer));
        Assert.Single(f.Record.bagList);
        Assert.Equal(5, f.Record.diamond);
        var stored = XFacade.XUserStorage.Get<XPlayerDB>("XPlayerDB")!;
        Assert.Single(stored.bagList);
        Assert.DoesNotContain(f.Events, e => e.id == XUIEventDefine.SYNC_DATA_SUCCEEDED);
    }

    [Theory]
    [InlineData(1, 1)]   // a fresh record: its bar is the first level's row, not 0 (which levels up at the first experience)
    [InlineData(3, 1)]
    [InlineData(2, 4)]   // a device level ahead keeps its own row
    public void TheExperienceBarIsTheLevelsRowAfterEveryMerge(int serverLevel, int deviceLevel)
    {
        using var f = new RecordFixture();
        f.Record.lv = deviceLevel;
        // Zero is no valid bar, so the value expected below can come only from the merge.
        f.Record.expMax = 0;
        var answer = RecordFixture.Answer();
        answer["data"]!["base"]!["level"] = serverLevel;
        Assert.True(f.Play.SyncData(answer));
        // The higher level wins and picks the row: server 2 against device 4 gives level 4 with
        // that level's experience.
        int lv = Math.Max(serverLevel, deviceLevel);
        Assert.Equal((lv, f.Docs.ExpTsv[lv]!.Exp), (f.Record.lv, f.Record.expMax));
    }

    [Fact]
    public void LocalProgressAheadOfTheServerStays()
    {
        using var f = new RecordFixture();
        f.Record.maxChapterLv = 5;
        f.Record.chapterLv = 4;
        f.Record.comEvolutionLv = 2;
        Assert.True(f.Play.SyncData(RecordFixture.Answer()));
        Assert.Equal((5, 4), (f.Record.maxChapterLv, f.Record.chapterLv));
        // The same answer that leaves a local level of 1 alone raises a level of 2 to 6.
        Assert.Equal(6, f.Record.comEvolutionLv);
    }

    [Fact]
    public void PatrolRatesOfAChapterPastTheLastUseTheLastChapter()
    {
        using var f = new RecordFixture();
        int last = f.Docs.ChapterTsv.Data.Keys.Max();
        var lastRow = f.Docs.ChapterTsv[last]!;
        // No row exists one past the highest key, so the rates fall back to the last row.
        Assert.Equal((lastRow.PlaceCoin, lastRow.PlaceExp), XPlayDoc.PatrolRatesOf(last + 1));
        f.Record.maxChapterLv = last + 1;
        f.Record.Save();
        // placeCoin is worked out during OnInit, so it has to run again after the chapter changes.
        // The record is saved before that, so a reload would also see the new chapter.
        f.Play.OnInit();
        Assert.Equal(lastRow.PlaceCoin, f.Play.placeCoin);
    }
}
