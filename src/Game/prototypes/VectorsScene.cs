using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>
/// Direction and product checks: an object chasing a wandering one along the rotation made from their
/// offset (<see cref="AngleTest"/>), the cross product of a facing with an offset (<see cref="CorssTest"/>),
/// and the dot and cross products of a forward axis (<see cref="Dir"/>).
/// </summary>
public static class VectorsScene
{
    [PrototypeScene("vectors", "direction-to-rotation round trip, cross and dot products of facings and offsets")]
    static void Build(GameHost host)
    {
        var panel = PrototypeStage.Open(host, "Directions and products");
        var target = PrototypeStage.Dot("Move", new Vector3(0, 2, 0), "ring", new Color(0.5f, 1f, 0.6f), 0.7f);
        var wander = target.Add<Wander>();
        wander.Center = new Vector3(0, 0.5f, 0);
        wander.Extent = new Vector2(3.3f, 3.5f);
        wander.Rate = new Vector2(0.6f, 0.37f);

        var chaser = PrototypeStage.Dot("Origin", new Vector3(-3, -4, 0), "disc", new Color(1f, 0.75f, 0.3f), 0.45f);
        chaser.Add<PathTrace>().Color = new Color(1f, 0.75f, 0.3f, 0.5f);
        var angle = SceneObject.Create("AngleTest").Add<AngleTest>();
        angle.move = target; angle.origin = chaser; angle.speed = 1.6f;

        var cross = PrototypeStage.Dot("CorssTest", new Vector3(2.5f, -4.5f, 0), "spark", new Color(0.5f, 0.8f, 1f), 0.5f).Add<CorssTest>();
        cross.target = target;
        cross.Obj.Add<Wander>().Extent = Vector2.Zero;
        cross.Get<Wander>()!.Spin = 30;
        cross.Obj.Add<UpRay>();

        // Dir's forward axis lies in the plane, which turns a sprite edge-on: its look is a separate marker.
        PrototypeStage.Dot("Dir look", new Vector3(-2.5f, 4, 0), "square", new Color(1f, 0.5f, 0.8f), 0.4f);
        var dirObj = SceneObject.Create("Dir");
        dirObj.Xform.Position = new Vector3(-2.5f, 4, 0);
        var dir = dirObj.Add<Dir>();
        dir.target = target;
        dir.Obj.Add<ForwardSweep>();

        panel.Button("Stop", () => wander.Running = false).Button("Move", () => wander.Running = true)
            .Field("AngleTest distance to move", () => Vector3.Distance(chaser.Xform.Position, target.Xform.Position))
            .Field("CorssTest tempVec", () => $"{PrototypePanel.Format(cross.tempVec)} (target {(cross.tempVec.Z > 0 ? "left" : "right")})")
            .Field("Dir dis / isF", () => $"{PrototypePanel.Format(dir.dis)} / {PrototypePanel.Format(dir.isF)}")
            .Field("Dir crossProduct1", () => dir.crossProduct1)
            .Field("Dir crossProduct2", () => dir.crossProduct2)
            .Field("Dir forward axis", () => dir.Xform.Forward);
    }

    /// <summary>The up axis of the cross-product checker, and its line to the target.</summary>
    sealed class UpRay : Comp, IFrame
    {
        public void Frame()
        {
            var c = Obj.Get<CorssTest>()!;
            DebugDraw.Ray(Xform.Position, Xform.Up * 1.5f, new Color(0.5f, 0.8f, 1f));
            if (c.target != null) DebugDraw.Line(Xform.Position, c.target.Xform.Position, new Color(0.5f, 0.8f, 1f, c.tempVec.Z > 0 ? 0.8f : 0.25f));
        }
    }

    /// <summary>Turns the forward axis of <see cref="Dir"/> around the plane, so the target passes in front and behind.</summary>
    sealed class ForwardSweep : Comp, IFrame
    {
        float _deg;

        public void Frame()
        {
            _deg += 25 * Clock.Delta;
            float a = _deg * MathX.Deg2Rad;
            Xform.Forward = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            var d = Obj.Get<Dir>()!;
            if (d.target != null) DebugDraw.Line(Xform.Position, d.target.Xform.Position, new Color(1f, 0.5f, 0.8f, d.isF ? 0.8f : 0.25f));
        }
    }
}
