using System.Globalization;
using XTsv;

namespace XFramework;

/// <summary>The main page's decisions that do not touch its widgets: its red dots and the chapter's time line.</summary>
public static class MainPageRules
{
    public static int StaminaCost => StaminaNumbers.BattleCost;
    public const int PassedTextId = 91000025;
    public const int BestTimeTextId = 91000026;
    /// <summary>The task lists of the points-box sheet: daily, weekly and the novice challenge.</summary>
    public const int DailyList = 1, WeeklyList = 2, NoviceList = 3;

    /// <summary>The points each box of a task list opens at, in box order, from the sheet the server grants the boxes by.</summary>
    public static List<int> BoxTargets(int list)
    {
        var rows = XFacade.XDocuments?.TaskBoxTsv?.Data;
        if (rows == null) return new List<int>();
        return rows.Values.Where(r => r.List == list).OrderBy(r => r.BoxId).Select(r => r.Integral).ToList();
    }

    /// <summary>Points thresholds of the novice challenge's reward boxes.</summary>
    public static List<int> NoviceTargets => BoxTargets(NoviceList);

    /// <summary>A chapter reward box can be claimed.</summary>
    public static bool ChapterRewardsAvailable(XPlayerDB rec, ChapterTsv? chapters)
    {
        if (rec.chapterClaimProgress < rec.maxChapterLv) return true;
        var row = chapters?[rec.chapterClaimProgress];
        if (row == null) return false;
        bool Claimed(int i) => i < rec.chapterClaimList.Count && rec.chapterClaimList[i];
        if (!Claimed(1) && rec.chapterTime > row.Time2) return true;
        if (Claimed(0)) return false;
        return rec.chapterTime > row.Time1;
    }

    public static bool ShowTaskTag(XPlayDoc doc)
    {
        if (doc.showTaskTag) return true;
        if (Tasks(doc.dailyTaskDic, doc.dailyRewards, doc.dailyIntegral, DailyList)) return true;
        if (Tasks(doc.weekTaskDic, doc.weekRewards, doc.weekIntegral, WeeklyList)) return true;
        foreach (var a in doc.achievementData)
            if (a != null && a.isComplete && !a.isDraw) return true;
        return false;
    }

    static bool Tasks(Dictionary<int, TaskData>? tasks, List<TaskRewardData>? boxes, int integral, int list)
    {
        if (tasks == null) return false;
        foreach (var t in tasks.Values)
            if (t != null && t.isComplete && !t.isDraw) return true;
        var targets = BoxTargets(list);
        if (boxes != null)
            for (int i = 0; i < boxes.Count && i < targets.Count; i++)
                if (boxes[i] != null && !boxes[i].isReward && integral >= targets[i]) return true;
        return false;
    }

    public static bool ShowNoviceTaskTag(XPlayDoc doc)
    {
        if (doc.showNociveTaskTag) return true;
        foreach (var day in doc.noviceTaskDic.Values)
            if (day != null)
                foreach (var t in day)
                    if (t != null && t.isComplete && !t.isDraw) return true;
        var targets = NoviceTargets;
        for (int i = 0; i < doc.noviceTaskRewards.Count && i < targets.Count; i++)
            if (doc.noviceTaskRewards[i] is { isReward: false } && doc.noviceTaskIntegral >= targets[i]) return true;
        return false;
    }

    /// <summary>
    /// The time line under the chapter: "cleared" on a passed chapter, else the best time with
    /// two-digit minutes and seconds (also after a language switch, where the old form lost the zeros).
    /// </summary>
    public static string TimeText(XPlayerDB rec, XI18nMgr i18n)
    {
        if (rec.chapterLv < rec.maxChapterLv) return i18n[PassedTextId];
        float t = Math.Max(0, rec.chapterTime);
        var minutes = ((int)MathF.Floor(t / 60)).ToString("00", CultureInfo.InvariantCulture);
        var seconds = ((int)MathF.Floor(t % 60)).ToString("00", CultureInfo.InvariantCulture);
        return i18n.Format(BestTimeTextId, minutes, seconds);
    }

    /// <summary>"3.Frozen Pass": the chapter number and its map name.</summary>
    public static string NameText(int chapter, ChapterTsv? chapters, XI18nMgr i18n)
    {
        var row = chapters?[chapter];
        string name = row == null ? "" : i18n[row.MapName];
        return string.Format(CultureInfo.InvariantCulture, "{0}.{1}", chapter, name);
    }
}
