using System.Numerics;
using Game.Battle.World;
using Platform;

namespace Game.Prototypes;

/// <summary>
/// A bullet that flies along its up axis, reflects off the edges of the main camera's view and, once
/// it has been out of view for half a second, turns toward the camera's position until it is back.
/// </summary>
public abstract class ScreenBounceBullet : Comp, IFrame, ILateFrame
{
    /// <summary>Seconds out of view after which the bullet heads back to the camera instead of reflecting.</summary>
    public const float ReturnAfter = 0.5f;

    public float speed;
    /// <summary>The view-edge normal found in the latest late step; zero while in view.</summary>
    public Vector3 lastBounceNorm;
    public Quaternion rotation = Quaternion.Identity;
    public Quaternion angleToQuaternion = Quaternion.Identity;
    public float notSceneTime;

    public void Frame() => Xform.Position += Xform.Up * speed * Clock.Delta;

    public void LateFrame()
    {
        var n = IsInScreen(Xform.Position);
        lastBounceNorm = n;
        if (n.LengthSquared() < 1e-10f)
        {
            notSceneTime = 0;
            return;
        }
        if (notSceneTime >= ReturnAfter)
        {
            var cam = Camera2D.Main;
            if (cam != null) Xform.Rotation = XVector2D.AngleToQuaternion(cam.Xform.Position - Xform.Position);
            return;
        }
        notSceneTime += Clock.Delta;
        var u = Xform.Up;
        float dot = u.X * n.X + u.Y * n.Y;
        var r = new Vector3(u.X - 2 * dot * n.X, u.Y - 2 * dot * n.Y, 0);
        var q = XVector2D.AngleToQuaternion(r);
        angleToQuaternion = rotation = q;
        Xform.Rotation = q;
    }

    /// <summary>The inward normal of the view edge a world position lies beyond; zero inside the view (or without a camera).</summary>
    public Vector3 IsInScreen(Vector3 targetPos)
    {
        var cam = Camera2D.Main;
        return cam == null ? Vector3.Zero : EdgeNormal(cam.WorldToViewport(targetPos));
    }

    /// <summary>
    /// The rule of <see cref="IsInScreen"/> on viewport coordinates (0 to 1, origin lower left): beyond a
    /// corner, the axis whose coordinate has the larger absolute value is tested first.
    /// </summary>
    public static Vector3 EdgeNormal(Vector3 v)
    {
        if (v.Y < 1 && v.X > 0 && v.X < 1 && v.Y > 0) return Vector3.Zero;
        if (MathF.Abs(v.X) > MathF.Abs(v.Y))
        {
            if (v.X <= 0) return Vector3.UnitX;
            if (v.X >= 1) return -Vector3.UnitX;
            if (v.Y <= 0) return Vector3.UnitY;
            if (v.Y >= 1) return -Vector3.UnitY;
        }
        if (v.Y <= 0) return Vector3.UnitY;
        if (v.Y >= 1) return -Vector3.UnitY;
        if (v.X <= 0) return Vector3.UnitX;
        if (v.X >= 1) return -Vector3.UnitX;
        return Vector3.Zero;
    }
}
