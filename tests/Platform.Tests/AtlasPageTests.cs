using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Platform.Tests;

/// <summary>
/// An atlas drawing from a smaller page of itself: the sprites the page holds sample the page's image at the page's
/// place, the others the atlas's own image; the same sprite objects follow, so a UI image built before the switch
/// is built again; switching back restores every place.
/// </summary>
public class AtlasPageTests
{
    static void WritePng(string file, int w, int h, byte shade)
    {
        var px = Enumerable.Repeat(shade, w * h * 4).ToArray();
        using var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Marshal.Copy(px, 0, bmp.GetPixels(), px.Length);
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }

    [Fact]
    public void Sprites_on_the_page_draw_from_its_image_the_others_from_their_own_and_back_again()
    {
        using var content = new ContentFixture().WithAtlas()
            .Write("Assets/Art/T/Shapes_01.atlas.json", """{"name":"Shapes_01","texture":"Shapes_01.png","width":32,"height":64,"ppu":32,"sprites":[{"name":"b","x":0,"y":32,"w":32,"h":32,"pivotX":0,"pivotY":0}]}""")
            .Write("Assets/Art/T/Bad.atlas.json", """{"name":"Bad","texture":"Shapes_01.png","width":32,"height":64,"sprites":[{"name":"b","x":0,"y":0,"w":16,"h":32}]}""");
        WritePng(Path.Combine(content.Root, "Assets/Art/T/Shapes.png"), 64, 32, 90);
        WritePng(Path.Combine(content.Root, "Assets/Art/T/Shapes_01.png"), 32, 64, 200);
        var render = new AtlasDecodeTests.PixelKeeper();
        using var host = AtlasDecodeTests.WindowLikeHost(render);
        content.Mount();
        var whole = AssetStore.LoadAtlas("Assets/Art/T/Shapes")!;
        var page = AssetStore.LoadAtlas("Assets/Art/T/Shapes_01")!;
        Sprite a = whole.Find("a")!, b = whole.Find("b")!;
        Assert.Equal((new Vector2(0.5f, 0), new Vector2(1, 1)), b.Uv);

        using var ui = new UiScene();
        var image = UiFactory.Image("I", ui.Root, b, Color.White, new Vector2(32, 32));
        Assert.Equal(new Vector2(0.5f, 1), image.Mesh.Vertices[0].Uv);

        Assert.Equal(1, whole.UsePage(page));                                   // "a" is not on the page
        Assert.Same(page, b.Page);
        Assert.Same(page.Texture, b.Texture);
        Assert.Equal((new Vector2(0, 0.5f), new Vector2(1, 1)), b.Uv);
        Assert.Same(whole, a.Page);
        Assert.True(page.HasTexture);
        image.BeforeDraw();
        Assert.Equal(new Vector2(0, 1), image.Mesh.Vertices[0].Uv);             // built again on the page
        Assert.Same(whole.Texture, a.Texture);

        Assert.Equal(0, whole.UsePage(null));
        Assert.Same(whole, b.Page);
        Assert.Equal((32, 0), (b.X, b.Y));
        Assert.Equal((new Vector2(0.5f, 0), new Vector2(1, 1)), b.Uv);
        image.BeforeDraw();
        Assert.Equal(new Vector2(0.5f, 1), image.Mesh.Vertices[0].Uv);

        // A page whose sprite is not the same size is no copy of the atlas: refused, the atlas draws from itself.
        whole.UsePage(AssetStore.LoadAtlas("Assets/Art/T/Bad")!);
        Assert.Null(whole.CurrentPage);
        Assert.Same(whole, b.Page);
    }

    [Fact]
    public void A_split_atlas_loads_only_the_images_of_the_sprites_drawn_and_frees_each_when_idle()
    {
        using var content = new ContentFixture()
            .Write("Assets/Art/T/Split.atlas.json", """{"name":"Split","texture":"Split.png","width":64,"height":32,"pages":[{"texture":"Split-1.png","width":32,"height":64}],"sprites":[{"name":"a","x":0,"y":0,"w":32,"h":32},{"name":"b","page":1,"x":0,"y":32,"w":32,"h":32}]}""")
            .Write("Assets/Art/T/Bad.atlas.json", """{"name":"Bad","texture":"Split.png","width":64,"height":32,"sprites":[{"name":"a","page":1,"x":0,"y":0,"w":32,"h":32}]}""");
        WritePng(Path.Combine(content.Root, "Assets/Art/T/Split.png"), 64, 32, 90);
        WritePng(Path.Combine(content.Root, "Assets/Art/T/Split-1.png"), 32, 64, 200);
        var render = new AtlasDecodeTests.PixelKeeper();
        using var host = AtlasDecodeTests.WindowLikeHost(render);
        content.Mount();
        var atlas = AssetStore.LoadAtlas("Assets/Art/T/Split")!;
        Assert.Equal(2, atlas.Pages.Count);
        Sprite a = atlas.Find("a")!, b = atlas.Find("b")!;
        Assert.Same(atlas, a.Page);
        Assert.Same(atlas.Pages[1], b.Page);
        Assert.Equal((new Vector2(0, 0.5f), new Vector2(1, 1)), b.Uv);
        Assert.False(atlas.HasTexture);                                          // only the drawn sprite's image came in
        Assert.Equal(200, Assert.Single(render.Created)[0]);

        // A page copy drawn and let go gives the sprite back to its own image, not the atlas's first.
        atlas.UsePage(null);
        Assert.Same(atlas.Pages[1], b.Page);

        host.RunFrames(5);
        Assert.Equal(1, AssetStore.ReleaseIdleTextures(2));
        Assert.False(atlas.Pages[1].HasTexture);

        Assert.Null(AssetStore.LoadAtlas("Assets/Art/T/Bad"));                  // a sprite on a page the index lacks
    }
}
