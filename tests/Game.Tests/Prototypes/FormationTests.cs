/*
 * Pins the paths of two prototype formations: walkers that zigzag in legs, and items that spiral
 * in to a centre. Most checks set up a formation, start it, then either call Move on one item or
 * run host frames. Calling Move directly gives exact control of the time step, so the order inside
 * a step (place, advance, end the leg) can be seen.
 */
using System.Numerics;
using Game.Prototypes;
using Platform;

namespace Game.Tests.Prototypes;

public class FormationTests
{
    /// <summary>
    /// The children and numbers are set before play, which prepares the walkers read from moveItem.
    /// The defaults give a leg of 2 units at speed 4, so 0.5 s.
    /// </summary>
    static Skill123 Zigzag(GameHost host, int children, float angle, float maxVal = 2, float speed = 4)
    {
        var root = SceneObject.Create("Skill123");
        var s = root.Add<Skill123>();
        s.moveTran = Enumerable.Range(0, children).Select(i => SceneObject.Create("c" + i, root.Xform).Xform).ToArray();
        s.angle = angle; s.maxVal = maxVal; s.speed = speed;
        s.play();
        return s;
    }

    // Signs of (x, y) of the first and the second leg, as multiples of (cos a, sin a).
    [Theory]
    [InlineData(0, 1, 1, -1, 1)]
    [InlineData(1, 1, -1, -1, -1)]
    [InlineData(2, -1, -1, 1, -1)]
    [InlineData(3, -1, 1, 1, 1)]
    [InlineData(4, -1, -1, 1, -1)]   // from 4 on the rows of 2 and 3 repeat
    [InlineData(5, -1, 1, 1, 1)]
    public void Zigzag_walkers_alternate_two_headings_drifting_up_or_down(int index, int x1, int y1, int x2, int y2)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var s = Zigzag(host, 6, 30);
        var w = s.moveItem[index];
        float c = MathF.Cos(30 * MathX.Deg2Rad), sn = MathF.Sin(30 * MathX.Deg2Rad);
        // Dividing by the leg's length leaves its heading: for index 1 at 30 degrees (0.866,
        // -0.5), then (-0.866, -0.5). The x sign flips and the y sign stays.
        var first = (w.targetV3 - w.startV3) / w.maxVal;
        Assert.Equal(x1 * c, first.X, 4);
        Assert.Equal(y1 * sn, first.Y, 4);
        // Putting the walker on its target by hand stands for a finished leg, as the next one is
        // measured from where it is.
        w.Xform.Position = w.targetV3;
        w.resetTarget();
        var second = (w.targetV3 - w.startV3) / w.maxVal;
        Assert.Equal(x2 * c, second.X, 4);
        Assert.Equal(y2 * sn, second.Y, 4);
    }

    [Fact]
    public void A_leg_lasts_its_length_over_the_speed_and_a_long_step_ends_it_at_once()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var s = Zigzag(host, 4, 0);
        var w = s.moveItem[0];
        Assert.Equal(0.5f, w.total);
        w.Move(0.25f);
        Assert.Equal(Vector3.Zero, w.Xform.Position);       // placed from the time before the advance
        // This step places the walker at 0.25 / 0.5 of the leg, x 1, and only then reaches 0.5 s.
        // The new leg therefore starts at 1 and aims for 1 - 2 = -1.
        w.Move(0.25f);
        Assert.Equal(1, w.Xform.Position.X, 4);
        Assert.Equal(0, w.time);                            // 0.5 s reached: the next leg starts here
        Assert.Equal(w.Xform.Position, w.startV3);
        Assert.Equal(-1, w.targetV3.X, 4);                  // angle 0: right, then back left to the start
        w.Move(5f);
        Assert.Equal(0, w.time);
        Assert.Equal(1, w.startV3.X, 4);                    // one step covered no distance yet; the leg still ended
    }

    [Fact]
    public void The_spiral_starts_evenly_on_its_circle_and_its_radius_never_goes_below_zero()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var s = Game.Prototypes.PrototypeStage.Make<SkillSuper123>("s", Vector3.Zero, s => { s.num = 4; s.radius = 2; s.speed = 10; });
        Assert.Equal(4, s.moveList.Count);
        Assert.Equal(-2, s.moveList[2].Xform.Position.X, 4);   // on the circle before Play, still
        Assert.Equal(0, s.moveList[2].radius);
        s.Play();
        // Four items share the full turn, 360 / 4 = 90 degrees apart.
        Assert.Equal([0f, 90f, 180f, 270f], s.moveList.Select(i => i.angle));
        Assert.Equal(2, s.moveList[1].Xform.Position.Y, 4);
        host.RunFrame(0.1f);
        Assert.All(s.moveList, i => Assert.Equal(1, i.radius, 4));
        // The radius shrinks by 10 x 0.1 = 1 a frame: 2, 1, 0. The third frame would give -1 and
        // must stay at 0, or the items would come out on the opposite side.
        host.RunFrame(0.1f);
        host.RunFrame(0.1f);
        Assert.All(s.moveList, i => Assert.Equal(0, i.radius));
    }

    [Fact]
    public void A_spiral_item_wraps_its_angle_by_a_whole_turn()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var item = SceneObject.Create("i").Add<SkillSuper123Item>();
        // One step adds 200 x 0.1 = 20 degrees and takes 1 from a radius of 0.5, so both the wrap
        // and the floor at zero are met at once.
        item.radius = 0.5f; item.speed = 10; item.angle = 350; item.angleSpeed = 200;
        item.Move(0.1f);
        Assert.Equal(10, item.angle, 3);   // 370 wraps to 10, not back to 0
        Assert.Equal(0, item.radius);
    }
}
