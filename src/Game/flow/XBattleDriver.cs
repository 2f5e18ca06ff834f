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
/// settlement is recorded instead of paid, saved or reported. A scripted player (<see cref="XScriptedPlayer"/>)
/// can steer the hero; it always takes the first card of a level-up choice and declines every revive.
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
    public readonly XScriptedPlayer Player = new();
    /// <summary>When set, a first-time player steers instead: always moving, in loops and turns.</summary>
    public XLoopingPlayer? Looping;
    /// <summary>
    /// Distance the scripted player keeps from monsters whatever the weapon: monsters nearer push, farther ones
    /// pull. 0 lets the player choose by its weapon (see <see cref="XScriptedPlayer"/>).
    /// </summary>
    public float HoldDistance;
    /// <summary>Seconds of world time spent in the world's per-frame and logic work.</summary>
    public double WorldSeconds;
    /// <summary>Seconds of battle played, boss fights included (the battle clock stands still during those).</summary>
    public float BattleTime;
    public long LogicSteps;

    /// <summary>
    /// Builds a battle on the current host: the tables (when none are loaded), the battle event bus and the
    /// timers, a main camera, then the chapter world (or the trial world for a trial id) entered.
    /// </summary>
    public static XBattleDriver Start(int chapterOrTrialId, bool trial, bool standInWeapon)
    {
        if (XFacade.XDocuments == null) XDocuments.StartUp();
        // Parked instances need the pool's root as the game has it: without it a released body's model stays
        // under the body and is parked twice, and two monsters then share one model.
        if (XPoolManager.Root is not { IsAlive: true }) new XPoolManager().Initilize();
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
        // The scripted player takes the first card of every level-up choice.
        var world = driver.World;
        XBattleScreens.ShowSelectSkill = offers => { if (offers.Count > 0) world.XLvSystem?.OnSkillSelectComplete(offers[0]); };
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
        if (World.IsEnable) BattleTime += dt;
        World.Update(dt, Clock.RealDelta);
        FollowHero();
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

    /// <summary>
    /// The camera stays on the hero as the battle's camera rig keeps it: what is on screen decides which hits
    /// and touches count, so a camera left behind would shield a hero that walked out of its view.
    /// </summary>
    void FollowHero()
    {
        var cam = Camera2D.Main;
        var at = World.XEntitySystem?.Player?.EngineObject?.Position;
        if (cam == null || at == null) return;
        var c = cam.Xform.Position;
        cam.Xform.Position = new Vector3(at.Value.X, at.Value.Y, c.Z);
    }

    void Steer()
    {
        var input = World.XInputSystem;
        var heading = Looping != null ? Looping.Direction(World, Clock.Delta) : Player.Direction(World, HoldDistance);
        if (input == null || heading is not { } dir) return;
        if (!input.Feeding) input.Submit();
        input.Direction = dir;
    }
}
