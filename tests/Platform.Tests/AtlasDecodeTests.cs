/*
 * Checks that an atlas image decoded ahead of use reaches the renderer with its pixels unchanged,
 * and that a failed decode falls back to loading by file. PixelKeeper wraps the headless renderer
 * and records what it is given; WindowLikeHost puts it in a host that does not call itself
 * headless. The tests call BeginDecode, then read Texture, which finishes the work, and last look
 * at the recorded uploads and load counts.
 */
using SkiaSharp;

namespace Platform.Tests;

public class AtlasDecodeTests
{
    /// <summary>Headless drawing that keeps the pixels each texture is made from, as a window would upload them.</summary>
    internal sealed class PixelKeeper : IRenderBackend
    {
        readonly HeadlessRender _inner = new(64, 64);
        /// <summary>
        /// Holds copies, since a span may not be kept after the call that passed it.
        /// </summary>
        public readonly List<byte[]> Created = new();
        public readonly List<TextureHandle> Destroyed = new();
        /// <summary>
        /// Counts loads by file name, whether or not they succeed, so 0 shows that the pixels came
        /// by another way.
        /// </summary>
        public int Loaded;
        public int VirtualWidth => _inner.VirtualWidth;
        public int VirtualHeight => _inner.VirtualHeight;
        public TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) { Created.Add(rgba.ToArray()); return _inner.CreateTexture(width, height, rgba); }
        public TextureHandle? LoadTexture(string file) { Loaded++; return _inner.LoadTexture(file); }
        /// <summary>Textures filled strip by strip (as a window fills an image's texture), strips of <see cref="StripRows"/> rows; 0 makes none.</summary>
        public int StripRows = 7, Strips;
        /// <summary>
        /// Calls the reader until the rows are filled. It gets a buffer and its size in bytes but
        /// answers in rows: an image 10 rows high with StripRows at 7 is asked for 7 rows, then 3.
        /// </summary>
        public TextureHandle? CreateTextureByStrips(int width, int height, ImageStripReader next)
        {
            if (StripRows == 0) return null;
            var all = new byte[width * height * 4];
            // Unmanaged memory is not collected, so the finally block frees it on each way out,
            // the early return included.
            var strip = System.Runtime.InteropServices.Marshal.AllocHGlobal(width * 4 * StripRows);
            try
            {
                for (int y = 0; y < height;)
                {
                    int n = next(strip, Math.Min(StripRows, height - y) * width * 4);
                    // No rows means the reader failed. Going on would loop forever, as y would not
                    // move.
                    if (n <= 0) return null;
                    System.Runtime.InteropServices.Marshal.Copy(strip, all, y * width * 4, n * width * 4);
                    y += n;
                    Strips++;
                }
            }
            finally { System.Runtime.InteropServices.Marshal.FreeHGlobal(strip); }
            // Passing the joined image on keeps Created at one entry per texture, however many
            // strips it took.
            return CreateTexture(width, height, all);
        }
        /// <summary>Offers textures of a grey and an alpha a pixel, kept (and their regions noted) as the four bytes they draw as.</summary>
        public bool GreyAlpha;
        /// <summary>
        /// Reads two bytes a pixel but widens each strip to four before storing it, so Created has
        /// one format for both kinds of texture. Returns null when the format is switched off or
        /// strips are.
        /// </summary>
        public TextureHandle? CreateGreyAlphaTextureByStrips(int width, int height, ImageStripReader next)
        {
            if (!GreyAlpha || StripRows == 0) return null;
            var all = new byte[width * height * 4];
            var strip = new byte[width * 2 * StripRows];
            var at = System.Runtime.InteropServices.Marshal.AllocHGlobal(strip.Length);
            try
            {
                for (int y = 0; y < height;)
                {
                    int n = next(at, Math.Min(StripRows, height - y) * width * 2);
                    if (n <= 0) return null;
                    System.Runtime.InteropServices.Marshal.Copy(at, strip, 0, n * width * 2);
                    AsDrawn(strip.AsSpan(0, n * width * 2)).CopyTo(all.AsSpan(y * width * 4));
                    y += n;
                    Strips++;
                }
            }
            finally { System.Runtime.InteropServices.Marshal.FreeHGlobal(at); }
            var made = CreateTexture(width, height, all);
            // Remembered because later region updates for this handle also come in two bytes a
            // pixel and have to be widened.
            _greyAlpha.Add(made);
            return made;
        }
        readonly HashSet<TextureHandle> _greyAlpha = new();
        /// <summary>
        /// Repeats the grey for red, green and blue and keeps the alpha: (90, 128) becomes (90, 90,
        /// 90, 128), so the result is twice as long as the input.
        /// </summary>
        static byte[] AsDrawn(ReadOnlySpan<byte> greyAlpha)
        {
            var rgba = new byte[greyAlpha.Length * 2];
            for (int i = 0; i < greyAlpha.Length / 2; i++)
                (rgba[i * 4], rgba[i * 4 + 1], rgba[i * 4 + 2], rgba[i * 4 + 3]) = (greyAlpha[i * 2], greyAlpha[i * 2], greyAlpha[i * 2], greyAlpha[i * 2 + 1]);
            return rgba;
        }
        public void UpdateTexture(TextureHandle tex, ReadOnlySpan<byte> rgba) { }
        public readonly List<(int x, int y, int w, int h, byte[] rgba)> Regions = new();
        /// <summary>The regions as they draw: those of a grey-and-alpha texture in four bytes a pixel.</summary>
        public readonly List<(int x, int y, int w, int h, byte[] rgba)> DrawnRegions = new();
        /// <summary>
        /// Keeps each region twice: as passed in, and as drawn. The two differ only for
        /// grey-and-alpha textures.
        /// </summary>
        public void UpdateTextureRegion(TextureHandle tex, int x, int y, int w, int h, ReadOnlySpan<byte> rgba)
        {
            Regions.Add((x, y, w, h, rgba.ToArray()));
            DrawnRegions.Add((x, y, w, h, _greyAlpha.Contains(tex) ? AsDrawn(rgba) : rgba.ToArray()));
        }
        public void DestroyTexture(TextureHandle tex) => Destroyed.Add(tex);
        public void BeginFrame(Color clear) { }
        public void DrawTriangles(TextureHandle? texture, ReadOnlySpan<Vertex2D> vertices) { }
        public void DrawQuads(TextureHandle? texture, ReadOnlySpan<Vertex2D> corners) { }
        public void SetBlend(BlendMode mode) { }
        public void PushClip(RectF rect) { }
        public void PopClip() { }
        public void EndFrame() { }
        public bool SaveScreenshot(string file) => false;
    }

    internal static GameHost WindowLikeHost(PixelKeeper render) => new(new Backends
    {
        Window = new HeadlessWindow(64, 64), Render = render, Input = new ScriptedInput(), Audio = new SilentAudio(), Headless = false,
    });

    [Fact]
    public void An_image_decoded_ahead_is_uploaded_with_its_straight_alpha_pixels_and_not_read_again()
    {
        var dir = Directory.CreateTempSubdirectory("atlas-decode");
        try
        {
            var file = Path.Combine(dir.FullName, "a.png");
            // A half-transparent pixel keeps its colour: premultiplied pixels would darken every soft edge.
            byte[] px = [200, 100, 50, 128, 0, 255, 0, 255, 1, 2, 3, 255, 255, 255, 255, 64];
            // The bitmap is declared unpremultiplied so that the bytes are taken as they are; 200
            // at alpha 128 must come back as 200, not about 100.
            using (var bmp = new SKBitmap(new SKImageInfo(2, 2, SKColorType.Rgba8888, SKAlphaType.Unpremul)))
            {
                System.Runtime.InteropServices.Marshal.Copy(px, 0, bmp.GetPixels(), px.Length);
                using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
                File.WriteAllBytes(file, data.ToArray());
            }
            var render = new PixelKeeper();
            using var host = WindowLikeHost(render);
            var atlas = new Atlas("a", file, 2, 2);
            atlas.BeginDecode();
            Assert.False(atlas.IsUploaded);
            // Decoding runs alongside the test, so it waits, for 30 seconds at most, before asking
            // for the texture.
            SpinWait.SpinUntil(() => atlas.IsDecoded, TimeSpan.FromSeconds(30));
            // Reading the property does the upload: IsUploaded is false before it and true after.
            var tex = atlas.Texture;
            Assert.NotNull(tex);
            Assert.True(atlas.IsUploaded);
            Assert.Equal(px, Assert.Single(render.Created));
            Assert.Equal(0, render.Loaded);
        }
        finally { dir.Delete(recursive: true); }
    }

    [Fact]
    public void A_missing_image_decoded_ahead_falls_back_to_the_plain_load()
    {
        var render = new PixelKeeper();
        using var host = WindowLikeHost(render);
        // The new Guid makes the name unique, so no file can be there by chance.
        var atlas = new Atlas("gone", Path.Combine(Path.GetTempPath(), "no-such-atlas-" + Guid.NewGuid() + ".png"), 2, 2);
        atlas.BeginDecode();
        // Read without waiting for the decode: the property itself has to settle the outcome, and
        // one plain load is then tried.
        Assert.Null(atlas.Texture);
        Assert.Empty(render.Created);
        Assert.Equal(1, render.Loaded);
        // True even though the texture is null: the flag says that the attempt is over, not that
        // there is an image.
        Assert.True(atlas.IsUploaded);
    }
}
