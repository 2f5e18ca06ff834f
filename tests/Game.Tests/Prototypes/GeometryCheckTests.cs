/*
 * Checks the geometry prototypes against positions worked out by hand: overlap of a circle with a
 * rectangle or sector, dot and cross products, aiming, and an ellipse's points. Each test places
 * objects, runs a frame so that the component computes its result, and reads that from public
 * fields or marker colours. Several move the target and run a second frame, which shows that the
 * result is computed anew and not kept from the first.
 */
using System.Numerics;
using Game.Battle.Systems;
using Game.Prototypes;
using Platform;

namespace Game.Tests.Prototypes;

public class GeometryCheckTests
{
    /// <summary>
    /// Half sides of 2 and 1 and a circle of radius 1 put the touching distance at 3 along the
    /// width and 2 along the height. The rows in the theory below rest on these sizes.
    /// </summary>
    static (X2DRectangleTest test, X2DRectangleScopeGizmos rect, X2DCircleScopeGizmos circle) RectangleCheck(float rotation)
    {
        var rect = SceneObject.Create("rect").Add<X2DRectangleScopeGizmos>();
        rect.width = 4; rect.height = 2;
        rect.Xform.Rotation = MathX.FromZ(rotation);
        var circle = SceneObject.Create("circle").Add<X2DCircleScopeGizmos>();
        circle.size = 1;
        var test = SceneObject.Create("test").Add<X2DRectangleTest>();
        test.host = rect; test.target = circle;
        return (test, rect, circle);
    }

    /// <summary>
    /// Turned by 90 degrees, the half side along x is only 1, so a circle at x 3 misses although it
    /// touched unturned.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, 0f, true)]        // touching the short edge exactly: overlap
    [InlineData(0f, 3.01f, 0f, false)]
    [InlineData(0f, 0f, 2f, true)]        // touching the long edge
    [InlineData(90f, 0f, 3f, true)]       // turned a quarter: the short edge now faces up
    [InlineData(90f, 3f, 0f, false)]
    public void The_rectangle_check_turns_both_markers_red_on_overlap_edges_included(float rotation, float x, float y, bool red)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var (_, rect, circle) = RectangleCheck(rotation);
        circle.Xform.Position = new Vector3(x, y, 0);
        host.RunFrame(0.02f);
        Assert.Equal(red ? X2DRectangleTest.Hit : X2DRectangleTest.Idle, rect.color);
        // The two markers rest in different colours, Idle for the host and Free for the target.
        Assert.Equal(red ? X2DRectangleTest.Hit : X2DRectangleTest.Free, circle.color);
    }

    [Fact]
    public void Markers_that_stop_overlapping_go_back_to_black_and_white_the_next_frame()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var sector = SceneObject.Create("sector").Add<X2DSectorScopeGizmos>();
        sector.radius = 3; sector.angle = 60;
        var circle = SceneObject.Create("circle").Add<X2DCircleScopeGizmos>();
        circle.size = 0.5f;
        circle.Xform.Position = new Vector3(0, 2, 0);     // on the sector's axis (its up axis)
        var test = SceneObject.Create("test").Add<X2DSectorTest>();
        test.host = sector; test.target = circle;
        host.RunFrame(0.02f);
        Assert.Equal(X2DRectangleTest.Hit, sector.color);
        // The distance is 2 as before and within the radius of 3, so the sector's angle alone
        // rules the circle out.
        circle.Xform.Position = new Vector3(0, -2, 0);    // behind it
        host.RunFrame(0.02f);
        Assert.Equal(X2DRectangleTest.Idle, sector.color);
        Assert.Equal(X2DRectangleTest.Free, circle.color);
    }

    [Fact]
    public void Dir_with_the_target_straight_behind_reports_it_behind_with_no_cross_product()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var target = SceneObject.Create("target");
        target.Xform.Position = new Vector3(-3, 1, 0);
        var d = SceneObject.Create("dir").Add<Dir>();
        d.Xform.Position = new Vector3(0, 1, 0);
        d.Xform.Forward = Vector3.UnitX;
        d.target = target;
        host.RunFrame(0.02f);
        // The offset (-3, 0, 0) along forward (1, 0, 0) gives a signed -3. Being parallel to
        // forward, it also makes the first cross product zero.
        Assert.Equal(-3, d.dis, 4);
        Assert.False(d.isF);
        Assert.True(d.crossProduct1.Length() < 1e-5f);
        // The second product takes the target's position and not the offset, so it is non-zero
        // here: z = 1 x 1 - 0 x -3 = 1.
        Assert.Equal(new Vector3(0, 0, 1), d.crossProduct2, new Vec3Tolerance());   // forward x target position (-3, 1, 0)

        target.Xform.Position = new Vector3(2, 1, 0);
        host.RunFrame(0.02f);
        Assert.True(d.isF);
        Assert.Equal(2, d.dis, 4);
    }

    [Fact]
    public void CorssTest_z_is_positive_for_a_target_on_the_left_of_the_up_axis()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var target = SceneObject.Create("target");
        target.Xform.Position = new Vector3(-1, 1, 0);
        var c = SceneObject.Create("c").Add<CorssTest>();
        c.target = target;
        host.RunFrame(0.02f);
        // Up (0, 1, 0) crossed with (-1, 1, 0) has z = 0 x 1 - 1 x -1 = 1; a target at x 1 gives
        // -1.
        Assert.True(c.tempVec.Z > 0);
        target.Xform.Position = new Vector3(1, 1, 0);
        host.RunFrame(0.02f);
        Assert.True(c.tempVec.Z < 0);
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 0f)]       // no offset: the rotation for angle 0 (-90 about z) steps along +x
    [InlineData(0f, 5f, 0f, 1f)]
    [InlineData(-4f, 0f, -1f, 0f)]
    [InlineData(3f, 3f, 0.7071f, 0.7071f)]
    public void AngleTest_moves_the_origin_straight_at_the_other_object(float mx, float my, float dx, float dy)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var move = SceneObject.Create("move");
        move.Xform.Position = new Vector3(mx, my, 0);
        var origin = SceneObject.Create("origin");
        var a = SceneObject.Create("a").Add<AngleTest>();
        a.move = move; a.origin = origin; a.speed = 2;
        // A frame of 0.1 s at speed 2 is a step of 0.2. For the offset (3, 3) that is 0.1414 on
        // each axis.
        host.RunFrame(0.5f * 0.2f);
        Assert.Equal(dx * 0.2f, origin.Xform.Position.X, 3);
        Assert.Equal(dy * 0.2f, origin.Xform.Position.Y, 3);
    }

    [Fact]
    public void The_default_ellipse_has_1001_points_closing_on_itself_turned_45_degrees()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var e = SceneObject.Create("e").Add<Ellipse>();
        host.RunFrame(0.02f);
        Assert.Equal(1001, e.positions.Length);
        Assert.Equal(1001, e.Get<Polyline>()!.Count);
        // The last point repeats the first, so 1001 points make 1000 segments and index 250 is a
        // quarter of the way round.
        Assert.True(Vector3.Distance(e.positions[0], e.positions[^1]) < 1e-4f);
        // The a axis end (5, 0) turned by 45 degrees lands at 5 x 0.7071 = 3.536 on both x and y.
        float r = 5 * MathF.Sqrt(0.5f);
        Assert.Equal(r, e.positions[0].X, 3);                 // the a axis (5 along x) turned by 45 degrees
        Assert.Equal(r, e.positions[0].Y, 3);
        Assert.Equal(3, e.positions[250].Length(), 2);        // a quarter round: the b axis
        Assert.Equal(2, e.CreateEllipse(1, 1, 9, 9, 0, 0).Length);   // a resolution below one still gives a segment
    }

    sealed class Vec3Tolerance : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash code; a constant is
        /// the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
