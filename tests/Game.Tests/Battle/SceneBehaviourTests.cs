/*
 * Checks small scene components one at a time: sprite flips and mirrors that follow a rotation, a
 * spin, a trailing pendant and a zooming tip. Each test opens a headless host, adds the component
 * to a fresh object, sets its fields and calls Frame or Step directly, so the time that passes is
 * exact. The zoom test also runs host frames, because its scale changes by a tween.
 */
using System.Numerics;
using Game.Battle.Systems;
using Platform;

namespace Game.Tests.Battle;

public class SceneBehaviourTests
{
    /// <summary>
    /// Builds a turn about the z axis from degrees, converting to the radians that
    /// CreateFromAxisAngle takes.
    /// </summary>
    static Quaternion Z(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    /// <summary>
    /// Exactly 180 degrees does not flip yet; the first case past it, 181, does.
    /// </summary>
    [Theory]
    [InlineData(180f, false)]
    [InlineData(181f, true)]
    [InlineData(359f, true)]
    [InlineData(90f, false)]
    public void The_flip_mirrors_past_half_a_turn(float angle, bool flipped)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("fx");
        var flip = o.Add<AngleImage2DFlip>();
        flip.target = o.Add<SpriteView>();
        flip.root = o.Xform;
        o.Xform.Rotation = Z(angle);
        flip.Frame();
        Assert.Equal(flipped, flip.target.FlipY);
    }

    /// <summary>
    /// The turn decides the sign of x. When that changes x, z is set to 0; when x already has the
    /// right sign, the scale is left alone and z keeps its 1, as in the 270 degree case of the
    /// first kind.
    /// </summary>
    [Theory]
    [InlineData(false, 90f, 1f, -1f, 0f)]
    [InlineData(false, 0f, -1f, 1f, 0f)]
    [InlineData(false, 270f, 1f, 1f, 1f)]
    // the second kind exchanges the sides
    [InlineData(true, 90f, 1f, 1f, 1f)]
    [InlineData(true, 90f, -1f, 1f, 0f)]
    [InlineData(true, 0f, 1f, -1f, 0f)]
    [InlineData(true, 270f, 1f, -1f, 0f)]
    public void The_mirror_sets_x_by_the_turn(bool exchanged, float angle, float x, float ex, float ez)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("fx");
        AngleImage2DMirror m = exchanged ? o.Add<AngleImage2DScale2>() : o.Add<AngleImage2DScale>();
        m.root = o.Xform;
        o.Xform.Rotation = Z(angle);
        o.Xform.LocalScale = new Vector3(x, 1, 1);
        m.Frame();
        Assert.Equal(new Vector3(ex, 1, ez), o.Xform.LocalScale);
    }

    [Fact]
    public void The_spin_turns_past_360_once_then_restarts_from_0()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var spin = SceneObject.Create("fx").Add<X2DRotateWrap>();
        spin.speed = 90;
        for (int i = 0; i < 4; i++) spin.Step(1);
        // Four steps of 90 give exactly 360, which is not past the limit, so the count is kept.
        Assert.Equal(360f, spin.z);
        spin.Step(0.1f);
        Assert.Equal(0f, spin.z);
        // The count went back to 0, but the transform still turned by this step's 90 * 0.1 = 9
        // degrees, so z and the visible angle differ here.
        Assert.Equal(9f, spin.Xform.Euler.Z, 2);
        spin.Step(0.1f);
        Assert.Equal(9f, spin.z, 3);
    }

    [Fact]
    public void A_pendant_closes_part_of_the_gap_and_stays_without_target_or_time()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var pendant = SceneObject.Create("pendant").Add<FollowPendant>();
        pendant.Step(1);
        Assert.Equal(Vector3.Zero, pendant.Xform.Position);
        var owner = SceneObject.Create("owner");
        owner.Xform.Position = new Vector3(3, 0, 0);
        pendant.target = owner.Xform;
        pendant.offset = new Vector3(0, 1, 0);
        pendant.Step(0);
        Assert.Equal(Vector3.Zero, pendant.Xform.Position);
        // The goal is target plus offset, (3, 1, 0); a step of 0.25 covers half of the way from
        // the origin.
        pendant.Step(0.25f);
        Assert.Equal(new Vector3(1.5f, 0.5f, 0), pendant.Xform.Position);
    }

    [Fact]
    public void The_zoom_pops_in_when_seen_and_out_after_its_time_and_leaving_stops_the_count()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("tip");
        var zoom = o.Add<ZoomAnim>();
        zoom.root = o.Xform;
        zoom.maxTime = 3;
        o.Xform.LocalScale = Vector3.Zero;
        zoom.Seen();
        for (int i = 0; i < 20; i++) host.RunFrame(1 / 30f);
        Assert.Equal(1f, o.Xform.LocalScale.X, 3);
        zoom.Unseen();
        // 5 s is more than maxTime, so the tip would shrink here if Unseen had not stopped the
        // count.
        zoom.Step(5);
        Assert.Equal(1f, o.Xform.LocalScale.X, 3);
        zoom.Seen();
        // Being seen again starts the count from the full maxTime, not from what was left.
        Assert.Equal(3f, zoom.duration);
        zoom.Step(3);
        Assert.False(zoom.isEnable);
        // Step only ends the count and starts the shrinking; these 20 frames, about 0.67 s, let
        // the tween reach 0.
        for (int i = 0; i < 20; i++) host.RunFrame(1 / 30f);
        Assert.Equal(0f, o.Xform.LocalScale.X, 3);
    }
}
