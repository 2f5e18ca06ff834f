/*
 * Puts a skill_111 on a visible spawner, with a child object as the muzzle, and shows its progress
 * on a panel. The settings are assigned first and Play comes last, because Play copies num into
 * count and the skill's Frame does nothing while count is 0. VolleyOverlay sits on the same object
 * and draws where the next volley will aim.
 */
using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>Timed homing volleys (<see cref="skill_111"/>) from a spawner below the centre; Play restarts the run.</summary>
public static class VolleyScene
{
    [PrototypeScene("volley", "timed homing volleys at an aim point that steps around the spawner")]
    static void Build(GameHost host)
    {
        var panel = PrototypeStage.Open(host, "Homing volley");
        var look = PrototypeStage.Dot("Spawner", new Vector3(0, -2, 0), "square", new Color(0.4f, 0.75f, 1f), 0.6f);
        // Bullets start from this child rather than from the centre of the spawner.
        var point = SceneObject.Create("Point", look.Xform);
        point.Xform.LocalPosition = new Vector3(0, 0.8f, 0);
        var s = look.Add<skill_111>();
        s.speed = 6;
        // 30 volleys of 5 make 150 bullets per run, over at least 10.5 seconds at 0.35 seconds
        // apart.
        s.num = 30;
        s.sendNum = 5;
        s.interval = 0.35f;
        s.radius = 4;
        s.randRadius = 0.7f;
        s.angle = 50;
        s.addAngle = 35;
        s.angleTime = 0.5f;
        s.point = point.Xform;
        s.bulletTemplate = new ProtoTemplate { Name = "Bullet111", Sprite = "spark", Tint = new Color(1f, 0.8f, 0.3f), Size = 0.45f };
        s.tipTemplate = new ProtoTemplate { Name = "Tip111", Sprite = "ring", Tint = new Color(1f, 0.35f, 0.35f), Size = 0.5f };
        look.Add<VolleyOverlay>();
        // startAngle grows without limit (30 volleys add 1050 degrees), so it is wrapped for
        // display only. Destroyed bullets stay in bulletList until the next Play, hence the
        // IsAlive tests. Volleys is not reset by Play and counts across runs.
        panel.Button("Play", s.Play)
            .Field("volleys left (count)", () => s.count)
            .Field("time since last volley", () => s.time)
            .Field("startAngle", () => MathX.Wrap360(s.startAngle))
            .Field("bullets flying / stopped", () => $"{s.bulletList.Count(b => b.IsAlive && b.Enabled)} / {s.bulletList.Count(b => b.IsAlive && !b.Enabled)}")
            .Field("volleys sent", () => s.Volleys)
            .Field("interval, sendNum, addAngle", () => $"{PrototypePanel.Format(s.interval)} s, {s.sendNum}, {PrototypePanel.Format(s.addAngle)} deg");
        s.Play();
    }

    /// <summary>The aim circle and the next aim centre.</summary>
    sealed class VolleyOverlay : Comp, IFrame
    {
        public void Frame()
        {
            var s = Obj.Get<skill_111>()!;
            var p = Xform.Position;
            DebugDraw.Circle(p, s.radius, new Color(0.4f, 0.75f, 1f, 0.35f), 0, 48);
            // Repeats the formula in skill_111.Send, which advances startAngle after computing its
            // centre, so this is the next aim point. Keep the two in step.
            float a = s.startAngle * MathX.Deg2Rad;
            var c = p + new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * s.radius;
            DebugDraw.Line(p, c, new Color(0.4f, 0.75f, 1f, 0.7f));
            // Twice randRadius, because the scatter runs from -randRadius to +randRadius on each
            // axis.
            DebugDraw.Box(c, new Vector3(s.randRadius * 2), new Color(1f, 0.4f, 0.4f, 0.7f));
        }
    }
}
