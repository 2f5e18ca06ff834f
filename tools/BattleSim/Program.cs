using System.Diagnostics;
using System.Globalization;
using BattleSim;
using Game.Flow;
using GameServer;
using Platform;
using XFramework;
using XFramework.Module.DB;
using XFramework.Utility;

// A headless battle with a scripted player that walks away from the nearest monsters: prints how long the
// hero lived, its kills, the result and the cost per logic step. The hero wears the gear a player can have
// reached by the chapter (ReachableGear) and fights with its own weapon skill.
//   --chapter N | --trial N | --all (every chapter)   --stand (the hero stands still)   --minutes M (cap, default 10)
//   --hold D (distance kept from monsters, default 0: flee every monster near by)
//   --bare (no equipment)   --gear-of N (the gear reached by chapter N)   --stand-in (the debug weapon strikes too)   --seed S (default 1)
//   --balance: every chapter kited with its gear, then chapter 1 standing still; prints a table and exits 1 when a
//              chapter is lost by the kiting player or chapter 1 is won standing still.
var inv = CultureInfo.InvariantCulture;
string? Arg(string name)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}
bool balance = args.Contains("--balance");
bool standIn = args.Contains("--stand-in");
bool bare = args.Contains("--bare");
bool log = args.Contains("--log");
float minutes = float.TryParse(Arg("--minutes"), NumberStyles.Float, inv, out var m) ? m : 10;
int seed = int.TryParse(Arg("--seed"), NumberStyles.Integer, inv, out var s) ? s : 1;

// (id, trial, stand, must win)
var runs = new List<(int id, bool trial, bool stand, bool mustWin)>();
bool standArg = args.Contains("--stand");
if (int.TryParse(Arg("--trial"), NumberStyles.Integer, inv, out var trialId)) runs.Add((trialId, true, standArg, true));
else if (balance || args.Contains("--all"))
{
    using var probe = new GameHost(HeadlessBackends.Create());
    runs.AddRange(XDocuments.StartUp().ChapterTsv.Data.Keys.Select(k => (k, false, balance ? false : standArg, true)));
    if (balance) runs.Add((1, false, true, false));
}
else runs.Add((int.TryParse(Arg("--chapter"), NumberStyles.Integer, inv, out var c) ? c : 1, false, standArg, true));

var rules = new GameRules();
int failures = 0;
var table = new List<string>();
foreach (var (id, trial, stand, mustWin) in runs)
{
    using var host = new GameHost(HeadlessBackends.Create());
    XDebug.IsLog(log);
    SharedRandom.Seed(seed);
    var docs = XDocuments.StartUp();
    int gearChapter = int.TryParse(Arg("--gear-of"), NumberStyles.Integer, inv, out var g) ? g
        : trial ? (docs.TrialTsv[id]?.lv ?? 0) + 1 : id;
    var gear = bare ? null : ReachableGear.Before(gearChapter, docs, rules);
    if (docs.XPlayDoc?.data is { } record)
    {
        if (gear != null) gear.Wear(record);
        else record.equipMap.Clear();
    }
    var clock = Stopwatch.StartNew();
    var driver = XBattleDriver.Start(id, trial, standIn);
    driver.Kite = !stand;
    driver.HoldDistance = float.TryParse(Arg("--hold"), NumberStyles.Float, inv, out var hold) ? hold : 0;
    const float dt = 1f / 30f;
    int frames = (int)(minutes * 60 / dt);
    for (int f = 0; f < frames && driver.Won == null; f++) host.RunFrame(dt);
    var world = driver.World;
    var spawn = world.XSpawnSystem;
    string result = driver.Won switch { true => "won", false => "lost", _ => "unfinished" };
    double perStep = driver.LogicSteps > 0 ? driver.WorldSeconds * 1000 / driver.LogicSteps : 0;
    int kills = world.XEntitySystem.KillCount, level = world.XLvSystem.heroLv;
    Console.WriteLine(string.Format(inv,
        "{0} {1}{2}: {3} after {4:0.0} s of battle time (timetable {5:0} s), kills {6}, bosses {7}, run level {8}, gear {9}, {10:0.000} ms per logic step ({11} steps), {12:0.0} s wall",
        trial ? "trial" : "chapter", id, stand ? " standing" : "", result, spawn.elapsedTime, spawn.MaxTime / 1000f, kills,
        world.XEntitySystem.KillBossCount, level, gear?.ToString() ?? "none", perStep, driver.LogicSteps, clock.Elapsed.TotalSeconds));
    if (log) Console.WriteLine($"hero dead {world.XEntitySystem.Player?.IsDead} hp {world.XEntitySystem.Player?.Attributes?.GetAttr(Game.Battle.World.XAttributeDefine.HP)} state {world.XEntitySystem.Player?.CurState} bosses {spawn.bossEntityList.Count} boss hp {string.Join(",", spawn.bossEntityList.Select(b => b.Attributes?.GetAttr(Game.Battle.World.XAttributeDefine.HP)))} level {world.XLvSystem.heroLv} enable {world.enable}");
    bool ok = mustWin ? driver.Won == true : driver.Won != true;
    if (!ok) failures++;
    table.Add(string.Format(inv, "| {0,-7} | {1,-6} | {2,-40} | {3,-10} | {4,7:0.0} | {5,5} | {6,5} | {7,-4} |",
        id, stand ? "stand" : "kite", gear?.ToString() ?? "none", result, spawn.elapsedTime, kills, level, ok ? "ok" : "FAIL"));
}
if (balance)
{
    Console.WriteLine();
    Console.WriteLine(string.Format(inv, "| {0,-7} | {1,-6} | {2,-40} | {3,-10} | {4,7} | {5,5} | {6,5} | {7,-4} |",
        "chapter", "player", "gear (part:quality/level)", "result", "time s", "kills", "level", "ok"));
    foreach (var line in table) Console.WriteLine(line);
    Console.WriteLine(failures == 0 ? "balance: every chapter won kiting, chapter 1 lost standing still"
        : $"balance: {failures} check(s) failed");
}
return failures == 0 ? 0 : 1;

