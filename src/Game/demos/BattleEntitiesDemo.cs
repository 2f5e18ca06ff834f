/*
 * Fills a battle with entities at fixed and seeded places, then keeps it running. Build sets up
 * the global event bus and timers, starts the documents, opens the world and creates the entities,
 * and finally hands the world to a driver component. Each frame the driver updates the world and
 * then steers the monsters, and it finishes the step in LateFrame.
 */
using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;
using XFramework.Module.DB;

namespace Game.Demos;

/// <summary>
/// A battle world with the hero, a crowd of monsters, an elite, a boss, boxes and a wall ring, built
/// from the real tables; the monsters walk at the hero and push each other (--scene battle-entities).
/// </summary>
public static class BattleEntitiesDemo
{
    [DemoScene("battle-entities")]
    public static void Build(GameHost host)
    {
        var bus = new XEventMgr();
        bus.Init();
        Facade.XEventMgr = bus;
        XFacade.XTimerMgr = new XTimerMgr();
        XDocuments.StartUp();
        var world = DemoBattle.Open(9f, Vector3.Zero, []);
        var es = world.XEntitySystem;
        var rnd = new Random(3);
        int[] ids = [1001, 1002, 1003, 1004, 1005, 1006, 1007, 1008, 1010, 1011, 1012];
        for (int i = 0; i < 40; i++)
        {
            // Even angles with a radius from 4 up to 7, which keeps the crowd inside the wall ring
            // at 8.5.
            float a = i * MathF.Tau / 40, r = 4 + (float)rnd.NextDouble() * 3;
            // Eleven ids for 40 places: the first seven come up four times, the others three.
            es.CreateEntity(ids[i % ids.Length], 0, new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0), Quaternion.Identity, true, -1);
        }
        es.CreateEntity(1016, 0, new Vector3(-3, 6, 0), Quaternion.Identity, true, -1);
        es.CreateEntity(2001, 0, new Vector3(3, -6, 0), Quaternion.Identity, true, -1);
        es.CreateEntity(90, 0, new Vector3(2, 2, 0), Quaternion.Identity, true, -1);
        for (int i = 0; i < 60; i++)
        {
            float a = i * MathF.Tau / 60;
            es.CreateEntity(91, 0, new Vector3(MathF.Cos(a) * 8.5f, MathF.Sin(a) * 8.5f, 0), Quaternion.Identity, true, 3);
        }
        SceneObject.Create("BattleEntitiesDemo").Add<BattleEntitiesDriver>().World = world;
    }
}

/// <summary>Runs the world and walks every monster at the hero.</summary>
public sealed class BattleEntitiesDriver : Comp, IFrame, ILateFrame
{
    public XContent? World;

    public void Frame()
    {
        // World is assigned only after the component is added, so it can still be null.
        if (World == null) return;
        World.Update(Clock.Delta, Clock.RealDeltaClamped);
        var hero = World.XEntitySystem.Player?.EngineObject?.Position ?? Vector3.Zero;
        foreach (var e in World.XEntitySystem.GetAll())
        {
            var o = e.EngineObject;
            if (e.IsPlayer || o?.rigidbody2D == null || e.MoveComponent == null) continue;
            var d = hero - o.Position;
            // A monster on top of the hero gets zero velocity, since normalizing a zero vector
            // would give NaN.
            var v = d.LengthSquared() > 1e-6f ? Vector3.Normalize(d) * e.Attributes!.RunSpeed : Vector3.Zero;
            o.rigidbody2D.Velocity = new Vector2(v.X, v.Y);
            e.SetFlip(v.X > 0);
        }
    }

    public void LateFrame()
    {
        World?.PostUpdate(Clock.Delta, Clock.RealDeltaClamped);
    }
}
