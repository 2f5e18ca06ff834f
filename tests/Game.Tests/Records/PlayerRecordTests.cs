/*
 * Covers the player record: its starting values, saving and loading, spending and gaining, display
 * texts, the daily reset and equipment attributes. Tests that need tables, storage or events take
 * a RecordFixture and work on its live record, while plain rules are tried on a bare XPlayerDB or
 * ShopInfo. Storage tests read the record back through XFacade.XUserStorage, so they see what was
 * stored and not just the object in memory. A last class checks that quitting the host writes the
 * records.
 */
using XFramework;

namespace Game.Tests.Records;

public class PlayerRecordTests
{
    [Fact]
    public void NewRecordHasItsDefaults()
    {
        var r = new XPlayerDB();
        Assert.Equal((30, 30, 1, 1, 1, 0), (r.power, r.powerMax, r.lv, r.chapterLv, r.maxChapterLv, r.expMax));
        Assert.Equal(new[] { false, false, false }, r.chapterClaimList);
        Assert.Equal(Enumerable.Range(701, 6), r.drawList.Select(d => d.cfId));
        Assert.All(r.drawList, d => Assert.Equal(0, d.num));
        Assert.Equal(16, r.guideDic.Count);
        Assert.All(r.guideDic.Values, Assert.False);
        Assert.Equal((3, true, 1, true, true), (r.quickPatrolCount, r.freePatrol, r.piggyBankIdx, r.first, r.firstDay));
        Assert.Equal(6, r.shopInfo.dailyGifts.Count);
    }

    [Fact]
    public void SavedRecordLoadsBackWithoutGrowingItsLists()
    {
        using var f = new RecordFixture();
        f.Record.coin = 1234;
        f.Record.bagList.Add(new EquipInfo(11, 1010101, 4, 50, 3));
        f.Record.equipMap[0] = new EquipInfo(12, 1010102, 2, 0, 0);
        f.Record.trialDic[1] = new TrialInfo(1) { difficulty2 = 1 };
        f.Record.Save();
        var loaded = XFacade.XUserStorage.GetOrAdd<XPlayerDB>();
        Assert.Equal(1234, loaded.coin);
        Assert.Equal(6, loaded.drawList.Count);
        Assert.Equal(3, loaded.chapterClaimList.Count);
        Assert.Equal(16, loaded.guideDic.Count);
        Assert.Equal((11, 1010101, 4, 50, 3, 1), (loaded.bagList[0].id, loaded.bagList[0].cfId, loaded.bagList[0].lv, loaded.bagList[0].coin, loaded.bagList[0].drawing, loaded.bagList[0].quality));
        Assert.Equal(1010102, loaded.equipMap[0].cfId);
        Assert.Equal(1, loaded.trialDic[1].difficulty2);
    }

    [Fact]
    public void RecordOfAnOlderVersionKeepsProgressAndDefaultsNewFields()
    {
        using var f = new RecordFixture();
        // An older record: only some fields, no guide flags or settings.
        XFacade.XUserStorage.Set("XPlayerDB", Newtonsoft.Json.Linq.JObject.Parse("""{"coin": 77, "lv": 5, "maxChapterLv": 4}"""));
        // Fields absent from the stored JSON keep the values a new record starts with, such as 30
        // power and the 16 guide flags.
        var loaded = XFacade.XUserStorage.Get<XPlayerDB>("XPlayerDB")!;
        Assert.Equal((77, 5, 4), (loaded.coin, loaded.lv, loaded.maxChapterLv));
        Assert.Equal(16, loaded.guideDic.Count);
        Assert.True(loaded.settingInfo.sound);
        Assert.Equal(30, loaded.power);
    }

    /// <summary>
    /// In the event column null means that an event is expected with a null argument, while the
    /// text "none" means that no event may fire. The last two rows show amounts that change
    /// nothing: a negative EXP and a zero.
    /// </summary>
    public static TheoryData<ExpendType, int, int, object?, string> Expends => new()
    {
        // type, value, expected balance change of the field, event argument, field
        { ExpendType.COIN, -30, -30, 3, "coin" },
        { ExpendType.DIAMOND, -5, -5, 2, "diamond" },
        { ExpendType.Power, -4, -4, 1, "power" },
        { ExpendType.SKILLPOINT, 2, 2, null, "skillPoint" },
        { ExpendType.REVIVECOIN, 1, 1, "none", "reviveCoin" },
        { ExpendType.EXP, -5, 0, "none", "exp" },
        { ExpendType.REVIVECOIN, 0, 0, "none", "reviveCoin" },
    };

    [Theory]
    [MemberData(nameof(Expends))]
    public void AddExpendChangesBalancesAndFires(ExpendType type, int val, int change, object? eventArg, string field)
    {
        using var f = new RecordFixture();
        var r = f.Record;
        r.coin = 100; r.diamond = 50; r.power = 20; r.skillPoint = 3; r.reviveCoin = 1; r.exp = 9;
        // The lookup by name finds public fields only; turning one into a property or renaming it
        // makes this null and the test throws.
        var fi = typeof(XPlayerDB).GetField(field)!;
        int before = (int)fi.GetValue(r)!;
        // Drops whatever was raised before the call, so the list below holds only what AddExpend
        // fires.
        f.Events.Clear();
        r.AddExpend(type, val);
        Assert.Equal(before + change, (int)fi.GetValue(r)!);
        if (eventArg is "none") Assert.DoesNotContain(f.Events, e => e.id == XUIEventDefine.PLAYER_UPDATE);
        else Assert.Equal(new[] { (XUIEventDefine.PLAYER_UPDATE, eventArg) }, f.Events.Where(e => e.id == XUIEventDefine.PLAYER_UPDATE));
    }

    [Fact]
    public void GainsWaitPendingAndAddUp()
    {
        using var f = new RecordFixture();
        var r = f.Record;
        r.AddExpend(ExpendType.COIN, 100);
        r.AddExpend(ExpendType.COIN, 50);
        // Coin gains collect in addCoin and leave the balance at 0, whereas the negative amounts
        // in the table above come off the balance at once.
        Assert.Equal((150, 0), (r.addCoin, r.coin));
        r.AddExpend(ExpendType.EXP, 10);
        r.AddExpend(ExpendType.EXP, 5);
        Assert.Equal(15, r.addExp);
    }

    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10.0K")]
    [InlineData(12345, "12.3K")]
    public void CoinTextIsCultureIndependent(int coins, string text)
    {
        var old = System.Globalization.CultureInfo.CurrentCulture;
        // German writes a decimal comma, so formatting by the current culture would give "10,0K".
        // The old culture is put back in the finally block because later tests may run on the same
        // thread.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try { Assert.Equal(text, new XPlayerDB { coin = coins }.GetCoinTxt()); }
        finally { System.Globalization.CultureInfo.CurrentCulture = old; }
    }

    [Fact]
    public void PowerTextRedBelowTheMinimum()
    {
        Assert.Equal("<color=#FF0000>3</color>/30", new XPlayerDB { power = 3 }.GetPowerTxt(5));
        // Power equal to the minimum is enough and stays plain; only a lower value turns red.
        Assert.Equal("5/30", new XPlayerDB { power = 5 }.GetPowerTxt(5));
    }

    /// <summary>
    /// Comparing only the day number would miss the third case, and leaving out the year would miss
    /// the fourth. The second shows that midnight itself already counts as the new day.
    /// </summary>
    [Theory]
    [InlineData("2026-03-05 08:00", "2026-03-05 22:00", false)]
    [InlineData("2026-03-05 08:00", "2026-03-06 00:00", true)]
    [InlineData("2026-03-05 08:00", "2026-04-05 09:00", true)]   // same day of the month, next month
    [InlineData("2025-03-05 08:00", "2026-03-05 09:00", true)]   // same date, next year
    [InlineData("2026-01-31 23:00", "2026-02-01 00:30", true)]
    public void DailyResetRunsOncePerNewDay(string last, string now, bool resets)
    {
        using var f = new RecordFixture();
        var r = f.Record;
        // This first call only stores the last day seen. The two fields are set after it, since a
        // reset here would overwrite them.
        r.DailyReset(DateTime.Parse(last, System.Globalization.CultureInfo.InvariantCulture));
        r.giftDays = 5;
        r.quickPatrolCount = 0;
        Assert.Equal(resets, r.DailyReset(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(resets ? 6 : 5, r.giftDays);
        Assert.Equal(resets ? 3 : 0, r.quickPatrolCount);
    }

    [Fact]
    public void NewDayOnTheLastOfAMonthPointsAtTheFirstOfTheNext()
    {
        var s = new ShopInfo();
        s.NewDay(new DateTime(2026, 1, 31, 15, 0, 0));
        // Adding one to the day number would give 32 January; the result must roll over the month
        // and drop the time of day.
        Assert.Equal(new DateTime(2026, 2, 1), s.tomorrow);
        Assert.Equal(31, s.today);
    }

    [Fact]
    public void EquipmentAttributesScaleAndGrowPerLevel()
    {
        using var f = new RecordFixture();
        var piece = new EquipInfo(1, 1010101, 3, 0, 0);
        var row = f.Docs.EquipsTsv[1010101]!;
        var attrs = piece.GetAttributes(1.5f);
        int key = row.Attributes[0][0];
        // Base values of the same key are summed, scaled and rounded down first; the growth is
        // then added unscaled for each level above 1, here two. A base of 5 with a growth of 2
        // would give 7 + 4 = 11.
        int expected = (int)MathF.Floor(row.Attributes.Where(a => a[0] == key).Sum(a => a[1]) * 1.5f) + row.Add.Where(a => a[0] == key).Sum(a => 2 * a[1]);
        Assert.Equal(expected, attrs[key]);
        // A piece without a table row yields an empty set instead of throwing.
        Assert.Empty(new EquipInfo { cfId = 999 }.GetAttributes(1f));
    }

    [Fact]
    public void ClaimListResetAdvancesTheChapter()
    {
        var r = new XPlayerDB { chapterClaimProgress = 4 };
        r.chapterClaimList[1] = true;
        r.ResetChapterClaimList();
        // The flags belong to one chapter, so clearing them and moving on from 4 to 5 happen in
        // the same call.
        Assert.Equal(5, r.chapterClaimProgress);
        Assert.All(r.chapterClaimList, Assert.False);
    }
}

public class QuitSaveTests
{
    [Fact]
    public void UnsavedChangesAreKeptWhenTheProgramQuits()
    {
        using var f = new RecordFixture();
        f.Record.piggyBankTotal = 321;
        f.Docs.XStatisticsDoc.db.PlayCount = 4;
        // Neither record is saved by the test, so both values can reach the storage only through
        // the quit.
        f.Host.Quit();
        Assert.Equal(321, XFramework.XFacade.XUserStorage.Get<XPlayerDB>("XPlayerDB")!.piggyBankTotal);
        Assert.Equal(4, XFramework.XFacade.XUserStorage.Get<XStatisticsDB>("XStatisticsDB")!.PlayCount);
    }
}
