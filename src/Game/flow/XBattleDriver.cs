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
/// it walks away from the monsters near it; it always takes the first card of a level-up choice.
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
    /// <summary>
    /// Distance the scripted player keeps from monsters: 0 flees every monster near by (a ranged weapon); a close
    /// weapon's reach lets monsters come that near and walks towards the ones farther off, so the swing lands.
    /// </summary>
    public float HoldDistance;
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
        if (input == null || KiteDirection(World, HoldDistance) is not { } dir) return;
        if (!input.Feeding) input.Submit();
        input.Direction = dir;
    }

    const int KiteDirections = 16;
    const float KiteReach = 7f, GemReach = 5f;

    /// <summary>
    /// The scripted player's way: of sixteen headings, the one that runs least into the monsters within
    /// 7 units (nearer ones weighing more), leaning towards gems near by and back towards the middle of
    /// the map. With a hold distance, monsters farther than it pull instead of push. None without a hero.
    /// </summary>
    public static Vector3? KiteDirection(XContent world, float holdDistance = 0)
    {
        var hero = world.XEntitySystem?.Player;
        var at3 = hero?.EngineObject?.Position;
        if (at3 == null) return null;
        var at = new Vector2(at3.Value.X, at3.Value.Y);
        Span<float> danger = stackalloc float[KiteDirections];
        Span<Vector2> heading = stackalloc Vector2[KiteDirections];
        for (int i = 0; i < KiteDirections; i++)
        {
            float a = i * MathF.Tau / KiteDirections;
            heading[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // A slight pull back to the middle, so the hero is not cornered.
            danger[i] = Vector2.Dot(heading[i], at) * 0.002f;
        }
        bool near = false;
        foreach (var e in world.XEntitySystem!.GetOpponent())
        {
            if (e.IsWall || e.EngineObject == null || !XEntity.ValideEntity(e)) continue;
            var d = new Vector2(e.EngineObject.Position.X, e.EngineObject.Position.Y) - at;
            float len = d.Length();
            if (len > KiteReach || len < 1e-3f) continue;
            near = true;
            var u = d / len;
            for (int i = 0; i < KiteDirections; i++)
            {
                float c = Vector2.Dot(heading[i], u);
                if (c <= 0) continue;
                if (len > holdDistance) danger[i] += holdDistance > 0 ? -0.3f * c / len : c * c / len;
                else danger[i] += c * c / len;
            }
        }
        foreach (var g in world.XDropSystem?.dropList ?? [])
        {
            if (g.type != XDropType.EXP && g.type != XDropType.HP) continue;
            var d = new Vector2(g.Position.X, g.Position.Y) - at;
            float len = d.Length();
            if (len > GemReach || len < 1e-3f) continue;
            var u = d / len;
            for (int i = 0; i < KiteDirections; i++)
            {
                float c = Vector2.Dot(heading[i], u);
                if (c > 0) danger[i] -= 0.15f * c / len;
            }
        }
        int best = 0;
        for (int i = 1; i < KiteDirections; i++)
            if (danger[i] < danger[best]) best = i;
        if (!near && danger[best] >= 0)
        {
            // Nothing close: a slow circle.
            float t = world.XSpawnSystem?.elapsedTime ?? 0;
            var drift = -at * 0.01f + new Vector2(MathF.Cos(t * 0.3f), MathF.Sin(t * 0.3f)) * 0.02f;
            if (drift.LengthSquared() > 1e-8f)
            {
                drift = Vector2.Normalize(drift);
                return new Vector3(drift.X, drift.Y, 0);
            }
        }
        return new Vector3(heading[best].X, heading[best].Y, 0);
    }
}
