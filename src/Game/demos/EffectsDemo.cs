/*
 * Builds the whole scene once and leaves the later motion to Mover components, each of which adds
 * up its own time and feeds it to a path, a spin or a wave. The camera rig follows an object that
 * has no picture, only a Mover, so the view drifts although nothing visible leads it. Emitters and
 * trails are only configured here.
 */
using System.Numerics;
using Platform;

namespace Game.Demos;

/// <summary>
/// Particles (a fountain with gravity, looping bursts of sparks, a glowing ember field), trails
/// behind two orbiting discs, lines (an ellipse and a travelling wave), all seen through a camera
/// rig that follows a drifting point inside a confining box.
/// </summary>
public static class EffectsDemo
{
    [DemoScene("effects")]
    static void Build(GameHost host)
    {
        var atlas = DemoArt.Atlas;
        var cam = SceneObject.Create("Camera");
        cam.Add<Camera2D>();
        var rig = cam.Add<CameraRig>();
        rig.LensSize = 9f;
        rig.Damping = 0.6f;
        var bounds = SceneObject.Create("Bounds").Add<BoxShape2D>();
        bounds.GeometryOnly = true;
        bounds.Size = new Vector2(12, 22);
        var drift = SceneObject.Create("Drift");
        // The two rates give periods of about 12.6 s across and 20.9 s up, so the path repeats
        // only after about 63 s. It stays within 4 units of the origin on each axis.
        drift.Add<Mover>().Motion = t => new Vector3(MathF.Sin(t * 0.5f) * 4, MathF.Cos(t * 0.3f) * 4, 0);
        rig.Follow = drift.Xform;
        rig.Confiner = bounds;
        // Snap comes after Follow and Confiner are set, so it has both to work from.
        rig.Snap();

        var fountain = SceneObject.Create("Fountain");
        fountain.Xform.Position = new Vector3(-2.5f, -5, 0);
        var f = fountain.Add<Emitter>();
        f.Sprite = atlas.Find("disc");
        f.Rate = 120; f.Lifetime = new MinMax(1.2f, 1.8f); f.StartSpeed = new MinMax(7, 9); f.ConeAngle = 12;
        f.Gravity = new Vector2(0, -9); f.StartSize = new MinMax(0.15f, 0.3f);
        f.StartColor = new Color(0.5f, 0.8f, 1f);
        f.ColorOverLife = new ColorRamp(Color.White, new Color(0.3f, 0.4f, 1f, 0f));
        f.SizeOverLife = new FloatRamp(1f, 0.4f);

        var bursts = SceneObject.Create("Bursts");
        bursts.Xform.Position = new Vector3(2.8f, 3.5f, 0);
        var b = bursts.Add<Emitter>();
        b.Sprite = atlas.Find("spark");
        // With no steady rate, particles come only from the bursts. The second falls at half of
        // the 0.9 s duration, which keeps the looping bursts evenly 0.45 s apart.
        b.Rate = 0; b.Duration = 0.9f; b.Bursts = new() { new Burst(0, 40), new Burst(0.45f, 25) };
        b.Lifetime = new MinMax(0.5f, 0.8f); b.StartSpeed = new MinMax(3, 6); b.Drag = 2;
        b.StartSize = 0.5f; b.Spin = new MinMax(-360, 360); b.StartRotation = new MinMax(0, 90);
        b.StartColor = new Color(1f, 0.85f, 0.3f);
        b.ColorOverLife = new ColorRamp(Color.White, new Color(1f, 0.3f, 0.1f, 0f), new Color(1f, 0.6f, 0.2f, 0.9f));

        var embers = SceneObject.Create("Embers");
        embers.Xform.Position = new Vector3(0, -8, 0);
        var e = embers.Add<Emitter>();
        e.Sprite = atlas.Find("glow");
        e.Rate = 25; e.ShapeRadius = 4; e.StartSpeed = new MinMax(0.5f, 1.5f); e.ConeAngle = 30;
        e.Lifetime = new MinMax(2, 4); e.StartSize = new MinMax(0.4f, 1f);
        e.StartColor = new Color(1f, 0.5f, 0.2f, 0.8f);
        // The first two colours are transparent and only the third is opaque, so an ember fades in
        // and out again instead of popping.
        e.ColorOverLife = new ColorRamp(Color.White.WithAlpha(0), Color.White.WithAlpha(0), Color.White);
        e.SortOrder = -1;
        // Runs the emitter 2 s ahead, so the field already holds embers when the scene first
        // shows.
        e.Simulate(2f);

        for (int i = 0; i < 2; i++)
        {
            // The lambda below runs long after the loop, when the shared i would be 2 for both
            // discs; the copy keeps 0 and 1 apart.
            int k = i;
            var orb = SceneObject.Create("orb");
            orb.Xform.LocalScale = new Vector3(0.5f);
            var v = orb.Add<SpriteView>();
            v.Sprite = atlas.Find("disc");
            v.Band = SortBand.Effects;
            v.Order = 5;
            // Both discs move around (2.5, -3) with a reach of 2.5. For k = 0 the two angles are
            // both 2t, a circle; for k = 1 they are 3t + 3 and 2t + 1, a crossing figure.
            orb.Add<Mover>().Motion = t => new Vector3(2.5f + MathF.Cos(t * (2 + k) + k * 3) * 2.5f, -3 + MathF.Sin(t * 2 + k) * 2.5f, 0);
            var trail = orb.Add<Trail>();
            trail.Lifetime = 0.8f;
            trail.Width = new FloatRamp(0.45f, 0);
            trail.Colors = k == 0 ? new ColorRamp(new Color(0.4f, 1f, 0.6f), new Color(0.1f, 0.5f, 1f, 0)) : new ColorRamp(new Color(1f, 0.4f, 0.8f), new Color(0.6f, 0.2f, 1f, 0));
        }

        var ellipse = SceneObject.Create("Ellipse");
        ellipse.Xform.Position = new Vector3(-2.5f, 3.5f, 0);
        var line = ellipse.Add<Polyline>();
        line.Loop = true;
        line.Width = FloatRamp.Constant(0.12f);
        line.Colors = new ColorRamp(new Color(0.3f, 0.9f, 1f), new Color(1f, 0.4f, 0.9f));
        line.Count = 48;
        // The last point sits at 47/48 of a turn, 352.5 degrees; Loop closes the gap, so the first
        // point is not repeated.
        for (int i = 0; i < 48; i++) { float a = i * MathF.Tau / 48; line.SetPoint(i, new Vector3(MathF.Cos(a) * 2.2f, MathF.Sin(a) * 1.2f, 0)); }
        ellipse.Add<Mover>().Spin = 25;

        var wave = SceneObject.Create("Wave").Add<Polyline>();
        wave.Width = new FloatRamp(0.05f, 0.3f);
        wave.Colors = new ColorRamp(new Color(1f, 1f, 1f, 0.2f), new Color(1f, 0.8f, 0.3f));
        wave.Count = 60;
        // The points get their places in Mover.Frame, which loops over Count, so Count has to be
        // set beforehand.
        wave.Obj.Add<Mover>().Wave = wave;
    }

    /// <summary>Moves its object along a path of time, spins it, or animates a wave line.</summary>
    sealed class Mover : Comp, IFrame
    {
        public Func<float, Vector3>? Motion;
        public float Spin;
        public Polyline? Wave;
        float _t;

        public void Frame()
        {
            _t += Clock.Delta;
            if (Motion != null) Xform.Position = Motion(_t);
            if (Spin != 0) Xform.RotateZ(Spin * Clock.Delta);
            if (Wave != null)
                for (int i = 0; i < Wave.Count; i++)
                {
                    // Spreads the points evenly from -5.5 to 5.5: of 60, point 0 gets -5.5 and
                    // point 59 gets 5.5. The line needs at least two points, since Count - 1 is
                    // the divisor.
                    float x = -5.5f + 11f * i / (Wave.Count - 1);
                    // Subtracting time from the phase moves the crests to the right at 4 / 1.3,
                    // about 3.1 units per second, between heights 7.2 and 8.8.
                    Wave.SetPoint(i, new Vector3(x, 8f + MathF.Sin(x * 1.3f - _t * 4) * 0.8f, 0));
                }
        }
    }
}
