using System.Diagnostics;
using System.Numerics;
using Game.Battle.Systems;
using Game.Battle.World;
using Platform;
using XFramework;
using XFramework.Module.DB;

namespace Game.Flow;

/// <summary>
/// Drives a battle world without its stage, scene or views (the battle simulator and the benchmark):
/// a chapter or trial world is built on the current host, ticked from the host's frame hooks, and its
/// settlement is recorded instead of paid, saved or reported. A simple scripted player can steer the hero:
/// it walks away from the monsters near it.
/// </summary>
public sealed class XBattleDriver : Comp, IFrame, ILateFrame
{
    /// <summary>A chapter world whose settlement only records the result.</summary>
    sealed class SimChapter(int chapterId, XBattleDriver driver) : XEncounterCtx(chapterId)
    {
        public override void OnGameSettlement(bool isWin) => driver.Settle(this, isWin);
    }

    sealed class SimTrial(int trialId, XBattleDriver driver) : XChallengerCtx(trialId)
    {
        public override void OnGameSettlement(bool isWin) => driver.Settle(this, isWin);
    }

    public XContent World { get; private set; } = null!;
    public XTimerMgr Timers { get; private set; } = null!;
    /// <summary>Null while the battle runs, then its result.</summary>
    public bool? Won { get; private set; }
    public float SettledAt { get; private set; }
    /// <summary>The scripted player steers the hero.</summary>
    public bool Kite = true;
    /// <summary>Seconds of world time spent in the world's per-frame and logic work.</summary>
    public double WorldSeconds;
    public long LogicSteps;

    /// <summary>
    /// Builds a battle on the current host: the tables (when none are loaded), the battle event bus and the
    /// timers, a main camera, then the chapter world (or the trial world for a trial id) entered.
    /// </summary>
    public static XBattleDriver Start(int chapterOrTrialId, bool trial, bool standInWeapon)
    {
        if (XFacade.XDocuments == null) XDocuments.StartUp();
        var bus = new XEventMgr();
        bus.Init();
        Facade.XEventMgr = bus;
        var timers = new XTimerMgr();
        XFacade.XTimerMgr = timers;
        if (Camera2D.Main == null)
        {
            var cam = SceneObject.Create("BattleCamera").Add<Camera2D>();
            cam.IsMain = true;
            cam.OrthoSize = 8;
        }
        XBattleScreens.ShowRevive = (type, coins, answer) => answer(false, 0, type, coins);
        var driver = SceneObject.Create(nameof(XBattleDriver)).Add<XBattleDriver>();
        driver.Timers = timers;
        driver.World = trial ? new SimTrial(chapterOrTrialId, driver) : new SimChapter(chapterOrTrialId, driver);
        Facade.XContent = driver.World;
        driver.World.Init(XFacade.XDocuments?.XPlayDoc?.SelectId ?? 1, chapterOrTrialId);
        driver.World.Enter();
        driver.World.OnEnterSceneCompleted();
        if (standInWeapon) XDebugStrike.Start(driver.World);
        return driver;
    }

    void Settle(XContent world, bool isWin)
    {
        if (Won != null) return;
        world.enable = false;
        Clock.Scale = 1;
        Won = isWin;
        SettledAt = world.XSpawnSystem.elapsedTime;
    }

    public void Frame()
    {
        if (World == null || Won != null) return;
        float dt = Clock.Delta;
        if (Kite) Steer();
        long before = Stopwatch.GetTimestamp();
        float tick = World.logicTick + (World.IsEnable ? dt : 0);
        World.Update(dt, Clock.RealDelta);
        LogicSteps += (long)(tick / XFrame.LOGIC_FIX_LEN);
        Timers.Update(dt, Clock.RealDelta);
        WorldSeconds += Stopwatch.GetElapsedTime(before).TotalSeconds;
    }

    public void LateFrame()
    {
        if (World == null || Won != null) return;
        long before = Stopwatch.GetTimestamp();
        World.PostUpdate(Clock.Delta, Clock.RealDelta);
        WorldSeconds += Stopwatch.GetElapsedTime(before).TotalSeconds;
    }

    void Steer()
    {
        var input = World.XInputSystem;
        if (input == null || KiteDirection(World) is not { } dir) return;
        if (!input.Feeding) input.Submit();
        input.Direction = dir;
    }

    /// <summary>
    /// The scripted player's way: away from the monsters within 6 units, nearer ones weighing more; a slow
    /// circle when none is near. None without a hero.
    /// </summary>
    public static Vector3? KiteDirection(XContent world)
    {
        var hero = world.XEntitySystem?.Player;
        var at = hero?.EngineObject?.Position;
        if (at == null) return null;
        var away = Vector2.Zero;
        foreach (var e in world.XEntitySystem!.GetOpponent())
        {
            if (e.IsWall || e.EngineObject == null || !XEntity.ValideEntity(e)) continue;
            var d = new Vector2(at.Value.X - e.EngineObject.Position.X, at.Value.Y - e.EngineObject.Position.Y);
            float len2 = d.LengthSquared();
            if (len2 > 36 || len2 < 1e-6f) continue;
            away += d / len2;
        }
        if (away == Vector2.Zero)
        {
            // Nothing close: drift back towards the middle of the map, so the hero is not cornered.
            float t = world.XSpawnSystem?.elapsedTime ?? 0;
            away = -new Vector2(at.Value.X, at.Value.Y) * 0.01f + new Vector2(MathF.Cos(t * 0.3f), MathF.Sin(t * 0.3f)) * 0.02f;
        }
        var dir = Vector2.Normalize(away);
        return new Vector3(dir.X, dir.Y, 0);
    }
}
