using System.Diagnostics;
using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.World;
using Platform;
using XFramework;
using XFramework.Module.DB;

namespace Benchmark;

/// <summary>
/// 2,000 live bullets with circle damage shapes among 1,000 monsters spread over a 60 x 60 field, all on screen:
/// the ability system's cost per logic step (shape tests, hits through the combat system, events, tracks).
/// The reference beside it, in alternating rounds, is a plain loop over the same bullet x monster pairs. The target is
/// under 6 ms a step (the median of the rounds).
/// </summary>
public static class BulletsBenchmark
{
    public const string Name = "bullets";
    const int Monsters = 1000, Bullets = 2000, Steps = 200, Rounds = 5;
    const float Field = 60;
    const double TargetMs = 6.0;

    public static bool Run(TextWriter output)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        Facade.XEventMgr = new XEventMgr();
        Facade.XEventMgr.Init();
        XFacade.XTimerMgr = new XTimerMgr();
        XDocuments.StartUp();
        var world = new XEncounterCtx(1);
        Facade.XContent = world;
        world.Init(1001, 1);
        world.Enter();
        var cam = SceneObject.Create("Camera").Add<Camera2D>();
        cam.IsMain = true;
        cam.OrthoSize = Field;

        var es = world.XEntitySystem;
        var rnd = new Random(7);
        float R() => ((float)rnd.NextDouble() - 0.5f) * Field;
        for (int i = 0; i < Monsters; i++)
        {
            var m = es.CreateEntity(1001, 0, new Vector3(R(), R(), 0), Quaternion.Identity, true, -1);
            m?.Attributes?.SetAttr(XAttributeDefine.MAX_HP, 1e12);
            m?.Attributes?.SetAttr(XAttributeDefine.HP, 1e12);
        }
        world.PostUpdate(0.02f, 0.02f);
        host.RunFrame(0.02f);
        host.RunFrame(0.02f);

        var hero = es.Player!;
        var cf = new XBulletConfigObject
        {
            Id = 1, GroupId = 100, Speed = 1, Radius = 0.2f, AttackAddn = 0.01f, DamageCd = 0.5f, Duration = -1,
            Effects = { new XTrackLinearEffectData(), new XDamageCircleEffectData() },
        };
        var sys = world.XAbilitySystem;
        for (int i = 0; i < Bullets; i++)
        {
            float a = (float)rnd.NextDouble() * 360;
            sys.CreateBullet(cf, hero, null, XVector3.NONE, new Vector3(R(), R(), 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a * MathF.PI / 180));
        }

        const float dt = XFrame.LOGIC_FIX_LEN;
        for (int i = 0; i < 10; i++) Step(world, sys, dt);
        var mp = es.GetOpponent(hero).Select(m => new Vector2(m.EngineObject!.Position.X, m.EngineObject.Position.Y)).ToArray();
        // Rounds alternate the steps with the reference, so both meet the same load on a shared machine.
        var ours = new List<double>();
        var reference = new List<double>();
        long allocated = 0;
        int touching = 0;
        var watch = new Stopwatch();
        for (int round = 0; round < Rounds; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            for (int i = 0; i < Steps / Rounds; i++) Step(world, sys, dt);
            ours.Add(watch.Elapsed.TotalMilliseconds / (Steps / Rounds));
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            // Reference: every bullet against every monster with a plain distance test.
            var bp = sys.abilityEntitys.Select(b => new Vector2(b.Position.X, b.Position.Y)).ToArray();
            watch.Restart();
            touching = 0;
            foreach (var b in bp)
                foreach (var m in mp)
                    if (Vector2.DistanceSquared(b, m) <= 0.36f) touching++;
            reference.Add(watch.Elapsed.TotalMilliseconds);
        }
        int live = sys.abilityEntitys.Count;
        long touched = sys.abilityEntitys.SelectMany(b => b.components).OfType<XDamageBaseComponent>().Sum(c => (long)c.hurtTarget.Count);
        world.Leave();

        double perStep = Alternation.Median(ours);
        bool ok = perStep < TargetMs;
        output.WriteLine(
            $"{Name}: {live} bullets x {mp.Length} monsters, {Steps} logic steps in {Rounds} rounds: {Alternation.Spread(ours)} ms a step (min / median / max; target < {TargetMs} ms), " +
            $"{allocated / Steps} bytes allocated a step, {touched} bullet-monster contacts; reference all-pairs distance loop {Alternation.Spread(reference)} ms ({touching} touching), " +
            $"medians {perStep / Math.Max(1e-3, Alternation.Median(reference)):0.00}x the reference {(ok ? "ok" : "SLOW")}");
        return ok;
    }

    /// <summary>One logic step with the frame around it: tracks move, shapes test, the late pass.</summary>
    static void Step(XContent world, XAbilitySystem sys, float dt)
    {
        XFacade.XTimerMgr.Update(dt, dt);
        world.elapsed += dt;
        sys.Update(dt, dt);
        sys.LogicUpdate(dt, dt);
        sys.PostUpdate(dt, dt);
    }
}
