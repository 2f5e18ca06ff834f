/*
 * Builds a test stage for bullets that bounce off the view's edges. Skill120 fires a group among
 * three monsters, and one separate TanseBullet flies with them so its own fields can be watched on
 * the panel. Census sorts the group by bounce state for the panel, and BounceOverlay draws facings
 * and monster reach each frame from the same fields.
 */
using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>
/// Screen-bounce bullets: <see cref="Skill120"/> sprays them from the origin, a stand-alone
/// <see cref="TanseBullet"/> flies among them; three monsters sit in their way.
/// </summary>
public static class BounceScene
{
    [PrototypeScene("bounce", "bullets that reflect off the view's edges and come back after half a second out of view")]
    static void Build(GameHost host)
    {
        var panel = PrototypeStage.Open(host, "Screen-bounce bullets");
        var monsters = new[]
        {
            PrototypeStage.Dot("Monster", new Vector3(-2.5f, 2, 0), "blob_1", new Color(0.5f, 0.9f, 0.5f), 1f),
            PrototypeStage.Dot("Monster", new Vector3(2.5f, 1, 0), "blob_1", new Color(0.5f, 0.9f, 0.5f), 1f),
            PrototypeStage.Dot("Monster", new Vector3(0, -3, 0), "blob_1", new Color(0.5f, 0.9f, 0.5f), 1f),
        };
        var s = SceneObject.Create("Skill120").Add<Skill120>();
        s.num = 14;
        s.speed = 6;
        s.monsters = monsters;
        s.bulletTemplate = new ProtoTemplate { Name = "Bullet120", Sprite = "spark", Tint = new Color(0.5f, 0.85f, 1f), Size = 0.45f };

        var solo = new ProtoTemplate { Name = "TanseBullet", Sprite = "disc", Tint = new Color(1f, 0.55f, 0.9f), Size = 0.55f }.Copy(new Vector3(1, -1, 0));
        var t = solo.Add<TanseBullet>();
        t.speed = 4;
        solo.Xform.Rotation = MathX.FromZ(35);
        // The overlay has to sit on the Skill120 object, because its Frame looks the skill up on
        // its own object. The single bullet is handed over separately since it is not in s.moves.
        s.Obj.Add<BounceOverlay>().Solo = t;

        panel.Button("Play", s.Play)
            .Field("bullets (moves)", () => s.moves.Count(b => b.IsAlive))
            .Field("in view / reflecting / returning", () => Census(s))
            .Field("near a monster", () => s.Touching)
            .Field("TanseBullet notSceneTime", () => t.notSceneTime)
            .Field("TanseBullet lastBounceNorm", () => t.lastBounceNorm)
            .Field("TanseBullet IsInScreen(position)", () => t.IsInScreen(t.Xform.Position));
        s.Play();
    }

    static string Census(Skill120 s)
    {
        // Counts living bullets by state. A zero lastBounceNorm means in view; otherwise
        // notSceneTime decides, and a time equal to ReturnAfter already counts as returning. With
        // 14 bullets of which 2 are dead, the three numbers add up to 12.
        int inView = 0, reflecting = 0, returning = 0;
        foreach (var b in s.moves)
        {
            // Dead bullets can still be in the list, so they are skipped before their fields are
            // read.
            if (!b.IsAlive) continue;
            if (b.lastBounceNorm == Vector3.Zero) inView++;
            else if (b.notSceneTime < ScreenBounceBullet.ReturnAfter) reflecting++;
            else returning++;
        }
        return $"{inView} / {reflecting} / {returning}";
    }

    /// <summary>Each bullet's facing, red while it is out of view, and the monsters' reach.</summary>
    sealed class BounceOverlay : Comp, IFrame
    {
        public TanseBullet? Solo;

        public void Frame()
        {
            var s = Obj.Get<Skill120>()!;
            foreach (var b in s.moves)
                if (b.IsAlive) Facing(b);
            if (Solo != null && Solo.IsAlive) Facing(Solo);
            // The radius comes from Skill120's own constant, so the circles follow any change made
            // to it.
            foreach (var m in s.monsters)
                DebugDraw.Circle(m.Xform.Position, Skill120.ContactRadius, new Color(0.5f, 1f, 0.5f, 0.8f), 0, 16);
        }

        static void Facing(ScreenBounceBullet b)
        {
            // Uses the same zero test as Census, so red rays match the bullets counted there as
            // reflecting or returning, apart from the single bullet, which Census leaves out.
            var color = b.lastBounceNorm == Vector3.Zero ? new Color(1, 1, 1, 0.5f) : new Color(1, 0.3f, 0.3f, 0.9f);
            DebugDraw.Ray(b.Xform.Position, b.Xform.Up * 0.8f, color);
        }
    }
}
