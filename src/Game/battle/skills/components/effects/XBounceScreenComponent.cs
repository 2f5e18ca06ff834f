using System.Numerics;
using Game.Battle.Systems;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// Keeps a bullet on screen: leaving the view across an edge mirrors its heading back into the view, and after
/// 0.2 s spent outside it turns towards the point under the camera's centre.
/// </summary>
public class XBounceScreenComponent : XAbilityComponent, IPostFrame
{
    /// <summary>Seconds outside the view after which the bullet heads for the camera.</summary>
    public const float MaxOutside = 0.2f;

    public Xform? transform;
    public Vector3 bounceNorm;
    public float notSceneTime;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        transform = entity is XBulletEntity ? entity.Transform : null;
        bounceNorm = Vector3.Zero;
        notSceneTime = 0;
    }

    public override void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        var host = Host;
        var scene = host.System?.content?.XSceneSystem;
        if (scene == null) return;
        var p = host.Position;
        var cam = scene.EngineCamera;
        if (cam != null && cam.IsAlive) bounceNorm = scene.IsInScreen(p);
        else
        {
            // A scene whose battle camera was never installed (a demo scene) still has the main camera.
            cam = Camera2D.Main;
            if (cam == null || !cam.IsAlive) return;
            var v = cam.WorldToViewport(p);
            bounceNorm = XSceneSystem.ScreenSide(v.X, v.Y);
        }
        Step(host, bounceNorm, cam.Xform.Position, deltaTime);
    }

    /// <summary>One frame of the rule, given the edge normal of the position (zero inside) and the camera's position.</summary>
    public void Step(XAbilityEntity host, Vector3 norm, Vector3 cameraPos, float deltaTime)
    {
        if (norm.LengthSquared() < 1e-10f)
        {
            notSceneTime = 0;
            return;
        }
        var p = host.Position;
        if (notSceneTime >= MaxOutside)
        {
            var to = cameraPos - p;
            if (to.X * to.X + to.Y * to.Y > 1e-10f) host.Rotation = XVector2D.AngleToQuaternion(to);
            return;
        }
        notSceneTime += deltaTime;
        var u = Vector3.Transform(Vector3.UnitY, host.Rotation);
        // Only a heading that still points out of the view is mirrored: mirroring one that already points back in
        // would turn it out again on every frame the bullet has not yet crossed back.
        if (Vector3.Dot(u, norm) >= 0) return;
        var r = u - 2 * Vector3.Dot(u, norm) * norm;
        host.Rotation = XVector2D.AngleToQuaternion(r);
    }

    public override void OnRecycle()
    {
        transform = null;
        bounceNorm = Vector3.Zero;
        notSceneTime = 0;
        XCommonObjectPool<XBounceScreenComponent>.Release(this);
    }
}
