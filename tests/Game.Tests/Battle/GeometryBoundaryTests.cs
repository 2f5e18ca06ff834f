/*
 * Evaluates the geometry functions on, just inside and just outside their edges, so that a change
 * from < to <= shows up as a failing case. The cases sit in one table of name, test and expected
 * answer; Names feeds the keys to the theory, and Boundary looks each one up and runs it. The
 * functions do not share a plane: CircleAndCircleIntersect reads x and y and ignores z, while
 * PointAndCircleIntersect reads x and z and ignores y, so a new case must put its offset on the
 * axes its function reads. A separate test guards the angle between parallel vectors against NaN.
 */
using System.Numerics;
using Game.Battle.World;
using Platform;

namespace Game.Tests.Battle;

/// <summary>Every overlap test at its boundary: touching counts as inside, or not, shape by shape.</summary>
public class GeometryBoundaryTests
{
    static Vector3 V(float x, float y, float z) => new(x, y, z);
    static Vector2 P(float x, float y) => new(x, y);
    /// <summary>
    /// Turns +z onto +x. A box 2 wide and 4 long that starts at the origin then reaches along +x,
    /// so a point 3 out on x is inside, while one 3 out on z now lies 3 to the side, beyond the
    /// half width of 1.
    /// </summary>
    static readonly Quaternion Yaw90 = MathX.AngleAxis(90, Vector3.UnitY);
    /// <summary>
    /// Turns +y onto -x. The sector under test faces +y when unrotated, so after this turn the
    /// circle at x = -4 lies straight ahead and the one at x = 4 straight behind.
    /// </summary>
    static readonly Quaternion Roll90 = MathX.AngleAxis(90, Vector3.UnitZ);

    /// <summary>
    /// The lambdas put off each call until its own test runs, so one that throws fails that case
    /// alone. Entries are set through the indexer, so a repeated name silently replaces the earlier
    /// case. Distances are chosen to land on the edge: the circle at (3, 5.196152) is 6 from the
    /// apex, which is reach 5 plus radius 1, and 30 degrees off the axis, within the half opening
    /// of 45. At a box corner the gap runs diagonally: from corner (1, 2) to centre (2, 3) is about
    /// 1.414, more than the radius 1.
    /// </summary>
    static readonly Dictionary<string, (Func<bool> test, bool expected)> Cases = new()
    {
        // Circles: touching intersects; the unused axis is ignored.
        ["circle-circle touching"] = (() => X2DCollision.CircleAndCircleIntersect(V(0, 0, 0), 1, V(3, 0, 0), 2), true),
        ["circle-circle a hair apart"] = (() => X2DCollision.CircleAndCircleIntersect(V(0, 0, 0), 1, V(3.001f, 0, 0), 2), false),
        ["circle-circle ignores z"] = (() => X2DCollision.CircleAndCircleIntersect(V(0, 0, 0), 1, V(1.5f, 0, 100), 1), true),
        ["circle-circle uses y"] = (() => X2DCollision.CircleAndCircleIntersect(V(0, 0, 0), 1, V(0, 2.5f, 0), 1), false),
        ["point-circle on the rim"] = (() => X2DCollision.PointAndCircleIntersect(V(0, 0, 0), 2, V(0, 0, 2)), true),
        ["point-circle ignores y"] = (() => X2DCollision.PointAndCircleIntersect(V(0, 0, 0), 2, V(2, 50, 0)), true),
        ["point-circle just outside"] = (() => X2DCollision.PointAndCircleIntersect(V(0, 0, 0), 2, V(2.01f, 0, 0)), false),
        ["circle2d contains rim point"] = (() => XCircle2D.Contains(P(1, 1), 1, P(2, 1)), true),
        ["circle2d contains outside"] = (() => XCircle2D.Contains(P(1, 1), 1, P(2.01f, 1)), false),
        ["circle2d overlaps touching"] = (() => XCircle2D.Overlaps(P(0, 0), 1, P(0, 3), 2), true),
        ["circle2d overlaps apart"] = (() => XCircle2D.Overlaps(P(0, 0), 1, P(0, 3.01f), 2), false),

        // Point in sector (x-z, half opening): straight ahead on the rim is inside.
        ["point-sector ahead on the rim"] = (() => X2DCollision.PointAndSectorIntersect(V(0, 0, 0), V(0, 0, 1), 5, 45, V(0, 0, 5)), true),
        ["point-sector ahead beyond"] = (() => X2DCollision.PointAndSectorIntersect(V(0, 0, 0), V(0, 0, 1), 5, 45, V(0, 0, 5.01f)), false),
        ["point-sector inside the half opening"] = (() => X2DCollision.PointAndSectorIntersect(V(0, 0, 0), V(0, 0, 1), 5, 45, V(1, 0, 1.01f)), true),
        ["point-sector outside the half opening"] = (() => X2DCollision.PointAndSectorIntersect(V(0, 0, 0), V(0, 0, 1), 5, 45, V(1.01f, 0, 1)), false),
        ["point-sector ahead along a skew axis"] = (() => X2DCollision.PointAndSectorIntersect(V(1, 0, 1), V(0.3f, 0, 0.7f), 5, 1, V(1.9f, 7, 3.1f)), true),

        // Point in box (x-z): near edge inside, far edge outside, sides inclusive.
        ["point-box near edge"] = (() => X2DCollision.PointAndBoxIntersect(V(0, 0, 0), V(0, 0, 1), V(1, 0, 0), V(0, 0, 0), 2, 4), true),
        ["point-box far edge"] = (() => X2DCollision.PointAndBoxIntersect(V(0, 0, 0), V(0, 0, 1), V(1, 0, 0), V(0, 0, 4), 2, 4), false),
        ["point-box just before far edge"] = (() => X2DCollision.PointAndBoxIntersect(V(0, 0, 0), V(0, 0, 1), V(1, 0, 0), V(0, 0, 3.99f), 2, 4), true),
        ["point-box on a side"] = (() => X2DCollision.PointAndBoxIntersect(V(0, 0, 0), V(0, 0, 1), V(1, 0, 0), V(1, 0, 3), 2, 4), true),
        ["point-box beyond a side"] = (() => X2DCollision.PointAndBoxIntersect(V(0, 0, 0), V(0, 0, 1), V(1, 0, 0), V(1.01f, 0, 3), 2, 4), false),
        ["point-box behind"] = (() => X2DCollision.PointAndBoxIntersect(V(0, 0, 0), V(0, 0, 1), V(1, 0, 0), V(0, 0, -0.01f), 2, 4), false),
        ["point-box yawed 90 ahead"] = (() => X2DCollision.PointAndBoxIntersect(V(0, 5, 0), Yaw90, V(3, -2, 0), 2, 4), true),
        ["point-box yawed 90 old ahead"] = (() => X2DCollision.PointAndBoxIntersect(V(0, 5, 0), Yaw90, V(0, -2, 3), 2, 4), false),

        // Circle against sector (full opening): touching the arc or a side counts.
        ["circle-sector touches the arc off the bisector"] = (() => X2DCollision.CircleAndSectorIntersect(P(3, 5.196152f), 1, P(0, 0), P(0, 1), 5, 90), true),
        ["circle-sector on bisector past reach"] = (() => X2DCollision.CircleAndSectorIntersect(P(0, 6.01f), 1, P(0, 0), P(0, 1), 5, 90), false),
        ["circle-sector centre on the bisector at reach"] = (() => X2DCollision.CircleAndSectorIntersect(P(0, 6), 1, P(0, 0), P(0, 1), 5, 90), true),
        ["circle-sector touches a side"] = (() => X2DCollision.CircleAndSectorIntersect(P(2, -1), 1, P(0, 0), P(0, 1), 5, 180), true),
        ["circle-sector short of a side"] = (() => X2DCollision.CircleAndSectorIntersect(P(2, -1), 0.99f, P(0, 0), P(0, 1), 5, 180), false),
        ["circle-sector behind the apex"] = (() => X2DCollision.CircleAndSectorIntersect(P(0, -3), 1, P(0, 0), P(0, 1), 5, 90), false),
        ["circle-sector xz by rotation ahead"] = (() => X2DCollision.CircleAndSectorIntersect(V(0, 9, 6), 1, V(0, 0, 0), Quaternion.Identity, 5, 90), true),
        ["circle-sector xz by rotation behind"] = (() => X2DCollision.CircleAndSectorIntersect(V(0, 0, -6), 1, V(0, 0, 0), Quaternion.Identity, 5, 90), false),
        ["circle-sector xz by forward"] = (() => X2DCollision.CircleAndSectorIntersect(V(6, 0, 0), 1, V(0, 0, 0), V(1, 0, 0), 5, 90), true),
        ["sector2d by rotation towards -x"] = (() => XCircle2D.OverlapsSector(P(-4, 0), 0.5f, P(0, 0), Roll90, 5, 90), true),
        ["sector2d by rotation, +x side"] = (() => XCircle2D.OverlapsSector(P(4, 0), 0.5f, P(0, 0), Roll90, 5, 90), false),

        // Circle against box (x-z): touching counts; a corner is round.
        ["circle-box touches a side"] = (() => X2DCollision.CircleAndBoxIntersect(V(0, 0, 0), 2, 4, 0, V(2, 0, 0), 1), true),
        ["circle-box a hair off a side"] = (() => X2DCollision.CircleAndBoxIntersect(V(0, 0, 0), 2, 4, 0, V(2.01f, 0, 0), 1), false),
        ["circle-box off a corner"] = (() => X2DCollision.CircleAndBoxIntersect(V(0, 0, 0), 2, 4, 0, V(2, 0, 3), 1), false),
        ["circle-box rotated 90 touches"] = (() => X2DCollision.CircleAndBoxIntersect(V(0, 0, 0), 2, 4, 90, V(3, 0, 0), 1), true),
        ["circle-box rotated 90 short"] = (() => X2DCollision.CircleAndBoxIntersect(V(0, 0, 0), 2, 4, 90, V(3, 0, 0), 0.99f), false),
        ["circle-box by yaw touches"] = (() => X2DCollision.CircleAndBoxIntersect(V(0, 0, 0), V(1, 0, 2), Yaw90, V(3, 7, 0), 1), true),
        ["circle-box axis-aligned ignores y"] = (() => X2DCollision.CircleAndBoxIntersect(V(1, 0, 1), V(1, 0, 1), V(3, 99, 1), 1), true),

        // Box against box: sharing an edge is not intersecting.
        ["box-box sharing an edge"] = (() => X2DCollision.BoxAndBoxIntersect(P(0, 0), 2, 2, 0, P(2, 0), 2, 2, 0), false),
        ["box-box overlapping a hair"] = (() => X2DCollision.BoxAndBoxIntersect(P(0, 0), 2, 2, 0, P(1.99f, 0), 2, 2, 0), true),
        ["box-box rotated inside"] = (() => X2DCollision.BoxAndBoxIntersect(P(0, 0), 2, 2, 0, P(0.5f, 0.5f), 1, 1, 45), true),
        ["box-box diamond clear of a corner"] = (() => X2DCollision.BoxAndBoxIntersect(P(0, 0), 2, 2, 0, P(2.5f, 2.5f), 2, 2, 45), false),
        ["box-box xz ignores y"] = (() => X2DCollision.BoxAndBoxIntersect(V(0, 0, 0), 2, 2, 0, V(0, 5, 1.5f), 2, 2, 0), true),

        // Circle against boxes in the battle plane.
        ["obb touches a side"] = (() => XCircle2D.OverlapsOBB(P(2, 0), 1, P(0, 0), 0, 2, 4), true),
        ["obb touches the top"] = (() => XCircle2D.OverlapsOBB(P(0, 3), 1, P(0, 0), 0, 2, 4), true),
        ["obb off a corner"] = (() => XCircle2D.OverlapsOBB(P(2, 3), 1, P(0, 0), 0, 2, 4), false),
        ["obb rotated 90 touches"] = (() => XCircle2D.OverlapsOBB(P(3, 0), 1, P(0, 0), 90, 2, 4), true),
        ["obb rotated 90 short"] = (() => XCircle2D.OverlapsOBB(P(3, 0), 0.99f, P(0, 0), 90, 2, 4), false),
        ["aabb touches"] = (() => XCircle2D.OverlapsAABB(P(5, 2), 2, P(1, 2), P(2, 1)), true),
        ["aabb apart"] = (() => XCircle2D.OverlapsAABB(P(5.01f, 2), 2, P(1, 2), P(2, 1)), false),

        // Segment against circle: it must cross the boundary.
        ["segment through"] = (() => XCircle2D.Intersect(P(0, 0), 1, P(-2, 0), P(2, 0)), true),
        ["segment wholly inside"] = (() => XCircle2D.Intersect(P(0, 0), 1, P(-0.5f, 0), P(0.5f, 0)), false),
        ["segment of zero length"] = (() => XCircle2D.Intersect(P(0, 0), 1, P(1, 0), P(1, 0)), false),
        ["segment tangent"] = (() => XCircle2D.Intersect(P(0, 0), 1, P(-2, 1), P(2, 1)), false),
        ["segment ending on the rim"] = (() => XCircle2D.Intersect(P(0, 0), 1, P(-2, 0), P(-1, 0)), true),
        ["segment leaving from the centre"] = (() => XCircle2D.Intersect(P(0, 0), 1, P(0, 0), P(2, 0)), true),
        ["segment short of the circle"] = (() => XCircle2D.Intersect(P(0, 0), 1, P(-3, 0), P(-2, 0)), false),

        // Centred rectangle: lower bounds in, upper bounds out.
        ["rect lower corner"] = (() => new XRect(0, 0, 2, 2).Contains(-1, -1), true),
        ["rect upper corner"] = (() => new XRect(0, 0, 2, 2).Contains(1, 1), false),
        ["rect upper x edge"] = (() => new XRect(0, 0, 2, 2).Contains(1, 0), false),
        ["rect just inside"] = (() => new XRect(0, 0, 2, 2).Contains(0.999f, 0.999f), true),
        ["rect from a world position uses x and z"] = (() => new XRect(V(5, 9, 1), 2, 2).Contains(V(5, -100, 1)), true),
        ["rect resized around its centre"] = (() => new XRect(0, 0, 2, 2).SetSize(4, 4).Contains(1.5f, -2), true),

        // Radius tests are strict; comparisons at the tolerance.
        ["radius exactly"] = (() => XMathe.IsRadius(P(3, 4), 5), false),
        ["radius inside"] = (() => XMathe.IsRadius(P(3, 4), 5.01f), true),
        ["squared radius exactly"] = (() => XMathe.IsSqrRadius(25, 5), false),
        ["FEquals at the tolerance"] = (() => XVector3.FEquals(0, 0.001f), true),
        ["FEqual at the tolerance"] = (() => XVector3.FEqual(0, 0.001f), false),
        ["FEqualZero at the tolerance"] = (() => XVector3.FEqualZero(0.001f), false),
        ["FEqualZero under the tolerance"] = (() => XVector3.FEqualZero(new Vector3(0.0009f, -0.0009f, 0)), true),
        ["FEquals vectors"] = (() => XVector3.FEquals(V(1, 2, 3), V(1.0009f, 2, 2.9991f)), true),
        ["XEquals2D ignores y"] = (() => XVector3.XEquals2D(V(1, 2, 3), V(1, 7, 3)), true),
    };

    /// <summary>
    /// Hands over only the names, since xunit cannot serialise the delegates; each name can then be
    /// listed and reported as a test of its own. The keys are read from Cases, so a new entry there
    /// is picked up without a change here.
    /// </summary>
    public static TheoryData<string> Names => new(Cases.Keys);

    /// <summary>
    /// On failure the assertion shows only True against False, so the name is what tells the reader
    /// which shape and which edge broke. Keep names unique and telling.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Boundary(string name)
    {
        var (test, expected) = Cases[name];
        Assert.Equal(expected, test());
    }

    /// <summary>
    /// The cosine between parallel vectors should be exactly 1, but float rounding can push it
    /// slightly above, and the arc cosine of such a value is NaN. Many lengths are tried because
    /// only some of them round the wrong way.
    /// </summary>
    [Fact]
    public void Parallel_vectors_make_a_zero_angle_never_NaN()
    {
        // Starts at 1 because k = 0 would give the zero vector, which has no direction. Every k
        // keeps the x to z ratio of 0.1 to 0.37, up to rounding, and changes only the length.
        for (int k = 1; k <= 300; k++)
        {
            var v = new Vector3(k * 0.1f, 0, k * 0.37f);
            float a = XVector3.Angle(v, v * 3.3f);
            // A NaN is not less than anything, so this one comparison rejects both a NaN and an
            // angle that is too large. The message names the k that failed.
            Assert.True(a < 0.1f, $"k={k}: {a}");
        }
    }
}
