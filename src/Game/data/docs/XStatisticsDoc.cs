/*
 * Turns moments of play into numbered dots for XRecordServer.ReportDot and keeps the counters that
 * choose them in an XStatisticsDB record. OnInit swaps the empty record for the stored one, so it
 * has to run before anything is counted. BattleStart raises PlayCount, which LvUp and BattleEnd
 * then read to pick their dots. While no bridge is set, dots are dropped silently.
 */
using XFramework;
using XFramework.Module.DB;
using XFramework.Utility;

/// <summary>The game's analytics front: every dot goes through here to the server bridge.</summary>
public class XStatisticsDoc : XDocBase
{
    public XStatisticsDB db = new();

    /// <summary>The hero's level in the running battle, or null outside a battle.</summary>
    public static Func<int?>? BattleHeroLevel;
    /// <summary>The piggy-bank view: whether it is offered, and how much a battle of some seconds adds.</summary>
    public static Func<bool>? PiggyBankIsShow;
    public static Func<float, long>? PiggyBankAddVal;
    /// <summary>Shows the piggy-bank tip with the amount added.</summary>
    public static Action<long>? ShowPiggyBankTip;

    public override void OnInit()
    {
        base.OnInit();
        var storage = XFacade.XUserStorage;
        if (storage != null) db = storage.GetOrAdd<XStatisticsDB>();
        else XDebug.LogError("XStatisticsDoc: no user storage; statistics are not kept");
    }

    public void Event(int key, string? val) => XRecordServer.ReportDot?.Invoke(key, val);

    /// <summary>
    /// Sends a dot at most once per stored record: the id is logged and saved at once, so a restart
    /// does not repeat it.
    /// </summary>
    public void FirstEvent(int id, string? val)
    {
        if (db.eventLog.Contains(id)) return;
        XRecordServer.ReportDot?.Invoke(id, val);
        db.eventLog.Add(id);
        db.Save();
    }

    public void BattleStart()
    {
        db.PlayCount += 1;
        int n = db.PlayCount;
        // From the fourth battle the number is computed: battle 4 gives 1018, battle 30 gives
        // 1044, and later ones send nothing.
        int dot = n switch { 1 => 2, 2 => 33, 3 => 36, >= 4 and <= 30 => 1014 + n, _ => 0 };
        if (dot != 0) Event(dot, null);
    }

    /// <summary>
    /// Types 66 to 71 are reported until a 67, 68 or 71 has been counted; after that every call
    /// returns early.
    /// </summary>
    public void Revive(int type, int val)
    {
        if (db.ReviveCount > 0 || type < 66 || type > 71) return;
        Event(type, null);
        if (type is 67 or 68 or 71) db.ReviveCount += 1;
    }

    /// <summary>
    /// Reports only during the first counted battle. Levels 1 to 9 map to dots 4 to 12, and levels
    /// without an arm send nothing.
    /// </summary>
    public void LvUp()
    {
        if (db.PlayCount != 1) return;
        var level = BattleHeroLevel?.Invoke();
        if (level == null) return;
        int dot = level.Value switch
        {
            0 => 91,
            >= 1 and <= 9 => level.Value + 3,
            14 => 13,
            19 => 14,
            29 => 15,
            39 => 16,
            49 => 17,
            _ => 0,
        };
        if (dot != 0) Event(dot, null);
    }

    public void BattleEnd(bool isWin, float time, int chapterId)
    {
        OnBattleEndDataStatistics(isWin, chapterId);
        string count = db.PlayCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (isWin)
        {
            int first = chapterId switch { 1 => 39, 2 => 73, 3 => 81, _ => 0 };
            if (first != 0) FirstEvent(first, count);
            int dot = db.PlayCount switch { 1 => 19, 2 => 35, 3 => 38, _ => 0 };
            if (dot != 0) Event(dot, null);
        }
        else
        {
            // Whole seconds, rounded down: 75.9 is sent as "75", with both defeat dots.
            string secs = ((int)MathF.Floor(time)).ToString(System.Globalization.CultureInfo.InvariantCulture);
            (int a, int b) = db.PlayCount switch { 1 => (18, 88), 2 => (34, 89), 3 => (37, 90), _ => (0, 0) };
            if (a != 0) { Event(a, secs); Event(b, secs); }
        }
        // Also writes the PlayCount raised by BattleStart and a defeat count reset to 0, neither
        // of which is saved where it changes.
        db.Save();
    }

    /// <summary>
    /// Counts defeats in a row in chapter 2 while it is the furthest chapter; any other result
    /// resets the count. The second defeat stamps the gift time, and from then on the method
    /// changes nothing.
    /// </summary>
    public void OnBattleEndDataStatistics(bool isWin, int chapterId)
    {
        if (db.Chapter2DefeatedGiftTime > 0) return;
        var record = XFacade.XDocuments?.XPlayDoc?.data;
        if (isWin || chapterId != 2 || record == null || record.maxChapterLv != 2)
        {
            db.Chapter2DefeatedCount = 0;
            return;
        }
        db.Chapter2DefeatedCount += 1;
        if (db.Chapter2DefeatedCount >= 2) db.Chapter2DefeatedGiftTime = DateTimeEx.GetCurrentTimeSecond();
        db.Save();
    }

    public void AllBattleEnd(float elapsedTime)
    {
        if (PiggyBankIsShow == null || !PiggyBankIsShow()) return;
        long amount = PiggyBankAddVal?.Invoke(elapsedTime) ?? 0;
        if (amount < 1) return;
        // The gain is kept at once: a quit before the next save must not lose the battle's savings.
        XFacade.XDocuments?.XPlayDoc?.data?.Save();
        XFacade.XTimerMgr?.SetTimer(1.0f, () => ShowPiggyBankTip?.Invoke(amount), 0);
    }
}
