/*
 * Checks that greying an image uploads one small texture cut from its sprite, shared by images of
 * the same sprite, and that ungreying returns to the atlas texture. The constructor writes an
 * atlas PNG from known random bytes, Rect cuts the expected region from those bytes, and the
 * render backend records the pixels of created textures for comparison. Dispose removes the
 * temporary folder.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Platform.Tests;

/// <summary>Greyed images: a small grey copy of the sprite alone, never a greyed copy of its whole atlas.</summary>
public sealed class UiGreyTests : IDisposable
{
    const int W = 16, H = 12;
    readonly DirectoryInfo _dir = Directory.CreateTempSubdirectory("ui-grey");
    readonly byte[] _px = new byte[W * H * 4];
    readonly string _file;

    public UiGreyTests()
    {
        // The fixed seed makes each run use the same pixels. Random content means a region shifted
        // by one pixel, or swapped channels, would not match.
        var rng = new Random(7);
        rng.NextBytes(_px);
        _file = Path.Combine(_dir.FullName, "a.png");
        using var bmp = new SKBitmap(new SKImageInfo(W, H, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Marshal.Copy(_px, 0, bmp.GetPixels(), _px.Length);
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(_file, data.ToArray());
    }

    public void Dispose() => _dir.Delete(recursive: true);

    /// <summary>
    /// Copies a rectangle row by row from the atlas bytes, four bytes a pixel. It must lie inside
    /// the atlas: a row that runs over the right edge would pick up pixels of the next one.
    /// </summary>
    byte[] Rect(int x, int y, int w, int h)
    {
        var r = new byte[w * h * 4];
        for (int row = 0; row < h; row++) Array.Copy(_px, ((y + row) * W + x) * 4, r, row * w * 4, w * 4);
        return r;
    }

    [Fact]
    public void A_greyed_image_draws_a_grey_copy_of_its_sprite_alone_made_once()
    {
        var render = new AtlasDecodeTests.PixelKeeper();
        using var host = AtlasDecodeTests.WindowLikeHost(render);
        var atlas = new Atlas("a", _file, W, H);
        // Placed so that the padding around it still fits in the 16 by 12 atlas. The lower edge is
        // at 9, which leaves room for a padding of at most 3.
        var sprite = new Sprite("s", 5, 4, 6, 5, new Vector2(0.5f, 0.5f), default);
        atlas.Add(sprite);
        var canvas = UiFactory.Canvas("Canvas", 0, null, 1);
        var image = UiFactory.Image("I", canvas.Xform, sprite, Color.White, new Vector2(60, 50));
        var twin = UiFactory.Image("J", canvas.Xform, sprite, Color.White, new Vector2(60, 50));

        image.Greyed = twin.Greyed = true;
        var tex = image.MainTexture!;
        Assert.Same(tex, twin.MainTexture);
        // One upload for two images also shows that the atlas texture itself has not been created
        // yet.
        var made = Assert.Single(render.Created);
        int p = UiGrey.Padding, gw = sprite.Width + 2 * p, gh = sprite.Height + 2 * p;
        Assert.Equal((gw, gh), (tex.Width, tex.Height));
        var source = Rect(sprite.X - p, sprite.Y - p, gw, gh);
        for (int i = 0; i < made.Length; i += 4)
        {
            // Weighted grey of the three colours, with the alpha copied unchanged. For 100, 200,
            // 50 it is 29.9 + 117.4 + 5.7 = 153.
            byte l = (byte)MathF.Round(source[i] * 0.299f + source[i + 1] * 0.587f + source[i + 2] * 0.114f);
            Assert.Equal(new[] { l, l, l, source[i + 3] }, made[i..(i + 4)]);
        }
        // The mesh samples the sprite's own pixels inside the copy, not the padding around them.
        var us = image.Mesh.Vertices.Select(v => v.Uv.X).Distinct().Order().ToArray();
        // With a padding of 1, for example, the copy is 8 wide and the mesh runs from 1/8 to 7/8.
        Assert.Equal(new[] { p / (float)gw, (p + sprite.Width) / (float)gw }, us);

        image.Greyed = false;
        Assert.NotSame(tex, image.MainTexture);
        Assert.Equal(_px, render.Created[^1]);                             // the atlas's own texture, its whole image
        // The mesh must return to atlas coordinates as well: the sprite's left edge is 5/16.
        Assert.Contains(image.Mesh.Vertices, v => v.Uv.X == sprite.X / (float)W);
    }
}
