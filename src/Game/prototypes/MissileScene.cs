/*
 * Sends one missile around five fixed rings and shows its state on a panel. Build makes the
 * targets, copies the missile from a template, adds the trace, Skill115 and the overlay, and calls
 * BtnStart last. The buttons call Skill115 directly, and the panel and overlay only read its
 * fields.
 */
using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>The random-target missile (<see cref="Skill115"/>) among five targets.</summary>
public static class MissileScene
{
    [PrototypeScene("missile", "a missile flying at random targets, looping in timed turn steps after each")]
    static void Build(GameHost host)
    {
        var panel = PrototypeStage.Open(host, "Random-target missile");
        var spots = new[] { new Vector3(-3, 3, 0), new Vector3(3, 2.5f, 0), new Vector3(0, -1, 0), new Vector3(-2.5f, -4.5f, 0), new Vector3(3, -4, 0) };
        var targets = spots.Select((p, i) => PrototypeStage.Dot("Target" + i, p, "ring", new Color(0.5f, 1f, 0.6f), 0.7f)).ToArray();
        var missile = new ProtoTemplate { Name = "Missile", Sprite = "spark", Tint = new Color(1f, 0.6f, 0.3f), Size = 0.55f }.Copy(new Vector3(0, -6, 0));
        var trace = missile.Add<PathTrace>();
        trace.Color = new Color(1f, 0.6f, 0.3f, 0.6f);
        trace.Length = 120;
        var s = missile.Add<Skill115>();
        // Must be filled before BtnStart runs at the end of Build, since the missile picks its aim
        // among these.
        s.targets = targets;
        missile.Add<MissileOverlay>();
        // Clock.Scale is static, so a change made here reaches whatever runs on the scaled clock,
        // not the missile alone; the TimeScale 1 button brings it back to normal. The phase field
        // takes a count of zero or less as flying at the target.
        panel.Button("BtnStart", s.BtnStart).Button("BtnStop", s.BtnStop).Button("BtnContinue", s.BtnContinue)
            .Button("TestTimeScale", s.TestTimeScale).Button("TimeScale 1", () => Clock.Scale = 1)
            .Field("phase", () => s.count <= 0 ? "heading for the target" : $"looping (count {s.count})")
            .Field("target / targetPos", () => $"{s.target?.Name ?? "none"} / {PrototypePanel.Format(s.targetPos)}")
            .Field("maxAngle", () => s.maxAngle)
            .Field("changeInterval / resetTime", () => $"{PrototypePanel.Format(s.changeInterval)} / {PrototypePanel.Format(s.resetTime)}")
            .Field("time scale", () => Clock.Scale)
            .Field("isPlay", () => s.isPlay);
        s.BtnStart();
    }

    /// <summary>The missile's facing and its line to the picked target.</summary>
    sealed class MissileOverlay : Comp, IFrame
    {
        /// <summary>
        /// The line ends at the stored targetPos, not at the target object's present position, so
        /// it shows the point the skill itself holds.
        /// </summary>
        public void Frame()
        {
            var s = Obj.Get<Skill115>()!;
            DebugDraw.Ray(Xform.Position, Xform.Up, Color.Red);
            DebugDraw.Line(Xform.Position, s.targetPos, new Color(0.5f, 1f, 0.6f, 0.35f));
        }
    }
}
