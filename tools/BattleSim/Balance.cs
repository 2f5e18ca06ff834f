using System.Globalization;
using System.Text;

namespace BattleSim;

/// <summary>
/// The data set's balance promise: every chapter is won by the scripted player with the gear reachable by then,
/// chapter 1 is won by a first-time player who keeps moving in loops (in most of his runs) and not by standing
/// still, and the chapters get harder one after another as a player feels it: each later chapter leaves the
/// hero less of its health or keeps it under fire for a larger share of the battle than the one before (the
/// battle clock alone grows with every timetable, so it proves nothing).
/// </summary>
public static class Balance
{
    /// <summary>One run and whether it kept its part of the promise.</summary>
    public sealed record Row(SimResult Run, bool MustWin, bool Ok, string Note);

    /// <summary>Runs of the first-time player on chapter 1, each with its own way of looping.</summary>
    public const int LoopRuns = 5;

    /// <summary>Every chapter kited, then chapter 1 standing still, then chapter 1 looping.</summary>
    public static List<SimCase> Cases(IEnumerable<int> chapterIds, int seed = 1)
    {
        var list = chapterIds.Order().Select(id => new SimCase(id) { Seed = seed }).ToList();
        list.Add(new SimCase(1, Stand: true) { Seed = seed });
        for (int k = 0; k < LoopRuns; k++) list.Add(new SimCase(1) { Loop = true, Seed = seed + k });
        return list;
    }

    /// <summary>
    /// The runs checked: kited chapters must be won and a standing run must not be; the looping runs must be won
    /// more often than lost; difficulty must rise from chapter to chapter.
    /// </summary>
    public static List<Row> Check(IReadOnlyList<SimResult> runs)
    {
        var rows = new List<Row>();
        SimResult? previous = null;
        var loops = runs.Where(r => r.Case.Loop).ToList();
        bool loopsOk = loops.Count(r => r.Won == true) * 2 > loops.Count;
        foreach (var r in runs)
        {
            bool mustWin = !r.Case.Stand;
            bool ok;
            string note;
            if (r.Case.Loop)
            {
                ok = loopsOk;
                note = ok ? "" : $"a first-time player must win most runs ({loops.Count(l => l.Won == true)} of {loops.Count} won)";
            }
            else
            {
                ok = mustWin ? r.Won == true : r.Won != true;
                note = ok ? "" : mustWin ? "must be won" : "must not be won standing still";
            }
            bool kited = mustWin && !r.Case.Loop && !r.Case.Trial;
            if (ok && kited && previous != null && !Harder(r, previous))
            {
                ok = false;
                note = $"no harder than chapter {previous.Case.Id}";
            }
            if (kited) previous = r;
            rows.Add(new Row(r, mustWin, ok, note));
        }
        return rows;
    }

    /// <summary>A chapter is harder than the one before when it leaves less health or keeps the hero under fire for a larger share of the battle.</summary>
    public static bool Harder(SimResult later, SimResult earlier) =>
        later.HeroHpShare < earlier.HeroHpShare || later.UnderFireShare > earlier.UnderFireShare;

    public static string Table(IEnumerable<Row> rows)
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        const string format = "| {0,-7} | {1,-6} | {2,-47} | {3,-10} | {4,7} | {5,7} | {6,6} | {7,10} | {8,5} | {9,5} | {10,-4} |";
        sb.AppendLine(string.Format(inv, format, "chapter", "player", "gear (part:quality/level)", "result", "clock s", "fight s", "hp", "under fire", "kills", "level", "ok"));
        foreach (var row in rows)
        {
            var r = row.Run;
            sb.AppendLine(string.Format(inv, format, r.Case.Id, r.Case.Player, r.Gear?.ToString() ?? "none", r.Result,
                r.Clock.ToString("0.0", inv), r.BattleTime.ToString("0.0", inv), r.HeroHpShare.ToString("P0", inv), r.UnderFireShare.ToString("P0", inv), r.Kills, r.RunLevel,
                row.Ok ? "ok" : "FAIL"));
        }
        return sb.ToString();
    }
}
