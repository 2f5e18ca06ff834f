/*
 * Sets up a walled arena with a moving target and a turning caster, then binds the panel to the
 * caster's ReflectTest. That component does the casting and holds the results; the panel's readers
 * fetch them again each frame. UpRay only draws, repeating the up-axis cast so that the ray is
 * visible.
 */
using System.Numerics;
using Game.Battle.Systems;
using Platform;

namespace Game.Prototypes;

/// <summary>
/// Ray casts against walls (<see cref="ReflectTest"/>): a turning caster logs what its 8-unit ray hits, and
/// its overlay aims at a wandering target and draws the hit, the wall normal and the reflection.
/// </summary>
public static class ReflectScene
{
    [PrototypeScene("reflect", "ray casts against the wall layer with the hit normal and the reflection drawn")]
    static void Build(GameHost host)
    {
        var panel = PrototypeStage.Open(host, "Ray reflection");
        int wall = XSceneSystem.WALL_LAYER;
        // The four outer walls enclose x from -3.8 to 3.8 and y from -5.2 to 4. From (-0.5, -2)
        // the farthest inner corner is about 7.4 units away, within the 8-unit reach.
        Wall("Wall north", new Vector3(0, 4.2f, 0), new Vector2(8, 0.4f), 0, wall);
        Wall("Wall south", new Vector3(0, -5.4f, 0), new Vector2(8, 0.4f), 0, wall);
        Wall("Wall west", new Vector3(-4, -0.6f, 0), new Vector2(0.4f, 10f), 0, wall);
        Wall("Wall east", new Vector3(4, -0.6f, 0), new Vector2(0.4f, 10f), 0, wall);
        Wall("Wall slant", new Vector3(1.8f, 2.2f, 0), new Vector2(2.4f, 0.3f), -30, wall);

        var target = PrototypeStage.Dot("Target", new Vector3(2, 3, 0), "ring", new Color(0.5f, 1f, 0.6f), 0.6f);
        var w = target.Add<Wander>();
        w.Center = new Vector3(0, -0.4f, 0);
        w.Extent = new Vector2(2.8f, 4);
        w.Rate = new Vector2(0.33f, 0.21f);

        var caster = PrototypeStage.Dot("ReflectTest", new Vector3(-0.5f, -2, 0), "spark", new Color(1f, 0.8f, 0.4f), 0.5f);
        var spin = caster.Add<Wander>();
        // A zero extent keeps the caster from wandering, leaving the spin.
        spin.Extent = Vector2.Zero;
        spin.Spin = 20;
        var r = caster.Add<ReflectTest>();
        r.target = target;
        caster.Add<UpRay>();
        // Stop halts both movers, but the casts go on. Without a wall hit, point and normal read
        // zero and the reflected field shows the plain vector to the target. With a hit it keeps
        // that vector's length: (2.5, 5) against normal (0, -1) gives (2.5, -5).
        panel.Button("Stop", () => w.Running = spin.Running = false).Button("Move", () => w.Running = spin.Running = true)
            .Field("up-axis ray (8 units) hits", () => r.lastHit ?? "nothing")
            .Field("wall hit point toward the target", () => r.point)
            .Field("wall normal", () => r.normal)
            .Field("reflected direction", () => r.reflected)
            .Field("colours", () => "red: to the hit, green: normal, blue: reflection");
    }

    static void Wall(string name, Vector3 at, Vector2 size, float degrees, int layer)
    {
        var o = PrototypeStage.Dot(name, at, "square", new Color(0.55f, 0.6f, 0.7f), 1);
        // Replaces the uniform scale set by Dot; the unit box added below relies on it for length
        // and thickness.
        o.Xform.LocalScale = new Vector3(size, 1);
        o.Xform.Rotation = MathX.FromZ(degrees);
        // ReflectTest's cast toward the target is masked to the "Wall" layer, so a wall on another
        // layer would not reflect it.
        o.Layer = layer;
        var body = o.Add<Body2D>();
        body.Kind = BodyKind.Static;
        o.Add<BoxShape2D>().Size = Vector2.One;
    }

    /// <summary>The caster's 8-unit ray, up to what it hits.</summary>
    sealed class UpRay : Comp, IFrame
    {
        public void Frame()
        {
            var p = Xform.Position;
            var up = Xform.Up;
            // Same reach and absence of a mask as the cast behind lastHit; a miss draws the full
            // length, fainter.
            var hit = Physics2D.CastRay(new Vector2(p.X, p.Y), new Vector2(up.X, up.Y), ReflectTest.Reach);
            DebugDraw.Line(p, hit.Hit ? new Vector3(hit.Point, 0) : p + up * ReflectTest.Reach, new Color(1f, 0.8f, 0.4f, hit.Hit ? 0.8f : 0.35f));
        }
    }
}
