/*
 * Checks helpers that return numbers: durations against a logic frame of 0.05, angles and
 * rotations, segment distances, array conversions, curves and random points. Frame times are
 * compared exactly, while rotated and curved points go through AssertNear, which leaves room for
 * float error. Turning directions need care when cases are added, because the helpers do not agree
 * on which way a positive angle goes.
 */
using System.Numerics;
using Game.Battle.World;

namespace Game.Tests.Battle;

/// <summary>Frame arithmetic, angles, rotations, conversions and shape generators.</summary>
public class GeometryValueTests
{
    /// <summary>
    /// A duration of 2 makes 40 frames, so a frame lasts 0.05. A part frame is dropped, with a
    /// little slack for values just short of a whole one: 0.0499 counts as a frame and 0.049 does
    /// not. Negative input gives 0.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 2)]
    [InlineData(0.15f, 3)]
    [InlineData(0.049f, 0)]
    [InlineData(0.0499f, 1)]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    [InlineData(2f, 40)]
    public void Whole_logic_frames_in_a_duration(float duration, int frames) =>
        Assert.Equal(frames, XFrame.ToFrameLen(duration));

    [Theory]
    [InlineData(0.12f, 0.1f)]
    [InlineData(0.15f, 0.15f)]
    [InlineData(0.04f, 0f)]
    [InlineData(-0.3f, 0f)]
    public void Durations_cut_to_whole_frames(float duration, float expected) =>
        Assert.Equal(expected, XFrame.NormalizationTime(duration));

    /// <summary>
    /// 0.0625 and 0.1875 are exact in binary, so they are true ties at three decimals and go to the
    /// even digit, 0.062 and 0.188. Rounding halves up would give 0.063 for the first.
    /// </summary>
    [Theory]
    [InlineData(0.0625f, 0.062f)]
    [InlineData(0.1875f, 0.188f)]
    [InlineData(0.12345f, 0.123f)]
    public void Frame_time_rounds_halves_to_even(float duration, float expected) =>
        Assert.Equal(expected, XFrame.ToFrameTimeRound(duration));

    [Fact]
    public void Frame_lengths_back_to_time() => Assert.Equal(0.15f, XFrame.FrameLenToTime(3));

    /// <summary>
    /// Yaw grows from +z towards +x, and straight back comes out as -180, not 180.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 90f)]
    [InlineData(-1f, 0f, 0f, -90f)]
    [InlineData(0f, 0f, -1f, -180f)]
    [InlineData(1f, 0f, 1f, 45f)]
    public void Signed_yaw_from_forward(float x, float y, float z, float expected) =>
        Assert.Equal(expected, XVector3.AngleToFloat(new Vector3(x, y, z)), 3);

    /// <summary>
    /// The z of 7 must have no effect. A positive turn about z takes up towards -x, so up reaches
    /// +x only after 270 degrees and (1, -1) after 225.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 270f, true)]
    [InlineData(-1f, 0f, 90f, false)]
    [InlineData(0f, 1f, 0f, false)]
    [InlineData(0f, -1f, 180f, false)]
    [InlineData(1f, -1f, 225f, true)]
    public void Facing_a_direction_turns_up_onto_it_and_flips_towards_plus_x(float x, float y, float euler, bool flip)
    {
        var q = XVector2D.AngleToQuaternion(new Vector3(x, y, 7));
        var up = Vector3.Transform(Vector3.UnitY, q);
        var want = Vector3.Normalize(new Vector3(x, y, 0));
        Assert.True(Vector3.Distance(want, up) < 1e-5f, $"{up}");
        Assert.Equal(euler, Platform.MathX.ToEuler(q).Z, 2);
        Assert.Equal(flip, XVector2D.IsFlip(q));
    }

    [Fact]
    public void Ground_rotations_and_directions()
    {
        // The two rotate helpers turn opposite ways for the same 90: this one takes +z to -x and
        // keeps the height of 3, the relative one below takes +z to +x.
        AssertNear(new Vector3(-1, 3, 0), XVector3.HorizontalRotateF3(new Vector3(0, 3, 1), 90));
        AssertNear(new Vector3(1, 0, 0), XVector3.RelativeHorizontalRotateF3(new Vector3(0, 0, 1), 90));
        AssertNear(new Vector3(1, 0, 0), XVector3.FloatToAngle(90));
        AssertNear(new Vector3(0, 0, -1), XVector3.Forward(Platform.MathX.AngleAxis(180, Vector3.UnitY)));
        AssertNear(new Vector3(0, 0, -1), XVector3.Right(Platform.MathX.AngleAxis(90, Vector3.UnitY)));
        AssertNear(new Vector2(0, 1), XCircle2D.HorizontalRotate(new Vector2(1, 0), 90));
        Assert.True(XVector3.Clockwise(new Vector3(0, 0, 1), new Vector3(1, 0, 0)));
        Assert.False(XVector3.Clockwise(new Vector3(0, 0, 1), new Vector3(-1, 0, 0)));
    }

    [Fact]
    public void Segment_distances_clamp_and_take_the_far_end_of_a_zero_segment()
    {
        // The arguments work as start, offset to the end, and point. With a zero offset the
        // distance runs from (1, 1) to (4, 5), and 9 + 16 = 25.
        Assert.Equal(25f, X2DCollision.PointSegmentSqrDistance(new Vector2(1, 1), Vector2.Zero, new Vector2(4, 5)));
        Assert.Equal(2f, X2DCollision.PointSegmentSqrDistance(Vector2.Zero, new Vector2(2, 0), new Vector2(3, 1)));
        Assert.Equal(2f, XCircle2D.PointSegmentSqrDistance(Vector2.Zero, new Vector2(2, 0), new Vector2(-1, 1)));
        Assert.Equal(1f, X2DCollision.PointSegmentSqrDistance(Vector2.Zero, new Vector2(2, 0), new Vector2(1, -1)));
    }

    [Fact]
    public void Conversions_read_missing_entries_as_zero()
    {
        Assert.Equal(Vector3.Zero, XVector3.ToXFloat3(null));
        Assert.Equal(new Vector3(1, 2, 0), XVector3.ToXFloat3([1, 2]));
        Assert.Equal((7, 0, 0), XVector3.ToXInt3([7]));
        Assert.Equal(Vector3.Zero, XVector3.ToXVector3([]));
        Assert.Equal(new Vector3(1, 2, 3), XVector3.ToXVector3([1, 2, 3]));
        Assert.Equal(new Vector3(1, 5, 2), XVector3.To2DVector3(new Vector2(1, 2), 5));
        Assert.Equal(new Vector3(4, 9, 6), XVector3.To2DVector3([4, 6], 9));
        Assert.Equal(new Vector3(-1000, -1000, -1000), XVector3.NONE);
        // The value is cut, not rounded: 0.0009 would round up to 0.001 but becomes 0.
        Assert.Equal(0f, XVector3.FFixed(0.0009f));
        Assert.Equal(0.001f, XVector3.FFixed(0.001f));
    }

    [Fact]
    public void A_throw_starts_peaks_and_lands_where_asked()
    {
        var start = new Vector3(0, 0, 0);
        var end = new Vector3(4, 0, 2);
        AssertNear(start, X2DShape.Parabola(start, end, 2, 0));
        // Halfway through a flight of 2, the height fits a fall of 1 under gravity 9.8: 0.5 * 9.8
        // * 1 = 4.9.
        AssertNear(new Vector3(2, 4.9f, 1), X2DShape.Parabola(start, end, 2, 1));
        AssertNear(end, X2DShape.Parabola(start, end, 2, 2));
    }

    [Fact]
    public void Arc_points_stop_before_the_end_angle()
    {
        var points = new List<Vector2>();
        // Quarter steps give points at 0, 90, 180 and 270 degrees. The end angle is left out, as
        // it would repeat the first point.
        X2DShape.CreateCircleByAngle(new Vector3(1, 1, 0), 2, MathF.PI / 2, (x, y) => points.Add(new Vector2(x, y)), 0, MathF.PI * 2);
        Assert.Equal(4, points.Count);
        AssertNear(new Vector2(3, 1), points[0]);
        AssertNear(new Vector2(1, 3), points[1]);
    }

    [Fact]
    public void Random_points_lie_on_the_circle_and_inside_the_rectangle()
    {
        for (int i = 0; i < 100; i++)
        {
            var c = XMathe.GetCirclePoint(3);
            Assert.Equal(0f, c.Y);
            Assert.Equal(3f, new Vector2(c.X, c.Z).Length(), 3);
            var r = XMathe.GetRectanglePoint(4, 2);
            Assert.InRange(r.X, -2f, 2f);
            Assert.InRange(r.Z, -1f, 1f);
            // The upper bound is excluded, so only 3 or 4 may come out; equal bounds, checked
            // after the loop, return that bound.
            Assert.InRange(XMathe.Range(3, 5), 3, 4);
        }
        Assert.Equal(6, XMathe.Range(6, 6));
    }

    static void AssertNear(Vector3 want, Vector3 got) => Assert.True(Vector3.Distance(want, got) < 1e-4f, $"want {want} got {got}");
    static void AssertNear(Vector2 want, Vector2 got) => Assert.True(Vector2.Distance(want, got) < 1e-4f, $"want {want} got {got}");
}
