using XTsv;

namespace XFramework;

/// <summary>
/// What the lobby's guide detection queues for a record: the notices of newly opened functions in
/// their fixed order, the first guide pointer, the keys the pointer visits next, and the closing
/// pop-up (the S-grade draw notice or the play hint) when nothing else is queued. Pure: the lobby
/// applies the plan.
/// </summary>
public sealed class LobbyGuidePlan
{
    /// <summary>A queued notice; <see cref="FlagWhenPlayed"/> is the guide flag set as it is shown.</summary>
    public readonly record struct Notice(int Id, string? FlagWhenPlayed);

    public const int FirstCoins = 100;

    /// <summary>The functions announced when the next chapter has been reached, in this order, with their flags.</summary>
    public static readonly (int Id, string Flag)[] PassedFunctions =
    {
        (104, "mainlineChallenge"), (10201, "quickPatrol"), (301, "daily"), (802, "dayCard"),
        (303, "noviceTask"), (304, "seven"), (302, "task"),
    };

    /// <summary>Notices whose flag waits for the guide step: shown once, then remembered in <see cref="XPlayerDB.shownNotices"/>.</summary>
    public static readonly int[] OnceNotices = { 801, 10200 };

    /// <summary>The notice has been shown before (for the functions of <see cref="OnceNotices"/>).</summary>
    public static bool Shown(XPlayerDB rec, int id) => rec.shownNotices.Contains(id);

    /// <summary>The function's notice was shown, or its guide flag is set: its lobby button is open.</summary>
    public static bool Announced(XPlayerDB rec, int id, string flag) => Flag(rec.guideDic, flag) || Shown(rec, id);

    public bool RepairFlags;
    public bool FirstOpening;
    public readonly List<Notice> Notices = new();
    public string Guide = "";
    public readonly List<string> Keys = new();
    /// <summary>"evolve", "shop", "patrol" or "" for the first pointer.</summary>
    public string Pointer = "";
    public bool SPlusDraw;
    public bool PlayHint;

    static bool Flag(IReadOnlyDictionary<string, bool> d, string key) => d.TryGetValue(key, out var v) && v;

    /// <summary>The furthest chapter is past the function's chapter.</summary>
    public static bool Passed(XPlayerDB rec, FunOpenTsv? table, int id)
    {
        var row = table?[id];
        if (row?.OpenData is not { Length: > 0 } data)
        {
            XDebug.LogError("GuideDetection: no function-open row ", id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return false;
        }
        return rec.maxChapterLv > data[0];
    }

    /// <summary>Passed, or at the function's chapter with a best time above its seconds.</summary>
    public static bool Reached(XPlayerDB rec, FunOpenTsv? table, int id)
    {
        if (Passed(rec, table, id)) return true;
        var data = table?[id]?.OpenData;
        return data is { Length: > 1 } && rec.maxChapterLv == data[0] && rec.chapterTime > data[1];
    }

    /// <summary>"equip" follows "shop" and "evolve" is set once the first opening is over.</summary>
    public static void ApplyRepair(XPlayerDB rec)
    {
        rec.guideDic["equip"] = Flag(rec.guideDic, "shop");
        rec.guideDic["evolve"] = !rec.first;
    }

    /// <param name="queued">Pop-ups already queued by the opening (rewards, chapter notice).</param>
    public static LobbyGuidePlan Build(XPlayerDB rec, FunOpenTsv? table, int queued)
    {
        var p = new LobbyGuidePlan();
        var flags = new Dictionary<string, bool>(rec.guideDic);
        if (Flag(flags, "equip") != Flag(flags, "shop") || Flag(flags, "evolve") == rec.first)
        {
            p.RepairFlags = true;
            flags["equip"] = Flag(flags, "shop");
            flags["evolve"] = !rec.first;
        }
        if (rec.first)
        {
            p.FirstOpening = true;
            p.Notices.Add(new Notice(203, null));
            p.Guide = "evolve";
            p.Keys.Add("evolve");
        }
        if (Reached(rec, table, 803) && !Flag(flags, "fund")) p.Notices.Add(new Notice(803, "fund"));
        if (Reached(rec, table, 801) && !Flag(flags, "shop"))
        {
            if (!Shown(rec, 801)) p.Notices.Add(new Notice(801, null));
            p.Keys.Add("shop");
            p.Keys.Add("equip");
            if (p.Guide == "") p.Guide = "shop";
        }
        if (Passed(rec, table, 10200) && !Flag(flags, "patrol"))
        {
            if (!Shown(rec, 10200)) p.Notices.Add(new Notice(10200, null));
            p.Keys.Add("patrol");
            if (p.Guide == "") p.Guide = "patrol";
        }
        foreach (var (id, flag) in PassedFunctions)
            if (!Flag(flags, flag) && Passed(rec, table, id)) p.Notices.Add(new Notice(id, flag));
        if (!Flag(flags, "evolve") && p.Guide == "evolve") p.Pointer = "evolve";
        else if (!Flag(flags, "shop") && p.Guide == "shop") p.Pointer = "shop";
        else if (!Flag(flags, "patrol") && p.Guide == "patrol") p.Pointer = "patrol";
        if (queued + p.Notices.Count + (p.Pointer == "" ? 0 : 1) == 0)
        {
            if (!Flag(flags, "sPlusdraw") && Reached(rec, table, 807)) p.SPlusDraw = true;
            else if (!rec.playGuide) p.PlayHint = true;
        }
        return p;
    }
}
