/*
 * Creates four walkers under one ring, hands their transforms to a Skill123 and starts it.
 * Skill123.play puts the walkers back at the ring's centre, while Continue only resumes from where
 * they are.
 */
using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>Four zigzag walkers (<see cref="Skill123"/>) leave a common start, two drifting up and two down.</summary>
public static class ZigzagScene
{
    /// <summary>
    /// Indexed by walker number, so it needs at least as many entries as there are walkers.
    /// </summary>
    static readonly Color[] Tints = { new(1f, 0.5f, 0.4f), new(0.4f, 0.8f, 1f), new(0.6f, 1f, 0.5f), new(1f, 0.8f, 0.3f) };

    [PrototypeScene("zigzag", "four walkers on zigzag legs of a fixed length and tilt")]
    static void Build(GameHost host)
    {
        var panel = PrototypeStage.Open(host, "Zigzag formation");
        var root = PrototypeStage.Dot("Skill123", Vector3.Zero, "ring", new Color(1, 1, 1, 0.5f), 0.5f);
        // Skill123 sends indices 0 and 1 up and the rest down, so four gives two of each.
        var children = new Xform[4];
        for (int i = 0; i < 4; i++)
        {
            var c = new ProtoTemplate { Name = "Walker" + i, Sprite = "disc", Tint = Tints[i], Size = 0.45f }.Copy(root.Xform.Position);
            c.Xform.SetParent(root.Xform, true);
            c.Xform.LocalScale = Vector3.One;   // the ring's scale already applies
            var trace = c.Add<PathTrace>();
            trace.Color = Tints[i] with { A = 0.6f };
            trace.Length = 150;
            children[i] = c.Xform;
        }
        var s = root.Add<Skill123>();
        // Must be set before play, which sizes moveItem from it.
        s.moveTran = children;
        s.speed = 2f;
        // Walker 0 alternates headings 80 and 280, walker 1 100 and 260, walker 2 260 and 100,
        // walker 3 280 and 80. Each leg takes 1.2 / 2 = 0.6 seconds.
        s.angle = 10;
        s.maxVal = 1.2f;
        panel.Button("play", s.play).Button("Continue", s.Continue)
            .Field("speed, angle, maxVal", () => $"{PrototypePanel.Format(s.speed)}, {PrototypePanel.Format(s.angle)}, {PrototypePanel.Format(s.maxVal)}")
            .Field("isPlay", () => s.isPlay);
        for (int i = 0; i < 4; i++)
        {
            // The lambda runs later and would otherwise see the final i, 4, and show "none" for
            // each walker.
            int k = i;
            panel.Field($"walker {k} (angleB / angleA, time)", () => Walker(s, k));
        }
        s.play();
    }

    static string Walker(Skill123 s, int i)
    {
        // moveItem is empty until play has run.
        if (i >= s.moveItem.Length) return "none";
        var w = s.moveItem[i];
        return $"{PrototypePanel.Format(w.angleB)} / {PrototypePanel.Format(w.angleA)}, {PrototypePanel.Format(w.time)} of {PrototypePanel.Format(w.total)} s";
    }
}
