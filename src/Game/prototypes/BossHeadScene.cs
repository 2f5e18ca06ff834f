/*
 * Builds a test stage for one homing bullet: a target dot, a ring at the launch point and the
 * bullet with a trace of its path. The panel replays the flight, switches the target on and off
 * and shows the bullet's live state.
 */
using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>The boss bullet (<see cref="XBossHeadBulletTest"/>): straight launch, timed homing on a target, then back to its launch point.</summary>
public static class BossHeadScene
{
    [PrototypeScene("bosshead", "a boss bullet: straight launch, timed homing on a target, then back to its launch point")]
    static void Build(GameHost host)
    {
        var panel = PrototypeStage.Open(host, "Boss head bullet");
        var target = PrototypeStage.Dot("Target", new Vector3(2.5f, 3, 0), "ring", new Color(0.5f, 1f, 0.6f), 0.8f);
        // Shared by the ring and the bullet, so the marker shows the true start. It lies about 9.2
        // units from the target, well beyond the startDis of 3.
        var start = new Vector3(-2, -5, 0);
        PrototypeStage.Dot("Launch point", start, "ring", new Color(1, 1, 1, 0.5f), 0.5f);
        var o = new ProtoTemplate { Name = "BossHeadBullet", Sprite = "spark", Tint = new Color(1f, 0.45f, 0.4f), Size = 0.6f }.Copy(start);
        var trace = o.Add<PathTrace>();
        trace.Color = new Color(1f, 0.45f, 0.4f, 0.6f);
        trace.Length = 240;
        var b = o.Add<XBossHeadBulletTest>();
        b.speed = 4;
        b.rotationSpeed = 120;
        b.startDis = 3;
        b.maxTime = 3;
        b.target = target;
        // The Target button toggles between null and the dot captured above, so the same target
        // returns after being cleared.
        panel.Button("Play", b.Play)
            .Button("Target", () => b.target = b.target == null ? target : null)
            .Field("phase", () => b.Current)
            .Field("_startDis (launch left)", () => b._startDis)
            .Field("maxTime (homing left)", () => b.maxTime)
            .Field("target", () => b.target?.Name ?? "none")
            .Field("distance from launch point", () => Vector3.Distance(o.Xform.Position, b.startV3));
        b.Play();
    }
}
