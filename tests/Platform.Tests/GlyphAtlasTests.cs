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
}
