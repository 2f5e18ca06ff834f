/*
 * Builds two Skill116 projectiles side by side that differ in position, tint and minSpeed, so that
 * running out of speed can be compared with settling at a floor. Make creates and configures one
 * projectile, Both sends each panel button to the two of them, and State formats the live values.
 * Build starts both at the end, so the scene runs without a click.
 */
using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>The slowing projectile (<see cref="Skill116"/>): flies up, slows, pauses once when its speed runs out.</summary>
public static class SlowingScene
{
    [PrototypeScene("slowing", "a projectile slowing to a floor speed that pauses itself once when it runs out")]
    static void Build(GameHost host)
    {
        var panel = PrototypeStage.Open(host, "Slowing projectile");
        var pause = Make("Skill116", new Vector3(-1.5f, -6, 0), new Color(1f, 0.75f, 0.3f), 0);
        var floor = Make("Skill116 minSpeed", new Vector3(1.5f, -6, 0), new Color(0.45f, 0.8f, 1f), 0.4f);
        // The rings are placed once, from the value lastPoit has right after Make. The distance
        // fields below read lastPoit again each time they are evaluated.
        foreach (var s in new[] { pause, floor })
            PrototypeStage.Dot("Start", s.lastPoit, "ring", new Color(1, 1, 1, 0.5f), 0.6f);
        // One click acts on the left projectile and then the right, which keeps the two runs
        // comparable.
        panel.Button("BtnStart", () => Both(pause, floor, s => s.BtnStart())).Button("BtnReset", () => Both(pause, floor, s => s.BtnReset()))
            .Button("BtnPause", () => Both(pause, floor, s => s.BtnPause())).Button("BtnContinue", () => Both(pause, floor, s => s.BtnContinue()))
            .Field("left: speed / isPlay / pauses left", () => State(pause))
            .Field("right (minSpeed 0.4): speed / isPlay", () => State(floor))
            .Field("left distance from start", () => Vector3.Distance(pause.Xform.Position, pause.lastPoit))
            .Field("right distance from start", () => Vector3.Distance(floor.Xform.Position, floor.lastPoit))
            .Field("startSpeed, feebleSpeed", () => $"{PrototypePanel.Format(pause.startSpeed)}, {PrototypePanel.Format(pause.feebleSpeed)}");
        Both(pause, floor, s => s.BtnStart());
    }

    /// <summary>
    /// Gives both projectiles startSpeed 4 and feebleSpeed 1; minSpeed is the one skill setting
    /// left to the caller, 0 on the left and 0.4 on the right.
    /// </summary>
    static Skill116 Make(string name, Vector3 at, Color tint, float minSpeed)
    {
        var o = new ProtoTemplate { Name = name, Sprite = "disc", Tint = tint, Size = 0.55f }.Copy(at);
        var trace = o.Add<PathTrace>();
        // Changes only the alpha, so each trail keeps the hue of its disc.
        trace.Color = tint with { A = 0.6f };
        trace.Length = 400;
        return PrototypeStage.Fill(o, (Skill116 s) => { s.startSpeed = 4; s.feebleSpeed = 1; s.minSpeed = minSpeed; });
    }

    static void Both(Skill116 a, Skill116 b, Action<Skill116> act) { act(a); act(b); }

    static string State(Skill116 s) =>
        $"{PrototypePanel.Format(s._startSpeed)} / {PrototypePanel.Format(s.isPlay)} / {s.count}";
}
