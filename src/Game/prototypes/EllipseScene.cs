/*
 * Draws an ellipse that can be reshaped from a panel. Build puts a styled Polyline and an Ellipse
 * on one object, and the Ellipse's FirstFrame makes the first outline. After that the outline
 * changes only when Apply runs, so the buttons edit the fields and then call it, while Axes reads
 * the same fields every frame.
 */
using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>A rotated ellipse drawn by a line renderer (<see cref="Ellipse"/>); the buttons turn and reshape it.</summary>
public static class EllipseScene
{
    [PrototypeScene("ellipse", "a rotated ellipse outline drawn by a line renderer")]
    static void Build(GameHost host)
    {
        var panel = PrototypeStage.Open(host, "Ellipse");
        var o = SceneObject.Create("Ellipse");
        o.Xform.Position = new Vector3(0, -0.5f, 0);
        // Added here so that the GetOrAdd in Apply finds this styled line instead of adding a bare
        // one.
        var line = o.Add<Polyline>();
        line.Width = FloatRamp.Constant(0.08f);
        line.Colors = ColorRamp.Constant(new Color(0.55f, 0.85f, 1f));
        var e = o.Add<Ellipse>();
        e.a = 3.6f;
        e.b = 2.2f;
        o.Add<Axes>();
        // From 1000 the resolution drops to 12, then triples until it is 1000 or more: 12, 36,
        // 108, 324, 972, 2916, and 12 again. The outline has one point more than the resolution,
        // the last closing it on the first.
        panel.Button("theta +15", () => { e.theta += 15; e.Apply(); })
            .Button("swap a, b", () => { (e.a, e.b) = (e.b, e.a); e.Apply(); })
            .Button("resolution", () => { e.resolution = e.resolution >= 1000 ? 12 : e.resolution * 3; e.Apply(); })
            .Field("a, b", () => $"{PrototypePanel.Format(e.a)}, {PrototypePanel.Format(e.b)}")
            .Field("theta", () => e.theta)
            .Field("resolution, points", () => $"{e.resolution}, {e.positions.Length}")
            .Field("first point", () => e.positions.Length > 0 ? e.positions[0] : null)
            .Field("last point", () => e.positions.Length > 0 ? e.positions[^1] : null)
            .Field("h, k (not used by the outline)", () => $"{PrototypePanel.Format(e.h)}, {PrototypePanel.Format(e.k)}");
    }

    /// <summary>The ellipse's semi-axes after the turn.</summary>
    sealed class Axes : Comp, IFrame
    {
        public void Frame()
        {
            var e = Obj.Get<Ellipse>()!;
            var q = MathX.FromZ(e.theta);
            var p = Xform.Position;
            DebugDraw.Line(p, p + Vector3.Transform(new Vector3(e.a, 0, 0), q), new Color(1f, 0.5f, 0.4f));
            DebugDraw.Line(p, p + Vector3.Transform(new Vector3(0, e.b, 0), q), new Color(0.5f, 1f, 0.6f));
        }
    }
}
