/*
 * Checks the bullets that launchers send out against known angles, positions and targets. Range
 * owns a fresh AbilityWorld and one bullet configuration; its Make turns a launch record into a
 * ready launcher, and its Volley sends from that launcher and returns the new bullets as Shot
 * snapshots. A launcher keeps state between sends, so a test that follows a pattern over two
 * volleys holds on to the launcher and calls Volley twice. Angles run counter-clockwise from +y:
 * 90 faces -x and 270 faces +x.
 */
using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.World;

namespace Game.Tests.Skills;

/// <summary>The first volley of every launch pattern: directions, counts, spacing, positions and targets.</summary>
public class LaunchPatternTests
{
    /// <summary>A bullet as a volley left it: its angle (degrees about z), position, target and the firer's extra values.</summary>
    sealed record Shot(float Angle, Vector3 Pos, XEntity? Target, Vector3 TargetV3, float[]? Param, string? Path);

    sealed class Range : IDisposable
    {
        public readonly AbilityWorld W = new();
        /// <summary>
        /// Make hands this object to Ready and Volley hands it to Send, so a test that changes it
        /// does so before calling Make. Its Path differs from the light chaser's own path, which is
        /// how that case tells the two volleys apart.
        /// </summary>
        public readonly XBulletConfigObject Cf = new() { Id = 88, GroupId = 7, Speed = 0, AttackAddn = 0, Path = "Skill/100" };

        public XEntity Enemy(float x, float y) => W.Dummy(x, y);

        /// <summary>
        /// The order matters: Build makes the launcher from the record, then Init ties it to the
        /// hero, Ready gives it the configuration and Rearming sets its counts. The counts stay 0
        /// unless a case passes its volley size, such as 3, 3.
        /// </summary>
        public XBulletLauncher Make(XBulletLaunchData data, int sendNum = 0, int total = 0)
        {
            var l = XBulletLauncher.Build(data);
            l.Init(data, W.Hero);
            l.Ready(Cf, Vector3.Zero);
            l.Rearming(sendNum, total);
            return l;
        }

        public List<Shot> Volley(XBulletLauncher l, int n, List<XAbilityEntity>? keep = null)
        {
            // The new bullets are found by position in the list: whatever lies past this count was
            // added by Send. That holds only while entities are appended and none is removed
            // during the send.
            int before = W.Sys.abilityEntitys.Count;
            l.Send(Cf, W.Hero, Vector3.Zero, n, keep);
            // Rounding comes before the remainder, so 359.999 becomes 360 and then 0 instead of
            // staying just under a full turn. ToList takes the values at once, before a later
            // volley can change the list.
            return W.Sys.abilityEntitys.Skip(before).Select(b => new Shot(
                MathF.Round(XBulletLauncher.AngleOf(b.Rotation), 2) % 360, Round(b.Position), b.Target, b.TargetV3, b.Owner.Param, b.Path)).ToList();
        }

        /// <summary>
        /// Adding 0 turns a negative zero, as -0.001 rounds to, into a plain one. The z value is
        /// replaced by 0, so depth is not compared.
        /// </summary>
        static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 2) + 0f, MathF.Round(v.Y, 2) + 0f, 0);

        public void Dispose() => W.Dispose();
    }

    static float[] Angles(List<Shot> s) => s.Select(x => x.Angle).ToArray();

    /// <summary>
    /// The name picks a case in the switch and the array lists the angles in sending order. Where a
    /// case sends two volleys, the array holds both, one after the other.
    /// </summary>
    [Theory]
    [InlineData("forward", new float[] { 0, 0, 0 })]
    [InlineData("circle", new float[] { 0, 90, 180, 270 })]
    [InlineData("fan at the nearest", new float[] { 315, 345, 15 })]
    [InlineData("forward fan", new float[] { 90, 0, 270 })]
    [InlineData("turning circle", new float[] { 0, 100, 200, 300, 40 })]
    [InlineData("scattered circle", new float[] { 0, 90, 180, 270, 30, 120, 210, 300 })]
    [InlineData("nearest, then facing", new float[] { 0, 0, 0 })]
    [InlineData("fan aimed once", new float[] { 330, 0, 30 })]
    [InlineData("side fan", new float[] { 180, 270, 0 })]
    [InlineData("strafe", new float[] { 225, 255, 285, 315, 225 })]
    [InlineData("forward sweep", new float[] { 330, 350, 10, 30, 350 })]
    [InlineData("revolver in the cone", new float[] { 20, 20 })]
    [InlineData("revolver outside the cone", new float[] { 0, 0 })]
    [InlineData("light chaser", new float[] { 90, 0, 270 })]
    [InlineData("alternating", new float[] { 0, 180 })]
    public void Each_pattern_sends_its_first_volley_in_its_directions(string pattern, float[] expected)
    {
        using var r = new Range();
        List<Shot> shots;
        switch (pattern)
        {
            case "forward": shots = r.Volley(r.Make(new XBulletLaunchData()), 3); break;
            case "circle": shots = r.Volley(r.Make(new XBulletLaunchCircleData()), 4); break;
            // The enemy is straight ahead at angle 0. The fan opens half of 90 before it, at 315,
            // and steps by 90 / 3 = 30, so it ends at 15 and not at 45.
            case "fan at the nearest":
                r.Enemy(0, 3);
                shots = r.Volley(r.Make(new XBulletLaunchDisAngleData { Angle = 90 }), 3);
                Assert.All(shots, s => Assert.NotNull(s.Target));
                break;
            case "forward fan": shots = r.Volley(r.Make(new XBulletLaunchForwardCircleData { Angle = 180 }), 3); break;
            case "turning circle":
            {
                var l = r.Make(new XBulletLaunchCircleAddAngleData { Angle = 100 });
                // The step of 100 carries over into the second volley: its bullet is the fifth, at
                // 4 * 100 = 400, which is 40.
                shots = r.Volley(l, 4).Concat(r.Volley(l, 1)).ToList();
                break;
            }
            case "scattered circle":
            {
                var l = r.Make(new XBulletLaunchCircleScatterAngleData { Angle = 30 });
                // The second volley is the same circle of four turned by 30, so 0 becomes 30 and
                // 270 becomes 300.
                shots = r.Volley(l, 4).Concat(r.Volley(l, 4)).ToList();
                break;
            }
            case "nearest, then facing":
            {
                var enemy = r.Enemy(0, 3);
                shots = r.Volley(r.Make(new XBulletLaunchDisMinData()), 3);
                // One enemy serves only the first bullet; the other two have no target and follow
                // the hero's facing. The angles are all 0 because the enemy also stands straight
                // ahead, so the targets are what separates the two.
                Assert.Equal(new XEntity?[] { enemy, null, null }, shots.Select(s => s.Target));
                break;
            }
            case "fan aimed once":
                r.Enemy(0, 3);
                shots = r.Volley(r.Make(new XBulletLaunchOnceDisAngleData { Angle = 60 }, 3, 3), 3);
                break;
            case "side fan":
                r.Enemy(3, 0);
                // An enemy on +x lies at 270, so a fan of 180 runs from 270 - 90 = 180 to 270 + 90
                // = 360, which reads as 0.
                shots = r.Volley(r.Make(new XBulletLaunchDisForwardAngleData { Angle = 180 }, 3, 3), 3);
                Assert.Equal(270, XBulletLauncher.AngleOf(r.W.Hero.rotation), 2);   // the hero turned to the enemy's side
                break;
            case "strafe":
                r.Enemy(3, 0);
                // The sweep covers 45 to each side of 270: 225, 255, 285, 315. The next step would
                // leave it, so the fifth bullet starts again at 225.
                shots = r.Volley(r.Make(new XBulletLaunchStrafeData { Angle = 90, OffsetAngle = 30 }, 5, 5), 5);
                break;
            case "forward sweep":
            {
                var l = r.Make(new XBulletLaunchForwardStrafeData { Angle = 60, OffsetAngle = 20 });
                shots = r.Volley(l, 4).Concat(r.Volley(l, 1)).ToList();
                break;
            }
            case "revolver in the cone":
            {
                // Places the enemy 3 away at 20 degrees. That is inside an Angle of 30, which
                // therefore counts to one side of the facing and is not split into 15 each way;
                // the next case uses 40 to fall outside.
                var d = Vector3.Transform(Vector3.UnitY, XBulletLauncher.Rot(20)) * 3;
                r.Enemy(d.X, d.Y);
                shots = r.Volley(r.Make(new XBulletLaunchForwardAngleData { Angle = 30 }), 2);
                break;
            }
            case "revolver outside the cone":
            {
                var d = Vector3.Transform(Vector3.UnitY, XBulletLauncher.Rot(40)) * 3;
                r.Enemy(d.X, d.Y);
                shots = r.Volley(r.Make(new XBulletLaunchForwardDoubleAngleData { Angle = 30 }), 2);
                break;
            }
            case "light chaser":
            {
                var l = r.Make(new XBulletLaunchLightChaserData { Angle = 180, Path = "Skill/100_ex" });
                shots = r.Volley(l, 3);
                Assert.All(shots, s => Assert.Equal("Skill/100", s.Path));
                Assert.All(r.Volley(l, 2), s => Assert.Equal("Skill/100_ex", s.Path));
                break;
            }
            case "alternating":
            {
                var l = r.Make(new XBulletLaunchForwardAlternateData { Dis = 1 }, 3, 3);
                // Each volley asks for three bullets but yields one, so two volleys give two
                // shots: first ahead of the hero, then behind.
                shots = r.Volley(l, 3).Concat(r.Volley(l, 3)).ToList();
                Assert.Equal(new[] { new Vector3(0, 1, 0), new Vector3(0, -1, 0) }, shots.Select(s => s.Pos));
                break;
            }
            default: throw new ArgumentException(pattern);
        }
        Assert.Equal(expected, Angles(shots));
    }

    [Fact]
    public void Placed_patterns_put_their_bullets_on_circles_under_enemies_and_on_landing_points()
    {
        using var r = new Range();
        var enemy = r.Enemy(2, 3);

        // Places on the circle are counted from +x, unlike facings: bullet 1 of 4 sits at 90
        // degrees, which is (0, 2). Its Param carries the radius and that angle.
        var ring = r.Volley(r.Make(new XBulletLaunchCirclePosData { Radius = 2 }), 4);
        Assert.Equal(new[] { new Vector3(2, 0, 0), new Vector3(0, 2, 0), new Vector3(-2, 0, 0), new Vector3(0, -2, 0) }, ring.Select(s => s.Pos));
        Assert.Equal(new[] { 2f, 90f }, ring[1].Param);

        // The first values lie 10 to either side of 90 and of 270, and the second value is 360
        // less the first, as in 80 and 280.
        var laser = r.Volley(r.Make(new XBulletLaunchLaserData { Angle = 10 }), 4);
        Assert.Equal(new[] { "80,280", "100,260", "260,100", "280,80" }, laser.Select(s => string.Join(",", s.Param!)));

        var attached = new List<XAbilityEntity>();
        var attach = r.Make(new XBulletLaunchAttachData { Radius = 1.5f });
        var carried = r.Volley(attach, 2, attached);
        Assert.True(attach.IsRemoveEntity);
        Assert.Equal(new[] { new Vector3(1.5f, 0, 0), new Vector3(-1.5f, 0, 0) }, carried.Select(s => s.Pos));
        Assert.Equal(2, attached.Count);

        Assert.All(r.Volley(r.Make(new XBulletLaunchEnemyPosData()), 2), s => Assert.Equal(new Vector3(2, 3, 0), s.Pos));
        Assert.All(r.Volley(r.Make(new XBulletLaunchRandomData()), 3), s => Assert.Equal(MathF.Round(s.Angle), s.Angle));

        var spread = r.Volley(r.Make(new XBulletLaunchCircleRandomData()), 4).Select(s => s.Angle).ToArray();
        // Only the gaps are fixed, not the first angle. Adding 360 and taking the remainder again
        // handles a wrap: 10 - 280 = -270 becomes 90.
        for (int i = 1; i < 4; i++) Assert.Equal(90, ((spread[i] - spread[i - 1]) % 360 + 360) % 360, 1);

        var aimed = Assert.Single(r.Volley(r.Make(new XBulletLaunchDisRandomAngleData { Angle = 0 }), 1));
        Assert.Equal((enemy, new Vector3(2, 3, 0)), (aimed.Target, aimed.TargetV3));

        // Emitter patterns: each bullet goes for a point on the circle round the owner; the symmetric one halves the volley.
        var pendant = r.Volley(r.Make(new XBulletLaunchCirclePendantData { Radius = 2 }, 2, 2), 2);
        Assert.All(pendant, s => Assert.Equal(2, new Vector2(s.TargetV3.X, s.TargetV3.Y).Length(), 2));
        // Halving drops the odd bullet: 5 gives two pairs, so 4 bullets, and 1 gives no pair, so
        // none.
        Assert.Equal(4, r.Volley(r.Make(new XBulletLaunchCircleDoublePendantData { Radius = 2 }, 5, 5), 5).Count);
        Assert.Empty(r.Volley(r.Make(new XBulletLaunchCircleDoublePendantData { Radius = 2 }, 1, 1), 1));
    }

    [Fact]
    public void Landing_points_are_used_once_each()
    {
        using var r = new Range();
        r.Cf.Count = 3;
        r.Cf.Num = 1;
        r.Cf.Effects.Add(new XWarningEffectData { Delay = -1, Duration = 1 });
        var l = r.Make(new XBulletRandomDisLaunchData { MinDis = 2, MaxDis = 3, MaxAngle = 360 });
        var first = r.Volley(l, 3);
        var points = first.Select(s => s.TargetV3).ToList();
        Assert.Equal(3, points.Distinct().Count());
        Assert.All(points, p => Assert.InRange(new Vector2(p.X, p.Y).Length(), 1.99f, 3.01f));
        Assert.Equal(new Vector3(points[0].X, 0, 0), points[0]);   // the first point lies along +x
        // The same launcher must be used here, since it holds the points already spent. Volley
        // does not round TargetV3, so the comparison with the first three points is on exact
        // values.
        var next = r.Volley(l, 2);
        Assert.Equal(2, next.Count);
        Assert.Empty(next.Select(s => s.TargetV3).Intersect(points));
    }
}
