using System.Globalization;
using System.Text;

namespace BattleSim;

/// <summary>
/// The data set's balance promise: every chapter is won by the scripted player with the gear reachable by then,
/// chapter 1 is not won by standing still, and the chapters get harder one after another: each later chapter
/// leaves the hero less of its health or takes longer to win than the one before.
/// </summary>
public static class Balance
{
    /// <summary>One run and whether it kept its part of the promise.</summary>
    public sealed record Row(SimResult Run, bool MustWin, bool Ok, string Note);

    /// <summary>Every chapter kited, then chapter 1 standing still.</summary>
    public static List<SimCase> Cases(IEnumerable<int> chapterIds, int seed = 1)
    {
        var list = chapterIds.Order().Select(id => new SimCase(id) { Seed = seed }).ToList();
        list.Add(new SimCase(1, Stand: true) { Seed = seed });
        return list;
    }

    /// <summary>The runs checked: kited chapters must be won, a standing run must not be; difficulty must rise.</summary>
    public static List<Row> Check(IReadOnlyList<SimResult> runs)
    {
        var rows = new List<Row>();
        SimResult? previous = null;
        foreach (var r in runs)
        {
            bool mustWin = !r.Case.Stand;
            bool ok = mustWin ? r.Won == true : r.Won != true;
            string note = ok ? "" : mustWin ? "must be won" : "must not be won standing still";
            if (ok && mustWin && !r.Case.Trial && previous != null && !Harder(r, previous))
            {
                ok = false;
                note = $"no harder than chapter {previous.Case.Id}";
            }
            if (mustWin && !r.Case.Trial) previous = r;
            rows.Add(new Row(r, mustWin, ok, note));
        }
        return rows;
    }

    /// <summary>A chapter is harder than the one before when it leaves less health or takes longer to win.</summary>
    public static bool Harder(SimResult later, SimResult earlier) =>
        later.HeroHpShare < earlier.HeroHpShare || later.BattleTime > earlier.BattleTime;

    public static string Table(IEnumerable<Row> rows)
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        const string format = "| {0,-7} | {1,-6} | {2,-47} | {3,-10} | {4,7} | {5,7} | {6,6} | {7,5} | {8,5} | {9,-4} |";
        sb.AppendLine(string.Format(inv, format, "chapter", "player", "gear (part:quality/level)", "result", "clock s", "fight s", "hp", "kills", "level", "ok"));
        foreach (var row in rows)
        {
            var r = row.Run;
            sb.AppendLine(string.Format(inv, format, r.Case.Id, r.Case.Stand ? "stand" : "kite", r.Gear?.ToString() ?? "none", r.Result,
                r.Clock.ToString("0.0", inv), r.BattleTime.ToString("0.0", inv), r.HeroHpShare.ToString("P0", inv), r.Kills, r.RunLevel,
                row.Ok ? "ok" : "FAIL"));
        }
        return sb.ToString();
    }
}
