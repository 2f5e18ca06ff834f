/*
 * Builds a crowd scene in one pass, then steers it frame by frame. Build names the two layers,
 * rings the origin with wall circles and scatters walkers under one object, whose Steer component
 * collects their bodies. Steer.Frame points the walkers at a moving goal and draws ray casts
 * filtered to the wall layer. The layers are defined first because Steer later looks up the wall
 * mask by name.
 */
using System.Numerics;
using Platform;

namespace Game.Demos;

/// <summary>
/// A crowd of 500 walkers chasing a point that circles inside a ring of 120 wall pieces: they push
/// each other and stay out of the walls. Rays from the centre show casts against the wall layer.
/// </summary>
public static class PhysicsDemo
{
    const float Ring = 8.5f;
    const int WallLayer = 9, EntityLayer = 8;

    [DemoScene("physics")]
    static void Build(GameHost host)
    {
        Layers.Define(EntityLayer, "Entity");
        Layers.Define(WallLayer, "Wall");
        var cam = SceneObject.Create("Camera");
        cam.Add<Camera2D>().OrthoSize = 16f;
        DebugDraw.Enabled = true;

        var disc = DemoArt.Get("disc");
        for (int i = 0; i < 120; i++)
        {
            // 120 pieces stand 3 degrees apart, about 0.445 units along a ring of radius 8.5.
            float a = i * MathF.Tau / 120;
            var w = SceneObject.Create("wall");
            w.Layer = WallLayer;
            w.Xform.Position = new Vector3(MathF.Cos(a) * Ring, MathF.Sin(a) * Ring, 0);
            w.Xform.LocalScale = new Vector3(0.5f);
            w.Add<Circle2D>().Radius = 0.5f;
            var v = w.Add<SpriteView>();
            v.Sprite = disc;
            v.Tint = new Color(0.55f, 0.6f, 0.7f);
            v.Band = SortBand.Ground;
        }

        // The fixed seed repeats the same positions and tints on each run.
        var rnd = new Random(11);
        var crowd = SceneObject.Create("Crowd");
        var steer = crowd.Add<Steer>();
        for (int i = 0; i < 500; i++)
        {
            var o = SceneObject.Create("walker", crowd.Xform);
            o.Layer = EntityLayer;
            // The square root spreads walkers evenly by area: a draw of 0.25 gives radius 3.25,
            // half the radius for a quarter of the disc. The limit of 6.5 keeps them inside the
            // ring.
            float r = 6.5f * MathF.Sqrt((float)rnd.NextDouble()), a = (float)rnd.NextDouble() * MathF.Tau;
            o.Xform.Position = new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0);
            o.Xform.LocalScale = new Vector3(0.36f);
            var b = o.Add<Body2D>();
            b.FixedRotation = true;
            b.LinearDrag = 1;
            b.Interpolate = true;
            o.Add<Circle2D>().Radius = 0.5f;
            var v = o.Add<SpriteView>();
            v.Sprite = disc;
            float hue = (float)rnd.NextDouble();
            v.Tint = new Color(0.9f, 0.45f + 0.4f * hue, 0.25f + 0.3f * (1 - hue));
            steer.Walkers.Add(b);
        }
    }

    sealed class Steer : Comp, IFrame
    {
        public readonly List<Body2D> Walkers = new();
        float _t;

        public void Frame()
        {
            _t += Clock.Delta;
            // One lap takes about 9 seconds (Tau / 0.7).
            var goal = new Vector2(MathF.Cos(_t * 0.7f), MathF.Sin(_t * 0.7f)) * 5.5f;
            foreach (var b in Walkers)
            {
                var d = goal - b.Position;
                // Within 0.1 units a walker keeps its velocity, which also avoids normalizing a
                // zero vector into NaN.
                if (d.LengthSquared() > 0.01f) b.Velocity = Vector2.Normalize(d) * 3.5f;
            }
            int mask = Layers.MaskOf("Wall");
            for (int i = 0; i < 12; i++)
            {
                float a = i * MathF.Tau / 12 + _t * 0.2f;
                var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                var hit = Physics2D.CastRay(Vector2.Zero, dir, 20, mask);
                if (!hit.Hit) continue;
                DebugDraw.Line(Vector3.Zero, new Vector3(hit.Point, 0), new Color(0.3f, 1, 0.5f, 0.6f));
                DebugDraw.Line(new Vector3(hit.Point, 0), new Vector3(hit.Point + hit.Normal * 0.8f, 0), Color.Yellow);
            }
        }
    }
}
