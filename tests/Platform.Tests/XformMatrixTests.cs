/*
 * Poses one object from each data row and compares its LocalMatrix with the separate matrices
 * multiplied together.
 */
using System.Numerics;

namespace Platform.Tests;

public class XformMatrixTests
{
    /// <summary>The pose matrix gives exactly what scale, rotation and translation multiplied give: battles replay the same.</summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 1f, 1f, 0f)]
    [InlineData(1.25f, -3.5f, -10f, 1f, 1f, 1f, 0f)]
    [InlineData(0.1f, 0.2f, 0.3f, -1f, 1f, 1f, 0f)]
    [InlineData(-7.77f, 12.3f, 0f, 0.37f, 2.5f, 1f, 33.3f)]
    [InlineData(5f, 5f, 1f, 1.1f, -0.9f, 3f, 271f)]
    public void The_local_matrix_equals_the_product_of_its_parts(float x, float y, float z, float sx, float sy, float sz, float degrees)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("o");
        // One input turns all three axes: 33.3 gives a yaw of 0.333 and a pitch of 0.666 radians,
        // and a roll of 33.3 degrees.
        var q = Quaternion.Normalize(Quaternion.CreateFromYawPitchRoll(degrees * 0.01f, degrees * 0.02f, degrees * MathF.PI / 180));
        o.Xform.LocalPosition = new Vector3(x, y, z);
        o.Xform.LocalRotation = q;
        o.Xform.LocalScale = new Vector3(sx, sy, sz);
        // System.Numerics uses row vectors, so the leftmost factor applies first.
        var want = Matrix4x4.CreateScale(o.Xform.LocalScale) * Matrix4x4.CreateFromQuaternion(o.Xform.LocalRotation) * Matrix4x4.CreateTranslation(o.Xform.LocalPosition);
        // No tolerance: a single rounding difference fails.
        Assert.Equal(want, o.Xform.LocalMatrix);
    }
}
