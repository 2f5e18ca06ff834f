using System.Globalization;
using BattleSim;
using Platform;
using ToolSupport;
using XFramework.Module.DB;

// A headless battle with a scripted player (Game.Flow.XScriptedPlayer): with a ranged weapon it walks away from the
// nearest monsters; with a weapon that strikes on the hero it closes in when the strike is ready and backs off when
// crowded. It takes the first offered skill and declines revives. Prints how the battle ended, the battle clock and
// the time played (boss fights stop the clock), the hero's health left, kills, run level and the cost per logic step.
// The hero wears the gear a player can have reached by the chapter (ReachableGear).
//   --chapter N | --trial N | --all (every chapter)   --stand (the hero stands still)   --minutes M (cap, default 10)
//   --loop (a first-time player steers: always moving, in loops and turns, not kiting)
//   --hold D (keep distance D from monsters whatever the weapon)
//   --trace S (a line every S seconds of battle: health, level, opponents, boss)   --log (the game's log)
//   --bare (no equipment)   --gear-of N (the gear reached by chapter N)   --stand-in (the debug weapon strikes too)   --seed S (default 1)
//   --balance: every chapter kited with its gear (three seeds from --seed), then chapter 1 standing still and looping
//              (five seeds each); prints a table and exits 1 when a kited run is lost, a chapter leaves no less health
//              and no more time under fire on average than the one before, a looping run loses chapter 1, or most
//              standing runs win it (Balance).
var inv = CultureInfo.InvariantCulture;
var cli = new ToolOptions("Runs a battle headless with a scripted player wearing the gear reachable by the chapter and prints how it ended.");
var chapterOption = cli.Value<int>("--chapter", "N", "the chapter to play (default 1)", n => n > 0, "a chapter number");
var trialOption = cli.Value<int>("--trial", "N", "play this trial instead of a chapter", n => n > 0, "a trial id");
var allOption = cli.Flag("--all", "play every chapter");
var balanceOption = cli.Flag("--balance", "every chapter with its gear, then chapter 1 standing still and looping; exits 1 on a failed check");
var standOption = cli.Flag("--stand", "the hero stands still");
var loopOption = cli.Flag("--loop", "a first-time player steers: always moving, in loops and turns");
var holdOption = cli.Value<float>("--hold", "D", "keep distance D from monsters whatever the weapon", d => d >= 0, "a distance, 0 or more");
var minutesOption = cli.Value<float>("--minutes", "M", "stop after M minutes of battle (default 10)", m => m > 0, "a positive number");
var seedOption = cli.Value<int>("--seed", "S", "the random seed (default 1)");
var bareOption = cli.Flag("--bare", "no equipment");
var gearOption = cli.Value<int>("--gear-of", "N", "wear the gear reached by chapter N", n => n > 0, "a chapter number");
var standInOption = cli.Flag("--stand-in", "the debug weapon strikes too");
var traceOption = cli.Value<float>("--trace", "S", "a line every S seconds of battle: health, level, opponents, boss", t => t > 0, "a positive number");
var logOption = cli.Flag("--log", "show the game's log");
if (cli.Parse(args) is { } exit) return exit;
// Every host a battle runs on starts as the game's does.
Game.GameWiring.WireEveryHost();

bool balance = cli.Get(balanceOption);
bool stand = cli.Get(standOption);
var template = new SimCase(0, Stand: stand)
{
    Loop = cli.Get(loopOption),
    Hold = cli.Given(holdOption) ?? 0,
    Bare = cli.Get(bareOption),
    GearOf = cli.Given(gearOption) ?? 0,
    StandIn = cli.Get(standInOption),
    Minutes = cli.Given(minutesOption) ?? 10,
    Seed = cli.Given(seedOption) ?? 1,
    Log = cli.Get(logOption),
    TraceEvery = cli.Given(traceOption) ?? 0,
};

static List<int> ChapterIds()
{
    using var probe = new GameHost(HeadlessBackends.Create());
    return XDocuments.StartUp().ChapterTsv.Data.Keys.ToList();
}

List<SimCase> cases;
if (cli.Given(trialOption) is { } trialId) cases = [template with { Id = trialId, Trial = true }];
else if (balance) cases = Balance.Cases(ChapterIds(), template.Seed).Select(c => template with { Id = c.Id, Stand = c.Stand, Loop = c.Loop, Seed = c.Seed }).ToList();
else if (cli.Get(allOption)) cases = ChapterIds().Select(id => template with { Id = id }).ToList();
else cases = [template with { Id = cli.Given(chapterOption) ?? 1 }];

var results = new List<SimResult>();
foreach (var c in cases)
{
    var r = SimRun.Run(c);
    results.Add(r);
    Console.WriteLine(string.Format(inv,
        "{0} {1}{2}{18}: {3}: {4}; clock {5:0.0} s of {6:0} s, {7:0.0} s played, hero health {8:P0} ({17} when the boss came, {16:P0} of the time under fire, {19:P0} of it taken a minute), kills {9}, bosses {10}, run level {11}, gear {12}, {13:0.000} ms per logic step ({14} steps), {15:0.0} s wall",
        c.Trial ? "trial" : "chapter", c.Id, c.Player == "kite" ? "" : " " + c.Player, r.Result, r.Outcome, r.Clock, r.TimetableSeconds, r.BattleTime,
        r.HeroHpShare, r.Kills, r.Bosses, r.RunLevel, r.Gear?.ToString() ?? "none", r.MsPerStep, r.LogicSteps, r.WallSeconds, r.UnderFireShare,
        r.HpAtBoss?.ToString("P0", inv) ?? "none", c.Seed == 1 ? "" : $" (seed {c.Seed})", r.TakenPerMinute));
}
if (!balance) return results.All(r => r.Won == true || r.Case.Stand) ? 0 : 1;

var rows = Balance.Check(results);
Console.WriteLine();
Console.Write(Balance.Table(rows));
var failed = rows.Where(r => !r.Ok).DistinctBy(r => (r.Run.Case.Id, r.Run.Case.Player)).ToList();
foreach (var f in failed) Console.WriteLine($"chapter {f.Run.Case.Id}{(f.Run.Case.Player == "kite" ? "" : " " + f.Run.Case.Player)}: {f.Note}");
Console.WriteLine(failed.Count == 0 ? "balance: every chapter won kiting, each harder than the one before, chapter 1 won looping and mostly lost standing still"
    : $"balance: {failed.Count} check(s) failed");
return failed.Count == 0 ? 0 : 1;
