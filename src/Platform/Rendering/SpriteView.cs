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
    Sprite? _sprite;
    bool _flipX, _flipY;
    float _pixelsPerUnit;

    // What changes the drawn quad's place tells the culling, which then tests this view again.
    public Sprite? Sprite { get => _sprite; set { if (_sprite == value) return; _sprite = value; WorldRender.MarkDirty(this); } }
    public Color Tint = Color.White;
    /// <summary>Mirrors about the object's origin (as a negative scale would).</summary>
    public bool FlipX { get => _flipX; set { if (_flipX == value) return; _flipX = value; WorldRender.MarkDirty(this); } }
    public bool FlipY { get => _flipY; set { if (_flipY == value) return; _flipY = value; WorldRender.MarkDirty(this); } }
    public SortBand Band = SortBand.Bodies;
    public int Order;
    /// <summary>Within band and order, lower world y draws in front.</summary>
    public bool SortByY;
    /// <summary>World size of a sprite pixel; 0 uses the sprite's own pixels per unit.</summary>
    public float PixelsPerUnit
    {
        get => _pixelsPerUnit;
        set { if (_pixelsPerUnit.Equals(value)) return; _pixelsPerUnit = value; WorldRender.MarkDirty(this); }
    }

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
    /// <summary>The object's layer, kept by the object as it changes (the culling reads it for every view).</summary>
    internal int ObjLayer;
    internal long Serial;
    // Culling's bookkeeping: waiting in the list of views to test again, the stamp of its entry in the
    // camera-travel queue (older entries are stale), the travel it waits for while settling, and the next view on the same object.
    internal bool Dirty;
    internal int DueStamp, SettleStamp;
    internal double DueAt;
    internal SpriteView? NextOnObj;

    /// <summary>World-space bounds of the drawn quad (as of the last culling pass or this call).</summary>
    public RectF WorldBounds { get { WorldRender.Refresh(this); return Bounds; } }

    protected internal override void OnCreated() => WorldRender.Add(this);
    protected internal override void OnDestroyed() => WorldRender.Remove(this);
    protected internal override void OnActivated() => WorldRender.MarkDirty(this);
    protected internal override void OnDeactivated() => WorldRender.MarkDirty(this);

    public float EffectivePixelsPerUnit => PixelsPerUnit > 0 ? PixelsPerUnit : Sprite?.PixelsPerUnit ?? 100f;
}
