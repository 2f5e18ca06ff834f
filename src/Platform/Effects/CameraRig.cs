using System.Numerics;

namespace Platform;

/// <summary>
/// Moves its object (the camera's) after a target with damping, keeps a lens size (orthographic
/// half-height, tweenable), and clamps the view into a confining shape's bounds (centred on them
/// when the view is larger). Runs in the late pass after the other late hooks, on scaled time.
/// </summary>
[RunLast]
public sealed class CameraRig : Comp, ILateFrame
{
    public Xform? Follow { get; set; }
    public Vector2 FollowOffset { get; set; }
    /// <summary>Seconds for the gap to shrink to about a third (0: locked on the target).</summary>
    public float Damping { get; set; } = 0.3f;
    /// <summary>Orthographic half-height of the view in world units.</summary>
    public float LensSize { get; set; } = 5f;
    /// <summary>Width over height of the view; the virtual screen's when 0 (as the camera's).</summary>
    public float Aspect { get; set; }
    public Shape2D? Confiner { get; set; }
    public TimeKind Clock { get; set; } = TimeKind.Scaled;
    /// <summary>Receives the lens size each late pass; when not set, the camera on this object gets it.</summary>
    public Action<float>? LensOutput { get; set; }

    public float EffectiveAspect
    {
        get
        {
            if (Aspect > 0) return Aspect;
            if (GameHost.HasCurrent)
            {
                var r = GameHost.Current.Backends.Render;
                if (r.VirtualHeight > 0) return (float)r.VirtualWidth / r.VirtualHeight;
            }
            return 1080f / 1920f;
        }
    }

    /// <summary>The world rectangle the camera shows now.</summary>
    public RectF View
    {
        get
        {
            var p = Xform.Position;
            float h = LensSize, w = LensSize * EffectiveAspect;
            return new RectF(p.X - w, p.Y - h, 2 * w, 2 * h);
        }
    }

    /// <summary>Jumps onto the target at once.</summary>
    public void Snap()
    {
        if (Follow != null && Follow.IsAlive) Place(Target());
    }

    Vector2 Target()
    {
        var t = Follow!.Position;
        return new Vector2(t.X, t.Y) + FollowOffset;
    }

    public void LateFrame() => Advance(Platform.Clock.DeltaOf(Clock));

    public void Advance(float dt)
    {
        var p = Xform.Position;
        var here = new Vector2(p.X, p.Y);
        if (Follow != null && Follow.IsAlive)
        {
            var target = Target();
            float k = Damping <= 0 ? 1 : 1 - MathF.Exp(-dt / Damping);
            here += (target - here) * k;
        }
        Place(here);
    }

    void Place(Vector2 at)
    {
        at = Confine(at);
        var p = Xform.Position;
        if (p.X != at.X || p.Y != at.Y) Xform.Position = new Vector3(at, p.Z);
        if (LensOutput != null) LensOutput(LensSize);
        else if (Obj.Get<Camera2D>() is { } cam) cam.OrthoSize = LensSize;
    }

    /// <summary>The nearest centre whose view lies inside the confiner's bounds.</summary>
    public Vector2 Confine(Vector2 center)
    {
        if (Confiner == null || !Confiner.IsAlive) return center;
        var b = Confiner.Bounds;
        float hw = LensSize * EffectiveAspect, hh = LensSize;
        float x = b.W <= 2 * hw ? b.Center.X : Math.Clamp(center.X, b.X + hw, b.XMax - hw);
        float y = b.H <= 2 * hh ? b.Center.Y : Math.Clamp(center.Y, b.Y + hh, b.YMax - hh);
        return new Vector2(x, y);
    }
}
