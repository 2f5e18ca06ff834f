/*
 * Follows two atlases through the release and reload of their textures, one read regularly and one
 * left alone. Reading Atlas.Texture stands in for drawing: it loads the texture when there is none
 * and marks the atlas as used. Idle time is counted in frames, so the test steps the host between
 * reads, and the render backend keeps the pixels of created textures and the textures destroyed.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Platform.Tests;

/// <summary>Idle atlases give their textures back and load them again, the same pixels, when next drawn.</summary>
public class TextureLifetimeTests
{
    /// <summary>
    /// Sets every byte, alpha included, to one shade, so two files with different shades can be
    /// told apart by any of their pixels. The size matches the 64 by 32 declared in the atlas JSON.
    /// </summary>
    static void WritePng(string file, byte shade)
    {
        var px = Enumerable.Repeat(shade, 64 * 32 * 4).ToArray();
        using var bmp = new SKBitmap(new SKImageInfo(64, 32, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Marshal.Copy(px, 0, bmp.GetPixels(), px.Length);
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }

    [Fact]
    public void An_atlas_left_undrawn_frees_its_texture_and_loads_it_again_when_drawn()
    {
        using var content = new ContentFixture().WithAtlas()
            .Write("Assets/Art/T/Other.atlas.json", """{"name":"Other","texture":"Other.png","width":64,"height":32,"sprites":[{"name":"c","x":0,"y":0,"w":8,"h":8}]}""");
        WritePng(Path.Combine(content.Root, "Assets/Art/T/Shapes.png"), 90);
        WritePng(Path.Combine(content.Root, "Assets/Art/T/Other.png"), 200);
        var render = new AtlasDecodeTests.PixelKeeper();
        using var host = AtlasDecodeTests.WindowLikeHost(render);
        content.Mount();
        var shown = AssetStore.LoadAtlas("Assets/Art/T/Shapes")!;
        var closed = AssetStore.LoadAtlas("Assets/Art/T/Other")!;
        // Must be the first texture read in the test: it puts the pixels of Other at Created[0],
        // which the later checks compare against.
        var first = closed.Texture!;
        for (int i = 0; i < 10; i++)
        {
            _ = shown.Texture;
            host.RunFrame(1f / 30);
        }
        Assert.Equal(0, AssetStore.ReleaseIdleTextures(20));              // not idle long enough
        // Brings the closed atlas to 25 frames without a read, past the limit of 20. The shown
        // atlas has waited only 15 and is read again on the next line.
        host.RunFrames(15);
        _ = shown.Texture;
        Assert.Equal(1, AssetStore.ReleaseIdleTextures(20));
        Assert.Equal(first, Assert.Single(render.Destroyed));
        Assert.True(shown.HasTexture);
        Assert.False(closed.HasTexture);

        var again = closed.Texture!;
        Assert.NotSame(first, again);
        Assert.Equal(render.Created[0], render.Created[^1]);               // the same image, read again
        // Other, Shapes and Other again: the atlas in use was never reloaded.
        Assert.Equal(3, render.Created.Count);

        // A decode under way when the texture goes is let go, and the next use still finds the image.
        closed.ReleaseTexture();
        closed.BeginDecode();
        closed.ReleaseTexture();
        Assert.NotNull(closed.Texture);
        Assert.Equal(render.Created[0], render.Created[^1]);
    }
}
