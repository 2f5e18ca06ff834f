using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.RaylibBackend;

/// <summary>
/// Draws into a render texture of the virtual size, then letterboxes it into the window.
/// Our coordinates are bottom-left based; the flip happens here only.
/// </summary>
internal sealed class RaylibRender : IRenderBackend
{
    readonly RaylibWindow _window;
    RenderTexture2D _target;
    readonly Stack<RectF> _clips = new();
    int _nextId;
    bool _hasFrame;

    float _scale;
    int _targetW, _targetH;
    /// <summary>No render scale was asked for: the virtual screen is rasterised at the window's viewport size.</summary>
    readonly bool _followWindow;
    /// <summary>
    /// This frame draws straight into the window's viewport (following a window smaller than the virtual
    /// screen, where the render texture would only be copied 1:1): no texture to clear and copy.
    /// </summary>
    bool _direct;
    // Where the virtual screen's top-left lies in the frame's framebuffer (window pixels when direct, else 0),
    // and the bottom of the viewport in GL's bottom-up window rows, for the scissor.
    float _ox, _oy, _scissorY;

    public RaylibRender(RaylibWindow window, int virtualWidth, int virtualHeight, float? renderScale = null)
    {
        _window = window;
        VirtualWidth = virtualWidth;
        VirtualHeight = virtualHeight;
        // A fixed render scale rasterises the virtual screen at that share of its size whatever the window
        // (1: screenshots of the full reference size). Without one the screen gets the pixels of the window's
        // viewport, at most the virtual size: the picture in the window is the same, and a small window (the
        // default is half the virtual size) fills a quarter of the pixels, which is most of a software
        // renderer's frame.
        _followWindow = renderScale == null;
        float scale = _followWindow ? WindowFit.RenderScale(window.ViewportInWindow.H, virtualHeight) : Math.Clamp(renderScale!.Value, 0.1f, 1f);
        MakeTarget(scale);
    }

    void MakeTarget(float scale)
    {
        _scale = scale;
        _targetW = Math.Max(1, (int)MathF.Round(VirtualWidth * scale));
        _targetH = Math.Max(1, (int)MathF.Round(VirtualHeight * scale));
        _target = Raylib.LoadRenderTexture(_targetW, _targetH);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
    }

    /// <summary>Follows a resized window: a new target when the viewport's pixel size changed.</summary>
    void FollowWindow()
    {
        if (!_followWindow) return;
        float vh = _window.ViewportInWindow.H;
        if (vh <= 0) return; // minimised: keep drawing into the target there is
        float scale = WindowFit.RenderScale(vh, VirtualHeight);
        if (Math.Max(1, (int)MathF.Round(VirtualHeight * scale)) == _targetH) return;
        Raylib.UnloadRenderTexture(_target);
        MakeTarget(scale);
    }

    public int VirtualWidth { get; }
    public int VirtualHeight { get; }

    public unsafe TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgba)
    {
        Texture2D tex;
        fixed (byte* p = rgba)
        {
            var img = new Image { Data = p, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = Raylib.LoadTextureFromImage(img);
        }
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        return new TextureHandle(++_nextId, width, height) { Native = tex };
    }

    /// <summary>Rows a strip: 256 KB of a 1024-pixel-wide image, 512 KB of a 2048 one.</summary>
    const int StripRows = 64;

    public TextureHandle? CreateTextureByStrips(int width, int height, ImageStripReader next) =>
        CreateByStrips(width, height, PixelFormat.UncompressedR8G8B8A8, 4, next);

    // The graphics library draws these as (grey, grey, grey, alpha).
    public TextureHandle? CreateGreyAlphaTextureByStrips(int width, int height, ImageStripReader next) =>
        CreateByStrips(width, height, PixelFormat.UncompressedGrayAlpha, 2, next);

    unsafe TextureHandle? CreateByStrips(int width, int height, PixelFormat format, int bytesPerPixel, ImageStripReader next)
    {
        if (width <= 0 || height <= 0) return null;
        var tex = Raylib.LoadTextureFromImage(new Image { Data = null, Width = width, Height = height, Mipmaps = 1, Format = format });
        if (tex.Id == 0) return null;
        int stripBytes = width * bytesPerPixel * Math.Min(StripRows, height);
        var strip = (byte*)NativeMemory.Alloc((nuint)stripBytes);
        int y = 0;
        try
        {
            while (y < height)
            {
                int rows = next((IntPtr)strip, Math.Min(stripBytes, width * bytesPerPixel * (height - y)));
                if (rows <= 0) break;
                Raylib.UpdateTextureRec(tex, new Rectangle(0, y, width, rows), strip);
                y += rows;
            }
        }
        finally { NativeMemory.Free(strip); }
        if (y < height)
        {
            Raylib.UnloadTexture(tex);
            return null;
        }
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        return new TextureHandle(++_nextId, width, height) { Native = tex };
    }

    public TextureHandle? LoadTexture(string file)
    {
        if (!File.Exists(file)) return null;
        var tex = Raylib.LoadTexture(file);
        if (tex.Id == 0) return null;
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        return new TextureHandle(++_nextId, tex.Width, tex.Height) { Native = tex };
    }

    public unsafe void UpdateTexture(TextureHandle tex, ReadOnlySpan<byte> rgba)
    {
        if (tex.Native is not Texture2D t) return;
        fixed (byte* p = rgba) Raylib.UpdateTexture(t, p);
    }

    public unsafe void UpdateTextureRegion(TextureHandle tex, int x, int y, int w, int h, ReadOnlySpan<byte> rgba)
    {
        if (tex.Native is not Texture2D t || w <= 0 || h <= 0) return;
        fixed (byte* p = rgba) Raylib.UpdateTextureRec(t, new Rectangle(x, y, w, h), p);
    }

    public void DestroyTexture(TextureHandle tex)
    {
        if (tex.Native is not Texture2D t) return;
        Raylib.UnloadTexture(t);
        tex.Native = null;
    }

    public void BeginFrame(Color clear)
    {
        _clips.Clear();
        FollowWindow();
        var vp = _window.ViewportInWindow;
        _direct = _followWindow && vp.H >= 1 && vp.H < VirtualHeight && vp.H >= WindowFit.MinRenderScale * VirtualHeight;
        if (_direct)
        {
            // The viewport's own pixels: the scale is exactly the viewport's, the letterbox bars stay black.
            _scale = vp.H / VirtualHeight;
            _ox = vp.X; _oy = vp.Y;
            _scissorY = _window.Height - vp.Y - vp.H;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            Rlgl.EnableScissorTest();
            Rlgl.Scissor((int)MathF.Round(vp.X), (int)MathF.Round(_scissorY), (int)MathF.Round(vp.W), (int)MathF.Round(vp.H));
            Raylib.ClearBackground(ToRl(clear));
            Rlgl.DisableScissorTest();
        }
        else
        {
            _scale = _targetH / (float)VirtualHeight;
            _ox = _oy = _scissorY = 0;
            Raylib.BeginTextureMode(_target);
            Raylib.ClearBackground(ToRl(clear));
        }
        Rlgl.DisableBackfaceCulling();
    }

    public void DrawTriangles(TextureHandle? texture, ReadOnlySpan<Vertex2D> vertices)
    {
        if (HasFlash(vertices))
        {
            DrawWithFlash(texture, vertices);
            return;
        }
        if (vertices.Length > ImmediateLimit && EnsureMesh()) DrawMeshTriangles(_mat, texture, vertices);
        else DrawImmediate(texture, vertices);
    }

    /// <summary>
    /// Quads go out as four vertices each: large batches through one indexed mesh (the index buffer is
    /// made once), small ones through rlgl's own quad batch. Flashing batches go through the same mesh
    /// with the flash shader (each vertex's flash in the tangent slot); without the shader they take the
    /// triangle path.
    /// </summary>
    public void DrawQuads(TextureHandle? texture, ReadOnlySpan<Vertex2D> corners)
    {
        int n = corners.Length - corners.Length % 4;
        if (n <= 0) return;
        corners = corners[..n];
        if (HasFlash(corners))
        {
            if (EnsureQuadMesh() && EnsureFlashShader())
            {
                DrawQuadMesh(texture, corners, flash: true);
                return;
            }
            var tris = System.Buffers.ArrayPool<Vertex2D>.Shared.Rent(n / 4 * 6);
            try
            {
                QuadTriangles.Expand(corners, tris);
                DrawWithFlash(texture, tris.AsSpan(0, n / 4 * 6));
            }
            finally { System.Buffers.ArrayPool<Vertex2D>.Shared.Return(tris); }
            return;
        }
        if (n > ImmediateLimit && EnsureQuadMesh()) DrawQuadMesh(texture, corners);
        else DrawImmediate(texture, corners, DrawMode.Quads);
    }

    const int MeshQuads = 16000; // four vertices each, within the 16-bit index range
    Mesh _quadMesh;
    bool _quadTried, _quadOk;

    unsafe bool EnsureQuadMesh()
    {
        if (_quadTried) return _quadOk;
        _quadTried = true;
        int verts = MeshQuads * 4;
        _quadMesh = new Mesh { VertexCount = verts, TriangleCount = MeshQuads * 2 };
        _quadMesh.Vertices = (float*)Raylib.MemAlloc((uint)(verts * 3 * sizeof(float)));
        _quadMesh.TexCoords = (float*)Raylib.MemAlloc((uint)(verts * 2 * sizeof(float)));
        _quadMesh.Colors = (byte*)Raylib.MemAlloc((uint)(verts * 4));
        _quadMesh.Tangents = (float*)Raylib.MemAlloc((uint)(verts * 4 * sizeof(float)));
        _quadMesh.Indices = (ushort*)Raylib.MemAlloc(MeshQuads * 6 * sizeof(ushort));
        for (int q = 0; q < MeshQuads; q++)
        {
            ushort b = (ushort)(q * 4);
            ushort* ix = _quadMesh.Indices + q * 6;
            ix[0] = b; ix[1] = (ushort)(b + 1); ix[2] = (ushort)(b + 2);
            ix[3] = b; ix[4] = (ushort)(b + 2); ix[5] = (ushort)(b + 3);
        }
        Raylib.UploadMesh(ref _quadMesh, true);
        if (!_meshTried) EnsureMesh();
        _quadOk = _quadMesh.VaoId != 0 || _quadMesh.VboId != null && _quadMesh.VboId[0] != 0;
        if (!_quadOk) Log.Warning("Raylib: indexed quad mesh unavailable; quads go through the immediate batch");
        return _quadOk;
    }

    unsafe void DrawQuadMesh(TextureHandle? texture, ReadOnlySpan<Vertex2D> corners, bool flash = false)
    {
        Rlgl.DrawRenderBatchActive();
        var tex = texture?.Native is Texture2D t ? t : new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var mat = flash ? FlashMaterial() : _mat;
        mat.Maps[(int)MaterialMapIndex.Albedo].Texture = tex;
        float h = VirtualHeight, k = _scale, ox = _ox, oy = _oy;
        const float inv = 1f / 255f;
        for (int start = 0; start < corners.Length; start += MeshQuads * 4)
        {
            int n = Math.Min(MeshQuads * 4, corners.Length - start);
            float* pos = _quadMesh.Vertices, uv = _quadMesh.TexCoords, fl = _quadMesh.Tangents;
            byte* col = _quadMesh.Colors;
            for (int i = 0; i < n; i++)
            {
                ref readonly var v = ref corners[start + i];
                pos[0] = v.Pos.X * k + ox; pos[1] = (h - v.Pos.Y) * k + oy; pos[2] = -0.5f; pos += 3;
                uv[0] = v.Uv.X; uv[1] = v.Uv.Y; uv += 2;
                *(Color32*)col = v.Color; col += 4;
                if (flash) { fl[0] = v.Flash.R * inv; fl[1] = v.Flash.G * inv; fl[2] = v.Flash.B * inv; fl[3] = v.Flash.A * inv; fl += 4; }
            }
            Raylib.UpdateMeshBuffer(_quadMesh, 0, _quadMesh.Vertices, n * 3 * sizeof(float), 0);
            Raylib.UpdateMeshBuffer(_quadMesh, 1, _quadMesh.TexCoords, n * 2 * sizeof(float), 0);
            Raylib.UpdateMeshBuffer(_quadMesh, 3, _quadMesh.Colors, n * 4, 0);
            if (flash) Raylib.UpdateMeshBuffer(_quadMesh, 4, _quadMesh.Tangents, n * 4 * sizeof(float), 0);
            var m = _quadMesh;
            m.VertexCount = n;
            m.TriangleCount = n / 2;
            Raylib.DrawMesh(m, mat, System.Numerics.Matrix4x4.Identity);
        }
    }

    /// <summary>The default material with the flash shader (made once the shader is there).</summary>
    Material FlashMaterial()
    {
        if (_flashMat.Shader.Id != _flash.Id) { _flashMat = Raylib.LoadMaterialDefault(); _flashMat.Shader = _flash; }
        return _flashMat;
    }

    static bool HasFlash(ReadOnlySpan<Vertex2D> vertices)
    {
        for (int i = 0; i < vertices.Length; i++) if (vertices[i].Flash.A != 0) return true;
        return false;
    }

    // Small draws go through rlgl's immediate batch; large ones are copied into one dynamic mesh,
    // which costs three buffer uploads instead of three native calls a vertex.
    const int ImmediateLimit = 192;
    const int MeshVertices = 6 * 4096;
    Mesh _mesh;
    Material _mat, _flashMat;
    bool _meshTried, _meshOk;

    unsafe bool EnsureMesh()
    {
        if (_meshTried) return _meshOk;
        _meshTried = true;
        _mesh = new Mesh { VertexCount = MeshVertices, TriangleCount = MeshVertices / 3 };
        _mesh.Vertices = (float*)Raylib.MemAlloc(MeshVertices * 3 * sizeof(float));
        _mesh.TexCoords = (float*)Raylib.MemAlloc(MeshVertices * 2 * sizeof(float));
        _mesh.Colors = (byte*)Raylib.MemAlloc(MeshVertices * 4);
        // The tangent slot carries each vertex's flash (rgb colour, amount) to the flash shader.
        _mesh.Tangents = (float*)Raylib.MemAlloc(MeshVertices * 4 * sizeof(float));
        Raylib.UploadMesh(ref _mesh, true);
        _mat = Raylib.LoadMaterialDefault();
        _meshOk = _mesh.VaoId != 0 || _mesh.VboId != null && _mesh.VboId[0] != 0;
        if (!_meshOk) Log.Warning("Raylib: dynamic mesh unavailable; drawing through the immediate batch");
        return _meshOk;
    }

    unsafe void DrawMeshTriangles(Material mat, TextureHandle? texture, ReadOnlySpan<Vertex2D> vertices, bool flash = false)
    {
        Rlgl.DrawRenderBatchActive(); // keep the order with what rlgl has batched
        var tex = texture?.Native is Texture2D t ? t : new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        mat.Maps[(int)MaterialMapIndex.Albedo].Texture = tex;
        float h = VirtualHeight, k = _scale, ox = _ox, oy = _oy;
        for (int start = 0; start < vertices.Length; start += MeshVertices)
        {
            int n = Math.Min(MeshVertices, vertices.Length - start);
            n -= n % 3;
            if (n <= 0) break;
            float* pos = _mesh.Vertices, uv = _mesh.TexCoords;
            byte* col = _mesh.Colors;
            float* fl = _mesh.Tangents;
            const float inv = 1f / 255f;
            for (int i = 0; i < n; i++)
            {
                ref readonly var v = ref vertices[start + i];
                pos[0] = v.Pos.X * k + ox; pos[1] = (h - v.Pos.Y) * k + oy; pos[2] = -0.5f; pos += 3;
                uv[0] = v.Uv.X; uv[1] = v.Uv.Y; uv += 2;
                col[0] = v.Color.R; col[1] = v.Color.G; col[2] = v.Color.B; col[3] = v.Color.A; col += 4;
                if (flash) { fl[0] = v.Flash.R * inv; fl[1] = v.Flash.G * inv; fl[2] = v.Flash.B * inv; fl[3] = v.Flash.A * inv; fl += 4; }
            }
            Raylib.UpdateMeshBuffer(_mesh, 0, _mesh.Vertices, n * 3 * sizeof(float), 0);
            Raylib.UpdateMeshBuffer(_mesh, 1, _mesh.TexCoords, n * 2 * sizeof(float), 0);
            Raylib.UpdateMeshBuffer(_mesh, 3, _mesh.Colors, n * 4, 0);
            if (flash) Raylib.UpdateMeshBuffer(_mesh, 4, _mesh.Tangents, n * 4 * sizeof(float), 0);
            var m = _mesh;
            m.VertexCount = n;
            m.TriangleCount = n / 3;
            Raylib.DrawMesh(m, mat, System.Numerics.Matrix4x4.Identity);
        }
    }

    void DrawImmediate(TextureHandle? texture, ReadOnlySpan<Vertex2D> vertices, DrawMode mode = DrawMode.Triangles)
    {
        uint texId = texture?.Native is Texture2D t ? t.Id : Rlgl.GetTextureIdDefault();
        float h = VirtualHeight, k = _scale, ox = _ox, oy = _oy;
        int per = mode == DrawMode.Quads ? 4 : 3;
        int chunk = per * 1000;
        for (int start = 0; start < vertices.Length; start += chunk)
        {
            int n = Math.Min(chunk, vertices.Length - start);
            n -= n % per;
            if (n <= 0) break;
            // rlgl's Begin resets a draw's texture when the mode changes, and a texture switch inside
            // a running triangle draw starts a draw of the wrong mode: start from an empty batch,
            // set the mode, then the texture.
            Rlgl.DrawRenderBatchActive();
            Rlgl.CheckRenderBatchLimit(n);
            Rlgl.Begin(mode);
            Rlgl.SetTexture(texId);
            for (int i = start; i < start + n; i++)
            {
                ref readonly var v = ref vertices[i];
                Rlgl.Color4ub(v.Color.R, v.Color.G, v.Color.B, v.Color.A);
                Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
                Rlgl.Vertex2f(v.Pos.X * k + ox, (h - v.Pos.Y) * k + oy);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    const string FlashVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        in vec4 vertexTangent;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec4 fragFlash;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragFlash = vertexTangent;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string FlashFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec4 fragFlash;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 t = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            finalColor = vec4(mix(t.rgb, fragFlash.rgb, fragFlash.a), t.a);
        }
        """;

    Shader _flash;
    bool _flashTried, _flashOk;

    unsafe bool EnsureFlashShader()
    {
        if (_flashTried) return _flashOk;
        _flashTried = true;
        var vs = System.Runtime.InteropServices.Marshal.StringToCoTaskMemUTF8(FlashVertex);
        var fs = System.Runtime.InteropServices.Marshal.StringToCoTaskMemUTF8(FlashFragment);
        try { _flash = Raylib.LoadShaderFromMemory((sbyte*)vs, (sbyte*)fs); }
        finally
        {
            System.Runtime.InteropServices.Marshal.FreeCoTaskMem(vs);
            System.Runtime.InteropServices.Marshal.FreeCoTaskMem(fs);
        }
        _flashOk = Raylib.IsShaderValid(_flash) && _flash.Id != Rlgl.GetShaderIdDefault()
            && _flash.Locs[(int)ShaderLocationIndex.VertexTangent] >= 0;
        if (!_flashOk) Log.Warning("Raylib: flash shader unavailable; hit flashes are drawn additively");
        return _flashOk;
    }

    /// <summary>
    /// A batch with flashing vertices: one mesh draw through the flash shader, which reads each
    /// vertex's flash. Without the shader, the flashing triangles go again on top, added.
    /// </summary>
    void DrawWithFlash(TextureHandle? texture, ReadOnlySpan<Vertex2D> vertices)
    {
        if (EnsureMesh() && EnsureFlashShader())
        {
            DrawMeshTriangles(FlashMaterial(), texture, vertices, flash: true);
            return;
        }
        if (vertices.Length > ImmediateLimit && EnsureMesh()) DrawMeshTriangles(_mat, texture, vertices);
        else DrawImmediate(texture, vertices);
        var lit = new List<Vertex2D>();
        for (int t = 0; t + 2 < vertices.Length; t += 3)
        {
            if (vertices[t].Flash.A == 0) continue;
            for (int j = 0; j < 3; j++)
            {
                var v = vertices[t + j];
                v.Color = v.Flash;
                v.Flash = default;
                lit.Add(v);
            }
        }
        SetBlend(BlendMode.Additive);
        DrawImmediate(texture, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(lit));
        SetBlend(BlendMode.Alpha);
    }

    public void SetBlend(BlendMode mode)
    {
        if (mode == BlendMode.Additive) Raylib.BeginBlendMode(Raylib_cs.BlendMode.Additive);
        else Raylib.EndBlendMode();
    }

    public void PushClip(RectF rect)
    {
        if (_clips.Count > 0)
        {
            var p = _clips.Peek();
            float x0 = MathF.Max(p.X, rect.X), y0 = MathF.Max(p.Y, rect.Y);
            float x1 = MathF.Min(p.XMax, rect.XMax), y1 = MathF.Min(p.YMax, rect.YMax);
            rect = new RectF(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
        }
        _clips.Push(rect);
        ApplyClip();
    }

    public void PopClip()
    {
        if (_clips.Count > 0) _clips.Pop();
        ApplyClip();
    }

    void ApplyClip()
    {
        Rlgl.DrawRenderBatchActive();
        if (_clips.Count == 0) { Rlgl.DisableScissorTest(); return; }
        var r = _clips.Peek();
        Rlgl.EnableScissorTest();
        // GL's rows are bottom-up, like our coordinates (from the viewport's bottom when drawing straight to the window).
        int x0 = (int)MathF.Floor(r.X * _scale + _ox), y0 = (int)MathF.Floor(r.Y * _scale + _scissorY);
        int x1 = (int)MathF.Ceiling(r.XMax * _scale + _ox), y1 = (int)MathF.Ceiling(r.YMax * _scale + _scissorY);
        Rlgl.Scissor(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    public void EndFrame()
    {
        if (_clips.Count > 0) { _clips.Clear(); ApplyClip(); }
        if (_direct)
        {
            Raylib.EndDrawing();
            _hasFrame = false; // nothing kept to save: screenshot runs draw into the texture at full size
            return;
        }
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        var vp = _window.ViewportInWindow;
        var src = new Rectangle(0, 0, _targetW, -_targetH);
        var dst = new Rectangle(vp.X, vp.Y, vp.W, vp.H);
        // The virtual screen is opaque: its alpha channel only records how translucent UI was
        // blended into it, so it is copied without blending.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(_target.Texture, src, dst, new System.Numerics.Vector2(0, 0), 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndDrawing();
        _hasFrame = true;
    }

    public bool SaveScreenshot(string file)
    {
        if (!_hasFrame) return false;
        var img = Raylib.LoadImageFromTexture(_target.Texture);
        Raylib.ImageFlipVertical(ref img);
        Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8);
        var dir = Path.GetDirectoryName(Path.GetFullPath(file));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        bool ok = Raylib.ExportImage(img, file);
        Raylib.UnloadImage(img);
        return ok;
    }

    static Raylib_cs.Color ToRl(Color c)
    {
        var b = c.ToColor32();
        return new Raylib_cs.Color(b.R, b.G, b.B, b.A);
    }
}
