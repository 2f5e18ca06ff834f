/*
 * Checks the glyph atlas: how it packs glyphs, grows, starts over, and sends pixels to the render
 * back-end. Get reserves a slot and makes the glyph's pixels, while reading Texture is what sends
 * the pending ones, so the tests read Texture at the points where an upload should happen. Two
 * back-ends that keep notes, NotingRender here and PixelKeeper from AtlasDecodeTests, show which
 * textures were written, which were freed and what was sent.
 */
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

        // The counters are read after the first upload, so only what B adds is measured: one
        // upload of its box at 4 bytes a pixel.
        int uploads = atlas.Uploads;
        long bytes = atlas.UploadedBytes;
        var b = atlas.Get(f.Lookup('B'), 40, false);
        _ = atlas.Texture;
        _ = atlas.Texture; // nothing new: nothing sent
        Assert.Equal(uploads + 1, atlas.Uploads);
        Assert.Equal(b.W * b.H * 4, atlas.UploadedBytes - bytes);

        int generation = atlas.Generation;
        // Asks for 16 letters at ever larger sizes until the atlas doubles; the bound of 400 ends
        // the loop if it never does.
        for (int px = 41; atlas.Size == GlyphAtlas.FirstSize && px < 400; px++)
            foreach (char c in "ABCDEFGHIJKLMNOP") atlas.Get(f.Lookup(c), px, false);
        Assert.Equal(2 * GlyphAtlas.FirstSize, atlas.Size);
        Assert.True(atlas.Generation > generation);
        // The slot handed out before the growth must still be valid, since texts already laid out
        // hold such slots.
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
                // Checked after Get, because that very call may have made the atlas grow; such a
                // slot is not part of the first page.
                if (atlas.Size == GlyphAtlas.FirstSize) held.Add(s);
            }
        for (int i = 0; i < held.Count; i++)
            for (int j = i + 1; j < held.Count; j++)
            {
                // Two boxes overlap only if they do so on both axes. The comparisons are strict,
                // so boxes that share an edge pass.
                var (a, b) = (held[i], held[j]);
                Assert.False(a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H, $"{a} overlaps {b}");
            }
        // Letters of near sizes share shelves: the first page was mostly glyphs when it had to grow.
        long area = held.Sum(s => (long)s.W * s.H);
        // Means more than 60 percent of the page, kept in whole numbers; the long arithmetic keeps
        // the products from overflowing.
        Assert.True(area * 10 > 6L * GlyphAtlas.FirstSize * GlyphAtlas.FirstSize, $"{held.Count} glyphs covered {area} px of the first page");
    }

    /// <summary>The headless back-end, noting which textures were freed and which received pixels.</summary>
    sealed class NotingRender : IRenderBackend
    {
        readonly HeadlessRender _inner = new();
        public readonly HashSet<TextureHandle> Freed = new();
        /// <summary>
        /// Holds a texture once for each later write. The pixels given at creation are not noted.
        /// </summary>
        public readonly List<TextureHandle> Written = new();
        public int VirtualWidth => _inner.VirtualWidth;
        public int VirtualHeight => _inner.VirtualHeight;
        public TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) => _inner.CreateTexture(width, height, rgba);
        public TextureHandle? LoadTexture(string file) => _inner.LoadTexture(file);
        public void UpdateTexture(TextureHandle tex, ReadOnlySpan<byte> rgba) => Written.Add(tex);
        public void UpdateTextureRegion(TextureHandle tex, int x, int y, int w, int h, ReadOnlySpan<byte> rgba) => Written.Add(tex);
        /// <summary>
        /// Only noted and not passed on, so a test can see at which moment the atlas lets go of a
        /// texture.
        /// </summary>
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
        // The old texture is let go only once a new frame has begun and Texture has been read
        // again.
        host.RunFrame(1f / 30);
        _ = atlas.Texture;
        Assert.Contains(first, render.Freed);

        // Starting over when the largest texture is full: the old texture keeps its pixels for this frame.
        int glyphs = atlas.GlyphCount, px2 = 41;
        var before = atlas.Texture!;
        int written = 0;
        // The glyph count falls only when the atlas starts over. The texture, its write count and
        // the glyph count are taken before each batch, so after the loop they describe the moment
        // just before that happened.
        while (atlas.GlyphCount >= glyphs)
        {
            before = atlas.Texture!;
            written = render.Written.Count(t => t == before);
            glyphs = atlas.GlyphCount;
            // Runs through 360 sizes, from 40 to 399, to keep asking for glyphs the atlas does not
            // hold yet.
            foreach (char c in "ABCDEFGHIJKLMNOP") atlas.Get(f.Lookup(c), px2 % 360 + 40, true);
            px2++;
        }
        Assert.Equal(GlyphAtlas.MaxSize, atlas.Size);
        var fresh = atlas.Texture!;
        Assert.NotSame(before, fresh);
        // The same number of writes as before the batch: the new glyphs went to the fresh texture
        // and not over the old one.
        Assert.Equal(written, render.Written.Count(t => t == before));
        Assert.DoesNotContain(before, render.Freed);
        host.RunFrame(1f / 30);
        _ = atlas.Texture;
        Assert.Contains(before, render.Freed);
    }

    /// <summary>
    /// The glyph texture is white with the coverage as alpha inside each glyph's box and clear black around them (what
    /// filtering at a glyph's edge blends with), the same whether it is sent whole, a strip at a time or as a grey and an
    /// alpha a pixel; new glyphs go up in bands of rows of at most 64 KB.
    /// </summary>
    [Fact]
    public void Glyph_pixels_are_white_in_their_boxes_clear_black_around_and_sent_in_small_bands()
    {
        // Builds the same atlas on a host of its own, with the back-end set to the given strip
        // height and pixel form. It returns the texture as created for A; the other letters come
        // afterwards and so go up as regions.
        static byte[] Made(int stripRows, out GlyphSlot slot, out AtlasDecodeTests.PixelKeeper render, bool greyAlpha = false)
        {
            render = new AtlasDecodeTests.PixelKeeper { StripRows = stripRows, GreyAlpha = greyAlpha };
            using var host = AtlasDecodeTests.WindowLikeHost(render);
            var f = Font.Default;
            slot = f.Atlas.Get(f.Lookup('A'), 40, false);
            _ = f.Atlas.Texture;
            var made = render.Created[^1];
            foreach (char c in "BCDEFGHIJKLMNOPQRSTUVWXYZ") f.Atlas.Get(f.Lookup(c), 48, false);
            _ = f.Atlas.Texture;
            // Had the atlas grown, the new letters would have gone up with a new texture instead
            // of as regions.
            Assert.Equal(GlyphAtlas.FirstSize, f.Atlas.Size);
            return made;
        }
        var strips = Made(16, out var a, out var keeper);
        var whole = Made(0, out var b, out _);
        var greyAlpha = Made(16, out var c, out var halfKeeper, greyAlpha: true);
        Assert.Equal(a, b);
        Assert.Equal(a, c);
        Assert.Equal(whole, strips);
        Assert.Equal(whole, greyAlpha);
        // The same rows of new glyphs, in bands twice as tall for the same bytes.
        static (int x, int y, int w, int rows) Rect(AtlasDecodeTests.PixelKeeper k) =>
            (k.DrawnRegions[0].x, k.DrawnRegions[0].y, k.DrawnRegions[0].w, k.DrawnRegions.Sum(r => r.h));
        Assert.Equal(Rect(keeper), Rect(halfKeeper));
        Assert.Equal(keeper.DrawnRegions.SelectMany(r => r.rgba), halfKeeper.DrawnRegions.SelectMany(r => r.rgba));
        // Grey and alpha take 2 bytes a pixel against 4, so the same regions come to half the
        // bytes.
        Assert.Equal(keeper.Regions.Sum(r => r.rgba.Length), 2 * halfKeeper.Regions.Sum(r => r.rgba.Length));
        Assert.True(keeper.Strips > 1);
        int size = GlyphAtlas.FirstSize;
        bool covered = false;
        for (int y = a.Y; y < a.Y + a.H; y++)
            for (int x = a.X; x < a.X + a.W; x++)
            {
                // Rows follow one another at 4 bytes a pixel, so the alpha is at o + 3. Colour
                // must be white even where the coverage is 0.
                int o = (y * size + x) * 4;
                Assert.Equal((255, 255, 255), (strips[o], strips[o + 1], strips[o + 2]));
                covered |= strips[o + 3] > 0;
            }
        // At least one pixel of A must have coverage, or an empty box would pass the test as well.
        Assert.True(covered);
        Assert.Equal(new byte[4], strips[^4..]);                               // the last corner holds no glyph
        Assert.NotEmpty(keeper.Regions);
        Assert.True(keeper.Regions.Count > 1, "the new glyphs went up in one piece");
        // A band 1024 pixels wide takes 4096 bytes a row, so it may hold 16 rows. A single row is
        // allowed whatever its size, as it cannot be split further.
        Assert.All(keeper.Regions, r => Assert.True(r.rgba.Length <= 64 * 1024 || r.h == 1, $"a band of {r.rgba.Length} bytes"));
        // Every fourth byte is an alpha: some band must carry visible pixels, not just clear ones.
        Assert.Contains(keeper.Regions, r => r.rgba.Where((v, i) => i % 4 == 3 && v > 0).Any());
    }
}
