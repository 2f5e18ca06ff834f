using System.Globalization;
using System.Numerics;
using Game.Battle.Systems;
using Game.Flow;
using Platform;

namespace Benchmark;

/// <summary>
/// A full wave of chapter 1: the timetable running, 300 monsters around the hero, the hero striking
/// (damage numbers, deaths) and kiting. Per rendered frame by the runner; the world's cost per logic step
/// in the report.
/// </summary>
public class BattleWaveCase : IBenchCase
{
    public virtual int Monsters => 300;
    /// <summary>Hero bullets kept flying across the view on top of the battle's own.</summary>
    public virtual int Bullets => 0;
    public virtual string Name => "battle-wave";
    public virtual double? TargetMs => null;
    /// <summary>Monsters keep apart by the soft separation (the game's rule); off: full engine contacts between them.</summary>
    public virtual bool SoftMonsters => true;
    /// <summary>
    /// The case's own monsters cannot die (health far beyond the hero's damage): a crowd case times the number it
    /// names from its first timed frame to its last, where the hero would kill a few hundred during the warm-up.
    /// </summary>
    public virtual bool CrowdKept => false;
    readonly List<Game.Battle.World.XEntity> crowd = new();
    public string Description => $"chapter 1 with its timetable and {Monsters} more monsters, the hero striking and kiting";
    XBattleDriver? driver;
    double physicsMs, engineMs;
    long physicsSteps, contactsSum, touchingSum, softSum;

    public void Setup(GameHost host)
    {
        physicsMs = engineMs = 0;
        physicsSteps = contactsSum = touchingSum = softSum = 0;
        crowd.Clear();
        // The chapter's map first, as the battle stage loads it: its ground and props are drawn too.
        if (XFramework.XFacade.XDocuments == null) XFramework.Module.DB.XDocuments.StartUp();
        if (XFramework.XFacade.XDocuments?.ChapterTsv?[1]?.MapId is { } map)
            AssetStore.LoadSceneNow(XFramework.R.Path.SCENE_PATH + map + XFramework.XAssetManager.SceneExt, additive: true);
        driver = XBattleDriver.Start(1, false, true);
        if (!SoftMonsters) Layers.SetSoftSeparation(XSceneSystem.ENTITY_LAYER, false);
        var world = driver.World;
        var rng = new Random(7);
        int[] ids = [1001, 1002, 1003, 1004, 1005, 1006];
        for (int i = 0; i < Monsters; i++)
        {
            float r = 3 + 9 * (float)rng.NextDouble(), a = (float)rng.NextDouble() * MathF.Tau;
            var m = world.XEntitySystem.CreateEntity(ids[i % ids.Length], 0, new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0), Quaternion.Identity, true, -1);
            if (m == null) continue;
            crowd.Add(m);
            if (!CrowdKept) continue;
            m.Attributes?.SetAttr(Game.Battle.World.XAttributeDefine.MAX_HP, 1e12);
            m.Attributes?.SetAttr(Game.Battle.World.XAttributeDefine.HP, 1e12);
        }
        AddBullets(world, rng);
        if (Bullets > 0) host.On(HostPhase.AfterLate, () => KeepBulletsInView(world));
        // Registered after the physics world's own handler: reads each step's figures right after it.
        long seen = Physics2D.Steps;
        host.On(HostPhase.FixedStep, () =>
        {
            if (Physics2D.Steps == seen) return;
            seen = Physics2D.Steps;
            physicsMs += Physics2D.LastStepMs;
            engineMs += Physics2D.LastEngineMs;
            physicsSteps++;
            contactsSum += Physics2D.ContactCount;
            touchingSum += Physics2D.TouchingCount;
            softSum += Physics2D.SoftPairCount;
        });
    }

    public IEnumerable<string> Report(GameHost host)
    {
        if (driver == null) yield break;
        var inv = CultureInfo.InvariantCulture;
        double perStep = driver.LogicSteps > 0 ? driver.WorldSeconds * 1000 / driver.LogicSteps : 0;
        var w = driver.World;
        yield return string.Format(inv, "the case's {0} monsters: {1} alive at the end{2}", crowd.Count, crowd.Count(m => !m.Deprecated && !m.IsDead),
            CrowdKept ? " (kept alive: health beyond the hero's damage)" : "");
        yield return string.Format(inv, "world {0:0.000} ms per logic step ({1} steps), entities {2}, bullets {3}, kills {4}, numbers on screen {5}, sprites drawn {6} of {8} in {7} draw calls",
            perStep, driver.LogicSteps, w.XEntitySystem.GetAll().Count, w.XAbilitySystem.abilityEntitys.Count, w.XEntitySystem.KillCount, w.XHUDSystem.hudList.Count, WorldRender.SpritesDrawn, WorldRender.DrawCalls, WorldRender.ViewCount);
        yield return Crowding(w);

        if (BenchRunner.RawReference(host) is { } raw)
        {
            yield return string.Format(inv, "raw program drawing the same frame (its {0} quads, {1:0.0} screens of pixels, straight through rlgl, at {2:0.00} of 1080x1920): {3:0.00} ms a frame, of which {4:0.00} ms for an empty frame",
                raw.quads, raw.pixels / (ReferenceScreen.Width * ReferenceScreen.Height), BenchRunner.EffectiveScale, raw.rawMs, raw.emptyMs);
            if (raw.fullSizeMs > 0) yield return string.Format(inv, "raw program drawing the same frame at the full 1080x1920: {0:0.00} ms a frame", raw.fullSizeMs);
            yield return AlternatingRounds(host);
        }
        if (physicsSteps > 0)
            yield return string.Format(inv, "physics {0:0.000} ms per step ({1:0.000} in the engine, {2} steps), {3} contacts of which {4} touching, {5} pairs kept apart softly on average",
                physicsMs / physicsSteps, engineMs / physicsSteps, physicsSteps, contactsSum / physicsSteps, touchingSum / physicsSteps, softSum / physicsSteps);
    }

    /// <summary>
    /// The battle's frames and the raw replay of its recorded frame in alternating rounds at the same scale (the
    /// replay has no logic: physics, hooks and culling are all in the battle's share).
    /// </summary>
    static string AlternatingRounds(GameHost host)
    {
        const int rounds = 5, frames = 60;
        if (host.Backends.Render is not FrameRecorder rec) return "";
        var ours = new List<double>();
        var raw = new List<double>();
        for (int r = 0; r < rounds; r++)
        {
            ours.Add(Alternation.MeanFrameMs(host, frames));
            raw.Add(RawReplay.MeanFrameMs(rec.Recorded, frames, 10, BenchRunner.EffectiveScale));
        }
        double ratio = Alternation.Median(ours) / Math.Max(1e-3, Alternation.Median(raw));
        return string.Format(CultureInfo.InvariantCulture, "{0} alternating rounds of {1} frames at {2:0.00} of 1080x1920 (min / median / max ms): battle {3}, raw replay {4}; rounds {5}; medians {6:0.00}x (target <= 1.2x)",
            rounds, frames, BenchRunner.EffectiveScale, Alternation.Spread(ours), Alternation.Spread(raw), Alternation.Ratios(ours, raw), ratio);
    }

    /// <summary>
    /// Slow hero bullets spread over the view, each with its sprite and a straight track, brought back into the
    /// view when they leave it: the drawing and the moving of a screen full of shots. They deal no damage, so the crowd and the damage numbers stay those of
    /// the battle; the shape tests of 2,000 bullets against 1,000 monsters are the bullets case.
    /// </summary>
    void AddBullets(Game.Battle.World.XContent world, Random rng)
    {
        if (Bullets <= 0 || world.XEntitySystem.Player is not { } hero) return;
        var cf = new Game.Battle.Skills.XBulletConfigObject
        {
            Id = 1, GroupId = 0, Speed = 0.2f, Radius = 0.2f, AttackAddn = 0, Duration = -1, Path = "Skill/100",
            Effects = { new Game.Battle.Skills.XTrackLinearEffectData() },
        };
        var at = hero.EngineObject?.Position ?? Vector3.Zero;
        for (int i = 0; i < Bullets; i++)
        {
            var p = at + new Vector3((float)(rng.NextDouble() - 0.5) * 9, (float)(rng.NextDouble() - 0.5) * 16, 0);
            float a = (float)rng.NextDouble() * MathF.Tau;
            world.XAbilitySystem.CreateBullet(cf, hero, null, Game.Battle.World.XVector3.NONE, p, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a));
        }
    }

    /// <summary>A bullet that left the camera's view comes back at its other side, so the view keeps its screen of shots.</summary>
    static void KeepBulletsInView(Game.Battle.World.XContent world)
    {
        if (Camera2D.Main is not { } cam) return;
        var r = cam.ViewRect;
        foreach (var b in world.XAbilitySystem.abilityEntitys)
        {
            if (b is not Game.Battle.Skills.XBulletEntity || b.Deprecated) continue;
            var p = b.Position;
            float x = Wrap(p.X, r.X, r.XMax), y = Wrap(p.Y, r.Y, r.YMax);
            if (x != p.X || y != p.Y) b.Position = new Vector3(x, y, p.Z);
        }
    }

    static float Wrap(float v, float lo, float hi)
    {
        float w = hi - lo;
        if (w <= 0 || (v >= lo && v <= hi)) return v;
        float t = (v - lo) % w;
        return lo + (t < 0 ? t + w : t);
    }

    /// <summary>How far the monsters overlap at the end: the feel of the pushing, alike under both rules.</summary>
    static string Crowding(Game.Battle.World.XContent w)
    {
        var circles = new List<(Vector2 at, float r)>();
        foreach (var e in w.XEntitySystem.GetAll())
        {
            var o = e.MoveObj;
            if (o?.rigidbody2D is not { IsAlive: true, Simulated: true } b || o.collider2D is not { IsAlive: true } c) continue;
            if (b.Obj.Layer != XSceneSystem.ENTITY_LAYER) continue;
            circles.Add((b.Position + c.Offset, c.Radius));
        }
        int touching = 0, deep = 0;
        double share = 0;
        for (int i = 0; i < circles.Count; i++)
            for (int j = i + 1; j < circles.Count; j++)
            {
                float rs = circles[i].r + circles[j].r, d = Vector2.Distance(circles[i].at, circles[j].at);
                if (d >= rs) continue;
                touching++;
                float f = (rs - d) / rs;
                share += f;
                if (f > 0.25f) deep++;
            }
        return string.Format(CultureInfo.InvariantCulture, "crowding: {0} monsters, {1} overlapping pairs, mean overlap {2:0.0}% of the radii, {3} pairs over 25%",
            circles.Count, touching, touching > 0 ? 100 * share / touching : 0, deep);
    }
}

/// <summary>The same with 1,000 monsters and 2,000 bullets: target under 10 ms per frame headless, 16 ms in the window.</summary>
public sealed class BattleCrowdCase : BattleWaveCase, IBenchCase
{
    public override int Monsters => 1000;
    public override int Bullets => 2000;
    public override string Name => "battle-crowd";
    public override bool CrowdKept => true;
    // Ten seconds of battle first: a crowd this size forms only minutes into a battle, long after the
    // runtime has optimised the battle's code; timed from the start it measures the first compilation.
    int IBenchCase.MinWarmup => 300;
    public override double? TargetMs => 10;
    double? IBenchCase.WindowTargetMs => 16;
}

/// <summary>Reference for battle-crowd in the same run: monsters push each other with full engine contacts.</summary>
public sealed class BattleCrowdContactsCase : BattleWaveCase, IBenchCase
{
    public override int Monsters => 1000;
    public override int Bullets => 2000;
    public override string Name => "battle-crowd-contacts";
    public override bool CrowdKept => true;
    int IBenchCase.MinWarmup => 300;
    public override bool SoftMonsters => false;
}
