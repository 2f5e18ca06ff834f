using System.Diagnostics;
using Game.Battle.World;
using Game.Flow;
using GameServer;
using Platform;
using XFramework;
using XFramework.Module.DB;
using XFramework.Utility;

namespace BattleSim;

/// <summary>What one simulated battle is: which battle, how the hero is steered and equipped, and its limits.</summary>
public sealed record SimCase(int Id, bool Trial = false, bool Stand = false)
{
    /// <summary>A first-time player steers: always moving, in loops and turns (not kiting).</summary>
    public bool Loop { get; init; }
    /// <summary>How the hero is steered, as the tables name it.</summary>
    public string Player => Stand ? "stand" : Loop ? "loop" : "kite";
    /// <summary>Distance the player keeps whatever its weapon; 0 lets it fight as its weapon asks.</summary>
    public float Hold { get; init; }
    /// <summary>No equipment at all.</summary>
    public bool Bare { get; init; }
    /// <summary>The gear reached by this chapter instead of the battle's own (0: the battle's).</summary>
    public int GearOf { get; init; }
    /// <summary>The debug weapon strikes too.</summary>
    public bool StandIn { get; init; }
    /// <summary>Cap on the frames played, in minutes of battle time.</summary>
    public float Minutes { get; init; } = 10;
    public int Seed { get; init; } = 1;
    /// <summary>The game's log lines are printed.</summary>
    public bool Log { get; init; }
    /// <summary>Seconds of battle between two trace lines; 0 for none.</summary>
    public float TraceEvery { get; init; }
}

/// <summary>How a simulated battle ended and what it cost.</summary>
public sealed record SimResult(SimCase Case, ReachableGear? Gear, bool? Won, string Outcome, float Clock, float BattleTime,
    float TimetableSeconds, int Kills, int Bosses, int RunLevel, double HeroHpShare, double BossHpShare, long LogicSteps,
    double MsPerStep, double WallSeconds, float UnderFire = 0, double? HpAtBoss = null, double HealthTaken = 0)
{
    /// <summary>The share of the time played in which the hero lost health (in whole seconds of battle).</summary>
    public double UnderFireShare => BattleTime > 0 ? Math.Min(1, UnderFire / BattleTime) : 0;
    /// <summary>Health lost per minute of battle played, in shares of the hero's maximum: how fast a player sees it go.</summary>
    public double TakenPerMinute => BattleTime > 0 ? HealthTaken * 60 / BattleTime : 0;
    /// <summary>"won", "lost" or "unfinished" (the frame cap came first).</summary>
    public string Result => Won switch { true => "won", false => "lost", _ => "unfinished" };
}

/// <summary>
/// One headless battle with the scripted player: a fresh host, the seeded random generator, the record wearing
/// the gear a player can have reached, the battle driven at 30 frames a second until it settles or the cap.
/// </summary>
public static class SimRun
{
    public const float FrameTime = 1f / 30f;

    public static SimResult Run(SimCase c, GameRules? rules = null)
    {
        rules ??= new GameRules();
        using var host = new GameHost(HeadlessBackends.Create());
        // The log's switch is the process's: it is put back for whatever runs next (a test after a simulated battle).
        bool shown = XDebug.ShowLog;
        XDebug.IsLog(c.Log);
        try
        {
            SharedRandom.Seed(c.Seed);
            var docs = XDocuments.StartUp();
            int gearChapter = c.GearOf > 0 ? c.GearOf : c.Trial ? (docs.TrialTsv[c.Id]?.lv ?? 0) + 1 : c.Id;
            var gear = c.Bare ? null : ReachableGear.Before(gearChapter, docs, rules);
            if (docs.XPlayDoc?.data is { } record)
            {
                if (gear != null) gear.Wear(record);
                else record.equipMap.Clear();
            }
            var wall = Stopwatch.StartNew();
            var driver = XBattleDriver.Start(c.Id, c.Trial, c.StandIn);
            driver.Kite = !c.Stand;
            if (c.Loop) driver.Looping = new XLoopingPlayer(c.Seed);
            driver.HoldDistance = c.Hold;
            int frames = (int)(c.Minutes * 60 / FrameTime);
            int traceFrames = c.TraceEvery > 0 ? Math.Max(1, (int)(c.TraceEvery / FrameTime)) : 0;
            var fire = new UnderFireClock();
            for (int f = 0; f < frames && driver.Won == null; f++)
            {
                host.RunFrame(FrameTime);
                fire.Frame(driver);
                if (traceFrames > 0 && f % traceFrames == 0) Console.WriteLine(Trace(driver));
            }
            return Result(c, gear, driver, wall.Elapsed.TotalSeconds) with { UnderFire = fire.Seconds, HpAtBoss = fire.AtBoss, HealthTaken = fire.Taken };
        }
        finally { XDebug.IsLog(shown); }
    }

    static SimResult Result(SimCase c, ReachableGear? gear, XBattleDriver driver, double wall)
    {
        var world = driver.World;
        var spawn = world.XSpawnSystem;
        var hero = world.XEntitySystem.Player;
        double heroShare = Share(hero?.Attributes);
        double bossShare = spawn.bossHpMax > 0 && spawn.bossEntityList.Count > 0 ? spawn.bossHp / spawn.bossHpMax : 0;
        bool heroDown = hero == null || hero.IsDead || heroShare <= 0;
        string outcome = driver.Won switch
        {
            true => "the last boss fell",
            false when heroDown && spawn.bossEntityList.Count > 0 => $"the hero fell in the boss fight ({bossShare:P0} of the boss's health left)",
            false when heroDown => "the hero fell in the waves",
            false => "settled as a loss",
            _ when spawn.bossEntityList.Count > 0 => $"frame cap reached in the boss fight ({bossShare:P0} of the boss's health left)",
            _ => "frame cap reached in the waves",
        };
        double perStep = driver.LogicSteps > 0 ? driver.WorldSeconds * 1000 / driver.LogicSteps : 0;
        return new SimResult(c, gear, driver.Won, outcome, spawn.elapsedTime, driver.BattleTime, spawn.MaxTime / 1000f,
            world.XEntitySystem.KillCount, world.XEntitySystem.KillBossCount, world.XLvSystem.heroLv, heroShare, bossShare,
            driver.LogicSteps, perStep, wall);
    }

    /// <summary>One line of a run in progress: time, clock, the hero's health and level, the field and the boss.</summary>
    public static string Trace(XBattleDriver driver)
    {
        var w = driver.World;
        var spawn = w.XSpawnSystem;
        var hero = w.XEntitySystem.Player;
        var at = hero?.EngineObject?.Position ?? default;
        string boss = spawn.bossEntityList.Count > 0 ? FormattableString.Invariant($", boss {spawn.bossHp:0}/{spawn.bossHpMax:0}") : "";
        return FormattableString.Invariant(
            $"  {driver.BattleTime,6:0.0} s (clock {spawn.elapsedTime:0.0}): hero {Share(hero?.Attributes):P0} at ({at.X:0.0}, {at.Y:0.0}), level {w.XLvSystem.heroLv}, {w.XEntitySystem.GetOpponent().Count} opponents, {w.XEntitySystem.KillCount} kills{boss}");
    }

    /// <summary>
    /// Counts the seconds of battle in which the hero lost health (what a player feels as being under fire) and
    /// notes the hero's share of health when the first boss came.
    /// </summary>
    sealed class UnderFireClock
    {
        double _lastHp = -1;
        int _second = -1, _counted = -1;
        public int Seconds;
        public double? AtBoss;
        /// <summary>Health lost over the battle, in shares of the hero's maximum (heals do not give it back).</summary>
        public double Taken;

        public void Frame(XBattleDriver driver)
        {
            var a = driver.World.XEntitySystem.Player?.Attributes;
            if (a == null) return;
            if (AtBoss == null && driver.World.XSpawnSystem.bossEntityList.Count > 0) AtBoss = Share(a);
            double hp = a.GetAttr(XAttributeDefine.HP);
            _second = (int)driver.BattleTime;
            if (_lastHp >= 0 && hp < _lastHp - 1e-6)
            {
                double max = a.GetAttr(XAttributeDefine.MAX_HP_TOTAL);
                if (max > 0) Taken += (_lastHp - hp) / max;
                if (_counted != _second)
                {
                    Seconds++;
                    _counted = _second;
                }
            }
            _lastHp = hp;
        }
    }

    static double Share(XAttributes? a)
    {
        double max = a?.GetAttr(XAttributeDefine.MAX_HP_TOTAL) ?? 0;
        return max > 0 ? Math.Clamp(a!.GetAttr(XAttributeDefine.HP) / max, 0, 1) : 0;
    }
}
