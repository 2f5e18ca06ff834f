using System.Globalization;
using BattleSim;
using Platform;
using XFramework.Module.DB;

// A headless battle with a scripted player (Game.Flow.XScriptedPlayer): with a ranged weapon it walks away from the
// nearest monsters; with a weapon that strikes on the hero it closes in when the strike is ready and backs off when
// crowded. It takes the first offered skill and declines revives. Prints how the battle ended, the battle clock and
// the time played (boss fights stop the clock), the hero's health left, kills, run level and the cost per logic step.
// The hero wears the gear a player can have reached by the chapter (ReachableGear).
//   --chapter N | --trial N | --all (every chapter)   --stand (the hero stands still)   --minutes M (cap, default 10)
//   --hold D (keep distance D from monsters whatever the weapon)
//   --trace S (a line every S seconds of battle: health, level, opponents, boss)   --log (the game's log)
//   --bare (no equipment)   --gear-of N (the gear reached by chapter N)   --stand-in (the debug weapon strikes too)   --seed S (default 1)
//   --balance: every chapter kited with its gear, then chapter 1 standing still; prints a table and exits 1 when a
//              chapter is lost by the kiting player, is no harder than the one before, or chapter 1 is won standing still.
var inv = CultureInfo.InvariantCulture;
string? Arg(string name)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}
int? IntArg(string name) => int.TryParse(Arg(name), NumberStyles.Integer, inv, out var v) ? v : null;
float? FloatArg(string name) => float.TryParse(Arg(name), NumberStyles.Float, inv, out var v) ? v : null;

bool balance = args.Contains("--balance");
bool stand = args.Contains("--stand");
var template = new SimCase(0, Stand: stand)
{
    Hold = FloatArg("--hold") ?? 0,
    Bare = args.Contains("--bare"),
    GearOf = IntArg("--gear-of") ?? 0,
    StandIn = args.Contains("--stand-in"),
    Minutes = FloatArg("--minutes") ?? 10,
    Seed = IntArg("--seed") ?? 1,
    Log = args.Contains("--log"),
    TraceEvery = FloatArg("--trace") ?? 0,
};

List<int> ChapterIds()
{
    using var probe = new GameHost(HeadlessBackends.Create());
    return XDocuments.StartUp().ChapterTsv.Data.Keys.ToList();
}

List<SimCase> cases;
if (IntArg("--trial") is { } trialId) cases = [template with { Id = trialId, Trial = true }];
else if (balance) cases = Balance.Cases(ChapterIds()).Select(c => template with { Id = c.Id, Stand = c.Stand }).ToList();
else if (args.Contains("--all")) cases = ChapterIds().Select(id => template with { Id = id }).ToList();
else cases = [template with { Id = IntArg("--chapter") ?? 1 }];

var results = new List<SimResult>();
foreach (var c in cases)
{
    var r = SimRun.Run(c);
    results.Add(r);
    Console.WriteLine(string.Format(inv,
        "{0} {1}{2}: {3}: {4}; clock {5:0.0} s of {6:0} s, {7:0.0} s played, hero health {8:P0}, kills {9}, bosses {10}, run level {11}, gear {12}, {13:0.000} ms per logic step ({14} steps), {15:0.0} s wall",
        c.Trial ? "trial" : "chapter", c.Id, c.Stand ? " standing" : "", r.Result, r.Outcome, r.Clock, r.TimetableSeconds, r.BattleTime,
        r.HeroHpShare, r.Kills, r.Bosses, r.RunLevel, r.Gear?.ToString() ?? "none", r.MsPerStep, r.LogicSteps, r.WallSeconds));
}
if (!balance) return results.All(r => r.Won == true || r.Case.Stand) ? 0 : 1;

var rows = Balance.Check(results);
Console.WriteLine();
Console.Write(Balance.Table(rows));
var failed = rows.Where(r => !r.Ok).ToList();
foreach (var f in failed) Console.WriteLine($"chapter {f.Run.Case.Id}{(f.Run.Case.Stand ? " standing" : "")}: {f.Note} ({f.Run.Outcome})");
Console.WriteLine(failed.Count == 0 ? "balance: every chapter won kiting, each harder than the one before, chapter 1 lost standing still"
    : $"balance: {failed.Count} check(s) failed");
return failed.Count == 0 ? 0 : 1;
