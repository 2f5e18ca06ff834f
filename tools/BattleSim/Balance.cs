using System.Globalization;
using System.Text;

namespace BattleSim;

/// <summary>
/// The data set's balance promise, judged over several seeds because one battle says little: the skills offered
/// and the crits drawn change a run's health left by tens of percent, more than one chapter differs from the next.
/// <list type="bullet">
/// <item>Every chapter is won by the scripted (kiting) player with the gear reachable by then, in every seed.</item>
/// <item>Chapter 1 is won by a first-time player who keeps moving in loops, in every seed, and lost by one who
/// stands still in most seeds.</item>
/// <item>The chapters get harder one after another as a player feels it: over its seeds, each later chapter
/// leaves the hero less health on average, or keeps it under fire for a larger share of the battle, than the
/// one before (the battle clock alone grows with every timetable, so it proves nothing). A chapter level with
/// the one before within the seeds' spread must be harder than the one two before: the step is then judged
/// over two chapters, as one is smaller than the scatter of the runs.</item>
/// </list>
/// </summary>
public static class Balance
{
    /// <summary>One run and whether its group kept its part of the promise.</summary>
    public sealed record Row(SimResult Run, bool Ok, string Note);

    /// <summary>Seeds each chapter is kited with.</summary>
    public const int KiteRuns = 3;
    /// <summary>Seeds chapter 1 is played with looping and standing still.</summary>
    public const int LoopRuns = 5;

    /// <summary>Every chapter kited, then chapter 1 standing still, then chapter 1 looping, each over its seeds.</summary>
    public static List<SimCase> Cases(IEnumerable<int> chapterIds, int seed = 1)
    {
        var list = new List<SimCase>();
        foreach (int id in chapterIds.Order())
            for (int k = 0; k < KiteRuns; k++) list.Add(new SimCase(id) { Seed = seed + k });
        for (int k = 0; k < LoopRuns; k++) list.Add(new SimCase(1, Stand: true) { Seed = seed + k });
        for (int k = 0; k < LoopRuns; k++) list.Add(new SimCase(1) { Loop = true, Seed = seed + k });
        return list;
    }

    /// <summary>
    /// What a player feels of a group of runs: the mean health left (a lost run leaves none) and the mean share
    /// under fire, each with the standard error of its mean (how far the seeds alone move it).
    /// </summary>
    public sealed record Feel(double HpShare, double UnderFireShare, double HpError = 0, double UnderFireError = 0)
    {
        public static Feel Of(IReadOnlyCollection<SimResult> runs)
        {
            var hp = runs.Select(r => r.Won == true ? r.HeroHpShare : 0).ToList();
            var fire = runs.Select(r => r.UnderFireShare).ToList();
            return new(hp.Average(), fire.Average(), Error(hp), Error(fire));
        }

        static double Error(List<double> xs)
        {
            if (xs.Count < 2) return 0;
            double mean = xs.Average();
            return Math.Sqrt(xs.Sum(x => (x - mean) * (x - mean)) / (xs.Count - 1) / xs.Count);
        }

        /// <summary>Level with the other within the seeds' spread: neither mean differs by more than the two errors combined.</summary>
        public bool Level(Feel other) =>
            Math.Abs(HpShare - other.HpShare) <= Math.Sqrt(HpError * HpError + other.HpError * other.HpError)
            && Math.Abs(UnderFireShare - other.UnderFireShare) <= Math.Sqrt(UnderFireError * UnderFireError + other.UnderFireError * other.UnderFireError);
    }

    /// <summary>
    /// The runs checked by group (a chapter and a way of playing): kited chapters must win every run and be harder
    /// than the kited chapter before; the loops must all win; standing still must lose most runs.
    /// </summary>
    public static List<Row> Check(IReadOnlyList<SimResult> runs)
    {
        var rows = new List<Row>();
        Feel? previous = null, beforeThat = null;
        int previousId = 0, beforeThatId = 0;
        foreach (var group in runs.GroupBy(r => (r.Case.Id, r.Case.Player, r.Case.Trial)))
        {
            var list = group.ToList();
            int won = list.Count(r => r.Won == true);
            string note = group.Key.Player switch
            {
                "stand" => won * 2 < list.Count ? "" : $"must be lost standing still in most runs ({won} of {list.Count} won)",
                _ when won < list.Count => $"must be won in every run ({won} of {list.Count} won)",
                _ => "",
            };
            if (group.Key.Player == "kite" && !group.Key.Trial)
            {
                var feel = Feel.Of(list);
                if (note.Length == 0 && previous != null && !Harder(feel, previous, beforeThat))
                {
                    var (id, than) = beforeThat != null && feel.Level(previous) ? (beforeThatId, beforeThat) : (previousId, previous);
                    note = string.Format(CultureInfo.InvariantCulture, "no harder than chapter {0} ({1:P0} health left and {2:P0} under fire against {3:P0} and {4:P0})",
                        id, feel.HpShare, feel.UnderFireShare, than.HpShare, than.UnderFireShare);
                }
                (beforeThat, beforeThatId, previous, previousId) = (previous, previousId, feel, group.Key.Id);
            }
            rows.AddRange(list.Select(r => new Row(r, note.Length == 0, note)));
        }
        return rows;
    }

    /// <summary>Harder: less health left on average, or a larger share of the battle under fire.</summary>
    public static bool Harder(Feel later, Feel earlier) =>
        later.HpShare < earlier.HpShare || later.UnderFireShare > earlier.UnderFireShare;

    /// <summary>
    /// Harder than the chapter before; or, when the two are level within the seeds' spread (a step smaller than
    /// the runs' own scatter cannot be told from it), harder than the chapter two before.
    /// </summary>
    public static bool Harder(Feel later, Feel earlier, Feel? beforeThat) =>
        Harder(later, earlier) || (beforeThat != null && later.Level(earlier) && Harder(later, beforeThat));

    public static string Table(IEnumerable<Row> rows)
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        const string format = "| {0,-7} | {1,-6} | {2,4} | {3,-47} | {4,-10} | {5,7} | {6,7} | {7,6} | {8,7} | {9,10} | {10,5} | {11,5} | {12,-4} |";
        sb.AppendLine(string.Format(inv, format, "chapter", "player", "seed", "gear (part:quality/level)", "result", "clock s", "fight s", "hp", "at boss", "under fire", "kills", "level", "ok"));
        foreach (var row in rows)
        {
            var r = row.Run;
            sb.AppendLine(string.Format(inv, format, r.Case.Id, r.Case.Player, r.Case.Seed, r.Gear?.ToString() ?? "none", r.Result,
                r.Clock.ToString("0.0", inv), r.BattleTime.ToString("0.0", inv), r.HeroHpShare.ToString("P0", inv),
                r.HpAtBoss?.ToString("P0", inv) ?? "-", r.UnderFireShare.ToString("P0", inv), r.Kills, r.RunLevel, row.Ok ? "ok" : "FAIL"));
        }
        return sb.ToString();
    }
}
