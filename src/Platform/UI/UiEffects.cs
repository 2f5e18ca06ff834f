using System.Numerics;

namespace Platform;

/// <summary>A copy of the graphic's mesh drawn first, offset and in the effect colour.</summary>
public class UiShadow : Comp, IUiMeshModifier
{
    Color _color = new(0, 0, 0, 0.5f);
    Vector2 _distance = new(1, -1);
    public Color EffectColor { get => _color; set { _color = value; Dirty(); } }
    public Vector2 EffectDistance { get => _distance; set { _distance = value; Dirty(); } }
    /// <summary>Multiplies the effect's alpha by each vertex's own alpha.</summary>
    public bool UseGraphicAlpha = true;

    protected void Dirty() { if (IsAlive) Obj.Get<UiGraphic>()?.SetMeshDirty(); }
    protected internal override void OnActivated() => Dirty();
    protected internal override void OnDeactivated() => Dirty();

    public virtual void ModifyMesh(UiMesh mesh) => Prepend(mesh, stackalloc Vector2[] { _distance });

    /// <summary>Puts one recoloured copy of the mesh per offset before the original.</summary>
    protected void Prepend(UiMesh mesh, ReadOnlySpan<Vector2> offsets)
    {
        var verts = new List<UiVertex>(mesh.Vertices);
        var idx = new List<int>(mesh.Indices);
        mesh.Clear();
        var ec = _color.ToColor32();
        foreach (var o in offsets)
        {
            int b = mesh.VertexCount;
            foreach (var v in verts)
            {
                var c = ec;
                if (UseGraphicAlpha) c.A = (byte)(ec.A * v.Color.A / 255);
                mesh.AddVertex(new UiVertex(v.Position + new Vector3(o, 0), c, v.Uv));
            }
            for (int i = 0; i + 2 < idx.Count; i += 3) mesh.AddTriangle(b + idx[i], b + idx[i + 1], b + idx[i + 2]);
        }
        int ob = mesh.VertexCount;
        foreach (var v in verts) mesh.AddVertex(v);
        for (int i = 0; i + 2 < idx.Count; i += 3) mesh.AddTriangle(ob + idx[i], ob + idx[i + 1], ob + idx[i + 2]);
    }
}

/// <summary>Four copies of the mesh around it, in the effect colour.</summary>
public sealed class UiOutline : UiShadow
{
    public override void ModifyMesh(UiMesh mesh)
    {
        var d = EffectDistance;
        Prepend(mesh, stackalloc Vector2[] { new(d.X, d.Y), new(d.X, -d.Y), new(-d.X, d.Y), new(-d.X, -d.Y) });
    }
}
