using System.Numerics;

namespace Platform;

/// <summary>
/// The mesh a graphic builds: vertices in local space and a triangle index list.
/// Custom graphics fill it in their populate hook; mesh modifiers rework it afterwards.
/// </summary>
public sealed class UiMesh
{
    readonly List<UiVertex> _verts = new();
    readonly List<int> _indices = new();

    public int VertexCount => _verts.Count;
    public int IndexCount => _indices.Count;
    public int TriangleCount => _indices.Count / 3;
    public IReadOnlyList<UiVertex> Vertices => _verts;
    public IReadOnlyList<int> Indices => _indices;

    public void Clear() { _verts.Clear(); _indices.Clear(); }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int AddVertex(Vector3 position, Color32 color, Vector2 uv = default)
    {
        _verts.Add(new UiVertex(position, color, uv));
        return _verts.Count - 1;
    }

    public int AddVertex(UiVertex v) { _verts.Add(v); return _verts.Count - 1; }

    public void AddTriangle(int a, int b, int c)
    {
        int n = _verts.Count;
        if ((uint)a >= n || (uint)b >= n || (uint)c >= n)
            throw new ArgumentOutOfRangeException(nameof(a), $"Triangle ({a}, {b}, {c}) refers past the {n} vertices");
        _indices.Add(a); _indices.Add(b); _indices.Add(c);
    }

    /// <summary>Adds four vertices in the order given (top-left, top-right, bottom-right, bottom-left for text) and two triangles.</summary>
    public void AddQuad(UiVertex v0, UiVertex v1, UiVertex v2, UiVertex v3)
    {
        int i = _verts.Count;
        _verts.Add(v0); _verts.Add(v1); _verts.Add(v2); _verts.Add(v3);
        _indices.Add(i); _indices.Add(i + 1); _indices.Add(i + 2);
        _indices.Add(i + 2); _indices.Add(i + 3); _indices.Add(i);
    }

    public UiVertex this[int index]
    {
        get => _verts[index];
        set => _verts[index] = value;
    }

    public UiVertex GetVertex(int index) => _verts[index];
    public void SetVertex(int index, UiVertex v) => _verts[index] = v;

    /// <summary>Writes the mesh as a triangle list (three vertices per triangle) into a list, replacing its content.</summary>
    public void ReadTriangles(List<UiVertex> into)
    {
        into.Clear();
        for (int i = 0; i < _indices.Count; i++) into.Add(_verts[_indices[i]]);
    }

    /// <summary>Appends a triangle list (three vertices per triangle); a trailing partial triangle is ignored.</summary>
    public void AddTriangles(IReadOnlyList<UiVertex> triangles)
    {
        int n = triangles.Count - triangles.Count % 3;
        for (int i = 0; i < n; i++)
        {
            _indices.Add(_verts.Count);
            _verts.Add(triangles[i]);
        }
    }

    /// <summary>Replaces the mesh with a triangle list.</summary>
    public void WriteTriangles(IReadOnlyList<UiVertex> triangles) { Clear(); AddTriangles(triangles); }

    internal void CopyFrom(UiMesh other)
    {
        _verts.Clear(); _verts.AddRange(other._verts);
        _indices.Clear(); _indices.AddRange(other._indices);
    }
}
