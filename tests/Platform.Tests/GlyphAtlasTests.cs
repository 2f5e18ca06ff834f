namespace Platform.Tests;

public class GlyphAtlasTests
{
    [Fact]
    public void The_atlas_uploads_only_the_new_glyphs_and_grows_keeping_the_old_ones_in_place()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var f = Font.Default;
        var atlas = f.Atlas;
        var a = atlas.Get(f.Lookup('A'), 40, false);
        Assert.NotNull(atlas.Texture);
        Assert.Equal(GlyphAtlas.FirstSize, atlas.Size);

        int uploads = atlas.Uploads;
        long bytes = atlas.UploadedBytes;
        var b = atlas.Get(f.Lookup('B'), 40, false);
        _ = atlas.Texture;
        _ = atlas.Texture; // nothing new: nothing sent
        Assert.Equal(uploads + 1, atlas.Uploads);
        Assert.Equal(b.W * b.H * 4, atlas.UploadedBytes - bytes);

        int generation = atlas.Generation;
        for (int px = 41; atlas.Size == GlyphAtlas.FirstSize && px < 400; px++)
            foreach (char c in "ABCDEFGHIJKLMNOP") atlas.Get(f.Lookup(c), px, false);
        Assert.Equal(2 * GlyphAtlas.FirstSize, atlas.Size);
        Assert.True(atlas.Generation > generation);
        Assert.Equal(a, atlas.Get(f.Lookup('A'), 40, false));
        Assert.NotNull(atlas.Texture);
    }

    [Fact]
    public void Each_glyph_takes_its_space_once_and_none_overlap()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var f = Font.Default;
        var atlas = f.Atlas;
        _ = atlas.Texture; // a fresh atlas for this host
        var held = new List<GlyphSlot>();
        for (int px = 30; atlas.Size == GlyphAtlas.FirstSize; px++)
            foreach (char c in "ABCDEFGHIJKLMNOP")
            {
                var s = atlas.Get(f.Lookup(c), px, false);
                if (atlas.Size == GlyphAtlas.FirstSize) held.Add(s);
            }
        for (int i = 0; i < held.Count; i++)
            for (int j = i + 1; j < held.Count; j++)
            {
                var (a, b) = (held[i], held[j]);
                Assert.False(a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H, $"{a} overlaps {b}");
            }
        // Letters of near sizes share shelves: the first page was mostly glyphs when it had to grow.
        long area = held.Sum(s => (long)s.W * s.H);
        Assert.True(area * 10 > 6L * GlyphAtlas.FirstSize * GlyphAtlas.FirstSize, $"{held.Count} glyphs covered {area} px of the first page");
    }

    /// <summary>The headless back-end, noting which textures were freed and which received pixels.</summary>
    sealed class NotingRender : IRenderBackend
    {
        readonly HeadlessRender _inner = new();
        public readonly HashSet<TextureHandle> Freed = new();
        public readonly List<TextureHandle> Written = new();
        public int VirtualWidth => _inner.VirtualWidth;
        public int VirtualHeight => _inner.VirtualHeight;
        public TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) => _inner.CreateTexture(width, height, rgba);
        public TextureHandle? LoadTexture(string file) => _inner.LoadTexture(file);
        public void UpdateTexture(TextureHandle tex, ReadOnlySpan<byte> rgba) => Written.Add(tex);
        public void UpdateTextureRegion(TextureHandle tex, int x, int y, int w, int h, ReadOnlySpan<byte> rgba) => Written.Add(tex);
        public void DestroyTexture(TextureHandle tex) => Freed.Add(tex);
        public void BeginFrame(Color clear) => _inner.BeginFrame(clear);
        public void DrawTriangles(TextureHandle? texture, ReadOnlySpan<Vertex2D> vertices) => _inner.DrawTriangles(texture, vertices);
        public void PushClip(RectF rect) => _inner.PushClip(rect);
        public void PopClip() => _inner.PopClip();
        public void EndFrame() => _inner.EndFrame();
        public bool SaveScreenshot(string file) => false;
    }

    [Fact]
    public void A_texture_given_out_stays_untouched_for_the_rest_of_the_frame_when_the_atlas_grows_or_starts_over()
    {
        var render = new NotingRender();
        var b = HeadlessBackends.Create();
        using var host = new GameHost(new Backends { Window = b.Window, Render = render, Input = b.Input, Audio = b.Audio, Headless = true });
        var f = Font.Default;
        var atlas = f.Atlas;
        host.RunFrame(1f / 30);
        atlas.Get(f.Lookup('A'), 40, false);
        var first = atlas.Texture!;

        // Texts queued earlier in this frame still draw from the first texture: it must outlive the growth.
        for (int px = 41; atlas.Size == GlyphAtlas.FirstSize; px++)
            foreach (char c in "ABCDEFGHIJKLMNOP") atlas.Get(f.Lookup(c), px, false);
        var grown = atlas.Texture!;
        Assert.NotSame(first, grown);
        Assert.DoesNotContain(first, render.Freed);
        host.RunFrame(1f / 30);
        _ = atlas.Texture;
        Assert.Contains(first, render.Freed);

        // Starting over when the largest texture is full: the old texture keeps its pixels for this frame.
        int glyphs = atlas.GlyphCount, px2 = 41;
        var before = atlas.Texture!;
        int written = 0;
        while (atlas.GlyphCount >= glyphs)
        {
            before = atlas.Texture!;
            written = render.Written.Count(t => t == before);
            glyphs = atlas.GlyphCount;
            foreach (char c in "ABCDEFGHIJKLMNOP") atlas.Get(f.Lookup(c), px2 % 360 + 40, true);
            px2++;
        }
        Assert.Equal(GlyphAtlas.MaxSize, atlas.Size);
        var fresh = atlas.Texture!;
        Assert.NotSame(before, fresh);
        Assert.Equal(written, render.Written.Count(t => t == before));
        Assert.DoesNotContain(before, render.Freed);
        host.RunFrame(1f / 30);
        _ = atlas.Texture;
        Assert.Contains(before, render.Freed);
    }
}
