using System.Numerics;

namespace Platform;

/// <summary>
/// Orthographic world camera looking down -z at its object's position. <see cref="OrthoSize"/>
/// is half the view height in world units; the width follows the screen's aspect. Viewport
/// coordinates run 0..1 and screen coordinates are virtual-screen pixels, both from the
/// bottom-left, y up; the z of a converted point is its distance in front of the camera.
/// The camera does not rotate.
/// </summary>
public sealed class Camera2D : Comp
{
    public bool IsMain = true;
    public float OrthoSize = 5;
    /// <summary>Layers this camera sees (bit per layer).</summary>
    public int CullMask = ~0;
    /// <summary>Cameras draw in increasing depth.</summary>
    public int Depth;

    /// <summary>The first active main camera, or null.</summary>
    public static Camera2D? Main => WorldRender.MainCamera;

    /// <summary>The virtual screen size (1080x1920 unless the back-end says otherwise).</summary>
    public static Vector2 ScreenSize
    {
        get
        {
            if (!GameHost.HasCurrent) return ReferenceScreen.Size;
            var r = GameHost.Current.Backends.Render;
            return new Vector2(r.VirtualWidth, r.VirtualHeight);
        }
    }

    public float Aspect { get { var s = ScreenSize; return s.X / s.Y; } }
    public float HalfHeight => OrthoSize;
    public float HalfWidth => OrthoSize * Aspect;

    /// <summary>The world rectangle the camera shows.</summary>
    public RectF ViewRect
    {
        get
        {
            var p = Xform.Position;
            float hw = HalfWidth, hh = HalfHeight;
            return new RectF(p.X - hw, p.Y - hh, 2 * hw, 2 * hh);
        }
    }

    public bool Sees(int layer) => (CullMask & (1 << (layer & 31))) != 0;

    public Vector3 WorldToViewport(Vector3 world)
    {
        var p = Xform.Position;
        return new Vector3((world.X - p.X) / (2 * HalfWidth) + 0.5f, (world.Y - p.Y) / (2 * HalfHeight) + 0.5f, world.Z - p.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport)
    {
        var p = Xform.Position;
        return new Vector3(p.X + (viewport.X - 0.5f) * 2 * HalfWidth, p.Y + (viewport.Y - 0.5f) * 2 * HalfHeight, p.Z + viewport.Z);
    }

    public Vector3 WorldToScreen(Vector3 world) => ViewportToScreen(WorldToViewport(world));
    public Vector3 ScreenToWorld(Vector3 screen) => ViewportToWorld(ScreenToViewport(screen));

    public static Vector3 ViewportToScreen(Vector3 v)
    {
        var s = ScreenSize;
        return new Vector3(v.X * s.X, v.Y * s.Y, v.Z);
    }

    public static Vector3 ScreenToViewport(Vector3 screen)
    {
        var s = ScreenSize;
        return new Vector3(screen.X / s.X, screen.Y / s.Y, screen.Z);
    }

    /// <summary>Virtual-screen pixels per world unit.</summary>
    public float PixelsPerWorldUnit => ScreenSize.Y / (2 * HalfHeight);

    protected internal override void OnActivated() => WorldRender.AddCamera(this);
    protected internal override void OnDeactivated() => WorldRender.RemoveCamera(this);
}
