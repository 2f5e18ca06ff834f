using System.Globalization;
using Game.Flow;
using Platform;
using XFramework;
using XFramework.Module.DB;

// A headless battle with a scripted player that walks away from the nearest monsters: prints how long the
// hero lived, its kills, the result and the cost per logic step.
//   --chapter N | --trial N | --all (every chapter)   --stand (the hero stands still)   --minutes M (cap, default 10)
//   --no-stand-in (no debug weapon while the skills fire nothing)
var inv = CultureInfo.InvariantCulture;
string? Arg(string name)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}
bool stand = args.Contains("--stand");
bool standIn = !args.Contains("--no-stand-in");
float minutes = float.TryParse(Arg("--minutes"), NumberStyles.Float, inv, out var m) ? m : 10;

var runs = new List<(int id, bool trial)>();
if (int.TryParse(Arg("--trial"), NumberStyles.Integer, inv, out var trialId)) runs.Add((trialId, true));
else if (args.Contains("--all"))
{
    using var probe = new GameHost(HeadlessBackends.Create());
    runs.AddRange(XDocuments.StartUp().ChapterTsv.Data.Keys.Select(k => (k, false)));
}
else runs.Add((int.TryParse(Arg("--chapter"), NumberStyles.Integer, inv, out var c) ? c : 1, false));

int failures = 0;
foreach (var (id, trial) in runs)
{
    using var host = new GameHost(HeadlessBackends.Create());
    XDebug.IsLog(args.Contains("--log"));
    var driver = XBattleDriver.Start(id, trial, standIn);
    driver.Kite = !stand;
    const float dt = 1f / 30f;
    int frames = (int)(minutes * 60 / dt);
    for (int f = 0; f < frames && driver.Won == null; f++) host.RunFrame(dt);
    var world = driver.World;
    var spawn = world.XSpawnSystem;
    string result = driver.Won switch { true => "won", false => "lost", _ => "unfinished" };
    double perStep = driver.LogicSteps > 0 ? driver.WorldSeconds * 1000 / driver.LogicSteps : 0;
    Console.WriteLine(string.Format(inv,
        "{0} {1}: {2} after {3:0.0} s of battle time (timetable {4:0} s), kills {5}, bosses {6}, {7:0.000} ms per logic step ({8} steps)",
        trial ? "trial" : "chapter", id, result, spawn.elapsedTime, spawn.MaxTime / 1000f, world.XEntitySystem.KillCount,
        world.XEntitySystem.KillBossCount, perStep, driver.LogicSteps));
    if (args.Contains("--log")) Console.WriteLine($"hero dead {world.XEntitySystem.Player?.IsDead} hp {world.XEntitySystem.Player?.Attributes?.GetAttr(Game.Battle.World.XAttributeDefine.HP)} state {world.XEntitySystem.Player?.CurState} bosses {spawn.bossEntityList.Count} boss hp {string.Join(",", spawn.bossEntityList.Select(b => b.Attributes?.GetAttr(Game.Battle.World.XAttributeDefine.HP)))} level {world.XLvSystem.heroLv} enable {world.enable}");
    if (driver.Won != true) failures++;
}
return failures == 0 ? 0 : 1;
