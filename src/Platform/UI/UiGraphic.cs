using System.Numerics;

namespace Platform;

/// <summary>Reworks the mesh of the graphic on the same object after it is built (outline, shadow, curves).</summary>
public interface IUiMeshModifier { void ModifyMesh(UiMesh mesh); }

/// <summary>
/// Base of everything the UI draws. A graphic builds its mesh in local space in
/// <see cref="OnPopulateMesh"/> when marked dirty; the mesh modifiers on its object then run
/// in component order. <see cref="HitTarget"/> graphics take pointer events over their rect,
/// further filtered by <see cref="HitTest"/>. Alpha never affects hits.
/// </summary>
public abstract class UiGraphic : Comp, IUiRectListener
{
    Color _color = Color.White;
    Color _tint = Color.White;
    readonly UiMesh _mesh = new();
    readonly List<IUiMeshModifier> _mods = new();
    bool _dirty = true;
    internal int MeshVersion;
    // draw cache: the mesh in screen space
    internal Vertex2D[] Screen = Array.Empty<Vertex2D>();
    internal int ScreenCount;
    internal RectF ScreenBounds;
    internal int ScreenXformVersion = -1, ScreenMeshVersion = -1;
    internal Color32 ScreenMul;

    public Color Color { get => _color; set { if (_color == value) return; _color = value; SetMeshDirty(); } }
    /// <summary>Colour multiplied in at draw time (selectable transitions use it).</summary>
    public Color Tint { get => _tint; set => _tint = value; }
    public bool HitTarget = true;
    public UiRect Rect => Xform as UiRect ?? throw new InvalidOperationException($"{GetType().Name} on '{Obj.Name}' needs a UiRect");

    /// <summary>The texture the mesh samples; null draws plain colour.</summary>
    public virtual TextureHandle? MainTexture => null;

    public bool IsMeshDirty => _dirty;

    /// <summary>Marks the mesh for a rebuild before the next draw or mesh read.</summary>
    public void SetMeshDirty() => _dirty = true;
    public void SetVerticesDirty() => _dirty = true;

    /// <summary>The current mesh, rebuilt first when dirty.</summary>
    public UiMesh Mesh { get { Rebuild(); return _mesh; } }

    /// <summary>Builds the mesh now (the populate hook, then the modifiers).</summary>
    public void Rebuild()
    {
        if (!_dirty) return;
        _dirty = false;
        _mesh.Clear();
        try
        {
            OnPopulateMesh(_mesh);
            _mods.Clear();
            if (IsAlive) Obj.GetAll(_mods);
            foreach (var m in _mods)
                if (m is Comp { Enabled: true }) m.ModifyMesh(_mesh);
        }
        catch (Exception e)
        {
            Log.Exception($"Mesh of {this}", e);
        }
        MeshVersion++;
    }

    /// <summary>Fills the mesh; the default is one quad over the rect in the graphic's colour.</summary>
    protected virtual void OnPopulateMesh(UiMesh mesh)
    {
        var r = Rect.Rect;
        var c = _color.ToColor32();
        AddRectQuad(mesh, r, c, Vector2.Zero, Vector2.One);
    }

    /// <summary>A quad for rect r with UVs from uvMin (bottom-left) to uvMax (top-right) in top-left texture space.</summary>
    protected static void AddRectQuad(UiMesh mesh, RectF r, Color32 c, Vector2 uvBL, Vector2 uvTR)
    {
        int i = mesh.AddVertex(new Vector3(r.X, r.Y, 0), c, uvBL);
        mesh.AddVertex(new Vector3(r.X, r.YMax, 0), c, new Vector2(uvBL.X, uvTR.Y));
        mesh.AddVertex(new Vector3(r.XMax, r.YMax, 0), c, uvTR);
        mesh.AddVertex(new Vector3(r.XMax, r.Y, 0), c, new Vector2(uvTR.X, uvBL.Y));
        mesh.AddTriangle(i, i + 1, i + 2);
        mesh.AddTriangle(i + 2, i + 3, i);
    }

    /// <summary>A hit filter on top of the rect test; true by default.</summary>
    public virtual bool HitTest(Vector2 screen) => true;

    /// <summary>The nearest canvas above (or on) this object.</summary>
    public UiCanvas? Canvas => IsAlive ? Obj.FindUp<UiCanvas>() : null;

    public virtual void RectChanged() => SetMeshDirty();

    /// <summary>Runs before the mesh is read for drawing (text checks its glyph atlas and scale here).</summary>
    internal virtual void BeforeDraw() { }

    protected internal override void OnActivated() => SetMeshDirty();
}
