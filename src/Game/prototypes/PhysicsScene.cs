/*
 * Sets up four physics checks in one walled yard: two thrown balls, a box moved up through a
 * trigger, and a turning ray cast at the walls. Build creates the objects, wires them to the
 * panel, switches the battle world and throws the balls. The box's timed move cannot start there,
 * because RigidbodyTest has no body yet, so Starter waits for it in Frame. RayOverlay draws what
 * the ray test last stored.
 */
using System.Numerics;
using Game.Battle.Systems;
using Platform;

namespace Game.Prototypes;

/// <summary>
/// The physics checks: two balls with different materials (<see cref="PhysicsMaterial"/>) thrown at the floor,
/// a body pushed and moved up (<see cref="RigidbodyTest"/>) through a trigger (<see cref="TriggerTest"/>), and
/// a turning ray caster (<see cref="RaycastHit2DTest"/>) that needs a battle world for its wall layer.
/// </summary>
public static class PhysicsScene
{
    [PrototypeScene("physics", "physics materials, a pushed and timed body, a trigger that logs, a wall ray cast")]
    static void Build(GameHost host)
    {
        var panel = PrototypeStage.Open(host, "Physics checks");
        int wall = XSceneSystem.WALL_LAYER;
        // The inner faces lie at y -5.0 and 4.0 and at x -3.9 and 3.9, and the walls overlap at
        // the corners. They carry the wall layer, which the ray cast looks for.
        Wall("Floor", new Vector3(0, -5.2f, 0), new Vector2(8.6f, 0.4f), wall);
        Wall("Ceiling", new Vector3(0, 4.2f, 0), new Vector2(8.6f, 0.4f), wall);
        Wall("Wall west", new Vector3(-4.1f, -0.5f, 0), new Vector2(0.4f, 9.8f), wall);
        Wall("Wall east", new Vector3(4.1f, -0.5f, 0), new Vector2(0.4f, 9.8f), wall);

        // The balls share shape, height and throw, so what differs in their motion comes from the
        // material: friction 0.1 with bounciness 0.9 against friction 0.6 with none.
        var bouncy = Ball("Bouncy ball", new Vector3(-2.8f, 2, 0), new Color(1f, 0.6f, 0.35f), 0.1f, 0.9f);
        var dull = Ball("Dull ball", new Vector3(-1.2f, 2, 0), new Color(0.6f, 0.6f, 0.65f), 0.6f, 0);

        // Placed in the box's way: the square covers y -3.0 to -1.8 at the same x, and the timed
        // move takes the box's centre from -4.4 to -1.4. As a trigger it reports the box without
        // stopping it.
        var trigger = PrototypeStage.Dot("Trigger", new Vector3(2.2f, -2.4f, 0), "square", new Color(0.4f, 1f, 0.5f, 0.25f), 1);
        trigger.Xform.LocalScale = new Vector3(2, 1.2f, 1);
        trigger.Add<BoxShape2D>().IsTrigger = true;
        var triggerTest = trigger.Add<TriggerTest>();

        var box = PrototypeStage.Dot("RigidbodyTest", new Vector3(2.2f, -4.4f, 0), "square", new Color(0.5f, 0.8f, 1f), 0.7f);
        var body = box.Add<Body2D>();
        body.FixedRotation = true;
        box.Add<BoxShape2D>().Size = Vector2.One;
        var rigid = box.Add<RigidbodyTest>();
        // A rise of 3 units in 1.5 seconds asks for 2 units a second.
        rigid.dis = 3;
        rigid.time = 1.5f;
        rigid.value = 200;

        var caster = PrototypeStage.Dot("Ray origin", new Vector3(2.4f, 2.2f, 0), "spark", new Color(1f, 0.85f, 0.4f), 0.45f);
        var spin = caster.Add<Wander>();
        spin.Extent = Vector2.Zero;
        spin.Spin = 35;
        // The ray test sits on its own object and casts from the caster, its target, so turning
        // the caster turns the ray. The overlay goes on the test's object because it looks the
        // test up there.
        var ray = SceneObject.Create("RaycastHit2DTest").Add<RaycastHit2DTest>();
        ray.target = caster;
        ray.radius = 2.5f;
        ray.Obj.Add<RayOverlay>();

        var world = ray.Obj.Add<PrototypeBattleWorld>();
        // The ray cast field checks its cases in order: change off, then no running world, then
        // hit or miss. A stored hit is thus shown only while the cast can run.
        panel.Button("Test", rigid.Test).Button("Test2", rigid.Test2)
            .Button("Throw", () => { bouncy.Velocity = new Vector2(0, -8); dull.Velocity = new Vector2(0, -8); })
            .Button("Battle world", world.Toggle)
            .Button("change", () => ray.change = !ray.change)
            .Field("balls' velocity y (bouncy / dull)", () => $"{PrototypePanel.Format(bouncy.Velocity.Y)} / {PrototypePanel.Format(dull.Velocity.Y)}")
            .Field("body velocity (Test2: 3 up in 1.5 s)", () => body.Velocity)
            .Field("body mass / drag", () => $"{PrototypePanel.Format(body.Mass)} / {PrototypePanel.Format(body.LinearDrag)}")
            .Field("trigger steps with something inside", () => triggerTest.Stays)
            .Field("ray cast", () => !ray.change ? "off (change false)" : world.Running ? (ray.hitInfo.Hit ? $"hit {ray.hitInfo.Obj?.Name}" : "no wall within reach") : "skipped: no battle world")
            .Field("pos (hit moved radius into the wall)", () => ray.pos);
        // The ray cast is skipped while no battle world runs, so the world is toggled once here; a
        // second call would undo it.
        world.Toggle();
        bouncy.Velocity = new Vector2(0, -8);
        dull.Velocity = new Vector2(0, -8);
        rigid.Obj.Add<Starter>().Rigid = rigid;
    }

    /// <summary>
    /// A unit box stretched by the object's scale, so the sprite and the collider keep the same
    /// dimensions. The body is static, so the balls and the box do not push it away.
    /// </summary>
    static void Wall(string name, Vector3 at, Vector2 size, int layer)
    {
        var o = PrototypeStage.Dot(name, at, "square", new Color(0.55f, 0.6f, 0.7f), 1);
        o.Xform.LocalScale = new Vector3(size, 1);
        o.Layer = layer;
        o.Add<Body2D>().Kind = BodyKind.Static;
        o.Add<BoxShape2D>().Size = Vector2.One;
    }

    /// <summary>
    /// PhysicsMaterial reads its two numbers in FirstFrame, so setting them after Add is in time;
    /// it does nothing on an object with no Body2D. The body is returned for Build to throw and the
    /// panel to read.
    /// </summary>
    static Body2D Ball(string name, Vector3 at, Color tint, float friction, float bounciness)
    {
        var o = PrototypeStage.Dot(name, at, "disc", tint, 0.7f);
        var body = o.Add<Body2D>();
        o.Add<Circle2D>().Radius = 0.5f;
        var m = o.Add<PhysicsMaterial>();
        m.friction = friction;
        m.bounciness = bounciness;
        o.Add<PathTrace>().Color = tint with { A = 0.5f };
        return body;
    }

    /// <summary>Starts the timed move once the body is found (before the first frame runs).</summary>
    sealed class Starter : Comp, IFrame
    {
        public RigidbodyTest? Rigid;

        public void Frame()
        {
            // Tries again each frame until RigidbodyTest holds its body, then starts the move
            // once. Without the removal below, Test2 would be called anew every frame.
            if (Rigid?.rigidbody2D == null) return;
            Rigid.Test2();
            Obj.Remove(this);
        }
    }

    /// <summary>The ray, its hit and the derived point.</summary>
    sealed class RayOverlay : Comp, IFrame
    {
        /// <summary>
        /// The ray is drawn at its full reach whether or not it hits. The normal and the line to
        /// pos need a hit, since hitInfo holds no point without one.
        /// </summary>
        public void Frame()
        {
            var r = Obj.Get<RaycastHit2DTest>()!;
            if (r.target == null) return;
            var p = r.target.Xform.Position;
            DebugDraw.Ray(p, r.target.Xform.Up * r.radius, new Color(1f, 0.85f, 0.4f, 0.6f));
            if (!r.hitInfo.Hit) return;
            var hit = new Vector3(r.hitInfo.Point, 0);
            DebugDraw.Line(hit, hit + new Vector3(r.hitInfo.Normal, 0), Color.Green);
            DebugDraw.Line(hit, r.pos, new Color(1f, 0.4f, 0.4f));
            DebugDraw.Circle(r.pos, 0.15f, new Color(1f, 0.4f, 0.4f), 0, 12);
        }
    }
}
