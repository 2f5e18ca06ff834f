using Platform;

namespace Game.Battle.Systems;

/// <summary>
/// The battle camera: the engine camera, the size it shows and the values spawning and recycling
/// derive from that size (half extents of the view, a ring 2 units beyond it, the relocation
/// distance), plus the bounds of the scene's map builder. Derived values follow a size change at
/// once, also while a zoom is still animating the picture towards it.
/// </summary>
public class XCameraEx
{
    public Camera2D? camera;
    public Xform? transform;
    /// <summary>What the camera follows (the hero's body).</summary>
    public Xform? target;
    /// <summary>The current orthographic size: half the view height.</summary>
    public float scale;
    /// <summary>Screen width over height, fixed when the target is bound.</summary>
    public float screenAspect = (float)ReferenceScreen.Width / ReferenceScreen.Height;
    public XBaseAutoBuildMap? xAutoBuildMap;

    public float SizeX { get; private set; }
    public float SizeY { get; private set; }
    public float SizeDisX { get; private set; }
    public float SizeDisY { get; private set; }
    public float SqrDistance { get; private set; }
    /// <summary>The map spans -MaxX..MaxX; -1 is unbounded.</summary>
    public float MaxX { get; private set; } = -1;
    public float MaxY { get; private set; } = -1;

    public Camera2D? EngineCamera => camera;

    /// <summary>Takes the scene's main camera on first use and switches it on.</summary>
    public XCameraEx Install()
    {
        if (camera == null || !camera.IsAlive)
        {
            camera = Camera2D.Main ?? Scenes.FindFirst<Camera2D>();
            transform = camera?.Xform;
        }
        camera?.Obj.SetActive(true);
        return this;
    }

    public void UnInstall() => camera?.Obj.SetActive(false);

    public void BindTarget(Xform? t)
    {
        target = t;
        if (camera != null) scale = camera.OrthoSize;
        var screen = Camera2D.ScreenSize;
        if (screen.Y > 0) screenAspect = screen.X / screen.Y;
        SetSize();
    }

    public void SetBuildMap(XBaseAutoBuildMap? builder)
    {
        xAutoBuildMap = builder;
        MaxX = builder?.maxX ?? -1;
        MaxY = builder?.maxY ?? -1;
    }

    /// <summary>Sets the size at once; a bound builder may lower it.</summary>
    public void SetOrthographicSize(float size)
    {
        if (camera != null) camera.OrthoSize = size;
        if (xAutoBuildMap != null) size = xAutoBuildMap.SetOrthographicSize(size);
        scale = size;
        SetSize();
    }

    /// <summary>Zooms to the size; the bound builder animates the picture, the derived values change now.</summary>
    public void Scale(float v)
    {
        float size = xAutoBuildMap != null ? xAutoBuildMap.SetCameraScale(scale, v) : v;
        if (xAutoBuildMap == null && camera != null) camera.OrthoSize = v;
        scale = size;
        SetSize();
    }

    /// <summary>Recomputes the derived values from <see cref="scale"/>.</summary>
    public void SetSize()
    {
        SizeY = scale;
        SizeX = screenAspect * scale;
        SizeDisX = SizeX + 2;
        SizeDisY = SizeY + 2;
        SqrDistance = (scale + 3) * (scale + 3);
    }

    public void Update(float deltaTime, float unscaledDeltaTime) { }

    public void PostUpdate(float deltaTime, float unscaledDeltaTime) { }
}
