using System.Numerics;

namespace Platform;

/// <summary>A texture (or part of one, by <see cref="UvRect"/> in 0..1 from the bottom-left) stretched over the rect.</summary>
public sealed class UiRawImage : UiGraphic
{
    TextureHandle? _tex;
    RectF _uv = new(0, 0, 1, 1);
    public TextureHandle? Texture { get => _tex; set { _tex = value; SetMeshDirty(); } }
    public RectF UvRect { get => _uv; set { _uv = value; SetMeshDirty(); } }
    public override TextureHandle? MainTexture => _tex;

    protected override void OnPopulateMesh(UiMesh mesh) =>
        AddRectQuad(mesh, Rect.Rect, Color.ToColor32(), new Vector2(_uv.X, 1 - _uv.Y), new Vector2(_uv.XMax, 1 - _uv.YMax));
}
