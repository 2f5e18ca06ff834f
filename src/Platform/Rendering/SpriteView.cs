using System.Numerics;

namespace Platform;

/// <summary>
/// Draws a sprite in the world at its object's pose: tint, mirroring, draw band and order,
/// and per-renderer material values (<see cref="Params"/>). Culling marks it seen or unseen
/// once a frame, after the late pass; the change reaches <see cref="ISeenNotice"/> components
/// on the same object, so the next frame's logic sees it. A new view starts unseen.
/// Subclasses that override the lifecycle hooks must call the base.
/// </summary>
public class SpriteView : Comp
{
    public Sprite? Sprite;
    public Color Tint = Color.White;
    /// <summary>Mirrors about the object's origin (as a negative scale would).</summary>
    public bool FlipX;
    public bool FlipY;
    public SortBand Band = SortBand.Bodies;
    public int Order;
    /// <summary>Within band and order, lower world y draws in front.</summary>
    public bool SortByY;
    /// <summary>World size of a sprite pixel; 0 uses the sprite's own pixels per unit.</summary>
    public float PixelsPerUnit;

    [NotSaved] public RenderParams Params { get; } = new();

    // The tint as the vertices carry it, made again only when the tint changes.
    internal Color TintFor = new(-1, -1, -1, -1);
    internal Color32 TintBytes;

    /// <summary>The result of the last culling pass.</summary>
    public bool IsSeen { get; internal set; }

    // Culling cache: world corners (BL, BR, TR, TL) and their bounds, refreshed when the pose or look changes.
    internal Vector2 C0, C1, C2, C3;
    internal RectF Bounds;
    /// <summary>World y of the origin, the y it sorts by (refreshed with the bounds).</summary>
    internal float WorldY;
    internal int CachedVersion = -1;
    internal Sprite? CachedSprite;
    internal int CachedFlags;
    internal int Slot = -1;
    internal long Serial;

    /// <summary>World-space bounds of the drawn quad (as of the last culling pass or this call).</summary>
    public RectF WorldBounds { get { WorldRender.Refresh(this); return Bounds; } }

    protected internal override void OnCreated() => WorldRender.Add(this);
    protected internal override void OnDestroyed() => WorldRender.Remove(this);

    public float EffectivePixelsPerUnit => PixelsPerUnit > 0 ? PixelsPerUnit : Sprite?.PixelsPerUnit ?? 100f;
}
