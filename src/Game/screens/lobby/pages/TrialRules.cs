using System.Globalization;
using XTsv;

namespace XFramework;

/// <summary>What a trial row shows for one difficulty.</summary>
public enum TrialMark
{
    /// <summary>The difficulty below is not passed: the lock shows.</summary>
    Locked,
    /// <summary>Open and not passed yet: no mark.</summary>
    Open,
    /// <summary>Passed, its reward waits to be claimed.</summary>
    Waiting,
    /// <summary>Passed and its reward taken.</summary>
    Taken,
}

/// <summary>What a tap on a difficulty button does.</summary>
public enum TrialTap { Locked, Claim, Open }

/// <summary>
/// The rules of the challenge page and the trial view: trial ids, the marks and taps per state
/// (0 not passed, 1 passed with the reward waiting, 2 reward taken), the reward shown for a claim
/// and the row the page scrolls to.
/// </summary>
public static class TrialRules
{
    /// <summary>The first unfinished trial among the first rows keeps the page at its top.</summary>
    public const int TopRows = 3;
    /// <summary>How far below the middle of the view a snapped row's top lands.</summary>
    public const float SnapOffset = 238;

    /// <summary>The base id of a chapter's trials; difficulty N is this + N.</summary>
    public static int BaseId(int lv) => lv * 3 + 97;

    /// <summary>The trial-table id of a chapter's trial at difficulty 1..3.</summary>
    public static int TrialId(int lv, int difficulty) => BaseId(lv) + difficulty;

    public static int State(TrialInfo info, int difficulty) => difficulty switch
    {
        1 => info.difficulty1,
        2 => info.difficulty2,
        3 => info.difficulty3,
        _ => 0,
    };

    public static void SetState(TrialInfo info, int difficulty, int state)
    {
        switch (difficulty)
        {
            case 1: info.difficulty1 = state; break;
            case 2: info.difficulty2 = state; break;
            case 3: info.difficulty3 = state; break;
        }
    }

    /// <summary>The mark of one difficulty: locked while any difficulty below it is not passed, else by its own state.</summary>
    public static TrialMark Mark(TrialInfo info, int difficulty)
    {
        for (int below = 1; below < difficulty; below++)
            if (State(info, below) == 0) return TrialMark.Locked;
        return State(info, difficulty) switch
        {
            0 => TrialMark.Open,
            1 => TrialMark.Waiting,
            _ => TrialMark.Taken,
        };
    }

    /// <summary>A tap: refused while the difficulty just below is not passed, a claim while the reward waits, else the trial view.</summary>
    public static TrialTap Tap(TrialInfo info, int difficulty)
    {
        if (difficulty > 1 && State(info, difficulty - 1) == 0) return TrialTap.Locked;
        return State(info, difficulty) == 1 ? TrialTap.Claim : TrialTap.Open;
    }

    /// <summary>What a claim shows: the first reward pair for difficulties 1 and 2, every pair for difficulty 3.</summary>
    public static List<RewardInfo> ClaimRewards(TrialTable? row, int difficulty)
    {
        var list = new List<RewardInfo>();
        var pairs = row?.Reward;
        if (pairs == null || pairs.Length == 0)
        {
            XDebug.LogError("TrialRules: trial ", row?.ID.ToString(CultureInfo.InvariantCulture) ?? "(missing)", " has no reward");
            return list;
        }
        foreach (var p in difficulty < 3 ? pairs.Take(1) : pairs)
            if (p is { Length: >= 2 }) list.Add(new RewardInfo(p[0], p[1], 0));
        return list;
    }

    /// <summary>
    /// The trial states by chapter key, in ascending key order. The page relies on the keys being
    /// 1..n without gaps; a record that breaks it (a malformed server answer) is logged, and the
    /// entries are still visited in key order.
    /// </summary>
    public static List<TrialInfo> Ordered(IDictionary<int, TrialInfo> trialDic)
    {
        var keys = trialDic.Keys.OrderBy(k => k).ToList();
        for (int i = 0; i < keys.Count; i++)
            if (keys[i] != i + 1)
            {
                XDebug.LogError("TrialRules: trial keys are not 1..", keys.Count.ToString(CultureInfo.InvariantCulture), " (",
                    string.Join(",", keys.Select(k => k.ToString(CultureInfo.InvariantCulture))), ")");
                break;
            }
        return keys.Select(k => trialDic[k]).ToList();
    }

    public static bool Done(TrialInfo t) => t.difficulty1 == 2 && t.difficulty2 == 2 && t.difficulty3 == 2;

    /// <summary>The position of the first trial not completely done, or -1 when every one is.</summary>
    public static int FirstUnfinished(IEnumerable<TrialInfo> ordered)
    {
        int i = 0;
        foreach (var t in ordered)
        {
            if (!Done(t)) return i;
            i++;
        }
        return -1;
    }

    /// <summary>
    /// The content's scroll offset (y, down from the top) that snaps a row: <paramref name="depth"/> is how far the row's
    /// pivot lies below the content's pivot, <paramref name="rowHeight"/> its height, <paramref name="viewHeight"/> the scroll view's.
    /// </summary>
    public static float SnapY(float depth, float rowHeight, float viewHeight) =>
        depth - 0.5f * rowHeight - 0.5f * viewHeight - SnapOffset;

    /// <summary>
    /// The reward groups of the trial view by the shape of the reward: one diamond pair uses group 0 alone, one other
    /// pair group 1 alone, several pairs both. The taken mark shows when the difficulty that pays that shape is claimed.
    /// </summary>
    public static (bool diamond, bool other, bool taken) RewardGroups(int[][]? reward, TrialInfo info)
    {
        int n = reward?.Length ?? 0;
        if (n == 1 && reward![0] is { Length: >= 1 } p && p[0] == RewardIds.Diamond) return (true, false, info.difficulty1 == 2);
        if (n == 1) return (false, true, info.difficulty2 == 2);
        return (true, true, info.difficulty3 == 2);
    }
}
